using MiniGames.Core;
using MiniGames.Core.Hud;
using MiniGames.MainMenu.Decoration;
using MiniGames.Services.Ads;

namespace MiniGames.MainMenu;

/// <summary>The shop: it slides in from the right and gives a hundred stars for a rewarded ad.</summary>
public sealed class ShopPanel : Behaviour
{
    /// <summary>Stars a rewarded ad gives.</summary>
    public const int FreeStars = 100;

    private bool _listening;

    /// <summary>The sliding part.</summary>
    public required Transform Slide { get; init; }

    /// <summary>How far it slides.</summary>
    public float ScreenWidth { get; set; } = Canvas.ReferenceWidth;

    /// <summary>Seconds a slide takes.</summary>
    public float OpenSpeed { get; init; } = 0.3f;

    /// <summary>The burst of stars to the counter.</summary>
    public required StarsCollect Collector { get; init; }

    /// <summary>The star counter.</summary>
    public required EconomyTextUpdater TextUpdater { get; init; }

    /// <summary>Whether it is sliding out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The shop button: opens it.</summary>
    public void OpenPanel()
    {
        SoundManager.Instance.PlayOnShot(SoundType.PanelPop, 1);
        Object.Active = true;
    }

    /// <summary>The close button.</summary>
    public void BUTTON_Close()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        Slide.KillTweens();
        Slide.MoveLocalTo(Axis.X, ScreenWidth, OpenSpeed).Linear().OnComplete(() =>
        {
            IsClosing = false;
            Object.Active = false;
        });
    }

    /// <summary>The free-stars button.</summary>
    public void BUTTON_FreeCoins()
    {
        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        AdsManager.Instance?.ShowRewarded(() => CollectCoins(FreeStars), "Shop_FreeCoins");
    }

    /// <summary>Grants stars at once and flies a burst of them to the counter, which shows the new total when they land.</summary>
    public void CollectCoins(int coins)
    {
        if (!_listening)
        {
            _listening = true;
            Collector.OnReach += TextUpdater.UpdateOnDemand;
        }

        Collector.CollectionAnimation(Collector.InitPoint, Collector.EndPoint);
        GameData.PlayerStars += coins;
        SoundManager.Instance.PlayOnShot(SoundType.CashGrab, 1);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        ScreenWidth = Canvas.Width;
        IsClosing = false;
        Slide.KillTweens();
        Slide.LocalPosition = new(ScreenWidth, 0, 0);
        Slide.MoveLocalTo(Axis.X, 0, OpenSpeed).Linear();
    }
}
