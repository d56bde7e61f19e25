/*
 * Assembles a playable level from a BusJamLevel: Build asks ParkPlan for the layout, sets out
 * garages, vehicles, bays and queue, and wires their components to one another before wrapping it
 * all in a Level. The private helpers each make one piece and hand back the parts that Build must
 * pass on, such as border transforms or text labels. The order of the steps matters, because
 * vehicles get their colours from the order in which they are listed in the car park, and some
 * parts are looked up by child index. The HUD is created early and filled by several steps along
 * the way.
 */
using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>A car park of coloured vehicles below a road, a row of parking bays, and a queue of passengers beyond.</summary>
internal static class BusJamTemplate
{
    /// <summary>
    /// How far outside the lot's edge the middle of each border trigger lies.
    /// </summary>
    private const float BorderReach = 0.55f;
    /// <summary>
    /// The queue enters at the back point (4.3, 10.05) and is picked up at the front point (-4.1,
    /// 6.85), given as x and z.
    /// </summary>
    private const float QueueFrontX = -4.1f;
    private const float QueueBackX = 4.3f;
    private const float QueueBackZ = BusJamPlaces.QueueZ + 3.2f;
    private const int ShuffleCost = 100;
    /// <summary>
    /// The tutorial takes this many vehicles from the start of the on-lot list, so a tutorial level
    /// needs at least three outside garages; with fewer, GetRange throws.
    /// </summary>
    private const int GuidedVehicles = 3;

    // How loosely the queue keeps its runs of colour: enough to mix, not so much that a careful player is stuck.
    private const float QueueShuffle = 0.15f;
    private const int SortCost = 150;

