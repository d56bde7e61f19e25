using MiniGames.Core.Skins;

namespace MiniGames.Core.Levels;

/// <summary>What the gameplay scene is handed when a game is chosen: its bundle, its order and where the player is.</summary>
public static class BundleEntry
{
    /// <summary>Sets a game up to be played directly, at the level where its player left it.</summary>
    public static void Direct(GameDefinition game, LevelCatalogue catalogue)
    {
        GameData.CurrentGameType = GameData.GameType.Direct;
        if (LevelManager.CurrentBundle != game.BundleName)
            LevelSkinManager.DefaultSkin = null;
        LevelManager.CurrentBundle = game.BundleName;
        LevelOrder.SequenceJson = new OrderStructure { SetCode = game.BundleName, SetSequence = catalogue.IndicesOf(game) }.ToJson();
        LevelOrder.AllowFetch = false;
        GameData.CurrentLvl = SettingsStore.Current.GetInt(game.BundleName + "_CurrentLevel");
    }

    /// <summary>Sets the challenge up: every game in turn, in the remote order.</summary>
    public static void Challenge()
    {
        GameData.CurrentGameType = GameData.GameType.Challenge;
        LevelManager.CurrentBundle = "Challenge";
        LevelOrder.AllowFetch = true;
        GameData.CurrentLvl = SettingsStore.Current.GetInt("Challenge_CurrentLevel");
    }
}
