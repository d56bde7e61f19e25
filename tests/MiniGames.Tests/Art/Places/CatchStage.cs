/*
 * Puts together a whole catching level for tests from the real art. Build takes the camera from
 * the garden's framing, hangs the line in front of the catcher, puts a thing on each hook and, if
 * asked, lays the HUD over it all. It adds the finished root to the scene itself, then returns the
 * record, whose members give a test direct hold of the camera, the rig and the things in hook
 * order.
 */
using MiniGames.Art.Characters;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;

namespace MiniGames.Tests.Art.Places;

/// <summary>The whole scene of a catching level put together from the art: the garden, the catcher, the line and the HUD.</summary>
internal sealed record CatchStage(SceneObject Root, Camera Camera, CatcherRig Rig, List<SceneObject> Things)
{
    /// <summary>
    /// Serves both as the height the line is built with and as its place above the ground. The
    /// line's origin is at the rope and its posts reach down by that height, so using one value for
    /// both puts their feet at 0.
    /// </summary>
    public const float LineHeight = 2.75f;
    public const float LineDistance = 1.3f;

    public static CatchStage Build(int hooks = 6, bool hud = true)
    {
        var garden = Scenery.Backyard();
        var camera = garden.Get<Framing>().Stage();
        var catcher = Catcher.Build(CharacterLook.Player);
        var line = HangingLine.Build(hooks, spacing: 0.3f, height: LineHeight).At(0, LineHeight, LineDistance);
        var root = new SceneObject("Catch level", garden, camera, catcher, line);

        List<SceneObject> things = [];
        var hooksOnLine = HangingLine.Hooks(line);
        for (var i = 0; i < hooksOnLine.Count; i++)
        {
            // The kinds repeat in order once there are more hooks than kinds, so any number of
            // hooks is filled.
            var thing = Sticks.Build(Sticks.Kinds[i % Sticks.Kinds.Count]);
            hooksOnLine[i].Object.Add(thing);
            things.Add(thing);
        }

        if (hud)
            root.Add(Hud(hooks));
        Scene.Add(root);
        return new(root, camera.Get<Camera>(), catcher.Get<CatcherRig>(), things);
    }

    private static SceneObject Hud(int goal)
    {
        var canvas = UIBuilding.Canvas("HUD").With(
            RoundButton.Make("🏠").Pinned(Anchor.TopLeft, new(140), new(40, -40)).Pivoted(Anchor.TopLeft),
            UIBuilding.Element("Title", WidgetLook.Label("Level - 01", 88)),
            HeartRow.Make(3).Pinned(Anchor.Top, new(0, 88), new(0, -180)).Pivoted(Anchor.Top),
            CounterPill.Make("⭐", 140).Pinned(Anchor.TopRight, new(240, 104), new(-40, -44)).Pivoted(Anchor.TopRight),
            UIBuilding.Element("Count", WidgetLook.Label($"0 / {goal}", 72)).Pinned(Anchor.Top, new(400, 96), new(0, -290)).Pivoted(Anchor.Top),
            UIBuilding.Element("Hint", WidgetLook.Label("Tap a side to catch!", 56)).Pinned(Anchor.Bottom, new(900, 80), new(0, 250)).Pivoted(Anchor.Bottom),
            PillButton.Make(PillColor.Yellow, "Skip", "🎬"),
            PillButton.Make(PillColor.Green, "Help", "💡"));
        // The title is anchored to both top corners, so its width of -520 counts from the canvas
        // width. Shifted by -60, it leaves 200 on the left and 320 on the right, clear of the
        // round button (40 + 140) and the counter (40 + 240).
        canvas.Child("Title").Rect.Set(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(-520, 120), new(-60, -44));
        // The two buttons share the bottom by fractions of the width, 0.06 to 0.48 and 0.52 to
        // 0.94, which leaves a gap of 0.04 between them on any screen.
        canvas.Child("YellowButton").Rect.Set(new(0.06f, 0), new(0.48f, 0), Anchor.Bottom, new(0, 136), new(0, 60));
        canvas.Child("GreenButton").Rect.Set(new(0.52f, 0), new(0.94f, 0), Anchor.Bottom, new(0, 136), new(0, 60));
        return canvas;
    }
}
