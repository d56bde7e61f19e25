using MiniGames.Core;
using MiniGames.Core.Levels;

namespace MiniGames;

/// <summary>The game as a whole: its scenes, its level templates and the services that live for the run.</summary>
public static class Game
{
    /// <summary>Registers the scenes and every game's levels, and puts the run-wide objects in place.</summary>
    public static void Boot()
    {
        new Core.Init.ProjectInstaller().InstallBindings(Run.Current.Services);
        foreach (var game in Catalogue.Games)
            game.Register();

        Scene.Register(Splash.SplashScene.Index, Splash.SplashScene.Make);
        Scene.Register(MainMenu.MainMenuScene.Index, MainMenu.MainMenuScene.Make);
        Scene.Register(GameplayScene.Index, GameplayScene.Make);
        Scene.Add(SceneFader.Make());
        _ = SoundManager.Instance;
    }

    /// <summary>Boots the game and opens the splash.</summary>
    public static void Start()
    {
        Boot();
        Scene.Load(Splash.SplashScene.Index);
    }

    /// <summary>The gameplay scene's templates, in the order the challenge plays them.</summary>
    public static LevelCatalogue Levels => new(Catalogue.Games);
}
