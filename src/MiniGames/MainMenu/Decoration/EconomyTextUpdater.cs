using MiniGames.Core;

namespace MiniGames.MainMenu.Decoration;

/// <summary>The menu's star counter, shared by the decoration tab and the shop.</summary>
public sealed class EconomyTextUpdater : Behaviour
{
    /// <summary>The number.</summary>
    public required Text CountText { get; init; }

    /// <summary>Shows the balance.</summary>
    public void UpdateOnDemand()
    {
        CountText.Value = GameData.PlayerStars.ToString(System.Globalization.CultureInfo.InvariantCulture);
        CountText.Transform.KillTweens();
        CountText.Transform.LocalScale = Vector3.One;
        CountText.Transform.PunchScale(new Vector3(0.15f), 0.3f);
    }

    /// <summary>Takes stars from the balance, never below none, and shows it.</summary>
    public void DeductAmount(int amount)
    {
        GameData.PlayerStars = Math.Max(0, GameData.PlayerStars - amount);
        UpdateOnDemand();
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => UpdateOnDemand();
}
