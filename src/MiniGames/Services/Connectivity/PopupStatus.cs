namespace MiniGames.Services.Connectivity;

/// <summary>When the no-internet popup is decided.</summary>
public enum PopupStatus
{
    /// <summary>Only when asked.</summary>
    OnDemand = 0,

    /// <summary>On every change that the poller sees.</summary>
    OnUpdateLoop = 1,

    /// <summary>Whenever another scene becomes active.</summary>
    OnSceneChange = 2,
}
