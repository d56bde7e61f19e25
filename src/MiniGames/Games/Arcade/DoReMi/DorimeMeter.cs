namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>Fills a bar as high as the ball is up the column.</summary>
public sealed class DorimeMeter : Behaviour
{
    /// <summary>The game.</summary>
    public required DorimeController Controller { get; init; }

    /// <summary>The bar.</summary>
    public required Image FillBar { get; init; }

    /// <summary>The share shown, from 0 to 1.</summary>
    public float Val { get; private set; }

    protected override void OnFrame()
    {
        Val = Scalar.Clamp01(Controller.CurrentHeight / Controller.HeightLimit);
        FillBar.FillAmount = Val;
    }
}
