namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, stops touching another.</summary>
public interface ICollisionExit
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnCollisionExit(Collision collision);
}
