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
        WarmSharedCode();
    }

    /// <summary>Done once the code shared by every level is compiled; the splash and the menu leave it the time.</summary>
    public static Task SharedCodeWarmed { get; private set; } = Task.CompletedTask;

    /// <summary>Boots the game and opens the splash.</summary>
    public static void Start()
    {
        Boot();
        Scene.Load(Splash.SplashScene.Index);
    }

    /// <summary>
    /// Compiles, while the splash and the menu show, the code that every level reaches only in play: the engine, the
    /// level's frame and panels, the services behind them and the effects. Each game's own code is compiled as its
    /// level loads.
    /// </summary>
    private static void WarmSharedCode()
    {
        var game = typeof(Game).Assembly;
        SharedCodeWarmed = CodeWarmup.InBackground(
            [
                .. CodeWarmup.Engine,
                (game, typeof(Core.Level).Namespace!),
                (game, typeof(Services.JsonText).Namespace!),
                (game, typeof(Platform.NoVibrator).Namespace!),
                (game, typeof(Art.Effects.Fx).Namespace!),
            ]);
    }

    /// <summary>The gameplay scene's templates, in the order the challenge plays them.</summary>
    public static LevelCatalogue Levels => new(Catalogue.Games);
}
