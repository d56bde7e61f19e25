namespace MiniGames.Core.Hud;

/// <summary>A burst of stars that fly from one place to another; <see cref="OnReach"/> fires at the first arrival.</summary>
public sealed class StarsCollect : Behaviour
{
    private const float Spread = 500;

    private readonly List<SceneObject> _spawnedItems = [];
    private bool _onReachCalled;

    /// <summary>How many stars fly.</summary>
    public int Count { get; init; } = 10;

    /// <summary>The longest flight.</summary>
    public float AnimationDuration { get; init; } = 1;

    /// <summary>Makes one star.</summary>
    public required Func<SceneObject> ItemPrefab { get; init; }

    /// <summary>Where the stars start unless told.</summary>
    public required Transform InitPoint { get; init; }

    /// <summary>Where the stars go unless told.</summary>
    public required Transform EndPoint { get; init; }

    /// <summary>Raised once per flight, when the first star arrives.</summary>
    public event Action? OnReach;

    /// <summary>Makes the pool of stars afresh.</summary>
    public void Init()
    {
        foreach (var item in _spawnedItems)
            item.Destroy();
        _spawnedItems.Clear();
        for (var i = 0; i < Count; i++)
        {
            var star = Object.Add(ItemPrefab());
            star.Transform.LocalPosition = Vector3.Zero;
            star.Transform.LocalRotation = Quaternion.Identity;
            star.Transform.LocalScale = Vector3.One;
            star.Active = false;
            _spawnedItems.Add(star);
        }
    }

    /// <summary>Flies the stars from one place to another.</summary>
    public void CollectionAnimation(Transform startFrom, Transform endTo)
    {
        var (start, end) = (startFrom.Position, endTo.Position);
        _onReachCalled = false;
        foreach (var star in _spawnedItems)
        {
            var transform = star.Transform;
            transform.Position = start;
            transform.LocalScale = Vector3.Zero;
            star.Active = true;
            var (x, y) = (Rng.InDisc().X, Rng.InDisc().Y);
            Tween.Sequence()
                .Append(transform.ScaleTo(1, Rng.Range(0.25f, 0.5f)).Linear())
                .Join(transform.MoveLocalTo(Axis.X, transform.LocalPosition.X + Spread * x, 0.25f).Linear())
                .Join(transform.MoveLocalTo(Axis.Y, transform.LocalPosition.Y + Spread * y, 0.25f).Linear())
                .Append(transform.MoveTo(end, AnimationDuration * Rng.Range(0.5f, 1)).Linear().Delay(0.5f).OnComplete(Reached))
                .Append(transform.ScaleTo(0, 0.3f))
                .OnComplete(() => star.Active = false);
        }
    }

    /// <inheritdoc/>
    protected override void OnStart() => Init();

    private void Reached()
    {
        if (_onReachCalled)
            return;
        _onReachCalled = true;
        Guard.Each(OnReach);
    }
}
