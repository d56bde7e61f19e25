namespace MiniGames.Core.Framing;

/// <summary>
/// Holds chosen world axes of the virtual camera on the same object at fixed coordinates, whatever its follow target
/// does; the other axes keep what following gives.
/// </summary>
public sealed class CamAxisConstraint : Component
{
    /// <summary>Whether x is held at <see cref="XPos"/>.</summary>
    public bool LockX { get; set { field = value; Apply(); } }

    /// <summary>The x it is held at.</summary>
    public float XPos { get; set { field = value; Apply(); } }

    /// <summary>Whether y is held at <see cref="YPos"/>.</summary>
    public bool LockY { get; set { field = value; Apply(); } }

    /// <summary>The y it is held at.</summary>
    public float YPos { get; set { field = value; Apply(); } }

    /// <summary>Whether z is held at <see cref="ZPos"/>.</summary>
    public bool LockZ { get; set { field = value; Apply(); } }

    /// <summary>The z it is held at.</summary>
    public float ZPos { get; set { field = value; Apply(); } }

    /// <summary>The three coordinates, whether held or not.</summary>
    public Vector3 Offset => new(XPos, YPos, ZPos);

    /// <summary>The x coordinate.</summary>
    public float OffsetX => XPos;

    /// <summary>The y coordinate.</summary>
    public float OffsetY => YPos;

    /// <summary>The z coordinate.</summary>
    public float OffsetZ => ZPos;

    /// <summary>Sets the three coordinates.</summary>
    public void SetOffset(Vector3 offset) => SetOffset(offset.X, offset.Y, offset.Z);

    /// <summary>Sets the three coordinates.</summary>
    public void SetOffset(float x, float y, float z) => (XPos, YPos, ZPos) = (x, y, z);

    /// <summary>Sets the x coordinate.</summary>
    public void SetOffsetX(float value) => XPos = value;

    /// <summary>Sets the y coordinate.</summary>
    public void SetOffsetY(float value) => YPos = value;

    /// <summary>Sets the z coordinate.</summary>
    public void SetOffsetZ(float value) => ZPos = value;

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled()
    {
        if (Object.Find<VirtualCamera>() is { } camera)
            (camera.LockX, camera.LockY, camera.LockZ) = (null, null, null);
    }

    private void Apply()
    {
        if (!IsLive || Object.Find<VirtualCamera>() is not { } camera)
            return;

        camera.LockX = LockX ? XPos : null;
        camera.LockY = LockY ? YPos : null;
        camera.LockZ = LockZ ? ZPos : null;
    }
}
