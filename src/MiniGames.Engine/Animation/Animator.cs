namespace MiniGames.Engine.Animation;

/// <summary>
/// Plays named states of clips on the tree below its object. Parameters (triggers, bools, ints and floats) choose
/// the transitions, which cross-fade between the two poses. Clip events reach listeners by name. Values that a clip
/// of some state drives go back to their first values in a state whose clip leaves them alone.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The "from" of a transition that may be taken from any state.</summary>
    public const string AnyState = "*";

    /// <summary>The cross-fade of a transition that names none.</summary>
    public const float DefaultFade = 0.15f;

    private const int AnyIndex = -1;

    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorTransition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly Dictionary<string, Action?> _listeners = [];
    private readonly List<Channel> _channels = [];
    private Vector4[] _from = [], _to = [], _out = [];
    private bool[] _fromHas = [], _toHas = [], _outHas = [];
    private bool _isBound;
    private int _current = AnyIndex;
    private double _time;
    private int _fading = AnyIndex;
    private double _fadingTime;
    private float _fadeLength, _fadeElapsed;
    private bool _isFading;
    private int _moves;

    /// <summary>Raised with the name of each clip event, after the listeners of that name.</summary>
    public event Action<string>? EventRaised;

    /// <summary>A factor on the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs on unscaled time, so that it plays on while the game is slowed or stopped.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The states; the first is where it begins.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The state that plays, or the one being faded to; null before any state is added.</summary>
    public AnimatorState? CurrentState => _current >= 0 ? _states[_current] : _states.Count > 0 ? _states[0] : null;

    /// <summary>The current state's time in passes of its clip: 0.5 halfway through the first pass, 1.5 through the second.</summary>
    public float NormalizedTime => CurrentState is { } state ? (float)(_time / state.Clip.Length) : 0;

    /// <summary>Whether a cross-fade is under way.</summary>
    public bool IsInTransition => _isFading;

    /// <summary>Adds a state; the first one added is where it begins.</summary>
    public Animator State(string name, AnimationClip clip, float speed = 1)
    {
        if (IndexOf(name) >= 0)
            throw new ArgumentException($"The animator already has a state {name}.");
        _states.Add(new AnimatorState(name, clip, speed));
        _isBound = false;
        return this;
    }

    /// <summary>
    /// Adds a transition, from a state or from <see cref="AnyState"/>, taken when every condition holds and, with an
    /// <paramref name="exitTime"/> (in passes), once the state has played that far. Earlier transitions come first.
    /// </summary>
    public Animator Transition(string from, string to, Condition[]? when = null, float fade = DefaultFade, float exitTime = -1)
    {
        var source = from == AnyState ? AnyIndex : IndexOrThrow(from);
        when ??= [];
        if (when.Length == 0 && exitTime < 0)
            throw new ArgumentException($"The transition from {from} to {to} needs a condition or an exit time.");
        _transitions.Add(new AnimatorTransition(source, IndexOrThrow(to), when, fade, exitTime));
        return this;
    }

    /// <summary>Calls <paramref name="listener"/> each time a clip raises the named event.</summary>
    public Animator On(string eventName, Action listener)
    {
        _listeners[eventName] = _listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    /// <summary>Stops calling a listener.</summary>
    public void Off(string eventName, Action listener)
    {
        if (_listeners.TryGetValue(eventName, out var listeners))
            _listeners[eventName] = listeners - listener;
    }

    /// <summary>Sets a trigger, which stays set until a transition uses it up.</summary>
    public void SetTrigger(string name) => _parameters[name] = 1;

    /// <summary>Clears a trigger that no transition has used.</summary>
    public void ResetTrigger(string name) => _parameters[name] = 0;

    /// <summary>Sets a bool.</summary>
    public void SetBool(string name, bool value) => _parameters[name] = value ? 1 : 0;

    /// <summary>Sets an integer.</summary>
    public void SetInteger(string name, int value) => _parameters[name] = value;

    /// <summary>Sets a float.</summary>
    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>A bool; false if never set.</summary>
    public bool GetBool(string name) => _parameters.GetValueOrDefault(name) != 0;

    /// <summary>An integer; 0 if never set.</summary>
    public int GetInteger(string name) => (int)_parameters.GetValueOrDefault(name);

    /// <summary>A float; 0 if never set.</summary>
    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Whether the named state plays, or is being faded to.</summary>
    public bool IsPlaying(string state) => CurrentState?.Name == state;

    /// <summary>Jumps to a state at a normalised time, without a fade.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(IndexOrThrow(state), normalizedTime, fade: 0);

    /// <summary>Fades to a state over <paramref name="seconds"/>, starting it at a normalised time.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0) =>
        Enter(IndexOrThrow(state), normalizedTime, seconds);

    internal void Advance()
    {
        if (_states.Count == 0)
            return;
        if (!_isBound)
            Bind();
        if (_current < 0)
            Enter(0, 0, 0);

        var seconds = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        var state = _states[_current];
        var before = _time;
        _time += seconds * state.Speed;
        if (_isFading)
        {
            _fadingTime += seconds * (_fading >= 0 ? _states[_fading].Speed : 0);
            _fadeElapsed += seconds;
            _isFading = _fadeElapsed < _fadeLength;
        }

        // Listeners see the pose of the moment they hear of; a change of state they or a transition make shows at once.
        ShowPose();
        var moves = _moves;
        RaiseEvents(state.Clip, before, _time);
        TakeTransition();
        if (_moves != moves)
            ShowPose();
    }

    private protected override void LiveChanged() => Run.Current.Animating.Track(this);

    private void Enter(int state, float normalizedTime, float fade)
    {
        if (fade > 0 && _current >= 0)
        {
            if (_isFading)
            {
                // Interrupted in the middle of a fade: fade on from the pose it showed last.
                Array.Copy(_out, _from, _out.Length);
                Array.Copy(_outHas, _fromHas, _outHas.Length);
                _fading = AnyIndex;
            }
            else
            {
                (_fading, _fadingTime) = (_current, _time);
            }

            (_isFading, _fadeLength, _fadeElapsed) = (true, fade, 0);
        }
        else
        {
            _isFading = false;
        }

        _current = state;
        _time = normalizedTime * _states[state].Clip.Length;
        _moves++;
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            if (transition.From == AnyIndex
                    ? transition.To == _current && !transition.HasTrigger
                    : transition.From != _current)
                continue;
            if (transition.HasExitTime && NormalizedTime < transition.ExitTime)
                continue;
            if (!AllHold(transition.When))
                continue;

            foreach (var condition in transition.When)
            {
                if (condition.Test == ConditionTest.Trigger)
                    _parameters[condition.Parameter] = 0;
            }

            Enter(transition.To, 0, transition.Fade);
            return;
        }
    }

    private bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (!condition.Holds(_parameters.GetValueOrDefault(condition.Parameter)))
                return false;
        }

        return true;
    }

    private void RaiseEvents(AnimationClip clip, double from, double to)
    {
        var events = clip.Events;
        if (events.Count == 0 || to <= from)
            return;

        var moves = _moves;
        var length = clip.Length;
        if (!clip.Loop)
        {
            (from, to) = (Math.Min(from, length), Math.Min(to, length));
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                if (e.Time >= from && (e.Time < to || to >= length) && from < to && !Raise(e.Name, moves))
                    return;
            }

            return;
        }

        var (first, last) = ((long)Math.Floor(from / length), (long)Math.Floor(to / length));
        for (var pass = first; pass <= last; pass++)
        {
            var low = pass == first ? from - pass * length : 0;
            var high = pass == last ? to - pass * length : length;
            for (var i = 0; i < events.Count; i++)
            {
                var e = events[i];
                var at = e.Time >= length ? 0 : e.Time;
                if (at >= low && at < high && !Raise(e.Name, moves))
                    return;
            }
        }
    }

    /// <summary>Tells the listeners; false once one of them has moved the animator to another state.</summary>
    private bool Raise(string name, int moves)
    {
        if (_listeners.TryGetValue(name, out var listeners))
            Guard.Each(listeners);
        Guard.Each(EventRaised, name);
        return _moves == moves;
    }

    private void ShowPose()
    {
        var current = _states[_current];
        Sample(current, _time, _to, _toHas);
        if (_isFading && _fading >= 0)
            Sample(_states[_fading], _fadingTime, _from, _fromHas);

        var share = _isFading ? _fadeElapsed / _fadeLength : 1;
        share = share * share * (3 - 2 * share);
        for (var i = 0; i < _channels.Count; i++)
        {
            var channel = _channels[i];
            var to = _toHas[i] ? _to[i] : channel.Rest;
            if (!_toHas[i] && !channel.HasRest)
                continue;

            if (_isFading && (_fromHas[i] || channel.HasRest))
                to = Pose.Blend(channel.Kind, _fromHas[i] ? _from[i] : channel.Rest, to, share);
            (_out[i], _outHas[i]) = (to, true);
            channel.Apply(to);
        }
    }

    private void Sample(AnimatorState state, double time, Vector4[] values, bool[] has)
    {
        Array.Clear(has);
        var clip = state.Clip;
        var at = (float)(clip.Loop ? time - Math.Floor(time / clip.Length) * clip.Length : Math.Clamp(time, 0, clip.Length));
        for (var t = 0; t < clip.Tracks.Count; t++)
        {
            var channel = state.Channels[t];
            if (channel < 0)
                continue;
            values[channel] = clip.Tracks[t].Sample(at);
            has[channel] = true;
        }
    }

    private void Bind()
    {
        foreach (var state in _states)
        {
            var tracks = state.Clip.Tracks;
            state.Channels = new int[tracks.Count];
            for (var t = 0; t < tracks.Count; t++)
                state.Channels[t] = ChannelOf(tracks[t], state.Clip);
        }

        var count = _channels.Count;
        (_from, _to, _out) = (new Vector4[count], new Vector4[count], new Vector4[count]);
        (_fromHas, _toHas, _outHas) = (new bool[count], new bool[count], new bool[count]);
        _isBound = true;
    }

    private int ChannelOf(Track track, AnimationClip clip)
    {
        if (Find(track.Path) is not { } target)
        {
            Log.Warning($"{Object.Name}: {clip.Name} animates {track.Path}, which is not there.");
            return -1;
        }

        var existing = _channels.FindIndex(channel => channel.Matches(target, track));
        if (existing >= 0)
            return existing;

        BlendShapes? shapes = null;
        var shapeIndex = -1;
        if (track.Kind == TrackKind.BlendShape
            && ((shapes = target.Find<BlendShapes>()) is null || (shapeIndex = shapes.Shapes.IndexOf(track.ShapeName)) < 0))
        {
            Log.Warning($"{Object.Name}: {clip.Name} animates the blend shape {track.ShapeName} of {track.Path}, which has none.");
            return -1;
        }

        var made = new Channel(target, track, shapes, shapeIndex);
        made.NoteRest();
        _channels.Add(made);
        return _channels.Count - 1;
    }

    private SceneObject? Find(string path)
    {
        var found = Object;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan()[range];
            if (name.IsEmpty)
                continue;

            SceneObject? next = null;
            foreach (var child in found.Children)
            {
                if (name.SequenceEqual(child.Name))
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
                return null;
            found = next;
        }

        return found;
    }

    private int IndexOf(string state)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            if (_states[i].Name == state)
                return i;
        }

        return -1;
    }

    private int IndexOrThrow(string state) =>
        IndexOf(state) is >= 0 and var index ? index : throw new ArgumentException($"The animator has no state {state}.");
}
