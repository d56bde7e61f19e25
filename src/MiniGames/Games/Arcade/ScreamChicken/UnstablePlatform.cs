using MiniGames.Core;

namespace MiniGames.Games.Arcade.ScreamChicken;

/// <summary>A platform that trembles when the duck steps on it and then drops into the water.</summary>
public sealed class UnstablePlatform : Behaviour
{
    /// <summary>Whether it has begun to tremble.</summary>
    public bool IsTrembling { get; private set; }

    /// <summary>Its height when the level began.</summary>
    public float InitialY { get; private set; }

    /// <summary>The duck has stepped on it: a shake either way, then down it goes.</summary>
    public void StartTrembling()
    {
        if (IsTrembling)
            return;

        IsTrembling = true;
        var transform = Transform;
        var platform = Object.Find<DuckPlatform>();
        Tween.Sequence()
            .Append(transform.RotateLocalTo(new Vector3(0, 0, -4), 0.2f).Linear())
            .Append(transform.RotateLocalTo(new Vector3(0, 0, 4), 0.2f).Linear())
            .Append(transform.MoveLocalTo(Axis.Y, -15, 1.5f).Linear())
            .OnComplete(() => platform?.IsSolid = false);
        SoundManager.Instance?.PlayOnShot(SoundType.Creak, 1);
    }

    protected override void OnStart() => InitialY = Transform.LocalPosition.Y;
}
