namespace MiniGames.MainMenu;

/// <summary>One of the menu's two full-screen tabs.</summary>
public interface ITab
{
    /// <summary>Whether it is the tab shown.</summary>
    bool IsActive { get; }

    /// <summary>It has become the tab shown.</summary>
    void OnOpen();

    /// <summary>It has stopped being the tab shown.</summary>
    void OnHide();
}
