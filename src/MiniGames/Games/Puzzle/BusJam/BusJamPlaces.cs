/*
 * Builds the fixed scenery of a level from primitive shapes: the ground, the parking bays and the
 * garages. The lot spans x from -halfWidth to halfWidth and z from 0 back to -depth, while road,
 * bays and queue lie at positive z. The constants are shared with BusJamTemplate, which places the
 * road, the exit and the queue by them, so moving one shifts scenery and gameplay points together.
 * Slot and Garage return objects whose child order and names are relied on elsewhere, whereas
 * Ground is pure decoration.
 */
using MiniGames.Art;
using MiniGames.Art.Shapes;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The ground of the car park: lawn, the paved lot with its painted lines, the road, the kerb of bays and trees.</summary>
internal static class BusJamPlaces
{
    /// <summary>Where the road runs, its middle line at this z.</summary>
    public const float RoadZ = 1.6f;

    /// <summary>The middle of a parked vehicle, at this z.</summary>
    public const float SlotZ = 4.35f;

    /// <summary>The front leg of the queue runs along this z.</summary>
    public const float QueueZ = 6.85f;

    /// <summary>The room between two bays.</summary>
    public const float SlotPitch = 1.32f;

    /// <summary>How high the pavement of the bays stands.</summary>
    public const float Kerb = 0.1f;

