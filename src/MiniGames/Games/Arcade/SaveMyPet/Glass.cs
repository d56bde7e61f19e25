using MiniGames.Art.Effects;
using MiniGames.Art.Sound;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>A pane of glass: the first dog, bee or line that touches it cracks it, and a second later it shatters.</summary>
public sealed class Glass : Behaviour, ICollisionEnter2D
{
    private const float Wait = 1;

    /// <summary>Whether it is on its way to breaking.</summary>
    public bool IsBreaking { get; private set; }

    /// <summary>The whole pane.</summary>
    public required SceneObject MSprite { get; init; }

    /// <summary>The cracks, shown once it cracks.</summary>
    public required SceneObject BreakingSprite { get; init; }

    /// <summary>Played as it shatters.</summary>
    public required Func<SceneObject> Shards { get; init; }

    /// <inheritdoc/>
    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (IsBreaking || collision.OtherObject.Tag is not (PetTags.Dog or PetTags.Bee or PetTags.Line))
            return;

        IsBreaking = true;
        After(Wait, Crack);
    }

    private void Crack()
    {
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.BreakAudio, PetSounds.GlassCrack);
        BreakingSprite.Active = true;
        Transform.ShakePosition(new Vector3(0.05f, 0.05f, 0), 0.3f);
        After(Wait, Shatter);
    }

    private void Shatter()
    {
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.BreakAudio, PetSounds.GlassShatter);
        Fx.Play(Shards, Transform.Position + new Vector3(0, 0, -0.2f));
        Object.Destroy();
    }
}