    /// <summary>
    /// Creates the whole scene for one level and returns its root, which carries the Level and its
    /// help module.
    /// </summary>
    public static SceneObject Build(BusJamLevel data)
    {
        var plan = ParkPlan.Of(data);
        var (halfWidth, depth) = (plan.HalfWidth, plan.Depth);
        var slotCount = data.OpenSlots + data.LockedSlots;

        var park = new SceneObject("Car park");
        var (left, right, borders) = Borders(halfWidth, depth);
        List<Vehicle> onPark = [];
        List<Garage> garages = [];
        List<SceneObject> buildings = [];
        var hud = UIBuilding.Canvas("Bus Jam HUD", sortOrder: 5);
        // Garages are made before the vehicles, which look up their building by garage index. A
        // building gets its place in the park only later, along with its first vehicle.
        for (var g = 0; g < plan.Garages.Count; g++)
        {
            var (building, animator) = BusJamPlaces.Garage();
            building.At(plan.Garages[g].X, 0, plan.Garages[g].Y);
            // The stopping point lies half a van's length plus 0.2 ahead of the mouth, so a van
            // comes to rest with its tail 0.2 clear of it.
            var end = new SceneObject("End").At(0, 0, BusJamArt.Length(VehicleKind.Van) / 2 + 0.2f);
            building.Add(end);
            var count = WidgetLook.Label("0", 64);
            hud.Add(UIBuilding.Element("Garage count", count, new WorldPin { Target = building.Transform, Offset = new(0, 90) })
                .Pinned(Anchor.BottomLeft, new(120, 90)));
            buildings.Add(building);
            garages.Add(building.Add(new Garage { EndPoint = end.Transform, Animator = animator, Text = count }));
        }

        foreach (var placement in PassengerOrder(plan))
        {
            var vehicle = MakeVehicle(placement.Kind);
            if (placement.Garage >= 0)
            {
                var building = buildings[placement.Garage];
                // The building joins the park when its first vehicle comes up, so its vehicles are
                // listed at the places PassengerOrder reserved for them.
                if (building.Parent is null)
                    park.Add(building);
                // Position is relative to the building. The vehicle must be its direct child,
                // since Garage.OnWake searches there, and it stays inactive until the garage lets
                // it out.
                vehicle.Object.At(0, 0, -ParkPlan.GarageDepth / 2);
                vehicle.Object.Active = false;
                building.Add(vehicle.Object);
                continue;
            }

            // The plan is two-dimensional: its Y is the z axis of the scene.
            vehicle.Object.At(placement.At.X, 0, placement.At.Y);
            vehicle.Transform.Euler = new Vector3(0, placement.Yaw, 0);
            park.Add(vehicle.Object);
            onPark.Add(vehicle);
        }

        var road = new SceneObject("Road").At(0, 0, BusJamPlaces.RoadZ);
        // The exit lies off to the right, 8 beyond the lot's edge, turned to face along the road.
        var exit = new SceneObject("Exit").At(halfWidth + 8, 0, BusJamPlaces.RoadZ);
        exit.Transform.Euler = new Vector3(0, 90, 0);
        List<ParkingSlots> slots = [];
        var slotRow = new SceneObject("Slots");
        for (var i = 0; i < slotCount; i++)
        {
            // Centres the row on x 0: four slots stand at -1.98, -0.66, 0.66 and 1.98. Dividing by
            // 2f keeps the half that an even count needs.
            var x = (i - (slotCount - 1) / 2f) * BusJamPlaces.SlotPitch;
            // Open slots come first, from the left; the locked ones follow on the right.
            var look = BusJamPlaces.Slot(x, locked: i >= data.OpenSlots);
            slots.Add(look.Add(new ParkingSlots
            {
                EnterPoint = look.Children[0].Transform,
                StopPoint = look.Children[1].Transform,
                Normal = look.Children[2],
                Locked = look.Children[3],
            }));
            slotRow.Add(look);
        }

        // Slots holds only the open bays and is a list of its own, while AllSlots has the locked
        // ones too. GameManagerPX compares the number of parked vehicles with Slots to detect a
        // full car park, so a locked bay in it would keep the level from being lost.
        slotRow.Add(new ParkingManager { Slots = [.. slots.GetRange(0, data.OpenSlots)], AllSlots = slots, ExitPoint = exit.Transform });

        var spawn = new SceneObject("Spawn").At(QueueBackX, BusJamPlaces.Kerb, QueueBackZ);
        var pick = new SceneObject("Pick").At(QueueFrontX, BusJamPlaces.Kerb, BusJamPlaces.QueueZ);
        pick.Transform.Euler = new Vector3(0, -90, 0);
        var coats = MaterialHolder.Paints(0.2f);
        // PlayerPrefab is given the Passenger method itself, a factory that builds a new figure at
        // each call.
        var queue = new SceneObject("Queue", spawn, pick).With(new PlayerManager
        {
            PlayerPrefab = Passenger,
            ShuffleIntensity = QueueShuffle,
            SpawnPoint = spawn.Transform,
            PickPoint = pick.Transform,
        });

        hud.Add(CounterPill.Make("👥", 0, 220, 96).Pinned(Anchor.Top, new(220, 96), new(0, -200)));
        // Takes the pill just added, so nothing else may be added to the HUD between these two
        // lines.
        var waitingPill = hud.Children[^1];
        var pillText = waitingPill.Get<CounterPill>().Number;
        park.Add(new VehicleController
        {
            Road = road.Transform,
            PlayerManager = queue.Get<PlayerManager>(),
            VehiclesMaterialHolder = MaterialHolder.Paints(0.45f),
            StickmanMaterialHolder = coats,
            LeftCollider = left,
            RightCollider = right,
            TotalPlayerDisplay = pillText,
        });

        // The level's controllers share this object, which is also handed to the Level as its
        // Player.
        var player = new SceneObject("Bus jam");
        player.Add(new GameManagerPX());
        player.Add(new InputSystemPX());
        player.Add(new SoundController());
        // The helper adds its buttons and the coin pill to the HUD itself; the panel is returned
        // and has to be added here.
        var (panel, powerUps, coinLabel) = PowerUpPanel(hud);
        player.Add(powerUps);
        player.Add(new CoinsManager { CoinTxt = coinLabel });
        hud.Add(panel);

        var camera = new SceneObject("View").With(new VirtualCamera { Priority = 10, FieldOfView = 38 });
        // The bounds to keep in view, as x and z: the lot with a margin, up to just behind the
        // back of the queue. A halfWidth of 4 and a depth of 10 give (-5.1, -11.3) to (5.1,
        // 10.65).
        camera.Add(new ParkCamera
        {
            Camera = camera.Get<VirtualCamera>(),
            Min = new Vector2(-halfWidth - 1.1f, -depth - 1.3f),
            Max = new Vector2(halfWidth + 1.1f, QueueBackZ + 0.6f),
        });
        // The sun is a static setting, not part of the scene returned.
        Lighting.SunDirection = Vector3.Normalize(new Vector3(0.4f, -1, 0.55f));

        var root = new SceneObject("Bus Jam", BusJamPlaces.Ground(halfWidth, depth, slotCount), borders, park, road, exit, slotRow, queue, camera, hud, player);
        SceneObject? tip = null;
        if (data.Tutorial)
        {
            var (guide, shownTip) = Tutorial(onPark.GetRange(0, GuidedVehicles), hud);
            root.Add(guide);
            tip = shownTip;
        }

        // The first level's own hand shows the way, so the framework's would only repeat it.
        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = data.Tutorial ? TouchType.None : TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = LevelName.Bus_Jam,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };

