using MiniGames.Core.Devices;

namespace MiniGames.Core.FrontCamera;

/// <summary>The toggle of the camera picture: its icon offers the opposite of the saved choice.</summary>
public sealed class CameraButton : Behaviour
{
    /// <summary>The icon that offers to turn the camera on.</summary>
    public required SceneObject EnabledCamIcon { get; init; }

    /// <summary>The icon that offers to turn the camera off.</summary>
    public required SceneObject DisabledCamIcon { get; init; }

    /// <summary>Shows the icon for the saved choice.</summary>
    public void UpdateIcon()
    {
        var on = GameData.CameraStatus;
        DisabledCamIcon.Active = on;
        EnabledCamIcon.Active = !on;
    }

    /// <summary>The press: with leave, the choice flips; a refusal turns it off. The level follows once the answer is in.</summary>
    public void ToggleButton()
    {
        if (GameManager.Instance is not { } manager)
            return;
        manager.RequestCamera(
            () =>
            {
                GameData.CameraStatus = !GameData.CameraStatus;
                Refresh();
            },
            () =>
            {
                GameData.CameraStatus = false;
                MobileToast.Show("Camera Permission is Denied!", true);
                Refresh();
            });
    }

    /// <summary>Refreshes both buttons of the gameplay UI.</summary>
    public static void UpdateIcons()
    {
        if (GameManager.Instance?.UI.Widgets is not { } widgets)
            return;
        widgets.CamBtn_InMenu?.Find<CameraButton>()?.UpdateIcon();
        widgets.CamBtn_InGame?.Find<CameraButton>()?.UpdateIcon();
    }

    protected override void OnEnabled() => UpdateIcon();

    private void Refresh()
    {
        GameManager.Level?.SetCamera();
        UpdateIcon();
    }
}
