using MiniGames.Core;

namespace MiniGames.Games.Arcade.PerfectGoal;

/// <summary>A bounce pad: it squashes under the ball, then throws it along its up, weaker each time if it has tries.</summary>
public sealed class BouncerEffect : Behaviour
{
    /// <summary>The strongest push a pad gives.</summary>
    public const float MaxForce = 20;

    /// <summary>The squashing top of the pad: weight 0 is at rest, 100 is flat.</summary>
    public required Transform Body { get; init; }

    /// <summary>The ball it throws.</summary>
    public required Rigidbody Ball { get; init; }

    /// <summary>The push along its up.</summary>
    public float BounceForce { get; set; }

    /// <summary>Whether each bounce takes a share of its push away.</summary>
    public bool HasTries { get; init; }

    /// <summary>Into how many shares its push wears away.</summary>
    public int Tries { get; init; } = 1;

    /// <summary>How far the top is squashed, from 0 to 100.</summary>
    public float Squash
    {
        get;
        set
        {
            field = value;
            Body.LocalScale = new Vector3(1 + value * 0.002f, 1 - value * 0.006f, 1 + value * 0.002f);
        }
    }

    /// <summary>The ball touched it: squash, throw, spring back.</summary>
    public void Bounce()
    {
        if (BounceForce <= 0)
            return;

        Tween.Value(this, () => Squash, value => Squash = value, 100, 0.1f).Ease(Ease.Linear).OnComplete(ApplyBounce);
    }

    /// <summary>Throws the ball and springs back.</summary>
    public void ApplyBounce()
    {
        Ball.AddForce(Transform.Rotation.Turn(Vector3.UnitY) * BounceForce, ForceMode.Impulse);
        if (HasTries)
            BounceForce = Math.Clamp(BounceForce - BounceForce / Tries, 0, MaxForce);
        SoundManager.Instance.PlayOnShot(SoundType.Bounce, 1);
        Vibration.Vibrate(50);
        Tween.Value(this, () => Squash, value => Squash = value, 0, 0.3f).Ease(Ease.OutBounce);
    }
}
