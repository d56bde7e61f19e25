using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// A basketball hoop with its origin at the middle of the rim: an orange rim on a bracket, a white net that hangs
/// from it, and a backboard with its red square behind. The rim and the board are colliders tagged "Rim" and "Board";
/// a trigger tagged "Score" sits inside the net, where only a ball that dropped through the rim can be. The net
/// animator plays "Throw" (a swish), the board's "Hit" (a shudder), the highlight's "Yellow", "Green" and "Blue"
/// (a glowing ring that flashes). The parts are noted in <see cref="HoopParts"/>.
/// </summary>
public static class Hoop
{
    /// <summary>From the middle of the rim to the middle of its tube.</summary>
    public const float RimRadius = 0.42f;

    /// <summary>How far behind the rim's middle the face of the board stands.</summary>
    public const float BoardBehind = RimRadius + 0.16f;

    private const float RimTube = 0.035f;
    private const float NetDepth = 0.5f;
    private const int Strands = 12;
    private const int RimColliders = 12;

    /// <summary>The highlight's states, one a colour.</summary>
    public const string Yellow = "Yellow", Green = "Green", Blue = "Blue";

    /// <summary>The rim's orange.</summary>
    public static Color RimColor => Color.Hex(0xFF5A1F);

    /// <summary>A hoop that plays, with its colliders and animators.</summary>
    public static SceneObject Build()
    {
        var material = new Material { Gloss = 0.35f };
        var board = new SceneObject("Board").At(0, 0.42f, BoardBehind + 0.04f)
            .With(new MeshRenderer { Mesh = BoardMesh(), Material = material },
                new BoxCollider { Size = new(1.8f, 1.2f, 0.08f) })
            .Tagged("Board");
        var rim = new SceneObject("Rim").With(new MeshRenderer { Mesh = RimMesh(), Material = material });
        for (var i = 0; i < RimColliders; i++)
        {
            var at = Angles.Direction(360f * i / RimColliders) * RimRadius;
            rim.Add(new SceneObject($"Rim{i}").At(at.X, 0, at.Y).Tagged("Rim").With(new SphereCollider { Radius = RimTube * 1.6f }));
        }

        var net = new SceneObject("Net").With(new MeshRenderer { Mesh = NetMesh(), Material = new Material { Gloss = 0.1f }, CastsShadow = false });
        var highlight = new SceneObject("Highlight", Glow(Yellow, Palette.Yellow), Glow(Green, Palette.Go), Glow(Blue, Palette.Teal));
        var score = new SceneObject("Score").At(0, -0.28f, 0).Tagged("Score")
            .With(new BoxCollider { Size = new(RimRadius * 1.1f, 0.12f, RimRadius * 1.1f), IsTrigger = true });
        var aim = new SceneObject("Aim").At(0, 0.55f, 0);
        var left = new SceneObject("RimLeft").At(-RimRadius - 0.05f, 0.25f, 0);
        var right = new SceneObject("RimRight").At(RimRadius + 0.05f, 0.25f, 0);

        var parts = new HoopParts
        {
            Board = board.Add(BoardAnimator()),
            Net = net.Add(NetAnimator()),
            Highlight = highlight.Add(HighlightAnimator()),
            Score = score.Get<BoxCollider>(),
            Aim = aim.Transform,
            Left = left.Transform,
            Right = right.Transform,
        };
        return new SceneObject("Hoop", board, rim, net, highlight, score, aim, left, right).With(parts);
    }

    /// <summary>A faint copy of the rim and the board, without colliders, that shows where a hoop is going.</summary>
    public static SceneObject Ghost()
    {
        var glass = new Material { Transparent = true, Unlit = true, Color = Color.White.Faded(0.45f) };
        var glow = Color.Hex(0xA8F0FF);
        var shape = new MeshMerge()
            .Add(Shape.Torus(RimRadius, RimTube * 1.6f, 24, 4), Vector3.Zero, glow)
            .Add(Shape.RoundedBox(new Vector3(1.8f, 1.2f, 0.04f), 0.06f, 2), new Vector3(0, 0.42f, BoardBehind + 0.04f), glow.Faded(0.6f))
            .ToMesh();
        return new SceneObject("Ghost hoop").With(new MeshRenderer { Mesh = shape, Material = glass, CastsShadow = false });
    }

