/*
 * Builds the whole scene of one level from a HoopLevel. Build makes the court, the player with the
 * ball, the hoop and its ghost, the blocker, the effects, the HUD and the camera, then gives one
 * Dunker the references it needs. Swipes and ball contacts reach that Dunker as events, so it must
 * exist before they are wired. The private helpers each make one group and return the parts that
 * Build passes on. Nothing is kept here between calls, but building the view also sets the shared
 * sun direction.
 */
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;
using MiniGames.Games.Arcade.Shared;

namespace MiniGames.Games.Arcade.HoopDunk;

/// <summary>A player with a ball on the court, a hoop ahead on its pattern with its ghost, and a blocker if the level has one.</summary>
internal static class HoopDunkTemplate
{
    /// <summary>Where the hoop's pattern is centred.</summary>
    public static Vector3 HoopAt => new(0, 2.5f, 4.6f);

    private const float HeldScale = 0.325f;
    /// <summary>
    /// Sets how many heart icons the HUD makes, and so the length of the array given to the Dunker.
    /// </summary>
    private const int Hearts = 3;

    /// <summary>
    /// Makes a fresh tree of objects on each call; the data is only read, so one HoopLevel can be
    /// built again and again.
    /// </summary>
    public static SceneObject Build(HoopLevel data)
    {
        var court = Scenery.Court();
        var framing = court.Get<Framing>();

        var character = Character.Build(CharacterLook.Player).Named("Dunker");
        var rig = character.Get<CharacterRig>();
        // The grips mirror each other at 0.19 either side of the holder's centre, where the ball
        // sits.
        var leftHand = new SceneObject("Left grip").At(-0.19f, -0.02f, -0.03f);
        var rightHand = new SceneObject("Right grip").At(0.19f, -0.02f, -0.03f);
        var ball = Basketball.Build().Scaled(HeldScale);
        ball.Get<SphereCollider>().Material = new PhysicsMaterial { Bounciness = 0.55f, Friction = 0.4f };
        // Kinematic and without gravity, the ball stays where its holder carries it until the body
        // is switched to free motion.
        var body = ball.Add(new Rigidbody { IsKinematic = true, UseGravity = false, Mass = 0.6f });
        var contacts = ball.Add(new BallContacts());
        // Ball and grips share this holder, so moving it takes the hands along through the ArmsIK
        // below, which reaches for the two grips.
        var holder = new SceneObject("Ball holder", ball, leftHand, rightHand).At(0.1f, 1.02f, 0.38f);
        character.Add(holder);
        var arms = character.Add(new ArmsIK { Rig = rig, LeftHand = leftHand.Transform, RightHand = rightHand.Transform });

        var hoop = Hoop.Build();
        var hoopAnim = hoop.Add(HoopPatterns.Animator());
        var parts = hoop.Get<HoopParts>();
        // The three points are copied from the hoop's parts but hung on the ghost, so a shot aimed
        // at them goes where the ghost is and not where the hoop is now.
        var aim = new SceneObject("Aim").At(parts.Aim.LocalPosition);
        var left = new SceneObject("Left").At(parts.Left.LocalPosition);
        var right = new SceneObject("Right").At(parts.Right.LocalPosition);
        var ghost = Hoop.Ghost().With(aim, left, right);
        var ghostAnim = ghost.Add(HoopPatterns.Animator());

        // A hoop that keeps still has nothing to show ahead of it; its ghost only carries the points to aim at.
        ghost.Get<MeshRenderer>().Enabled = !data.Hoop.ToString().StartsWith('S');
        // Hoop and ghost share one mount, so the same pattern traces the same path for both. Each
        // has its own animator, which lets them stand at different moments of it.
        var mount = new SceneObject("Hoop mount", hoop, ghost).At(HoopAt);

        // Stays null on a level with no blocker, and the Dunker is given that null; the empty
        // Blockers object still joins the scene.
        Animator? blockerAnim = null;
        var blockers = new SceneObject("Blockers");
        if (data.Blocker != ObstacleAnim.None)
        {
            var blocker = Blocker.Build();
            blockerAnim = blocker.Add(ObstaclePatterns.Animator());
            blockers.Add(new SceneObject("Blocker mount", blocker).At(BlockerAt(data.Blocker)));
        }

        // The box is 0.1 thick and centred at -0.05, so its top lies at y = 0. Being 40 deep and
        // centred on z = 4, it runs from -16 to 24.
        var floor = new SceneObject("Floor").At(0, -0.05f, 4).Tagged("Floor").With(new BoxCollider { Size = new(40, 0.1f, 40) });
        var flames = Streak(Fx.Flames(), ball);
        var embers = Streak(Fx.Embers(), ball);
        var line = SwipeLineDrawer.Build();
        var effects = Effects();
        var dummy = new SceneObject("Next spot");
        var (hud, count, hearts) = Hud(data.Balls);
        var view = View(framing, character);

        var player = new SceneObject("Hoop dunk");
        var dunker = player.Add(new Dunker
        {
            Ball = body,
            BallHolder = holder.Transform,
            ArmsIk = arms,
            Character = character.Transform,
            CharAnim = rig,
            Enemy = mount.Transform,
            DummyPlayer = dummy.Transform,
            LineDrawer = line.Get<SwipeLineDrawer>(),
            FlameFx = flames,
            TrailFx = embers,
            HoopFx = effects.Hoop,
            WinFx = effects.Win,
            PoofFx = effects.Poof,
            SpawnFx = effects.Spawn,
            MainAnim = hoopAnim,
            GhostAnim = ghostAnim,
            NetAnim = parts.Net,
            BoardAnim = parts.Board,
            HighlightAnim = parts.Highlight,
            ObstacleAnim = blockerAnim,
            AimPos = aim.Transform,
            LeftPos = left.Transform,
            RightPos = right.Transform,
            CountText = count,
            Hearts = hearts,
            Balls = data.Balls,
            LevelAnim = data.Hoop,
            BlockageAnim = data.Blocker,
            PerfectShotAngle = data.Perfect,
            SideShotAngle = data.Side,
        });

        // The handlers are the Dunker's own methods, so this comes after it is made. Rim and board
        // both lead to Bounce, and the lambdas drop an argument the Dunker has no use for.
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += dunker.SwipeBegin;
        touch.OnUserInputRelease += dunker.SwipeEnd;
        contacts.Score += dunker.Dunk;
        contacts.Floor += _ => dunker.Drop();
        contacts.Rim += _ => dunker.Bounce();
        contacts.Board += _ => dunker.Bounce();
        contacts.Blocker += dunker.Block;

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.Drag_Up } };
        var level = new Level
        {
            LevelTag = LevelName.Hoop_Dunk,
            Player = player,
            Settings = new LevelSettings { HasCamera = true, FailOption = LevelFailOptions.Revive, HasRevive = true, HasRestart = true },
            LevelHelp = help,
        };
        level.OnRevive += dunker.Revive;

        // The ball is not named here because it comes in under the character, through the holder;
        // the hoop and ghost come in under the mount in the same way.
        return new SceneObject("Hoop Dunk", court, view, character, mount, blockers, floor, flames.Object, embers.Object, effects.Root, line, dummy, hud, player)
            .With(level, help);
    }

    /// <summary>Where a blocker stands: across the ball's arc, or beside it so that its end sweeps through.</summary>
    public static Vector3 BlockerAt(ObstacleAnim blocker) => blocker == ObstacleAnim.RotateVertical
        ? new Vector3(0, 2.3f, 2.4f)
        : new Vector3(0.8f, 3.1f, 2.4f);

    /// <summary>The level's bursts, made once and played again at each ball.</summary>
    private static (SceneObject Root, ParticleSystem Hoop, ParticleSystem Win, ParticleSystem Poof, ParticleSystem Spawn) Effects()
    {
        // StarBurst is called twice because the hoop and the spawn each need a system of their
        // own, to play independently.
        var (hoop, win, poof, spawn) = (Fx.StarBurst(), Fx.Confetti(), Fx.DustPuff(), Fx.StarBurst());
        foreach (var effect in (ReadOnlySpan<SceneObject>)[hoop, win, poof, spawn])
            effect.Get<ParticleSystem>().PlayOnWake = false;
        return (new SceneObject("Effects", hoop, win, poof, spawn), hoop.Get<ParticleSystem>(), win.Get<ParticleSystem>(), poof.Get<ParticleSystem>(), spawn.Get<ParticleSystem>());
    }

    private static ParticleSystem Streak(SceneObject effect, SceneObject ball)
    {
        var system = effect.Get<ParticleSystem>();
        system.PlayOnWake = false;
        // The effect follows the ball as a separate object, so it is placed in the scene's root by
        // Build and not under the ball.
        effect.Add(new StayOnTarget { Target = ball.Transform });
        return system;
    }

    private static SceneObject View(Framing framing, SceneObject character)
    {
        // This is shared by the whole scene and not held by the view, so building another level
        // overwrites it.
        Lighting.SunDirection = framing.SunDirection;
        // The point looked at stands on the court, not on the camera that turns towards it.
        var focus = new SceneObject("Focus").At(framing.LookAt);
        framing.Object.Add(focus);
        // The offset is taken in the character's own space, so the camera swings round as the
        // character turns, while it keeps looking at the fixed focus.
        var camera = new VirtualCamera
        {
            Priority = 10,
            FieldOfView = framing.FieldOfView,
            Follow = character.Transform,
            FollowOffset = framing.At,
            OffsetSpace = OffsetSpace.Target,
            LookAt = focus.Transform,
            Damping = new Vector3(0.35f),
        };
        var view = new SceneObject("View").With(camera);
        // Position comes before LookAt, since the turn is worked out from where the view stands.
        view.Transform.Position = framing.At;
        view.Transform.LookAt(framing.LookAt);
        return view;
    }

    private static (SceneObject Hud, Text Count, Image[] Hearts) Hud(int balls)
    {
        var count = WidgetLook.Label($"0 / {balls}", 72);
        var ball = WidgetLook.Icon("🏀");
        // Filled from index 0 in the order the icons join the row. Three icons of 80 with two
        // spaces of 10 make a row 260 wide.
        var hearts = new Image[Hearts];
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 10, FitContent = true }).Pinned(Anchor.Top, new(0, 80), new(0, -350));
        for (var i = 0; i < Hearts; i++)
        {
            hearts[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart{i + 1}", hearts[i]).Pinned(Anchor.Centre, new(80)));
        }

        var canvas = UIBuilding.Canvas("Dunk HUD", sortOrder: 5).With(
            UIBuilding.Element("Ball", ball).Pinned(Anchor.Top, new(80), new(-130, -250)),
            UIBuilding.Element("Dunked", count).Pinned(Anchor.Top, new(300, 100), new(40, -250)),
            row);
        return (canvas, count, hearts);
    }
}
