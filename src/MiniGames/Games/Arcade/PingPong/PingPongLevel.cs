namespace MiniGames.Games.Arcade.PingPong;

/// <summary>
/// One level: which drag moves the marker and within what, where the marker starts, how high the lob rises, where the
/// basket stands and the ideal spot the help shows; then what stands in the way and what the level brings in.
/// </summary>
internal sealed record PingPongLevel(
    string Objective, InputDirection Input, AimBounds Aim, Vector2 Marker, float Height, BasketSpot Basket, Vector2 HelpSpot)
{
    /// <summary>The things in the way.</summary>
    public Obstacle[] Obstacles { get; init; } = [];

    /// <summary>Whether the arc rises higher the deeper the marker lies.</summary>
    public bool VariableHeight { get; init; }

    /// <summary>Whether the hand pushes the ball off its palm.</summary>
    public bool PalmThrow { get; init; }

    /// <summary>Where a springboard lies on the table, if the level has one.</summary>
    public Vector2? Springboard { get; init; }

    /// <summary>The three points the springboard's hops land on.</summary>
    public Vector3[] Hops { get; init; } = [];

    /// <summary>Whether the start panel offers the help.</summary>
    public bool HasHelp { get; init; } = true;
}
