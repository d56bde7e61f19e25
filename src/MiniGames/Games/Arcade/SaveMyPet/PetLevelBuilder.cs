/*
 * Turns a PetLevel record into a tree of scene objects with colliders, tags and behaviours. Build
 * lays the ground first, leaving gaps for the pits, then walks the pieces and hangs one object for
 * each on the root, and last adds the level component with the transforms of the dogs met on the
 * way. Ground, pit floors, pillars and shelves all go through Block, so their origin is the middle
 * of the top edge. Build places no bees itself: each hive receives the Bee method as a factory and
 * the root as its holder.
 */
using MiniGames.Art.Effects;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>Builds a pet level's object from its record: the ground with its pits, the ledges, the hazards, the pups and the hives.</summary>
internal static class PetLevelBuilder
{
    /// <summary>How far the ground runs to either side, beyond the widest view.</summary>
    private const float Reach = 14;

    /// <summary>
    /// The underside of the earth blocks. It must stay below Piece.PitBottom (-4.7), since Earth
    /// takes its height as top minus this: 9 for the lawn, 7.3 for a pit floor.
    /// </summary>
    private const float Bottom = -12;
    private const float SpikeHeight = 0.45f;
    /// <summary>
    /// A cap on the height of hives: one written at 4.8 hangs at 3.7, one at 2.6 stays there.
    /// </summary>
    private const float HighestHive = 3.7f;

