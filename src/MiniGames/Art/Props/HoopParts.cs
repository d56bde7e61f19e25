namespace MiniGames.Art.Props;

/// <summary>What a game holds of a <see cref="Hoop"/>.</summary>
public sealed class HoopParts : Component
{
    /// <summary>The board, whose animator plays "Hit".</summary>
    public required Animator Board { get; init; }

    /// <summary>The net, whose animator plays "Throw".</summary>
    public required Animator Net { get; init; }

    /// <summary>The glowing ring, whose animator plays <see cref="Hoop.Yellow"/>, <see cref="Hoop.Green"/> and <see cref="Hoop.Blue"/>.</summary>
    public required Animator Highlight { get; init; }

    /// <summary>The trigger inside the net.</summary>
    public required Collider Score { get; init; }

    /// <summary>Just above the middle of the rim: where a ball drops in from.</summary>
    public required Transform Aim { get; init; }

    /// <summary>Just above the rim's left edge, as the shooter sees it.</summary>
    public required Transform Left { get; init; }

    /// <summary>Just above the rim's right edge.</summary>
    public required Transform Right { get; init; }
}
