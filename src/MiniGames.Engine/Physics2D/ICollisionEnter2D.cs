namespace MiniGames.Engine.Physics2D;

/// <summary>Hears when a 2D collider of its object, or of its body, begins to touch another.</summary>
public interface ICollisionEnter2D
{
    /// <summary>Runs after the step; <paramref name="collision"/> is only valid during the call.</summary>
    void OnCollisionEnter2D(Collision2D collision);
}