        // The start panel's objective line stands where the tip does; the tip takes over once play begins.
        if (tip is not null)
            level.OnLevelStart += () => tip.Active = true;
        return root.With(level, help);
    }

    /// <summary>
    /// The vehicles in the order the car park lists them, which decides their colours (round and round the seven)
    /// and the queue (the colours of the first four in front, the other three behind). The freest vehicles take the
    /// places whose colours the queue wants first; the most hemmed-in ones, and each garage's three, those it wants
    /// last, so that the queue never waits on a vehicle buried in the car park or at the back of a garage.
    /// </summary>
    private static List<Placement> PassengerOrder(ParkPlan plan)
    {
        // Each round of seven places has four front places (0 to 3) and three back places (4 to
        // 6).
        const int Colours = 7, FrontColours = 4;
        var count = plan.Vehicles.Count;
        var order = new Placement?[count];
        // The starts of the complete back runs, last first: 14 vehicles give 11 and 4. Each garage
        // uses up one, so there must be no more garages than runs, or the index below overruns.
        var backRuns = Enumerable.Range(0, count).Where(i => i % Colours == FrontColours && i + Colours - FrontColours <= count).Reverse().ToList();
        var run = 0;
        // Grouping keeps the plan's order, so a garage's vehicles fill consecutive places in the
        // order they will come out. More than three would spill into the next round's front
        // places.
        foreach (var garage in plan.Vehicles.Where(vehicle => vehicle.Garage >= 0).GroupBy(vehicle => vehicle.Garage))
        {
            var start = backRuns[run++];
            foreach (var vehicle in garage)
                order[start++] = vehicle;
        }

        // Reversed, because the plan's last vehicles count as the freest. The two indexes then
        // close in on each other from both ends of this list.
        var onLot = plan.Vehicles.Where(vehicle => vehicle.Garage < 0).Reverse().ToList();
        var (free, hemmed) = (0, onLot.Count - 1);
        // With 14 vehicles and one garage of three at 11 to 13, places 0 to 3 and 7 to 10 take the
        // eight freest.
        foreach (var i in Enumerable.Range(0, count).Where(i => order[i] is null && i % Colours < FrontColours))
            order[i] = onLot[free++];
        // What is left is filled from the last place backwards with the most hemmed-in vehicles:
        // in that example 6, 5 and 4 take entries 10, 9 and 8.
        foreach (var i in Enumerable.Range(0, count).Where(i => order[i] is null).Reverse())
            order[i] = onLot[hemmed--];
        // Every place is filled by now, as each vehicle went to exactly one; a gap would throw
        // here.
        return [.. order.Select(placement => placement!.Value)];
    }

    /// <summary>
    /// Wraps the artwork of one kind in what the game needs: a trigger box of its footprint, and a
    /// kinematic body, so that code moves it and not gravity or collisions. No colour is set at
    /// this point.
    /// </summary>
    private static Vehicle MakeVehicle(VehicleKind kind)
    {
        var (root, paint, seats) = BusJamArt.Vehicle(kind);
        root.Add(new BoxCollider { Size = new(BusJamArt.Width(kind), 1, BusJamArt.Length(kind)), Center = new(0, 0.4f, 0), IsTrigger = true });
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        return root.Add(new Vehicle { Kind = kind, Seats = seats, VehMesh = [paint] });
    }

    /// <summary>
    /// Builds one passenger; the queue's PlayerManager receives this method as its prefab.
    /// </summary>
    private static SceneObject Passenger()
    {
        var (root, coat, figure) = BusJamArt.Passenger();
        root.Add(new PlayerPX { MeshRenderer = coat, AnimGo = figure });
        return root;
    }

    /// <summary>
    /// Surrounds the lot with four trigger boxes. The left and right transforms are returned
    /// separately because VehicleController needs them.
    /// </summary>
    private static (Transform Left, Transform Right, SceneObject Borders) Borders(float halfWidth, float depth)
    {
        // The side triggers reach well past the back of the lot: at a depth of 10 they run from z
        // 0.6 to -15.4.
        var length = depth + 6;
        var left = Trigger("Border", new(-halfWidth - BorderReach, 0.4f, -depth / 2 - 2.4f), new(0.3f, 2, length));
        var right = Trigger("Border", new(halfWidth + BorderReach, 0.4f, -depth / 2 - 2.4f), new(0.3f, 2, length));
        // The front and back triggers end at halfWidth + 0.4, exactly at the inner faces of the
        // side ones (0.55 - 0.15), so the ring has no gap.
        var up = Trigger("Upborder", new(0, 0.4f, BorderReach), new(2 * halfWidth + 0.8f, 2, 0.3f));
        var down = Trigger("Down", new(0, 0.4f, -depth - BorderReach), new(2 * halfWidth + 0.8f, 2, 0.3f));
        return (left.Transform, right.Transform, new SceneObject("Borders", left, right, up, down));
    }

    /// <summary>
    /// The tag doubles as the object's name; left and right share "Border", while front and back
    /// have tags of their own.
    /// </summary>
    private static SceneObject Trigger(string tag, Vector3 at, Vector3 size) =>
        new SceneObject(tag).At(at).Tagged(tag).With(new BoxCollider { Size = size, IsTrigger = true });

    /// <summary>
    /// Sets up the guided first steps for the given vehicles, which must not be empty, since the
    /// hand starts at the first point.
    /// </summary>
    private static (SceneObject Guide, SceneObject Tip) Tutorial(List<Vehicle> vehicles, SceneObject hud)
    {
        List<Transform> points = [];
        List<Collider> colliders = [];
        var guide = new SceneObject("Guide");
        foreach (var vehicle in vehicles)
        {
            // A fixed point above the vehicle. It belongs to the guide, so it stays put when the
            // vehicle drives off.
            var point = new SceneObject("Point").At(vehicle.Transform.Position + new Vector3(0, 0.8f, 0));
            guide.Add(point);
            points.Add(point.Transform);
            var box = vehicle.Object.Get<BoxCollider>();
            // The guided vehicles start with their colliders off. The colliders go to Helper in
            // the same order as the points, so one index serves both lists.
            box.Enabled = false;
            colliders.Add(box);
        }

        // The HUD hand is pinned to this anchor in the scene, so moving the anchor moves the hand.
        var anchor = new SceneObject("Hand").At(points[0].Position);
        guide.Add(anchor);
        var hand = UIBuilding.Element("Hand", WidgetLook.Icon("👆"), new WorldPin { Target = anchor.Transform, Offset = new(30, -80), Bob = true })
            .Pinned(Anchor.BottomLeft, new(150));
        var info = WidgetLook.Label("Tap the car to drive it out", 54);
        info.AutoShrink = true;
        // Hidden at first; Build shows it when the level starts.
        var tip = UIBuilding.Element("Tip", info).Pinned(Anchor.Bottom, new(600, 110), new(0, 330)).Hidden();
        hud.Add(hand, tip);
        guide.Add(new Helper
        {
            Points = points,
            VehicleColliders = colliders,
            HandIcon = anchor.Transform,
            Info = info,
            CarTXT = "Now the bus: it seats ten",
            BusTXT = "Vans seat six",
            VanTXT = "Passengers board their own colour",
        });
        return (guide, tip);
    }

    /// <summary>
    /// Makes the power-up buttons, the coin pill and the one dialog that serves both power-ups. The
    /// PowerUps component and the coin label go back to Build, which attaches them to the player
    /// object.
    /// </summary>
    private static (SceneObject Panel, PowerUps PowerUps, Text Coins) PowerUpPanel(SceneObject hud)
    {
        var shuffle = RoundButton.Make("🔀", PillColor.Blue, 130).Pinned(Anchor.BottomLeft, new(130), new(100, 330));
        var sort = RoundButton.Make("👥", PillColor.Blue, 130).Pinned(Anchor.BottomRight, new(130), new(-100, 330));
        var coins = CounterPill.Make("🪙", 0, 200, 96).Pinned(Anchor.TopRight, new(200, 96), new(-140, -200));
        hud.Add(shuffle, sort, coins);

        var background = UIBuilding.Element("Dim", new Image { Color = new Color(0.09f, 0.06f, 0.2f, 0.6f) }).Filling();
        var panel = Panel.Make("Shuffle", new Vector2(860, 900));
        var body = panel.Child("Body");
        // Looked up before other labels are added to the panel, so that the text found is the
        // panel's own title.
        var title = panel.FindBelow<Text>()!;
        var icon = WidgetLook.Icon("🔀");
        // Left blank here and handed to PowerUps, as is the popup's line; shrinking lets texts of
        // differing length fit the box.
        var info = WidgetLook.Label("", 54);
        info.AutoShrink = true;
        var useCoins = PillButton.Make(PillColor.Green, "Use", "🪙", 330, 130).Pinned(Anchor.Bottom, new(330, 130), new(-185, 70));
        var useAd = PillButton.Make(PillColor.Yellow, "Free", "🎬", 330, 130).Pinned(Anchor.Bottom, new(330, 130), new(185, 70));
        var close = RoundButton.Make("❌", PillColor.Red, 110).Pinned(Anchor.TopRight, new(110), new(10, 10));
        body.Add(UIBuilding.Element("Icon", icon).Pinned(Anchor.Top, new(220), new(0, -150)),
            UIBuilding.Element("Info", info).Pinned(Anchor.Centre, new(740, 200), new(0, -40)), useCoins, useAd);
        panel.Add(close);
        var popupText = WidgetLook.Label("", 60);
        var popup = UIBuilding.Element("No coins", WidgetLook.Sliced(WidgetLook.Box(Palette.Close, Palette.CloseLip, 130, 40)))
            .Pinned(Anchor.Centre, new(700, 130), new(0, -560))
            .With(UIBuilding.Element("Line", popupText).Filling());
        var root = UIBuilding.Element("Power-ups").Filling().With(background, panel, popup);
        var powerUps = new PowerUps
        {
            ShuffleCarCost = ShuffleCost,
            SortPlayerCost = SortCost,
            Title = title,
            Info = info,
            Icon = icon,
            CarShuffleSprite = Emoji("🔀"),
            PlayerSortSprite = Emoji("👥"),
            Panel = panel,
            Background = background,
            PanelCloseButton = close.Get<Button>(),
            UseWithCoinsButton = useCoins.Get<Button>(),
            UseWithAdsButton = useAd.Get<Button>(),
            BtnShuffleVehicles = shuffle.Get<Button>(),
            BtnShufflePlayers = sort.Get<Button>(),
            NotEnoughCoinsPopup = popup,
            NotEnoughCoinsText = popupText,
        };
        // The number inside the coin pill becomes the label that CoinsManager writes the balance
        // to.
        return (root, powerUps, coins.Get<CounterPill>().Number);
    }

    /// <summary>
    /// Borrows the sprite from a throwaway icon; the icon must have one, as a null isn't checked
    /// for.
    /// </summary>
    private static Sprite Emoji(string emoji) => WidgetLook.Icon(emoji).Sprite!;
}
