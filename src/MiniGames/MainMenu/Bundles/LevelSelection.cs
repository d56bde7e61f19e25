using MiniGames.Core;
using MiniGames.Core.Devices;
using MiniGames.Services.Ads;

namespace MiniGames.MainMenu.Bundles;

/// <summary>The menu's start: memory cleared, the music on, and after a second the banner in place of the big ad.</summary>
public sealed class LevelSelection : Behaviour
{
    /// <inheritdoc/>
    protected override void OnStart()
    {
        MemoryOptimizer.ClearMemory();
        if (!SoundManager.Instance.BgSound.IsPlaying)
            SoundManager.Instance.PlayBG(SoundType.BG, 0.5f);
        After(1, () =>
        {
            AdsManager.Instance?.HideMREC();
            AdsManager.Instance?.ShowBanner();
        });
    }
}
