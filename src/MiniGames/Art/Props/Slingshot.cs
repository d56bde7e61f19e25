using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>A big wooden slingshot standing on the ground: a forked trunk with grips on its tips, and a leather pouch.</summary>
public static class Slingshot
{
    /// <summary>How far either tip of the fork stands from the middle.</summary>
    public const float TipSpread = 0.46f;

    /// <summary>How high the tips stand.</summary>
    public const float TipHeight = 1.18f;

    private static Color Leather => Color.Hex(0x8A4B2E);

    /// <summary>The fork, with its tips at (±<see cref="TipSpread"/>, <see cref="TipHeight"/>, 0).</summary>
    public static SceneObject Frame()
    {
        var (wood, grip) = (Palette.Wood, Palette.Red);
        var fork = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.32f, 0.08f, 0.03f, 16, 2), new Vector3(0, 0.04f, 0), Palette.Stone)
            .Add(Shape.Capsule(0.085f, 0.8f, 3, 12), new Vector3(0, 0.4f, 0), wood)
            .Add(Shape.Torus(0.085f, 0.025f, 14, 4), new Vector3(0, 0.35f, 0), grip)
            .Add(Shape.Torus(0.085f, 0.025f, 14, 4), new Vector3(0, 0.45f, 0), grip);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (from, to) = (new Vector3(0, 0.72f, 0), new Vector3(side * TipSpread, TipHeight, 0));
            var along = to - from;
            var tilt = MathF.Atan2(along.X, along.Y) * Angles.ToDegrees;
            fork.Add(Shape.Capsule(0.07f, along.Length() + 0.12f, 3, 12), (from + to) / 2, wood, euler: new Vector3(0, 0, -tilt))
                .Add(Shape.Sphere(0.085f, 6), to, wood.Darker(0.1f))
                .Add(Shape.Torus(0.072f, 0.02f, 12, 3), to - along * 0.12f, grip, euler: new Vector3(0, 0, -tilt));
        }

        return new SceneObject("Slingshot").With(new MeshRenderer { Mesh = fork.ToMesh(), Material = new Material { Gloss = 0.25f } });
    }

    /// <summary>The leather pouch that cups a ball, opening towards its forward.</summary>
    public static Mesh Pouch() => new MeshMerge()
        .Add(Shape.RoundedBox(new Vector3(0.46f, 0.12f, 0.06f), 0.03f, 2), new Vector3(0, -0.04f, -0.2f), Leather)
        .Add(Shape.RoundedBox(new Vector3(0.06f, 0.1f, 0.3f), 0.025f, 2), new Vector3(-0.22f, -0.04f, -0.08f), Leather.Darker(0.1f))
        .Add(Shape.RoundedBox(new Vector3(0.06f, 0.1f, 0.3f), 0.025f, 2), new Vector3(0.22f, -0.04f, -0.08f), Leather.Darker(0.1f))
        .ToMesh();
}
