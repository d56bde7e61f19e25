namespace MiniGames.Core.Guide;

/// <summary>A trail of soft dots that follows a UI element and fades behind it.</summary>
public sealed class UITrail : Behaviour
{
    private const int Dots = 14;

    private readonly (Vector3 At, float Time)[] _points = new (Vector3, float)[64];
    private int _count;

    /// <summary>The element followed.</summary>
    public required Transform Target { get; init; }

    /// <summary>The dots, nearest first.</summary>
    public required Image[] Trail { get; init; }

    /// <summary>Seconds a point of the trail lasts.</summary>
    public float Lifetime { get; private set; } = 0.5f;

    /// <summary>The least distance between two points of the trail.</summary>
    public float MinVertexDistance { get; private set; } = 4;

    /// <summary>A trail of dots in a colour, to put under the element it follows.</summary>
    public static SceneObject Make(string name, Transform target, Color color, float size = 46)
    {
        var element = UIBuilding.Element(name);
        var dots = new Image[Dots];
        for (var i = 0; i < Dots; i++)
        {
            dots[i] = new Image { Sprite = ParticleSprites.Circle, Color = color, TakesInput = false };
            element.Add(UIBuilding.Element($"Dot {i}", dots[i]).Pinned(new(0.5f, 0.5f), new(size * (1 - 0.6f * i / Dots))));
        }

        return element.With(new UITrail { Target = target, Trail = dots });
    }

    /// <summary>Sets how long the trail is, in seconds, and how far apart its points lie.</summary>
    public void Configure(float lifetime, float minVertexDistance = 4)
    {
        Lifetime = MathF.Max(lifetime, 0.01f);
        MinVertexDistance = minVertexDistance;
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => _count = 0;

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var now = Time.UnscaledNow;
        var at = Target.Position;
        if (_count == 0 || Vector3.Distance(_points[0].At, at) >= MinVertexDistance)
        {
            Array.Copy(_points, 0, _points, 1, Math.Min(_count, _points.Length - 1));
            _count = Math.Min(_count + 1, _points.Length);
        }

        _points[0] = (at, now);
        while (_count > 1 && now - _points[_count - 1].Time > Lifetime)
            _count--;

        for (var i = 0; i < Trail.Length; i++)
        {
            var point = Sample(i / (float)(Trail.Length - 1) * Lifetime, now);
            Trail[i].Transform.Position = point.At;
            Trail[i].Color = Trail[i].Color.Faded(0.55f * (1 - point.Age / Lifetime));
        }
    }

    private (Vector3 At, float Age) Sample(float age, float now)
    {
        for (var i = 1; i < _count; i++)
        {
            if (now - _points[i].Time >= age)
            {
                var (a, b) = (_points[i - 1], _points[i]);
                var span = MathF.Max(b.Time - a.Time, 1e-5f);
                var t = Scalar.Clamp01((a.Time - (now - age)) / span);
                return (Vector3.Lerp(a.At, b.At, t), age);
            }
        }

        return (_points[Math.Max(_count - 1, 0)].At, Lifetime);
    }
}
