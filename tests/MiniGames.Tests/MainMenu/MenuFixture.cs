using MiniGames.MainMenu;
using MiniGames.MainMenu.Bundles;
using MiniGames.MainMenu.Decoration;
using MiniGames.Platform;
using MiniGames.Services.HouseAds;
using MiniGames.Tests.Services;

namespace MiniGames.Tests.MainMenu;

/// <summary>The main menu scene as the splash leaves it, with saved values and a fetched bundle order if given.</summary>
internal sealed class MenuFixture : IDisposable
{
    public MenuFixture(Dictionary<string, int>? saved = null, string? bundleOrder = null, string? remoteSettings = null)
    {
        foreach (var (key, value) in saved ?? [])
            Host.Run.Settings.SetInt(key, value);
        if (bundleOrder is not null || remoteSettings is not null)
        {
            var remote = new System.Text.Json.Nodes.JsonObject();
            if (bundleOrder is not null)
                remote[MainMenuScene.BundleOrderKey] = bundleOrder;
            if (remoteSettings is not null)
                remote["RemoteSettings"] = remoteSettings;
            Host.Bind<IRemoteSource>(ScriptedSource.Of(remote.ToJsonString()));
            Host.AddRemoteServices();
            Host.SettleFetches();
        }

        Game.Boot();
        MiniGames.Services.Ads.AdsManager.Start();
        Host.RunUntil(static () => MiniGames.Services.Ads.AdsManager.IsMediationInitSuccess);
        Scene.Load(MainMenuScene.Index);
        Host.RunUntil(() => Scene.Find<GameSelectionTab>() is { IsInitialized: true });
        Host.RunFor(1);
    }

    public ServiceHost Host { get; } = new();

    public GameSelectionTab Games => Everywhere<GameSelectionTab>();

    public DecorationTab Decoration => Everywhere<DecorationTab>();

    public TabsManager Tabs => Scene.Find<TabsManager>()!;

    public ShopPanel Shop => Everywhere<ShopPanel>();

    /// <summary>Taps a UI element as a player would.</summary>
    public void Tap(SceneObject element)
    {
        Host.Run.Draw(new DrawList());
        Host.Tap(element.Rect.OnScreen.Centre);
        Host.Step();
    }

    /// <summary>Opens the decoration tab with its button and lets the slide end.</summary>
    public void OpenDecoration()
    {
        Tap(Scene.Find("Build tab")!);
        Host.RunFor(0.5f);
    }

    /// <summary>Watches the rewarded ad on the screen to its end and closes it.</summary>
    public void WatchAd()
    {
        Host.RunUntil(() => Scene.Find<HouseAdScreen>() is not null, limit: 5);
        Host.RunFor(3.2f);
        Tap(Scene.Find<HouseAdScreen>()!.CloseButton.Object);
        Host.Step(3);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>A component of the scene, on a shown object or a hidden one.</summary>
    public static T Everywhere<T>() where T : class => Scene.Roots.SelectMany(root => root.AllBelow<T>()).First();
}
