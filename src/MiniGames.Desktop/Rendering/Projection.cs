namespace MiniGames.Desktop.Rendering;

/// <summary>Projections to OpenGL's clip space, for row vectors and a view that looks down its negative z.</summary>
internal static class Projection
{
    /// <summary>A camera's view: the world is left-handed, so z is flipped here and nowhere else.</summary>
    public static Matrix4x4 View(Camera camera) => camera.ViewMatrix * Matrix4x4.CreateScale(1, 1, -1);

    public static Matrix4x4 Of(Camera camera, float aspect)
    {
        if (camera.Orthographic)
        {
            var half = camera.OrthographicSize;
            return Orthographic(-half * aspect, half * aspect, -half, half, camera.Near, camera.Far);
        }

        return Perspective(camera.FieldOfView, aspect, camera.Near, camera.Far);
    }

    /// <summary>A perspective of the given vertical field of view in degrees.</summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var f = 1 / MathF.Tan(fieldOfView * Angles.ToRadians / 2);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (near - far), -1,
            0, 0, 2 * far * near / (near - far), 0);
    }

    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) =>
        new(
            2 / (right - left), 0, 0, 0,
            0, 2 / (top - bottom), 0, 0,
            0, 0, -2 / (far - near), 0,
            -(right + left) / (right - left), -(top + bottom) / (top - bottom), -(far + near) / (far - near), 1);
}
