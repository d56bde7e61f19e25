using MiniGames.Core.GameUI;
using MiniGames.Core.Init;
using MiniGames.Core.Levels;

namespace MiniGames.Core;

/// <summary>The one scene of every game: the managers, a camera and a light, the in-game UI and a holder for the level.</summary>
public static class GameplayScene
{
    /// <summary>The build index of the scene.</summary>
    public const int Index = 2;

    /// <summary>The remote key of the challenge's level order.</summary>
    public const string LevelOrderKey = "LevelOrder";

    /// <summary>Builds the scene, with the whole catalogue's levels unless other templates are given.</summary>
    public static SceneObject Make() => Make(Game.Levels);

    /// <summary>Builds the scene around the given templates.</summary>
    public static SceneObject Make(ILevelProvider levelProvider)
    {
        var camera = new SceneObject("Main camera").At(0, 6, -9).Turned(30, 0, 0).With(new Camera { FieldOfView = 50 }, new CameraBrain());
        var holder = new SceneObject("Level holder");
        var touch = new FixedTouchField();
        var (settings, settingsPanel) = SettingsPopup.Make();
        var ui = GameplayUI.Make(touch, settingsPanel);
        var initializer = new GameInitializer();
        var order = new LevelOrder { RemoteKey = LevelOrderKey };
        var levels = new LevelManager { LevelProviderAsset = levelProvider, LevelHolder = holder.Transform };
        var manager = new GameManager
        {
            UI = ui.Get<UIManager>(),
            LVL = levels,
            MainCam = camera.Get<Camera>(),
            PhoneCamera = ui.FindBelow<FrontCamera.CameraPreview>()?.Object,
        };

        return new SceneObject("Gameplay")
            .With(new GamePlayInstaller { Initializer = initializer, LevelOrder = order })
            .With(initializer, order, new DelayUtil(), levels, manager)
            .With(camera, holder, ui, settings);
    }
}
