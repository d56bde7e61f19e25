/*
 * Builds the scene that stays the same whichever model is played: playroom, camera, sunlight,
 * caption, manager and help. Two empty guide objects link the manager to the help module: the
 * manager moves them onto the first piece and its slot, and the module takes them as the ends of
 * its drag guide. The model itself joins later, when the manager starts.
 */
using MiniGames.Art.Places;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>The playroom in which the manager puts the model of the saved level.</summary>
internal static class DragItAllTemplate
{
    private const string Objective = "Drag each piece onto its place!";

    public static SceneObject Build()
    {
        var room = Scenery.Playroom();
        var framing = room.Get<Framing>();
        var view = new SceneObject("View").With(new VirtualCamera { Priority = 10, FieldOfView = framing.FieldOfView });
        view.Transform.Position = framing.At;
        view.Transform.LookAt(framing.LookAt);
        // The sun direction is a static setting, so building this scene changes it outside the
        // scene too.
        Lighting.SunDirection = framing.SunDirection;

        var (from, to) = (new SceneObject("Guide from"), new SceneObject("Guide to"));
        // Blank until the manager's Init copies in the loaded model's own line.
        var caption = WidgetLook.Label("", 54);
        var hud = UIBuilding.Canvas("Drag HUD", sortOrder: 5)
            .With(UIBuilding.Element("Caption", caption).Pinned(Anchor.Top, new(980, 90), new(0, -235)));
        var player = new SceneObject("Drag it all").With(new DragItAllManager
        {
            MaxLevels = DragModels.All.Length,
            GuideFrom = from.Transform,
            GuideTo = to.Transform,
            Caption = caption,
        });
        var help = new LevelHelpModule
        {
            LevelObjective = Objective,
            Guide = new() { GuideType = TouchType.Drag_Up, From = from.Transform, TO = to.Transform },
        };
        var level = new Level
        {
            LevelTag = LevelName.Drag_It_All,
            Player = player,
            Settings = new LevelSettings { FailOption = LevelFailOptions.Skip, HasRestart = true },
            LevelHelp = help,
        };
        return new SceneObject("Drag It All", room, view, from, to, hud, player).With(level, help);
    }
}
