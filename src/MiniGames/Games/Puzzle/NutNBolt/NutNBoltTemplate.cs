/*
 * Builds the scene of one level from its data: bench, bolts, nuts, blockers, camera view, HUD and
 * the scripts that run them. Build deals the colours, creates the managers first because each bolt
 * needs one, then fills the bolt list that the blockers and guide hands index into. Pole, Nut,
 * Marker and Blocker make the pieces on the board, View sizes the camera from the bolt positions,
 * and one Look per level carries the shared materials.
 */
using MiniGames.Art.Places;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>A workbench with a row or three of threaded bolts carrying coloured nuts, and the two power-up buttons.</summary>
internal static class NutNBoltTemplate
{
    private const float MarkerRise = 0.34f;
    private const float MarkerTilt = 50;
    private const float ButtonRow = Services.BannerStrip.Height + 110;

    public static SceneObject Build(NutBoltLevel data)
    {
        var bench = Scenery.ToolBench();
        var deal = NutBoltLayout.Deal(data);
        // With 4 dealt bolts and a spare, count is 5: places holds 4 positions for the start, and
        // spread holds 5 for the row that includes the spare.
        var count = deal.Length + (data.Spare ? 1 : 0);
        var places = NutBoltLayout.Places(deal.Length);
        var spread = NutBoltLayout.Places(count);

        var board = new SceneObject("Board");
        var player = new SceneObject("Nut N Bolt");
        var transfer = player.Add(new TransferData());
        // Both lists are handed over empty and filled by the Pole calls below, so add to them and
        // don't replace them, or the level manager keeps the old ones.
        List<PoleScript> poles = [];
        List<SceneObject> spareSlots = [];
        var levelManager = new LevelManagerNnB { Poles = poles, Children = spareSlots, NewPos = data.Spare ? [.. spread] : [], Transfer = transfer };
        var levelManagerObject = new SceneObject("LevelManager").With(levelManager);
        var trainer = data.Training ? levelManagerObject.Add(new TrainerScript { LevelManager = levelManager }) : null;
        var manager = player.Add(new GameManagerNNB
        {
            NumberOfColor = data.Colours,
            Training = data.Training,
            HiddenRings = data.Hidden,
            LevelManager = levelManager,
            Transfer = transfer,
            Trainer = trainer,
        });

        var look = new Look(new Material { Color = NutColours.Hidden, Gloss = 0.3f }, []);
        for (var i = 0; i < deal.Length; i++)
            poles.Add(Pole(board, manager, look, $"Bolt {i + 1}", places[i], deal[i], spare: null));
        // The spare comes last in the list and takes the last spread position, while the dealt
        // bolts start at the places worked out without it.
        if (data.Spare)
            poles.Add(Pole(board, manager, look, "Spare bolt", spread[^1], [], spareSlots));
        // First and Second are indexes into poles, so the bolts must exist before the bars are
        // made.
        foreach (var bar in data.Bars)
            board.Add(Blocker(poles[bar.First], poles[bar.Second], bar.Index));

        List<(SceneObject, PoleScript)> hands = [];
        if (data.Guided)
        {
            var (first, second) = (GuideHand("Hand 1"), GuideHand("Hand 2"));
            // The guide takes the first two bolts, so a guided level needs at least two.
            player.Add(new ColliderSwitcherHelp { FirstPole = poles[0], SecondPole = poles[1], Poles = poles, Hand1 = first, Hand2 = second });
            hands = [(first, poles[0]), (second, poles[1])];
        }

        var hud = Hud(levelManager, hands);
        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = LevelName.Nut_N_Bolt,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        hud.Active = false;
        level.OnLevelStart += () => hud.Active = true;
        level.OnLevelCompleted += () => hud.Active = false;
        return new SceneObject("Nut N Bolt", bench, View(bench.Get<Framing>(), [.. places, .. spread]), board, levelManagerObject, hud, player)
            .With(level, help);
    }

