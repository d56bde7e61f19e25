using MiniGames.Art.Widgets;

namespace MiniGames.Games.Arcade.TapPhysics;

/// <summary>The few things the one-touch games show over play, kept at the top of the screen.</summary>
internal static class TapHud
{
    /// <summary>A canvas with a row of <paramref name="count"/> hearts under the title.</summary>
    public static (SceneObject Canvas, Image[] Hearts) Hearts(string name, int count)
    {
        var hearts = new Image[count];
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = 12, FitContent = true }).Pinned(Anchor.Top, new(0, 84), new(0, -300));
        for (var i = 0; i < count; i++)
        {
            hearts[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart {i + 1}").Pinned(Anchor.Centre, new(84)).With(UIBuilding.Element("Heart", hearts[i]).Filling()));
        }

        return (UIBuilding.Canvas(name, sortOrder: 5).With(row), hearts);
    }
}
