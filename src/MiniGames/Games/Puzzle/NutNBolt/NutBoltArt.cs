using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The bolts, nuts, blockers and markers of the game. Every bolt shares one threaded mesh and every nut one hexagon,
/// so a board of a dozen bolts stays cheap for a software-drawn frame.
/// </summary>
internal static class NutBoltArt
{
    public const float NutAcross = 0.64f;
    public const float NutHeight = 0.16f;
    public const float SlotPitch = 0.22f;
    public const float BarThickness = 0.05f;
    public const float SlotBase = BaseTop + NutHeight / 2 + 0.01f;
    public const float TopHeight = BaseTop + NutBoltLevel.NutsPerPole * SlotPitch + 0.1f;

    private const float BaseTop = 0.2f;
    private const float ShaftRadius = 0.11f;
    private const float ThreadPitch = 0.088f;
    private const int ThreadPointsPerTurn = 6;

    private static Color Steel => Color.Hex(0xB9BFCE);

    private static Color SteelDark => Color.Hex(0x8C93A8);

    /// <summary>Where slot <paramref name="index"/> of a bolt is, above the bolt's foot.</summary>
    public static Vector3 Slot(int index) => new(0, SlotBase + index * SlotPitch, 0);

    /// <summary>The hexagonal nut, its hole round the bolt.</summary>
    public static Mesh Nut => Shape.Nut(NutAcross, NutHeight, ShaftRadius + 0.03f);

    /// <summary>A washer, a hexagonal head and a plain shaft tall enough for a full set of nuts.</summary>
    public static Mesh Bolt() => new MeshMerge()
        .Add(Foot(), Vector3.Zero, Color.White)
        .Add(Shape.Cylinder(ShaftRadius, TopHeight - BaseTop - 0.04f, 8), new(0, (TopHeight + BaseTop - 0.04f) / 2, 0), Steel)
        .Add(Shape.Sphere(ShaftRadius, 3), new(0, TopHeight - 0.04f, 0), Steel, scale: new(1, 0.45f, 1))
        .ToMesh();

    /// <summary>The thread winding up a bolt's shaft; too fine to cast a shadow of its own.</summary>
    public static Mesh BoltThread() => new MeshMerge()
        .Add(Thread(TopHeight - BaseTop - 0.08f), new(0, BaseTop + 0.02f, 0), SteelDark)
        .ToMesh();

    /// <summary>The spare bolt's foot, without a shaft: its shaft is grown one slot at a time.</summary>
    public static Mesh Foot() => new MeshMerge()
        .Add(Shape.RoundedCylinder(0.42f, 0.05f, 0.02f, 12, 1), new(0, 0.025f, 0), Color.Hex(0x6F6A86))
        .Add(Shape.Nut(0.8f, BaseTop - 0.05f, 0.02f), new(0, 0.05f + (BaseTop - 0.05f) / 2, 0), SteelDark)
        .ToMesh();

    /// <summary>One slot's length of threaded shaft, the piece the spare bolt grows by.</summary>
    public static Mesh Segment() => new MeshMerge()
        .Add(Shape.Cylinder(ShaftRadius, SlotPitch, 8), Vector3.Zero, Steel)
        .Add(Thread(SlotPitch - 0.02f), new(0, -SlotPitch / 2 + 0.01f, 0), SteelDark)
        .ToMesh();

    /// <summary>The bar of a blocker, long enough to span two neighbouring bolts, with a collar round each.</summary>
    public static Mesh Bar(float span) => new MeshMerge()
        .Add(Shape.RoundedBox(new(span, BarThickness, 0.14f), 0.02f, 1), Vector3.Zero, Color.Hex(0xE8443A))
        .Add(Shape.Torus(ShaftRadius + 0.02f, 0.03f, 8, 3), new(-span / 2, 0, 0), Color.Hex(0xFFCF3A), scale: new(1, 0.8f, 1))
        .Add(Shape.Torus(ShaftRadius + 0.02f, 0.03f, 8, 3), new(span / 2, 0, 0), Color.Hex(0xFFCF3A), scale: new(1, 0.8f, 1))
        .Add(Shape.RoundedBox(new(0.09f, BarThickness + 0.01f, 0.15f), 0.02f, 1), new(-span / 6, 0, 0), Color.Hex(0xFFCF3A))
        .Add(Shape.RoundedBox(new(0.09f, BarThickness + 0.01f, 0.15f), 0.02f, 1), new(span / 6, 0, 0), Color.Hex(0xFFCF3A))
        .ToMesh();

