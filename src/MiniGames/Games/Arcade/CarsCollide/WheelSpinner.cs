namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>Turns a wheel about its own x axis at a steady rate while it is enabled.</summary>
public sealed class WheelSpinner : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 720;

    /// <inheritdoc/>
    protected override void OnFrame() => Transform.Rotate(new Vector3(Speed * Time.Delta, 0, 0));
}
