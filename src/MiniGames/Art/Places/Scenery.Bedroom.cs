/*
 * Builds the bedroom set from simple shapes, merged until the whole room is two meshes. Bedroom is
 * the entry: it sets the framing, calls a helper for each part and puts the results in place.
 * BedroomFloor and BedroomWall work in room coordinates measured from BedroomBack, so they are
 * added at zero, while the rug, window, bed and wardrobe are built round an origin of their own
 * and then moved. The floor's top is y = 0 and the back wall lies towards +z, so fronts face -z.
 * Parts come already coloured from their helpers, hence the white they are added with.
 */
using MiniGames.Art.Shapes;

namespace MiniGames.Art.Places;

public static partial class Scenery
{
    /// <summary>How far the bedroom's back wall stands behind the origin.</summary>
    public const float BedroomBack = 3.4f;

    /// <summary>
    /// A cosy bedroom seen from the doorway, high and a little to the right: a plank floor, a back wall with a curtained window, a poster and a wall
    /// socket, a made bed with a teddy bear on the left, a wardrobe and a plant on the right, and, unless
    /// <paramref name="bare"/>, a soft round rug in the middle. Play happens over the floor in front of the camera.
    /// </summary>
    public static SceneObject Bedroom(bool bare)
    {
        // The play box rises from the floor and ends at z = 2.4, one unit short of the back wall
        // at 3.4. Its right edge, 0.9, stops before the plant's middle at x = 1.25.
        var framing = new Framing
        {
            At = new(0.75f, 2.35f, -2.9f),
            LookAt = new(0.3f, 0.7f, 1.2f),
            FieldOfView = 48,
            SunDirection = Vector3.Normalize(new(0.45f, -1, 0.75f)),
            PlayMin = new(-0.9f, 0, -1.6f),
            PlayMax = new(0.9f, 1.7f, 2.4f),
            Background = Color.Hex(0xFFE9D6),
        };
        // The window's origin is the middle of its pane, 0.06 in front of the wall. The wallpaper
        // stripes stand out 0.015, so the pane has to stay further forward than that to cover
        // them.
        var room = new MeshMerge()
            .Add(BedroomFloor(), Vector3.Zero, Color.White)
            .Add(BedroomWall(), Vector3.Zero, Color.White)
            .Add(BedroomWindow(), new(0.15f, 1.75f, BedroomBack - 0.06f), Color.White);
        // Add changes the merge in place, so the rug must go in before ToMesh is called below. The
        // flag leaves out the rug and nothing else.
        if (!bare)
            room.Add(BedroomRug(), new(0, 0, 0.6f), Color.White);
        // Distances from the wall follow each piece's depth. The bed's headboard is centred 1.05
        // behind the bed's origin, so it lands at z = 3.4 with half its 0.1 thickness sunk into
        // the wall and no gap behind it. The wardrobe, 0.6 deep, ends 0.05 short of the wall.
        var furniture = new MeshMerge()
            .Add(Bed(), new(-1.5f, 0, BedroomBack - 1.05f), Color.White)
            .Add(Wardrobe(), new(2.25f, 0, BedroomBack - 0.35f), Color.White)
            .Add(PottedPlant(), new(1.25f, 0, BedroomBack - 0.35f), Color.White, scale: new(0.8f, 0.8f, 0.8f));
        // The casts flag applies to a whole mesh, which is why the parts are split in two: the
        // room shell has it off, the furniture takes the default.
        return new SceneObject("Bedroom",
                Solid("Room", room.ToMesh(), Vector3.Zero, casts: false),
                Solid("Furniture", furniture.ToMesh(), Vector3.Zero))
            .With(framing);
    }

