namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, starts touching another.</summary>
public interface ICollisionEnter
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnCollisionEnter(Collision collision);
}
