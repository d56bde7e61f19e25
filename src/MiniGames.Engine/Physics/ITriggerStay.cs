namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, still overlaps another where one is a trigger, once a step.</summary>
public interface ITriggerStay
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnTriggerStay(Collider other);
}
