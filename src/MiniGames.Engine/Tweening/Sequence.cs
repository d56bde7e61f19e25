namespace MiniGames.Engine.Tweening;

/// <summary>Tweens and calls on one time line. It takes its members over: they play, pause and die with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastStart;

    internal Sequence() : base(null, 0)
    {
    }

    /// <summary>Also true once everything that its members change has been destroyed.</summary>
    internal override bool IsOrphaned
    {
        get
        {
            var anyOrphan = false;
            foreach (var (_, member) in _members)
            {
                if (member.IsOrphaned)
                    anyOrphan = true;
                else if (member.Target is not null)
                    return base.IsOrphaned;
            }

            return anyOrphan || base.IsOrphaned;
        }
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Plays a tween at a time of the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Passes == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        Run.Current.Tweens.Remove(tween);
        _members.Insert(_members.FindLastIndex(member => member.Start <= time) + 1, (time, tween));
        Duration = MathF.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    /// <summary>Lets time pass after everything so far.</summary>
    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    /// <summary>Calls back after everything so far.</summary>
    public Sequence Call(Action callback) => Append(After(0, callback));

    /// <summary>Calls back at a time of the sequence.</summary>
    public Sequence CallAt(float time, Action callback) => Insert(time, After(0, callback));

    private protected override void BeginPass(int pass)
    {
        if (LoopType == LoopType.Yoyo && pass % 2 == 1)
            return;

        for (var i = _members.Count - 1; i >= 0; i--)
            _members[i].Tween.Rewind();
    }

    private protected override void Show(float position, bool replaying)
    {
        if (position > 1)
            position -= MathF.Ceiling(position) - 1;

        if (replaying)
            ShowBackwards(position * Duration);
        else
            ShowForwards(position * Duration, isEnd: position == 1);
    }

    private void ShowForwards(float time, bool isEnd)
    {
        for (var i = 0; i < _members.Count && IsAlive; i++)
        {
            var (start, member) = _members[i];
            if (member.IsAlive && !member.IsOrphaned)
                member.Seek(isEnd ? double.PositiveInfinity : time - start);
        }
    }

    // Members not yet reached go back to their starts, last first, before those that are reached overwrite them.
    private void ShowBackwards(float time)
    {
        for (var i = _members.Count - 1; i >= 0 && _members[i].Start > time; i--)
            _members[i].Tween.Scrub(0);
        for (var i = 0; i < _members.Count && _members[i].Start <= time; i++)
            _members[i].Tween.Scrub(time - _members[i].Start);
    }
}
