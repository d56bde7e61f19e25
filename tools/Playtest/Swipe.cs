namespace Playtest;

/// <summary>A finger pressed at one point and drawn straight to another over a set time, then lifted.</summary>
internal sealed class Swipe(float seconds)
{
    private float _elapsed = -1;
    private Vector2 _from;
    private Vector2 _to;

    /// <summary>Whether the finger is still on its way.</summary>
    public bool IsOn => _elapsed >= 0;

    /// <summary>Presses at <paramref name="from"/>; the next steps draw the finger on to <paramref name="to"/>.</summary>
    public void Begin(PlaySession session, Vector2 from, Vector2 to)
    {
        (_from, _to, _elapsed) = (from, to, 0);
        session.Press(from);
    }

    /// <summary>Forgets a swipe under way, as when a new attempt begins.</summary>
    public void Cancel() => _elapsed = -1;

    /// <summary>Moves the finger on by <paramref name="dt"/> of the player's own time, and lifts it at the end.</summary>
    public void Step(PlaySession session, float dt)
    {
        _elapsed += dt;
        var t = MathF.Min(_elapsed / seconds, 1);
        var at = Vector2.Lerp(_from, _to, t);
        if (t < 1)
            session.Move(at);
        else
        {
            session.Release(at);
            _elapsed = -1;
        }
    }
}
