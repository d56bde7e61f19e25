/*
 * Builds camera-facing or flat strips for drawers such as a trail. A caller runs Begin, then Add
 * for each point in path order, then Draw. Draw first has Joint work out two edge pairs per point,
 * _entry for the segment arriving and _exit for the one leaving, and add cap and join fans on the
 * way. It then spans each segment with a quad from one point's _exit to the next one's _entry. The
 * five arrays share one index, and only the first Count places are valid.
 */
namespace MiniGames.Engine.Effects;

/// <summary>
/// Turns a row of points with widths and colours into a strip of triangles that faces the camera or lies flat on a
/// plane, with mitred or round joins and flat or round caps. Its buffers grow to the longest row and stay.
/// </summary>
internal sealed class Ribbon
{
    private const float Tiny = 1e-6f;
    private const int CapSteps = 8;
    /// <summary>
    /// Eight steps over a half circle are 22.5° each, the same fineness as JoinStep.
    /// </summary>
    private const float JoinStep = MathF.PI / 8;
    private const float MiterLimit = 3;

    private Vector3[] _points = new Vector3[16];
    private float[] _widths = new float[16];
    private uint[] _colors = new uint[16];
    private (Vector3 Left, Vector3 Right)[] _entry = new (Vector3, Vector3)[16];
    private (Vector3 Left, Vector3 Right)[] _exit = new (Vector3, Vector3)[16];

    /// <summary>The points taken so far.</summary>
    public int Count { get; private set; }

    /// <summary>Where the strip starts again.</summary>
    public void Begin() => Count = 0;

    /// <summary>Takes the next point, unless it lies on the one before.</summary>
    public void Add(Vector3 point, float width, Color color)
    {
        // Compares squares, so a point within 0.001 units of the last kept one is dropped along
        // with its width and colour. Neighbours therefore stay apart, and Joint can take a
        // direction from each pair.
        if (Count > 0 && Vector3.DistanceSquared(point, _points[Count - 1]) < Tiny)
            return;

        if (Count == _points.Length)
        {
            var size = Count * 2;
            Array.Resize(ref _points, size);
            Array.Resize(ref _widths, size);
            Array.Resize(ref _colors, size);
            Array.Resize(ref _entry, size);
            Array.Resize(ref _exit, size);
        }

        (_points[Count], _widths[Count], _colors[Count]) = (point, MathF.Max(width, 0), color.Pack());
        Count++;
    }

    /// <summary>Adds the strip's triangles; <paramref name="plane"/> is the normal it lies flat on, if any.</summary>
    public void Draw(FlatList list, in FlatStyle style, Camera camera, bool loop, bool roundJoins, bool roundCaps,
        Vector3? plane)
    {
        var count = Count;
        // A closing point that repeats the first would make a segment of no length. Three points
        // whose last equals the first drop to two here, and the next line then draws them as an
        // open line.
        if (loop && count > 2 && Vector3.DistanceSquared(_points[0], _points[count - 1]) < 1e-8f)
            count--;
        loop &= count > 2;
        if (count == 0)
            return;

        if (count == 1)
        {
            if (roundCaps)
                Dot(list, style, Facing(camera, _points[0], plane));
            return;
        }

        // Every joint must be done before the quads, since a quad reads the next point's _entry
        // and a loop's last quad reads _entry[0].
        for (var i = 0; i < count; i++)
            Joint(list, style, camera, plane, i, count, loop, roundJoins, roundCaps);

        // Four points make three segments when open and four in a loop, where the modulo below
        // leads the last one back to point 0.
        var segments = loop ? count : count - 1;
        for (var i = 0; i < segments; i++)
        {
            var next = (i + 1) % count;
            var (from, to) = (_exit[i], _entry[next]);
            // The texture's u advances evenly per segment, whatever its length.
            var (u0, u1) = ((float)i / segments, (float)(i + 1) / segments);
            list.Quad(style, new(from.Left, new(u0, 0), _colors[i]), new(to.Left, new(u1, 0), _colors[next]),
                new(to.Right, new(u1, 1), _colors[next]), new(from.Right, new(u0, 1), _colors[i]));
        }
    }

    private static Vector3 Facing(Camera camera, Vector3 point, Vector3? plane) =>
        plane ?? (camera.Orthographic ? -camera.Transform.Forward : (camera.Transform.Position - point).Normalized());

    private static Vector3 Side(Vector3 direction, Vector3 facing)
    {
        // The cross product vanishes when the line points straight along the facing direction; the
        // Y axis then stands in for it.
        var side = Vector3.Cross(direction, facing).Normalized();
        return side == Vector3.Zero ? Vector3.Cross(direction, Vector3.UnitY).Normalized() : side;
    }

