namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>Spins or stops every wheel of a car.</summary>
public sealed class WheelsManager : Component
{
    /// <summary>One spinner a wheel.</summary>
    public required IReadOnlyList<WheelSpinner> Wheels { get; init; }

    /// <summary>Every wheel spins.</summary>
    public void StartTires() => Set(true);

    /// <summary>Every wheel stops.</summary>
    public void StopTires() => Set(false);

    private void Set(bool spinning)
    {
        foreach (var wheel in Wheels)
            wheel.Enabled = spinning;
    }
}