    private static Mesh BoardMesh()
    {
        var (face, frame) = (Palette.Snow, Palette.Red);
        var merge = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(1.8f, 1.2f, 0.08f), 0.06f, 2), Vector3.Zero, face)
            .Add(Shape.RoundedBox(new Vector3(1.86f, 0.07f, 0.1f), 0.03f, 1), new Vector3(0, 0.6f, 0), frame)
            .Add(Shape.RoundedBox(new Vector3(1.86f, 0.07f, 0.1f), 0.03f, 1), new Vector3(0, -0.6f, 0), frame)
            .Add(Shape.RoundedBox(new Vector3(0.07f, 1.26f, 0.1f), 0.03f, 1), new Vector3(0.9f, 0, 0), frame)
            .Add(Shape.RoundedBox(new Vector3(0.07f, 1.26f, 0.1f), 0.03f, 1), new Vector3(-0.9f, 0, 0), frame);

        // The shooter's square above the rim, painted just proud of the face.
        const float z = -0.045f;
        foreach (var (at, size) in (ReadOnlySpan<(Vector2, Vector2)>)[
                     (new(0, 0.02f), new(0.62f, 0.05f)), (new(0, -0.36f), new(0.62f, 0.05f)),
                     (new(0.285f, -0.17f), new(0.05f, 0.43f)), (new(-0.285f, -0.17f), new(0.05f, 0.43f))])
            merge.Add(Shape.RoundedBox(new Vector3(size, 0.01f), 0.005f, 1), new Vector3(at, z), frame);
        return merge.ToMesh();
    }

    private static Mesh RimMesh() => new MeshMerge()
        .Add(Shape.Torus(RimRadius, RimTube, 28, 6), Vector3.Zero, RimColor)
        .Add(Shape.RoundedBox(new Vector3(0.22f, 0.05f, 0.2f), 0.02f, 1), new Vector3(0, -0.01f, RimRadius + 0.1f), RimColor.Darker(0.15f))
        .Add(Shape.RoundedBox(new Vector3(0.16f, 0.16f, 0.04f), 0.02f, 1), new Vector3(0, -0.06f, BoardBehind - 0.01f), Palette.Metal)
        .ToMesh();

    /// <summary>Strands that cross from the rim down to a narrower ring, with two rings of knots on the way.</summary>
    private static Mesh NetMesh()
    {
        var cord = Palette.Snow;
        var net = new MeshMerge();
        float[] depths = [0, -NetDepth * 0.5f, -NetDepth];
        float[] radii = [RimRadius - 0.01f, RimRadius * 0.78f, RimRadius * 0.62f];
        for (var i = 0; i < Strands; i++)
        {
            foreach (var twist in (ReadOnlySpan<int>)[-1, 1])
            {
                Vector3[] path = new Vector3[depths.Length];
                for (var row = 0; row < depths.Length; row++)
                {
                    var turn = Angles.Direction(360f * i / Strands + twist * row * 180f / Strands) * radii[row];
                    path[row] = new Vector3(turn.X, depths[row], turn.Y);
                }

                net.Add(Shape.Tube(path, 0.012f, 4, 0), Vector3.Zero, cord);
            }
        }

        for (var row = 1; row < depths.Length; row++)
            net.Add(Shape.Torus(radii[row], 0.013f, 20, 3), new Vector3(0, depths[row], 0), cord);
        return net.ToMesh();
    }

    private static SceneObject Glow(string name, Color color) =>
        new SceneObject(name)
            .With(new MeshRenderer
            {
                Mesh = Shape.Torus(RimRadius, RimTube * 2.2f, 24, 4),
                Material = new Material { Unlit = true, Transparent = true, Color = color.Faded(0.8f) },
                CastsShadow = false,
            })
            .Hidden();

    private static Animator NetAnimator() => new Animator()
        .State("Rest", new AnimationClip("Rest", 1, loop: true).Scale("", (0, Vector3.One)))
        .State("Throw", new AnimationClip("Throw", 0.6f)
            .Scale("", (0, Vector3.One), (0.12f, new Vector3(0.86f, 1.35f, 0.86f)), (0.3f, new Vector3(1.05f, 0.9f, 1.05f)), (0.6f, Vector3.One)))
        .Transition("Throw", "Rest", fade: 0.05f, exitTime: 1);

    private static Animator BoardAnimator()
    {
        var rest = new Vector3(0, 0.42f, BoardBehind + 0.04f);
        return new Animator()
            .State("Rest", new AnimationClip("Rest", 1, loop: true).Position("", (0, rest)))
            .State("Hit", new AnimationClip("Hit", 0.45f)
                .Position("", (0, rest), (0.06f, rest + new Vector3(0, 0.03f, 0.05f)), (0.16f, rest + new Vector3(0, -0.015f, -0.02f)), (0.3f, rest + new Vector3(0, 0.005f, 0.01f)), (0.45f, rest))
                .Euler("", (0, Vector3.Zero), (0.06f, new Vector3(4, 0, 1.5f)), (0.16f, new Vector3(-2, 0, -1)), (0.45f, Vector3.Zero)))
            .Transition("Hit", "Rest", fade: 0.05f, exitTime: 1);
    }

    private static Animator HighlightAnimator()
    {
        var animator = new Animator().State("Rest", new AnimationClip("Rest", 1, loop: true)
            .Active(Yellow, (0, false)).Active(Green, (0, false)).Active(Blue, (0, false)));
        foreach (var name in (ReadOnlySpan<string>)[Yellow, Green, Blue])
        {
            animator.State(name, new AnimationClip(name, 0.5f)
                    .Active(Yellow, (0, name == Yellow), (0.5f, false))
                    .Active(Green, (0, name == Green), (0.5f, false))
                    .Active(Blue, (0, name == Blue), (0.5f, false))
                    .Scale(name, (0, Vector3.One), (0.2f, new Vector3(1.25f, 1, 1.25f)), (0.5f, new Vector3(1.4f, 1, 1.4f))))
                .Transition(name, "Rest", fade: 0, exitTime: 1);
        }

        return animator;
    }
}
