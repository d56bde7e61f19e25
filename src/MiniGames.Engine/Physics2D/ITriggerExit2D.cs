namespace MiniGames.Engine.Physics2D;

/// <summary>Hears when a 2D collider of its object, or of its body, stops overlapping another and one of them is a trigger.</summary>
public interface ITriggerExit2D
{
    /// <summary>Runs after the step with the other collider.</summary>
    void OnTriggerExit2D(Collider2D other);
}
