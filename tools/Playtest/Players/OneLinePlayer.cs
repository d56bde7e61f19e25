using MiniGames.Games.Puzzle.OneLine;

namespace Playtest.Players;

/// <summary>
/// Looks at the figure, works out a way to draw it in one stroke from the lines, arrows and double lines it shows,
/// then presses on the first dot and drags through the dots one after another at a person's pace. Played badly, it
/// picks a way that runs into a dot where no line goes on, and lets go there.
/// </summary>
internal sealed class OneLinePlayer : IScriptedPlayer
{
    private const float Reaction = 0.6f;

    // How fast the finger travels over the screen, in logical pixels a second.
    private const float FingerSpeed = 500;

    private PathReader? _board;
    private List<Vector3>? _route;
    private int _next;
    private float _waited;
    private Vector2 _finger;
    private bool _done;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<PathReader>() is not { Lines.Count: > 0 } reader)
            return;
        if (reader != _board)
            (_board, _route, _waited, _done) = (reader, null, 0, false);
        if (_done)
            return;

        if (_route is null)
        {
            _waited += session.Host.FrameTime;
            if (_waited < Reaction)
                return;
            var figure = Figure.Of(reader);
            _route = toLose ? figure.DeadEnd() : figure.OneStroke();
            if (_route is null || _route.Count < 2)
            {
                _done = true;
                return;
            }

            _finger = PlaySession.OnScreen(_route[0]);
            session.Press(_finger);
            _next = 1;
            return;
        }

        var target = PlaySession.OnScreen(_route[_next]);
        var step = FingerSpeed * session.Host.FrameTime;
        var toGo = target - _finger;
        if (toGo.Length() > step)
        {
            _finger += Vector2.Normalize(toGo) * step;
            session.Move(_finger);
            return;
        }

        _finger = target;
        session.Move(_finger);
        if (++_next < _route.Count)
            return;

        session.Release(_finger);
        _done = true;
    }

    /// <summary>The figure as it shows on the board: its dots and lines, the arrows and how often each is drawn.</summary>
    private sealed class Figure
    {
        private const int Budget = 2_000_000;

        private readonly List<Vector3> _dots = [];
        private readonly List<(int A, int B, int Times, bool OneWay)> _lines = [];
        private int[] _left = [];
        private int _visits;

        public static Figure Of(PathReader reader)
        {
            var figure = new Figure();
            foreach (var line in reader.Lines)
            {
                var way = line.GetWayModel();
                figure._lines.Add((figure.Dot(line.ChildPos(0)), figure.Dot(line.ChildPos(1)), way.PathTag, way.IsOneWay));
            }

            figure._left = [.. figure._lines.Select(line => line.Times)];
            return figure;
        }

        /// <summary>A way through every line as often as it is drawn, or null if none is found.</summary>
        public List<Vector3>? OneStroke()
        {
            var total = _lines.Sum(line => line.Times);
            foreach (var start in Starts())
            {
                var path = new List<int> { start };
                _visits = 0;
                if (Search(start, total, path))
                    return [.. path.Select(dot => _dots[dot])];
            }

            return null;
        }

        /// <summary>A way that stops at a dot where no line goes on while lines are left.</summary>
        public List<Vector3>? DeadEnd()
        {
            var total = _lines.Sum(line => line.Times);
            for (var start = 0; start < _dots.Count; start++)
            {
                var path = new List<int> { start };
                _visits = 0;
                if (Stuck(start, total, path))
                    return [.. path.Select(dot => _dots[dot])];
            }

            return null;
        }

        private int Dot(Vector3 at)
        {
            var index = _dots.FindIndex(dot => Vector3.Distance(dot, at) < 0.01f);
            if (index >= 0)
                return index;
            _dots.Add(at);
            return _dots.Count - 1;
        }

        /// <summary>Dots with an odd number of strokes first, as one of them must begin a figure that has any.</summary>
        private IEnumerable<int> Starts()
        {
            var degree = new int[_dots.Count];
            foreach (var (a, b, times, _) in _lines)
            {
                degree[a] += times;
                degree[b] += times;
            }

            return Enumerable.Range(0, _dots.Count).OrderBy(dot => degree[dot] % 2 == 1 ? 0 : 1);
        }

        private bool Search(int at, int left, List<int> path)
        {
            if (left == 0)
                return true;
            if (++_visits > Budget || !AllReachable(at))
                return false;

            for (var i = 0; i < _lines.Count; i++)
            {
                if (_left[i] == 0 || Across(i, at) is not { } to)
                    continue;
                _left[i]--;
                path.Add(to);
                if (Search(to, left - 1, path))
                    return true;
                path.RemoveAt(path.Count - 1);
                _left[i]++;
            }

            return false;
        }

        private bool Stuck(int at, int left, List<int> path)
        {
            var moved = false;
            for (var i = 0; i < _lines.Count && ++_visits < Budget; i++)
            {
                if (_left[i] == 0 || Across(i, at) is not { } to)
                    continue;
                moved = true;
                _left[i]--;
                path.Add(to);
                if (Stuck(to, left - 1, path))
                    return true;
                path.RemoveAt(path.Count - 1);
                _left[i]++;
            }

            return !moved && left > 0 && path.Count > 1;
        }

        /// <summary>Whether every line still to draw can be reached from a dot along lines still to draw.</summary>
        private bool AllReachable(int from)
        {
            var seen = new bool[_dots.Count];
            var queue = new Queue<int>();
            seen[from] = true;
            queue.Enqueue(from);
            while (queue.Count > 0)
            {
                var at = queue.Dequeue();
                for (var i = 0; i < _lines.Count; i++)
                {
                    if (_left[i] > 0 && Across(i, at) is { } to && !seen[to])
                    {
                        seen[to] = true;
                        queue.Enqueue(to);
                    }
                }
            }

            for (var i = 0; i < _lines.Count; i++)
            {
                if (_left[i] > 0 && !seen[_lines[i].A] && !seen[_lines[i].B])
                    return false;
            }

            return true;
        }

        /// <summary>The dot a line leads to from a dot, if it may be followed from there.</summary>
        private int? Across(int line, int from)
        {
            var (a, b, _, oneWay) = _lines[line];
            if (a == from)
                return b;
            if (b == from && !oneWay)
                return a;
            return null;
        }
    }
}
