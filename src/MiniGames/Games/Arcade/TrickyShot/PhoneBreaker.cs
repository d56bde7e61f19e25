using MiniGames.Core;

namespace MiniGames.Games.Arcade.TrickyShot;

/// <summary>Cracks the phone's screen the first time it hits one of the hard things it cannot take, and loses it.</summary>
public sealed class PhoneBreaker : Behaviour, ICollisionEnter
{
    /// <summary>Whether the screen is cracked.</summary>
    public bool IsPhoneBroken { get; private set; }

    /// <summary>The whole screen.</summary>
    public required Sprite NormalTexture { get; init; }

    /// <summary>The cracked screen.</summary>
    public required Sprite BrokenTexture { get; init; }

    /// <summary>The screen's material.</summary>
    public required Material PhoneMat { get; init; }

    /// <summary>What a cracked phone no longer shows.</summary>
    public IReadOnlyList<SceneObject> AffectedItems { get; init; } = [];

    /// <summary>The tags of what cracks it.</summary>
    public IReadOnlyList<string> PhoneBreakingTags { get; init; } = [];

    /// <summary>The thrower, told of the loss.</summary>
    public required TrajectoryController Controller { get; init; }

    /// <summary>The phone, which cannot crack once it is plugged in.</summary>
    public required PhoneManager Phone { get; init; }

    /// <summary>Cracks the screen and loses the phone.</summary>
    public void BreakPhone()
    {
        if (IsPhoneBroken)
            return;

        IsPhoneBroken = true;
        Vibration.Vibrate(50);
        SoundManager.Instance.PlayOnShot(SoundType.CarCrash, 0.6f);
        PhoneMat.Texture = BrokenTexture;
        foreach (var item in AffectedItems)
            item.Active = false;
        Controller.LiveLost();
    }

    /// <inheritdoc/>
    public void OnCollisionEnter(Collision collision)
    {
        if (Phone.IsConnected || IsPhoneBroken)
            return;

        var tag = collision.Object.Tag;
        for (var i = 0; i < PhoneBreakingTags.Count; i++)
        {
            if (PhoneBreakingTags[i] != tag)
                continue;

            Art.Effects.Fx.Play(Art.Effects.Fx.HitSparks, collision.Point).Transform.LocalScale = new Vector3(0.6f);
            BreakPhone();
            return;
        }
    }

    /// <inheritdoc/>
    protected override void OnStart() => PhoneMat.Texture = NormalTexture;
}
