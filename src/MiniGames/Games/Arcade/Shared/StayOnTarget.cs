namespace MiniGames.Games.Arcade.Shared;

/// <summary>Pins its object to another one's position after every frame.</summary>
public sealed class StayOnTarget : Behaviour
{
    /// <summary>What it stays on.</summary>
    public required Transform Target { get; init; }

    /// <inheritdoc/>
    protected override void OnAfterFrame() => Transform.Position = Target.Position;
}
