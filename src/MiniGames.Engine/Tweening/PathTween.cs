/*
 * Moves a transform along samples keyed by the distance covered, so equal eased progress covers
 * equal length however the waypoints are spaced. Begin builds the samples once, when the delay has
 * passed, so options that shape them must be set earlier. Show turns progress into a distance,
 * finds the samples around it, places the mover and reports waypoints.
 */
namespace MiniGames.Engine.Tweening;

/// <summary>A move through waypoints at an even pace. Waypoint 0 is where the mover starts.</summary>
public sealed class PathTween : Tween
{
    private const int Subdivisions = 10;

    private readonly Transform _mover;
    private readonly bool _isLocal;
    private readonly List<Vector3> _waypoints;
    private readonly int _stepsPerLeg;
    private readonly List<(Vector3 Point, float Distance)> _samples = [];
    private Action<int>? _waypointReached;
    private int _lastWaypoint = -1;
    private bool _isBySpeed;
    private bool _facesAhead;

    internal PathTween(Transform mover, bool isLocal, IEnumerable<Vector3> waypoints, float duration, PathType type)
        : base(mover, duration) =>
        (_mover, _isLocal, _waypoints, _stepsPerLeg) = (mover, isLocal, [.. waypoints], type == PathType.Linear ? 1 : Subdivisions);

    private Vector3 MoverPosition => _isLocal ? _mover.LocalPosition : _mover.Position;

    /// <summary>Calls back with the number of each waypoint as it is reached.</summary>
    public PathTween OnWaypoint(Action<int> callback)
    {
        _waypointReached += callback;
        return this;
    }

    /// <summary>Takes the duration as units a second. Not for use in a sequence, which must know lengths.</summary>
    public PathTween BySpeed()
    {
        _isBySpeed = true;
        return this;
    }

    /// <summary>Turns the mover's forward along the path.</summary>
    public PathTween FacingAhead()
    {
        _facesAhead = true;
        return this;
    }

    private protected override void Begin()
    {
        // An inserted start shifts the numbers that callbacks get: the first given waypoint then
        // becomes 1.
        if (_waypoints.Count < 2 || Vector3.Distance(_waypoints[0], MoverPosition) > 1e-4f)
            _waypoints.Insert(0, MoverPosition);

        _samples.Add((_waypoints[0], 0));
        for (var leg = 0; leg < _waypoints.Count - 1; leg++)
        {
            for (var step = 1; step <= _stepsPerLeg; step++)
            {
                // Each leg ends on the waypoint itself, so waypoint n is sample n * _stepsPerLeg.
                var point = step == _stepsPerLeg ? _waypoints[leg + 1] : OnLeg(leg, (float)step / _stepsPerLeg);
                _samples.Add((point, _samples[^1].Distance + Vector3.Distance(_samples[^1].Point, point)));
            }
        }

        // Duration held a speed until here: a path of 30 units at 5 a second lasts 6 seconds.
        if (_isBySpeed && Duration > 0)
            Duration = _samples[^1].Distance / Duration;
    }

    /// <summary>
    /// Lets the next pass report its waypoints from 0 again.
    /// </summary>
    private protected override void BeginPass(int pass) => _lastWaypoint = -1;

    private protected override void Show(float position, bool replaying)
    {
        // Clamping holds the mover on the path when an ease such as InBack leaves 0 to 1.
        var distance = Scalar.Clamp01(Eased(position)) * _samples[^1].Distance;
        var reached = 0;
        while (reached < _samples.Count - 1 && _samples[reached + 1].Distance <= distance)
            reached++;

        // At the last sample, next equals reached, and the pair steps back one so that there is
        // still a direction to face.
        var next = Math.Min(reached + 1, _samples.Count - 1);
        var (from, to) = (_samples[Math.Max(next - 1, 0)], _samples[next]);
        var between = Vector3.Lerp(from.Point, to.Point, Scalar.InverseLerp(from.Distance, to.Distance, distance));
        Place(reached == next ? to.Point : between, ahead: to.Point - from.Point);

        // A long frame may cross several waypoints; each is reported in order. With 10 steps a
        // leg, sample 23 reports up to waypoint 2. A callback may kill the tween, which stops the
        // rest.
        while (!replaying && IsAlive && _lastWaypoint < reached / _stepsPerLeg)
        {
            _lastWaypoint++;
            _waypointReached?.Invoke(_lastWaypoint);
        }
    }

    private void Place(Vector3 point, Vector3 ahead)
    {
        // Coinciding samples give no direction, so the rotation is left as it is.
        var turns = _facesAhead && ahead != Vector3.Zero;
        if (_isLocal)
            (_mover.LocalPosition, _mover.LocalRotation) = (point, turns ? Angles.Look(ahead) : _mover.LocalRotation);
        else
            _mover.Position = point;

        if (turns && !_isLocal)
            _mover.Rotation = Angles.Look(ahead);
    }

    private Vector3 OnLeg(int leg, float t)
    {
        var (b, c) = (_waypoints[leg], _waypoints[leg + 1]);
        // A missing neighbour at either end is mirrored: b = 0 and c = 4 give a = -4.
        var a = leg > 0 ? _waypoints[leg - 1] : 2 * b - c;
        var d = leg + 2 < _waypoints.Count ? _waypoints[leg + 2] : 2 * c - b;
        return Vectors.CatmullRom(a, b, c, d, t);
    }
}
