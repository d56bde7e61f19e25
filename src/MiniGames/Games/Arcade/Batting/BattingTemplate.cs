/*
 * Builds the whole scene of one batting level from its BattingLevel row and wires its behaviours
 * together by events. Build makes the ground, batter, thrower and HUD first, because the
 * behaviours need their animators, texts and nozzle, then puts GameHandler, BatController,
 * BallThrower and the input handler on one player object. In play, the handler's ready event asks
 * for the first throw, a tap starts a swing, and each ball's end is told to the handler and asks
 * for the next throw. Contact ties the pieces together: the bat's zone, the cue ring and the last
 * hop of Path are all placed by it.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.Batting;

/// <summary>
/// A batter side-on at the near end of the sport's ground, a thrower down the field and the ball's path between
/// them: the balls come towards the camera and pass the batter at <see cref="Contact"/>.
/// </summary>
internal static class BattingTemplate
{
    /// <summary>The layer of the balls, which the bat's zone looks for.</summary>
    public const int BallLayer = 10;

    /// <summary>
    /// Put on each projectile and listed in the zone's trigger filter; the two must match for a
    /// ball's entry to be reported.
    /// </summary>
    private const string BallTag = "Ball";
    /// <summary>
    /// The zone is centred on Contact, so along z it reaches from 0.6 in front to -0.5 behind. A
    /// larger radius forgives worse timing, since a ball stays inside for longer.
    /// </summary>
    private const float ZoneRadius = 0.55f;
    /// <summary>
    /// Also the time a mistimed swing costs: BatController refuses taps until the Done event, which
    /// comes just before this length. It must stay longer than the last time in Phases.
    /// </summary>
    private const float SwingLength = 0.55f;

    // The swing's phases, from the tap: each begins at its time; the striking part ends at the last.
    [Cache]
    private static readonly (float Time, HitTempo Tempo)[] Phases =
    [
        (0.06f, HitTempo.Overdue), (0.11f, HitTempo.Late), (0.17f, HitTempo.Perfect), (0.24f, HitTempo.Early),
        (0.29f, HitTempo.Premature), (0.34f, HitTempo.Disregard),
    ];

    /// <summary>Where a ball is met: in front of the batter, over the plate or the crease.</summary>
    public static Vector3 Contact => new(0.05f, 0.97f, 0.05f);

    /// <summary>Where an unstruck ball's path ends, behind the batter.</summary>
    private static Vector3 Behind => new(0.05f, 0.75f, -2.3f);

    /// <summary>
    /// The swing's pivot is set from this point, at (-0.46, 1.02, 0.05), which leaves 0.51 sideways
    /// between the pivot and Contact. Moving the batter moves the bat but not the zone.
    /// </summary>
    private static Vector3 BatterAt => new(-0.78f, 0, 0.05f);

    /// <summary>
    /// Baseball is the default arm of the sport switches here and in the helpers, so a sport added
    /// to the enum would get baseball's look, texts, sounds and level tag until it has arms of its
    /// own.
    /// </summary>
    public static SceneObject Build(BattingLevel data)
    {
        var sport = data.Sport;
        var ground = sport switch
        {
            Sport.Cricket => Scenery.CricketGround(),
            Sport.Tennis => Scenery.TennisCourt(),
            _ => Scenery.Ballpark(),
        };
        var view = ground.Get<Framing>().View();
        // The box is 1 high and centred at -0.5, so its top lies at y = 0 and gives struck balls,
        // which fall under gravity, something to land on. It spans z from -30 to 50.
        var turf = new SceneObject("Turf").At(0, -0.5f, 10).With(new BoxCollider { Size = new(80, 1, 80) });

        var (batter, swing, anim) = Batter(sport);
        // Kinematic, so that the zone stays at Contact whatever flies into it.
        var zone = new SceneObject("Bat zone").At(Contact).With(
            new SphereCollider { Radius = ZoneRadius, IsTrigger = true },
            new Rigidbody { IsKinematic = true },
            new ActionOnTriggerExtended { Tags = [BallTag] });
        // The nozzle is a transform and not a fixed point: BallThrower reads its position again at
        // each release, so a ball starts from where the hand or mouth is then.
        var (thrower, throwAnim, nozzle) = Thrower(sport, data.Machine);
        // Null outside cricket, which also leaves the handler's WicketAnim null.
        var wicket = sport == Sport.Cricket ? Wicket() : null;
        var (hud, ballsText, countText, shotText, hearts) = Hud(data.Hearts, sport);

        var player = new SceneObject("Batting");
        var handler = player.Add(new GameHandler
        {
            BallsText = ballsText,
            CountText = countText,
            ShotText = shotText,
            WicketAnim = wicket?.Get<Animator>(),
            Hearts = hearts,
            HitTexts = sport switch
            {
                Sport.Cricket => ["FOUR!", "NICE SHOT", "GOOD RUNS"],
                Sport.Tennis => ["NICE RETURN", "GOOD SHOT", "IN!"],
                _ => ["BASE HIT!", "NICE SWING", "GOOD HIT"],
            },
            PrefectTexts = sport switch
            {
                Sport.Cricket => ["SIX!", "PERFECT!", "WHAT A SHOT!"],
                Sport.Tennis => ["WINNER!", "PERFECT!", "ACE RETURN!"],
                _ => ["HOME RUN!", "PERFECT!", "OUT OF THE PARK!"],
            },
        });
        // PerfectAfter is the middle of the perfect phase, (0.17 + 0.24) / 2 = 0.205 seconds after
        // the tap. SwingAnimator works out the same value for the pose that meets the ball, so the
        // two must change together.
        var bat = player.Add(new BatController
        {
            Anim = anim,
            Zone = zone.Get<SphereCollider>(),
            BallLayer = LayerMask.Of(BallLayer),
            HitBigFx = Fx.StarBurst,
            HitMidFx = Fx.HitSparks,
            HitSmolFx = Fx.DustPuff,
            ExplosionFx = Fx.Blast,
            SwingSound = sport switch { Sport.Cricket => SoundType.CricketSwing, Sport.Tennis => SoundType.TennisSwing, _ => SoundType.BaseballSwing },
            SmashSound = sport switch { Sport.Cricket => SoundType.CricketHit, Sport.Tennis => SoundType.TennisHit, _ => SoundType.BaseballHit },
            PerfectAfter = (Phases[2].Time + Phases[3].Time) / 2,
        });
        // Holds the maker and not a model, since each throw needs a new ball: a struck one may
        // still be flying when the next is let go. The cast gives the switch its delegate type.
        var ball = sport switch { Sport.Cricket => (Func<SceneObject>)Sports.CricketBall, Sport.Tennis => Sports.TennisBall, _ => Sports.Baseball };
        // The ratio is held at 1 or more because a row without bombs carries 0; Bomb is false
        // there, so the ratio is not drawn on. Path runs once, here, so all throws of a level
        // share the same landing points, durations and heights.
        var thrower2 = player.Add(new BallThrower
        {
            Balls = data.Balls,
            Bomb = data.Bombs,
            NormalToExplosiveRatio = Math.Max(data.BombRatio, 1),
            BallPrefab = () => Projectile(ball(), explosive: false),
            BombPrefab = () => Projectile(Sports.Bomb(), explosive: true),
            BallFx = sport == Sport.Tennis ? Fx.Puff : null,
            Nozzle = nozzle,
            Anim = throwAnim,
            MinDelay = data.MinDelay,
            MaxDelay = data.MaxDelay,
            Jumps = Path(nozzle.Position, data.Flight, data.Bounces),
        });

        // Shown when an unstruck ball costs a heart; a struck bomb has its own text below.
        var missText = sport switch { Sport.Cricket => "BOWLED!", Sport.Tennis => "MISSED!", _ => "STRIKE!" };
        // Starts the chain of throws. From then on the thrower feeds itself, as a projectile's hit
        // and miss callbacks both end in Throw.
        handler.OnReady += thrower2.Throw;
        // Has to be wired before the scene starts, because BallThrower raises the pitch count
        // once, from OnStart.
        thrower2.BallCountBroadcast += handler.Pitch;
        // A bomb let by goes to Evade and a missed ball to LifeLoss. Swapping these two lines
        // would punish the player for leaving bombs alone.
        thrower2.OnMissExplosive += handler.Evade;
        thrower2.OnMissNormal += () => handler.LifeLoss(missText);
        bat.OnHit += handler.Shot;
        bat.OnExplode += () => handler.LifeLoss("BOOM!");
        // A second way to the same strike: BatController also searches the zone each frame of the
        // striking part. A ball reported by both is struck once, since BallInbound ignores a
        // projectile whose IsDone is set.
        zone.Get<ActionOnTriggerExtended>().OnTriggerExtended += bat.BallInbound;
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += bat.Charge;

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = sport switch { Sport.Cricket => LevelName.Cricket, Sport.Tennis => LevelName.Tennis, _ => LevelName.Baseball },
            Player = player,
            Settings = new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive, HasRestart = true },
            LevelHelp = help,
        };
        // A throw asked for while GameHandler.GameOver is set stays pending in BallThrower, so
        // play picks up with that throw once the flag is cleared.
        level.OnRevive += handler.Revive;

        var root = new SceneObject("Batting", ground, view, turf, batter, swing, zone, thrower, hud, player).With(level, help);
        if (wicket is not null)
            root.Add(wicket);
        if (data.Cue)
        {
            // The ring lies straight below Contact, 0.04 above the turf's top, and is unlit so
            // that the scene's light does not alter its colour.
            var ring = new MeshRenderer { Mesh = Shape.Torus(0.32f, 0.035f, 32, 4), Material = new Material { Unlit = true }, CastsShadow = false };
            var cue = new SceneObject("Swing cue").At(Contact.X, 0.04f, Contact.Z).With(ring);
            player.Add(new SwingCue { Thrower = thrower2, Bat = bat, Ring = ring });
            root.Add(cue);
        }
        return root;
    }

    /// <summary>
    /// The hops from the nozzle to behind the batter: evenly paced over <paramref name="flight"/>, bouncing
    /// <paramref name="bounces"/> times on the way, the last hop arcing so that it passes the batter at the height of
    /// <see cref="Contact"/>.
    /// </summary>
    public static BallJump[] Path(Vector3 from, float flight, int bounces)
    {
        // With no bounces the list holds Behind alone and the throw is a single hop.
        List<Vector3> points = [];
        for (var i = 0; i < bounces; i++)
        {
            // Bounces well before the batter, the last one far enough out to be seen before the swing.
            var z = 3.4f + (bounces - 1 - i) * 3.6f;
            // Two bounces land at z = 7.0 and then 3.4; one bounce lands at 3.4. Scaling x by z /
            // from.Z keeps the bounces on the straight line from the nozzle towards x = 0, so
            // from.Z must not be zero.
            points.Add(new Vector3(from.X * z / from.Z, Sports.BallRadius, z));
        }

        points.Add(Behind);
        // The length is measured along straight lines between the points and leaves out the arcs;
        // it serves only to share out the flight time.
        var total = 0f;
        var start = from;
        foreach (var point in points)
            (total, start) = (total + Vector3.Distance(start, point), point);

        var jumps = new BallJump[points.Count];
        start = from;
        for (var i = 0; i < points.Count; i++)
        {
            var end = points[i];
            // Each hop gets its share of the flight by length, so the ball keeps an even pace and
            // the durations add up to flight. Hops of 8 and 6 units in a flight of 1.4 take 0.8
            // and 0.6 seconds.
            var duration = flight * Vector3.Distance(start, end) / total;
            // Hops before the last get lower as they go: with two bounces the heights are 0.35 +
            // 0.3 = 0.65 and then 0.55. The last hop's height is solved for instead, because it
            // has to bring the ball through the bat's zone.
            var height = i < points.Count - 1 ? 0.35f + 0.1f * (points.Count - i) : ArcThrough(start, end, Contact);
            jumps[i] = new BallJump(end, duration, height);
            start = end;
        }

        return jumps;
    }

    // The height of a hop from one point to another that passes over the given point's z at its height.
    private static float ArcThrough(Vector3 from, Vector3 to, Vector3 over)
    {
        // The share of the hop done when the ball reaches the given z. From a bounce at z = 3.4 to
        // Behind at -2.3 it is 3.35 / 5.7, about 0.59. The point must lie strictly between the two
        // ends, or the division below is by zero.
        var t = (from.Z - over.Z) / (from.Z - to.Z);
        var line = from.Y + (to.Y - from.Y) * t;
        // A parabola with peak h stands 4h * t * (1 - t) above the straight line, and this solves
        // that for h. At t = 0.59 the factor is about 0.97, so a line height of 0.5 needs a peak
        // of about 0.48 to pass at 0.97. If the line is already higher than the point, the result
        // is held at 0 and the hop is flat.
        return MathF.Max((over.Y - line) / (4 * t * (1 - t)), 0);
    }

    /// <summary>
    /// Makes a projectile that BallThrower then places and sends. The tag answers the zone's
    /// trigger filter and the layer answers BatController's overlap search, so both are needed for
    /// the two ways of being struck.
    /// </summary>
    private static BallProjectile Projectile(SceneObject model, bool explosive)
    {
        // Kinematic and weightless while the hops move it; BallProjectile.Hit reverses both. The
        // mass sets how fast a struck ball leaves: a perfect impulse of 3.2 gives 3.2 / 0.15,
        // about 21 units a second, and the weakest striking phase 1.86 / 0.15, about 12.
        var body = new Rigidbody { IsKinematic = true, UseGravity = false, Mass = 0.15f };
        model.Tagged(BallTag).OnLayer(BallLayer).With(new SphereCollider { Radius = Sports.BallRadius }, body);
        // Only a bomb gets the puff, so one let by vanishes at the path's end, while a missed ball
        // stays there for a second.
        return model.Add(new BallProjectile { Rb = body, Explosive = explosive, PoofFx = explosive ? Fx.Puff : null });
    }

    // The batter stands side-on to the thrower, with both hands on the bat's grip; the bat swings about a point in
    // front of the chest, driven by its own animator, and the arms follow it.
    private static (SceneObject Batter, SceneObject Swing, Animator Anim) Batter(Sport sport)
    {
        var look = sport switch
        {
            Sport.Cricket => new CharacterLook(CharacterLook.Tan, Palette.Snow, Palette.Snow, Palette.Rubber, Palette.Snow),
            Sport.Tennis => new CharacterLook(CharacterLook.Fair, Palette.Yellow, Palette.Snow, CharacterLook.Brown, Palette.Snow),
            _ => CharacterLook.Player,
        };
        var batter = Character.Build(look).At(BatterAt).Turned(0, 90, 0);
        // The headwear becomes a child of the head and moves with it; a figure with no part of
        // that name goes without.
        if (Named(batter, "Head") is { } head)
            head.Add(Headwear(sport));

        var model = sport switch
        {
            Sport.Cricket => Sports.CricketBat(),
            Sport.Tennis => Sports.Racket(),
            _ => Tools.Bat(),
        };
        // The grips are children of Arc, beside the model, so they turn with the bat and the hands
        // held to them follow the swing.
        var lower = new SceneObject("Lower grip").At(0, 0, 0.06f);
        var upper = new SceneObject("Upper grip").At(0, 0, 0.16f);
        // The clips find this object by its name, so it must stay the same as in SwingAnimator.
        var arc = new SceneObject("Arc", model, lower, upper);
        var anim = SwingAnimator(sport);
        var swing = new SceneObject("Swing", arc).At(BatterAt + new Vector3(0.32f, 1.02f, 0)).With(anim);
        var rig = batter.Get<CharacterRig>();
        rig.Hold(right: false, lower.Transform);
        // With the racket both hands go to the lower grip; with a bat the right hand sits 0.1
        // further along.
        rig.Hold(right: true, sport == Sport.Tennis ? lower.Transform : upper.Transform);
        return (batter, swing, anim);
    }

    private static SceneObject Headwear(Sport sport)
    {
        // The pieces are merged into one prop, placed in the head's own space.
        var parts = new MeshMerge();
        switch (sport)
        {
            case Sport.Cricket:
                parts.Add(Shape.Sphere(0.27f, 8), new(0, 0.26f, -0.01f), Color.Hex(0x24305E), scale: new(1, 0.8f, 1))
                    .Add(Shape.TorusArc(0.2f, 0.012f, 180, 12, 4), new(0, 0.12f, 0.2f), Palette.Metal, euler: new(0, 0, 180));
                break;
            case Sport.Tennis:
                parts.Add(Shape.Torus(0.26f, 0.04f, 20, 6), new(0, 0.24f, 0), Palette.Red, scale: new(1, 1.3f, 1.05f));
                break;
            default:
                parts.Add(Shape.Sphere(0.28f, 8), new(0, 0.26f, -0.02f), Palette.Blue.Darker(0.2f), scale: new(1, 0.85f, 1))
                    .Add(Shape.RoundedCylinder(0.16f, 0.03f, 0.01f, 14, 1), new(0, 0.26f, 0.22f), Palette.Blue.Darker(0.3f), euler: new(15, 0, 0), scale: new(1.2f, 1, 0.9f));
                break;
        }

        return Prop.Of("Headwear", parts);
    }

    // The swing, as Euler angles of the bat about its grip: ready, meeting the ball broadside, through, and back.
    // Each phase of the striking part raises its event, and the end of the swing raises its own.
    private static Animator SwingAnimator(Sport sport)
    {
        // The meeting pose has a yaw of 90 in all three sports, which sets the bat across the
        // ball's way along z; the pitch and the other two poses give each sport its own stroke.
        var (ready, meet, through) = sport switch
        {
            Sport.Cricket => (new Vector3(-75, 170, 0), new Vector3(55, 90, 0), new Vector3(-60, 10, 0)),
            Sport.Tennis => (new Vector3(-5, 215, 0), new Vector3(0, 90, 0), new Vector3(-45, -40, 0)),
            _ => (new Vector3(-55, 195, 0), new Vector3(8, 90, 0), new Vector3(-35, -30, 0)),
        };
        var meetAt = (Phases[2].Time + Phases[3].Time) / 2;
        // Done is raised 0.001 seconds before the end so that it comes before the exit to Ready.
        // If it were missed, BatController would go on believing that a swing is under way and
        // refuse every later tap.
        var swing = new AnimationClip("Swing", SwingLength)
            .Euler("Arc", (0, ready), (0.05f, ready + new Vector3(-8, 12, 0)), (meetAt, meet), (Phases[^1].Time, through), (SwingLength, ready))
            .Event(0.03f, BatController.SwooshEvent)
            .Event(SwingLength - 0.001f, BatController.DoneEvent);
        // The event's name ends in the phase's number, and BatController listens for the numbers 0
        // to 5. A phase outside that range would go unheard.
        foreach (var (time, tempo) in Phases)
            swing.Event(time, BatController.TempoEvent + (int)tempo);
        // Begins and ends on the pose that the swing also ends on, so neither the loop nor the
        // return from a swing jumps.
        var readyClip = new AnimationClip("Ready", 1.6f, loop: true)
            .Euler("Arc", (0, ready), (0.8f, ready + new Vector3(-6, 4, 0)), (1.6f, ready));
        // The swing is entered with no fade, so its event times count straight from the tap. It
        // may be entered from any state, but Charge sets the trigger only when no swing is under
        // way, so a swing is not restarted halfway.
        return new Animator()
            .State("Ready", readyClip)
            .State("Swing", swing)
            .Transition(Animator.AnyState, "Swing", [Condition.Trigger(BatController.HitTrigger)], fade: 0)
            .Transition("Swing", "Ready", fade: 0.05f, exitTime: 1);
    }

    // The pitcher or bowler stands down the field facing the batter and throws with the right hand, and on the court a
    // player serves with a racket in the other hand; on the easy levels a machine sends the balls with a kick of its mouth.
    private static (SceneObject Thrower, Animator Anim, Transform Nozzle) Thrower(Sport sport, bool machine)
    {
        if (machine)
        {
            var model = Sports.BallMachine();
            var body = new SceneObject("Machine", model).At(0, sport == Sport.Baseball ? 0.2f : 0, Scenery.PitchLength + 0.4f);
            var mouth = new SceneObject("Mouth").At(Sports.MachineMouth);
            // The mouth hangs under the model, so it moves with the kick's squash and stretch.
            model.Add(mouth);
            // The ball is let go at 0.2 seconds, when the machine is stretched to its tallest. The
            // scale returns to one at the end, where the idle clip holds it.
            var kick = new AnimationClip("Throw", 0.5f)
                .Scale("Ball machine", (0, Vector3.One), (0.12f, new Vector3(1.06f, 0.92f, 1.06f)), (0.2f, new Vector3(0.97f, 1.05f, 0.97f)), (0.5f, Vector3.One))
                .Event(0.2f, BallThrower.Release);
            var still = new AnimationClip("Idle", 1, loop: true).Scale("Ball machine", (0, Vector3.One), (1, Vector3.One));
            var anim = new Animator()
                .State("Idle", still)
                .State("Throw", kick)
                .Transition(Animator.AnyState, "Throw", [Condition.Trigger(BallThrower.ThrowTrigger)], fade: 0)
                .Transition("Throw", "Idle", fade: 0.05f, exitTime: 1);
            body.Add(anim);
            return (body, anim, mouth.Transform);
        }

        var look = sport switch
        {
            Sport.Cricket => new CharacterLook(CharacterLook.Fair, Palette.Snow, Palette.Snow, CharacterLook.Brown, Palette.Snow),
            Sport.Tennis => new CharacterLook(CharacterLook.Deep, Palette.Pink, Palette.Snow, Palette.Rubber, Palette.Snow),
            _ => CharacterLook.Rival,
        };
        var thrower = Character.Build(look).At(0.3f, sport == Sport.Baseball ? 0.2f : 0, Scenery.PitchLength).Turned(0, 180, 0);
        // Without a part of that name the figure itself serves as the nozzle, and balls would
        // start from its origin.
        var hand = Named(thrower, "HandR") ?? thrower;
        if (sport == Sport.Tennis && Named(thrower, "HandL") is { } other)
            other.Add(Sports.Racket().Turned(60, 0, 0));
        // The figure's own animator has to answer ThrowTrigger and raise Release, as the machine's
        // does above. Without Release no ball leaves, and with no ball ending its path no further
        // throw is asked for.
        return (thrower, thrower.Get<CharacterRig>().Animator, hand.Transform);
    }

    // The stumps behind the batter, which rock back and lose their bails when the batter is out.
    private static SceneObject Wicket()
    {
        var stumps = Sports.Stumps();
        // The stumps tip back 28 degrees in 0.08 seconds, ease to 18 and stand upright again at
        // 0.9, ready for the next ball.
        var knock = new AnimationClip("Out", 0.9f)
            .Euler("Stumps", (0, Vector3.Zero), (0.08f, new Vector3(-28, 0, 6)), (0.5f, new Vector3(-18, 0, 3)), (0.9f, Vector3.Zero));
        var still = new AnimationClip("Standing", 1, loop: true).Euler("Stumps", (0, Vector3.Zero), (1, Vector3.Zero));
        var anim = new Animator()
            .State("Standing", still)
            .State("Out", knock)
            .Transition(Animator.AnyState, "Out", [Condition.Trigger("Out")], fade: 0)
            .Transition("Out", "Standing", fade: 0.1f, exitTime: 1);
        return new SceneObject("Wicket", stumps).At(0.05f, 0, -0.95f).With(anim);
    }

    /// <summary>
    /// Searches depth first, beginning with the root itself, and returns the first match in the
    /// order of the children, or null if there is none.
    /// </summary>
    private static SceneObject? Named(SceneObject root, string name)
    {
        if (root.Name == name)
            return root;
        foreach (var child in root.Children)
        {
            if (Named(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Returns the texts and heart images beside the canvas, so that Build can hand them to
    /// GameHandler, which fills them in play.
    /// </summary>
    private static (SceneObject Hud, Text Balls, Text Count, Text Shot, Image[] Hearts) Hud(int hearts, Sport sport)
    {
        var balls = WidgetLook.Label("0 / 0", 72);
        var count = WidgetLook.Label("", 260);
        var shot = WidgetLook.Label("", 120);
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 12, FitContent = true }).Pinned(Anchor.Top, new(0, 90), new(0, -350));
        // One image for each heart of the level, in the order in which they join the row.
        var images = new Image[hearts];
        for (var i = 0; i < hearts; i++)
        {
            images[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart {i + 1}").Pinned(Anchor.Centre, new(90)).With(UIBuilding.Element("Heart", images[i]).Filling()));
        }

        var icon = sport switch { Sport.Cricket => "🏏", Sport.Tennis => "🎾", _ => "⚾" };
        // Becomes a child of the ball count below, so it keeps its place at the left of the
        // number.
        var ballIcon = UIBuilding.Element("Ball", WidgetLook.Icon(icon)).Pinned(Anchor.Left, new(90), new(-10, 0));
        var canvas = UIBuilding.Canvas("Batting HUD", sortOrder: 5).With(
            UIBuilding.Element("Hit", balls).Pinned(Anchor.Top, new(360, 100), new(30, -240)).With(ballIcon),
            row,
            UIBuilding.Element("Countdown", count).Pinned(Anchor.Centre, new(700, 320), new(0, 250)),
            UIBuilding.Element("Comment", shot).Pinned(Anchor.Centre, new(900, 200), new(0, 420)));
        return (canvas, balls, count, shot, images);
    }
}
