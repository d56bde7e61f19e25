namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>Turns the scene's sun to the level's angle, so that each room is lit from its window.</summary>
public sealed class LightBehaviour : Behaviour
{
    /// <summary>Where the light stands, for a light that has a place.</summary>
    public Vector3 Pos { get; init; }

    /// <summary>Its rotation, as Euler angles; the sun shines along its forward axis.</summary>
    public required Vector3 Rot { get; init; }

    /// <inheritdoc/>
    protected override void OnWake() => Lighting.SunDirection = Angles.Euler(Rot).Turn(Vector3.UnitZ);
}
