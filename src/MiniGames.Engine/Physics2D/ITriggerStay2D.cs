namespace MiniGames.Engine.Physics2D;

/// <summary>Hears when a 2D collider of its object, or of its body, still overlaps, once a step another and one of them is a trigger.</summary>
public interface ITriggerStay2D
{
    /// <summary>Runs after the step with the other collider.</summary>
    void OnTriggerStay2D(Collider2D other);
}
