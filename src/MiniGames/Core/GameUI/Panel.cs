namespace MiniGames.Core.GameUI;

/// <summary>The four panels of the gameplay scene.</summary>
public enum Panel
{
    MainMenu = 0,
    GamePlay = 1,
    LevelComplete = 2,
    LevelFail = 3,
}
