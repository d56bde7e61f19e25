using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Vegetables that come apart: each is an object whose middle is at its origin and whose children are its pieces,
/// already cut and fitted together. Child 0 is the piece that stays where it lies; each other child carries a ball
/// collider and falls away when it is freed. Every cut face shows the flesh inside.
/// </summary>
public static class Vegetables
{
    /// <summary>The vegetables there are.</summary>
    public enum Kind
    {
        Tomato = 0,
        Carrot = 1,
        Cucumber = 2,
        Pumpkin = 3,
        Aubergine = 4,
    }

    private static readonly Color Stalk = Color.Hex(0x3F8F2E);

    /// <summary>How far from its middle a vegetable reaches, about.</summary>
    public static float Reach(Kind kind) => kind switch
    {
        Kind.Tomato => 0.14f,
        Kind.Carrot => 0.2f,
        Kind.Cucumber => 0.22f,
        Kind.Pumpkin => 0.26f,
        _ => 0.18f,
    };

    /// <summary>How high its middle stands above what it lies on.</summary>
    public static float Rest(Kind kind) => kind switch
    {
        Kind.Tomato => 0.12f,
        Kind.Carrot => 0.055f,
        Kind.Cucumber => 0.06f,
        Kind.Pumpkin => 0.19f,
        _ => 0.085f,
    };

    /// <summary>The colour of its juice or flesh, for the splash of a cut.</summary>
    public static Color Juice(Kind kind) => kind switch
    {
        Kind.Tomato => Color.Hex(0xF0473A),
        Kind.Carrot => Color.Hex(0xFF9A2E),
        Kind.Cucumber => Color.Hex(0xB8E07A),
        Kind.Pumpkin => Color.Hex(0xFFB33C),
        _ => Color.Hex(0xF3E7C0),
    };

    /// <summary>A vegetable of a kind, in pieces that fit together.</summary>
    public static SceneObject Build(Kind kind) => kind switch
    {
        Kind.Tomato => Tomato(),
        Kind.Carrot => Long("Carrot", CarrotRadius, 0.44f, [0.16f, 0.62f], Color.Hex(0xF27A1A), Color.Hex(0xFFB04A), CarrotTop()),
        Kind.Cucumber => Long("Cucumber", CucumberRadius, 0.46f, [0.22f, 0.5f, 0.76f], Color.Hex(0x3B8A36), Color.Hex(0xD9F2A6), CucumberEnd()),
        Kind.Pumpkin => Pumpkin(),
        _ => Long("Aubergine", AubergineRadius, 0.36f, [0.55f], Color.Hex(0x5A2A85), Color.Hex(0xF1E6C2), AubergineCap()),
    };

    private static SceneObject Tomato()
    {
        const float r = 0.12f;
        var skin = Color.Hex(0xE63434);
        var flesh = Color.Hex(0xFF7B66);
        var lower = new MeshMerge()
            .Add(Shape.Lathe(Round(r, -0.9f, 0, 0.92f), 14), Vector3.Zero, skin)
            .Add(Shape.Cylinder(r * 0.93f, 0.006f, 18), new(0, 0.003f, 0), flesh)
            .Add(Shape.Cylinder(r * 0.45f, 0.008f, 12), new(0, 0.004f, 0), flesh.Lighter(0.25f));
        var upper = new MeshMerge()
            .Add(Shape.Lathe(Round(r, 0, 0.85f, 0.92f), 14), Vector3.Zero, skin)
            .Add(Shape.Cylinder(r * 0.93f, 0.006f, 18), new(0, -0.003f, 0), flesh)
            .Add(Shape.Extrude(Outlines.Star(5, 0.07f, 0.025f), 0.012f, 0.004f, 1), new(0, r * 0.84f, 0), Stalk, euler: new(90, 0, 0))
            .Add(Shape.Capsule(0.012f, 0.05f, 2, 6), new(0, r * 0.84f + 0.02f, 0), Stalk.Darker(0.1f))
            .Add(Shape.Sphere(0.025f, 4), new(-0.04f, r * 0.5f, -0.08f), Color.White.Faded(0.9f), scale: new(1, 0.6f, 0.4f));
        return new SceneObject("Tomato",
            Piece("Bottom", lower, Vector3.Zero, r * 0.8f, solid: false),
            Piece("Top", upper, new(0, 0.002f, 0), r * 0.7f));
    }

    private static SceneObject Pumpkin()
    {
        const float r = 0.24f;
        var skin = Color.Hex(0xF58A1F);
        var flesh = Color.Hex(0xFFC45A);
        MeshMerge left = new(), right = new();
        for (var i = 0; i < 10; i++)
        {
            var degrees = 18 + i * 36;
            var at = Angles.Direction(degrees) * (r * 0.45f);
            var lobe = i % 2 == 0 ? skin : skin.Darker(0.06f);
            (at.X < 0 ? left : right).Add(Shape.Sphere(r * 0.58f, 6), new(at.X, 0, at.Y), lobe, scale: new(1, 1.25f, 1));
        }

        // The cut face: pale flesh with a ring of seeds, on both halves.
        foreach (var (half, side) in (ReadOnlySpan<(MeshMerge, float)>)[(left, -1), (right, 1)])
        {
            half.Add(Shape.Cylinder(r * 0.92f, 0.01f, 20), new(side * 0.005f, 0, 0), flesh, euler: new(0, 0, 90), scale: new(1, 1, 0.78f));
            for (var s = 0; s < 6; s++)
            {
                var seed = Angles.Direction(s * 60) * (r * 0.4f);
                half.Add(Shape.Sphere(0.018f, 3), new(side * 0.011f, seed.Y * 0.8f, seed.X), Color.Hex(0xFFF1C8), scale: new(0.5f, 1, 1.5f));
            }
        }

        left.Add(Shape.Capsule(0.03f, 0.12f, 2, 8), new(-0.005f, r * 0.72f + 0.05f, 0), Color.Hex(0x6B8A2E), euler: new(0, 0, 12))
            .Add(Shape.TorusArc(0.05f, 0.008f, 200, 8, 4), new(-0.06f, r * 0.72f + 0.02f, 0.03f), Stalk, euler: new(70, 20, 0));
        return new SceneObject("Pumpkin",
            Piece("Left", left, Vector3.Zero, r * 0.7f, solid: false),
            Piece("Right", right, new(0.002f, 0, 0), r * 0.6f));
    }

