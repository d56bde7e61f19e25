namespace MiniGames.Core.Behaviours;

/// <summary>Spins its object, or the body on it, about its own up axis, for scene events.</summary>
public sealed class TweenAnimations : Behaviour
{
    private const float FullTurn = 360;

    /// <summary>Whether the spin turns the body, through the physics steps, rather than the transform.</summary>
    public bool UseRigidbody { get; init; }

    /// <summary>The body to spin; the one on the same object when not given.</summary>
    public Rigidbody? RB { get; set; }

    /// <summary>The seconds a spin takes.</summary>
    public float TweenDuration { get; set; } = 1;

    /// <summary>The local Euler angles that the last spin aimed for.</summary>
    public Vector3 NewRot { get; private set; }

    /// <summary>Spins a number of whole turns about the object's own y axis, slowing towards the end.</summary>
    public void AddTweenTorqueY(float rotations)
    {
        var turn = new Vector3(0, FullTurn * rotations, 0);
        NewRot = Transform.LocalEuler + turn;
        if (!UseRigidbody)
        {
            Transform.RotateBy(turn, TweenDuration).Ease(Ease.OutCubic);
            return;
        }

        var body = RB ??= Object.Get<Rigidbody>();
        var start = body.Rotation;
        Tween.Value(body, () => Vector3.Zero, angles => body.MoveRotation(start * Angles.Euler(angles)), turn, TweenDuration)
            .Ease(Ease.OutCubic)
            .InPhysicsSteps();
    }

    /// <summary>Stops every tween of the object and of its body.</summary>
    public void KillAllTweens()
    {
        Tween.KillAll(Transform);
        if ((RB ?? Object.Find<Rigidbody>()) is { } body)
            Tween.KillAll(body);
    }
}
