using System.Globalization;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// One loose piece of a model. It sits on a child of the piece with the collider a finger takes it by; the piece
/// itself is moved through that child's parent, which is named with the piece's number like the slot it belongs in.
/// While it is held it feels at each physics step for a drop target of its own under it.
/// </summary>
public sealed class MovingPart : Behaviour
{
    /// <summary>The layer of the slots' drop targets.</summary>
    public const int SlotLayer = 10;

    /// <summary>How far the piece reaches for a drop target; the target reaches as far again.</summary>
    public const float Reach = 0.2f;

    private const float Lift = 0.2f;
    private const float LiftTime = 0.1f;

    private readonly List<Collider> _touching = [];
    private bool _zTaken;
    private bool _held;

    /// <summary>Where the piece lay when it was made, and goes back to when it is dropped anywhere else.</summary>
    public Vector3 StartPos { get; private set; }

    /// <summary>The size the piece lies at in the tray; in the hand and in its slot it has its full size.</summary>
    public Vector3 RestScale { get; private set; } = Vector3.One;

    /// <summary>The slot under the piece, once it has touched its own.</summary>
    public Transform? FixPosition { get; private set; }

    /// <summary>Whether the piece touches its slot now.</summary>
    public bool IsOnObject { get; private set; }

    /// <summary>The model's slots.</summary>
    public FixedParent? FixedParent { get; private set; }

    /// <summary>The depth the piece rests at.</summary>
    public float StartPosInZ { get; private set; }

    /// <summary>The slot group the piece belongs to, from 1 to 4; a piece of no group says 1.</summary>
    public int Count { get; init; } = 1;

    /// <summary>A hint picture that goes away once a teaching piece is in place.</summary>
    public SceneObject? Sprite { get; init; }

    /// <summary>Whether this is the piece the first level teaches with.</summary>
    public bool Tutorial { get; init; }

    /// <summary>The piece that is moved: the parent of this one.</summary>
    public Transform Piece => Object.Parent?.Transform ?? Transform;

    /// <summary>The number in the piece's name, or 0 if it has none.</summary>
    public int Number => NumberOf(Object.Name);

    /// <summary>The number a slot or a piece is named with, or 0 when its name is no number.</summary>
    public static int NumberOf(string name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The piece is picked up: its group is told to the slots, and it is lifted towards the camera.</summary>
    public void OnTouchDown()
    {
        if (FixedParent is { } slots)
        {
            slots.Count = Count;
            if (slots.GroupNumber(Count) is { } number)
                slots.Hide = Number == number;
        }

        IsOnObject = false;
        _held = true;
        Tween.KillAll(Piece);
        Piece.MoveTo(Axis.Z, StartPosInZ - Lift, LiftTime).Ease(Ease.OutElastic);
        Piece.ScaleTo(1, LiftTime).Ease(Ease.OutBack);
    }

    /// <summary>The finger has let go.</summary>
    public void OnTouchUp() => _held = false;

    /// <summary>Hides the hint of a teaching piece.</summary>
    public void HideHint()
    {
        if (Tutorial)
            Sprite?.Active = false;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        FixedParent = Object.FindAbove<DragItAll>()?.FixedParent;
        StartPos = Piece.Position;
        RestScale = Piece.LocalScale;
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep()
    {
        if (!_held)
            return;

        IsOnObject = false;
        Physics.OverlapSphere(Piece.Position, Reach, _touching, LayerMask.Of(SlotLayer));
        foreach (var other in _touching)
        {
            if (other.Object.Parent is not { } slot || slot.Name != Piece.Object.Name)
                continue;
            FixPosition = slot.Transform;
            IsOnObject = true;
            break;
        }

        _touching.Clear();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_zTaken)
            return;
        _zTaken = true;
        StartPosInZ = Piece.Position.Z;
    }
}
