namespace MiniGames.Core.FrontCamera;

/// <summary>The one-time offer to show the player's face while they play.</summary>
public sealed class CamPermissionPopup : Behaviour
{
    private const float Duration = 0.5f;

    /// <summary>What grows in and shrinks away.</summary>
    public required Transform Popup { get; init; }

    /// <summary>Grows the popup in.</summary>
    public void OpenPopup()
    {
        Popup.LocalScale = Vector3.Zero;
        Popup.ScaleTo(1, Duration).Ease(Ease.OutBack);
    }

    /// <summary>The yes: the choice is saved as on and the level shows the picture.</summary>
    public void AllowCamPermission()
    {
        GameData.CameraStatus = true;
        CameraButton.UpdateIcons();
        GameManager.Level?.SetCamera();
        ClosePopup();
    }

    /// <summary>The no: the choice is saved as off.</summary>
    public void DenyCamPermission()
    {
        GameData.CameraStatus = false;
        GameManager.Level?.SetCamera();
        ClosePopup();
    }

    /// <summary>Shrinks the popup away and then hides it.</summary>
    public void ClosePopup()
    {
        Popup.LocalScale = Vector3.One;
        Popup.ScaleTo(0, Duration).Ease(Ease.InBack).OnComplete(() => Object.Active = false);
    }
}
