/*
 * Builds and updates a power-up button with two faces in one place, one for free uses and one for
 * an advert. Make assembles the widgets and returns the component, and Show picks the face from
 * the count. Call Show once after Make, which itself hides neither face.
 */
using System.Globalization;
using MiniGames.Art.Widgets;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>A power-up's round button: blue with its count while it has uses left, yellow with a clapperboard after.</summary>
public sealed class PowerButton : Component
{
    /// <summary>
    /// No real count has this value, so the first Show takes effect even for 0.
    /// </summary>
    private int _shown = int.MinValue;

    public required SceneObject Root { get; init; }

    public required SceneObject Free { get; init; }

    public required SceneObject ForAdvert { get; init; }

    public required Text Count { get; init; }

    public required SceneObject Badge { get; init; }

    /// <summary>Both faces wired to one press.</summary>
    public static PowerButton Make(string name, string icon, Action press, Vector2 at)
    {
        var free = RoundButton.Make(icon, PillColor.Blue, 170).Named("Free");
        var advert = RoundButton.Make(icon, PillColor.Yellow, 170).Named("For an advert");
        // The action isn't told which face was pressed, so it must find out itself whether a use
        // is left.
        free.Get<Button>().Clicked += press;
        advert.Get<Button>().Clicked += press;
        var count = WidgetLook.Label("1", 52);
        var badge = UIBuilding.Element("Badge", WidgetLook.Sliced(WidgetLook.Box(Color.Hex(0xFF5A5A), Color.Hex(0xD9334A), 76, 38)))
            .Pinned(Anchor.TopRight, new(76), new(-6, -6))
            .With(UIBuilding.Element("Count", count).Filling(new Padding(0, 0, 0, 4)));
        var clapper = UIBuilding.Element("Advert", WidgetLook.Icon("🎬")).Pinned(Anchor.TopRight, new(80), new(-4, -4));
        // The clapper hides with its parent face, while the badge sits on the root and needs its
        // own switch in Show.
        advert.Add(clapper);
        var root = UIBuilding.Element(name).Pinned(Anchor.Bottom, new(170), at).With(free, advert, badge);
        return root.Add(new PowerButton { Root = root, Free = free, ForAdvert = advert, Count = count, Badge = badge });
    }

    /// <summary>Shows a count of uses left.</summary>
    public void Show(int count)
    {
        if (count == _shown)
            return;
        _shown = count;
        Free.Active = Badge.Active = count > 0;
        ForAdvert.Active = count <= 0;
        Count.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