    private void Joint(FlatList list, in FlatStyle style, Camera camera, Vector3? plane, int i, int count, bool loop,
        bool roundJoins, bool roundCaps)
    {
        var point = _points[i];
        var half = _widths[i] / 2;
        var facing = Facing(camera, point, plane);
        var hasIn = loop || i > 0;
        var hasOut = loop || i < count - 1;
        var into = hasIn ? (point - _points[(i - 1 + count) % count]).Normalized() : Vector3.Zero;
        var onward = hasOut ? (_points[(i + 1) % count] - point).Normalized() : Vector3.Zero;

        if (!hasIn || !hasOut)
        {
            var along = hasIn ? into : onward;
            // An open end has one neighbour, so its edges lie square to that segment. The cap's
            // half turn goes from one edge to the other by way of the direction leading away from
            // the strip: backwards at the start, onwards at the end.
            var side = Side(along, facing) * half;
            _entry[i] = _exit[i] = (point + side, point - side);
            if (roundCaps)
                Arc(list, style, point, point, side, hasIn ? along * half : -along * half, MathF.PI, CapSteps, _colors[i]);
            return;
        }

        var (before, after) = (Side(into, facing), Side(onward, facing));
        var miter = (before + after).Normalized();
        if (miter == Vector3.Zero)
            miter = before;
        // The dot product is the cosine of half the turn, so this length keeps both segments at
        // full width: 1.41 times half at a right angle. Beyond roughly 141° the limit holds it at
        // three times half.
        var reach = half / MathF.Max(Vector3.Dot(miter, before), 1 / MiterLimit);
        // Positive when the path turns towards the side stored as Left. It is near zero on a
        // straight run and on an exact reversal, and both take the plain mitre.
        var bend = Vector3.Dot(onward, before);
        if (!roundJoins || MathF.Abs(bend) < 1e-3f)
        {
            _entry[i] = _exit[i] = (point + miter * reach, point - miter * reach);
            return;
        }

        // The inner side meets at the mitre point; the outer side is rounded by a fan from it.
        var turnsLeft = bend > 0;
        var inner = point + (turnsLeft ? miter : -miter) * reach;
        // Offsets to the outer corners of the arriving and the leaving segment; the wedge between
        // them is what the fan fills.
        var (outIn, outOut) = turnsLeft ? (-before * half, -after * half) : (before * half, after * half);
        _entry[i] = turnsLeft ? (inner, point + outIn) : (point + outIn, inner);
        _exit[i] = turnsLeft ? (inner, point + outOut) : (point + outOut, inner);

        // Tiny keeps a zero width from dividing by zero, and the clamp keeps rounding from pushing
        // Acos out of its domain.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(outIn, outOut) / (half * half + Tiny), -1, 1));
        // Removes from outOut its part along outIn, leaving the perpendicular axis that Arc needs
        // to sweep from one to the other.
        var towards = (outOut - outIn * (Vector3.Dot(outIn, outOut) / (half * half + Tiny))).Normalized() * half;
        Arc(list, style, inner, point, outIn, towards, angle, Math.Max(1, (int)MathF.Ceiling(angle / JoinStep)), _colors[i]);
    }

    /// <summary>A fan from <paramref name="hub"/> over the arc about <paramref name="centre"/> from a towards b.</summary>
    private static void Arc(FlatList list, in FlatStyle style, Vector3 hub, Vector3 centre, Vector3 a, Vector3 b,
        float angle, int steps, uint color)
    {
        // The points follow a circle only if a and b are perpendicular and equally long. A cap's
        // hub is the centre itself; a round join's is the inner corner.
        var previous = centre + a;
        for (var k = 1; k <= steps; k++)
        {
            var (sin, cos) = MathF.SinCos(angle * k / steps);
            var next = centre + a * cos + b * sin;
            list.Triangle(style, new(hub, new(0.5f, 0.5f), color), new(previous, new(0.5f, 0), color),
                new(next, new(0.5f, 1), color));
            previous = next;
        }
    }

    private void Dot(FlatList list, in FlatStyle style, Vector3 facing)
    {
        var half = _widths[0] / 2;
        // A lone point has no direction, so the X axis serves as one; the full turn takes 16
        // steps.
        var side = Side(Vector3.UnitX, facing) * half;
        var up = Vector3.Cross(facing, side).Normalized() * half;
        Arc(list, style, _points[0], _points[0], side, up, MathF.Tau, CapSteps * 2, _colors[0]);
    }
}