    /// <summary>A bolt with its slots, markers and nuts; a spare bolt grows its shaft from <paramref name="spare"/> slot pieces.</summary>
    private static PoleScript Pole(SceneObject board, GameManagerNNB manager, Look look, string name, Vector3 at, ColourEnum[] nuts,
        List<SceneObject>? spare)
    {
        // The test is for null, not for an empty list: spareSlots is still empty when it arrives
        // here, yet it must select the bare foot whose shaft is made of slot pieces.
        var pole = new SceneObject(name).At(at).With(new MeshRenderer { Mesh = spare is null ? NutBoltArt.Bolt() : NutBoltArt.Foot() });
        if (spare is null)
            pole.Add(new SceneObject("Thread").With(new MeshRenderer { Mesh = NutBoltArt.BoltThread(), CastsShadow = false }));
        var top = new SceneObject("Top").At(0, NutBoltArt.TopHeight, 0);
        pole.Add(top);
        List<Transform> slots = [];
        // This loop sets the bolt's capacity, because PoleScript.PoleCount counts these slots.
        for (var i = 0; i < NutBoltLevel.NutsPerPole; i++)
        {
            var slot = new SceneObject($"Slot {i + 1}").At(NutBoltArt.Slot(i));
            if (spare is not null)
            {
                slot.Add(new MeshRenderer { Mesh = NutBoltArt.Segment() });
                spare.Add(slot);
            }

            pole.Add(slot);
            slots.Add(slot.Transform);
        }

        // The three markers share one point, 0.08 above where a picked nut hovers (0.34 against
        // the HightOffset of 0.26).
        var markerAt = new Vector3(0, NutBoltArt.TopHeight + MarkerRise, 0);
        var tick = Marker("Tick", NutBoltArt.Tick(), markerAt);
        var cross = Marker("Cross", NutBoltArt.Cross(), markerAt);
        var full = Marker("Full", NutBoltArt.Full(), markerAt);
        pole.Add(tick, cross, full);

        // The order must stay bottom first. A nut has no position of its own until
        // PoleScript.OnStart ties ring i to slot i and settles it there, so more nuts than slots
        // would fail on the index.
        List<RingMovement> rings = [];
        foreach (var colour in nuts)
        {
            var nut = Nut(board, look, colour);
            rings.Add(nut.Get<RingMovement>());
            pole.Add(nut);
        }

        // The box is slightly wider than the capsule, 0.95 against 0.92, and catches taps on the
        // foot. PoleScript.SetColliders switches both together.
        var capsule = pole.Add(new CapsuleCollider { Radius = 0.46f, Height = 1.7f, Center = new(0, 0.8f, 0) });
        var box = pole.Add(new BoxCollider { Size = new(0.95f, 0.3f, 0.95f), Center = new(0, 0.12f, 0) });
        board.Add(pole);
        return pole.Add(new PoleScript
        {
            Manager = manager,
            Top = top.Transform,
            ChildPolePos = slots,
            Rings = rings,
            PoleCollider = capsule,
            BaseCollider = box,
            Black = look.Black,
            Tick = tick,
            Cross = cross,
            Full = full,
            HightOffset = 0.26f,
        });
    }

    private static SceneObject Nut(SceneObject board, Look look, ColourEnum colour)
    {
        // A colour's paint is made on first use and then shared, so changing its properties would
        // recolour the other nuts of that colour too. RingMovement hides a nut by swapping the
        // renderer's material instead, and keeps this one from OnWake to restore in Reveal.
        if (!look.Paints.TryGetValue(colour, out var paint))
            look.Paints[colour] = paint = new Material { Color = NutColours.Of(colour), Gloss = 0.55f };
        var body = new SceneObject("Body").With(new MeshRenderer { Mesh = NutBoltArt.Nut, Material = paint });
        // The mark hangs beside the body, not under it, so the pop in Reveal scales only the
        // painted nut, while flights turn both.
        var mark = new SceneObject("Question mark").At(0, 0, -NutBoltArt.NutAcross * 0.433f - 0.006f)
            .With(new MeshRenderer { Mesh = NutBoltArt.QuestionMark(), Material = new Material { Unlit = true }, CastsShadow = false })
            .Hidden();
        var renderer = body.Get<MeshRenderer>();
        return new SceneObject($"{colour} nut", body, mark).With(new RingMovement { Colour = colour, Child = renderer, QuestainMark = mark, Board = board });
    }

