namespace MiniGames.Services.Rating;

/// <summary>Starts the platform's watch over frame-loop stalls at launch; it does nothing per frame.</summary>
public sealed class PreemptANRs : Behaviour
{
    /// <inheritdoc/>
    protected override void OnStart()
    {
        Object.MakePersistent();
        Platforms.StallSupervisor.Start();
    }
}
