/*
 * Turns a `StickKind` into a scene object ready to hang and fall. `Build` asks `Look` for an
 * unscaled mesh, a tint and a girth, then bakes the stretch into a second mesh and uses the tint
 * and girth for the trail alone. The shape methods work in unscaled units, with the held end near
 * y = 0 and the far end about `Drawn` below, so their numbers are smaller than what appears in the
 * scene. No state changes between calls, and each call to `Build` makes new meshes.
 */
using MiniGames.Art.Effects;
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// Builds the long things that hang and drop: each about <see cref="Length"/> long, hanging straight down from its
/// origin, the point at its top where it is held. Its first child, "Trail", sits halfway down and leaves a soft
/// trail as it falls.
/// </summary>
public static class Sticks
{
    /// <summary>How long each thing is from its top to its bottom.</summary>
    public const float Length = Drawn * Long;

    /// <summary>The radius of a capsule round any kind, for its collider.</summary>
    public const float Radius = 0.11f;

    // Each shape is drawn about this long, then stretched and thickened so that it reads from across the garden.
    private const float Drawn = 0.8f;
    /// <summary>
    /// Lengthwise stretch: 0.8 drawn becomes 0.88 in the scene, which is what `Length` reports.
    /// </summary>
    private const float Long = 1.1f;
    private const float Thick = 1.35f;

    /// <summary>
    /// Values come back in numeric order, which here is declaration order, so reordering the enum
    /// changes the order of `Kinds`.
    /// </summary>
    [Cache]
    private static readonly StickKind[] AllKinds = Enum.GetValues<StickKind>();

    /// <summary>Every kind, in the order to hand them out.</summary>
    public static IReadOnlyList<StickKind> Kinds => AllKinds;

    /// <summary>A thing of a kind, named after it.</summary>
    public static SceneObject Build(StickKind kind)
    {
        var (mesh, tint, girth) = Look(kind);
        // `Length` already includes the stretch, so the trail sits at -0.44, the middle of the
        // finished shape. The plain stick's trail gets 0.045 * 1.35 * 2.5, about 0.15.
        var trail = new SceneObject("Trail").At(0, -Length / 2, 0).With(Trails.Soft(tint, girth * Thick * 2.5f));
        // Scaling is about the origin, so the held point stays put while the bottom moves from
        // -0.8 to -0.88. Baking it into the mesh leaves the object itself unscaled, so its "Trail"
        // child isn't stretched as well.
        var shaped = new MeshMerge().Add(mesh, Vector3.Zero, Color.White, scale: new Vector3(Thick, Long, Thick)).ToMesh();
        return new SceneObject(kind.ToString(), trail)
            .With(new MeshRenderer { Mesh = shaped, Material = new Material { Gloss = 0.45f } });
    }

    /// <summary>
    /// Girth is roughly the unscaled radius at the thickest part; it doesn't alter the mesh. The
    /// last arm also catches any value not named above it, so a new kind would show up in `Kinds`
    /// but look like a pencil until it gets its own arm.
    /// </summary>
    private static (Mesh Mesh, Color Tint, float Girth) Look(StickKind kind) => kind switch
    {
        StickKind.Stick => (Stick(), Wood, 0.045f),
        StickKind.Baguette => (Baguette(), Crust, 0.07f),
        StickKind.CandyCane => (CandyCane(), Palette.Red, 0.045f),
        StickKind.Carrot => (Carrot(), Palette.Orange, 0.07f),
        StickKind.Umbrella => (Umbrella(), Palette.Purple, 0.08f),
        StickKind.Bat => (Bat(), BatWood, 0.06f),
        StickKind.Sausage => (Sausage(), Banger, 0.065f),
        _ => (Pencil(), Palette.Yellow, 0.045f),
    };

    private static Color Wood => Color.Hex(0xA4622F);
    private static Color Crust => Color.Hex(0xF2B65A);
    private static Color BatWood => Color.Hex(0xF0C27A);
    private static Color Banger => Color.Hex(0xD0563E);

    /// <summary>
    /// Takes a depth below the held point, so positive numbers go down.
    /// </summary>
    private static Vector3 Down(float y) => new(0, -y, 0);

