namespace MiniGames.Core.Behaviours;

/// <summary>Switches for scene events that each replace the whole constraint set of the body on the same object.</summary>
public sealed class SetContraints : Behaviour
{
    /// <summary>The body to constrain; the one on the same object when not given.</summary>
    public Rigidbody? RB { get; set; }

    private Rigidbody Body => RB ??= Object.Get<Rigidbody>();

    /// <summary>Frees every axis.</summary>
    public void DisableAll() => Body.Constraints = RigidbodyConstraints.None;

    /// <summary>Holds the body still.</summary>
    public void EnableAll() => Body.Constraints = RigidbodyConstraints.FreezeAll;

    /// <summary>Stops all motion and leaves it free to turn.</summary>
    public void FreezePosition() => Body.Constraints = RigidbodyConstraints.FreezePosition;

    /// <summary>Stops all turning and leaves it free to move.</summary>
    public void FreezeRotation() => Body.Constraints = RigidbodyConstraints.FreezeRotation;

    /// <summary>Stops the motion along "x", "y" or "z", in either case, and frees everything else.</summary>
    public void FreezePositionAxis(string axis) => Set(axis.ToLowerInvariant() switch
    {
        "x" => RigidbodyConstraints.FreezePositionX,
        "y" => RigidbodyConstraints.FreezePositionY,
        "z" => RigidbodyConstraints.FreezePositionZ,
        _ => null,
    });

    /// <summary>Stops the turning about "x", "y" or "z", in lower case only, and frees everything else.</summary>
    public void FreezeRotationAxis(string axis) => Set(axis switch
    {
        "x" => RigidbodyConstraints.FreezeRotationX,
        "y" => RigidbodyConstraints.FreezeRotationY,
        "z" => RigidbodyConstraints.FreezeRotationZ,
        _ => null,
    });

    private void Set(RigidbodyConstraints? constraints)
    {
        if (constraints is { } set)
            Body.Constraints = set;
        else
            Log.Error($"Invalid Axis at {Object.Name}");
    }
}
