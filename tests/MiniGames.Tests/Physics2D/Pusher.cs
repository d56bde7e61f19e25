namespace MiniGames.Tests.Physics2D;

/// <summary>Pushes a body with a steady force in every physics step.</summary>
internal sealed class Pusher : Behaviour
{
    public required Rigidbody2D Body { get; init; }

    public required Vector2 Force { get; init; }

    protected override void OnPhysicsStep() => Body.AddForce(Force);
}