    /// <summary>
    /// The leaf is placed at the outer end of the tilted twig, so the two must move together. The
    /// knot is pushed towards -z just far enough to break the surface.
    /// </summary>
    private static Mesh Stick() => new MeshMerge()
        .Add(Shape.Capsule(0.045f, Drawn, 3, 12), Down(Drawn / 2), Wood)
        .Add(Shape.Capsule(0.022f, 0.18f, 2, 8), new Vector3(0.06f, -0.3f, 0), Wood, euler: new Vector3(0, 0, -45))
        .Add(Shape.Sphere(0.05f, 5), new Vector3(0.11f, -0.24f, 0), Palette.Green, euler: new Vector3(0, 0, -30), scale: new Vector3(1.5f, 0.7f, 0.35f))
        .Add(Shape.Sphere(0.03f, 4), Down(0.6f) + new Vector3(0, 0, -0.035f), Wood.Darker(0.25f), scale: new Vector3(1, 1.4f, 0.4f))
        .ToMesh();

    private static Mesh Baguette()
    {
        var loaf = new MeshMerge().Add(Shape.Capsule(0.07f, Drawn, 3, 14), Down(Drawn / 2), Crust, scale: new Vector3(1, 1, 0.85f));
        // The slashes sit at depths 0.17, 0.325, 0.48 and 0.635, on the -z side only. At z = -0.05
        // they're mostly sunk in the crust, which is 0.06 deep there after flattening.
        for (var i = 0; i < 4; i++)
            loaf.Add(Shape.Capsule(0.022f, 0.13f, 2, 8), Down(0.17f + i * 0.155f) + new Vector3(0, 0, -0.05f), Color.Hex(0xFFE7B0), euler: new Vector3(0, 0, 55), scale: new Vector3(1, 1, 0.6f));
        return loaf.ToMesh();
    }

    private static Mesh CandyCane()
    {
        // It hangs by the top of its crook, so the shaft comes down one crook's width to the left.
        const float crook = 0.09f;
        const float tube = 0.04f;
        var shaft = new Vector3(-crook, -tube, 0);
        // The arc's centre lies `crook + tube` = 0.13 down, which puts the top of the tube exactly
        // at the origin. The shaft is 0.67 long and centred at 0.465, so it runs from the arc's
        // end at 0.13 to 0.8. The small sphere closes the free end of the crook.
        var cane = new MeshMerge()
            .Add(Shape.Capsule(tube, Drawn - crook - tube, 3, 12), shaft + Down((Drawn + crook - tube) / 2), Palette.Snow)
            .Add(Shape.TorusArc(crook, tube, 180, 20, 8), Down(crook + tube), Palette.Red, euler: new Vector3(-90, 0, 0))
            .Add(Shape.Sphere(tube, 6), Down(crook + tube) + new Vector3(crook, 0, 0), Palette.Red);
        // The rings reach 0.036 + 0.014 = 0.05 from the shaft's axis, so they stand 0.01 proud of
        // its 0.04 radius.
        for (var i = 0; i < 6; i++)
            cane.Add(Shape.Torus(0.036f, 0.014f, 12, 4), shaft + Down(crook + 0.06f + i * 0.1f), Palette.Red, euler: new Vector3(0, 0, 22));
        return cane.ToMesh();
    }

    private static Mesh Carrot()
    {
        // Profile points are (radius, height) from the tip up. Lowered by 0.2, the crown lies at
        // 0.165, leaving room above for the leaves, whose lower ends sink into it.
        Vector2[] root = [new(0, -0.62f), new(0.012f, -0.6f), new(0.045f, -0.35f), new(0.072f, -0.06f), new(0.066f, 0.0f), new(0.04f, 0.03f), new(0, 0.035f)];
        var carrot = new MeshMerge().Add(Shape.Lathe(root, 14), Down(0.2f), Palette.Orange);
        for (var i = 0; i < 4; i++)
            carrot.Add(Shape.Torus(0.055f - i * 0.009f, 0.006f, 12, 3), Down(0.33f + i * 0.1f), Palette.Orange.Darker(0.15f));
        foreach (var tilt in (ReadOnlySpan<float>)[-28, 0, 28])
            carrot.Add(Shape.Capsule(0.028f, 0.2f, 2, 8), Down(0.09f) + new Vector3(tilt * 0.0015f, 0, 0), Palette.Green, euler: new Vector3(0, 0, tilt), scale: new Vector3(1, 1, 0.5f));
        return carrot.ToMesh();
    }

