/*
 * Assembles the whole scene of one level from a RunnerLevel, for both the card and the monster
 * form. Build makes the shared parts first, then one branch creates the form's runner, manager,
 * enemy and ending, and the code after it wires these into the finish line, gates and hazards
 * through common base types. Play then runs on events: the level's start sets the runner moving,
 * triggers on the road call the gate and hazard handlers, and the finish line stops the run and
 * starts the fight. Distances along the road derive from RunnerLevel's constants and length, so
 * stage, enemy and camera move with the number of gates.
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

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// A road through a park with gate pairs across it and a stage at its end: a hand carrying a card, or a monster,
/// runs down it from the origin along +z, and fights the enemy on the stage when it crosses the finish line.
/// </summary>
internal static class RunnerTemplate
{
    /// <summary>The tag of the runner, which the gates and the road's things look for.</summary>
    public const string RunnerTag = "Runner";

    /// <summary>
    /// Gates centred 1.45 to either side and 2.75 wide span 0.075 to 2.825, which leaves a 0.15
    /// slot in the middle for the centre post and ends just inside the outer posts at 2.85.
    /// </summary>
    private const float SideX = 1.45f;
    private const float GateWidth = 2.75f;
    private const float GateHeight = 2.1f;
    /// <summary>
    /// A runner this far out, with a collider reaching 0.4 to each side, extends to 2.7 and so
    /// stays clear of the outer posts at 2.85.
    /// </summary>
    private const float LaneHalfWidth = 2.3f;
    private const float HolderHeight = 0.5f;
    private const float BaleSlow = 1.2f;
    private const float MudSlow = 1.5f;
    /// <summary>
    /// Must outlast MonstersManager's one-second step forwards: the charge that follows tweens the
    /// same monster's local position, and a shorter delay would set the two moves against each
    /// other.
    /// </summary>
    private const float FightDelay = 1.1f;

    [Cache]
    private static readonly Color Good = Color.Hex(0x2E86FF);

    [Cache]
    private static readonly Color Bad = Color.Hex(0xFF3B4E);

    /// <summary>
    /// Expects data.Enemy to be a valid index into the value table of the chosen form; a larger one
    /// throws when the enemy is built. Nothing moves down the road yet when this returns, since the
    /// runner and the bales wait for the level's start event.
    /// </summary>
    public static SceneObject Build(RunnerLevel data)
    {
        // With three gate pairs this is 14 + 12 × 3 = 50: the pairs stand at 14, 26 and 38, and
        // the finish line one spacing after the last.
        var length = data.Length;
        var park = Scenery.ParkRoad(length);
        var view = park.Get<Framing>().View();
        // The camera's starting position doubles as its follow offset below, which holds because
        // the runner starts at the origin. Moving the runner's start would shift the framing by
        // the same amount.
        var camera = view.Get<Engine.Cameras.VirtualCamera>();

        // Kinematic and without gravity, so the movement component alone carries it down the road.
        // The gate, finish and hazard triggers filter on its tag.
        var runner = new SceneObject("Runner").Tagged(RunnerTag).With(
            new BoxCollider { Size = new(0.8f, 1.6f, 0.6f), Center = new(0, 0.8f, 0) },
            new Rigidbody { IsKinematic = true, UseGravity = false });
        (camera.Follow, camera.FollowOffset, camera.LockX, camera.Damping) = (runner.Transform, view.Transform.Position, 0, new(0, 0, 0.08f));

        // One renderer is shared between the scene object that shows it and the CardValueManager
        // that changes its text, so both must receive this same instance.
        var labelPanel = new MeshRenderer
        {
            Mesh = Signs.Panel(1.3f, 0.65f),
            Material = new Material { Unlit = true, Transparent = true, Texture = Signs.Word("0", Color.White) },
            CastsShadow = false,
        };
        var label = new SceneObject("Value", new SceneObject("Panel").With(labelPanel)).With(new CardValueManager { CurrentValueText = labelPanel });

        var player = new SceneObject(data.Cards ? "Card runner" : "Monster runner");
        var (hud, win, lose) = Hud(data);
        var (arena, fight) = Arena(length);
        // Both branches have to fill these six. The wiring after the branches sees just the base
        // types and delegates, which keeps gates, hazards and finish line free of form checks on
        // the runner.
        SceneObject enemy;
        FightEnding ending;
        IGateRunner gates;
        LaneMovement movement;
        Action finish;
        Action<bool> flourish;
        if (data.Cards)
        {
            var hand = Hand.Build(CharacterLook.Fair, Palette.Blue, HandMove.Hold).Scaled(0.8f).At(0.04f, 0.08f, -0.12f);
            var holder = new SceneObject("Card holder").At(0, HolderHeight, 0.02f);
            // The card's changes and the lane movement drive the same hand, so they share this one
            // animator.
            var handAnim = hand.Get<HandRig>().Animator;
            var anim = holder.Add(new CardsAnimation
            {
                HandAnim = handAnim,
                ReleaseTrigger = nameof(HandMove.Open),
                HoldTrigger = nameof(HandMove.Hold),
                UpgradeFX = Fx.StarBurst,
                DowngradeFX = Fx.Puff,
            });
            var cardMove = runner.Add(new CardMovement
            {
                ForwordSpeed = data.Speed,
                TempSpeed = data.Speed,
                RampWidth = LaneHalfWidth,
                TurnSpeed = 150,
                TurnAngle = 12,
                HandAnim = handAnim,
                ReleaseTrigger = nameof(HandMove.Open),
            });
            runner.Add(hand);
            runner.Add(holder);
            // The label hangs on the runner beside the holder, not inside it, so it does not take
            // part in the holder's animation.
            runner.Add(label.At(0, HolderHeight + CardArt.Tall + 0.55f, 0));
            var cards = player.Add(new CardsManager
            {
                MainCard = cardMove,
                AllCards = Tiers(RunnerLevels.CardValues, true),
                CardHolder = anim,
                ValueManager = label.Get<CardValueManager>(),
                CardValue = data.Start,
            });
            var enemyCard = CardArt.Build(data.Enemy, RunnerLevels.CardValues[data.Enemy]);
            // Lifts the enemy card 2 above the height at which the runner holds its own, and
            // enlarges it to fill the stage.
            enemy = new SceneObject("Enemy", enemyCard).At(0, HolderHeight + 2, length + 7.3f).Scaled(3.5f);
            var losePoint = new SceneObject("Lose point").At(2.4f, 0.27f, length + 6.2f).Turned(90, -20, 0).Scaled(1.6f);
            // Stays hidden until the ending makes use of it. On a road of length 50 it stands at z
            // = 44.5, left of the road, and looks up the road to z = 57, near the enemy card at
            // 57.3.
            var endCam = new SceneObject("End camera").At(-7, 7.5f, length - 5.5f)
                .With(new Engine.Cameras.VirtualCamera { Priority = 30, FieldOfView = 52, BlendIn = 0.6f }).Hidden();
            endCam.Transform.LookAt(new Vector3(0.6f, 2.6f, length + 7));
            arena.Add(losePoint);
            arena.Add(endCam);
            var cardEnding = player.Add(new CardEndingManager
            {
                Manager = cards,
                EnemyCard = enemyCard.Get<Card>(),
                EnemyLosePoint = losePoint.Transform,
                EndCam = endCam,
                AlwaysWin = data.AlwaysWin,
                FightingFX = fight,
                WinText = win,
                LoseText = lose,
            });
            (ending, gates, movement) = (cardEnding, cards, cardMove);
            // Runs once, from the finish line. The player's card leaves the hand at once, and the
            // ending takes its turn after the delay.
            finish = () =>
            {
                cards.ThrowCard();
                SoundManager.Instance.PlayOnShot(SoundType.Throw, 1);
                Tween.After(FightDelay, cardEnding.ThrowCard);
            };
            flourish = won =>
            {
                if (won)
                    Fx.Play(Fx.Confetti, new Vector3(0, 3, length + 7));
            };
        }
        else
        {
            var holder = new SceneObject("Monster holder");
            var monsterMove = runner.Add(new MonsterMovement
            {
                ForwordSpeed = data.Speed,
                TempSpeed = data.Speed,
                RampWidth = LaneHalfWidth,
                TurnSpeed = 150,
            });
            runner.Add(holder);
            // This is just the label's first home. MonstersManager hangs it on the monster shown,
            // and brings it back to the holder before hiding that monster in a change of kind, or
            // the value would vanish with it.
            holder.Add(label);
            var monsters = player.Add(new MonstersManager
            {
                MainMonster = monsterMove,
                AllMonsters = Tiers(RunnerLevels.MonsterValues, false),
                ValueManager = label.Get<CardValueManager>(),
                MonsterHolder = holder.Add(new MonsterAnimation { UpgradeFX = Fx.StarBurst }),
                MonsterValue = data.Start,
            });
            // The enemy stands on the stage and is built with running off, while the player's
            // kinds from Tiers are built running.
            var enemyMonster = MonsterArt.Build(data.Enemy, running: false, RunnerLevels.MonsterValues[data.Enemy]);
            // The wrapper matters: MonsterEndingManager hides and shows the enemy through its
            // parent. It also carries the half turn towards the runner and the scale of 2, the
            // same size the player's monster grows to for the fight.
            enemy = new SceneObject("Enemy", enemyMonster).At(0, 0.25f, length + 7.2f).Turned(0, 180, 0).Scaled(2);
            var monsterEnding = player.Add(new MonsterEndingManager
            {
                Manager = monsters,
                Enemy = enemyMonster.Get<Monster>(),
                FightingFX = fight,
                WinText = win,
                LoseText = lose,
            });
            (ending, gates, movement) = (monsterEnding, monsters, monsterMove);
            // StartFight brings the monster to local z = 3 while it grows, and StartFighting then
            // charges from there to 5, into the cloud.
            finish = () =>
            {
                monsters.StartFight();
                Tween.After(FightDelay, monsterEnding.StartFighting);
            };
            flourish = won =>
            {
                // On a loss the enemy cheers instead. The null checks cover a player without a
                // current monster and a model without an animator, in which case the cheer is
                // skipped.
                var winner = won ? monsters.CurrentMonster?.Object : enemyMonster;
                winner?.Find<Animator>()?.SetTrigger(MonsterArt.CheerTrigger);
                if (won)
                {
                    Fx.Play(Fx.Puff, new Vector3(0, 1.2f, length + 7.2f));
                    Fx.Play(Fx.Confetti, new Vector3(0, 2, length + 6));
                }
            };
        }

        ending.OnPunch += fight.Get<FightCloud>().Punch;
        ending.OnVerdict += flourish;
        // Movement stops before the fight begins, because the monster's step and charge are local
        // to the runner and would otherwise be carried on down the road. The label is hidden first
        // so that it does not grow and lean with the fighter.
        var finishLine = FinishLine(length, () =>
        {
            movement.StopMoving();
            label.Active = false;
            GameManager.Instance?.UI.HideClickingHand(reAppear: false);
            finish();
        });

        var root = new SceneObject(data.Cards ? "Card Battle" : "BrainRot Race", park, view, runner, arena, enemy, finishLine, hud, player);
        // The viewer is the camera object rather than the runner, as the stretches to show depend
        // on where the camera is.
        root.Add(Culling(park, view.Transform));
        for (var i = 0; i < data.Gates.Length; i++)
            root.Add(GatePair(i, data.Gates[i], gates, data.Cards));

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.Drag_LeftnRight } };
        var level = new Level
        {
            LevelTag = data.Cards ? LevelName.Card_Battle : LevelName.BrainRot_Race,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        // Steering and running wait for this event. The level has to exist before the hazards are
        // added, since a bale subscribes to the same event.
        level.OnLevelStart += movement.StartMoving;
        // A level without hazards holds null here, which is treated as an empty list.
        foreach (var hazard in data.Hazards ?? [])
            root.Add(hazard.Rolling ? Bale(hazard, movement, level) : Mud(hazard, movement));
        return root.With(level, help);
    }

    /// <summary>
    /// Pairs a tier's lowest value with a function that builds its model, and keeps the order of
    /// the table, so position in the result is the tier. No model is made here; MonstersManager
    /// calls Build on its tiers as it starts.
    /// </summary>
    private static RunnerTier[] Tiers(int[] values, bool cards)
    {
        var tiers = new RunnerTier[values.Length];
        for (var i = 0; i < values.Length; i++)
        {
            // The copies are needed because the build functions run later. A for loop shares one i
            // among its closures, so without them they would see it after the loop, equal to
            // values.Length, and index past the end.
            var (tier, value) = (i, values[i]);
            tiers[i] = cards
                ? new RunnerTier(value, () => CardArt.Build(tier, value, Fx.StarBurst))
                : new RunnerTier(value, () => MonsterArt.Build(tier, running: true, value, Fx.StarBurst));
        }

        return tiers;
    }

    /// <summary>
    /// Matches stretches to positions by order alone: the first child with the stretch name is
    /// taken to begin at FirstStretch, the next one StretchLength further. The park must therefore
    /// add them in road order, or the wrong ones would be hidden.
    /// </summary>
    private static SceneObject Culling(SceneObject park, Transform viewer)
    {
        List<SceneObject> stretches = [];
        foreach (var child in park.Children)
        {
            if (child.Name == Scenery.StretchName)
                stretches.Add(child);
        }

        // RoadsideCulling reads both arrays with one index, so they must be equally long.
        var starts = new float[stretches.Count];
        for (var i = 0; i < starts.Length; i++)
            starts[i] = Scenery.FirstStretch + i * Scenery.StretchLength;
        return new SceneObject("Roadside culling").With(new RoadsideCulling
        {
            Stretches = [.. stretches],
            Starts = starts,
            Length = Scenery.StretchLength,
            Viewer = viewer,
        });
    }

    // Two gates side by side between three posts, with a beam across the top; a trigger across the road tells the pair.
    private static SceneObject GatePair(int index, (GateSide Left, GateSide Right) sides, IGateRunner runner, bool cards)
    {
        var posts = new MeshMerge();
        // The outer posts land at ±(2 × 1.45 − 0.05) = ±2.85, the third in the middle.
        foreach (var x in (ReadOnlySpan<float>)[-SideX * 2 + 0.05f, 0, SideX * 2 - 0.05f])
        {
            posts.Add(Shape.Capsule(0.1f, GateHeight + 0.6f, 2, 8), new(x, (GateHeight + 0.6f) / 2, 0), Palette.Snow)
                .Add(Shape.RoundedCylinder(0.2f, 0.12f, 0.04f, 10, 1), new(x, 0.06f, 0), Palette.Rubber);
        }

        var (left, leftPanel, leftSign, leftPicture) = Gate("Left gate", -SideX);
        var (right, rightPanel, rightSign, rightPicture) = Gate("Right gate", SideX);
        var z = RunnerLevel.FirstGate + RunnerLevel.Spacing * index;
        // One trigger spans the whole road, so the pair fires whichever side the runner takes, and
        // choosing the side is left to CardGate.
        var pair = new SceneObject($"Gates {index + 1}", Prop.Of("Posts", posts), left, right).At(0, 0, z).With(
            new BoxCollider { Size = new(Scenery.RoadHalfWidth * 2, 3, 0.4f), Center = new(0, 1.5f, 0), IsTrigger = true },
            new ActionOnTriggerExtended { Tags = [RunnerTag] });
        // The picture renderers and the card art are passed for the card form alone; monster
        // levels have no swap gates and give null.
        var gate = pair.Add(new CardGate
        {
            LeftGate = left,
            RightGate = right,
            Left = sides.Left,
            Right = sides.Right,
            GoodGateClr = Good,
            BadGateClr = Bad,
            LeftGateSprite = leftPanel,
            RightGateSprite = rightPanel,
            LeftGateText = leftSign,
            RightGateText = rightSign,
            LeftSpriteRen = cards ? leftPicture : null,
            RightSpriteRen = cards ? rightPicture : null,
            CardSprite = cards ? CardArt.Face : null,
            GoodFx = Fx.StarBurst,
            BadFx = Fx.Puff,
            Manager = runner,
        });
        pair.Get<ActionOnTriggerExtended>().OnTriggerExtended += _ => gate.CheckForGate();
        return pair;
    }

    /// <summary>
    /// Returns the three renderers along with the gate, so that CardGate can colour, letter and
    /// picture a side without searching for its parts.
    /// </summary>
    private static (SceneObject Gate, MeshRenderer Panel, MeshRenderer Sign, MeshRenderer Picture) Gate(string name, float x)
    {
        var panel = new MeshRenderer
        {
            Mesh = Signs.Panel(GateWidth, GateHeight),
            Material = new Material { Color = Good.Faded(0.72f), Unlit = true },
            CastsShadow = false,
        };
        var sign = new MeshRenderer { Mesh = Signs.Panel(2.3f, 1.15f), Material = new Material { Unlit = true, Transparent = true }, CastsShadow = false };
        var picture = new MeshRenderer { Mesh = Signs.Panel(1.2f, 1.68f), Material = new Material { Unlit = true }, CastsShadow = false };
        // Runners arrive from −z, so the small negative offsets put the sign and the picture in
        // front of the panel. Level with it, the surfaces would flicker through one another.
        var gate = new SceneObject(name,
                new SceneObject("Panel").At(0, 0.3f + GateHeight / 2, 0).With(panel),
                new SceneObject("Sign").At(0, 0.3f + GateHeight / 2, -0.04f).With(sign),
                new SceneObject("Picture").At(0, 0.3f + GateHeight / 2, -0.05f).With(picture).Hidden())
            .At(x, 0, 0);
        return (gate, panel, sign, picture);
    }

    // A chequered strip across the road whose trigger ends the run.
    private static SceneObject FinishLine(float length, Action reached)
    {
        var strip = new MeshMerge();
        // Twelve tiles of 0.48 centred from −2.64 to 2.64 cover 5.76 across, and the parity of
        // column plus row alternates the colours.
        for (var i = 0; i < 12; i++)
        {
            for (var row = 0; row < 2; row++)
                strip.Add(Shape.RoundedBox(new(0.48f, 0.02f, 0.48f), 0.005f, 1), new(-2.64f + i * 0.48f, 0.05f, row * 0.48f), (i + row) % 2 == 0 ? Palette.Snow : Palette.Rubber);
        }

        var line = new SceneObject("Finish line", Prop.Of("Chequers", strip)).At(0, 0, length).With(
            new BoxCollider { Size = new(Scenery.RoadHalfWidth * 2, 3, 0.4f), Center = new(0, 1.5f, 0), IsTrigger = true },
            new ActionOnTriggerExtended { Tags = [RunnerTag] });
        // Guards against a second crossing, which would start the fight again. It is set before
        // the callback runs, so a trigger raised during the callback is ignored too.
        var done = false;
        line.Get<ActionOnTriggerExtended>().OnTriggerExtended += _ =>
        {
            if (done)
                return;
            done = true;
            reached();
        };
        return line;
    }

    // The round stage at the road's end, with bunting posts, and the hidden cloud of the fight over its front.
    private static (SceneObject Arena, SceneObject Fight) Arena(float length)
    {
        // Modelled around its own origin and then placed at length + 8. With a radius of 3.2 its
        // front edge lies at length + 4.8, beyond the finish line.
        var stage = new MeshMerge()
            .Add(Shape.RoundedCylinder(3.2f, 0.25f, 0.06f, 40, 2), new(0, 0.125f, 0), Color.Hex(0x5B6BD8))
            .Add(Shape.Cylinder(2.6f, 0.02f, 40), new(0, 0.255f, 0), Color.Hex(0x7F8EF0))
            .Add(Shape.Torus(2.0f, 0.05f, 40, 4), new(0, 0.27f, 0), Palette.Yellow);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            stage.Add(Shape.Capsule(0.12f, 3.6f, 2, 8), new(side * 3.0f, 1.8f, 0.6f), Palette.Snow)
                .Add(Shape.Sphere(0.25f, 6), new(side * 3.0f, 3.7f, 0.6f), Palette.Yellow);
            // The flags run inwards from the post, from x = 2.6 at height 3.2 to x = 1.1 at 2.9,
            // so the two rows sag towards the middle. The half turn points the cones down.
            for (var i = 0; i < 4; i++)
                stage.Add(Shape.Cone(0.2f, 0.38f, 3), new(side * (2.6f - i * 0.5f), 3.2f - i * 0.1f, 0.6f), Palette.Play[i % Palette.Play.Count], euler: new(180, 0, 0));
        }

        var puffs = new List<Transform>();
        var cloud = new SceneObject("Cloud");
        var word = new MeshRenderer { Mesh = Signs.Panel(2.2f, 1.1f), Material = new Material { Unlit = true, Transparent = true }, CastsShadow = false };
        // The tuples are x, y and radius. The puffs' transforms are also collected for FightCloud,
        // which receives them as its moving parts.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 0.9f), (-0.9f, -0.2f, 0.65f), (0.9f, -0.15f, 0.7f), (-0.5f, 0.6f, 0.6f), (0.55f, 0.65f, 0.55f), (0, -0.55f, 0.6f)])
        {
            var puff = new SceneObject("Puff").At(x, y, 0).With(new MeshRenderer
            {
                Mesh = Shape.Sphere(r, 8),
                Material = new Material { Color = Palette.Snow, Gloss = 0.1f },
                CastsShadow = false,
            });
            puffs.Add(puff.Transform);
            cloud.Add(puff);
        }

        // At −1.1 the word sits in front of the largest puff, whose radius is 0.9, and is not
        // buried in it.
        cloud.Add(new SceneObject("Word").At(0, 0.2f, -1.1f).With(word));
        // Stands before the enemy's place at length + 7.2 and so covers it from the road. The
        // arena itself stays at the origin, which makes these world positions.
        var fight = new SceneObject("Fight", cloud).At(0, 2.4f, length + 6.4f).Scaled(1.6f)
            .With(new FightCloud { Puffs = [.. puffs], Word = word }).Hidden();
        var arena = new SceneObject("Arena", Prop.Of("Stage", stage).At(0, 0, length + 8), fight);
        return (arena, fight);
    }

    // A hay bale rolling down the road at the runner; a runner that meets it is slowed, and the bale is knocked aside.
    private static SceneObject Bale(Hazard hazard, LaneMovement movement, Level level)
    {
        var straw = Color.Hex(0xF2C75C);
        var bale = new MeshMerge()
            .Add(Shape.RoundedCylinder(0.45f, 0.9f, 0.12f, 16, 2), Vector3.Zero, straw, euler: new(0, 0, 90))
            .Add(Shape.Torus(0.44f, 0.03f, 16, 4), new(0.2f, 0, 0), straw.Darker(0.25f), euler: new(0, 0, 90))
            .Add(Shape.Torus(0.44f, 0.03f, 16, 4), new(-0.2f, 0, 0), straw.Darker(0.25f), euler: new(0, 0, 90));
        var model = Prop.Of("Bale", bale);
        // Starts 4 beyond the middle of its gap because it rolls towards the runner: for gap 0
        // that is 14 + 6 + 4 = 24, just before the pair at 26.
        var z = RunnerLevel.FirstGate + RunnerLevel.Spacing * (hazard.Gap + 0.5f) + 4;
        var slide = new LevelMovement { MoveSpeed = 1.4f, RecoverDistance = 5, RecoverSpeed = 0.7f };
        var trigger = new BoxCollider { Size = new(1, 0.9f, 0.9f), IsTrigger = true };
        var root = new SceneObject("Hay bale", model).At(hazard.X, 0.45f, z).With(trigger, slide, new ActionOnTriggerExtended { Tags = [RunnerTag] });
        // The spin is on the model and not on the root, so the trigger box and the slide keep
        // their axes. Incremental loops add a further turn each time instead of snapping back.
        model.Transform.RotateBy(new Vector3(-360, 0, 0), 2.2f).Linear().Loops(Tween.Forever, LoopType.Incremental);
        level.OnLevelStart += () => slide.AllowMovement(true);
        root.Get<ActionOnTriggerExtended>().OnTriggerExtended += _ =>
        {
            // A bale slows the runner once; with its trigger off, it cannot hit again while being
            // knocked aside.
            trigger.Enabled = false;
            movement.SlowTimer = BaleSlow;
            SoundManager.Instance.PlayOnShot(SoundType.Bounce, 1);
            Fx.Play(Fx.DustPuff, root.Transform.Position);
            slide.Recover();
            // Leaves by the side it was on: X = −1.4 goes to −4.6. A bale at 0 is sent right,
            // since the sign of 0 would keep it on the road. RecoverSpeed serves as the duration
            // of this move.
            root.Transform.MoveTo(Axis.X, MathF.Sign(hazard.X == 0 ? 1 : hazard.X) * 4.6f, slide.RecoverSpeed).Ease(Ease.OutSine);
        };
        return root;
    }

    // A puddle of mud across part of the road; running through it slows the runner for a while.
    private static SceneObject Mud(Hazard hazard, LaneMovement movement)
    {
        var mud = new MeshMerge()
            .Add(Shape.Cylinder(1.1f, 0.03f, 20), Vector3.Zero, Color.Hex(0x7A5236), scale: new(1, 1, 0.8f))
            .Add(Shape.Cylinder(0.7f, 0.035f, 16), new(0.2f, 0.005f, -0.1f), Color.Hex(0x8E6444), scale: new(1, 1, 0.7f))
            .Add(Shape.Sphere(0.12f, 4), new(-0.7f, 0.02f, 0.3f), Color.Hex(0x6A452C), scale: new(1, 0.4f, 1));
        // Mud lies still, so it sits exactly midway: z = 20 for gap 0, between the pairs at 14 and
        // 26.
        var z = RunnerLevel.FirstGate + RunnerLevel.Spacing * (hazard.Gap + 0.5f);
        // The trigger, 2 by 1.6, is slightly smaller than the visible puddle of 2.2 by 1.76, so
        // brushing its rim does not count.
        var root = new SceneObject("Mud", Prop.Of("Puddle", mud)).At(hazard.X, 0.05f, z).With(
            new BoxCollider { Size = new(2, 0.5f, 1.6f), IsTrigger = true },
            new ActionOnTriggerExtended { Tags = [RunnerTag] });
        root.Get<ActionOnTriggerExtended>().OnTriggerExtended += other =>
        {
            // Sets the timer and does not add to it: with 0.4 left, entering mud gives 1.5, not
            // 1.9. The trigger stays enabled, so running in again renews the slowdown.
            movement.SlowTimer = MudSlow;
            SoundManager.Instance.PlayOnShot(SoundType.WaterSplash, 1);
            Fx.Play(Fx.Splash, other.Transform.Position);
        };
        return root;
    }

    /// <summary>
    /// Returns the two verdict texts beside the canvas because the ending needs them as WinText and
    /// LoseText. They share one place on the screen and both start hidden.
    /// </summary>
    private static (SceneObject Hud, SceneObject Win, SceneObject Lose) Hud(RunnerLevel data)
    {
        // The enemy tier is used as an index into the names and cast to CardRarity, so the enum's
        // numbers and the name tables must keep the order of the value tables.
        var name = data.Cards ? $"{CardArt.Names[data.Enemy]} ({(CardRarity)data.Enemy})" : MonsterArt.Names[data.Enemy];
        var target = WidgetLook.Label("Beat " + name + "!", 64);
        var win = UIBuilding.Element("Victory", WidgetLook.Label("VICTORY!", 190)).Pinned(Anchor.Top, new(1000, 260), new(0, -430)).Hidden();
        var lose = UIBuilding.Element("Defeat", WidgetLook.Label("DEFEATED!", 170)).Pinned(Anchor.Top, new(1000, 260), new(0, -430)).Hidden();
        win.Get<Text>().Color = Palette.Yellow;
        lose.Get<Text>().Color = Color.Hex(0xFF8A8A);
        var canvas = UIBuilding.Canvas("Runner HUD", sortOrder: 5).With(
            UIBuilding.Element("Target", target).Pinned(Anchor.Top, new(900, 90), new(0, -250)),
            win,
            lose);
        return (canvas, win, lose);
    }
}
