using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;
using MiniGames.Core.Hud;

namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>
/// An archery range seen over a crossbow held in two hands: down the lane an apple sits on the gold of a straw
/// target, and sandbags swing across the lane from wooden frames on the way. A judge watches from beside the lane.
/// </summary>
internal static class HitTargetTemplate
{
    /// <summary>How high the lane's line of flight runs.</summary>
    public const float Height = 1.45f;

    /// <summary>How far below its frame's beam a sandbag's middle hangs.</summary>
    public const float Drop = 2.05f;

    /// <summary>The tag of a bolt, which the sandbags watch for.</summary>
    public const string BoltTag = "Bolt";

    private const float BeamHeight = Height + Drop;
    private const float BagRadius = 0.32f;

    private static Vector3 RestAt => new(0, 2.02f, -2.05f);

    private const float BowScale = 0.8f;

    /// <summary>The length of a bolt, tip to nock.</summary>
    public const float BoltLength = 0.85f;

    private const float HandSize = 0.24f;

    /// <summary>Where a bolt's tip lies on the bow: its nock on the middle of the string at rest, a little above it.</summary>
    private static Vector3 BoltAt => Archery.NockRest + new Vector3(0, 0.015f, BoltLength);

    public static SceneObject Build(HitTargetLevel data)
    {
        var range = Scenery.ArcheryRange();
        Lighting.SunDirection = range.Get<Framing>().SunDirection;
        var apple = Archery.Apple().At(0, Height, data.Distance + Archery.AppleRadius * 0.6f);
        var target = Archery.Target(Height).At(0, 0, data.Distance + Archery.AppleRadius + 0.02f);
        var (bags, pendulums) = Bags(data.Swings);

        var (crossbow, draw) = Archery.Crossbow(Palette.Wood.Darker(0.12f), Color.Hex(0x4A4E69));
        crossbow.Scaled(BowScale).At(0, Height - Archery.BoltRest.Y * BowScale, -Archery.BoltRest.Z * BowScale);
        var rightHand = Hands(crossbow);

        var view = new SceneObject("Bow view").With(new VirtualCamera { Priority = 10, FieldOfView = 55 });
        view.Transform.Position = RestAt;
        view.Transform.LookAt(new Vector3(0, Height - 0.15f, 10));
        var charged = new SceneObject("Drawn view").At(RestAt + new Vector3(0, -0.12f, 0.45f));
        charged.Transform.LookAt(new Vector3(0, Height + 0.05f, 14));
        var opening = new SceneObject("Opening view").At(0, Height + 0.45f, data.Distance - 3.2f);
        opening.Transform.LookAt(new Vector3(0, Height, data.Distance));
        var follow = new SceneObject("Bolt view").With(new VirtualCamera
        {
            Priority = 20,
            FieldOfView = 50,
            FollowOffset = new Vector3(0.45f, 0.42f, -2.6f),
            Damping = new Vector3(0.05f, 0.05f, 0.08f),
        });
        follow.Transform.LookAt(new Vector3(0, -0.12f, 1));
        follow.Active = false;

        var (hud, lives) = Hud();
        var judge = Character.Build(new CharacterLook(CharacterLook.Tan, Palette.GrassDark, Palette.Rubber, Palette.Rubber, Palette.Yellow))
            .At(2.9f, 0, 9).Turned(0, -125, 0);
        var judgeRig = judge.Get<CharacterRig>();

        var player = new SceneObject("Crossbow");
        var controller = player.Add(new ArrowAppleManager
        {
            Targets = pendulums,
            Crossbow = draw,
            SpearPrefab = Bolt,
            SpearParent = crossbow.Transform,
            SpearRest = BoltAt,
            Distance = data.Distance,
            SpearSpeed = data.BoltSpeed,
            SpearBehavior = data.BoltEase,
            BowTensionSpeed = data.DrawSpeed,
            BowCam = view.Transform,
            CamChargedPoint = charged.Transform,
            CamObjectivePoint = opening.Transform,
            FollowCam = follow.Get<VirtualCamera>(),
            LivesUI = lives,
            StringHand = rightHand.Get<HandRig>(),
        });
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.ContinousClick, TouchSafety = true });
        touch.OnUserInput += controller.ChargeSpear;
        touch.OnUserInputRelease += controller.ThrowSpear;
        foreach (var pendulum in pendulums)
            pendulum.Object.FindBelow<ActionOnTriggerExtended>()!.OnTriggerExtended += _ => controller.StopMovement(pendulum);
        controller.OnAppleHit += () =>
        {
            Fx.Play(Fx.Juice, apple.Transform.Position);
            apple.Transform.ScaleTo(new Vector3(1.25f, 0.8f, 1.25f), 0.12f).Ease(Ease.OutQuad);
            judgeRig.Cheer();
        };
        controller.OnBoltLost += judgeRig.Hit;

        var from = new SceneObject("Guide").At(0, Height, 0.5f);
        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new() { GuideType = TouchType.HoldRelease, From = from.Transform, TO = from.Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.Hit_Target,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };

        return new SceneObject("Hit Target", range, target, apple, bags, crossbow, judge, view, charged, opening, follow, from, hud, player)
            .With(level, help);
    }

    /// <summary>A bolt with its tip at its origin: its hit effect, hidden, first, then the arrow that spins in flight.</summary>
    private static SceneObject Bolt()
    {
        var effect = Fx.Splinters();
        effect.Active = false;
        var arrow = Archery.Arrow(ArrowLook.Wooden, BoltLength, 0);
        return new SceneObject("Bolt", effect, arrow).Tagged(BoltTag).With(
            new SphereCollider { Radius = 0.06f, IsTrigger = true, Center = new Vector3(0, 0, -0.05f) },
            new Rigidbody { IsKinematic = true, UseGravity = false });
    }

    private static (SceneObject Bags, PendulumMovement[] Pendulums) Bags(Swing[] swings)
    {
        var holder = new SceneObject("Sandbags");
        var pendulums = new PendulumMovement[swings.Length];
        Color[] cloth = [Color.Hex(0xB98A5A), Color.Hex(0x8FA36B), Color.Hex(0xC46A4A), Color.Hex(0x7F8FB0)];
        for (var i = 0; i < swings.Length; i++)
        {
            var swing = swings[i];
            var bag = Archery.Sandbag(Drop, cloth[i % cloth.Length]);
            bag.Add(new SceneObject("Bag").At(0, -Drop, 0).With(
                new CapsuleCollider { Radius = BagRadius, Height = 0.9f, IsTrigger = true },
                new Rigidbody { IsKinematic = true, UseGravity = false },
                new ActionOnTriggerExtended { Tags = [BoltTag] }));
            pendulums[i] = bag.Add(new PendulumMovement
            {
                StartPoint = swing.Amplitude,
                Speed = swing.Speed,
                Delay = swing.Delay,
                MovementBehavior = swing.Ease,
            });
            var pivot = new SceneObject("Pivot", bag).At(0, BeamHeight, swing.Z);
            holder.With(Archery.Gantry(BeamHeight + 0.1f, 4.4f).At(0, 0, swing.Z), pivot);
        }

        return (holder, pendulums);
    }

    // The left hand holds the stock from below near the front, its fingers curled up its side. The right pinches the
    // bolt's nock on the string, its fingers forward and its palm to the stock, the arm coming back towards the view;
    // it draws back with the string.
    private static SceneObject Hands(SceneObject crossbow)
    {
        var skin = CharacterLook.Fair;
        var left = Hand.Build(skin, Palette.Blue, HandMove.Hold).Scaled(-HandSize, HandSize, HandSize).Turned(-90, 0, -90).At(-0.16f, -0.09f, 0.42f);
        var right = Hand.Build(skin, Palette.Blue, HandMove.Hold).Scaled(HandSize);
        right.Transform.LocalRotation = Angles.Look(-Vector3.UnitX, Vector3.UnitZ);
        // The hand still stands alone at the origin, so its grip's place is its offset from the hand's own.
        right.Transform.LocalPosition = Archery.NockRest - right.Get<HandRig>().Grip.Position;
        crossbow.With(left, right);
        return right;
    }

    private static (SceneObject Hud, LivesCount Lives) Hud()
    {
        var row = HeartRow.Make(ArrowAppleManager.StartingLives, 96).Pinned(Anchor.Top, new(0, 96), new(0, -290)).Pivoted(Anchor.Top);
        var lives = row.Add(new LivesCount { Hearts = row.Get<HeartRow>().Hearts, HeartDuration = 0.8f });
        return (UIBuilding.Canvas("Crossbow HUD", sortOrder: 5).With(row), lives);
    }
}
