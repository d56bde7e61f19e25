using MiniGames.Art.Effects;
using MiniGames.Art.Sound;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>A dog of a pet level: a sting hurts it, and lava, water or spikes take it away; either loses the level.</summary>
public sealed class DogController : Behaviour, ICollisionEnter2D
{
    /// <summary>The face and the wagging, with the "Hurt" switch.</summary>
    public required DogLook MAnimator { get; init; }

    /// <summary>Played where the dog is lost.</summary>
    public required Func<SceneObject> DeathVfx { get; init; }

    /// <summary>Stung: it cries, and the level is lost.</summary>
    public void Hurt()
    {
        if (MAnimator.Hurt)
            return;

        MAnimator.Hurt = true;
        Vibration.Vibrate(80);
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.DogAudio, PetSounds.Whimper);
        GameController.Instance?.CurrentState = PetState.Lost;
    }

    /// <inheritdoc/>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        var tag = collision.OtherObject.Tag;
        if (tag is not (PetTags.Lava or PetTags.Water or PetTags.Spike) || Object.IsDestroyed)
            return;

        GameController.Instance?.CurrentState = PetState.Lost;
        Fx.Play(DeathVfx, Transform.Position + new Vector3(0, 0.4f, -0.3f));
        if (AudioManager.Instance is { } audio)
        {
            AudioManager.Play(audio.DogAudio, PetSounds.Whimper);
            AudioManager.Play(audio.FailAudio, tag switch { PetTags.Lava => PetSounds.Sizzle, PetTags.Water => PetSounds.Plunge, _ => PetSounds.Clank });
        }

        Vibration.Vibrate(120);
        Object.Destroy();
    }
}
