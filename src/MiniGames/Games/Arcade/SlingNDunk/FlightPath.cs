namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>One authored flight of the ball out of the sling: through points of the world, then a word at the end.</summary>
public sealed class FlightPath : Behaviour
{
    private Tween? _flight;

    /// <summary>The points it flies through after the one it starts from.</summary>
    public required Vector3[] Waypoints { get; init; }

    /// <summary>How long the flight takes.</summary>
    public float Duration { get; init; } = 0.6f;

    /// <summary>Raised as the ball reaches the last point.</summary>
    public event Action? OnArrive;

    /// <summary>Whether it is flying the ball now.</summary>
    public bool IsFlying => _flight is { IsAlive: true, IsPaused: false };

    /// <summary>Flies the ball from where it is now.</summary>
    public void Restart()
    {
        _flight?.Kill();
        Vector3[] points = [Transform.Position, .. Waypoints];
        _flight = Transform.MoveAlong(points, Duration, PathType.CatmullRom).Linear().OnComplete(() => Guard.Each(OnArrive));
    }

    /// <summary>Stops the flight where it is.</summary>
    public void Pause() => _flight?.Kill();
}
