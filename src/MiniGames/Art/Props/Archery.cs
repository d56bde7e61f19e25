using MiniGames.Art.Shapes;

namespace MiniGames.Art.Props;

/// <summary>
/// The kit of an archery range: arrows with fletching, a crossbow whose limbs bend and whose string pulls back, a
/// straw target with its coloured rings, an apple, a swinging sandbag and its frame, and the stacking wall.
/// Arrows point along +z.
/// </summary>
public static class Archery
{
    /// <summary>The radius of a target's straw boss at unit scale.</summary>
    public const float TargetRadius = 0.62f;

    /// <summary>How far the crossbow's string pulls back at full draw.</summary>
    public const float StringDraw = 0.5f;

    /// <summary>The radius of an apple.</summary>
    public const float AppleRadius = 0.13f;

    /// <summary>Where the crossbow's bolt rests, on the groove of the stock.</summary>
    public static Vector3 BoltRest => new(0, 0.075f, 0.62f);

    /// <summary>
    /// The middle of the crossbow's string at rest, where a bolt's nock sits on it; a draw pulls it straight back by
    /// <see cref="StringDraw"/>.
    /// </summary>
    public static Vector3 NockRest => new(0, 0.06f, RestString);

    private const float StringRestZ = 0.2f;
    private const float RestString = 0.72f - 0.1f - 0.005f;
    private const int LimbPoints = 9;

    /// <summary>An arrow of a length whose tip is at local z = <paramref name="tipAt"/>, with its shaft running back along -z.</summary>
    public static SceneObject Arrow(ArrowLook look, float length, float tipAt, float thickness = 1)
    {
        var (radius, tail) = (0.018f * thickness, tipAt - length);
        var parts = new MeshMerge()
            .Add(Shape.Cylinder(radius, length - 0.1f, 6), new Vector3(0, 0, tipAt - 0.1f - (length - 0.1f) / 2), look.Shaft, euler: new Vector3(90, 0, 0))
            .Add(Shape.Cone(radius * 2.6f, 0.12f, 6), new Vector3(0, 0, tipAt - 0.06f), look.Head, euler: new Vector3(90, 0, 0))
            .Add(Shape.Cylinder(radius * 1.25f, 0.05f, 6), new Vector3(0, 0, tail + 0.04f), look.Band, euler: new Vector3(90, 0, 0))
            .Add(Shape.Cylinder(radius * 1.2f, 0.03f, 6), new Vector3(0, 0, tail + 0.36f * thickness), look.Band, euler: new Vector3(90, 0, 0));
        Vector2[] vane = [new(0, 0), new(0.02f, 0), new(0.075f, 0.06f), new(0.075f, 0.2f), new(0.01f, 0.3f), new(0, 0.3f)];
        var feather = Shape.Extrude(vane, 0.006f, 0.002f, 1);
        for (var i = 0; i < 3; i++)
        {
            var pose = Matrix4x4.CreateScale(thickness) * Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(i * MathF.PI * 2 / 3 + 0.3f);
            pose.Translation = new Vector3(0, 0, tail + 0.06f);
            parts.AddTransformed(feather, pose, i == 0 ? look.Cock : look.Fletching);
        }

        return Prop.Of("Arrow", parts);
    }