    private static SceneObject Marker(string name, Mesh mesh, Vector3 at) =>
        new SceneObject(name).At(at).Turned(MarkerTilt, 0, 0)
            .With(new MeshRenderer { Mesh = mesh, Material = new Material { Gloss = 0.2f }, CastsShadow = false })
            .Hidden();

    private static SceneObject Blocker(PoleScript first, PoleScript second, int index)
    {
        // The bar is as long as the gap between the bolts at build time, so both need their
        // positions before this runs.
        var span = Vector3.Distance(first.Transform.Position, second.Transform.Position);
        return new SceneObject("Blocker")
            .With(new MeshRenderer { Mesh = NutBoltArt.Bar(span), Material = new Material { Gloss = 0.4f } })
            .With(new BlockScript { FirstPole = first, SecondPole = second, Index = index });
    }

    /// <summary>A view that keeps every place a bolt can stand at in sight, before the spare bolt comes and after.</summary>
    private static SceneObject View(Framing framing, Vector3[] places)
    {
        // Takes the largest distance from the origin on each axis, so bolts at X −2 and 1 give a
        // half width of 2. The 1.6 minimum for HalfWidth below applies until the outermost bolt is
        // more than 1 from the middle.
        var (halfWidth, halfDepth) = (0f, 0f);
        foreach (var place in places)
            (halfWidth, halfDepth) = (MathF.Max(halfWidth, MathF.Abs(place.X)), MathF.Max(halfDepth, MathF.Abs(place.Z)));
        var direction = Vector3.Normalize(framing.LookAt - framing.At);
        // The board seen along the view: its depth foreshortened, its bolts standing up into the picture.
        var pitch = MathF.Asin(-direction.Y);
        // For a direction of (0, −0.6, 0.8) the sine is 0.6 and the cosine 0.8, so a half depth of
        // 1 gives 0.9 for the depth, 0.56 times TopHeight for the bolts, and the 0.55 margin. A
        // steeper view counts more depth and less bolt height.
        var halfHeight = (halfDepth + 0.5f) * MathF.Sin(pitch) + NutBoltArt.TopHeight * MathF.Cos(pitch) * 0.7f + 0.55f;
        Lighting.SunDirection = framing.SunDirection;
        return new SceneObject("View").With(
            new VirtualCamera { Priority = 10, FieldOfView = framing.FieldOfView },
            new NutBoltView
            {
                LookAt = framing.LookAt,
                Direction = direction,
                HalfWidth = MathF.Max(halfWidth + 0.6f, 1.6f),
                HalfHeight = halfHeight,
                FieldOfView = framing.FieldOfView,
            });
    }

    private static SceneObject GuideHand(string name) => HandElements.Finger(name).Pinned(Anchor.BottomLeft, new(HandElements.Size)).Hidden();

    private static SceneObject Hud(LevelManagerNnB levelManager, List<(SceneObject Hand, PoleScript Pole)> hands)
    {
        var undo = PowerButton.Make("Undo", "↩️", levelManager.reverseButton, new(-150, ButtonRow));
        var spare = PowerButton.Make("Spare bolt", "➕", levelManager.buttonNewPOle, new(150, ButtonRow));
        // Above the gameplay UI, whose touch field would take the presses, and shown only while the level is played.
        var canvas = UIBuilding.Canvas("Nut N Bolt HUD", sortOrder: 11).With(undo.Root, spare.Root);
        foreach (var (hand, _) in hands)
            canvas.Add(hand);
        return canvas.With(new NutBoltHud { LevelManager = levelManager, Undo = undo, Spare = spare, Hands = hands });
    }

    /// <summary>The materials a level's nuts share.</summary>
    private sealed record Look(Material Black, Dictionary<ColourEnum, Material> Paints);
}
