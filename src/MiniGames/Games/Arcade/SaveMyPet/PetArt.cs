/*
 * Builds the game's dogs, bees, hives, ground, hazards and glass out of simple shapes merged into
 * coloured meshes. A builder gathers shapes in a MeshMerge, and Solid turns that into a scene
 * object with a renderer. What must move, hide or fade apart from the rest becomes an object of
 * its own, and its handle is returned beside the whole or handed to DogLook or PoolMotion.
 * Negative z is towards the viewer, so details meant to be seen carry smaller z than what they sit
 * on. No state is kept between calls, so the same arguments give the same shapes.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>The looks of the game's things: a cartoon pup with four faces, a bee, a straw hive, pools, spikes and glass.</summary>
internal static class PetArt
{
    /// <summary>How high a dog stands, feet to the top of its head.</summary>
    public const float DogHeight = 1.08f;

    /// <summary>How wide a dog is.</summary>
    public const float DogWidth = 0.96f;

    private static Color Fur => Color.Hex(0xE9A35E);
    private static Color FurDark => Color.Hex(0xA8643A);
    private static Color Cream => Color.Hex(0xFFF1DC);
    private static Color Mouth => Color.Hex(0x8E2A3A);

    /// <summary>
    /// Each read builds a new Material, so solids that fall back on it do not share one.
    /// </summary>
    private static Material Soft => new() { Gloss = 0.3f };

    private static SceneObject Solid(string name, MeshMerge mesh, bool shadow = true, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = mesh.ToMesh(), Material = material ?? Soft, CastsShadow = shadow });

    /// <summary>A pup standing with its feet at the origin, looking out of the screen, with its <see cref="DogLook"/>.</summary>
    public static (SceneObject Dog, DogLook Look) Dog(int coat)
    {
        // Coats 1 and 2 have their own colours; any other number, 0 and negatives included, gets
        // the default fur.
        var (fur, dark) = coat switch
        {
            1 => (Color.Hex(0xF4F0EA), Color.Hex(0x5B4A44)),
            2 => (Color.Hex(0x9A6A4A), Color.Hex(0x5E3B2A)),
            _ => (Fur, FurDark),
        };
        var torso = new MeshMerge()
            .Add(Shape.Sphere(0.5f, 12), new(0, 0.44f, 0.12f), fur, scale: new(0.92f, 0.72f, 0.9f))
            .Add(Shape.Sphere(0.3f, 10), new(0, 0.38f, -0.14f), Cream, scale: new(0.9f, 0.85f, 0.6f))
            .Add(Shape.Torus(0.19f, 0.045f, 18, 6), new(0, 0.64f, -0.1f), Palette.Red, euler: new(-20, 0, 0))
            .Add(Shape.RoundedCylinder(0.06f, 0.02f, 0.008f, 12, 1), new(0, 0.56f, -0.3f), Palette.Yellow, euler: new(-80, 0, 0));
        // The front legs stand at z -0.12 and the hind legs at 0.32, each hind leg 0.04 further
        // out. Each paw is put 0.03 nearer the viewer than its leg, so it sticks out in front.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.22f, -0.12f), (0.22f, -0.12f), (-0.26f, 0.32f), (0.26f, 0.32f)])
        {
            torso.Add(Shape.Capsule(0.085f, 0.3f, 2, 10), new(x, 0.15f, z), fur)
                .Add(Shape.Sphere(0.1f, 6), new(x, 0.05f, z - 0.03f), Cream, scale: new(1.1f, 0.6f, 1.3f));
        }

        // The fur is raised inside its own object so that the tail's origin lies near its root.
        // Turning the Tail transform therefore swings it from the body instead of spinning it
        // about its middle.
        var tail = new SceneObject("Tail", Solid("Tail fur", new MeshMerge()
                .Add(Shape.Capsule(0.06f, 0.34f, 2, 8), new(0, 0.14f, 0), dark)
                .Add(Shape.Sphere(0.075f, 5), new(0, 0.3f, 0), Cream)))
            .At(0.36f, 0.52f, 0.32f);

        var head = Head(fur, dark);
        var faces = Faces();
        // The faces hang under the head, so they follow its movement, and their coordinates count
        // from the head's centre and not from the feet.
        foreach (var face in faces)
            head.Add(face);
        // The extra Body level lets the whole pup be moved or squashed without touching the Dog
        // root, where its place in the level is set.
        var body = new SceneObject("Body", Solid("Torso", torso), tail, head);
        var dog = new SceneObject("Dog", body);
        // The indexes must match the order in which Faces returns its array: calm, scared, happy,
        // hurt. Reordering one without the other shows the wrong mood and would also start the dog
        // with the wrong face visible.
        var look = dog.Add(new DogLook
        {
            Body = body.Transform,
            Head = head.Transform,
            Tail = tail.Transform,
            CalmFace = faces[0],
            ScaredFace = faces[1],
            HappyFace = faces[2],
            HurtFace = faces[3],
        });
        return (dog, look);
    }

    private static SceneObject Head(Color fur, Color dark)
    {
        // Shapes are placed about the head's own centre, which is lifted to 0.82 above the feet
        // only at the end, so the head turns about its middle. The dark patch has no mirrored twin
        // and marks one eye only.
        var mesh = new MeshMerge()
            .Add(Shape.Sphere(0.3f, 14), Vector3.Zero, fur)
            .Add(Shape.Sphere(0.15f, 10), new(0, -0.1f, -0.22f), Cream, scale: new(1.15f, 0.8f, 0.9f))
            .Add(Shape.Sphere(0.06f, 6), new(0, -0.04f, -0.35f), Palette.Ink, scale: new(1.2f, 0.85f, 0.9f))
            .Add(Shape.Sphere(0.018f, 3), new(-0.018f, -0.02f, -0.4f), Color.White)
            .Add(Shape.Sphere(0.1f, 6), new(0.13f, 0.1f, -0.21f), dark, scale: new(1.1f, 1, 0.45f));
        // Multiplying both x and the lean by the side mirrors the ear: -1 gives x -0.28 with -18
        // degrees, and 1 gives x 0.28 with 18 degrees.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(Shape.Sphere(0.16f, 8), new(side * 0.28f, -0.04f, 0.02f), dark, euler: new(0, 0, side * 18), scale: new(0.48f, 1.15f, 0.75f));
        return new SceneObject("Head", Solid("Head fur", mesh)).At(0, 0.82f, -0.1f);
    }

    private static SceneObject[] Faces()
    {
        var ink = Palette.Ink;
        // One eye is modelled at the origin and stamped twice by translation alone, so the white
        // glint stays on the same side in both eyes; a mirrored copy would make the glints
        // disagree.
        var eye = new MeshMerge()
            .Add(Shape.Sphere(0.05f, 6), Vector3.Zero, ink, scale: new(0.9f, 1.2f, 0.5f))
            .Add(Shape.Sphere(0.016f, 3), new(0.015f, 0.022f, -0.02f), Color.White);
        var calm = new MeshMerge()
            .Add(Shape.TorusArc(0.055f, 0.014f, 160, 14, 5), new(0, -0.16f, -0.33f), ink, euler: new(0, 0, 190))
            .Add(Shape.Sphere(0.04f, 5), new(0.02f, -0.2f, -0.32f), Palette.Pink, scale: new(0.9f, 1.2f, 0.5f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            calm.AddTransformed(eye.ToMesh(), Matrix4x4.CreateTranslation(side * 0.11f, 0.07f, -0.27f), Color.White);

        var scared = new MeshMerge()
            .Add(Shape.Sphere(0.055f, 6), new(0, -0.19f, -0.31f), Mouth, scale: new(0.9f, 1.2f, 0.4f))
            .Add(Shape.Sphere(0.04f, 5), new(0.24f, 0.14f, -0.2f), Color.Hex(0x9FE0FF), scale: new(0.7f, 1.1f, 0.5f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The pupil is set 0.045 nearer the viewer than the white, or it would be buried in
            // it. The brow is an upright capsule laid over by 90 degrees and then tilted by side:
            // 65 degrees on the right, 115 on the left.
            scared.Add(Shape.Sphere(0.075f, 8), new(side * 0.11f, 0.08f, -0.25f), Color.White, scale: new(1, 1.15f, 0.55f))
                .Add(Shape.Sphere(0.026f, 4), new(side * 0.105f, 0.07f, -0.295f), ink)
                .Add(Shape.Capsule(0.014f, 0.1f, 2, 6), new(side * 0.11f, 0.19f, -0.25f), ink, euler: new(0, 0, 90 - side * 25));
        }

        var happy = new MeshMerge()
            .Add(Shape.Sphere(0.085f, 8), new(0, -0.18f, -0.3f), Mouth, scale: new(1.15f, 0.8f, 0.45f))
            .Add(Shape.Sphere(0.05f, 6), new(0, -0.23f, -0.32f), Palette.Pink, scale: new(1, 0.8f, 0.5f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            happy.Add(Shape.TorusArc(0.045f, 0.014f, 180, 12, 5), new(side * 0.11f, 0.06f, -0.275f), ink)
                .Add(Shape.Sphere(0.04f, 5), new(side * 0.19f, -0.05f, -0.25f), Palette.Pink.Lighter(0.3f), scale: new(1, 0.7f, 0.4f));
        }

        var hurt = new MeshMerge()
            .Add(Shape.TorusArc(0.05f, 0.014f, 150, 12, 5), new(0, -0.22f, -0.32f), ink, euler: new(0, 0, 15))
            .Add(Shape.Sphere(0.09f, 8), new(-0.1f, 0.27f, -0.1f), Palette.Red.Lighter(0.25f), scale: new(1, 0.8f, 1))
            .Add(Shape.Sphere(0.035f, 5), new(-0.19f, -0.02f, -0.24f), Color.Hex(0x9FE0FF), scale: new(0.7f, 1.2f, 0.5f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Two strokes per eye, 0.04 apart in height, tilt opposite ways and form a wedge. For
            // side 1 they stand at 118 and 62 degrees; side -1 swaps these, so the two wedges
            // mirror each other.
            hurt.Add(Shape.Capsule(0.014f, 0.09f, 2, 6), new(side * 0.11f, 0.09f, -0.28f), ink, euler: new(0, 0, 90 + side * 28))
                .Add(Shape.Capsule(0.014f, 0.09f, 2, 6), new(side * 0.11f, 0.05f, -0.28f), ink, euler: new(0, 0, 90 - side * 28));
        }

        // Only the calm face starts visible, so whoever shows another must hide this one or the
        // two overlap. Faces cast no shadow, since they lie on the head, which casts its own.
        return [Solid("Calm face", calm, shadow: false), Solid("Scared face", scared, shadow: false).Hidden(),
            Solid("Happy face", happy, shadow: false).Hidden(), Solid("Hurt face", hurt, shadow: false).Hidden()];
    }

    /// <summary>A bee facing right: striped body, eye, sting and a pair of wings that beat.</summary>
    public static (SceneObject Look, SceneObject Wings) Bee()
    {
        // The bee's length runs along x, with the eye at positive x and the sting at negative x. A
        // torus lies flat by default, so the stripes are turned 90 degrees about z to wrap round
        // that length.
        var body = new MeshMerge()
            .Add(Shape.Sphere(0.17f, 7), Vector3.Zero, Palette.Yellow, scale: new(1.3f, 1, 1))
            .Add(Shape.Torus(0.16f, 0.032f, 12, 4), new(-0.02f, 0, 0), Palette.Ink, euler: new(0, 0, 90))
            .Add(Shape.Torus(0.13f, 0.03f, 12, 4), new(-0.13f, 0, 0), Palette.Ink, euler: new(0, 0, 90))
            .Add(Shape.Cone(0.05f, 0.12f, 8), new(-0.26f, 0, 0), Palette.Ink, euler: new(0, 0, 90))
            .Add(Shape.Sphere(0.065f, 4), new(0.16f, 0.05f, -0.09f), Color.White)
            .Add(Shape.Sphere(0.035f, 4), new(0.19f, 0.05f, -0.13f), Palette.Ink)
            .Add(Shape.Capsule(0.01f, 0.12f, 1, 4), new(0.18f, 0.2f, -0.02f), Palette.Ink, euler: new(0, 0, -25));
        var wings = new MeshMerge()
            .Add(Shape.Sphere(0.12f, 4), new(-0.05f, 0.1f, 0.02f), Color.White, euler: new(0, 0, 20), scale: new(0.7f, 1, 0.2f))
            .Add(Shape.Sphere(0.1f, 4), new(0.05f, 0.09f, 0.06f), Color.White, euler: new(0, 0, -15), scale: new(0.7f, 1, 0.2f));
        // The wings are a separate object so that they can beat without the body, and because they
        // need a see-through material. They are already a child of the returned look; the second
        // handle is for moving them, not for adding them again.
        var wingObject = new SceneObject("Wings",
            Solid("Wing pair", wings, shadow: false, new Material { Transparent = true, Color = Color.White.Faded(0.75f), Gloss = 0.7f })).At(0, 0.1f, 0);
        return (new SceneObject("Bee look", Solid("Bee body", body), wingObject), wingObject);
    }

    /// <summary>A straw hive hanging from a leafy branch, its entrance towards the screen.</summary>
    public static (SceneObject Hive, SceneObject Body) Hive()
    {
        var straw = Color.Hex(0xF2B33D);
        var skep = new MeshMerge()
            .Add(Shape.Sphere(0.46f, 12), new(0, -0.1f, 0), straw, scale: new(1, 1.05f, 0.9f));
        for (var i = 0; i < 5; i++)
        {
            var y = -0.45f + i * 0.19f;
            // The ring's radius follows the ellipse of the straw body, centred at y -0.1 with a
            // half height of 0.5. The lowest ring, y -0.45, gives 0.46 * sqrt(1 - 0.49), about
            // 0.33; the middle one, y -0.07, about 0.46. The floor of 0.05 keeps the root real
            // should a ring be put beyond the ellipse; the five here do not reach it.
            var r = 0.46f * MathF.Sqrt(MathF.Max(0.05f, 1 - MathF.Pow((y + 0.1f) / 0.5f, 2)));
            skep.Add(Shape.Torus(r, 0.055f, 22, 6), new(0, y, 0), straw.Darker(0.12f), scale: new(1, 1, 0.9f));
        }

        skep.Add(Shape.Sphere(0.12f, 8), new(0, -0.28f, -0.36f), Palette.Ink.Lighter(0.1f), scale: new(1.2f, 0.75f, 0.4f))
            .Add(Shape.Sphere(0.05f, 5), new(0.22f, -0.5f, -0.2f), Palette.Orange, scale: new(0.8f, 1.4f, 0.8f))
            .Add(Shape.Capsule(0.04f, 0.2f, 1, 6), new(0, 0.42f, 0), Palette.Bark);
        var branch = new MeshMerge()
            .Add(Shape.Capsule(0.08f, 2.6f, 2, 8), new(0, 0.55f, 0.1f), Palette.Bark, euler: new(0, 0, 90));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-1.1f, 0.68f), (-0.6f, 0.72f), (0.7f, 0.7f), (1.15f, 0.64f)])
            branch.Add(Shape.Sphere(0.2f, 6), new(x, y, 0.05f), Palette.Leaf, scale: new(1.3f, 0.7f, 0.8f));
        // The straw body is kept apart from the branch, so a caller can shake it while the branch
        // stays still.
        var body = Solid("Skep", skep);
        return (new SceneObject("Hive", Solid("Branch", branch), body), body);
    }

    /// <summary>Soil with a grass top, <paramref name="size"/> wide and deep, its top at the origin.</summary>
    public static SceneObject Earth(Vector2 size, int seed, bool grass = true)
    {
        // The box is centred half its height below the origin, which puts its top at y 0, so
        // callers place ground by its surface.
        var mesh = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X, size.Y, 2), 0.12f, 2), new(0, -size.Y / 2, 0), Color.Hex(0xB27A4E));
        if (grass)
        {
            // The grass layers are slightly wider and deeper than the soil, and the dark one
            // slightly more than the light one, so that their faces do not coincide and flicker.
            // The grass top ends at 0.02, just above the origin.
            mesh.Add(Shape.RoundedBox(new(size.X + 0.04f, 0.24f, 2.08f), 0.1f, 2), new(0, -0.1f, 0), Palette.Grass)
                .Add(Shape.RoundedBox(new(size.X + 0.06f, 0.06f, 2.1f), 0.03f, 1), new(0, -0.24f, 0), Palette.GrassDark);
        }

        // The pebbles come from a small generator started by the seed, so a piece of ground looks
        // the same each time it is built.
        var state = (uint)(seed * 7919 + 13);
        // Pebbles keep clear of both ends. A width of 4 gives seven, from x -1.7 to 1.6 in steps
        // of 0.55; a width under 0.5 gives none.
        for (var x = -size.X / 2 + 0.3f; x < size.X / 2 - 0.2f; x += 0.55f)
        {
            state = state * 1664525 + 1013904223;
            // The top byte picks a depth from 0.5 to 1.9, and the next byte picks the size, 0.09
            // to 0.15. A pebble too deep for the soil is left out, but the state has already moved
            // on, so changing the height does not reshuffle the others. Soil 0.7 deep or less gets
            // none.
            var depth = 0.5f + (state >> 24) / 255f * 1.4f;
            if (depth < size.Y - 0.2f)
                mesh.Add(Shape.Sphere(0.09f + (state >> 16 & 0xFF) / 255f * 0.06f, 5), new(x, -depth, -1.0f), Color.Hex(0xC99A70), scale: new(1.3f, 0.8f, 0.4f));
        }

        return Solid("Earth", mesh, shadow: false);
    }

    /// <summary>The soil at the back of a pit, <paramref name="size"/> wide and deep, its top at the origin.</summary>
    public static SceneObject PitWall(Vector2 size) => Solid("Pit wall", new MeshMerge()
        .Add(Shape.RoundedBox(new(size.X + 0.1f, size.Y, 0.3f), 0.08f, 1), new(0, -size.Y / 2, 0.85f), Color.Hex(0x8F5E3B)), shadow: false);

    /// <summary>A stone pillar, <paramref name="size"/> wide and high, its top at the origin, with moss on top.</summary>
    public static SceneObject Pillar(Vector2 size)
    {
        var stone = Color.Hex(0xB7B3C9);
        var mesh = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X, size.Y, 1.6f), 0.1f, 2), new(0, -size.Y / 2, 0), stone)
            .Add(Shape.RoundedBox(new(size.X + 0.06f, 0.14f, 1.66f), 0.06f, 2), new(0, -0.06f, 0), Palette.GrassDark);
        // Joints run down from -0.45 and stop 0.1 above the foot: a pillar 2 high gets four, at
        // -0.45, -0.87, -1.29 and -1.71, and one of 0.5 gets none. Each band is 0.02 wider and
        // deeper than the stone, or it would be hidden inside it.
        for (var y = -0.45f; y > -size.Y + 0.1f; y -= 0.42f)
            mesh.Add(Shape.RoundedBox(new(size.X + 0.02f, 0.04f, 1.62f), 0.02f, 1), new(0, y, 0), stone.Darker(0.12f));
        return Solid("Pillar", mesh);
    }

    /// <summary>A wooden shelf, <paramref name="width"/> wide, its top at the origin.</summary>
    public static SceneObject Shelf(float width)
    {
        // The dark band is 0.1 shorter than the plank but 0.02 deeper, so it shows as a stripe on
        // the front and back and not at the ends.
        var mesh = new MeshMerge()
            .Add(Shape.RoundedBox(new(width, 0.3f, 1.4f), 0.08f, 2), new(0, -0.15f, 0), Palette.Wood)
            .Add(Shape.RoundedBox(new(width - 0.1f, 0.04f, 1.42f), 0.02f, 1), new(0, -0.1f, 0), Palette.Wood.Darker(0.15f));
        return Solid("Shelf", mesh);
    }

    /// <summary>A pool of glowing lava, <paramref name="size"/> wide and high, its surface at the origin.</summary>
    public static SceneObject Lava(Vector2 size)
    {
        // This material goes both to the molten mesh and to PoolMotion, so it is held in a local
        // and not built in the call.
        var hot = new Material { Gloss = 0.6f, Glow = Color.Hex(0x6A1800) };
        var pool = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X, size.Y, 1.9f), 0.06f, 2), new(0, -size.Y / 2, 0), Color.Hex(0xD9441A));
        pool.Add(Shape.RoundedBox(new(size.X - 0.04f, 0.08f, 1.92f), 0.04f, 1), new(0, -0.03f, 0), Color.Hex(0xFFA530));
        var crust = new MeshMerge();
        // The remainder keeps the sign of x, which scatters the lumps in depth without a random
        // source, between z -0.8 and 0.2. A pool 2 wide has lumps at x -0.65, 0.05 and 0.75, with
        // z -0.75, -0.15 and -0.05.
        for (var x = -size.X / 2 + 0.35f; x < size.X / 2 - 0.2f; x += 0.7f)
            crust.Add(Shape.Sphere(0.2f, 6), new(x, 0.01f, -0.3f + (x * 3 % 0.5f)), Color.Hex(0x9E2E14), scale: new(1.6f, 0.28f, 1.1f));
        var crustObject = Solid("Crust", crust, shadow: false, new Material { Glow = Color.Hex(0x802010) });
        var lava = new SceneObject("Lava", Solid("Molten", pool, shadow: false, hot), crustObject);
        return lava.With(new PoolMotion { Moving = crustObject.Transform, Glow = hot });
    }

    /// <summary>A pool of water, <paramref name="size"/> wide and high, its surface at the origin.</summary>
    public static SceneObject Water(Vector2 size)
    {
        var pool = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X, size.Y, 1.9f), 0.06f, 2), new(0, -size.Y / 2, 0), Color.Hex(0x3FA8E8));
        var surface = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X - 0.02f, 0.06f, 1.92f), 0.03f, 1), new(0, -0.03f, 0), Color.Hex(0xA9E6FF));
        // The surface is its own object because PoolMotion moves it while the pool beneath stays
        // put. It keeps an opaque material; only the pool is see-through.
        var surfaceObject = Solid("Surface", surface, shadow: false, new Material { Gloss = 0.9f });
        var water = new SceneObject("Water",
            Solid("Pool", pool, shadow: false, new Material { Transparent = true, Color = Color.White.Faded(0.85f), Gloss = 0.8f }),
            surfaceObject);
        return water.With(new PoolMotion { Moving = surfaceObject.Transform });
    }

    /// <summary>A row of steel spikes on a base, <paramref name="width"/> wide, their tips <paramref name="height"/> above the origin.</summary>
    public static SceneObject Spikes(float width, float height)
    {
        var mesh = new MeshMerge()
            .Add(Shape.RoundedBox(new(width, 0.12f, 1.5f), 0.04f, 1), new(0, 0.06f, 0), Palette.Stone.Darker(0.25f));
        // Rounding down keeps spikes at least 0.3 apart once the width reaches 0.6: a width of 2
        // gives 6 spikes, 0.333 apart. The minimum of 2 also keeps the step below from dividing by
        // zero on very narrow rows.
        var count = Math.Max(2, (int)(width / 0.3f));
        var step = width / count;
        for (var i = 0; i < count; i++)
        {
            var x = -width / 2 + step * (i + 0.5f);
            // Three rows fill the depth, each nudged sideways by a tenth of its z so they do not
            // line up exactly. Cones are placed by their middle: at height 0.5 a cone is 0.4 tall,
            // centred at 0.3, with its tip at 0.5 and its foot sunk in the base. The height must
            // be above 0.1.
            foreach (var z in (ReadOnlySpan<float>)[-0.45f, 0.1f, 0.55f])
                mesh.Add(Shape.Cone(step * 0.42f, height - 0.1f, 8), new(x + z * 0.1f, 0.1f + (height - 0.1f) / 2, z), Palette.Metal);
        }

        return Solid("Spikes", mesh, material: new Material { Gloss = 0.9f });
    }

    /// <summary>A pane of glass, <paramref name="size"/> wide and high, about its middle, with the cracks it will show.</summary>
    public static (SceneObject Pane, SceneObject Cracks) Pane(Vector2 size)
    {
        // The corner radius is capped at a third of the shorter side, so thin panes keep a valid
        // rounding: a side of 0.12 gives 0.04, not 0.06.
        var glass = new MeshMerge()
            .Add(Shape.RoundedBox(new(size.X, size.Y, 0.7f), MathF.Min(0.06f, MathF.Min(size.X, size.Y) / 3), 2), Vector3.Zero, Color.Hex(0xCFF4FF));
        var shine = new MeshMerge();
        var longest = MathF.Max(size.X, size.Y);
        // The streaks lie at z -0.37, just in front of the glass face at -0.35. They lean 35
        // degrees on a wide pane and 10 on a tall or square one.
        foreach (var offset in (ReadOnlySpan<float>)[-0.18f, 0.05f])
            shine.Add(Shape.RoundedBox(new(0.05f, MathF.Min(size.X, size.Y) * 0.8f, 0.02f), 0.02f, 1), new(offset * longest, 0, -0.37f), Color.White, euler: new(0, 0, size.X > size.Y ? 35 : 10));
        var cracks = new MeshMerge();
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 51f + 10;
            var direction = Angles.Direction(angle);
            var length = 0.25f + (i % 3) * 0.12f;
            // Each crack is centred half its length out along its own direction, so that it starts
            // at the middle and the seven form a star, 51 degrees apart. For i = 1 the angle is
            // 61, the length 0.37 and the centre 0.185 out. On panes under 1 wide or high the
            // centres are drawn in, but the lengths stay.
            var at = direction * length / 2 * new Vector2(MathF.Min(1, size.X), MathF.Min(1, size.Y));
            cracks.Add(Shape.RoundedBox(new(length, 0.025f, 0.02f), 0.01f, 1), new(at.X, at.Y, -0.37f), Palette.Ink.Lighter(0.3f), euler: new(0, 0, angle));
        }

        // The cracks start hidden and show once their object is made active, as Glass.Crack does
        // with its BreakingSprite. They are a child of the pane, so they move and vanish with it.
        var crackObject = Solid("Cracks", cracks, shadow: false, new Material { Unlit = true }).Hidden();
        var pane = new SceneObject("Pane",
            Solid("Glass", glass, shadow: false, new Material { Transparent = true, Color = Color.White.Faded(0.55f), Gloss = 0.95f }),
            Solid("Shine", shine, shadow: false, new Material { Unlit = true, Transparent = true, Color = Color.White.Faded(0.8f) }),
            crackObject);
        return (pane, crackObject);
    }
}
