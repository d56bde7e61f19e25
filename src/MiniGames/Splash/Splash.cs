using MiniGames.Services.Ads;
using MiniGames.Services.Analytics;
using MiniGames.Services.Remote;

namespace MiniGames.Splash;

/// <summary>The splash that starts the ads once loaded and opens the menu only for the first scenario.</summary>
public sealed class Splash : SplashLoading
{
    /// <summary>Where the privacy notice's template is.</summary>
    public string ResourcePath { get; init; } = "Prefabs/PolicyPanel (Landscape)";

    /// <summary>The privacy notice made from the template, if it was needed.</summary>
    public SplashPolicyPanel? PolicyPanel { get; private set; }

    /// <inheritdoc/>
    protected override bool OpensMenu(FlowBehaviour flow) => flow == FlowBehaviour.Scenerio_1;

    /// <inheritdoc/>
    protected override void OnBarFull() => AdsManager.Start();

    /// <inheritdoc/>
    protected override void Begin()
    {
        PlayMusic();
        if (SettingsStore.Current.GetInt("Privacy") == 1)
        {
            Accepted();
            return;
        }

        if (Resources.Load<SceneObject>(ResourcePath) is not { } panel)
        {
            Log.Error("The privacy notice is missing at " + ResourcePath);
            Accepted();
            return;
        }

        PolicyPanel = Scene.Add(panel).Get<SplashPolicyPanel>();
        PolicyPanel.SetListeners(() =>
        {
            Accepted();
            SettingsStore.Current.SetInt("Privacy", 1);
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["PrivacyPolicy", "Accepted"]);
            PolicyPanel.HideCanvas();
        }, () =>
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["PrivacyPolicy", "Policy Visited"]);
            OpenPrivacy();
        });
    }

    private void Accepted()
    {
        PlayMusic();
        StartLoading();
    }
}