    private static Mesh Umbrella()
    {
        const float crook = 0.07f;
        var shaft = new Vector3(crook, 0, 0);
        Vector2[] furled = [new(0, -0.58f), new(0.02f, -0.55f), new(0.07f, -0.36f), new(0.08f, -0.2f), new(0.035f, 0.0f), new(0, 0.01f)];
        // The origin is on the crook's centreline, not its outer surface as with the cane. The
        // parts overlap slightly down the shaft: handle to 0.21, canopy from 0.19 to 0.78, metal
        // tip from 0.74 to 0.8.
        return new MeshMerge()
            .Add(Shape.TorusArc(crook, 0.028f, 180, 20, 8), Down(crook), Palette.Rubber, euler: new Vector3(-90, 0, 0))
            .Add(Shape.Sphere(0.028f, 5), Down(crook) - shaft, Palette.Rubber)
            .Add(Shape.Cylinder(0.028f, 0.14f, 10), shaft + Down(crook + 0.07f), Palette.Rubber)
            .Add(Shape.Lathe(furled, 14), shaft + Down(0.2f), Palette.Purple)
            .Add(Shape.Torus(0.066f, 0.014f, 14, 6), shaft + Down(0.45f), Palette.Pink)
            .Add(Shape.Cylinder(0.012f, 0.06f, 6), shaft + Down(0.77f), Palette.Metal)
            .ToMesh();
    }

    private static Mesh Bat()
    {
        Vector2[] bat =
        [
            new(0, 0), new(0.045f, 0.004f), new(0.05f, 0.02f), new(0.04f, 0.04f), new(0.028f, 0.05f), new(0.03f, 0.3f),
            new(0.06f, 0.55f), new(0.066f, 0.74f), new(0.05f, 0.79f), new(0, 0.8f),
        ];
        // The outline is written as depths from the knob. Negating them makes it hang, but leaves
        // the points running top to bottom, so the reversal restores the bottom-to-top order that
        // the carrot and umbrella profiles use.
        for (var i = 0; i < bat.Length; i++)
            bat[i] = bat[i] with { Y = -bat[i].Y };
        Array.Reverse(bat);
        return new MeshMerge()
            .Add(Shape.Lathe(bat, 14), Vector3.Zero, BatWood)
            .Add(Shape.Cylinder(0.034f, 0.16f, 12), Down(0.14f), Palette.Red)
            .ToMesh();
    }

    private static Mesh Sausage()
    {
        // The end spheres and the lower knot are placed from this path, so they follow if its ends
        // move; the upper knot has a fixed depth.
        Vector3[] path = [Down(0.1f), new(0.03f, -0.25f, 0), new(0.04f, -0.45f, 0), new(0.01f, -0.7f, 0)];
        return new MeshMerge()
            .Add(Shape.Tube(path, 0.065f, 12, 0.2f), Vector3.Zero, Banger)
            .Add(Shape.Sphere(0.063f, 6), path[0], Banger)
            .Add(Shape.Sphere(0.063f, 6), path[^1], Banger)
            .Add(Shape.Sphere(0.022f, 4), Down(0.045f), Banger.Darker(0.2f), scale: new Vector3(1, 2, 1))
            .Add(Shape.Sphere(0.022f, 4), path[^1] + Down(0.07f), Banger.Darker(0.2f), scale: new Vector3(1, 2, 1))
            .ToMesh();
    }

    private static Mesh Pencil()
    {
        // The body runs from 0.15 to 0.71. Both cones below have fixed depths, so a change here
        // means moving them too. Body and cones share six sides, which keeps their edges lined up.
        const float body = 0.56f;
        return new MeshMerge()
            .Add(Shape.RoundedCylinder(0.042f, 0.09f, 0.025f, 12, 2), Down(0.045f), Palette.Pink)
            .Add(Shape.Cylinder(0.045f, 0.07f, 12), Down(0.115f), Palette.Metal)
            .Add(Shape.Cylinder(0.05f, body, 6), Down(0.15f + body / 2), Palette.Yellow)
            .Add(Shape.Cone(0.05f, 0.09f, 6), Down(0.755f), Color.Hex(0xF6D2A2), euler: new Vector3(180, 0, 0))
            .Add(Shape.Cone(0.018f, 0.035f, 6), Down(0.7825f), Palette.Rubber, euler: new Vector3(180, 0, 0))
            .ToMesh();
    }
}
