namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The dog's face and body language: calm, it breathes and wags; with a bee close it shivers, its eyes go wide and
/// its mouth drops open; safe at the end it hops and beams; stung, it winces with a swollen bump.
/// </summary>
public sealed class DogLook : Behaviour
{
    private const float ScaredDistance = 3;
    private const float Middle = 0.6f;

    private float _clock;

    /// <summary>The moods a dog shows.</summary>
    public enum Mood
    {
        Calm,
        Scared,
        Happy,
        Hurt,
    }

    public required Transform Body { get; init; }
    public required Transform Head { get; init; }
    public required Transform Tail { get; init; }
    public required SceneObject CalmFace { get; init; }
    public required SceneObject ScaredFace { get; init; }
    public required SceneObject HappyFace { get; init; }
    public required SceneObject HurtFace { get; init; }

    /// <summary>Set once stung; it stays.</summary>
    public bool Hurt { get; set; }

    /// <summary>The mood shown now.</summary>
    public Mood Showing { get; private set; } = Mood.Calm;

    protected override void OnStart()
    {
        _clock = Transform.Position.X * 1.3f;
        Show(Mood.Calm);
    }

    protected override void OnFrame()
    {
        _clock += Time.Delta;
        var mood = Hurt ? Mood.Hurt
            : GameController.Instance is { CurrentState: PetState.Won } ? Mood.Happy
            : BeeNear() ? Mood.Scared
            : Mood.Calm;
        if (mood != Showing)
            Show(mood);

        var (wag, breath, lift, shake) = mood switch
        {
            Mood.Happy => (MathF.Sin(_clock * 22) * 38, 0.03f, MathF.Abs(MathF.Sin(_clock * 7)) * 0.18f, 0f),
            Mood.Scared => (MathF.Sin(_clock * 5) * 6 - 30, 0.015f, 0, MathF.Sin(_clock * 70) * 0.025f),
            Mood.Hurt => (-40f, 0.01f, 0, MathF.Sin(_clock * 40) * 0.015f),
            _ => (MathF.Sin(_clock * 9) * 26, 0.025f, 0, 0f),
        };
        Tail.LocalRotation = Angles.Euler(0, 0, 40 + wag);
        var breathe = 1 + MathF.Sin(_clock * 3.2f) * breath;
        Body.LocalScale = new Vector3(1, breathe, 1);
        Body.LocalPosition = new Vector3(shake, lift, 0);
        Head.LocalRotation = Angles.Euler(0, 0, mood == Mood.Calm ? MathF.Sin(_clock * 1.4f) * 5 : mood == Mood.Hurt ? 14 : 0);
    }

    private bool BeeNear()
    {
        var at = Transform.Position.XY() + new Vector2(0, Middle);
        foreach (var bee in BeeController.Live)
        {
            if (Vector2.DistanceSquared(bee.Transform.Position.XY(), at) < ScaredDistance * ScaredDistance)
                return true;
        }

        return false;
    }

    private void Show(Mood mood)
    {
        Showing = mood;
        CalmFace.Active = mood == Mood.Calm;
        ScaredFace.Active = mood == Mood.Scared;
        HappyFace.Active = mood == Mood.Happy;
        HurtFace.Active = mood == Mood.Hurt;
    }
}
