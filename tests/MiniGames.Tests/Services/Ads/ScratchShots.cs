/*
 * Saves pictures of the banner, rewarded ad, medium rectangle and interstitial for viewing by eye.
 * It asserts nothing, so it fails only if a step throws.
 */
using MiniGames.Tests.UI;

namespace MiniGames.Tests.Services.Ads;

public sealed class ScratchShots
{
    [Fact]
    public void Shots()
    {
        using var ads = new AdsHost();
        ads.Ads.ShowBanner();
        ads.Host.Step(3);
        var list = new DrawList();
        ads.Host.Run.Draw(list);
        ScreenPicture.Save(list, "/tmp/adshots/banner.png");
        ads.Ads.ShowRewarded(() => { }, "x");
        ads.Host.RunFor(1.2f);
        list = new DrawList();
        ads.Host.Run.Draw(list);
        ScreenPicture.Save(list, "/tmp/adshots/rewarded.png");
        // Together with the 1.2 seconds before the picture this passes the three a reward needs,
        // so the ad closes as a watched one.
        ads.Host.RunFor(2f);
        ads.CloseAd();
        ads.Host.Step(3);
        ads.Ads.ShowMREC();
        ads.Host.Step(3);
        ads.Ads.ShowMREC();
        ads.Host.Step(3);
        list = new DrawList();
        ads.Host.Run.Draw(list);
        ScreenPicture.Save(list, "/tmp/adshots/mrec.png");
        ads.Ads.HideMREC();
        // A delay of zero keeps the cool-down from holding back the interstitial.
        ads.Ads.NextInterstitialDelay = 0;
        ads.Host.Step(3);
        ads.Ads.ShowInterstitial("y");
        ads.Host.Step(3);
        list = new DrawList();
        ads.Host.Run.Draw(list);
        ScreenPicture.Save(list, "/tmp/adshots/inter.png");
    }
}
