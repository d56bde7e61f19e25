using MiniGames.Core.Utilities;
using MiniGames.Services.Game;

namespace MiniGames.Core.Init;

/// <summary>Binds the services that every scene shares, each made once for the run.</summary>
public sealed class ProjectInstaller : IInstaller
{
    /// <inheritdoc/>
    public void InstallBindings(Container builder)
    {
        var delays = builder.Bind(new DelayUtility());
        builder.Bind(new GameAnalytics());
        var control = builder.Bind(new AdsControl());
        builder.Bind(new GameAds(delays, control));
    }
}
