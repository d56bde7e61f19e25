using MiniGames.Core.Behaviours;

namespace MiniGames.Games.Arcade.StealMoney;

/// <summary>What the stealing game holds of one hand: the part that reaches, its body, its animator and its palm.</summary>
public sealed class StealRefs : Component
{
    /// <summary>Moves up and down to reach; its local y is 1 at rest.</summary>
    public required Transform HandPoint { get; init; }

    /// <summary>The body of <see cref="HandPoint"/>, held still until the hand is cut off and falls.</summary>
    public required Rigidbody HandPointRB { get; init; }

    /// <summary>The constraint switches of <see cref="HandPointRB"/>.</summary>
    public required SetContraints Constraints { get; init; }

    /// <summary>Closes the fingers on "Grab" and opens them on "Release".</summary>
    public required Animator HandAnim { get; init; }

    /// <summary>Where a held piece of loot sits.</summary>
    public required Transform CashPoint { get; init; }

    /// <summary>The sleeve above the wrist, which the thief pulls back when the hand is lost; optional.</summary>
    public Transform? Sleeve { get; init; }
}
