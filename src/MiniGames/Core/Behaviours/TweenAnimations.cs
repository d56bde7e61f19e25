namespace MiniGames.Core.Behaviours;

/// <summary>Spins its object about its own up axis, for scene events.</summary>
public sealed class TweenAnimations : Behaviour
{
    private const float FullTurn = 360;

    /// <summary>The seconds a spin takes.</summary>
    public float TweenDuration { get; set; } = 1;

    /// <summary>The local Euler angles that the last spin aimed for.</summary>
    public Vector3 NewRot { get; private set; }

    /// <summary>Spins a number of whole turns about the object's own y axis, slowing towards the end.</summary>
    public void AddTweenTorqueY(float rotations)
    {
        var turn = new Vector3(0, FullTurn * rotations, 0);
        NewRot = Transform.LocalEuler + turn;
        Transform.RotateBy(turn, TweenDuration).Ease(Ease.OutCubic);
    }

    /// <summary>Stops every tween of the object.</summary>
    public void KillAllTweens() => Tween.KillAll(Transform);
}
