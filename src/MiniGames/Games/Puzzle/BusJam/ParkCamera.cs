namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// Stands the camera so that the whole car park, road, slots and queue fill the screen between the bars at its top
/// and bottom, at any screen shape.
/// </summary>
public sealed class ParkCamera : Behaviour
{
    private const float Tilt = 62;
    private const float TopBand = 0.15f;
    private const float BottomBand = 0.29f;
    private const float SideMargin = 0.02f;

    private float _aspect;

    /// <summary>The camera to place.</summary>
    public required VirtualCamera Camera { get; init; }

    /// <summary>The lowest corner (x, z) of what must show.</summary>
    public required Vector2 Min { get; init; }

    /// <summary>The highest corner (x, z) of what must show.</summary>
    public required Vector2 Max { get; init; }

    protected override void OnStart() => Fit();

    protected override void OnAfterFrame()
    {
        if (MathF.Abs(Screen.Aspect - _aspect) > 1e-3f)
            Fit();
    }

    private void Fit()
    {
        _aspect = Screen.Aspect;
        var tanHigh = MathF.Tan(Camera.FieldOfView / 2 * MathF.PI / 180);
        var tanWide = tanHigh * _aspect * (1 - SideMargin);
        // The band between the bars, as slopes of the view: the top bar takes more than the bottom one.
        var (top, bottom) = (tanHigh * (1 - 2 * TopBand), -tanHigh * (1 - 2 * BottomBand));
        var tilt = Tilt * MathF.PI / 180;
        var forward = new Vector3(0, -MathF.Sin(tilt), MathF.Cos(tilt));
        var up = new Vector3(0, MathF.Cos(tilt), MathF.Sin(tilt));
        var centreX = (Min.X + Max.X) / 2;
        var lookZ = (Min.Y + Max.Y) / 2;
        var distance = 20f;
        for (var pass = 0; pass < 30; pass++)
        {
            var eye = new Vector3(centreX, 0, lookZ) - forward * distance;
            var (high, low, wide) = (float.MinValue, float.MaxValue, 0f);
            foreach (var corner in (ReadOnlySpan<Vector3>)[new(Min.X, 0, Min.Y), new(Max.X, 0, Min.Y), new(Min.X, 0, Max.Y), new(Max.X, 0, Max.Y)])
            {
                var offset = corner - eye;
                var depth = Vector3.Dot(offset, forward);
                var slope = Vector3.Dot(offset, up) / depth;
                (high, low) = (MathF.Max(high, slope), MathF.Min(low, slope));
                wide = MathF.Max(wide, MathF.Abs(offset.X - (centreX - eye.X)) / depth);
            }

            // Shift the aim to centre the scene in the band, and move back or in to fill it.
            var band = top - bottom;
            var spread = MathF.Max((high - low) / band, wide / tanWide);
            lookZ += ((high + low) / 2 - (top + bottom) / 2) * distance * 0.8f;
            distance *= 1 + (spread - 1) * 0.8f;
        }

        Camera.Transform.Position = new Vector3(centreX, 0, lookZ) - forward * distance;
        Camera.Transform.LookAt(new Vector3(centreX, 0, lookZ));
    }
}
