namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>Turns its object about its local x at a steady rate: a fan's blades.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 720;

    /// <inheritdoc/>
    protected override void OnFrame() => Transform.LocalRotation *= Angles.Euler(Speed * Time.Delta, 0, 0);
}
