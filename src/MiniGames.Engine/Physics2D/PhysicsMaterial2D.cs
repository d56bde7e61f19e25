namespace MiniGames.Engine.Physics2D;

/// <summary>
/// Friction and bounciness shared by the colliders that use it; a change reaches them at the next step. Two touching
/// colliders combine their frictions by the geometric mean and their bounciness by the larger.
/// </summary>
public sealed class PhysicsMaterial2D
{
    /// <summary>Resistance to sliding, from 0 up.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>How much of the speed into a contact comes back out, from 0 to 1.</summary>
    public float Bounciness { get; set => Change(ref field, value); }

    internal int Version { get; private set; }

    private void Change(ref float stored, float value)
    {
        stored = value;
        Version++;
    }
}