    /// <summary>
    /// A crossbow whose stock runs along +z: its bolt rests at <see cref="BoltRest"/> and its limbs and string bend by
    /// the blend shape "Draw" of the returned <see cref="BlendShapes"/>, 0 at rest and 100 at full draw.
    /// </summary>
    public static (SceneObject Crossbow, BlendShapes Draw) Crossbow(Color wood, Color limbs)
    {
        var stock = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.12f, 0.1f, 1.05f), 0.035f, 2), new Vector3(0, 0, 0.18f), wood)
            .Add(Shape.RoundedBox(new Vector3(0.03f, 0.012f, 0.95f), 0.005f, 1), new Vector3(0, 0.052f, 0.22f), wood.Darker(0.25f))
            .Add(Shape.RoundedBox(new Vector3(0.11f, 0.22f, 0.36f), 0.05f, 2), new Vector3(0, -0.09f, -0.42f), wood.Darker(0.08f), euler: new Vector3(-12, 0, 0))
            .Add(Shape.RoundedBox(new Vector3(0.16f, 0.1f, 0.12f), 0.03f, 2), new Vector3(0, 0.01f, 0.68f), Palette.Metal.Darker(0.3f))
            .Add(Shape.TorusArc(0.05f, 0.01f, 180, 10, 3), new Vector3(0, -0.06f, -0.05f), Palette.Metal, euler: new Vector3(0, 90, 90))
            .Add(Shape.Capsule(0.012f, 0.08f, 1, 6), new Vector3(0, -0.08f, -0.02f), Palette.Metal.Darker(0.2f), euler: new Vector3(20, 0, 0))
            .Add(Shape.Cylinder(0.025f, 0.03f, 8), new Vector3(0, 0.06f, StringRestZ), Palette.Metal.Darker(0.15f));
        var (limbsObject, draw) = Limbs(limbs, pull: StringDraw);
        var crossbow = Prop.Of("Crossbow", stock, limbsObject);
        crossbow.Get<MeshRenderer>().Material = new Material { Gloss = 0.3f };
        return (crossbow, draw);
    }

    /// <summary>
    /// A bow's limbs and string across x in front of the origin, bent by the blend shape "Draw" from 0 to 100. With a
    /// <paramref name="pull"/>, the string's middle goes back that far from its rest at full draw, and so follows a hand
    /// that draws it evenly; without one it goes back to the nock of a short bow on a launcher.
    /// </summary>
    public static (SceneObject Limbs, BlendShapes Draw) Limbs(Color limbs, float? pull = null)
    {
        var shapes = new BlendShapeMesh(Bow(limbs, 0, pull).Build()).Add("Draw", Bow(limbs, 1, pull).Build());
        var draw = new BlendShapes { Shapes = shapes };
        return (new SceneObject("Limbs").With(draw, new MeshRenderer { Mesh = draw.Mesh, Material = new Material { Gloss = 0.35f } }), draw);
    }

    /// <summary>The limbs and the string at a draw from 0 to 1: the tips bend back and in, the string's middle pulls back.</summary>
    private static Mesh Bow(Color limbs, float drawn, float? pull)
    {
        var (span, sweep) = (0.62f - 0.07f * drawn, 0.1f + 0.2f * drawn);
        var path = new Vector3[LimbPoints];
        for (var i = 0; i < LimbPoints; i++)
        {
            var u = (float)i / (LimbPoints - 1) * 2 - 1;
            path[i] = new Vector3(u * span, 0.06f, 0.72f - sweep * u * u);
        }

        var (left, right) = (path[0], path[^1]);
        var nock = pull is { } back
            ? NockRest - new Vector3(0, 0, back * drawn)
            : new Vector3(0, 0.06f, StringRestZ + 0.04f - (StringDraw + 0.04f) * drawn);
        var middle = drawn == 0 ? NockRest : nock;
        return new MeshMerge()
            .Add(Shape.Tube(path, 0.026f, 6, bend: 0), Vector3.Zero, limbs)
            .Add(Shape.Sphere(0.035f, 3), left, limbs.Darker(0.25f))
            .Add(Shape.Sphere(0.035f, 3), right, limbs.Darker(0.25f))
            .Add(Shape.Tube([left, Vector3.Lerp(left, middle, 0.5f), middle, Vector3.Lerp(middle, right, 0.5f), right], 0.006f, 4, bend: 0), Vector3.Zero, Palette.Cream)
            .ToMesh();
    }

    /// <summary>A round straw target facing -z with its five coloured rings, on a wooden easel, its gold at (0, <paramref name="height"/>, 0).</summary>
    public static SceneObject Target(float height)
    {
        var r = TargetRadius;
        var parts = new MeshMerge()
            .Add(Shape.RoundedCylinder(r, 0.22f, 0.06f, 28, 2), new Vector3(0, height, 0.11f), Color.Hex(0xE8C572), euler: new Vector3(90, 0, 0));
        Color[] rings = [Palette.Snow, Palette.Ink.Lighter(0.15f), Color.Hex(0x3FA7E8), Palette.Red, Palette.Yellow];
        for (var i = 0; i < rings.Length; i++)
            parts.Add(Shape.Cylinder(r * (0.92f - i * 0.18f), 0.01f, 28), new Vector3(0, height, -0.005f - i * 0.004f), rings[i], euler: new Vector3(90, 0, 0));
        parts.Add(Shape.Torus(r, 0.03f, 28, 4), new Vector3(0, height, 0.02f), Color.Hex(0xC9A24F), euler: new Vector3(90, 0, 0));
        foreach (var (x, z, tilt) in (ReadOnlySpan<(float, float, float)>)[(-0.42f, 0.05f, 8), (0.42f, 0.05f, -8), (0, 0.75f, 0)])
        {
            var legHeight = height + 0.3f;
            parts.Add(Shape.RoundedBox(new Vector3(0.07f, legHeight, 0.07f), 0.02f, 1), new Vector3(x, legHeight / 2, z), Palette.Wood.Darker(0.1f),
                euler: new Vector3(z > 0.5f ? -22 : 0, 0, tilt));
        }

        parts.Add(Shape.RoundedBox(new Vector3(1, 0.06f, 0.06f), 0.02f, 1), new Vector3(0, height - r - 0.05f, 0.1f), Palette.Wood.Darker(0.15f));
        return Prop.Of("Target", parts);
    }

    /// <summary>A red apple with a stalk and a leaf.</summary>
    public static SceneObject Apple()
    {
        var parts = new MeshMerge()
            .Add(Shape.Sphere(AppleRadius, 8), Vector3.Zero, Color.Hex(0xE0312E), scale: new Vector3(1.05f, 0.95f, 1.05f))
            .Add(Shape.Sphere(AppleRadius * 0.35f, 4), new Vector3(-0.05f, 0.05f, -0.09f), Color.Hex(0xFF6A55), scale: new Vector3(1, 0.8f, 0.5f))
            .Add(Shape.Capsule(0.01f, 0.07f, 1, 5), new Vector3(0.005f, AppleRadius + 0.01f, 0), Palette.Bark, euler: new Vector3(0, 0, -12))
            .Add(Shape.Sphere(0.035f, 3), new Vector3(0.04f, AppleRadius + 0.03f, 0), Palette.Leaf, scale: new Vector3(1.4f, 0.3f, 0.7f), euler: new Vector3(0, 0, 25));
        return Prop.Of("Apple", parts);
    }

    /// <summary>A tied sandbag that hangs from its rope's end at the origin, its middle <paramref name="drop"/> below.</summary>
    public static SceneObject Sandbag(float drop, Color cloth)
    {
        var parts = new MeshMerge()
            .Add(Shape.Cylinder(0.012f, drop - 0.3f, 4), new Vector3(0, -(drop - 0.3f) / 2, 0), Palette.Cream.Darker(0.2f))
            .Add(Shape.Capsule(0.3f, 0.9f, 3, 12), new Vector3(0, -drop, 0), cloth)
            .Add(Shape.Torus(0.28f, 0.03f, 12, 3), new Vector3(0, -drop + 0.18f, 0), cloth.Darker(0.25f))
            .Add(Shape.Torus(0.28f, 0.03f, 12, 3), new Vector3(0, -drop - 0.18f, 0), cloth.Darker(0.25f))
            .Add(Shape.Sphere(0.09f, 4), new Vector3(0, -drop + 0.45f, 0), cloth.Darker(0.1f), scale: new Vector3(1, 0.8f, 1));
        return Prop.Of("Sandbag", parts);
    }

    /// <summary>A wooden frame over a lane, its beam <paramref name="height"/> up and <paramref name="width"/> across.</summary>
    public static SceneObject Gantry(float height, float width)
    {
        var wood = Palette.Wood.Darker(0.05f);
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(width + 0.3f, 0.16f, 0.16f), 0.04f, 1), new Vector3(0, height, 0), wood)
            .Add(Shape.Cylinder(0.05f, 0.06f, 8), new Vector3(0, height - 0.1f, 0), Palette.Metal.Darker(0.2f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            parts.Add(Shape.RoundedBox(new Vector3(0.16f, height, 0.16f), 0.04f, 1), new Vector3(side * width / 2, height / 2, 0), wood)
                .Add(Shape.RoundedBox(new Vector3(0.08f, 0.9f, 0.08f), 0.02f, 1), new Vector3(side * (width / 2 - 0.3f), height - 0.3f, 0), wood.Darker(0.1f), euler: new Vector3(0, 0, side * 45))
                .Add(Shape.RoundedCylinder(0.18f, 0.08f, 0.02f, 10, 1), new Vector3(side * width / 2, 0.04f, 0), Palette.Stone);
        }

        return Prop.Of("Frame", parts);
    }

    /// <summary>A tall wall of stacked planks that arrows stick in, its face at local x = 0 facing +x, <paramref name="height"/> tall.</summary>
    public static SceneObject PlankWall(float height)
    {
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(1.2f, 0.3f, 1.6f), 0.06f, 2), new Vector3(-0.5f, 0.15f, 0), Palette.Stone);
        var (plank, i) = (0.42f, 0);
        for (var y = 0.3f; y < height; y += plank, i++)
        {
            var tone = i % 2 == 0 ? Palette.Wood : Palette.Wood.Lighter(0.08f);
            parts.Add(Shape.RoundedBox(new Vector3(0.5f, plank - 0.02f, 1.2f), 0.03f, 1), new Vector3(-0.25f, y + plank / 2, 0), tone);
            if (i % 3 == 1)
                parts.Add(Shape.RoundedBox(new Vector3(0.01f, plank - 0.08f, 0.3f), 0.004f, 1), new Vector3(0, y + plank / 2, 0), i % 2 == 0 ? Palette.Red : Palette.Snow);
        }

        foreach (var z in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            parts.Add(Shape.RoundedBox(new Vector3(0.1f, height - 0.2f, 0.1f), 0.03f, 1), new Vector3(-0.55f, height / 2 + 0.1f, z), Palette.Bark);
        return Prop.Of("Wall", parts);
    }

    /// <summary>
    /// The launcher that fires arrows along -x: a box on legs with a screw and its crank, and a barrel whose mouth is at
    /// the origin, in the colours given.
    /// </summary>
    public static SceneObject Launcher(Color body, Color trim)
    {
        var parts = new MeshMerge()
            .Add(Shape.RoundedBox(new Vector3(0.9f, 0.42f, 0.5f), 0.1f, 2), new Vector3(1.05f, -0.05f, 0), body)
            .Add(Shape.Cylinder(0.11f, 1.1f, 12), new Vector3(0.6f, 0, 0), trim, euler: new Vector3(0, 0, 90))
            .Add(Shape.Torus(0.12f, 0.03f, 12, 3), new Vector3(0.05f, 0, 0), trim.Darker(0.2f), euler: new Vector3(0, 0, 90))
            .Add(Shape.Cylinder(0.03f, 0.5f, 6), new Vector3(1.6f, 0, 0), Palette.Metal, euler: new Vector3(0, 0, 90))
            .Add(Shape.RoundedCylinder(0.2f, 0.05f, 0.02f, 14, 1), new Vector3(1.85f, 0, 0), trim, euler: new Vector3(0, 0, 90))
            .Add(Shape.Capsule(0.03f, 0.2f, 1, 6), new Vector3(1.9f, 0.15f, 0), Palette.Red, euler: new Vector3(0, 0, 90));
        for (var i = 0; i < 5; i++)
            parts.Add(Shape.Torus(0.045f, 0.012f, 8, 3), new Vector3(1.42f + i * 0.07f, 0, 0), Palette.Metal.Darker(0.15f), euler: new Vector3(0, 0, 90));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0.7f, -0.18f), (0.7f, 0.18f), (1.4f, -0.18f), (1.4f, 0.18f)])
            parts.Add(Shape.RoundedBox(new Vector3(0.07f, 1.2f, 0.07f), 0.02f, 1), new Vector3(x, -0.8f, z), trim.Darker(0.3f));
        return Prop.Of("Screw Machine", parts);
    }
}
