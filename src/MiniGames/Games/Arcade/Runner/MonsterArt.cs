/*
 * Builds the runner's monsters out of primitive shapes, with a kind from 0 to 9 picking the name,
 * colours, size and distinguishing parts. Model does the assembly: it merges the body parts into
 * one mesh, hangs wings on the body where the look has them, adds feet and a label holder under a
 * scaled root, and attaches an animator unless a still figure is wanted. Build wraps that model
 * with a Monster component for play. The animation clips find their targets by object name and set
 * absolute poses, so names and rest positions in the builders and the clips must change together.
 */
using MiniGames.Art;
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The ten monsters, from a little green blob to a golden winged star-wyrm: each its own colours and parts, bigger
/// with every kind, with a bouncy run, an idle sway and a cheer. They face +z and stand on their origin.
/// </summary>
internal static class MonsterArt
{
    /// <summary>The trigger that makes a monster cheer.</summary>
    public const string CheerTrigger = "Cheer";

    /// <summary>
    /// These names are the paths the clips use to find the parts, so they must match the object
    /// names given in Model, Wing and Foot. A wing is a child of the body, hence the "Body/"
    /// prefix, and it rides along when the body bounces.
    /// </summary>
    private const string Body = "Body";
    private const string FootL = "FootL", FootR = "FootR";
    private const string WingL = Body + "/WingL", WingR = Body + "/WingR";

    /// <summary>The monsters' names, weakest first.</summary>
    [Cache]
    public static readonly string[] Names =
    [
        "Gloop", "Pipsy", "Flapper", "Mushroar", "Grumblehorn", "Tuskbear", "Spikeback", "Crownjaw", "Blazemaw", "Starwyrm",
    ];

    /// <summary>How tall a kind stands, to the top of its head.</summary>
    public static float Height(int kind) => 1.25f * Size(kind);

    /// <summary>A monster of a kind, running on the spot if <paramref name="running"/>, else idling.</summary>
    public static SceneObject Build(int kind, bool running, int value = 0, Func<SceneObject>? spawn = null)
    {
        // Building with the default animated flag means the result comes with its animator already
        // playing.
        var model = Model(kind, running);
        // The cast to the enum is unchecked, so the order of MonsterType has to follow the order
        // of kinds used here. The label holder is taken as the last child, which holds only while
        // Model lists it last under the root.
        return model.With(new Monster
        {
            Type = (MonsterType)kind,
            MonsterValue = value,
            ValueHolder = model.Children[^1].Transform,
            SpawnFX = spawn,
        });
    }

    /// <summary>
    /// The look of a kind alone, as a card shows it; its last child is where a label would sit. Without
    /// <paramref name="animated"/> it stands still, as a picture on a card does.
    /// </summary>
    public static SceneObject Model(int kind, bool running, bool animated = true)
    {
        // A kind outside 0 to 9 fails here with an index exception, before anything is built.
        var look = Looks[kind];
        var size = Size(kind);
        // One material is shared by the body, wings and feet of this model. Only the top two kinds
        // glow, with a quarter of their belly colour; black leaves the others without any.
        var material = new Material { Gloss = 0.45f, Glow = kind >= 8 ? Color.Lerp(Color.Black, look.Belly, 0.25f) : Color.Black };
        var body = new SceneObject(Body).At(0, 0.62f, 0).With(Part(material, BodyParts(kind, look)));
        if (look.Wings)
        {
            body.Add(Wing(look, material, -1));
            body.Add(Wing(look, material, 1));
        }

        // The root is scaled by size, so dividing by it here cancels out and the label floats 0.45
        // above the head for every kind. For kind 0, (1.25 + 0.45 / 0.72) × 0.72 = 0.9 + 0.45 =
        // 1.35.
        var holder = new SceneObject("Value holder").At(0, 1.25f + 0.45f / size, 0);
        if (kind >= 8)
            body.Add(Fx.Embers().At(0, 0.5f, 0));
        // The holder must stay the last child, because Build reads it by position. The embers and
        // wings went under the body instead, so they don't disturb this order.
        var root = new SceneObject(Names[kind], body, Foot(look, material, -1), Foot(look, material, 1), holder).Scaled(size);

        // A still model ignores the running flag and keeps the rest pose set by the builders; the
        // embers of kinds 8 and 9 are already attached by now.
        if (!animated)
            return root;
        // The same Wings flag that added the wing objects decides whether the clips get wing
        // tracks, so no track points at a missing object.
        var animator = Animator(look.Wings);
        animator.Play(running ? "Run" : "Idle");
        return root.With(animator);
    }

