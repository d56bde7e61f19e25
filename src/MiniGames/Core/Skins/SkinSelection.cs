using System.Globalization;
using MiniGames.Services.Ads;
using MiniGames.Services.Analytics;

namespace MiniGames.Core.Skins;

/// <summary>The offer of two new looks before play, each for a rewarded ad.</summary>
public sealed class SkinSelection : Behaviour
{
    private LevelSkinManager? _skinManager;

    /// <summary>Raised when the offer shows.</summary>
    public event Action? OnSelectionEnable;

    /// <summary>Raised when the offer goes.</summary>
    public event Action? OnSelectionDisable;

    /// <summary>The first look's picture.</summary>
    public required Image Skin_1_Icon { get; init; }

    /// <summary>The second look's picture.</summary>
    public required Image Skin_2_Icon { get; init; }

    /// <summary>The offer's title.</summary>
    public required Text Title { get; init; }

    /// <summary>Waits for the level, then offers its looks or applies its default.</summary>
    public void Setup() => StartRoutine(Offer());

    /// <summary>The first look, for a rewarded ad.</summary>
    public void BUTTON_Option_1() => Choose(() => _skinManager?.Option_1);

    /// <summary>The second look, for a rewarded ad.</summary>
    public void BUTTON_Option_2() => Choose(() => _skinManager?.Option_2);

    /// <summary>No, thanks: the default look.</summary>
    public void BUTTON_NoThanks()
    {
        Close();
        _skinManager?.SetupSkin(null);
    }

    private IEnumerable<Wait> Offer()
    {
        while (GameManager.Instance?.LVL.CurrentLvl is null)
            yield return Wait.Frame;

        // The level's skin manager draws its two options as it starts, which is in the frame after the level came.
        yield return Wait.Frame;

        if (GameManager.Instance.LVL.CurrentLvl.LevelSkin is not { } skins)
        {
            Close();
            yield break;
        }

        Guard.Each(OnSelectionEnable);
        _skinManager = skins;
        Title.Value = "Try New " + skins.Option_1?.SkinType + "!";
        Skin_1_Icon.Sprite = skins.Option_1?.SkinIcon;
        Skin_2_Icon.Sprite = skins.Option_2?.SkinIcon;
        if (LevelManager.IsRestarted || GameData.MiniGame_LevelCount < 2 || !skins.ShowOptions)
        {
            Close();
            skins.SetupSkin(null);
        }
    }

    private void Choose(Func<SkinVariant?> option) => AdsManager.Instance?.ShowRewarded(() =>
    {
        if (GameManager.Level is { } level)
            level.RewardedCounts++;
        Close();
        _skinManager?.SetupSkin(option());
        var visible = GameData.VisibleLvl.ToString(CultureInfo.InvariantCulture);
        var count = GameData.MiniGame_LevelCount.ToString(CultureInfo.InvariantCulture);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, ["LVL_" + visible, "Skin_Updated_" + visible + "_Rev"]);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.MiniGames, [LevelManager.CurrentBundle, "LVL_" + count, "Skin_Updated_" + count]);
    }, LevelManager.CurrentBundle + "_SkinUpdated");

    private void Close()
    {
        Guard.Each(OnSelectionDisable);
        Object.Active = false;
    }
}