    private static Mesh BedroomFloor()
    {
        var (plank, seam) = (Color.Hex(0xD8A775), Color.Hex(0xB5804F));
        // Sunk by half its thickness, the slab has its top at y = 0. It runs from the wall at z =
        // 3.4 to z = -5.6, behind the camera at -2.9, so the near edge stays out of view.
        var floor = new MeshMerge().Add(Shape.RoundedBox(new(9, 0.1f, 9), 0.02f, 1), new(0, -0.05f, BedroomBack - 4.5f), plank);
        // The planks are one slab with thin dark seams drawn on it every 0.24. Each seam's top is
        // at 0.003, just proud of the floor, so it doesn't flicker against it; the last, at x =
        // 4.48, still fits the slab's half width of 4.5.
        for (var x = -4.4f; x < 4.5f; x += 0.24f)
            floor.Add(Shape.RoundedBox(new(0.012f, 0.004f, 9), 0.001f, 1), new(x, 0.001f, BedroomBack - 4.5f), seam);
        return floor.ToMesh();
    }

    private static Mesh BedroomRug()
    {
        var (field, ring) = (Color.Hex(0xF5A8C4), Palette.Snow);
        // Each disc is centred at half its own thickness, so all three rest on the floor while
        // their tops step up: 0.03, 0.034, 0.038. The smaller disc therefore shows above the
        // larger one. The z scale of 0.8 makes the rug oval and must be the same on all three to
        // keep the rings even.
        return new MeshMerge()
            .Add(Shape.RoundedCylinder(1.9f, 0.03f, 0.012f, 40, 1), new(0, 0.015f, 0), ring, scale: new(1, 1, 0.8f))
            .Add(Shape.RoundedCylinder(1.75f, 0.034f, 0.012f, 40, 1), new(0, 0.017f, 0), field, scale: new(1, 1, 0.8f))
            .Add(Shape.RoundedCylinder(1.1f, 0.038f, 0.012f, 40, 1), new(0, 0.019f, 0), field.Lighter(0.15f), scale: new(1, 1, 0.8f))
            .ToMesh();
    }

    private static Mesh BedroomWall()
    {
        var (plaster, skirting, stripe) = (Color.Hex(0xBFE3F2), Palette.Snow, Color.Hex(0xAED8EA));
        // The wall is 0.2 thick and centred 0.1 behind BedroomBack, so its front face is exactly
        // at that constant.
        var wall = new MeshMerge()
            .Add(Shape.RoundedBox(new(9, 4.2f, 0.2f), 0.02f, 1), new(0, 2.1f, BedroomBack + 0.1f), plaster)
            .Add(Shape.RoundedBox(new(9, 0.16f, 0.06f), 0.02f, 1), new(0, 0.08f, BedroomBack - 0.03f), skirting);
        // The stripes run from 0.16, the top of the skirting, to 4.16, just under the wall's top
        // at 4.2.
        for (var x = -4.2f; x < 4.3f; x += 0.6f)
            wall.Add(Shape.RoundedBox(new(0.22f, 4, 0.02f), 0.01f, 1), new(x, 2.16f, BedroomBack - 0.005f), stripe);

        // A poster of a mountain at sunset, and a socket above the skirting.
        wall.Add(Shape.RoundedBox(new(0.78f, 1.0f, 0.04f), 0.03f, 1), new(-1.35f, 2.05f, BedroomBack - 0.03f), Palette.Snow)
            .Add(Shape.RoundedBox(new(0.66f, 0.88f, 0.03f), 0.02f, 1), new(-1.35f, 2.05f, BedroomBack - 0.05f), Color.Hex(0xFFB26B))
            .Add(Shape.Extrude([new(-0.3f, -0.4f), new(0.3f, -0.4f), new(0.05f, 0.12f), new(-0.05f, 0.02f)], 0.02f, 0.005f, 1), new(-1.35f, 2.02f, BedroomBack - 0.07f), Color.Hex(0x7A5CC8))
            .Add(Shape.Sphere(0.09f, 6), new(-1.2f, 2.3f, BedroomBack - 0.07f), Palette.Yellow, scale: new(1, 1, 0.2f))
            .Add(Shape.RoundedBox(new(0.16f, 0.16f, 0.03f), 0.03f, 1), new(0.95f, 0.36f, BedroomBack - 0.02f), Palette.Snow)
            .Add(Shape.Cylinder(0.012f, 0.02f, 6), new(0.92f, 0.36f, BedroomBack - 0.04f), Palette.Rubber, new(90, 0, 0))
            .Add(Shape.Cylinder(0.012f, 0.02f, 6), new(0.98f, 0.36f, BedroomBack - 0.04f), Palette.Rubber, new(90, 0, 0));
        return wall.ToMesh();
    }

