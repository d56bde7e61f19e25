using MiniGames.Core.Utilities;

namespace MiniGames.Core;

/// <summary>
/// Delayed calls that belong to the scene: a call after a <see cref="Wait"/> (see <see cref="Waits"/>) ends with the
/// scene, and a call after a number of seconds is a tween that dies at a scene fade. One lives in each scene.
/// </summary>
public sealed class DelayUtil : Behaviour
{
    private static DelayUtil? _ins;

    /// <summary>The scene's instance.</summary>
    public static DelayUtil Ins => _ins is { IsDestroyed: false } live ? live : throw new InvalidOperationException("The scene has no DelayUtil.");

    /// <summary>Calls back after a wait, unless the scene ends first.</summary>
    public Routine DelayedCall(Wait duration, Action? callback) => DelayUtility.Call(this, duration, callback);

    /// <summary>Calls back after seconds of game time, unless a scene fade comes first.</summary>
    public Tween DelayedCall(float duration, Action? callback) => DelayUtility.Call(duration, callback);

    protected override void OnWake()
    {
        if (_ins is { IsDestroyed: false })
            Object.Destroy();
        else
            _ins = this;
    }

    protected override void OnDestroyed()
    {
        if (_ins == this)
            _ins = null;
    }
}
