namespace MiniGames.Engine.Physics2D;

/// <summary>Hears when a 2D collider of its object, or of its body, stops touching another.</summary>
public interface ICollisionExit2D
{
    /// <summary>Runs after the step; <paramref name="collision"/> is only valid during the call.</summary>
    void OnCollisionExit2D(Collision2D collision);
}
