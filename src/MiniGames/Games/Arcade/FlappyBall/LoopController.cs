namespace MiniGames.Games.Arcade.FlappyBall;

/// <summary>Keeps its object level with the ball across, at the distance in x it started at.</summary>
public sealed class LoopController : Behaviour
{
    private float _offsetX;

    /// <summary>What it keeps level with.</summary>
    public required Transform Player { get; init; }

    /// <summary>Its distance in x from <see cref="Player"/>.</summary>
    public float OffsetX => _offsetX;

    /// <inheritdoc/>
    protected override void OnStart() => _offsetX = Transform.Position.X - Player.Position.X;

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        var at = Transform.Position;
        Transform.Position = at with { X = Player.Position.X + _offsetX };
    }
}
