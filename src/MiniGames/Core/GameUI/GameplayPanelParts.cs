namespace MiniGames.Core.GameUI;

/// <summary>The gameplay panel's restart button, tutorial hand, counters and red flashes.</summary>
public sealed record GameplayPanelParts(
    SceneObject RestartButton,
    SceneObject? ClickingHand,
    SceneObject Ballons,
    Text BallonsText,
    SceneObject CarsUI,
    Text CarsText,
    SceneObject CashUI,
    Text CashText,
    SceneObject CashIcon,
    SceneObject IphoneIcon,
    SceneObject GoldIcon,
    Image HurtFx,
    Image HurtFx_New);
