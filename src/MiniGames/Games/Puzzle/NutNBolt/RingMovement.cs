using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// One nut: its colour, the pole it belongs to, and its flights. Which pole holds a nut changes the moment a move or
/// an undo is made; a flight only shows it, and a new flight takes over from wherever the last one had got to.
/// </summary>
public sealed class RingMovement : Behaviour
{
    private const float LiftTime = 0.5f;
    private const float CatchUpTime = 0.1f;
    private const float AcrossTime = 0.2f;
    private const float DownTime = 0.5f;
    private const float LowerTime = 0.3f;
    private const float Turn = 720;

    private Sequence? _flight;
    private Material _originalColour = null!;

    /// <summary>The colour every rule compares; a hidden nut reports its partner value here.</summary>
    public required ColourEnum Colour { get; set; }

    /// <summary>The partner value: the real colour while the nut is hidden.</summary>
    public ColourEnum SecondColourEnum { get; set; } = ColourEnum.black;

    /// <summary>The painted nut, which turns and shrinks.</summary>
    public required MeshRenderer Child { get; init; }

    /// <summary>The question mark of a hidden nut.</summary>
    public required SceneObject QuestainMark { get; init; }

    /// <summary>What the nut flies in: the board the poles stand on.</summary>
    public required SceneObject Board { get; init; }

    /// <summary>The pole the nut was last sent to.</summary>
    public PoleScript? SecondPole { get; set; }

    /// <summary>The pole the nut belongs to now.</summary>
    public PoleScript? Pole { get; set; }

    /// <summary>The slot the nut belongs to.</summary>
    public Transform? ChildPolePosition { get; set; }

    /// <summary>The nut is hidden.</summary>
    public bool BLACKRING { get; set; }

    /// <summary>The nut is on its way somewhere.</summary>
    public bool InFlight => _flight is { IsAlive: true };

    /// <summary>Shows the nut as hidden, with the slate look of a nut not yet known.</summary>
    public void Hide(Material black)
    {
        QuestainMark.Active = true;
        Child.Material = black;
        BLACKRING = true;
        (Colour, SecondColourEnum) = (SecondColourEnum, Colour);
    }

    /// <summary>A hidden nut shows its real colour with a little pop.</summary>
    public void Reveal()
    {
        if (!BLACKRING)
            return;
        BLACKRING = false;
        QuestainMark.Active = false;
        Colour = SecondColourEnum;
        SoundManager.Instance.PlayOnShot(SoundType.BallonPop_2, 0.6f);
        Tween.Sequence()
            .Append(Child.Transform.ScaleTo(0, 0.05f))
            .Call(() => Child.Material = _originalColour)
            .Append(Child.Transform.ScaleTo(1, 0.05f));
    }

    /// <summary>Rises above its pole with two turns.</summary>
    public void Lift(Vector3 hover) => Fly(Tween.Sequence()
        .Append(Transform.MoveTo(hover, LiftTime).Linear())
        .Join(Transform.RotateBy(new(0, Turn, 0), LiftTime).Linear()), landing: null);

    /// <summary>Spins back down onto its slot.</summary>
    public void Lower() => Fly(Tween.Sequence()
        .Append(Transform.MoveTo(ChildPolePosition!.Position, LowerTime).Linear())
        .Join(Transform.RotateBy(new(0, -Turn, 0), LowerTime).Linear()), ChildPolePosition);

    /// <summary>Flies from above its source over to its new pole and spins down onto its slot.</summary>
    public void MoveRings(PoleScript poleToMove, PoleScript startPole)
    {
        SecondPole = poleToMove;
        var slot = ChildPolePosition!;
        var flight = Tween.Sequence();
        if (startPole.StartingPos.Y > Transform.Position.Y + 0.01f)
        {
            flight.Append(Transform.MoveTo(startPole.StartingPos, CatchUpTime).Linear())
                .Join(Transform.RotateBy(new(0, Turn, 0), CatchUpTime).Linear());
        }

        flight.Call(() => Vibration.Vibrate(15))
            .Append(Transform.MoveTo(poleToMove.StartingPos, AcrossTime).Linear())
            .Call(() => Transform.Rotation = Quaternion.Identity)
            .Append(Transform.MoveTo(slot.Position, DownTime).Linear())
            .Join(Transform.RotateBy(new(0, -Turn, 0), DownTime).Linear());
        Fly(flight, slot);
    }

    /// <summary>The undo's way back: up, across and down, a fifth of a second a leg.</summary>
    public void Reverse(float upHeight, PoleScript to, float leg)
    {
        var slot = ChildPolePosition!;
        Fly(Tween.Sequence()
            .Append(Transform.MoveTo(Axis.Y, upHeight, leg).Linear())
            .Append(Transform.MoveTo(to.StartingPos, leg).Linear())
            .Append(Transform.MoveTo(slot.Position, leg).Linear())
            .Join(Transform.RotateBy(new(0, -360, 0), leg).Linear()), slot);
    }

    /// <summary>Sits on its slot at once, as after a pole has moved.</summary>
    public void Settle()
    {
        if (InFlight || ChildPolePosition is not { } slot)
            return;
        Land(slot, quiet: true);
    }

    protected override void OnWake() => _originalColour = Child.Material;

    private void Fly(Sequence flight, Transform? landing)
    {
        _flight?.Kill();
        Object.SetParent(Board);
        _flight = flight;
        if (landing is not null)
            flight.OnComplete(() => Land(landing, quiet: false));
    }

    private void Land(Transform slot, bool quiet)
    {
        Object.SetParent(slot.Object, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (quiet)
            return;
        SoundManager.Instance.PlayOnShot(SoundType.SpannerNail, 0.5f);
        Fx.Play(NutBoltArt.Sparkle, Transform.Position);
    }
}
