using MiniGames.Core;

namespace Playtest;

/// <summary>One level of one game in a headless run, with the pointer a scripted player acts through.</summary>
internal sealed class PlaySession(HeadlessHost host)
{
    private bool _held;

    /// <summary>The run's host.</summary>
    public HeadlessHost Host => host;

    /// <summary>The scene's game manager, once the scene is up.</summary>
    public GameManager? Manager => GameManager.Instance;

    /// <summary>The level being played, once it has loaded.</summary>
    public Level? Level => GameManager.Level;

    /// <summary>Whether the pointer is held down.</summary>
    public bool IsHeld => _held;

    /// <summary>The first component of a type in the level.</summary>
    public T? Find<T>() where T : class => Level?.Object.FindBelow<T>();

    /// <summary>Presses at a screen point; it is released by <see cref="Release"/>.</summary>
    public void Press(Vector2 point)
    {
        host.Run.Input.Press(point);
        _held = true;
    }

    /// <summary>Moves the pointer.</summary>
    public void Move(Vector2 point) => host.Run.Input.Move(point);

    /// <summary>Lets go.</summary>
    public void Release(Vector2 point)
    {
        host.Run.Input.Release(point);
        _held = false;
    }

    /// <summary>Presses and lets go at once; the press is seen in this frame and the release in the next.</summary>
    public void Tap(Vector2 point)
    {
        host.Run.Input.Press(point);
        host.Run.Input.Release(point);
    }

    /// <summary>Where a point of the world lies on the screen.</summary>
    public static Vector2 OnScreen(Vector3 world) => Camera.Main?.WorldToScreen(world).XY() ?? MiniGames.Engine.Screen.Centre;

    /// <summary>The middle of a UI element on the screen.</summary>
    public static Vector2 OnScreen(SceneObject element)
    {
        element.FindAbove<Canvas>()?.Layout();
        return element.Rect.OnScreen.Centre;
    }

    /// <summary>Whether the start panel waits for the first tap.</summary>
    public bool IsWaitingForStart => Manager is { LVL.IsInitialized: true } manager && manager.UI.Panels.MainMenuPanel.IsActiveInScene;
}
