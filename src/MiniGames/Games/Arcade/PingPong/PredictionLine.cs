using MiniGames.Core;
namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// The lob's maths, and the paid help: dots of the ideal flight foreseen in a world of its own, and the drawn arc
/// turning green once the marker sits on the ideal spot.
/// </summary>
public sealed class PredictionLine : Behaviour
{
    /// <summary>How close the marker must come to the ideal spot, on each of x and z, for the arc to turn green.</summary>
    public const float OnSpot = 0.05f;

    // Below this, an apex is raised to stay above the point aimed at, where a lob has no real time of flight.
    private const float Clearance = 0.05f;

    private bool _helped;

    /// <summary>The world that foresees the flight.</summary>
    public required PingPongSimulation Prediction { get; init; }

    /// <summary>The ideal landing spot.</summary>
    public required Transform HelpPoint { get; init; }

    /// <summary>The marker, which is checked against the ideal spot.</summary>
    public required Transform Marker { get; init; }

    /// <summary>The look of the drawn arc while the player aims; the help tints it.</summary>
    public required Material PredictionLineMat { get; init; }

    /// <summary>The tint on the ideal spot.</summary>
    public Color GreenClr { get; init; } = Color.Hex(0x4CD45E);

    /// <summary>The tint off it.</summary>
    public Color GrayClr { get; init; } = Color.Hex(0xB8BCCB);

    /// <summary>The ball in hand.</summary>
    public PingPongBall? Ball { get; set; }

    /// <summary>The apex for a marker at a depth, when the level's arc height follows the marker.</summary>
    public Func<float, float>? HeightAt { get; set; }

    /// <summary>Whether the help has been shown in this attempt.</summary>
    public bool IsHelping => _helped;

    /// <summary>The velocity and time for a lob from <paramref name="start"/> that rises <paramref name="height"/> above it and comes down on <paramref name="point"/>.</summary>
    public static LaunchData GetData(Vector3 point, Vector3 start, float height, float gravity)
    {
        var delta = point - start;
        var across = delta with { Y = 0 };
        height = MathF.Max(height, delta.Y + Clearance);
        var time = MathF.Sqrt(-2 * height / gravity) + MathF.Sqrt(2 * (delta.Y - height) / gravity);
        var rise = MathF.Sqrt(-2 * gravity * height);
        var sign = gravity >= 0 ? 1 : -1;
        return new(across / time - sign * Vector3.UnitY * rise, time);
    }

    /// <summary>The lob of the ball in hand from <paramref name="start"/> to <paramref name="point"/>.</summary>
    public LaunchData CalculateLaunchData(Vector3 point, Vector3 start, float height) =>
        GetData(point, start, height, Ball?.Gravity ?? PingPongBall.DefaultGravity);

    /// <summary>Foresees the ideal lob of the ball in hand and shows it as dots.</summary>
    public void ShowHelp()
    {
        if (!Prediction.Object.IsActiveInScene || Ball is not { } ball)
            return;

        _helped = true;
        var start = ball.Position;
        var height = HeightAt?.Invoke(HelpPoint.Position.Z) ?? ball.H;
        Prediction.Gravity = ball.Gravity;
        Prediction.Velocity = CalculateLaunchData(HelpPoint.Position, start, height).InitialVelocity;
        Prediction.SimulateTrajectory(start);
    }

    /// <summary>Whether the marker sits on the ideal spot.</summary>
    public bool IsOnSpot()
    {
        var (marker, spot) = (Marker.Position, HelpPoint.Position);
        return MathF.Abs(marker.X - spot.X) < OnSpot && MathF.Abs(marker.Z - spot.Z) < OnSpot;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (GameManager.Level is { } level)
            level.OnGettingHelp += ShowHelp;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        // Green is part of the help: until it is given, the arc keeps its own colour.
        if (_helped)
            PredictionLineMat.Color = IsOnSpot() ? GreenClr : GrayClr;
    }
}
