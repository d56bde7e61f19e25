/*
 * Holds the data of the playable models: coloured meshes, where each part belongs, how large its
 * grip is, and how the whole celebrates. Each model has its own builder method, which shapes its
 * parts from a few shared helpers and lists them in slot order; All runs the builders once and
 * keeps the result. Part positions are measured from the model's centre, with negative Z towards
 * the camera. The grip sizes both the collider and the space in the tray, so it must follow the
 * mesh when a shape changes. Parts with the same non-zero group share a slot number and must look
 * alike.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// The models, one a level: a lamp of four pieces that teaches, then a piece group, then more pieces and more groups,
/// up to a robot whose eyes, arms and legs each go in either of two slots.
/// </summary>
internal static class DragModels
{
    /// <summary>
    /// Null until All is first read; after that the same models and meshes serve the level list,
    /// the manager's count and the templates.
    /// </summary>
    [Cache]
    private static DragModel[]? _all;

    /// <summary>Every model, in level order.</summary>
    public static DragModel[] All => _all ??=
    [
        Lamp(), Car(), House(), Tree(), Rocket(), Boat(), Snowman(), Cake(), Train(), Robot(),
    ];

    /// <summary>
    /// For parts of a single colour; parts of several colours are merged from tinted shapes
    /// instead.
    /// </summary>
    private static Mesh Box(Vector3 size, Color color, float radius = 0.08f) => Shape.RoundedBox(size, radius, 3).Tinted(color);

    /// <summary>A shape moved so that the middle of its box is its origin, where a finger takes it and the tray lays it.</summary>
    private static Mesh Centred(Mesh mesh, Vector2 middle) => new MeshMerge().Add(mesh, new(-middle.X, -middle.Y, 0), Color.White).ToMesh();

    /// <summary>
    /// The scale lets a ball be flattened in depth, so that small parts such as apples and buttons
    /// can lie in front of it without standing far out.
    /// </summary>
    private static Mesh Ball(float radius, Color color, Vector3? scale = null) =>
        new MeshMerge().Add(Shape.Sphere(radius, 12), Vector3.Zero, color, scale: scale).ToMesh();

    /// <summary>A wheel facing the camera: a tyre, a hub and a cap.</summary>
    private static Mesh Wheel(float radius, Color hub) => new MeshMerge()
        .Add(Shape.RoundedCylinder(radius, 0.22f, 0.07f, 18, 2), Vector3.Zero, Palette.Rubber, new(90, 0, 0))
        .Add(Shape.RoundedCylinder(radius * 0.55f, 0.24f, 0.04f, 14, 1), Vector3.Zero, hub, new(90, 0, 0))
        .Add(Shape.Sphere(radius * 0.2f, 6), new(0, 0, -0.12f), Palette.Metal)
        .ToMesh();

    /// <summary>A round window facing the camera: a rim and glass.</summary>
    private static Mesh Porthole(float radius, Color rim) => new MeshMerge()
        .Add(Shape.Torus(radius, radius * 0.22f, 18, 6), Vector3.Zero, rim, new(90, 0, 0))
        .Add(Shape.Cylinder(radius * 0.95f, 0.05f, 18), Vector3.Zero, Palette.Sky, new(90, 0, 0))
        .Add(Shape.Sphere(radius * 0.25f, 4), new(-radius * 0.35f, radius * 0.35f, -0.04f), Palette.Snow, scale: new(1, 1, 0.3f))
        .ToMesh();

    /// <summary>
    /// The dark ball is pushed forward by 0.45 of the radius and reaches 0.725 of it, while the
    /// flattened white stops at 0.6, so the pupil shows in front.
    /// </summary>
    private static Mesh Eye(float radius) => new MeshMerge()
        .Add(Shape.Sphere(radius, 8), Vector3.Zero, Palette.Snow, scale: new(1, 1, 0.6f))
        .Add(Shape.Sphere(radius * 0.55f, 6), new(0, 0, -radius * 0.45f), Palette.Ink, scale: new(1, 1, 0.5f))
        .ToMesh();

    /// <summary>
    /// Four parts and no groups, so the slots are simply numbered 1 to 4 and each piece has just
    /// one place.
    /// </summary>
    private static DragModel Lamp()
    {
        // The profile runs from 0 to 0.7 in height, so it is lowered by 0.35 to put its middle at
        // the origin. It starts and ends on the axis, which closes the shade below and above.
        var shade = new MeshMerge()
            .Add(Shape.Lathe([new(0, 0), new(0.75f, 0), new(0.42f, 0.7f), new(0, 0.7f)], 24), new(0, -0.35f, 0), Palette.Teal)
            .Add(Shape.Torus(0.74f, 0.05f, 24, 5), new(0, -0.34f, 0), Palette.Teal.Darker(0.2f))
            .ToMesh();
        // The metal cap is on top because the bulb hangs: in place it spans about 0.21 to 0.77,
        // and its lower end shows beneath the shade's edge at 0.4.
        var bulb = new MeshMerge()
            .Add(Shape.Sphere(0.24f, 10), Vector3.Zero, Palette.Lamp)
            .Add(Shape.Cylinder(0.11f, 0.16f, 10), new(0, 0.24f, 0), Palette.Metal)
            .ToMesh();
        // The small collar rises to 0.21 above the base's middle and hides the joint where the
        // stem enters.
        var base_ = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.62f, 0.2f, 0.08f, 24, 2), Vector3.Zero, Palette.Purple)
            .Add(Shape.RoundedCylinder(0.2f, 0.14f, 0.04f, 12, 1), new(0, 0.14f, 0), Palette.Purple.Lighter(0.2f))
            .ToMesh();
        // The base comes first, so the guiding hand shows that move. The stem's grip is 0.2 wide
        // although the rod is 0.16, which makes the thin part a little easier to take.
        return new("Lamp", "Drag each piece onto its place to build the lamp!",
        [
            new("Base", base_, new(0, -1.15f, 0), new(1.24f, 0.34f)),
            new("Stem", Shape.Capsule(0.08f, 1.5f, 3, 12).Tinted(Palette.Metal), new(0, -0.35f, 0), new(0.2f, 1.5f)),
            new("Bulb", bulb, new(0, 0.45f, 0), new(0.48f, 0.6f)),
            new("Shade", shade, new(0, 0.75f, -0.1f), new(1.5f, 0.7f)),
        ], DragFinish.Hop);
    }

    /// <summary>
    /// Introduces a group: two equal wheels that may each go on either side.
    /// </summary>
    private static DragModel Car()
    {
        var paint = Palette.Red;
        // The pale stripe is 0.92 deep against the body's 0.9, so it stands out by 0.01 at front
        // and back instead of being buried.
        var body = new MeshMerge()
            .Add(Shape.RoundedBox(new(2.4f, 0.6f, 0.9f), 0.22f, 3), Vector3.Zero, paint)
            .Add(Shape.RoundedBox(new(2.3f, 0.08f, 0.92f), 0.03f, 1), new(0, -0.06f, 0), Palette.Snow)
            .ToMesh();
        // The panes are centred at -0.38 and 0.1 thick, so they reach -0.43, just ahead of the
        // cabin's face at -0.4.
        var cabin = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.35f, 0.55f, 0.8f), 0.18f, 3), Vector3.Zero, paint.Lighter(0.08f))
            .Add(Shape.RoundedBox(new(0.52f, 0.34f, 0.1f), 0.08f, 2), new(-0.32f, 0.02f, -0.38f), Palette.Glass.Lighter(0.25f))
            .Add(Shape.RoundedBox(new(0.52f, 0.34f, 0.1f), 0.08f, 2), new(0.32f, 0.02f, -0.38f), Palette.Glass.Lighter(0.25f))
            .ToMesh();
        // A torus lies flat by default, so a quarter turn about Z makes the ring face along the
        // car, the way the lamp shines.
        var light = new MeshMerge()
            .Add(Shape.Sphere(0.16f, 8), Vector3.Zero, Palette.Lamp, scale: new(0.7f, 1, 1))
            .Add(Shape.Torus(0.15f, 0.04f, 12, 4), Vector3.Zero, Palette.Metal, new(0, 0, 90))
            .ToMesh();
        var bumper = Box(new(0.22f, 0.22f, 0.95f), Palette.Metal, 0.08f);
        // The cabin's underside at 0.025 sinks slightly below the body's top at 0.05, so no gap
        // shows. The wheels sit at -0.3 in depth, towards the camera.
        return new("Car", "Put the car together: any wheel fits either side!",
        [
            new("Body", body, new(0, -0.25f, 0), new(2.4f, 0.6f)),
            new("Cabin", cabin, new(-0.1f, 0.3f, 0.05f), new(1.35f, 0.55f)),
            new("Wheel", Wheel(0.36f, Palette.Yellow), new(-0.72f, -0.6f, -0.3f), new(0.72f, 0.72f), Group: 1),
            new("Wheel", Wheel(0.36f, Palette.Yellow), new(0.72f, -0.6f, -0.3f), new(0.72f, 0.72f), Group: 1),
            new("Headlight", light, new(1.14f, -0.12f, -0.1f), new(0.26f, 0.34f)),
            new("Bumper", bumper, new(-1.2f, -0.4f, -0.05f), new(0.22f, 0.22f)),
        ], DragFinish.Hop);
    }

    /// <summary>
    /// The one model besides the train that ends with smoke.
    /// </summary>
    private static DragModel House()
    {
        var walls = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.9f, 1.3f, 0.8f), 0.08f, 2), Vector3.Zero, Palette.Cream)
            .Add(Shape.RoundedBox(new(2.0f, 0.14f, 0.86f), 0.05f, 2), new(0, -0.62f, 0), Palette.Stone)
            .ToMesh();
        // The triangle is 0.92 high, from -0.42 to 0.5. Placed at 0.52, its lower edge comes to
        // 0.1, exactly the top of the walls.
        var roof = Shape.Extrude([new(-1.25f, -0.42f), new(1.25f, -0.42f), new(0, 0.5f)], 0.9f, 0.08f, 2).Tinted(Palette.Red.Darker(0.1f));
        // The knob is set forward to -0.07 because the door's own face is at -0.05.
        var door = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.46f, 0.78f, 0.1f), 0.08f, 2), Vector3.Zero, Palette.Wood)
            .Add(Shape.Sphere(0.05f, 5), new(0.13f, -0.04f, -0.07f), Palette.Yellow)
            .ToMesh();
        // Frame, glass and bars share one centre, and their depths grow from 0.1 to 0.12 to 0.14.
        // Each layer therefore stands 0.01 in front of the one before, and none flickers against
        // another.
        var window = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.46f, 0.46f, 0.1f), 0.05f, 2), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedBox(new(0.36f, 0.36f, 0.12f), 0.04f, 2), Vector3.Zero, Palette.Sky)
            .Add(Shape.RoundedBox(new(0.04f, 0.38f, 0.14f), 0.01f, 1), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedBox(new(0.38f, 0.04f, 0.14f), 0.01f, 1), Vector3.Zero, Palette.Snow)
            .ToMesh();
        // The stone cap reaches 0.35 above the chimney's middle, or 1.10 once in place; the smoke
        // starts just over it at 1.15.
        var chimney = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.3f, 0.6f, 0.3f), 0.04f, 2), Vector3.Zero, Palette.Red.Darker(0.35f))
            .Add(Shape.RoundedBox(new(0.38f, 0.1f, 0.38f), 0.03f, 1), new(0, 0.3f, 0), Palette.Stone)
            .ToMesh();
        // Both windows use the same mesh and group, so they share slot number 4 and the chimney is
        // 6. The door and windows are 0.1 thick and centred at -0.35, so their backs rest on the
        // wall's face at -0.3. The round window goes further out, to -0.5, because the roof's face
        // is at -0.45.
        return new("House", "Build the house: either window fits either hole!",
        [
            new("Walls", walls, new(0, -0.55f, 0.1f), new(1.9f, 1.3f)),
            new("Roof", roof, new(0, 0.52f, 0), new(2.5f, 0.92f)),
            new("Door", door, new(0, -0.8f, -0.35f), new(0.46f, 0.78f)),
            new("Window", window, new(-0.58f, -0.4f, -0.35f), new(0.46f, 0.46f), Group: 1),
            new("Window", window, new(0.58f, -0.4f, -0.35f), new(0.46f, 0.46f), Group: 1),
            new("Chimney", chimney, new(0.62f, 0.75f, 0.3f), new(0.38f, 0.7f)),
            new("Round window", Porthole(0.16f, Palette.Snow), new(0, 0.45f, -0.5f), new(0.4f, 0.4f)),
        ], DragFinish.Smoke, new Vector3(0.62f, 1.15f, 0.3f));
    }

    /// <summary>
    /// Stretches a group to three members: each apple fits each of the three apple slots.
    /// </summary>
    private static DragModel Tree()
    {
        // The second capsule, leaning 45 degrees, is a short branch stub on the right of the
        // trunk.
        var trunk = new MeshMerge()
            .Add(Shape.Capsule(0.2f, 1.3f, 3, 12), Vector3.Zero, Palette.Bark)
            .Add(Shape.Capsule(0.07f, 0.5f, 2, 8), new(0.2f, 0.15f, 0), Palette.Bark, new(0, 0, -45))
            .ToMesh();
        // One mesh serves all three apples, so they cannot be told apart in the tray.
        var apple = new MeshMerge()
            .Add(Shape.Sphere(0.14f, 8), Vector3.Zero, Palette.Red)
            .Add(Shape.Capsule(0.02f, 0.1f, 1, 4), new(0, 0.15f, 0), Palette.Bark)
            .Add(Shape.Sphere(0.05f, 4), new(0.06f, 0.16f, 0), Palette.Green, scale: new(1.4f, 0.6f, 0.6f))
            .ToMesh();
        // Presses the leaf balls to 0.55 of their depth. The crown then reaches only 0.396 forward
        // instead of 0.72, and apples centred at -0.45 stay visible on it.
        var flat = new Vector3(1, 1, 0.55f);
        // The third apple hangs on the left leaves, whose front is nearer -0.21, so -0.3 is enough
        // for it.
        return new("Apple tree", "Grow the tree: any apple fits any branch!",
        [
            new("Trunk", trunk, new(0, -0.72f, 0.2f), new(0.5f, 1.3f)),
            new("Crown", Ball(0.72f, Palette.Leaf, flat), new(0, 0.45f, 0), new(1.44f, 1.44f)),
            new("Left leaves", Ball(0.48f, Palette.GrassDark, flat), new(-0.72f, 0.05f, 0.05f), new(0.96f, 0.96f)),
            new("Right leaves", Ball(0.52f, Palette.Leaf.Lighter(0.12f), flat), new(0.72f, 0.12f, 0.05f), new(1.04f, 1.04f)),
            new("Apple", apple, new(-0.3f, 0.62f, -0.45f), new(0.3f, 0.36f), Group: 1),
            new("Apple", apple, new(0.32f, 0.32f, -0.45f), new(0.3f, 0.36f), Group: 1),
            new("Apple", apple, new(-0.75f, -0.05f, -0.3f), new(0.3f, 0.36f), Group: 1),
        ], DragFinish.Sway);
    }

    /// <summary>
    /// No groups here: the two fins are mirror images, so each has only its own side.
    /// </summary>
    private static DragModel Rocket()
    {
        // The outline of half the hull, turned about the upright axis. Its widest radius of 0.44
        // gives the grip width of 0.88, and its height from -0.85 to 0.72 gives 1.57.
        var body = Shape.Lathe([new(0, -0.85f), new(0.38f, -0.8f), new(0.44f, 0), new(0.38f, 0.7f), new(0, 0.72f)], 24).Tinted(Palette.Snow);
        // Drawn from 0 upwards and then centred on half its height, 0.275. Placed at 0.895, its
        // base lands at 0.62, the same height as the top of the body.
        var nose = Centred(Shape.Lathe([new(0, 0), new(0.39f, 0), new(0.3f, 0.25f), new(0, 0.55f)], 24).Tinted(Palette.Red), new(0, 0.275f));
        // The fin's box runs from 0 to 0.5 across and from -0.45 to 0.35 in height, so its middle
        // is (0.25, -0.05). Both centring calls depend on these numbers.
        Vector2[] fin = [new(0, 0.35f), new(0.5f, -0.25f), new(0.5f, -0.45f), new(0, -0.2f)];
        // Negating X mirrors the outline, so the middle to centre on is mirrored too, to -0.25.
        var leftFin = Centred(Shape.Extrude([.. fin.Select(point => point with { X = -point.X })], 0.14f, 0.04f, 2).Tinted(Palette.Red), new(-0.25f, -0.05f));
        var rightFin = Centred(Shape.Extrude(fin, 0.14f, 0.04f, 2).Tinted(Palette.Red), new(0.25f, -0.05f));
        // In place the nozzle spans -0.93 to -1.17: it overlaps the body's lower end at -0.95, and
        // the flames start below it at -1.25.
        var nozzle = new MeshMerge()
            .Add(Shape.Lathe([new(0, 0.12f), new(0.24f, 0.12f), new(0.3f, -0.12f), new(0, -0.12f)], 18), Vector3.Zero, Palette.Stone)
            .ToMesh();
        // The ring's outer radius is 0.43 + 0.05 = 0.48, larger than the body's 0.44, so it shows
        // all round.
        var stripe = Shape.Torus(0.43f, 0.05f, 24, 5).Tinted(Palette.Blue);
        // The only model that launches. The window is at -0.42 in depth because the body's radius
        // at that height is about 0.42, which puts the rim on its surface.
        return new("Rocket", "Build the rocket and send it up!",
        [
            new("Body", body, new(0, -0.1f, 0), new(0.88f, 1.57f)),
            new("Nose", nose, new(0, 0.895f, 0), new(0.78f, 0.55f)),
            new("Window", Porthole(0.2f, Palette.Metal), new(0, 0.15f, -0.42f), new(0.46f, 0.46f)),
            new("Left fin", leftFin, new(-0.65f, -0.7f, 0), new(0.5f, 0.8f)),
            new("Right fin", rightFin, new(0.65f, -0.7f, 0), new(0.5f, 0.8f)),
            new("Nozzle", nozzle, new(0, -1.05f, 0), new(0.6f, 0.24f)),
            new("Stripe", stripe, new(0, -0.45f, 0), new(0.96f, 0.14f)),
        ], DragFinish.Launch, new Vector3(0, -1.25f, 0));
    }

    /// <summary>
    /// Parts with uneven outlines are centred first, so their positions below are those of their
    /// box middles rather than of a corner.
    /// </summary>
    private static DragModel Boat()
    {
        // The hull's sides slope in from a 2.45 wide top. The pale rail is 0.85 deep against 0.8,
        // so it juts out past the hull.
        var hull = new MeshMerge()
            .Add(Shape.Extrude([new(-1.2f, 0.25f), new(1.25f, 0.25f), new(0.8f, -0.3f), new(-0.85f, -0.3f)], 0.8f, 0.08f, 2), Vector3.Zero, Palette.Blue)
            .Add(Shape.RoundedBox(new(2.45f, 0.1f, 0.85f), 0.04f, 1), new(0, 0.24f, 0), Palette.Snow)
            .ToMesh();
        // The red roof is wider and deeper than the cabin, which leaves an overhang of 0.05 at
        // each end.
        var cabin = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.8f, 0.5f, 0.6f), 0.08f, 2), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedBox(new(0.9f, 0.08f, 0.66f), 0.03f, 1), new(0, 0.27f, 0), Palette.Red)
            .ToMesh();
        // The upright edge is at X 0 before centring. Placed at 0.625, it returns to 0.2, just
        // right of the mast, whose side is at 0.15.
        var sail = Centred(Shape.Extrude([new(0, -0.6f), new(0.85f, -0.6f), new(0, 0.7f)], 0.06f, 0.02f, 1).Tinted(Palette.Yellow), new(0.425f, 0.05f));
        // Centred in the same way, the flag's straight edge lands at 0.275 - 0.175 = 0.1, on the
        // mast's middle line.
        var flag = Centred(Shape.Extrude([new(0, -0.12f), new(0.35f, 0), new(0, 0.12f)], 0.04f, 0.015f, 1).Tinted(Palette.Red), new(0.175f, 0));
        // The portholes are the only group, with shared slot number 6. At -0.42 in depth they lie
        // just before the hull's side at -0.4.
        return new("Sailing boat", "Rig the boat: either porthole fits either side!",
        [
            new("Hull", hull, new(0, -0.8f, 0), new(2.45f, 0.6f)),
            new("Cabin", cabin, new(-0.55f, -0.27f, 0.05f), new(0.9f, 0.58f)),
            new("Mast", Shape.Capsule(0.05f, 1.9f, 2, 8).Tinted(Palette.Wood), new(0.1f, 0.45f, 0.1f), new(0.14f, 1.9f)),
            new("Sail", sail, new(0.625f, 0.5f, 0), new(0.85f, 1.3f)),
            new("Flag", flag, new(0.275f, 1.38f, 0.05f), new(0.35f, 0.24f)),
            new("Porthole", Porthole(0.12f, Palette.Metal), new(-0.55f, -0.78f, -0.42f), new(0.32f, 0.32f), Group: 1),
            new("Porthole", Porthole(0.12f, Palette.Metal), new(0.45f, -0.78f, -0.42f), new(0.32f, 0.32f), Group: 1),
        ], DragFinish.Sway);
    }

    /// <summary>
    /// Brings in a second group, so eyes and buttons must carry different group numbers or they
    /// would fit each other's slots.
    /// </summary>
    private static DragModel Snowman()
    {
        // The red band's radius is 0.225 against the crown's 0.22, just enough to show. The brim,
        // 0.08 below the hat's origin, comes to 1.12 in place, the very top of the head.
        var hat = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.22f, 0.36f, 0.03f, 18, 1), new(0, 0.12f, 0), Palette.Glass)
            .Add(Shape.RoundedCylinder(0.36f, 0.06f, 0.03f, 18, 1), new(0, -0.08f, 0), Palette.Glass)
            .Add(Shape.RoundedCylinder(0.225f, 0.07f, 0.01f, 18, 1), new(0, 0.0f, 0), Palette.Red)
            .ToMesh();
        // The hanging end makes the scarf lopsided: the whole runs from about -0.41 to 0.08, so
        // its middle is near -0.17. After centring, placing it at 0.31 brings the ring to 0.48,
        // around the neck.
        var scarf = Centred(new MeshMerge()
            .Add(Shape.Torus(0.3f, 0.08f, 18, 6), Vector3.Zero, Palette.Red, scale: new(1, 1, 0.9f))
            .Add(Shape.RoundedBox(new(0.16f, 0.42f, 0.08f), 0.05f, 2), new(0.18f, -0.2f, -0.28f), Palette.Red, new(0, 0, 12))
            .ToMesh(), new(0, -0.17f));
        var nose = Shape.Cone(0.07f, 0.34f, 10).Tinted(Palette.Orange);
        var button = Shape.RoundedCylinder(0.06f, 0.05f, 0.02f, 10, 1).Tinted(Palette.Glass);
        // With the depth at 0.7, the bottom ball's front is 0.2 - 0.434 = -0.234, behind the
        // lowest button at -0.25.
        var flat = new Vector3(1, 1, 0.7f);
        // The slot numbers run 1 to 6, then 7 for both eyes and 9 for all three buttons. Two
        // button slots are on the middle ball and one on the bottom ball, yet any button fills any
        // of them.
        return new("Snowman", "Build the snowman: the eyes and the buttons go anywhere they fit!",
        [
            new("Bottom", Ball(0.62f, Palette.Snow, flat), new(0, -0.75f, 0.2f), new(1.24f, 1.24f)),
            new("Middle", Ball(0.45f, Palette.Snow, flat), new(0, 0.15f, 0.15f), new(0.9f, 0.9f)),
            new("Head", Ball(0.34f, Palette.Snow, flat), new(0, 0.78f, 0.1f), new(0.68f, 0.68f)),
            new("Hat", hat, new(0, 1.2f, 0.1f), new(0.72f, 0.5f)),
            new("Scarf", scarf, new(0, 0.31f, 0.05f), new(0.76f, 0.5f)),
            new("Nose", nose, new(0.14f, 0.74f, -0.2f), new(0.34f, 0.14f)),
            new("Eye", Eye(0.06f), new(-0.12f, 0.88f, -0.16f), new(0.12f, 0.12f), Group: 1),
            new("Eye", Eye(0.06f), new(0.12f, 0.88f, -0.16f), new(0.12f, 0.12f), Group: 1),
            new("Button", button, new(0, 0.28f, -0.2f), new(0.12f, 0.12f), Group: 2),
            new("Button", button, new(0, 0.05f, -0.22f), new(0.12f, 0.12f), Group: 2),
            new("Button", button, new(0, -0.5f, -0.25f), new(0.12f, 0.12f), Group: 2),
        ], DragFinish.Hop);
    }

    /// <summary>
    /// The parts stack from the plate up, each resting on the one below, so changing one height
    /// means moving everything above it.
    /// </summary>
    private static DragModel Cake()
    {
        // The metal ring runs just inside the plate's edge and slightly above its middle, so it
        // shows as a raised rim.
        var plate = new MeshMerge()
            .Add(Shape.RoundedCylinder(1.2f, 0.1f, 0.04f, 28, 1), Vector3.Zero, Palette.Snow)
            .Add(Shape.Torus(1.18f, 0.04f, 28, 4), new(0, 0.04f, 0), Palette.Metal)
            .ToMesh();
        // The pink band is only 0.02 wider in radius than the layer, enough to show as a filling.
        // At 0.6 high and placed at -0.7, the layer stands on the plate's top at -1.0.
        var bottom = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.95f, 0.6f, 0.08f, 28, 2), Vector3.Zero, Color.Hex(0x9B5B3A))
            .Add(Shape.RoundedCylinder(0.97f, 0.1f, 0.04f, 28, 1), new(0, 0.02f, 0), Palette.Pink)
            .ToMesh();
        // Half its height is 0.25, so at -0.15 it rests on the bottom layer's top at -0.4.
        var top = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.62f, 0.5f, 0.08f, 24, 2), Vector3.Zero, Palette.Pink)
            .Add(Shape.RoundedCylinder(0.64f, 0.08f, 0.03f, 24, 1), new(0, 0.2f, 0), Palette.Snow)
            .ToMesh();
        // The flame is a small ball stretched to 1.4 of its height and narrowed across. The one
        // mesh is used for all three candles.
        var candle = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.05f, 0.4f, 0.02f, 8, 1), Vector3.Zero, Palette.Teal)
            .Add(Shape.Sphere(0.07f, 6), new(0, 0.27f, 0), Palette.Yellow, scale: new(0.8f, 1.4f, 0.8f))
            .ToMesh();
        var cherry = new MeshMerge()
            .Add(Shape.Sphere(0.14f, 8), Vector3.Zero, Palette.Red)
            .Add(Shape.Capsule(0.02f, 0.2f, 1, 4), new(0.05f, 0.17f, 0), Palette.Green, new(0, 0, -20))
            .ToMesh();
        var cream = new MeshMerge();
        // Nine balls, from -0.8 to 0.8 in steps of 0.2. With a radius of 0.1 each touches the
        // next, and the row is 1.8 wide, as its grip says.
        for (var i = 0; i < 9; i++)
            cream.Add(Shape.Sphere(0.1f, 5), new(-0.8f + i * 0.2f, 0, 0), Palette.Snow);
        // The cream hides the joint between the layers: it lies at -0.38, by the seam at -0.4, and
        // at -0.9 in depth, near the front of the 0.95 radius layer. Candles placed at 0.28 have
        // their feet at 0.08, slightly sunk into the top at 0.10.
        return new("Birthday cake", "Bake the cake: any candle fits any spot!",
        [
            new("Plate", plate, new(0, -1.05f, 0), new(2.4f, 0.14f)),
            new("Bottom layer", bottom, new(0, -0.7f, 0), new(1.9f, 0.6f)),
            new("Cream", cream.ToMesh(), new(0, -0.38f, -0.9f), new(1.8f, 0.2f)),
            new("Top layer", top, new(0, -0.15f, 0.1f), new(1.24f, 0.5f)),
            new("Cherry", cherry, new(0, 0.25f, 0), new(0.3f, 0.42f)),
            new("Candle", candle, new(-0.4f, 0.28f, 0.05f), new(0.14f, 0.55f), Group: 1),
            new("Candle", candle, new(0.4f, 0.28f, 0.05f), new(0.14f, 0.55f), Group: 1),
            new("Candle", candle, new(-0.2f, 0.26f, 0.3f), new(0.14f, 0.55f), Group: 1),
        ], DragFinish.Hop);
    }

    /// <summary>
    /// Has two groups, the domes and the wheels, and smokes from its chimney when whole.
    /// </summary>
    private static DragModel Train()
    {
        var paint = Palette.Green;
        // Cylinder and rings stand upright by default; the quarter turn about Z lays them along
        // the train. The bands are 0.3 either side of the middle.
        var boiler = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.38f, 1.3f, 0.1f, 20, 2), Vector3.Zero, paint, new(0, 0, 90))
            .Add(Shape.Torus(0.38f, 0.05f, 20, 4), new(0.3f, 0, 0), Palette.Yellow, new(0, 0, 90))
            .Add(Shape.Torus(0.38f, 0.05f, 20, 4), new(-0.3f, 0, 0), Palette.Yellow, new(0, 0, 90))
            .ToMesh();
        var cab = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.8f, 1.0f, 0.9f), 0.08f, 2), Vector3.Zero, Palette.Red)
            .ToMesh();
        var roof = Box(new(1.0f, 0.14f, 1.0f), Palette.Glass, 0.05f);
        // Narrow below and flared above. Its foot comes to 0.03 in place, sunk into the boiler's
        // top at 0.08 so that no gap shows on the curve.
        var chimney = Shape.Lathe([new(0, -0.25f), new(0.12f, -0.25f), new(0.12f, 0.05f), new(0.22f, 0.25f), new(0, 0.25f)], 16).Tinted(Palette.Glass);
        var dome = new MeshMerge().Add(Shape.Sphere(0.17f, 8), Vector3.Zero, Palette.Yellow, scale: new(1, 0.8f, 1)).ToMesh();
        // The upright side is at X 0 and the slope falls away forwards, to the right. The box is
        // 0.3 wide, hence the middle at 0.15.
        var catcher = Centred(Shape.Extrude([new(0, 0.2f), new(0.3f, -0.2f), new(0, -0.2f)], 0.7f, 0.04f, 1).Tinted(Palette.Red.Darker(0.2f)), new(0.15f, 0));
        // The pane is slightly deeper than its frame, 0.1 against 0.08, so it is not hidden inside
        // it.
        var window = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.44f, 0.38f, 0.08f), 0.06f, 2), Vector3.Zero, Palette.Snow)
            .Add(Shape.RoundedBox(new(0.34f, 0.28f, 0.1f), 0.05f, 2), Vector3.Zero, Palette.Sky)
            .ToMesh();
        // The domes share slot number 5 and the wheels 9. The lone window has no group, so it
        // keeps number 7. The smoke starts at 0.6, a little above the chimney's top at 0.53.
        return new("Steam train", "Build the train: the wheels and the domes go anywhere they fit!",
        [
            new("Boiler", boiler, new(0.35f, -0.3f, 0), new(1.3f, 0.76f)),
            new("Cab", cab, new(-0.75f, -0.18f, 0), new(0.8f, 1.0f)),
            new("Roof", roof, new(-0.75f, 0.38f, 0), new(1.0f, 0.14f)),
            new("Chimney", chimney, new(0.8f, 0.28f, 0), new(0.44f, 0.5f)),
            new("Dome", dome, new(0.3f, 0.12f, 0), new(0.34f, 0.28f), Group: 1),
            new("Dome", dome, new(-0.1f, 0.12f, 0), new(0.34f, 0.28f), Group: 1),
            new("Window", window, new(-0.75f, 0.0f, -0.45f), new(0.44f, 0.38f)),
            new("Cowcatcher", catcher, new(1.2f, -0.8f, 0), new(0.3f, 0.4f)),
            new("Wheel", Wheel(0.27f, Palette.Red), new(-0.75f, -0.78f, -0.35f), new(0.54f, 0.54f), Group: 2),
            new("Wheel", Wheel(0.27f, Palette.Red), new(0.05f, -0.78f, -0.35f), new(0.54f, 0.54f), Group: 2),
            new("Wheel", Wheel(0.27f, Palette.Red), new(0.68f, -0.78f, -0.35f), new(0.54f, 0.54f), Group: 2),
        ], DragFinish.Smoke, new Vector3(0.8f, 0.6f, 0));
    }

    /// <summary>
    /// Three groups, one below the four that the template passes on. Eyes, arms and legs are each
    /// symmetrical from left to right, so one shape serves both sides.
    /// </summary>
    private static DragModel Robot()
    {
        var steel = Color.Hex(0x8FA8C8);
        // The side knobs reach 0.47 + 0.1 = 0.57 from the middle, which is why the grip is 1.14
        // wide and not the box's 0.9.
        var head = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.9f, 0.66f, 0.6f), 0.16f, 3), Vector3.Zero, steel)
            .Add(Shape.Sphere(0.1f, 6), new(-0.47f, 0, 0), Palette.Orange)
            .Add(Shape.Sphere(0.1f, 6), new(0.47f, 0, 0), Palette.Orange)
            .ToMesh();
        var antenna = new MeshMerge()
            .Add(Shape.Capsule(0.03f, 0.3f, 1, 6), Vector3.Zero, Palette.Metal)
            .Add(Shape.Sphere(0.08f, 6), new(0, 0.18f, 0), Palette.Red)
            .ToMesh();
        var mouth = new MeshMerge().Add(Shape.RoundedBox(new(0.4f, 0.1f, 0.06f), 0.04f, 2), Vector3.Zero, Palette.Ink.Lighter(0.3f));
        // Three upright bars at -0.1, 0 and 0.1. They are 0.08 deep against the mouth's 0.06, so
        // they show as teeth on the dark strip.
        for (var i = -1; i <= 1; i++)
            mouth.Add(Shape.RoundedBox(new(0.03f, 0.1f, 0.08f), 0.01f, 1), new(i * 0.1f, 0, 0), steel.Lighter(0.2f));
        // The panel's face is at -0.39, ahead of the body's at -0.35, and the two lights are
        // centred at -0.4 so that they bulge out of it.
        var body = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.1f, 0.95f, 0.7f), 0.18f, 3), Vector3.Zero, Palette.Blue)
            .Add(Shape.RoundedBox(new(0.5f, 0.36f, 0.1f), 0.06f, 2), new(0, 0.05f, -0.34f), steel)
            .Add(Shape.Sphere(0.06f, 5), new(-0.12f, 0.05f, -0.4f), Palette.Red)
            .Add(Shape.Sphere(0.06f, 5), new(0.08f, 0.05f, -0.4f), Palette.Yellow)
            .ToMesh();
        // The hand makes the arm reach further down than up, from 0.4 to about -0.61, which gives
        // the grip its height of 1.0.
        var arm = new MeshMerge()
            .Add(Shape.Capsule(0.13f, 0.8f, 3, 12), Vector3.Zero, steel)
            .Add(Shape.Sphere(0.16f, 8), new(0, -0.45f, 0), Palette.Orange)
            .ToMesh();
        // The foot is moved 0.04 towards the camera and is deeper than the leg, so it sticks out
        // in front.
        var leg = new MeshMerge()
            .Add(Shape.RoundedBox(new(0.28f, 0.55f, 0.4f), 0.08f, 2), Vector3.Zero, steel)
            .Add(Shape.RoundedBox(new(0.38f, 0.16f, 0.5f), 0.06f, 2), new(0, -0.3f, -0.04f), Palette.Glass)
            .ToMesh();
        // The mouth is 0.06 thick and centred at -0.28, so its back lies on the face at -0.25. The
        // arms stand 0.72 out: with the hand's radius of 0.16 they come in to 0.56 and just clear
        // the body's side at 0.55.
        return new("Robot", "Build the robot: the eyes, the arms and the legs go either side!",
        [
            new("Head", head, new(0, 0.72f, 0.05f), new(1.14f, 0.66f)),
            new("Antenna", antenna, new(0, 1.2f, 0.05f), new(0.16f, 0.4f)),
            new("Mouth", mouth.ToMesh(), new(0, 0.58f, -0.28f), new(0.4f, 0.12f)),
            new("Body", body, new(0, -0.1f, 0.05f), new(1.1f, 0.95f)),
            new("Eye", Eye(0.1f), new(-0.2f, 0.8f, -0.26f), new(0.2f, 0.2f), Group: 1),
            new("Eye", Eye(0.1f), new(0.2f, 0.8f, -0.26f), new(0.2f, 0.2f), Group: 1),
            new("Arm", arm, new(-0.72f, -0.1f, 0.05f), new(0.32f, 1.0f), Group: 2),
            new("Arm", arm, new(0.72f, -0.1f, 0.05f), new(0.32f, 1.0f), Group: 2),
            new("Leg", leg, new(-0.28f, -0.9f, 0.1f), new(0.38f, 0.7f), Group: 3),
            new("Leg", leg, new(0.28f, -0.9f, 0.1f), new(0.38f, 0.7f), Group: 3),
        ], DragFinish.Hop);
    }
}
