namespace MiniGames.Art.Widgets;

/// <summary>A dark pill with an emoji on its left edge and a number, as the star balance in a top corner.</summary>
public sealed class CounterPill : Component
{
    /// <summary>The text of the number.</summary>
    public required Text Number { get; init; }

    /// <summary>The number shown.</summary>
    public int Value
    {
        get => int.TryParse(Number.Value, out var value) ? value : 0;
        set => Number.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Counts up or down to a number.</summary>
    public Tween CountTo(int value, float duration) => Number.CountTo(value, duration);

    /// <summary>A counter showing an emoji and a number.</summary>
    public static SceneObject Make(string icon, int value, float width = 240, float height = 104)
    {
        var number = WidgetLook.Label(value.ToString(System.Globalization.CultureInfo.InvariantCulture), height * 0.56f);
        number.Weight = FontWeight.Bold;
        var backing = WidgetLook.Box(Color.Hex(0x4A3A9A), Color.Hex(0x35287A), height, height / 2, gloss: false);
        return UIBuilding.Element("Counter", new CounterPill { Number = number })
            .Pinned(Anchor.Centre, new(width, height))
            .With(
                UIBuilding.Element("Backing", WidgetLook.Sliced(backing, Color.White.Faded(0.92f))).Filling(),
                UIBuilding.Element("Number", number).Filling(new Padding(height * 0.85f, 12, 0, 4)),
                UIBuilding.Element("Icon", WidgetLook.Icon(icon)).Pinned(Anchor.Left, new(height * 1.25f), new(-height * 0.12f, 0)));
    }
}