    /// <summary>
    /// Grows evenly with the kind: 0.72 for kind 0 up to 0.72 + 0.085 × 9 = 1.485 for kind 9, a
    /// little over twice as big.
    /// </summary>
    private static float Size(int kind) => 0.72f + 0.085f * kind;

    /// <summary>
    /// Skin colours the body and feet, Belly the front patch, and Extra whatever marks the kind,
    /// such as a mushroom cap, horns, tusks, spikes or wings. Belly also tints the glow of the top
    /// two kinds.
    /// </summary>
    private sealed record Look(Color Skin, Color Belly, Color Extra, bool Wings);

    /// <summary>
    /// The row number is the kind, so rows must stay in step with Names and with the cases in
    /// BodyParts.
    /// </summary>
    [Cache]
    private static readonly Look[] Looks =
    [
        new(Color.Hex(0x7FD650), Color.Hex(0xC8F59A), Color.Hex(0x4E9E2E), Wings: false),
        new(Color.Hex(0xFF9BD0), Color.Hex(0xFFE0F0), Color.Hex(0xB9F2FF), Wings: true),
        new(Color.Hex(0x8C6BE8), Color.Hex(0xC9B8FF), Color.Hex(0x4B3A8E), Wings: true),
        new(Color.Hex(0xFFB65C), Color.Hex(0xFFE2B0), Color.Hex(0xE8413A), Wings: false),
        new(Color.Hex(0xE8504A), Color.Hex(0xFFB0A0), Color.Hex(0xF6EBD2), Wings: false),
        new(Color.Hex(0x9A6A45), Color.Hex(0xD9B08A), Color.Hex(0xFFF6E8), Wings: false),
        new(Color.Hex(0x36BFAE), Color.Hex(0xA8F0E4), Color.Hex(0xFFD23F), Wings: false),
        new(Color.Hex(0x3F6FE0), Color.Hex(0xA9C4FF), Color.Hex(0xFFCC33), Wings: false),
        new(Color.Hex(0x4A2B3A), Color.Hex(0xFF8A3D), Color.Hex(0xFFC93C), Wings: true),
        new(Color.Hex(0xFFD66B), Color.Hex(0xFFF6D0), Color.Hex(0x7FE8FF), Wings: true),
    ];

    // The body with its face and the parts that set each kind apart.
    private static MeshMerge BodyParts(int kind, Look look)
    {
        var ink = Palette.Ink;
        var parts = new MeshMerge();
        // Three of the heavier kinds are 12% wider across x only; their height and depth stay the
        // same, so face parts placed by z still sit on the surface.
        var bulk = kind is 5 or 7 or 9 ? new Vector3(1.12f, 1, 1) : Vector3.One;
        parts.Add(Shape.Sphere(0.5f, 12), new(0, 0.1f, 0), look.Skin, scale: new Vector3(1, 0.95f, 0.9f) * bulk)
            .Add(Shape.Sphere(0.36f, 10), new(0, -0.02f, 0.2f), look.Belly, scale: new(1, 0.9f, 0.55f));

        // Eyes, brows that frown more on the fiercer kinds, and a mouth with teeth from the fourth kind on.
        var eyeGap = kind == 0 ? 0.15f : 0.17f;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side is −1 or 1 and mirrors x. The pupil shifts slightly towards the nose on both
            // eyes, while the white glint keeps the same offset on each, as if lit from one side.
            var eye = new Vector3(side * eyeGap, 0.3f, 0.38f);
            parts.Add(Shape.Sphere(0.12f, 8), eye, Palette.Snow, scale: new(1, 1.1f, 0.6f))
                .Add(Shape.Sphere(0.06f, 6), eye + new Vector3(side * -0.01f, -0.01f, 0.06f), ink)
                .Add(Shape.Sphere(0.02f, 3), eye + new Vector3(0.02f, 0.02f, 0.1f), Color.White);
            // Brows start at kind 4 and share one tilt: 90 lays the capsule flat and side × 22
            // turns the two in opposite directions, giving 68 and 112 degrees.
            if (kind >= 4)
                parts.Add(Shape.Capsule(0.025f, 0.16f, 2, 6), eye + new Vector3(0, 0.13f, 0.02f), look.Skin.Darker(0.45f), euler: new(0, 0, 90 + side * 22));
        }

