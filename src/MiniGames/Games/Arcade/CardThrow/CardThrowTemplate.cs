using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Core.Hud;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.CardThrow;

/// <summary>
/// A farmhouse kitchen seen from the end of a long table: a hand holding a playing card at the bottom right, and
/// vegetables down the table on chopping boards and crates, in rows a step apart.
/// </summary>
internal static class CardThrowTemplate
{
    /// <summary>The layer of the wall above the table, which cards stick in and which sets their flight height.</summary>
    public const int WallLayer = 9;

    /// <summary>The layer of the table top and the floor, which cards stick in and land on, but which set no height.</summary>
    public const int TableLayer = 12;

    /// <summary>The layer of the whole vegetables, which swipes aim at and cards cut.</summary>
    public const int VeggieLayer = 10;

    /// <summary>The layer of the vegetables already cut, which cards still cut but swipes no longer aim at.</summary>
    public const int CutLayer = 11;

    /// <summary>How far forward the hand steps to the next row.</summary>
    public const float StepDistance = 2;

    private const float HandScale = 0.22f;
    private const int Hearts = 3;

    // The card's size against the playing card's own: a little smaller, so that the hand's card hides less of the table.
    private const float CardSize = 0.8f;

    /// <summary>Where the hand is from the camera on a screen wide enough for it to stand that far right.</summary>
    private static Vector3 HandFromCamera => new(0.18f, -0.44f, 0.85f);

    // The hand's depth in the view and the view's half angle across give the screen's right edge at the hand, a little
    // inside it: tan(26°) times about 0.9 units, times 0.92. The card and the knuckles reach about 0.07 right of the hand's place.
    private const float HandEdgePerAspect = 0.405f;
    private const float HandOverhang = 0.068f;