    public static SceneObject Build(PetLevel data, int index)
    {
        var root = new SceneObject("Pet level " + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        List<Transform> dogs = [];
        Ground(root, data.Pieces);
        // Counts dogs only, so the coats run 0, 1, 2 and a fourth dog would wear the first again.
        var coat = 0;
        foreach (var piece in data.Pieces)
        {
            switch (piece.Kind)
            {
                case PieceKind.Dog:
                    var dog = Dog(piece, coat++ % 3);
                    root.Add(dog);
                    dogs.Add(dog.Transform);
                    break;
                case PieceKind.Hive:
                    root.Add(Hive(piece, root));
                    break;
                case PieceKind.LavaPit or PieceKind.WaterPit or PieceKind.SpikePit:
                    root.Add(Pit(piece));
                    break;
                case PieceKind.Pillar:
                    // A pillar reaches down to the lawn, so its top must lie above Piece.Floor: a
                    // top of -1 gives a height of 2.
                    root.Add(Block("Pillar", PetArt.Pillar(new(piece.X2 - piece.X, piece.Y - Piece.Floor)), piece.X, piece.X2, piece.Y, Piece.Floor));
                    break;
                case PieceKind.Shelf:
                    root.Add(Block("Shelf", PetArt.Shelf(piece.X2 - piece.X), piece.X, piece.X2, piece.Y, piece.Y - 0.3f));
                    break;
                case PieceKind.Spikes:
                    root.Add(SpikeRow(piece.X, piece.X2, piece.Y));
                    break;
                case PieceKind.Glass:
                    root.Add(Glass(piece));
                    break;
            }
        }

        if (data.Guide is { } guide)
            root.Add(PetGuide.Build(guide));
        return root.With(new LevelSMP { LevelIndex = index, DogList = dogs });
    }

    /// <summary>A bee, flying as soon as it is made.</summary>
    public static SceneObject Bee()
    {
        var (look, wings) = PetArt.Bee();
        var bee = new SceneObject("Bee", look).Tagged(PetTags.Bee);
        // Without gravity, the drag slows a bee that nothing pushes. IsBullet asks for continuous
        // collision checks, so that a fast bee does not skip through a thin line between two
        // steps.
        bee.Add(new Rigidbody2D { GravityScale = 0, LinearDrag = 1.6f, FreezeRotation = true, IsBullet = true, Mass = 1 });
        bee.Add(new CircleCollider2D { Radius = 0.17f });
        bee.Add(new BeeController { DeathVfx = Fx.Puff, Wings = wings.Transform, Look = look.Transform });
        return bee;
    }

    private static SceneObject Dog(Piece piece, int coat)
    {
        var (dog, look) = PetArt.Dog(coat);
        dog.Tagged(PetTags.Dog).At(piece.X, piece.Y, 0);
        // A kinematic body is not moved by gravity or by hits, so the pup stays where it is placed
        // unless other code changes the type.
        dog.Add(new Rigidbody2D { Type = RigidbodyType2D.Kinematic, FreezeRotation = true, Mass = 1 });
        // The origin is at the feet. The box runs from 0.04 above them up to the full DogHeight,
        // which keeps it from touching the surface below at the start.
        dog.Add(new BoxCollider2D { Size = new(PetArt.DogWidth, PetArt.DogHeight - 0.04f), Offset = new(0, PetArt.DogHeight / 2 + 0.02f) });
        dog.Add(new DogController { MAnimator = look, DeathVfx = Fx.Puff });
        return dog;
    }

    private static SceneObject Hive(Piece piece, SceneObject holder)
    {
        var (hive, body) = PetArt.Hive();
        hive.At(piece.X, MathF.Min(piece.Y, HighestHive), 0.2f);
        hive.Add(new BeeCellular { BeeTotalInCell = piece.Count, GenDelay = piece.Delay, BeePrefabs = Bee, Holder = holder, Body = body.Transform });
        return hive;
    }

    /// <summary>The ground from far left to far right, with the pits cut out of it.</summary>
    private static void Ground(SceneObject root, Piece[] pieces)
    {
        List<(float From, float To)> pits = [];
        foreach (var piece in pieces)
        {
            if (piece.IsPit)
                pits.Add((piece.X, piece.X2));
        }

        // The sweep below needs the pits from left to right, whatever their order in the level.
        // Pits at -3.9 to -1.15 and 1.15 to 3.9 leave earth at -14 to -3.9, -1.15 to 1.15 and 3.9
        // to 14.
        pits.Sort(static (a, b) => a.From.CompareTo(b.From));
        var from = -Reach;
        var seed = 0;
        foreach (var (pitFrom, pitTo) in pits)
        {
            if (pitFrom > from)
                root.Add(Earth(from, pitFrom, Piece.Floor, seed++));
            // Max keeps the sweep from stepping back when a pit ends inside an earlier, wider one.
            from = MathF.Max(from, pitTo);
        }

        if (from < Reach)
            root.Add(Earth(from, Reach, Piece.Floor, seed));
    }

    private static SceneObject Earth(float from, float to, float top, int seed, bool grass = true) =>
        Block("Ground", PetArt.Earth(new(to - from, top - Bottom), seed, grass), from, to, top, Bottom);

    /// <summary>
    /// Puts the origin on the top edge and hangs the collider half its height below. From -2.8 to
    /// -0.4 with top -1 and bottom -3, the block sits at (-1.6, -1) with a 2.4 by 2 box offset by
    /// -1.
    /// </summary>
    private static SceneObject Block(string name, SceneObject look, float from, float to, float top, float bottom)
    {
        var (width, height) = (to - from, top - bottom);
        return new SceneObject(name, look).At((from + to) / 2, top, 0)
            .With(new BoxCollider2D { Size = new(width, height), Offset = new(0, -height / 2) });
    }

    private static SceneObject Pit(Piece piece)
    {
        var (from, to) = (piece.X, piece.X2);
        var back = new SceneObject("Back wall", PetArt.PitWall(new(to - from, Piece.Floor - Piece.PitBottom))).At((from + to) / 2, Piece.Floor, 0);
        // The pit object itself stays at the origin, so its parts can use level coordinates
        // unchanged.
        var pit = new SceneObject(piece.Kind.ToString(), Earth(from, to, Piece.PitBottom, 7, grass: false), back);
        switch (piece.Kind)
        {
            case PieceKind.LavaPit:
                pit.Add(Pool(PetArt.Lava(new(to - from, Piece.PoolTop - Piece.PitBottom)), PetTags.Lava, from, to, Lava(to - from)));
                break;
            case PieceKind.WaterPit:
                pit.Add(Pool(PetArt.Water(new(to - from, Piece.PoolTop - Piece.PitBottom)), PetTags.Water, from, to, null));
                break;
            default:
                pit.Add(SpikeRow(from, to, Piece.PitBottom));
                break;
        }

        return pit;
    }

    /// <summary>
    /// The origin is on the surface, so an effect added as a child is placed relative to it. The
    /// box fills the 1.1 between PoolTop and PitBottom.
    /// </summary>
    private static SceneObject Pool(SceneObject look, string tag, float from, float to, SceneObject? effect)
    {
        var height = Piece.PoolTop - Piece.PitBottom;
        var pool = new SceneObject(tag, look).At((from + to) / 2, Piece.PoolTop, 0).Tagged(tag)
            .With(new BoxCollider2D { Size = new(to - from, height), Offset = new(0, -height / 2) }, new Drawing.Target());
        if (effect is not null)
            pool.Add(effect);
        return pool;
    }

    /// <summary>
    /// The rate grows with the width, so wide and narrow pools look equally dense: 3 wide gives 15.
    /// Negative gravity makes the embers rise.
    /// </summary>
    private static SceneObject Lava(float width)
    {
        var embers = Fx.Embers();
        var system = embers.Get<ParticleSystem>();
        (system.Shape, system.BoxSize, system.Rate, system.GravityModifier) = (EmitterShape.Box, new(width, 0.05f, 1), 5 * width, -0.15f);
        system.Lifetime = new(0.6f, 1.1f);
        return embers.At(0, 0.05f, -0.3f);
    }

    /// <summary>
    /// The origin is at the base, unlike Block. The box is 0.4 high, 0.05 less than the height
    /// given to the look.
    /// </summary>
    private static SceneObject SpikeRow(float from, float to, float on) =>
        new SceneObject("Spikes", PetArt.Spikes(to - from, SpikeHeight)).At((from + to) / 2, on, 0).Tagged(PetTags.Spike)
            .With(new BoxCollider2D { Size = new(to - from, SpikeHeight - 0.05f), Offset = new(0, (SpikeHeight - 0.05f) / 2) });

    private static SceneObject Glass(Piece piece)
    {
        // For glass X2 is a width, not a right edge, and the origin is the centre, so the collider
        // needs no offset.
        var size = new Vector2(piece.X2, piece.H);
        var (pane, cracks) = PetArt.Pane(size);
        var glass = new SceneObject("Glass", pane).At(piece.X, piece.Y, 0).Tagged("Glass");
        glass.Add(new BoxCollider2D { Size = size });
        glass.Add(new Glass { MSprite = pane, BreakingSprite = cracks, Shards = Fx.Shards });
        return glass;
    }
}
