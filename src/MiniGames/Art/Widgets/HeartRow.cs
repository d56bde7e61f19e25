namespace MiniGames.Art.Widgets;

/// <summary>A row of hearts, one a life; lost lives shrink away and show as faint hearts.</summary>
public sealed class HeartRow : Component
{
    private const float LostAlpha = 0.3f;

    /// <summary>The hearts, left to right.</summary>
    public required Image[] Hearts { get; init; }

    /// <summary>How many hearts are full.</summary>
    public int Lives
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Hearts.Length);
            for (var i = 0; i < Hearts.Length; i++)
                Show(Hearts[i], full: i < field);
        }
    }

    /// <summary>A row of hearts, all full.</summary>
    public static SceneObject Make(int hearts, float size = 88)
    {
        var images = new Image[hearts];
        var row = UIBuilding.Element("Hearts", new RowLayout { Spacing = size * 0.1f, FitContent = true })
            .Pinned(Anchor.Centre, new(0, size));
        for (var i = 0; i < hearts; i++)
        {
            images[i] = WidgetLook.Icon("❤️");
            row.With(UIBuilding.Element($"Heart{i + 1}", images[i]).Pinned(Anchor.Centre, new(size)));
        }

        var component = row.Add(new HeartRow { Hearts = images });
        component.Lives = hearts;
        return row;
    }

    private static void Show(Image heart, bool full)
    {
        var scale = full ? 1 : 0.8f;
        if (heart.Object.IsActiveInScene)
        {
            heart.Transform.ScaleTo(new Vector3(scale, scale, 1), 0.25f).Ease(Ease.OutBack);
            heart.FadeTo(full ? 1 : LostAlpha, 0.25f);
        }
        else
        {
            heart.Transform.LocalScale = new(scale, scale, 1);
            heart.Color = heart.Color.Faded(full ? 1 : LostAlpha);
        }
    }
}
