namespace MiniGames.Art.Shapes;

/// <summary>
/// The chunky shapes that every prop is made of, centred on the origin. Each is a <see cref="Mesh"/> keyed by its
/// parameters, so equal shapes share their triangles, and built only when the host first draws it. Steps and sides
/// spend triangles, the budget of a software-drawn scene: a round shape costs about 2 × steps × sides.
/// </summary>
public static class Shape
{
    /// <summary>A box of a size whose edges are rounded by <paramref name="radius"/>, in steps around each edge.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius = 0.1f, int segments = 4) =>
        new(new ShapeKey("rounded box", size, radius, segments), data => Shapes.RoundedBox.Build(data, size, radius, segments));

    /// <summary>A ball with rings from pole to pole and twice as many sides around.</summary>
    public static Mesh Sphere(float radius = 0.5f, int rings = 10) =>
        Turned(new ShapeKey("sphere", radius, rings), Outlines.Arc(Vector2.Zero, radius, 270, 450, rings), rings * 2);

    /// <summary>A pill standing on the y axis, <paramref name="height"/> tall from end to end.</summary>
    public static Mesh Capsule(float radius = 0.25f, float height = 1, int rings = 4, int sides = 16)
    {
        var reach = MathF.Max(height / 2 - radius, 0);
        Vector2[] outline =
        [
            .. Outlines.Arc(new(0, -reach), radius, 270, 360, rings),
            .. Outlines.Arc(new(0, reach), radius, 0, 90, rings),
        ];
        return Turned(new ShapeKey("capsule", radius, height, rings, sides), outline, sides);
    }

    /// <summary>A drum standing on the y axis, with sharp rims.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 1, int sides = 20) =>
        Turned(new ShapeKey("cylinder", radius, height, sides), Outlines.RoundedPost(radius, height, 0, 1), sides);

    /// <summary>A drum standing on the y axis whose rims are rounded by <paramref name="bevel"/>.</summary>
    public static Mesh RoundedCylinder(float radius = 0.5f, float height = 1, float bevel = 0.1f, int sides = 20, int steps = 3) =>
        Turned(
            new ShapeKey("rounded cylinder", radius, height, bevel, sides, steps),
            Outlines.RoundedPost(radius, height, bevel, steps),
            sides);

    /// <summary>A cone on the y axis, its base below and its tip above.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1, int sides = 20) =>
        Turned(new ShapeKey("cone", radius, height, sides), [new(0, -height / 2), new(radius, -height / 2), new(0, height / 2)], sides);

    /// <summary>A ring lying flat: <paramref name="radius"/> to the middle of a tube of radius <paramref name="tube"/>.</summary>
    public static Mesh Torus(float radius = 0.5f, float tube = 0.15f, int sides = 24, int rings = 10) =>
        TorusArc(radius, tube, 360, sides, rings);

    /// <summary>Part of a lying ring, turning from +x towards +z by <paramref name="degrees"/>, with flat ends.</summary>
    public static Mesh TorusArc(float radius, float tube, float degrees, int sides = 24, int rings = 10)
    {
        var key = new ShapeKey("torus", radius, tube, degrees, sides, rings);
        var outline = Outlines.Circle(new(radius, 0), tube, rings);
        return new(key, data => Shapes.Lathe.Build(data, outline, closed: true, Math.Max(3, (int)MathF.Ceiling(sides * degrees / 360)), degrees));
    }

    /// <summary>
    /// An outline of (radius, height) points turned about the y axis: bottles, vases, pins and cups. An open outline
    /// should start and end on the axis; a closed one makes a ring. Corners sharper than 50° stay sharp.
    /// </summary>
    public static Mesh Lathe(ReadOnlySpan<Vector2> outline, int sides = 20, bool closed = false)
    {
        var points = Profile.Anticlockwise(outline, closed);
        return new(Key("lathe", points, sides, closed), data => Shapes.Lathe.Build(data, points, closed, sides));
    }

    /// <summary>A six-sided nut lying flat, <paramref name="across"/> wide between opposite corners, with a hole.</summary>
    public static Mesh Nut(float across = 1, float height = 0.4f, float hole = 0.22f)
    {
        var (outer, half, chamfer) = (across / 2, height / 2, MathF.Min(height, across) * 0.12f);
        Vector2[] outline =
        [
            new(hole, -half), new(outer - chamfer, -half), new(outer, -half + chamfer),
            new(outer, half - chamfer), new(outer - chamfer, half), new(hole, half),
        ];
        return new(new ShapeKey("nut", across, height, hole), data => Shapes.Lathe.Build(data, outline, closed: true, 6, faceted: true));
    }

    /// <summary>
    /// An outline in the xy plane, convex or not, pushed out along z to a slab <paramref name="depth"/> thick whose
    /// edges are rounded by <paramref name="bevel"/>, its faces at z = ±depth / 2: stars, hearts, signs and puzzle pieces.
    /// </summary>
    public static Mesh Extrude(ReadOnlySpan<Vector2> outline, float depth = 0.3f, float bevel = 0.05f, int steps = 3)
    {
        var points = Profile.Anticlockwise(outline, closed: true);
        return new(Key("extrude", points, depth, bevel, steps), data => Extrusion.Build(data, points, depth, bevel, steps));
    }

    /// <summary>
    /// A round pipe along a path, its corners bent with curves that reach up to <paramref name="bend"/> from them.
    /// An open pipe has flat ends; a <paramref name="loop"/> joins its last point to its first.
    /// </summary>
    public static Mesh Tube(ReadOnlySpan<Vector3> path, float radius = 0.1f, int sides = 12, float bend = 0.3f, bool loop = false)
    {
        Vector3[] points = [.. path];
        Shapes.Tube.Check(points, loop);
        return new(
            new ShapeKey("tube", [radius, sides, bend, loop, .. points.Select(point => (object)point)]),
            data => Shapes.Tube.Build(data, points, radius, Math.Max(sides, 3), bend, loop));
    }

    /// <summary>
    /// A patch of ground lying flat and facing up, in a grid of up to <paramref name="segments"/> cells a side, raised
    /// and lowered by up to <paramref name="bumps"/> in rolling waves that follow from <paramref name="seed"/>.
    /// </summary>
    public static Mesh Ground(Vector2 size, int segments = 16, float bumps = 0, int seed = 0) =>
        new(new ShapeKey("ground", size, segments, bumps, seed), data => Shapes.Ground.Build(data, size, segments, bumps, seed));

    private static Mesh Turned(ShapeKey key, IEnumerable<Vector2> outline, int sides)
    {
        Vector2[] points = [.. outline];
        return new(key, data => Shapes.Lathe.Build(data, points, closed: false, sides));
    }

    private static ShapeKey Key(string kind, Vector2[] points, params object[] parameters) =>
        new(kind, [.. parameters, .. points.Select(point => (object)point)]);
}
