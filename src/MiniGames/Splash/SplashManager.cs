using MiniGames.Services.Ads;
using MiniGames.Services.Remote;

namespace MiniGames.Splash;

/// <summary>The splash that starts the ads at once and opens the menu for the two menu-first flows.</summary>
public sealed class SplashManager : SplashLoading
{
    /// <summary>The title shown with the bar.</summary>
    public required SceneObject Title { get; init; }

    /// <summary>The privacy notice in the scene.</summary>
    public required SplashPolicyPanel PolicyPanel { get; init; }

    /// <inheritdoc/>
    protected override bool OpensMenu(FlowBehaviour flow) => flow is FlowBehaviour.Default or FlowBehaviour.Scenerio_1;

    /// <inheritdoc/>
    protected override void Begin()
    {
        AdsManager.Start();
        PlayMusic();
        if (SettingsStore.Current.GetInt("Privacy") == 1)
        {
            Accepted();
            return;
        }

        PolicyPanel.Object.Active = true;
        PolicyPanel.SetListeners(() =>
        {
            Accepted();
            SettingsStore.Current.SetInt("Privacy", 1);
            PolicyPanel.HideCanvas();
        }, OpenPrivacy);
    }

    private void Accepted()
    {
        PlayMusic();
        Title.Active = true;
        StartLoading();
    }
}