    private static Mesh BedroomWindow()
    {
        var (frame, curtain) = (Palette.Snow, Color.Hex(0xFFD66B));
        // Smaller z is nearer the room. The cloud and hill are spheres squashed to a tenth in
        // depth so that they read as pictures on the pane, and the frame and cross bars sit in
        // front of them.
        var window = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.3f, 1.3f, 0.04f), 0.03f, 1), Vector3.Zero, Palette.Sky)
            .Add(Shape.Sphere(0.28f, 6), new(-0.25f, 0.3f, -0.02f), Palette.Snow, scale: new(1.4f, 0.6f, 0.1f))
            .Add(Shape.Sphere(0.5f, 8), new(0.2f, -0.55f, -0.02f), Palette.Leaf, scale: new(1.3f, 0.5f, 0.1f))
            .Add(Shape.RoundedBox(new(1.42f, 0.08f, 0.1f), 0.03f, 1), new(0, 0.67f, -0.03f), frame)
            .Add(Shape.RoundedBox(new(1.5f, 0.1f, 0.22f), 0.03f, 1), new(0, -0.68f, -0.1f), frame)
            .Add(Shape.RoundedBox(new(0.08f, 1.4f, 0.1f), 0.03f, 1), new(-0.67f, 0, -0.03f), frame)
            .Add(Shape.RoundedBox(new(0.08f, 1.4f, 0.1f), 0.03f, 1), new(0.67f, 0, -0.03f), frame)
            .Add(Shape.RoundedBox(new(0.05f, 1.3f, 0.06f), 0.02f, 1), new(0, 0, -0.04f), frame)
            .Add(Shape.RoundedBox(new(1.3f, 0.05f, 0.06f), 0.02f, 1), new(0, 0, -0.04f), frame)
            .Add(Shape.Capsule(0.025f, 2.1f, 1, 6), new(0, 0.86f, -0.16f), Palette.Wood, new(0, 0, 90));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The folds hang at 0.72, 0.82 and 0.92 from the middle on either side. The middle one
            // is 0.03 nearer the room and a shade darker, which makes the cloth look pleated.
            for (var fold = 0; fold < 3; fold++)
                window.Add(Shape.Capsule(0.07f, 1.7f, 1, 8), new(side * (0.72f + fold * 0.1f), 0.02f, -0.2f - (fold % 2) * 0.03f), fold % 2 == 0 ? curtain : curtain.Darker(0.08f));
        }

        return window.ToMesh();
    }

    private static Mesh Bed()
    {
        var (wood, sheet, blanket, pillow) = (Color.Hex(0xB7794A), Palette.Snow, Color.Hex(0x6F8DF0), Color.Hex(0xFFF3E0));
        // Heights stack from the floor up: the mattress tops out at 0.56, where the pillows rest,
        // and the blanket at 0.61. The blanket is 1.48 wide against the mattress's 1.42, so it
        // hangs over the sides. The head is at +z, the foot towards the camera.
        var bed = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.5f, 0.3f, 2.1f), 0.05f, 2), new(0, 0.2f, 0), wood)
            .Add(Shape.RoundedBox(new(1.6f, 1.05f, 0.1f), 0.05f, 2), new(0, 0.52f, 1.05f), wood)
            .Add(Shape.RoundedBox(new(1.6f, 0.6f, 0.1f), 0.05f, 2), new(0, 0.3f, -1.05f), wood)
            .Add(Shape.RoundedBox(new(1.42f, 0.22f, 2.0f), 0.1f, 3), new(0, 0.45f, 0), sheet)
            .Add(Shape.RoundedBox(new(1.48f, 0.1f, 1.35f), 0.06f, 2), new(0, 0.56f, -0.3f), blanket)
            .Add(Shape.RoundedBox(new(1.5f, 0.05f, 0.1f), 0.02f, 1), new(0, 0.6f, 0.36f), sheet)
            .Add(Shape.RoundedBox(new(0.56f, 0.16f, 0.36f), 0.08f, 3), new(-0.35f, 0.64f, 0.78f), pillow)
            .Add(Shape.RoundedBox(new(0.56f, 0.16f, 0.36f), 0.08f, 3), new(0.33f, 0.64f, 0.78f), pillow, new(0, 6, 0));
        // Stripes at z = -0.9, -0.6, -0.3 and 0 reach y = 0.621, just above the blanket's 0.61;
        // change the blanket's height and these must follow.
        for (var i = 0; i < 4; i++)
            bed.Add(Shape.RoundedBox(new(1.5f, 0.012f, 0.05f), 0.005f, 1), new(0, 0.615f, -0.9f + i * 0.3f), blanket.Lighter(0.2f));

        // A teddy bear leaning on the pillows.
        var fur = Color.Hex(0xC98B52);
        // The bear is centred on x = 0.05, with ears, eyes and paws set evenly to either side. Its
        // muzzle, eyes and nose have a smaller z than the head, so it looks towards the camera.
        // Positions are absolute within the bed, so moving the bear means shifting every piece.
        bed.Add(Shape.Sphere(0.16f, 8), new(0.05f, 0.8f, 0.55f), fur, scale: new(1, 1.1f, 0.9f))
            .Add(Shape.Sphere(0.12f, 8), new(0.05f, 1.02f, 0.5f), fur)
            .Add(Shape.Sphere(0.045f, 5), new(-0.04f, 1.12f, 0.5f), fur.Darker(0.15f))
            .Add(Shape.Sphere(0.045f, 5), new(0.14f, 1.12f, 0.5f), fur.Darker(0.15f))
            .Add(Shape.Sphere(0.05f, 5), new(0.05f, 0.99f, 0.4f), Palette.Cream)
            .Add(Shape.Sphere(0.016f, 3), new(0.05f, 1.0f, 0.36f), Palette.Ink)
            .Add(Shape.Sphere(0.014f, 3), new(0.01f, 1.05f, 0.39f), Palette.Ink)
            .Add(Shape.Sphere(0.014f, 3), new(0.09f, 1.05f, 0.39f), Palette.Ink)
            .Add(Shape.Sphere(0.06f, 5), new(-0.1f, 0.72f, 0.45f), fur)
            .Add(Shape.Sphere(0.06f, 5), new(0.2f, 0.72f, 0.45f), fur);
        return bed.ToMesh();
    }

    private static Mesh Wardrobe()
    {
        var (wood, trim) = (Color.Hex(0xF2E2C8), Color.Hex(0xD8BE98));
        // The doors are centred at -0.31 against a front face at -0.3, so they stand out by 0.025,
        // with a gap of 0.04 between them and the handles on either side of it. The box on top has
        // its underside at 2.2, the wardrobe's height.
        return new MeshMerge()
            .Add(Shape.RoundedBox(new(1.3f, 2.2f, 0.6f), 0.05f, 2), new(0, 1.1f, 0), wood)
            .Add(Shape.RoundedBox(new(0.6f, 1.9f, 0.03f), 0.03f, 1), new(-0.32f, 1.15f, -0.31f), trim)
            .Add(Shape.RoundedBox(new(0.6f, 1.9f, 0.03f), 0.03f, 1), new(0.32f, 1.15f, -0.31f), trim)
            .Add(Shape.Capsule(0.018f, 0.2f, 1, 6), new(-0.06f, 1.15f, -0.34f), Palette.Metal)
            .Add(Shape.Capsule(0.018f, 0.2f, 1, 6), new(0.06f, 1.15f, -0.34f), Palette.Metal)
            .Add(Shape.RoundedBox(new(0.5f, 0.3f, 0.4f), 0.06f, 2), new(0.2f, 2.35f, 0), Color.Hex(0xE6735C))
            .ToMesh();
    }
}
