namespace MiniGames.Engine.Physics;

/// <summary>A behaviour that hears when a collider on its object, or on its body, is still touching another, once a step.</summary>
public interface ICollisionStay
{
    /// <summary>Runs after the physics step in which it happened.</summary>
    void OnCollisionStay(Collision collision);
}
