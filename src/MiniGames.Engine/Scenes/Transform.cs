namespace MiniGames.Engine.Scenes;

/// <summary>Position, rotation and scale of an object. Left-handed: x right, y up, z forward.</summary>
public sealed class Transform
{
    private Matrix4x4 _matrix;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _stale = true;
    private int _version;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The object it places.</summary>
    public SceneObject Object { get; }

    /// <summary>The transform of the object above, if any.</summary>
    public Transform? Parent => Object.Parent?.Transform;

    /// <summary>The position in the parent's space; in the UI, measured from the element's anchor.</summary>
    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>The rotation relative to the parent.</summary>
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation as Euler angles, read back in [0, 360).</summary>
    public Vector3 LocalEuler { get => LocalRotation.ToEuler(); set => LocalRotation = Angles.Euler(value); }

    /// <summary>The position in the world; in the UI, on the screen.</summary>
    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * value) : value;
    }

    /// <summary>The product of its own scale and all above it.</summary>
    public Vector3 Scale
    {
        get => Fresh()._scale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.Scale, whereFlat: LocalScale) : value;
    }

    /// <summary>The world rotation as Euler angles, read back in [0, 360).</summary>
    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Angles.Euler(value); }

    /// <summary>Its own x axis in the world.</summary>
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    /// <summary>Its own y axis in the world.</summary>
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Its own z axis in the world.</summary>
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>From its own space to the world.</summary>
    public Matrix4x4 Matrix => Fresh()._matrix;

    /// <summary>Changes whenever it, or anything above it, was moved.</summary>
    public int Version => Fresh()._version;

    /// <summary>The point of the parent's space from which the local position counts; UI anchors set it.</summary>
    internal Vector3 Origin { get; set => Change(ref field, value); }

    /// <summary>Takes a point of its own space to the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>Takes a point of the world to its own space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - Origin - LocalPosition;
        return Divide(Quaternion.Conjugate(LocalRotation).Turn(offset), LocalScale, whereFlat: Vector3.Zero);
    }

    /// <summary>Moves it along its own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns it about its own axes by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Angles.Euler(angles));

    /// <summary>Swings it about an axis through a point of the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Angles.About(axis, degrees);
        (Position, Rotation) = (point + turn.Turn(Position - point), Quaternion.Normalize(turn * Rotation));
    }

    /// <summary>Turns its forward towards a point of the world.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Angles.Look(point - Position, up);
    }

    internal void Invalidate()
    {
        if (_stale)
            return;

        _stale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale, Vector3 whereFlat) => new(
        scale.X == 0 ? whereFlat.X : value.X / scale.X,
        scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
        scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z);

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private Transform Fresh()
    {
        if (!_stale)
            return this;

        _matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        _matrix.Translation = Origin + LocalPosition;
        (_rotation, _scale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
            (_matrix, _rotation, _scale) = (_matrix * parent._matrix, parent._rotation * _rotation, _scale * parent._scale);

        _stale = false;
        _version++;
        return this;
    }
}
