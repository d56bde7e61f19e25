namespace MiniGames.Engine.Physics2D;

/// <summary>Hears when a 2D collider of its object, or of its body, still touches, once a step another.</summary>
public interface ICollisionStay2D
{
    /// <summary>Runs after the step; <paramref name="collision"/> is only valid during the call.</summary>
    void OnCollisionStay2D(Collision2D collision);
}