    public static SceneObject Build(CardLevel data)
    {
        var kitchen = Scenery.Kitchen();
        var framing = kitchen.Get<Framing>();
        var view = framing.View();
        view.Get<VirtualCamera>().BlendIn = 0.4f;
        var rideAlong = new SceneObject("Card cam").With(new VirtualCamera
        {
            Priority = 20,
            FieldOfView = 50,
            FollowOffset = new(0.45f, 0.5f, -0.95f),
            LookAtOffset = new(0, -0.1f, 0.6f),
            Damping = new Vector3(0.05f),
            BlendIn = 0.3f,
        });
        rideAlong.Transform.Position = framing.At;

        var hand = Hand.Build(CharacterLook.Fair, Palette.Blue, HandMove.Hold).Scaled(HandScale).Turned(-30, -25, 12);
        var mount = new SceneObject("Hand mount", hand).At(framing.At + HandFromCamera);
        mount.Add(new HandMount { Middle = framing.At.X, MostSide = HandFromCamera.X, EdgePerAspect = HandEdgePerAspect, Overhang = HandOverhang });
        var rig = hand.Get<HandRig>();
        var world = new SceneObject("Thrown");
        var surfaces = Surfaces();

        var targets = new List<Transform>();
        var veggies = new SceneObject("Vegetables");
        var stands = new SceneObject("Stands");
        var spots = data.Veggies;
        var built = new Veggie[spots.Length];
        for (var i = 0; i < spots.Length; i++)
        {
            var spot = spots[i];
            var veggie = Vegetable(spot, world.Transform);
            veggies.Add(veggie.Object);
            stands.Add(Stand(spot));
            built[i] = veggie;
            targets.Add(veggie.Transform);
        }

        var line = SwipeLineDrawer.Build();
        var drawer = line.Get<SwipeLineDrawer>();
        var (hud, count, heartImages) = Hud(spots.Length);
        var heartbreak = hud.Add(new Heartbreak { Hearts = heartImages, HeartDuration = 0.6f });

        var player = new SceneObject("Card throw");
        var handler = player.Add(new CardHandler
        {
            Heartbreak = heartbreak,
            Text = count,
            VCam = rideAlong.Get<VirtualCamera>(),
            HandCam = view.Transform,
            Arm = hand.Transform,
            StepDistance = StepDistance,
        });
        var thrower = player.Add(new CardThrower
        {
            Anim = rig,
            CardPrefab = Card,
            Finger = rig.Grip,
            World = world.Transform,
            WallLayer = LayerMask.Of(WallLayer),
            TableLayer = LayerMask.Of(TableLayer),
            VeggieLayer = LayerMask.Of(VeggieLayer),
            Targets = targets,
            SphereCastRadius = data.Reach,
            HardHeight = data.HardHeight,
            MinHeight = data.MinHeight,
            MaxHeight = data.MaxHeight,
            FixedHeight = data.FixedHeight,
        });

        thrower.TargetCountBroadcast += handler.TargetCount;
        thrower.OnCardReady += handler.TakeOff;
        thrower.InputBroadcast += drawer.Track;
        thrower.OnCardThrown += handler.TurnComplete;
        drawer.SwingChanged += thrower.Swing;
        handler.OnReady += thrower.Ready;
        handler.OnTurnOver += thrower.Turn;
        handler.OnTurnOver += thrower.Spawn;
        Bind(built, spots, handler, thrower);

        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.ContinousClick });
        touch.OnUserInput += thrower.Swipe;
        touch.OnUserInputRelease += thrower.Throw;

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.Drag_Up } };
        var level = new Level
        {
            LevelTag = LevelName.Card_Throw,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true },
            LevelHelp = help,
        };
        level.OnRevive += handler.Revive;

        return new SceneObject("Card Throw", kitchen, view, rideAlong, mount, surfaces, stands, veggies, world, line, hud, player).With(level, help);
    }

    /// <summary>
    /// Each vegetable, once cut, counts for the throw, slows time and leaves the aim; the last of a row sends the hand
    /// forward to the next row at the end of its throw.
    /// </summary>
    private static void Bind(Veggie[] veggies, VeggieSpot[] spots, CardHandler handler, CardThrower thrower)
    {
        var lastRow = 0;
        foreach (var spot in spots)
            lastRow = Math.Max(lastRow, spot.Row);
        var left = new int[lastRow + 1];
        foreach (var spot in spots)
            left[spot.Row]++;

        for (var i = 0; i < veggies.Length; i++)
        {
            var (veggie, row) = (veggies[i], spots[i].Row);
            veggie.OnContact += handler.InBound;
            veggie.OnSlice += handler.Slice;
            veggie.OnSlice += () =>
            {
                thrower.TargetRemove(veggie.Transform);
                if (--left[row] == 0 && row < lastRow)
                    handler.StepBack();
            };
        }
    }

    /// <summary>Where a spot's vegetable lies in the world.</summary>
    public static Vector3 At(VeggieSpot spot) =>
        new(spot.X, Scenery.TableTop + Board(spot) + spot.Crate + Vegetables.Rest(spot.Kind), spot.Z + spot.Row * StepDistance);

    private static float Board(VeggieSpot spot) => spot.Crate > 0 ? 0 : 0.03f;

    private static Veggie Vegetable(VeggieSpot spot, Transform world)
    {
        var vegetable = Vegetables.Build(spot.Kind).At(At(spot)).Turned(0, spot.Yaw, 0);
        vegetable.Layer = VeggieLayer;
        foreach (var piece in vegetable.Children)
        {
            if (piece.Find<SphereCollider>() is not null)
                piece.Add(new Rigidbody { IsKinematic = true, UseGravity = false, Mass = 0.3f });
        }

        vegetable.Add(new SphereCollider { Radius = Vegetables.Reach(spot.Kind), IsTrigger = true });
        return vegetable.Add(new Veggie { World = world, Juice = Vegetables.Juice(spot.Kind), CutLayer = CutLayer });
    }

    /// <summary>A chopping board on the table, or a wooden crate that raises the vegetable.</summary>
    private static SceneObject Stand(VeggieSpot spot)
    {
        var at = At(spot) with { Y = Scenery.TableTop };
        var wood = Palette.Wood.Lighter(0.1f);
        var parts = new MeshMerge();
        if (spot.Crate <= 0)
        {
            var size = Vegetables.Reach(spot.Kind) * 2.6f;
            parts.Add(Shape.RoundedBox(new(size, 0.03f, size * 0.75f), 0.012f, 2), new(0, 0.015f, 0), wood)
                .Add(Shape.Torus(0.02f, 0.007f, 10, 4), new(size * 0.38f, 0.031f, 0), wood.Darker(0.3f));
            return new SceneObject("Board").At(at).Turned(0, spot.Yaw * 0.5f, 0)
                .With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.2f } });
        }

        var (h, w) = (spot.Crate, 0.42f);
        var slats = Palette.Wood.Darker(0.05f);
        for (var y = 0; y < 3; y++)
        {
            var height = h * (0.17f + y * 0.33f);
            parts.Add(Shape.RoundedBox(new(w, h * 0.26f, w), 0.015f, 1), new(0, height, 0), y % 2 == 0 ? slats : slats.Lighter(0.06f));
        }

        foreach (var x in (ReadOnlySpan<float>)[-1, 1])
        {
            foreach (var z in (ReadOnlySpan<float>)[-1, 1])
                parts.Add(Shape.RoundedBox(new(0.05f, h, 0.05f), 0.01f, 1), new(x * (w / 2 - 0.01f), h / 2, z * (w / 2 - 0.01f)), slats.Darker(0.2f));
        }

        parts.Add(Shape.RoundedBox(new(w - 0.04f, 0.02f, w - 0.04f), 0.008f, 1), new(0, h - 0.01f, 0), Palette.Wood.Lighter(0.15f));
        return new SceneObject("Crate").At(at).Turned(0, spot.Yaw * 0.3f, 0)
            .With(new MeshRenderer { Mesh = parts.ToMesh(), Material = new Material { Gloss = 0.15f } })
            .With(new SceneObject("Crate top").At(0, h / 2, 0).With(new BoxCollider { Size = new(w, h, w) }));
    }

    /// <summary>
    /// The wall and the table top, which stop cards and catch the pieces. The wall counts from the table's height up:
    /// below that it lies behind the table's end, where no card reaches it, and a line from the hand down past a
    /// vegetable on the table meets no wall, so that the level's own flight height holds.
    /// </summary>
    private static SceneObject Surfaces()
    {
        const float top = 7;
        var wall = top - Scenery.TableTop;
        return new SceneObject("Surfaces",
            new SceneObject("Wall").At(0, Scenery.TableTop + wall / 2, Scenery.KitchenWall + 0.1f).OnLayer(WallLayer).With(new BoxCollider { Size = new(14, wall, 0.2f) }),
            new SceneObject("Table top").At(0, Scenery.TableTop - 0.05f, 2.55f).OnLayer(TableLayer).With(new BoxCollider { Size = new(2.2f, 0.1f, 7.6f) }),
            new SceneObject("Floor").At(0, -0.05f, 2).OnLayer(TableLayer).With(new BoxCollider { Size = new(14, 0.1f, 14) }));
    }

    /// <summary>A card to hold: flat between the fingers, its face up, sized for the world under the scaled hand.</summary>
    private static SceneObject Card()
    {
        var face = new SceneObject("Face").With(new MeshRenderer { Mesh = PlayingCard.Face(PlayingCard.Suit.Hearts), Material = new Material { Gloss = 0.5f } });
        var body = new SceneObject("Spinner", face).With(new MeshRenderer { Mesh = PlayingCard.Body(), Material = new Material { Gloss = 0.5f } });
        var card = new SceneObject("Card", body).Scaled(CardSize / HandScale).Turned(-78, 0, 0).At(0, 0.25f, 0);
        var trail = card.Add(Trails.Soft(Palette.Snow, width: 0.03f, seconds: 0.15f));
        trail.Emitting = false;
        card.Add(new CardProjectile
        {
            Trail = trail,
            Gfx = face.Get<MeshRenderer>(),
            Mats = PlayingCard.Faces(),
            Spinner = body.Transform,
            VeggieLayer = LayerMask.Of(VeggieLayer, CutLayer),
        });
        return card;
    }

    private static (SceneObject Hud, Text Count, Image[] Hearts) Hud(int veggies)
    {
        var count = WidgetLook.Label($"0 / {veggies}", 72);
        var icon = WidgetLook.Icon("🥕");
        var hearts = new Image[Hearts];
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 10, FitContent = true }).Pinned(Anchor.Top, new(0, 80), new(0, -350));
        for (var i = 0; i < Hearts; i++)
        {
            hearts[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart{i + 1}", hearts[i]).Pinned(Anchor.Centre, new(80)));
        }

        var canvas = UIBuilding.Canvas("Card HUD", sortOrder: 5).With(
            UIBuilding.Element("Veggie", icon).Pinned(Anchor.Top, new(80), new(-130, -250)),
            UIBuilding.Element("Cut", count).Pinned(Anchor.Top, new(300, 100), new(40, -250)),
            row);
        return (canvas, count, hearts);
    }
}
