/*
 * Builds one playable level of the bridge game from a BridgeLevel. Build makes the scenery, walker
 * and notes, has Pillars lay out the course, then gives the stop points, pivots and a block
 * factory to the Controller, which runs the play and grows its towers from NoteBlock. Pillars and
 * Shots walk the same widths, both starting from x = -Platforms[0], so the first gap begins at x 0
 * in each and the camera shots line up with the rocks. Both rely on the level having one gap fewer
 * than it has platforms.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Art.Sound;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>
/// Rock pillars standing out of a canyon river, a walker on the first, a flag on the last, and under each gap's
/// edge the pivot its tower of note blocks grows on.
/// </summary>
internal static class MusicBridgeTemplate
{
    /// <summary>The height step of a tower, which is also the length one block adds to a bridge.</summary>
    public const float Step = 0.28f;

    /// <summary>
    /// The side of a note block, 0.02 less than Step, so that stacked blocks do not touch. Half of
    /// it plus 0.01 is the offset given to the Controller: the top block of n has its centre 0.14 +
    /// (n - 1) * 0.28 up, or 1.26 for five blocks. Once tipped, that is how far past the edge it
    /// lies, with the bridge's surface 0.01 under the path.
    /// </summary>
    private const float Block = 0.26f;
    /// <summary>
    /// How far a stop point lies from its pillar's right edge; the finish flag uses it too, so the
    /// two share one x.
    /// </summary>
    private const float StopInset = 0.45f;
    private const float PillarDepth = 1.4f;
    private const float WalkerScale = 0.7f;
    /// <summary>
    /// The length of both note lists. The Controller steps its index before it plays, so blocks 1
    /// to 14 sound notes 1 to 14, and block 15 wraps round to note 0.
    /// </summary>
    private const int NoteCount = 15;

    public static SceneObject Build(BridgeLevel data)
    {
        var canyon = Scenery.Canyon();
        var framing = canyon.Get<Framing>();
        var view = framing.View();
        var walker = Character.Build(CharacterLook.Player).Scaled(WalkerScale).Turned(0, 90, 0);
        var rig = walker.Get<CharacterRig>();
        var notes = Notes();
        // Kinematic and without gravity, since the Controller's tweens carry the walker, its fall
        // included. The sphere is a trigger, through which Controller.OnTriggerEnter learns of
        // blocks and the finish.
        var hero = new SceneObject("Walker", walker, notes).Tagged("Player").With(
            new Rigidbody { IsKinematic = true, UseGravity = false },
            new SphereCollider { Radius = 0.22f, Center = new(0, 0.15f, 0), IsTrigger = true },
            new AudioSource());
        // The Controller hangs this under a tower's top block once the tower is done, and reads
        // its x as the walk begins.
        var target = new SceneObject("Walk target");

        // Has to come before the walker is placed: it starts on the first stop point, at x -0.45,
        // which is StopInset short of the first gap.
        var (pillars, stops, pivots) = Pillars(data);
        hero.Transform.Position = stops[0].Position;
        var scale = ScaleNotes.Major(NoteCount);
        // Bells for building and wood for stepping share one scale, and the Controller sets both
        // counters back to 0 after a crossing, so the walk repeats the tune the tower made.
        var (build, steps) = (new AudioClip[NoteCount], new AudioClip[NoteCount]);
        for (var i = 0; i < NoteCount; i++)
            (build[i], steps[i]) = (ScaleNotes.Bell(scale[i]), ScaleNotes.Wood(scale[i]));

        // Captured by the BridgeCube lambda, so the colours run on from one tower to the next.
        var colour = 0;
        var controller = hero.Add(new Controller
        {
            BridgeCube = () => NoteBlock(colour++),
            MusicalNotes = notes.Get<ParticleSystem>(),
            Target = target.Transform,
            PlayerAnim = rig,
            TotalCheckPoints = stops,
            BridgeParents = pivots,
            InstantiateCubeSound = build,
            PlayerMoveCubeSound = steps,
            OneShotSound = hero.Get<AudioSource>(),
            SpawnSpeed = data.SpawnSpeed,
            MovementSpeed = 2.4f,
            CubeDip = 0.08f,
            YValueDistanceCube = Step,
            XDistanceCube = Block / 2 + 0.01f,
            FirstCubeY = Block / 2 + 0.01f,
        });
        // The Controller raises OnDie before it reports the failed level, so the fall is already
        // under way by then.
        controller.OnDie += controller.OnDead;
        foreach (var pillar in pillars.Children)
        {
            // The first pillar has no box, so the platform the walker starts on gets no landing
            // check.
            if (pillar.Find<BoxCollider>() is not null)
                pillar.Add(new CheckPointCollision { Player = controller, StopPos = pillar.Child("Stop").Transform });
        }

        view.Add(new CameraController { Player = controller, Shots = Shots(data), FieldOfView = framing.FieldOfView });
        var clouds = Clouds(controller);

        // HoldRelease matches the Controller's input: a press starts the tower and the release
        // tips it.
        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.HoldRelease } };
        var level = new Level
        {
            LevelTag = LevelName.Music_Bridge,
            Player = hero,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        return new SceneObject("Music Bridge", canyon, view, clouds, pillars, target, hero).With(level, help);
    }

    // The pillars left to right; each but the first has a trigger on its top and a stop point near its right edge.
    private static (SceneObject Pillars, Transform[] Stops, Transform[] Pivots) Pillars(BridgeLevel data)
    {
        var holder = new SceneObject("Pillars");
        var stops = new Transform[data.Platforms.Length];
        var pivots = new Transform[data.Gaps.Length];
        // Puts the first pillar's right edge at x 0. With platforms 2 and 1 and a gap of 1.5, left
        // goes from -2 to 1.5, and the second pillar is centred on 2.
        var left = -data.Platforms[0];
        for (var i = 0; i < data.Platforms.Length; i++)
        {
            var width = data.Platforms[i];
            var pillar = new SceneObject("Pillar " + (i + 1)).At(left + width / 2, 0, 0)
                .With(new MeshRenderer { Mesh = PillarMesh(width, i) });
            var stop = new SceneObject("Stop").At(width / 2 - StopInset, 0, 0);
            pillar.Add(stop);
            stops[i] = stop.Transform;
            // Spans heights -0.2 to 0.1, and a tipped block lies from -0.27 to -0.01, so a top
            // block that comes down on this pillar overlaps the trigger.
            if (i > 0)
                pillar.Add(new BoxCollider { Size = new(width, 0.3f, 1), Center = new(0, -0.05f, 0), IsTrigger = true });
            if (i == data.Platforms.Length - 1)
                pillar.Add(FinishFlag().At(width / 2 - StopInset, 0, 0));
            if (i < data.Gaps.Length)
            {
                // Sits on the pillar's top right edge, so that a turn of -90 degrees lays the
                // tower out across the gap from there.
                var pivot = new SceneObject("Pivot " + (i + 1)).At(width / 2, 0, 0);
                pillar.Add(pivot);
                pivots[i] = pivot.Transform;
                left += width + data.Gaps[i];
            }

            holder.Add(pillar);
        }

        return (holder, stops, pivots);
    }

    // For each gap: the walker with a little room behind it, the gap, and enough of the next platform to show its
    // stop point, and as high as a tower that lands there; then the finish platform with its flag.
    private static BridgeShot[] Shots(BridgeLevel data)
    {
        const float Behind = 0.7f;
        const float Landing = 0.7f;
        const float OverTower = 0.3f;
        var shots = new BridgeShot[data.Gaps.Length + 1];
        var left = -data.Platforms[0];
        for (var i = 0; i < data.Gaps.Length; i++)
        {
            // The right side of platform i; left then moves on to the start of the next. With
            // platforms 2 and 1 and a gap of 1.5, the first shot is (-0.7, 2.2, 2.5).
            var edge = left + data.Platforms[i];
            left = edge + data.Gaps[i];
            // A tower as tall as the shot is wide still lands on the part of the next platform in view.
            var right = left + MathF.Min(data.Platforms[i + 1], Landing);
            shots[i] = new(edge - Behind, right, right - edge + OverTower);
        }

        shots[^1] = new(left - 0.3f, left + data.Platforms[^1] + 0.2f, 1.9f);
        return shots;
    }

    /// <summary>
    /// Merges a pillar into one mesh with its path near height 0. The index alternates the rock's
    /// shade and shifts the bands and flower colours, so that neighbours differ.
    /// </summary>
    private static Mesh PillarMesh(float width, int index)
    {
        const float Height = 12;
        var rock = index % 2 == 0 ? Color.Hex(0xC98F63) : Color.Hex(0xBD835A);
        var pillar = new MeshMerge()
            .Add(Shape.RoundedBox(new(width, Height, PillarDepth), 0.12f, 2), new(0, -Height / 2 - 0.12f, 0), rock)
            .Add(Shape.RoundedBox(new(width + 0.12f, 0.2f, PillarDepth + 0.12f), 0.08f, 2), new(0, -0.08f, 0), Palette.Grass)
            .Add(Shape.RoundedBox(new(width + 0.14f, 0.08f, PillarDepth + 0.14f), 0.04f, 1), new(0, -0.2f, 0), Palette.GrassDark);
        for (var band = 1; band <= 5; band++)
            pillar.Add(Shape.RoundedBox(new(width + 0.02f, 0.08f, PillarDepth + 0.02f), 0.03f, 1), new(0, -0.7f * band - (index % 3) * 0.1f, 0), rock.Darker(0.12f));
        // One flower for each whole half unit of width: a width of 1.6 gives three, at -0.6, -0.1
        // and 0.4.
        for (var flower = 0; flower < (int)(width * 2); flower++)
        {
            var x = -width / 2 + 0.2f + flower * 0.5f;
            pillar.Add(Shape.Sphere(0.05f, 3), new(x, 0.04f, -PillarDepth / 2 + 0.12f), Palette.Play[(flower + index) % Palette.Play.Count]);
        }

        return pillar.ToMesh();
    }

    // A note block: a bar of a glockenspiel in a colour of the rainbow, with a pin at each end and a pale top.
    private static SceneObject NoteBlock(int index)
    {
        var colour = Palette.Play[index % Palette.Play.Count];
        var bar = new MeshMerge()
            .Add(Shape.RoundedBox(new(Block, Block, 0.9f), 0.06f, 2), Vector3.Zero, colour)
            .Add(Shape.RoundedBox(new(Block * 0.7f, 0.02f, 0.8f), 0.01f, 1), new(0, 0, -0.46f), colour.Lighter(0.3f), euler: new(90, 0, 0))
            .Add(Shape.Sphere(0.04f, 3), new(0, 0, -0.46f), Palette.Metal)
            .Add(Shape.Sphere(0.04f, 3), new(0, 0, 0.46f), Palette.Metal);
        // The tag makes the block ring and dip at the walker's touch, after which the Controller
        // clears it, so a block sounds once. The body is kinematic so that the stack keeps its
        // shape while the pivot turns.
        return new SceneObject("Note block").Tagged(Controller.CubeTag).With(
            new MeshRenderer { Mesh = bar.ToMesh() },
            new BoxCollider { Size = new(Block, Block, 0.9f) },
            new Rigidbody { IsKinematic = true, UseGravity = false });
    }

    private static SceneObject FinishFlag()
    {
        var pole = new MeshMerge()
            .Add(Shape.Cylinder(0.035f, 1.4f, 8), new(0.25f, 0.7f, 0.3f), Palette.Metal)
            .Add(Shape.Sphere(0.06f, 4), new(0.25f, 1.42f, 0.3f), Palette.Yellow)
            .Add(Shape.Extrude([new(0, 0), new(0.55f, 0.18f), new(0, 0.36f)], 0.03f, 0.01f, 1), new(0.27f, 1.0f, 0.3f), Palette.Red);
        var flag = new SceneObject("Flag").With(new MeshRenderer { Mesh = pole.ToMesh() });
        // The walker's sphere, 0.22 in radius, meets this box 0.37 before the stop point. The win
        // therefore comes while it is still walking, which the Controller requires.
        return new SceneObject("Finish", flag).Tagged(Controller.FinishTag)
            .With(new BoxCollider { Size = new(0.3f, 0.6f, 1), Center = new(0, 0.3f, 0), IsTrigger = true });
    }

    /// <summary>
    /// PlayOnWake is off because the Controller starts the notes with each walk and stops them at
    /// its end. World space leaves the notes behind as the walker moves on.
    /// </summary>
    private static SceneObject Notes()
    {
        var system = new ParticleSystem
        {
            Rate = 6,
            Lifetime = new(0.9f, 1.3f),
            Speed = new(0.6f, 1.1f),
            Size = new(0.22f, 0.3f),
            Spin = new(-40, 40),
            Colors = [Palette.Purple, Palette.Blue, Palette.Pink],
            Shape = EmitterShape.Cone,
            ConeAngle = 30,
            Radius = 0.2f,
            Space = SimulationSpace.World,
            Sprite = Emoji.Sprite("🎵"),
            PlayOnWake = false,
            ColorOverLifetime = Gradient.FadeOut(Color.White),
        };
        return new SceneObject("Notes").At(0, 0.9f, 0).Turned(-90, 0, 0).With(system);
    }

    private static SceneObject Clouds(Controller walker)
    {
        var first = Nature.Cloud().At(6, 5.5f, 8).Scaled(1.6f);
        var second = Nature.Cloud().At(14, 4.6f, 9).Scaled(1.3f);
        var parent = new SceneObject("Clouds", first, second);
        parent.Add(new BackgroundMove { Clouds = [first, second], CloudParent = parent.Transform, Player = walker.Transform, CloudDistFromPlayer = 9 });
        return parent;
    }
}