    /// <summary>A white question mark standing on the front face of a hidden nut.</summary>
    public static Mesh QuestionMark() => new MeshMerge()
        .Add(Shape.TorusArc(0.03f, 0.011f, 250, 10, 4), new(0, 0.022f, 0), Color.White, euler: new(-90, 0, -160))
        .Add(Shape.Capsule(0.011f, 0.035f, 2, 5), new(0, -0.012f, 0), Color.White)
        .Add(Shape.Sphere(0.013f, 3), new(0, -0.05f, 0), Color.White)
        .ToMesh();

    /// <summary>The tick of a bolt that takes the picked nut.</summary>
    public static Mesh Tick() => new MeshMerge()
        .Add(Shape.RoundedCylinder(0.17f, 0.04f, 0.015f, 16, 1), Vector3.Zero, Color.Hex(0x3CCB55), euler: new(90, 0, 0))
        .Add(Shape.RoundedBox(new(0.05f, 0.11f, 0.03f), 0.015f, 1), new(-0.05f, -0.01f, -0.03f), Color.White, euler: new(0, 0, 45))
        .Add(Shape.RoundedBox(new(0.05f, 0.2f, 0.03f), 0.015f, 1), new(0.035f, 0.02f, -0.03f), Color.White, euler: new(0, 0, -35))
        .ToMesh();

    /// <summary>The cross of a bolt whose top colour differs.</summary>
    public static Mesh Cross() => new MeshMerge()
        .Add(Shape.RoundedCylinder(0.17f, 0.04f, 0.015f, 16, 1), Vector3.Zero, Color.Hex(0xF0413C), euler: new(90, 0, 0))
        .Add(Shape.RoundedBox(new(0.05f, 0.2f, 0.03f), 0.015f, 1), new(0, 0, -0.03f), Color.White, euler: new(0, 0, 45))
        .Add(Shape.RoundedBox(new(0.05f, 0.2f, 0.03f), 0.015f, 1), new(0, 0, -0.03f), Color.White, euler: new(0, 0, -45))
        .ToMesh();

    /// <summary>The sign of a full bolt: no entry.</summary>
    public static Mesh Full() => new MeshMerge()
        .Add(Shape.RoundedCylinder(0.17f, 0.04f, 0.015f, 16, 1), Vector3.Zero, Color.Hex(0xFF9A1F), euler: new(90, 0, 0))
        .Add(Shape.RoundedBox(new(0.2f, 0.055f, 0.03f), 0.02f, 1), new(0, 0, -0.03f), Color.White)
        .ToMesh();

    /// <summary>The little burst of a nut landing on its slot.</summary>
    public static SceneObject Sparkle() => Fx.HitSparks().Scaled(0.5f);

    /// <summary>The puff where a blocker vanished or a bolt or slot appeared.</summary>
    public static SceneObject Fog() => Fx.DustPuff();

    /// <summary>A thread winding up a shaft from 0 to <paramref name="height"/>.</summary>
    private static Mesh Thread(float height)
    {
        var turns = height / ThreadPitch;
        var count = Math.Max(2, (int)(turns * ThreadPointsPerTurn) + 1);
        var path = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)(count - 1);
            var angle = t * turns * MathF.Tau;
            path[i] = new Vector3(MathF.Cos(angle) * ShaftRadius, t * height, MathF.Sin(angle) * ShaftRadius);
        }

        return Shape.Tube(path, 0.02f, 3, bend: 0);
    }
}
