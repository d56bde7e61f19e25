namespace MiniGames.Games.Arcade.MusicBridge;

/// <summary>Two banks of clouds drifting slowly left; as the walker passes the second, the first leaps ahead of it.</summary>
public sealed class BackgroundMove : Behaviour
{
    private SceneObject? _first;
    private SceneObject? _second;

    /// <summary>The two banks.</summary>
    public required SceneObject[] Clouds { get; init; }

    /// <summary>What drifts.</summary>
    public required Transform CloudParent { get; init; }

    /// <summary>The walker.</summary>
    public required Transform Player { get; init; }

    /// <summary>Drift, in units a second.</summary>
    public float MovementSpeed { get; init; } = 0.15f;

    /// <summary>How far ahead of the second bank the first is put.</summary>
    public required float CloudDistFromPlayer { get; init; }

    /// <inheritdoc/>
    protected override void OnStart() => (_first, _second) = (Clouds[0], Clouds[1]);

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        CloudParent.Position -= CloudParent.Right * (MovementSpeed * Time.Delta);
        if (_first is null || _second is null || Player.Position.X < _second.Transform.Position.X)
            return;

        var at = _first.Transform.Position;
        _first.Transform.Position = new(_second.Transform.Position.X + CloudDistFromPlayer, at.Y, at.Z);
        (_first, _second) = (_second, _first);
    }
}
