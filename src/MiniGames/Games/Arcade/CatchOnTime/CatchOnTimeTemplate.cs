/*
 * Builds the scene for one level: the garden, the catcher, the line with its things, a trigger box
 * beneath them, the labels and the StickCatcher that runs play. Touches go to one of the catcher's
 * two grab methods, chosen by the level's mode. Things that reach the box are reported to
 * Finished, which lets the next one drop or ends the level.
 */
using MiniGames.Art.Characters;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Behaviours;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.CatchOnTime;

/// <summary>A back garden with a washing line of things to catch and a catcher in front of it.</summary>
internal static class CatchOnTimeTemplate
{
    /// <summary>The layer of the things that hang, which the aimed catch looks for.</summary>
    public const int StickLayer = 8;

    private const float LineHeight = 2.75f;
    /// <summary>
    /// Shared by the line and the box below it, so things fall into the box: 3 deep about 1.3, it
    /// spans z from -0.2 to 2.8.
    /// </summary>
    private const float LineDistance = 1.3f;
    private const float Spacing = 0.32f;

    public static SceneObject Build(CatchLevel data)
    {
        var garden = Scenery.Backyard();
        var view = garden.Get<Framing>().View();
        var catcher = Catcher.Build(CharacterLook.Player);
        var rig = catcher.Get<CatcherRig>();
        var line = HangingLine.Build(data.Hanging.Length, Spacing, LineHeight).At(0, LineHeight, LineDistance);
        var sticks = Hang(line, data.Hanging);
        var below = new SceneObject("Below the hands").At(0, 0.25f, LineDistance)
            .With(new BoxCollider { Size = new(8, 0.3f, 3), IsTrigger = true }, new ActionOnTriggerExtended { Tags = ["Hanging"] });
        var (hud, count, countdown) = Hud(data.Goal);

        var player = new SceneObject("Catch on time");
        var catching = player.Add(new StickCatcher
        {
            SticksToCatch = data.Goal,
            FallSpeedFactor = data.FallSpeed,
            MinDuration = data.MinWait,
            MaxDuration = data.MaxWait,
            StickLayer = LayerMask.Of(StickLayer),
            GrabbedObjRot = new(0, 0, 90),
            RightArm = rig.RightArm,
            LeftArm = rig.LeftArm,
            RightHand = rig.RightHand,
            LeftHand = rig.LeftHand,
            RightParent = rig.RightPalm,
            LeftParent = rig.LeftPalm,
            CountText = count,
            TimerText = countdown,
            Sticks = sticks,
        });

        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        // EzGrab compares the side of the touch with the side of the falling thing; Grab casts a
        // sphere under the pointer against StickLayer.
        touch.OnUserInput += data.Mode == CatchMode.Easy ? catching.EzGrab : catching.Grab;
        below.Get<ActionOnTriggerExtended>().OnTriggerExtended += other =>
        {
            // Caught things arrive here too, once Release has given them back their colliders and
            // gravity. A missed one may also be reported when its fall ends; Finished acts only on
            // the first report.
            if (other.AttachedRigidbody is { } stick)
                catching.Finished(stick);
        };

        var help = new LevelHelpModule
        {
            LevelObjective = data.Objective,
            Guide = new() { GuideType = data.Mode == CatchMode.Easy ? TouchType.Click_LeftnRight : TouchType.SingleTaps },
        };
        var level = new Level
        {
            LevelTag = LevelName.Catch_On_Time,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };

        return new SceneObject("Catch On Time", garden, view, catcher, line, below, hud, player).With(level, help);
    }

    /// <summary>
    /// The returned list becomes StickCatcher.Sticks, which shrinks with each drop; the level can
    /// end only once it is empty.
    /// </summary>
    private static List<Rigidbody> Hang(SceneObject line, StickKind[] kinds)
    {
        List<Rigidbody> sticks = [];
        var hooks = HangingLine.Hooks(line);
        for (var i = 0; i < kinds.Length; i++)
        {
            // The tag must match the one the box below listens for.
            var thing = Sticks.Build(kinds[i]).Tagged("Hanging");
            thing.Add(new CapsuleCollider { Radius = Sticks.Radius, Height = Sticks.Length, Center = new(0, -Sticks.Length / 2, 0) });
            sticks.Add(thing.Add(new Rigidbody { UseGravity = false }));
            hooks[i].Object.Add(thing.OnLayer(StickLayer));
        }

        return sticks;
    }

    /// <summary>
    /// The count starts in the format StickCatcher writes later, and the countdown starts at scale
    /// 0, unseen until Init scales it up.
    /// </summary>
    private static (SceneObject Hud, Text Count, Text Countdown) Hud(int goal)
    {
        var count = WidgetLook.Label($"0 / {goal}", 72);
        var countdown = WidgetLook.Label("", 260);
        var canvas = UIBuilding.Canvas("Catch HUD", sortOrder: 5).With(
            UIBuilding.Element("Caught", count).Pinned(Anchor.Top, new(420, 100), new(0, -250)),
            UIBuilding.Element("Countdown", countdown).Pinned(Anchor.Centre, new(700, 320), new(0, 250)).Scaled(0));
        return (canvas, count, countdown);
    }
}
