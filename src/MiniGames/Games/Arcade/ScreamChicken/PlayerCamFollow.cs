namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>Keeps the camera level with the duck along x, a little ahead of it; its height and depth stay.</summary>
public sealed class PlayerCamFollow : Behaviour
{
    /// <summary>The duck.</summary>
    public required Transform Player { get; init; }

    /// <summary>How far ahead of the duck the camera looks.</summary>
    public float Lead { get; init; }

    protected override void OnAfterFrame()
    {
        var at = Transform.Position;
        Transform.Position = new Vector3(Player.Position.X + Lead, at.Y, at.Z);
    }
}
