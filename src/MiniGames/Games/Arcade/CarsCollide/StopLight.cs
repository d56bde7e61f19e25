using MiniGames.Art;

namespace MiniGames.Games.Arcade.CarsCollide;

/// <summary>The traffic light by the launch point: green while a car waits to be sent, red otherwise.</summary>
public sealed class StopLight : Behaviour
{
    private bool? _shown;

    /// <summary>The game it watches.</summary>
    public required CarsManager Cars { get; init; }

    /// <summary>The lamp that lights for go.</summary>
    public required Material Go { get; init; }

    /// <summary>The lamp that lights for wait.</summary>
    public required Material Stop { get; init; }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var ready = Cars.IsCarReady;
        if (_shown == ready)
            return;

        _shown = ready;
        Go.Color = ready ? Palette.Go.Lighter(0.2f) : Palette.Go.Darker(0.55f);
        Stop.Color = ready ? Palette.Red.Darker(0.55f) : Palette.Red.Lighter(0.15f);
    }
}
