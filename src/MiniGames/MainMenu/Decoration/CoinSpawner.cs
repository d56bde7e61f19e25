namespace MiniGames.MainMenu.Decoration;

/// <summary>
/// Coins that fly in threes between two places on the screen, in the world just in front of the camera; every third
/// landing raises <see cref="OnCoinReachedDestination"/>, once a flight.
/// </summary>
public sealed class CoinSpawner : Behaviour
{
    [Cache]
    private static readonly float[] Offsets = [-0.05f, -0.025f, 0.025f];

    private int _animCount;

    /// <summary>Makes a coin.</summary>
    public required Func<SceneObject>? CoinPrefab { get; init; }

    /// <summary>Seconds a flight takes unless told.</summary>
    public float MoveDuration { get; init; } = 1;

    /// <summary>How big a coin grows in flight.</summary>
    public float PopScale { get; init; } = 1.2f;

    /// <summary>Degrees a coin turns about its axis a flight.</summary>
    public float RotateSpeed { get; init; } = 360;

    /// <summary>Where the coins fly; its z is their distance from the camera.</summary>
    public Vector3 CoinPosOffset { get; init; } = new(0, 0, 2);

    /// <summary>Raised once a flight, when its coins have landed.</summary>
    public event Action? OnCoinReachedDestination;

    /// <summary>Lets go of everyone waiting for a landing.</summary>
    public void RemoveAllListeners() => OnCoinReachedDestination = null;

    /// <summary>Sends three coins from one place to another.</summary>
    public void SpawnCoinAndAnimate(Transform? from, Transform? to, float duration = 0)
    {
        if (CoinPrefab is null || from is null || to is null || Camera.Main is not { } camera)
            return;

        var start = InWorld(camera, from);
        Log.Info("[Coins] SpawnCoin");
        foreach (var offset in Offsets)
        {
            Log.Info("[Coins] AnimateCoin");
            var coin = Object.Add(CoinPrefab());
            coin.Transform.Position = start + camera.Object.Transform.Right * offset;
            coin.Transform.Rotation = Angles.Euler(new Vector3(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f)));
            Animate(coin.Transform, InWorld(camera, to), duration > 0 ? duration : MoveDuration);
        }
    }

    private void Animate(Transform coin, Vector3 end, float duration)
    {
        coin.LocalScale = Vector3.One;
        Tween.Sequence()
            .Append(coin.ScaleTo(PopScale, duration / 2).Ease(Ease.InQuad))
            .Append(coin.ScaleTo(1, duration / 2).Ease(Ease.InQuad))
            .Of(coin);
        coin.RotateBy(new Vector3(0, RotateSpeed, 0), duration).Linear().Loops(Tween.Forever, LoopType.Incremental);
        coin.JumpTo(end, 0.2f, duration).Ease(Ease.InQuad).OnComplete(() =>
        {
            if (++_animCount >= Offsets.Length)
            {
                _animCount = 0;
                Log.Info("OnCoin");
                Guard.Each(OnCoinReachedDestination);
            }

            coin.KillTweens();
            coin.ScaleTo(0, 0.1f).OnComplete(coin.Object.Destroy);
        });
    }

    private Vector3 InWorld(Camera camera, Transform place)
    {
        var screen = place.Object.Find<Rect>() is { } rect ? rect.OnScreen.Centre : camera.WorldToScreen(place.Position).XY();
        return camera.ScreenToWorld(new Vector3(screen, CoinPosOffset.Z));
    }
}
