namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, stops overlapping another where one is a trigger.</summary>
public interface ITriggerExit
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnTriggerExit(Collider other);
}
