namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>The phone screen's battery: low while it is not charging; a green glow, a growing bolt and a turning ring once it is.</summary>
public sealed class ChargeState : Behaviour
{
    /// <summary>The glow of a charging screen.</summary>
    public required Material ChargingState { get; init; }

    /// <summary>The object that carries the glow, the bolt and the ring.</summary>
    public required SceneObject ChargingDisplay { get; init; }

    /// <summary>The low battery shown while not charging.</summary>
    public required SceneObject NotChargingState { get; init; }

    /// <summary>The bolt that grows in.</summary>
    public required Transform ThunderBolt { get; init; }

    /// <summary>The ring that turns while charging.</summary>
    public required Transform ChargingLoading { get; init; }

    /// <summary>Whether it shows charging.</summary>
    public bool IsCharging => ChargingDisplay.Active;

    /// <summary>Shows the low battery.</summary>
    public void NotCharging()
    {
        NotChargingState.Active = true;
        ChargingDisplay.Active = false;
    }

    /// <summary>Shows the charging display and sets it going.</summary>
    public void Charging()
    {
        NotChargingState.Active = false;
        ChargingDisplay.Active = true;
        ChargingState.Color = ChargingState.Color.Faded(0);
        ChargingState.FadeTo(1, 0.25f).Linear();
        ThunderBolt.LocalScale = Vector3.Zero;
        ThunderBolt.ScaleTo(1.5f, 1).Ease(Ease.OutBack);
        ChargingLoading.RotateBy(new Vector3(0, 0, -360), 2).Linear().Loops(Tween.Forever);
    }

    /// <inheritdoc/>
    protected override void OnStart() => NotCharging();
}
