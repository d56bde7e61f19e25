namespace MiniGames.Engine.Input;

/// <summary>Collects what the host saw and lets one press or release through a frame, so that no click is lost.</summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Point, bool Down)> _edges = new();
    private Vector2 _position;
    private bool _down;
    private float _wheel;
    private Key _keys;

    /// <summary>The pointer is at a screen point.</summary>
    public void Move(Vector2 point) => _position = point;

    /// <summary>The pointer went down at a screen point.</summary>
    public void Press(Vector2 point) => Edge(point, down: true);

    /// <summary>The pointer came up at a screen point.</summary>
    public void Release(Vector2 point) => Edge(point, down: false);

    /// <summary>The wheel turned; positive is away from the player.</summary>
    public void Scroll(float notches) => _wheel += notches;

    /// <summary>A key went down.</summary>
    public void Type(Key key) => _keys |= key;

    internal void Deliver()
    {
        var (point, down) = _edges.TryDequeue(out var edge) ? edge : (_position, _down);
        Pointer.Set(point, down, _wheel);
        Keyboard.Set(_keys);
        (_wheel, _keys) = (0, Key.None);
    }

    private void Edge(Vector2 point, bool down)
    {
        _position = point;
        if (down != _down)
            _edges.Enqueue((point, _down = down));
    }
}
