namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// One level of either runner: the value it starts with, the gate pairs in order, what lies on the road, the
/// enemy's tier, the speed and the objective.
/// </summary>
internal sealed record RunnerLevel(
    bool Cards,
    int Start,
    (GateSide Left, GateSide Right)[] Gates,
    int Enemy,
    string Objective,
    float Speed = 6,
    Hazard[]? Hazards = null,
    bool AlwaysWin = false)
{
    /// <summary>Where the first gate pair stands.</summary>
    public const float FirstGate = 14;

    /// <summary>The road between two gate pairs.</summary>
    public const float Spacing = 12;

    /// <summary>Where the road ends and the fight begins.</summary>
    public float Length => FirstGate + Spacing * Gates.Length;
}