    // The radius of a long vegetable along its length, from 0 at one end to 1 at the other.
    private static float CarrotRadius(float t) => 0.058f * MathF.Pow(MathF.Max(1 - t, 0), 0.7f) + 0.006f * (1 - t);

    private static float CucumberRadius(float t) => 0.066f * MathF.Sqrt(MathF.Max(1 - MathF.Pow(2 * t - 1, 8), 0));

    private static float AubergineRadius(float t)
    {
        var bulge = 0.09f * MathF.Sqrt(MathF.Max(1 - MathF.Pow((t - 0.68f) / 0.32f, 2), 0));
        var neck = 0.05f * MathF.Sqrt(MathF.Max(1 - MathF.Pow((t - 0.3f) / 0.3f, 2), 0));
        return MathF.Max(bulge, neck);
    }

    private static MeshMerge CarrotTop() => new MeshMerge()
        .Add(Shape.Capsule(0.012f, 0.16f, 2, 6), new(-0.06f, 0.02f, 0), Stalk, euler: new(0, 0, 70))
        .Add(Shape.Capsule(0.012f, 0.15f, 2, 6), new(-0.06f, 0.05f, 0.02f), Stalk.Lighter(0.1f), euler: new(20, 0, 55))
        .Add(Shape.Capsule(0.012f, 0.14f, 2, 6), new(-0.06f, 0.0f, -0.03f), Stalk.Darker(0.08f), euler: new(-25, 0, 80));

    private static MeshMerge CucumberEnd() => new MeshMerge()
        .Add(Shape.Cylinder(0.018f, 0.03f, 6), new(-0.005f, 0, 0), Color.Hex(0x6E9A3A), euler: new(0, 0, 90));

    private static MeshMerge AubergineCap() => new MeshMerge()
        .Add(Shape.Extrude(Outlines.Star(5, 0.075f, 0.035f), 0.016f, 0.005f, 1), new(0.012f, 0, 0), Color.Hex(0x4F7F2A), euler: new(0, 90, 0))
        .Add(Shape.Capsule(0.014f, 0.07f, 2, 6), new(-0.02f, 0, 0), Color.Hex(0x5E8A30), euler: new(0, 0, 90));

    /// <summary>
    /// A long vegetable lying along x, cut across at the given shares of its length; the piece at its stalk end stays,
    /// and the others fall.
    /// </summary>
    private static SceneObject Long(string name, Func<float, float> radius, float length, float[] cuts, Color skin, Color flesh, MeshMerge stalk)
    {
        var vegetable = new SceneObject(name);
        var half = length / 2;
        for (var piece = 0; piece <= cuts.Length; piece++)
        {
            var (from, to) = (piece == 0 ? 0 : cuts[piece - 1], piece == cuts.Length ? 1 : cuts[piece]);
            var outline = new List<Vector2> { new(0, from * length) };
            const int steps = 7;
            for (var s = 0; s <= steps; s++)
            {
                var t = from + (to - from) * s / steps;
                outline.Add(new(MathF.Max(radius(t), 0.004f), t * length));
            }

            outline.Add(new(0, to * length));
            var mid = (from + to) / 2 * length;
            var parts = new MeshMerge().Add(Shape.Lathe([.. outline], 12), new(-mid, 0, 0), skin, euler: new(0, 0, -90));
            if (piece > 0)
                parts.Add(Shape.Cylinder(radius(from) * 0.9f, 0.006f, 14), new(from * length - mid + 0.003f, 0, 0), flesh, euler: new(0, 0, 90));
            if (piece < cuts.Length)
                parts.Add(Shape.Cylinder(radius(to) * 0.9f, 0.006f, 14), new(to * length - mid - 0.003f, 0, 0), flesh, euler: new(0, 0, 90));
            if (piece == 0)
                parts.Add(stalk.ToMesh(), new(-mid, 0, 0), Color.White);

            var chunk = MathF.Max(radius((from + to) / 2), 0.03f);
            vegetable.Add(Piece($"{name} {piece + 1}", parts, new(mid - half, 0, 0), chunk, solid: piece > 0));
        }

        return vegetable;
    }

    /// <summary>The outline of a ball of radius <paramref name="r"/> between two heights, as shares of the radius, squashed a little.</summary>
    private static Vector2[] Round(float r, float from, float to, float squash)
    {
        const int steps = 8;
        var points = new Vector2[steps + 3];
        points[0] = new(0, from * r * squash);
        for (var i = 0; i <= steps; i++)
        {
            var y = from + (to - from) * i / steps;
            points[i + 1] = new(r * MathF.Sqrt(MathF.Max(1 - y * y, 0)), y * r * squash);
        }

        points[^1] = new(0, to * r * squash);
        return points;
    }

    private static SceneObject Piece(string name, MeshMerge parts, Vector3 at, float radius, bool solid = true)
    {
        var piece = new SceneObject(name).At(at).With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.45f } });
        if (solid)
            piece.Add(new SphereCollider { Radius = radius, Material = new PhysicsMaterial { Bounciness = 0.2f, Friction = 0.8f } });
        return piece;
    }
}