        parts.Add(Shape.TorusArc(0.1f, 0.022f, 180, 10, 4), new(0, 0.12f, 0.43f), ink, euler: new(90, 0, 180));
        if (kind >= 3)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                parts.Add(Shape.Cone(0.03f, 0.07f, 5), new(side * 0.06f, 0.08f, 0.45f), Palette.Snow, euler: new(180, 0, 0));
        }

        // Kinds are told apart here, on top of the common body and face. Positions are relative to
        // the body's centre, before the root's scaling.
        switch (kind)
        {
            case 0:
                parts.Add(Shape.Sphere(0.12f, 6), new(0.05f, 0.6f, 0), look.Skin, scale: new(0.8f, 1.3f, 0.8f));
                break;
            case 1:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    parts.Add(Shape.Capsule(0.015f, 0.3f, 2, 5), new(side * 0.12f, 0.68f, 0.05f), look.Skin.Darker(0.3f), euler: new(0, 0, -side * 20))
                        .Add(Shape.Sphere(0.06f, 6), new(side * 0.18f, 0.83f, 0.05f), Palette.Yellow);
                }

                break;
            case 2:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    parts.Add(Shape.Cone(0.12f, 0.35f, 8), new(side * 0.24f, 0.62f, 0), look.Skin, euler: new(0, 0, -side * 25), scale: new(1, 1, 0.5f));
                break;
            case 3:
                parts.Add(Shape.Sphere(0.5f, 12), new(0, 0.58f, 0), look.Extra, scale: new(1.15f, 0.55f, 1.1f));
                foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.25f, 0.2f), (0.2f, 0.3f), (0.05f, -0.1f), (0.35f, -0.05f), (-0.3f, -0.2f)])
                    parts.Add(Shape.Sphere(0.08f, 5), new(x, 0.78f, z), Palette.Snow, scale: new(1, 0.45f, 1));
                break;
            // Three kinds share the same horns. Kind 4 stops there, while 7 and 9 also get a
            // crown, differing only in the gem's colour.
            case 4:
            case 7:
            case 9:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    parts.Add(Shape.Cone(0.09f, 0.4f, 8), new(side * 0.26f, 0.62f, 0), look.Extra, euler: new(0, 0, -side * 30));
                // The crown mesh already carries its own gold and gem colours, so white is passed
                // here instead of a colour from the look.
                if (kind >= 7)
                    parts.Add(Crown(look.Extra, kind == 9 ? Palette.Teal : Palette.Red), new(0, 0.62f, 0), Color.White);
                break;
            case 5:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    // Ears, tusks and arms, one of each per side. The arms sit at x 0.55, right at
                    // the edge of this kind's widened body, whose half width is 0.5 × 1.12 = 0.56.
                    parts.Add(Shape.Sphere(0.13f, 6), new(side * 0.33f, 0.52f, 0), look.Skin, scale: new(1, 1, 0.6f))
                        .Add(Shape.Cone(0.05f, 0.2f, 6), new(side * 0.13f, 0.04f, 0.45f), look.Extra, euler: new(0, 0, side * 20))
                        .Add(Shape.Capsule(0.1f, 0.45f, 3, 8), new(side * 0.55f, -0.05f, 0.05f), look.Skin, euler: new(0, 0, side * 25));
                }

                break;
            case 6:
                // Spikes run down the back, each lower, further back and tipped more: the first is
                // at y 0.5, z −0.3 with −50 degrees, the last at y −0.18, z −0.5 with −90.
                for (var i = 0; i < 5; i++)
                    parts.Add(Shape.Cone(0.1f, 0.3f, 6), new(0, 0.5f - i * 0.17f, -0.3f - i * 0.05f), look.Extra, euler: new(-50 - i * 10, 0, 0));
                parts.Add(Shape.Capsule(0.09f, 0.6f, 3, 8), new(0, -0.25f, -0.5f), look.Skin, euler: new(60, 0, 0));
                break;
            case 8:
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    parts.Add(Shape.Cone(0.1f, 0.45f, 8), new(side * 0.25f, 0.62f, 0), look.Extra, euler: new(0, 0, -side * 35));
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.15f), (0.28f, -0.05f), (0.1f, 0.4f), (-0.15f, -0.2f)])
                    parts.Add(Shape.Sphere(0.07f, 5), new(x, y, 0.38f), look.Belly, scale: new(1, 1, 0.4f));
                break;
        }

        // The tail is added after the switch because kind 9 shares its case with kinds 4 and 7,
        // which have none.
        if (kind == 9)
            parts.Add(Shape.Capsule(0.1f, 0.7f, 3, 8), new(0, -0.2f, -0.55f), look.Skin, euler: new(65, 0, 0));
        return parts;
    }

    private static Mesh Crown(Color gold, Color gem)
    {
        var crown = new MeshMerge().Add(Shape.Cylinder(0.2f, 0.1f, 14), Vector3.Zero, gold);
        for (var i = 0; i < 5; i++)
        {
            // Five points spread over the full circle, 72 degrees apart. The direction is a flat
            // 2D vector, so its Y becomes z, and the radius of 0.17 keeps the points inside the
            // 0.2 band.
            var at = Angles.Direction(i * 72) * 0.17f;
            crown.Add(Shape.Cone(0.06f, 0.16f, 5), new(at.X, 0.12f, at.Y), gold);
        }

        // The gem sits at z 0.2, on the band's rim at the front, since monsters face +z.
        return crown.Add(Shape.Sphere(0.045f, 5), new(0, 0.02f, 0.2f), gem).ToMesh();
    }

    private static SceneObject Wing(Look look, Material material, int side)
    {
        // The outline is drawn once, reaching towards +x from the shoulder at the origin; scaling
        // x by side mirrors it for the left wing. With its root at the origin, the wing turns
        // about the shoulder when it flaps.
        Vector2[] outline = [new(0, 0), new(0.55f, 0.25f), new(0.62f, -0.05f), new(0.45f, -0.15f), new(0.3f, -0.1f), new(0.15f, -0.2f)];
        var wing = new MeshMerge().Add(Shape.Extrude(outline, 0.03f, 0.01f, 1), Vector3.Zero, look.Extra, euler: new(-90, 0, 0), scale: new(side, 1, 1));
        return new SceneObject(side < 0 ? "WingL" : "WingR").At(side * 0.3f, 0.3f, -0.3f).Turned(0, side * 30, 0)
            .With(new MeshRenderer { Mesh = wing.ToMesh(), Material = material });
    }

    private static SceneObject Foot(Look look, Material material, int side) =>
        new SceneObject(side < 0 ? "FootL" : "FootR").At(side * 0.2f, 0.1f, 0.05f)
            .With(Part(material, new MeshMerge()
                .Add(Shape.RoundedBox(new(0.2f, 0.16f, 0.3f), 0.07f, 2), Vector3.Zero, look.Skin.Darker(0.15f))
                .Add(Shape.Sphere(0.04f, 3), new(-0.05f, -0.02f, 0.15f), Palette.Snow)
                .Add(Shape.Sphere(0.04f, 3), new(0.05f, -0.02f, 0.15f), Palette.Snow)));

    /// <summary>
    /// Merging leaves one renderer per moving piece, so anything inside a merge, such as an eye or
    /// a horn, can't be animated on its own.
    /// </summary>
    private static MeshRenderer Part(Material material, MeshMerge parts) => new() { Mesh = parts.ToMesh(), Material = material };

    // A bouncy run, a gentle sway and a hopping cheer, with the wings flapping when there are wings.
    private static Animator Animator(bool wings)
    {
        // The body bounces twice per loop while each foot steps once, half a loop apart: at 0 the
        // left foot is down in front and the right is lifted behind, and at 0.2 they have swapped.
        // First and last keys are equal so the loop closes without a jump.
        var run = new AnimationClip("Run", 0.4f, loop: true)
            .Position(Body, (0, Y(0.62f)), (0.1f, Y(0.72f)), (0.2f, Y(0.62f)), (0.3f, Y(0.72f)), (0.4f, Y(0.62f)))
            .Euler(Body, (0, E(8, 0, -5)), (0.2f, E(8, 0, 5)), (0.4f, E(8, 0, -5)))
            .Position(FootL, (0, new Vector3(-0.2f, 0.1f, 0.2f)), (0.2f, new Vector3(-0.2f, 0.22f, -0.15f)), (0.4f, new Vector3(-0.2f, 0.1f, 0.2f)))
            .Position(FootR, (0, new Vector3(0.2f, 0.22f, -0.15f)), (0.2f, new Vector3(0.2f, 0.1f, 0.2f)), (0.4f, new Vector3(0.2f, 0.22f, -0.15f)));
        var idle = new AnimationClip("Idle", 1.6f, loop: true)
            .Scale(Body, (0, Vector3.One), (0.8f, new Vector3(1.04f, 0.96f, 1.04f)), (1.6f, Vector3.One))
            .Euler(Body, (0, E(0, -6, 0)), (0.8f, E(0, 6, 0)), (1.6f, E(0, -6, 0)));
        // The cheer starts from the rest positions set in Model and Foot, with the body at 0.62
        // and the feet at ±0.2, 0.1, 0.05. Moving a part there means moving these keys too.
        var cheer = new AnimationClip("Cheer", 0.6f, loop: true)
            .Position(Body, (0, Y(0.62f)), (0.3f, Y(1.05f)), (0.6f, Y(0.62f)))
            .Position(FootL, (0, new Vector3(-0.2f, 0.1f, 0.05f)), (0.3f, new Vector3(-0.25f, 0.45f, 0.05f)), (0.6f, new Vector3(-0.2f, 0.1f, 0.05f)))
            .Position(FootR, (0, new Vector3(0.2f, 0.1f, 0.05f)), (0.3f, new Vector3(0.25f, 0.45f, 0.05f)), (0.6f, new Vector3(0.2f, 0.1f, 0.05f)))
            .Scale(Body, (0, Vector3.One), (0.15f, new Vector3(1.1f, 0.9f, 1.1f)), (0.3f, new Vector3(0.95f, 1.08f, 0.95f)), (0.6f, Vector3.One));
        if (wings)
        {
            foreach (var clip in (ReadOnlySpan<AnimationClip>)[run, idle, cheer])
            {
                // One wing beat fills each clip whatever its length, so wings flap quickly in the
                // run (0.2 s each way) and slowly when idle (0.8 s). The ±30 yaw repeats the turn
                // given in Wing, because a rotation key replaces the whole angle.
                var beat = clip.Length / 2;
                clip.Euler(WingL, (0, E(0, -30, 25)), (beat, E(0, -30, -35)), (clip.Length, E(0, -30, 25)))
                    .Euler(WingR, (0, E(0, 30, -25)), (beat, E(0, 30, 35)), (clip.Length, E(0, 30, -25)));
            }
        }

        // In an expression, the plain name Animator means this method, so AnyState has to be
        // reached through the qualified type. The cheer can cut in from any state, and since its
        // clip loops and no transition leads out, it goes on until another state is played.
        return new Engine.Animation.Animator()
            .State("Idle", idle)
            .State("Run", run)
            .State("Cheer", cheer)
            .Transition(Engine.Animation.Animator.AnyState, "Cheer", [Condition.Trigger(CheerTrigger)], fade: 0.15f);
    }

    private static Vector3 E(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Leaves x and z at zero, which suits only the body, as it rests on the centre line; the feet
    /// need full vectors.
    /// </summary>
    private static Vector3 Y(float y) => new(0, y, 0);
}
