using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>
/// A booster in the player's hand: it follows the finger, remembers the last piece it touched, and when the finger
/// lets go it acts on that piece and is used up. The hammer knocks the piece out; the doubler turns it into the next
/// kind.
/// </summary>
public sealed class Item : Behaviour
{
    private const float HammerFx = 0.6f;
    private const float DoublerFx = 0.3f;

    private readonly List<Collider2D> _touching = [];

    /// <summary>Whether it is the hammer.</summary>
    public bool IsHammer { get; init; }

    /// <summary>Whether it is the doubler.</summary>
    public bool IsX2 { get; init; }

    /// <summary>The last point it followed the finger to.</summary>
    public Vector3 Pos { get; private set; }

    /// <summary>How far in front of the camera it follows the finger.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The effect it leaves where it acts.</summary>
    public required Func<SceneObject> Fx { get; init; }

    /// <summary>The piece it touched last.</summary>
    public SceneObject? FruitObj { get; private set; }

    /// <summary>How far round its point it touches.</summary>
    public float Radius { get; init; } = 0.3f;

    /// <summary>Told when the booster is used up.</summary>
    public Action? Used { get; set; }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
        {
            Pos = camera.ScreenToWorld(new Vector3(Pointer.Position, Speed)) with { Z = 0 };
            Transform.Position = Pos;
        }

        Physics2D.OverlapCircleAll(Pos.XY(), Radius, _touching);
        foreach (var other in _touching)
        {
            if (other.Object.Tag == Fruit.Tag)
                FruitObj = other.Object;
        }

        _touching.Clear();

        if (!Pointer.WentUp || FruitObj is not { IsDestroyed: false } piece)
            return;

        if (IsHammer)
        {
            Play(HammerFx);
            SoundManager.Instance.PlayOnShot(SoundType.HammerWood, 1);
            piece.Active = false;
        }
        else if (IsX2)
        {
            Play(DoublerFx);
            piece.Find<Fruit>()?.NextObj();
        }

        Used?.Invoke();
        Object.Destroy();
    }

    private void Play(float scale) => MiniGames.Art.Effects.Fx.Play(Fx, Transform.Position + new Vector3(0, 0, -1)).Transform.LocalScale = new Vector3(scale);
}
