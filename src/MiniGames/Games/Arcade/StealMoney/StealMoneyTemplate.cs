/*
 * Turns one StealLevel into the scene of a playable level. Build stacks the pile, makes the one
 * trap the level asks for, and ties both to a SteallingManager on the thief object, which the tap
 * handler then drives. The hand isn't part of that scene: HandPrefab is handed over as a factory,
 * and the manager calls it at the start and again for each revive. Heights are shared between the
 * parts, so the pile, the reach of the hand and the traps have to be moved together.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Shapes;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;
using static MiniGames.Games.Arcade.StealMoney.SteallingManager;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>A vault: the loot in a glass column, the thief's hand down from the vent above it, and a trap in between.</summary>
internal static class StealMoneyTemplate
{
    /// <summary>The layer of loot that has been stolen.</summary>
    public const int MoneyLayer = 10;

    /// <summary>
    /// Height of the thief object, not of the resting wrist: the hand point sits 1 above it, so the
    /// wrist rests at 3.5.
    /// </summary>
    private const float HandHeight = 2.5f;
    /// <summary>
    /// The traps are placed around this height, which has to stay between the resting hand and the
    /// top of the pile.
    /// </summary>
    private const float GapHeight = 2.0f;
    private const float HandScale = 0.6f;

    // The palm sits this far below the wrist, and reaches to the middle of the top piece.
    private const float PalmBelowWrist = 0.25f;

    public static SceneObject Build(StealLevel data)
    {
        var vault = Scenery.Vault();
        var view = vault.Get<Framing>().View();
        var (pile, pieces) = Pile(data);
        var sack = Heist.Sack(rope: 0).At(0.85f, 0.7f, -0.35f).Turned(0, -20, 0);
        var trap = Trap(data);

        // Middle of the top piece: its base lies at PedestalTop + 0.02 whatever the number of
        // items, because Pile sinks the stack to suit.
        var top = Scenery.PedestalTop + 0.02f + Heist.LootHeight / 2;
        var player = new SceneObject("Thief").At(0, HandHeight, 0);
        var cashManager = pile.Add(new CashManager { AllCash = pieces });
        var manager = player.Add(new SteallingManager
        {
            Blade = trap.Find<MovingBlade>() ?? trap.FindBelow<MovingBlade>(),
            HandPrefab = HandPrefab,
            ReachPoint = top + PalmBelowWrist - HandHeight,
            GrabSpeed = data.GrabSpeed,
            CashManager = cashManager,
            CurrentType = data.Loot,
            CutTries = data.Tries,
            Sack = sack.Transform,
        });
        // The pile and the manager refer to each other, so this half of the link can only be set
        // once the manager exists. Without it GrabACash does nothing.
        cashManager.Player = manager;

        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += manager.TryGrabbingCash;

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        // Zero seconds means no countdown. The manager sets FailOption again by the same rule when
        // it starts, so a change here alone would be overwritten.
        var timed = data.Seconds > 0;
        var level = new Level
        {
            LevelTag = LevelName.Steal_Money,
            Player = player,
            Settings = new LevelSettings
            {
                HasRevive = true,
                FailOption = timed ? LevelFailOptions.ReviveWithTime : LevelFailOptions.Revive,
                HasRestart = true,
                IsBasedOnTimer = timed,
                TimerDuration = data.Seconds,
            },
            LevelHelp = help,
        };

        return new SceneObject("Steal Money", vault, view, pile, trap, sack, player).With(level, help);
    }

    /// <summary>A hand in a black glove on a striped sleeve that comes down from the vent.</summary>
    public static SceneObject HandPrefab()
    {
        var glove = Hand.Build(Color.Hex(0x3A3550), Color.Hex(0x3A3550), HandMove.Open).Scaled(HandScale).Turned(0, 0, 180);
        var rig = glove.Get<HandRig>();
        // The trigger names must match the strings SteallingManager sets. Starting from any state
        // lets a cut hand open even in the middle of closing.
        rig.Animator
            .Transition(Animator.AnyState, nameof(HandMove.Hold), [Condition.Trigger("Grab")], fade: 0.1f)
            .Transition(Animator.AnyState, nameof(HandMove.Open), [Condition.Trigger("Release")], fade: 0.15f);

        var sleeve = Sleeve();
        // Gravity has no effect while the body is kinematic; the manager clears that flag and the
        // frozen constraints when the hand is cut, and then it falls.
        var body = new Rigidbody { IsKinematic = true, UseGravity = true };
        // The fingers' touch is tested by the game; the body only carries the hand when it falls.
        var point = new SceneObject("Hand point", glove, sleeve).At(0, 1, 0).Tagged("Hand").With(body);
        var constraints = point.Add(new SetContraints { RB = body });
        body.Constraints = RigidbodyConstraints.FreezeAll;

        var refs = new StealRefs
        {
            HandPoint = point.Transform,
            HandPointRB = body,
            Constraints = constraints,
            HandAnim = rig.Animator,
            CashPoint = rig.Grip,
            Sleeve = sleeve.Transform,
        };
        // The refs go on the root because the manager looks for them on the object this method
        // returns.
        return new SceneObject("Hand", point).With(refs);
    }

    // A striped sweater sleeve from the wrist up out of sight.
    private static SceneObject Sleeve()
    {
        const float Length = 4;
        var parts = new MeshMerge();
        for (var i = 0; i < 16; i++)
        {
            var stripe = i % 2 == 0 ? Palette.Rubber : Palette.Snow.Darker(0.05f);
            // Stripes are 0.25 apart but 0.252 long, so neighbours overlap slightly and leave no
            // gap. The first is centred at 0.245, the last at 3.995.
            parts.Add(Shape.Cylinder(0.13f, Length / 16 + 0.002f, 12), new(0, 0.12f + (i + 0.5f) * Length / 16, 0), stripe);
        }

        return Prop.Of("Sleeve", parts);
    }

    private static (SceneObject Pile, List<Rigidbody> Pieces) Pile(StealLevel data)
    {
        var firstTop = Scenery.PedestalTop + 0.02f;
        // Lowers the stack so that its top piece starts at the same height in every level: with 3
        // items the pile sits two loot heights down. CashManager later raises it by one height per
        // piece taken.
        var pile = new SceneObject("Pile").At(0, firstTop - (data.Items - 1) * Heist.LootHeight, 0);
        List<Rigidbody> pieces = [];
        for (var i = 0; i < data.Items; i++)
        {
            var piece = (data.Loot switch
            {
                StealingLevelType.Iphone => Heist.Phone(i),
                StealingLevelType.Gold => Heist.GoldBar(i),
                _ => Heist.Cash(i),
            }).At(0, i * Heist.LootHeight, 0).Turned(0, (i % 3 - 1) * 6, 0).Tagged(SteallingManager.LootTag);
            piece.Add(new BoxCollider { Size = new(0.5f, Heist.LootHeight, 0.3f), Center = new(0, Heist.LootHeight / 2, 0) });
            // Added bottom first, since CashManager treats the last entry as the top.
            pieces.Add(piece.Add(new Rigidbody { IsKinematic = true }));
            pile.Add(piece);
        }

        return (pile, pieces);
    }

    private static SceneObject Trap(StealLevel data) => data.Trap switch
    {
        StealTrap.Swing => Swing(data),
        StealTrap.Laser => Laser(data),
        _ => Drop(data),
    };

    // A blade on a rail that slants up to the right at 45 degrees, into a slot in the ceiling.
    private static SceneObject Drop(StealLevel data)
    {
        var (rail, bladeModel) = Heist.SlidingBlade(rail: 4);
        // Starts raised, so the first drop covers the full 2.75 units; at speed 5 that takes 0.55
        // seconds. The tag is what makes its collider cut the hand.
        var blade = new SceneObject("Dropping blade", bladeModel).At(0, MovingBlade.RaisedHeight, 0).Tagged(SteallingManager.TrapTag).With(
            new BoxCollider { Size = new(1.5f, 0.5f, 0.6f), Center = new(0, -0.05f, 0) },
            new MovingBlade
            {
                BladeFallSpeed = data.Speed,
                BladeFallBehaviour = new((0, 0), (0.7f, 0.55f), (1, 1)),
                MovementType = data.Movement,
            });
        rail.Transform.LocalPosition = new(0, 0.6f, 0.1f);
        // The tilt turns the blade's local y into the slant, so MovingBlade only has to move one
        // axis.
        return new SceneObject("Slider", rail, blade).At(0.35f, GapHeight - 0.05f, 0).Turned(0, 0, -45);
    }

    // An axe on a pendulum from the ceiling, swinging just behind the sleeve.
    private static SceneObject Swing(StealLevel data)
    {
        const float Pivot = 4.9f;
        // The length is the drop from pivot to gap, 2.9, which brings the head to gap height at
        // the bottom of its swing.
        var (pendulum, head) = Heist.Pendulum(Pivot - GapHeight);
        // The pendulum hangs behind the hand at z 0.35, so the box is shifted forward by 0.3 to
        // reach the plane the hand moves in.
        head.Tagged(SteallingManager.TrapTag).With(new BoxCollider { Size = new(1.0f, 0.6f, 0.8f), Center = new(0, 0, -0.3f) });
        // Goes on the pendulum, not the head, because MovingBlade turns its own transform and the
        // pivot is here.
        pendulum.Add(new MovingBlade
        {
            BladeFallSpeed = data.Speed,
            BladeFallBehaviour = new((0, 0), (0.5f, 0.5f), (1, 1)),
            IsRotating = true,
            IsReverse = data.Reverse,
            MaxAngle = 55,
        });
        return pendulum.At(0, Pivot, 0.35f);
    }

    // A laser gate that slides along a track across the gap, behind the sleeve.
    private static SceneObject Laser(StealLevel data)
    {
        const float Width = 0.9f;
        const float Side = 1.45f;
        var (gate, beam) = Heist.LaserGate(Width, 0.5f);
        beam.Tagged(SteallingManager.TrapTag).With(new BoxCollider { Size = new(Width + 0.14f, 0.2f, 0.9f), Center = new(0, 0, -0.3f) });
        // LaserMovement takes its start from this position and waits there between passes. A pass
        // is 2.9 units each way, just under a second at speed 3.
        gate.Transform.LocalPosition = new(-Side, 0, 0);
        gate.Add(new LaserMovement { LaserMovementSpeed = data.Speed, Destination = new(Side, 0, 0), Delay = data.LaserDelay });
        var track = Prop.Of("Track", new MeshMerge()
            .Add(Shape.RoundedBox(new(7, 0.08f, 0.1f), 0.03f, 1), new(0, 0.3f, 0.1f), Palette.Metal.Darker(0.2f))
            .Add(Shape.RoundedBox(new(7, 0.08f, 0.1f), 0.03f, 1), new(0, -0.3f, 0.1f), Palette.Metal.Darker(0.2f)));
        return new SceneObject("Laser", track, gate).At(0, GapHeight, 0.3f);
    }
}
