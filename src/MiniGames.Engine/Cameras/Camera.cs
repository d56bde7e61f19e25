namespace MiniGames.Engine.Cameras;

/// <summary>
/// Looks along its forward axis and draws the layers of its mask. The main camera draws first; overlays draw on top
/// of it in rising <see cref="Depth"/>, each over a cleared depth buffer.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The live camera that is not an overlay, of the highest depth, if any.</summary>
    public static Camera? Main => Run.Current.Drawing.MainCamera;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Whether it projects straight, without perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the view's height in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The nearest distance it draws.</summary>
    public float Near { get; set; } = 0.3f;

    /// <summary>The farthest distance it draws.</summary>
    public float Far { get; set; } = 1000;

    /// <summary>The colour behind everything; overlays ignore it.</summary>
    public Color Background { get; set; } = Color.Hex(0x8FD3F4);

    /// <summary>The layers it draws.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Whether it draws over the main camera instead of being one.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Orders cameras of the same kind; higher wins as main and draws later as an overlay.</summary>
    public int Depth { get; set; }

    /// <summary>Logical pixels to one world unit at a distance of one, or always when orthographic.</summary>
    public float PixelsPerUnit => Screen.Height / 2f /
        (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Angles.ToRadians / 2));

    /// <summary>Takes a point of the world to the screen; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation).Turn(world - Transform.Position);
        var scale = Orthographic ? PixelsPerUnit : PixelsPerUnit / local.Z;
        return new(Screen.Width / 2f + local.X * scale, Screen.Height / 2f + local.Y * scale, local.Z);
    }

    /// <summary>Takes a screen point, whose z is a distance in front of the camera, to the world.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var scale = Orthographic ? PixelsPerUnit : PixelsPerUnit / screen.Z;
        var local = new Vector3((screen.X - Screen.Width / 2f) / scale, (screen.Y - Screen.Height / 2f) / scale, screen.Z);
        return Transform.Position + Transform.Rotation.Turn(local);
    }

    /// <summary>The ray from the camera through a screen point.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        if (Orthographic)
            return new(ScreenToWorld(new(screen, 0)), Transform.Forward);

        var far = ScreenToWorld(new(screen, 1));
        return new(Transform.Position, (far - Transform.Position).Normalized());
    }

    /// <summary>From the world to the camera's own space: x right, y up, z forward.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(Transform.Rotation) *
                             Matrix4x4.CreateTranslation(Transform.Position), out var view);
            return view;
        }
    }

    private protected override void LiveChanged() => Run.Current.Drawing.Track(this);
}
