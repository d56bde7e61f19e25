using MiniGames.Services.Ads;

namespace MiniGames.Services.Game;

/// <summary>Shows the medium rectangle at its panel's place while the panel is on the screen.</summary>
public sealed class PanelMrec : Behaviour
{
    /// <summary>The set position for this panel, as the ad manager's position codes count.</summary>
    public required int MrecPos { get; init; }

    /// <summary>Added to that position, in logical pixels rightwards and downwards.</summary>
    public Vector2 MrecPosOffset { get; init; }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (AdsManager.Instance is not { } ads || !ads.HasMrec())
            return;

        ads.ShowMREC();
        ads.RepositionMREC(MrecPos);
        var at = ads.GetMrecPosition() + MrecPosOffset;
        ads.RepositionMREC(at.X, at.Y);
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        if (AdsManager.Instance is not { } ads)
            return;

        ads.RepositionMREC(ads.MrecPos);
        ads.HideMREC();
    }
}
