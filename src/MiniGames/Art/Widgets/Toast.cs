namespace MiniGames.Art.Widgets;

/// <summary>One line of outlined text that fades in, stays a moment and fades out, as a hint or a notice.</summary>
public sealed class Toast : Component
{
    private const float Fade = 0.25f;

    /// <summary>The text it shows.</summary>
    public required Text Line { get; init; }

    /// <summary>The group that fades it.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>Shows a message for a number of seconds; forever for 0.</summary>
    public void Show(string message, float seconds = 2.5f)
    {
        Line.Value = message;
        Tween.KillAll(Group);
        var shown = Tween.Sequence().Append(Group.FadeTo(1, Fade));
        if (seconds > 0)
            shown.Append(Group.FadeTo(0, Fade).Delay(seconds));
    }

    /// <summary>Hides it at once.</summary>
    public void Hide()
    {
        Tween.KillAll(Group);
        Group.Alpha = 0;
    }

    /// <summary>A toast line, hidden until shown.</summary>
    public static SceneObject Make(float width = 960, float height = 96)
    {
        var line = WidgetLook.Label("", height * 0.55f);
        line.Wrap = true;
        var group = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        return UIBuilding.Element("Toast", group)
            .Pinned(Anchor.Centre, new(width, height))
            .With(UIBuilding.Element("Line", line).Filling())
            .With(new Toast { Line = line, Group = group });
    }
}
