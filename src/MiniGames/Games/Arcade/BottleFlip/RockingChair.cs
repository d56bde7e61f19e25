namespace MiniGames.Games.Arcade.BottleFlip;

/// <summary>Rocks a chair's body back towards level on its runners, a little less each swing.</summary>
public sealed class RockingChair : Behaviour
{
    /// <summary>The chair's body, held in place but free to turn about z.</summary>
    public required Rigidbody Body { get; init; }

    /// <summary>How hard it swings back, per radian of tilt, in radians per second squared.</summary>
    public float Stiffness { get; init; } = 120;

    /// <summary>How quickly its rocking dies away, per second.</summary>
    public float Damping { get; init; } = 5;

    /// <summary>Its tilt about z, in degrees; positive tips it back.</summary>
    public float Tilt => Angles.Signed(Vector3.UnitY, Body.Rotation.Turn(Vector3.UnitY), Vector3.UnitZ);

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        var spin = Body.AngularVelocity.Z;
        var pull = -Stiffness * Tilt * Angles.ToRadians - Damping * spin;
        Body.AddTorque(new Vector3(0, 0, pull), ForceMode.Acceleration);
    }
}
