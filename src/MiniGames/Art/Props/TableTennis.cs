using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Table tennis things at a toy's proportions: a table with its net, standing on the floor at its origin and long
/// along z; a bat standing on its handle; and a ball with a printed seam. Their sizes are here for colliders.
/// </summary>
public static class TableTennis
{
    /// <summary>The table's length along z.</summary>
    public const float Length = 2.74f;

    /// <summary>The table's width along x.</summary>
    public const float Width = 1.525f;

    /// <summary>The height of the playing surface above the floor.</summary>
    public const float Height = 0.76f;

    /// <summary>The thickness of the top board.</summary>
    public const float Top = 0.06f;

    /// <summary>How far the net stands above the playing surface.</summary>
    public const float NetHeight = 0.16f;

    /// <summary>The radius of a ball; chunkier than a real one, so that it reads across the table.</summary>
    public const float BallRadius = 0.055f;

    /// <summary>The radius of a bat's blade.</summary>
    public const float BladeRadius = 0.17f;

    private const float Line = 0.025f;

    /// <summary>The table's blue.</summary>
    public static Color Surface => Color.Hex(0x2C6FD6);

    /// <summary>A table with white edge and centre lines, a dark frame, four legs and the net across the middle.</summary>
    public static SceneObject Table(Color? surface = null)
    {
        var blue = surface ?? Surface;
        var (white, frame) = (Palette.Snow, Palette.Rubber.Lighter(0.1f));
        var topY = Height - Top / 2;
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(Width, Top, Length), 0.02f, 2), new Vector3(0, topY, 0), blue)
            .Add(Shape.RoundedBox(new Vector3(Width - 0.1f, 0.06f, Length - 0.2f), 0.02f, 1), new Vector3(0, topY - 0.05f, 0), frame)
            .Add(Flat(Width, Line), new Vector3(0, Height + 0.001f, Length / 2 - Line / 2), white)
            .Add(Flat(Width, Line), new Vector3(0, Height + 0.001f, -Length / 2 + Line / 2), white)
            .Add(Flat(Line, Length), new Vector3(Width / 2 - Line / 2, Height + 0.001f, 0), white)
            .Add(Flat(Line, Length), new Vector3(-Width / 2 + Line / 2, Height + 0.001f, 0), white)
            .Add(Flat(Line * 0.5f, Length), new Vector3(0, Height + 0.001f, 0), white);
        var leg = Shape.RoundedBox(new Vector3(0.07f, Height - Top, 0.07f), 0.02f, 1);
        var foot = Shape.RoundedCylinder(0.06f, 0.04f, 0.015f, 10, 1);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var at = new Vector3(x * (Width / 2 - 0.15f), (Height - Top) / 2, z * (Length / 2 - 0.25f));
            parts.Add(leg, at, frame).Add(foot, new Vector3(at.X, 0.02f, at.Z), Palette.Rubber);
        }

        parts.Add(Shape.RoundedBox(new Vector3(0.05f, 0.05f, Length - 0.6f), 0.02f, 1), new Vector3(0, 0.25f, 0), frame);
        return Prop.Of("Table", parts, Net());
    }

    /// <summary>The net alone, across the table's middle: two clamps, a white band on top and dark mesh below.</summary>
    public static SceneObject Net()
    {
        var reach = Width / 2 + 0.08f;
        var mesh = Palette.Ink.Lighter(0.25f);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(reach * 2, 0.03f, 0.012f), 0.005f, 1), new Vector3(0, Height + NetHeight - 0.015f, 0), Palette.Snow)
            .Add(Shape.RoundedBox(new Vector3(reach * 2, NetHeight - 0.03f, 0.006f), 0.003f, 1), new Vector3(0, Height + (NetHeight - 0.03f) / 2, 0), mesh.Faded(1));
        for (var x = -reach + 0.07f; x < reach; x += 0.12f)
            parts.Add(Shape.RoundedBox(new Vector3(0.008f, NetHeight - 0.03f, 0.01f), 0.003f, 1), new Vector3(x, Height + (NetHeight - 0.03f) / 2, 0), mesh.Darker(0.3f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            parts.Add(Shape.RoundedCylinder(0.018f, NetHeight + 0.02f, 0.008f, 8, 1), new Vector3(side * reach, Height + NetHeight / 2, 0), Palette.Metal)
                .Add(Shape.RoundedBox(new Vector3(0.08f, 0.05f, 0.07f), 0.015f, 1), new Vector3(side * (reach - 0.04f), Height + 0.01f, 0), Palette.Rubber);
        }

        return Prop.Of("Net", parts);
    }

    /// <summary>A bat with a round rubber blade of <paramref name="rubber"/>, standing upright on its wooden handle, facing z.</summary>
    public static SceneObject Bat(Color rubber, float scale = 1)
    {
        var wood = Color.Hex(0xE7B77C);
        var (r, s) = (BladeRadius * scale, scale);
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(r, 0.02f * s, 0.006f * s, 24, 1), new Vector3(0, 0.13f * s + r, 0), wood, euler: new Vector3(90, 0, 0))
            .Add(Shape.RoundedCylinder(r * 0.97f, 0.012f * s, 0.005f * s, 24, 1), new Vector3(0, 0.13f * s + r, -0.014f * s), rubber, euler: new Vector3(90, 0, 0))
            .Add(Shape.RoundedCylinder(r * 0.97f, 0.012f * s, 0.005f * s, 24, 1), new Vector3(0, 0.13f * s + r, 0.014f * s), Palette.Ink.Lighter(0.15f), euler: new Vector3(90, 0, 0))
            .Add(Shape.RoundedBox(new Vector3(0.05f, 0.16f, 0.035f) * s, 0.015f * s, 2), new Vector3(0, 0.08f * s, 0), wood)
            .Add(Shape.RoundedBox(new Vector3(0.056f, 0.03f, 0.04f) * s, 0.012f * s, 1), new Vector3(0, 0.02f * s, 0), wood.Darker(0.2f));
        return Prop.Of("Bat", parts);
    }

    /// <summary>A ball of a colour, centred on its origin, with a printed seam and a little star.</summary>
    public static Mesh Ball(Color colour) => new MeshMerge()
        .Add(Shape.Sphere(BallRadius, 8), Vector3.Zero, colour)
        .Add(Shape.Torus(BallRadius * 0.985f, BallRadius * 0.04f, 16, 3), Vector3.Zero, colour.Darker(0.18f), euler: new Vector3(0, 0, 90))
        .Add(Shape.Sphere(BallRadius * 0.28f, 3), new Vector3(0, 0, -BallRadius * 0.93f), Palette.Red, scale: new Vector3(1, 1, 0.3f))
        .ToMesh();

    /// <summary>A flat strip lying on a surface, for painted lines.</summary>
    private static Mesh Flat(float width, float length) => Shape.RoundedBox(new Vector3(width, 0.002f, length), 0.0005f, 1);
}
