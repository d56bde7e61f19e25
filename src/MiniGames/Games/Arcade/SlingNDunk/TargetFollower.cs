namespace MiniGames.Games.Arcade.SlingNDunk;

/// <summary>Keeps its object at the offset from a target that it had when it woke.</summary>
public sealed class TargetFollower : Behaviour
{
    private Vector3 _offset;

    /// <summary>What it follows.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Sets what it follows, before it wakes.</summary>
    public required Transform InitialTarget { init => Target = value; }

    /// <summary>Follows another target at the same offset.</summary>
    public void SetTarget(Transform target) => Target = target;

    /// <inheritdoc/>
    protected override void OnWake() => _offset = Transform.Position - (Target?.Position ?? Vector3.Zero);

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (Target is { } target && !target.Object.IsDestroyed)
            Transform.Position = target.Position + _offset;
    }
}
