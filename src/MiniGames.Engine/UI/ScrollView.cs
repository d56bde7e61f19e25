namespace MiniGames.Engine.UI;

/// <summary>
/// Moves its content within its own rectangle by drag and by the wheel. A fling goes on and slows down; content
/// dragged past an edge stretches and springs back. Give its element a <see cref="Mask"/> to hide what lies outside.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerTarget
{
    private const float LongestFrame = 1f / 3;
    private const float RestSpeed = 1;

    private Vector2 _velocity;
    private Vector2 _springVelocity;
    private Vector2 _grabPoint;
    private Vector2 _grabPosition;
    private Vector2 _lastPosition;
    private bool _dragging;

    /// <summary>What it moves; a child of its element, usually with a layout that fits its content.</summary>
    public required Rect Content { get; init; }

    /// <summary>Whether it scrolls sideways.</summary>
    public bool Horizontal { get; init; }

    /// <summary>Whether it scrolls up and down.</summary>
    public bool Vertical { get; init; } = true;

    /// <summary>The fraction of a fling's speed left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long content takes to spring back inside, in seconds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel moves the content, in canvas units.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>How fast the content moves now, in canvas units a second.</summary>
    public Vector2 Velocity => _velocity;

    /// <inheritdoc/>
    public override bool RunsWhilePaused => true;

    bool IPointerTarget.TakesDrag => true;

    bool IPointerTarget.TakesWheel => true;

    private Rect View => Object.Get<Rect>();

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    void IPointerTarget.PointerDown(Vector2 point)
    {
        (_dragging, _velocity, _springVelocity) = (true, Vector2.Zero, Vector2.Zero);
        (_grabPoint, _grabPosition, _lastPosition) = (View.ToLocal(point), Content.AnchoredPosition, Content.AnchoredPosition);
    }

    void IPointerTarget.PointerMove(Vector2 point)
    {
        var wanted = _grabPosition + (View.ToLocal(point) - _grabPoint) * Axes;
        var offset = OffsetAt(wanted);
        Content.AnchoredPosition = wanted + offset - Rubber(offset, View.Size);
    }

    void IPointerTarget.PointerUp(Vector2 point, bool isOver) => _dragging = false;

    void IPointerTarget.PointerCancel() => _dragging = false;

    void IPointerTarget.PointerWheel(float notches)
    {
        var step = Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0);
        var wanted = Content.AnchoredPosition + step;
        Content.AnchoredPosition = wanted + OffsetAt(wanted);
        (_velocity, _springVelocity) = (Vector2.Zero, Vector2.Zero);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var dt = MathF.Min(Time.RealDelta, LongestFrame);
        if (dt <= 0)
            return;

        var position = Content.AnchoredPosition;
        if (_dragging)
        {
            var speed = (position - _lastPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, speed, MathF.Min(1, dt * 10));
            _lastPosition = position;
            return;
        }

        var offset = OffsetAt(position);
        if (offset != Vector2.Zero)
        {
            // Past an edge: a critically damped spring pulls it back, and the fling ends.
            var target = position + offset;
            var omega = 2 / MathF.Max(Elasticity, 1e-3f);
            var x = omega * dt;
            var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
            var change = position - target;
            var temp = (_springVelocity + omega * change) * dt;
            _springVelocity = (_springVelocity - omega * temp) * decay;
            position = target + (change + temp) * decay;
            if (Vector2.Distance(position, target) < 0.5f)
                (position, _springVelocity) = (target, Vector2.Zero);
            _velocity = Vector2.Zero;
        }
        else if (_velocity != Vector2.Zero)
        {
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (_velocity.Length() < RestSpeed)
                _velocity = Vector2.Zero;
            position += _velocity * dt * Axes;
        }

        Content.AnchoredPosition = position;
        _lastPosition = position;
    }

    private static Vector2 Rubber(Vector2 overshoot, Vector2 viewSize) => new(Rubber(overshoot.X, viewSize.X), Rubber(overshoot.Y, viewSize.Y));

    private static float Rubber(float overshoot, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overshoot) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overshoot);

    /// <summary>The move that would bring content at this position back inside the edges.</summary>
    private Vector2 OffsetAt(Vector2 position)
    {
        var content = Content.InParent;
        var shift = position - Content.AnchoredPosition;
        var min = content.Min + shift;
        var max = content.Max + shift;
        var view = View.Local;
        return new(
            Horizontal ? Offset(min.X, max.X, view.Min.X, view.Max.X, fromStart: true) : 0,
            Vertical ? Offset(min.Y, max.Y, view.Min.Y, view.Max.Y, fromStart: false) : 0);
    }

    private static float Offset(float min, float max, float viewMin, float viewMax, bool fromStart)
    {
        // Content smaller than the view keeps to its start: the left, or the top.
        if (max - min <= viewMax - viewMin)
            return fromStart ? viewMin - min : viewMax - max;
        if (min > viewMin)
            return viewMin - min;
        if (max < viewMax)
            return viewMax - max;
        return 0;
    }
}
