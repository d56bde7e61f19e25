using MiniGames.Platform;

namespace MiniGames.Services.Local;

/// <summary>A supervisor that watches nothing, for hosts that step the frame loop themselves.</summary>
public sealed class NoStallSupervisor : IStallSupervisor
{
    /// <inheritdoc/>
    public void Start()
    {
    }
}
