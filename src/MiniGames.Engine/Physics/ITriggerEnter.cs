namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, starts overlapping another where one is a trigger.</summary>
public interface ITriggerEnter
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnTriggerEnter(Collider other);
}