    /// <summary>
    /// Merges lot, road, pavement, bushes and trees into one mesh. The number of slots decides only
    /// how far apart the two bushes stand.
    /// </summary>
    public static SceneObject Ground(float halfWidth, float depth, int slots)
    {
        // Overlapping slabs differ slightly in height so that their faces don't flicker: with a
        // thickness of 0.1, the outer lot slab tops out at 0.02, the asphalt at 0.025 and the
        // inner slab at 0.03. The road ends at z 2.55 (1.6 + 0.95), just where the pavement begins
        // (4.75 - 2.2). The pavement is Kerb * 2 high and centred on zero, which leaves its top at
        // Kerb.
        var ground = new MeshMerge()
            .Add(Shape.Ground(new Vector2(70, 70), 8, 0.04f, seed: 5).Tinted(Palette.Grass), new(0, -0.05f, 0), Color.White)
            .Add(Shape.RoundedBox(new(2 * halfWidth + 1.6f, 0.1f, depth + 1.4f), 0.2f, 2), new(0, -0.03f, -depth / 2), Color.Hex(0xE9E6F2))
            .Add(Shape.RoundedBox(new(2 * halfWidth + 0.6f, 0.1f, depth + 0.4f), 0.16f, 2), new(0, -0.02f, -depth / 2), Color.Hex(0xD9D6E6))
            .Add(Shape.RoundedBox(new(60, 0.1f, 1.9f), 0.05f, 1), new(0, -0.02f, RoadZ), Palette.Asphalt)
            .Add(Shape.RoundedBox(new(2 * halfWidth + 5, 0.1f, depth + 2), 0.05f, 1), new(0, -0.025f, -depth / 2 - 0.5f), Palette.Asphalt.Lighter(0.15f))
            .Add(Shape.RoundedBox(new(60, Kerb * 2, 4.4f), 0.06f, 2), new(0, 0, 4.75f), Palette.Pavement);
        // Dashes 0.8 long every 1.6 leave gaps as long as themselves.
        for (var x = -29f; x < 29; x += 1.6f)
            ground.Add(Shape.RoundedBox(new(0.8f, 0.02f, 0.12f), 0.01f, 1), new(x, 0.04f, RoadZ), Palette.RoadLine);
        // Parking lines on the lot: light stripes that show it is a car park without looking like bays.
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += 1.5f)
            ground.Add(Shape.RoundedBox(new(0.06f, 0.02f, 0.9f), 0.01f, 1), new(x, 0.035f, 0.1f - depth - 0.2f), Palette.RoadLine.Darker(0.05f));
        // The distance from the centre to the middle of the outermost bay: with 5 slots, 4 * 1.32
        // / 2 = 2.64.
        var slotsHalf = (slots - 1) * SlotPitch / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The bush mesh already holds its final position, so it is merged without an offset.
            ground.Add(Nature(side * (slotsHalf + 2.6f), QueueZ + 2.4f), Vector3.Zero, Color.White);
        }

        ground.Add(Trees(halfWidth, depth), Vector3.Zero, Color.White);
        // Trees and bushes are part of this mesh, so they cast no shadow either.
        return new SceneObject("Ground").With(new MeshRenderer { Mesh = ground.ToMesh(), Material = new Material { Gloss = 0.12f }, CastsShadow = false });
    }

    private static Mesh Nature(float x, float z) => new MeshMerge()
        .Add(Shape.Sphere(0.6f, 5), new(x, 0.4f, z), Palette.GrassDark, scale: new(1.3f, 0.8f, 1))
        .ToMesh();

    /// <summary>
    /// Lines both sides of the lot with trees, from 1.5 behind its back edge to z 10. A depth of 10
    /// gives seven rows, at z -11.5 to 8.9.
    /// </summary>
    private static Mesh Trees(float halfWidth, float depth)
    {
        var trees = new MeshMerge();
        // One crown and one trunk mesh serve for the whole row; colour and scale are given as each
        // is merged.
        var crown = Shape.Sphere(0.9f, 4);
        var trunk = Shape.Cylinder(0.16f, 1.1f, 5);
        var i = 0;
        for (var z = -depth - 1.5f; z < 10; z += 3.4f, i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                // Odd rows stand 0.8 further out: with a halfWidth of 4, x alternates between 8.4
                // and 9.2 on either side.
                var x = side * (halfWidth + 4.4f + (i % 2) * 0.8f);
                trees.Add(trunk, new(x, 0.55f, z), Palette.Bark)
                    .Add(crown, new(x, 1.6f, z), i % 2 == 0 ? Palette.Leaf : Palette.GrassDark, scale: new(1, 0.9f, 1))
                    .Add(crown, new(x + 0.4f * side, 1.25f, z - 0.3f), Palette.Leaf.Lighter(0.08f), scale: new(0.6f));
            }
        }

        return trees.ToMesh();
    }

    /// <summary>A slot: its mouth and stop point, the painted bay, the barrier of a locked one, and a collider to tap.</summary>
    public static SceneObject Slot(float x, bool locked)
    {
        // The slot object itself stays at the origin and its children carry the position. Enter
        // lies on the road's middle line, level with the bay, so the way from there to Stop is
        // straight along z.
        var enter = new SceneObject("Enter").At(x, 0, RoadZ);
        var stop = new SceneObject("Stop").At(x, Kerb, SlotZ);
        var bay = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.2f, 0.02f, 3.3f), 0.04f, 1), new(0, 0.01f, 0), Color.Hex(0xBFC3D9))
            .Add(Shape.RoundedBox(new(0.08f, 0.03f, 3.3f), 0.02f, 1), new(-0.6f, 0.02f, 0), Palette.Snow)
            .Add(Shape.RoundedBox(new(0.08f, 0.03f, 3.3f), 0.02f, 1), new(0.6f, 0.02f, 0), Palette.Snow);
        var normal = new SceneObject("Normal").At(x, Kerb, SlotZ).With(new MeshRenderer { Mesh = bay.ToMesh(), CastsShadow = false });
        // The locked look: a grey bay, a rail on two posts at the end nearest the road, and a
        // padlock made of a ring, a box and a small ball.
        var barrier = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.2f, 0.02f, 3.3f), 0.04f, 1), new(0, 0.01f, 0), Color.Hex(0x9EA1B8))
            .Add(Shape.RoundedBox(new(1.2f, 0.12f, 0.12f), 0.05f, 1), new(0, 0.55f, -1.4f), Palette.Yellow)
            .Add(Shape.RoundedBox(new(0.14f, 0.55f, 0.14f), 0.05f, 1), new(-0.55f, 0.27f, -1.4f), Palette.Metal)
            .Add(Shape.RoundedBox(new(0.14f, 0.55f, 0.14f), 0.05f, 1), new(0.55f, 0.27f, -1.4f), Palette.Metal)
            .Add(Shape.Torus(0.15f, 0.045f, 12, 6), new(0, 0.9f, 0.2f), Palette.Metal, euler: new(0, 0, 0))
            .Add(Shape.RoundedBox(new(0.5f, 0.42f, 0.2f), 0.08f, 2), new(0, 0.6f, 0.2f), Color.Hex(0xFFC728))
            .Add(Shape.Sphere(0.06f, 3), new(0, 0.62f, 0.09f), Palette.Ink);
        var lockedLook = new SceneObject("Locked").At(x, Kerb, SlotZ).With(new MeshRenderer { Mesh = barrier.ToMesh() });
        // Both looks are built whatever the state, and just one of them is active.
        lockedLook.Active = locked;
        normal.Active = !locked;
        // BusJamTemplate.Build picks these four out by index, so their order must stay Enter,
        // Stop, Normal, Locked, with further children added behind them.
        var slot = new SceneObject("Slot", enter, stop, normal, lockedLook);
        // The collider sits on a child of its own, so it doesn't depend on which look is active.
        // Its width of 1.2 is below SlotPitch, which keeps neighbouring areas 0.12 apart.
        slot.Add(new SceneObject("Tap area").At(x, 0.3f, SlotZ).With(new BoxCollider { Size = new(1.2f, 0.6f, 3.2f) }));
        return slot;
    }

    /// <summary>A garage facing +z with its mouth at the origin and a door that swings up on "Open".</summary>
    public static (SceneObject Root, Animator Animator) Garage()
    {
        var depth = ParkPlan.GarageDepth;
        var shell = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.5f, 1.2f, depth), 0.12f, 2), new(0, 0.6f, -depth / 2), Color.Hex(0xF2C48D))
            .Add(Shape.RoundedBox(new(1.7f, 0.18f, depth + 0.2f), 0.08f, 2), new(0, 1.26f, -depth / 2), Color.Hex(0xC9603F))
            .Add(Shape.RoundedBox(new(1.2f, 0.95f, 0.05f), 0.04f, 1), new(0, 0.48f, 0.005f), Color.Hex(0x3B3552));
        // The door hangs below its own origin, from 0 down to -0.92, so that turning the object
        // swings it about its top edge.
        var door = new MeshMerge()
            .Add(Shape.RoundedBox(new(1.16f, 0.92f, 0.06f), 0.04f, 1), new(0, -0.46f, 0), Color.Hex(0xE8E3F0));
        for (var y = -0.15f; y > -0.9f; y -= 0.18f)
            door.Add(Shape.RoundedBox(new(1.12f, 0.03f, 0.03f), 0.01f, 1), new(0, y, 0.04f), Color.Hex(0xC9C4D6));
        var doorObject = new SceneObject("Door").At(0, 0.95f, 0.04f).With(new MeshRenderer { Mesh = door.ToMesh() });
        // The door is up from 0.2 s to 0.9 s. Garage.EnableNextVehicle waits 0.2 s and then rolls
        // the vehicle out in 0.3 s, so it passes beneath the raised door; change these times
        // together.
        var open = new AnimationClip("Open", 1.2f)
            .Euler("Door", (0, Vector3.Zero), (0.2f, new Vector3(-85, 0, 0)), (0.9f, new Vector3(-85, 0, 0)), (1.2f, Vector3.Zero));
        var shut = new AnimationClip("Shut", 1).Euler("Door", (0, Vector3.Zero), (1, Vector3.Zero));
        var animator = new Animator()
            .State("Shut", shut)
            .State("Open", open)
            .Transition(Animator.AnyState, "Open", [Condition.Trigger("Open")], fade: 0.02f)
            .Transition("Open", "Shut", exitTime: 1, fade: 0.05f);
        // The clips address the door by the name "Door", so the child must keep it.
        var root = new SceneObject("Garage", new SceneObject("Shell").With(new MeshRenderer { Mesh = shell.ToMesh() }), doorObject).With(animator);
        return (root, animator);
    }
}
