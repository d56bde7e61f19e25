using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Services;
using MiniGames.Services.Analytics;

namespace MiniGames.Games.Arcade.EmojiChallenge;

/// <summary>
/// The panel before play that asks how to play: with the face through the camera, or by touch. Without a camera the
/// face choice shows a short message and touch still works.
/// </summary>
public sealed class ECControlSelection : Behaviour
{
    /// <summary>The face was chosen and a camera is there.</summary>
    public event Action? OnCamera;

    /// <summary>Touch was chosen, or is the only way.</summary>
    public event Action? OnTouch;

    /// <summary>The message that no camera is there.</summary>
    public required Toast ErrorToast { get; init; }

    /// <summary>The message that memory is short.</summary>
    public required Toast LowMemToast { get; init; }

    /// <summary>The button that offers the face.</summary>
    public SceneObject? CameraButton { get; init; }

    /// <summary>Whether the process can run the detector; only a 64-bit one can.</summary>
    public bool Is64Bit { get; init; } = Environment.Is64BitProcess;

    /// <summary>Sets the panel up: a process that cannot run the detector goes straight to touch.</summary>
    public void SetupPanel()
    {
        if (Is64Bit)
            return;

        CameraButton?.Active = false;
        Guard.Each(OnTouch);
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <summary>The face button.</summary>
    public void OnCameraPress()
    {
        if (!Platforms.Face.HasCamera)
        {
            ErrorToast.Show("No Camera Found!", 2);
            return;
        }

        GameData.IsCameraPopupShown = true;
        GameData.CurrentOperatingType = GameData.OperatingType.Face;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Face_Gameplay");
        Guard.Each(OnCamera);
        GameManager.Instance?.UI.LevelStart();
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <summary>The touch button.</summary>
    public void OnTouchPress()
    {
        GameData.CurrentOperatingType = GameData.OperatingType.Tap;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, GameData.CurrentGameName, "Main", "Touch_Gameplay");
        Guard.Each(OnTouch);
        GameManager.Instance?.UI.ShowClickingHand(false);
    }

    /// <summary>Memory ran short.</summary>
    public void OnLowMemory() => LowMemToast.Show("Not enough memory to play with the face.", 5);

    /// <inheritdoc/>
    protected override void OnStart() => SetupPanel();
}
