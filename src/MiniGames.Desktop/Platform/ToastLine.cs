using MiniGames.Art.Widgets;

namespace MiniGames.Desktop.Platform;

/// <summary>Shows the desktop's toasts, one after another, as a line at the bottom of the window.</summary>
internal sealed class ToastLine : Behaviour
{
    private string? _shown;

    public required WindowToast Toasts { get; init; }

    public required Toast View { get; init; }

    public override bool RunsWhilePaused => true;

    /// <summary>Puts the line over every scene, for the whole run.</summary>
    public static void Show(WindowToast toasts)
    {
        var canvas = UIBuilding.Canvas("Toasts", sortOrder: 2000);
        var view = Toast.Make();
        canvas.Add(view);
        canvas.Add(new ToastLine { Toasts = toasts, View = view.Get<Toast>() });
        Scene.Add(canvas).MakePersistent();
    }

    protected override void OnFrame()
    {
        var line = Toasts.Advance(Time.RealDelta);
        if (line == _shown)
            return;

        _shown = line;
        if (line is null)
            View.Hide();
        else
            View.Show(line, 0);
    }
}
