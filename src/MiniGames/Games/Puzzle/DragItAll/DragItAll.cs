using MiniGames.Art.Effects;
using MiniGames.Core;
using MiniGames.Core.Behaviours;

namespace MiniGames.Games.Puzzle.DragItAll;

/// <summary>
/// One model taken apart. A press on a piece lifts it, the finger carries it, and letting go on its slot puts it in
/// place for good; anywhere else it springs back. The last piece in place starts the model's completion animation,
/// and the win follows it.
/// </summary>
public sealed class DragItAll : Behaviour
{
    /// <summary>The layer of the pieces' grips, the only things a press looks for.</summary>
    public const int PieceLayer = 9;

    private const float PointerDepth = 10;
    private const float ReturnTime = 0.3f;
    private const float SnapTime = 0.1f;
    private const float AnimationDelay = 0.125f;
    private const float HideAssemblyAfter = 1.5f;
    private const float PanelAfter = 5;

    private static DragItAll? _instance;

    /// <summary>The model in play.</summary>
    public static DragItAll? Instance => _instance;

    /// <summary>How many slots the model has.</summary>
    public int TotalBricksInAlevel { get; private set; }

    /// <summary>How many pieces are in place.</summary>
    public int BricksCount { get; private set; }

    /// <summary>The parent of every slot.</summary>
    public required Transform FixedObject { get; init; }

    /// <summary>The animator of the assembled model, off until the win.</summary>
    public required Animator DragAnim { get; init; }

    /// <summary>A glow behind the finished model, switched on at the win.</summary>
    public required Component LastSprite { get; init; }

    /// <summary>The outline of the empty model, gone at the win.</summary>
    public required SceneObject BgImage { get; init; }

    /// <summary>The finished model that stays on show once the assembly has played its animation.</summary>
    public required SceneObject Showpiece { get; init; }

    /// <summary>The colours the background may take.</summary>
    public required IReadOnlyList<Color> RandomColors { get; init; }

    /// <summary>The slots.</summary>
    public required FixedParent FixedParent { get; init; }

    /// <summary>The background, which takes one of <see cref="RandomColors"/>.</summary>
    public required SetColor BG { get; init; }

    /// <summary>The line that says what to build.</summary>
    public string Caption { get; init; } = "";

    /// <summary>Where a carried piece is held from the finger, so the finger does not hide it.</summary>
    public Vector3 DragOffset { get; init; } = new(0, 0.2f, 0);

    /// <summary>The assembled model's object, hidden a moment into the completion animation.</summary>
    public SceneObject? DragObj { get; private set; }

    /// <summary>Whether a piece is being carried.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>What the press hit.</summary>
    public Transform? SelectedObject { get; private set; }

    /// <summary>The piece in hand.</summary>
    public MovingPart? SelectedMovingObj { get; private set; }

    /// <summary>Where the piece in hand was last put.</summary>
    public Vector3 NewPos { get; private set; }

    /// <summary>The finger's last point in the world.</summary>
    public Vector3 Input { get; private set; }

    /// <summary>Whether the completion has begun.</summary>
    public bool IsComplete => TotalBricksInAlevel > 0 && BricksCount >= TotalBricksInAlevel;

    /// <summary>A piece is in place; the last one starts the completion.</summary>
    public void CheckLevelUp()
    {
        BricksCount++;
        if (BricksCount == TotalBricksInAlevel)
            After(AnimationDelay, CompletionAnimation);
    }

    /// <summary>A press: the piece under it, if any, is picked up.</summary>
    public void HandleTouchDown()
    {
        if (Camera.Main is not { } camera || IsComplete)
            return;

        var ray = camera.ScreenPointToRay(Pointer.Position);
        if (!Physics.Raycast(ray, out var hit, 100, LayerMask.Of(PieceLayer)) ||
            (hit.Collider.Object.FindBelow<MovingPart>() ?? hit.Collider.Object.FindAbove<MovingPart>()) is not { } piece)
            return;

        SelectedObject = hit.Transform;
        SelectedMovingObj = piece;
        piece.OnTouchDown();
        FixedParent.ActivateSelectObjectCollider(piece.Number);
        IsDragging = true;
        SoundManager.Instance.PlayOnShot(SoundType.Card, 1);
        Vibration.Vibrate(15);
    }

    /// <summary>The first word of a release: the piece goes into its slot, or back to where it lay.</summary>
    public void OnTouchRelease()
    {
        if (SelectedMovingObj is not { IsDestroyed: false } piece)
            return;

        var moved = piece.Piece;
        Tween.KillAll(moved);
        if (!piece.IsOnObject || piece.FixPosition is not { } slot)
        {
            moved.MoveTo(piece.StartPos, ReturnTime).Ease(Ease.OutElastic);
            moved.ScaleTo(piece.RestScale, ReturnTime).Ease(Ease.OutBack);
            SoundManager.Instance.PlayOnShot(SoundType.Evade, 0.6f);
            return;
        }

        Place(piece, moved, slot);
    }

    /// <summary>The second word of a release: the drop targets go off and the hand is empty.</summary>
    public void HandleTouchUp()
    {
        if (SelectedObject is null)
            return;

        if (SelectedMovingObj is { IsDestroyed: false } piece)
            piece.OnTouchUp();
        StartRoutine(SlotsOff(MovingPart.NumberOf(SelectedMovingObj?.Piece.Object.Name ?? SelectedObject.Object.Name)));
        IsDragging = false;
        SelectedObject = null;
        SelectedMovingObj = null;
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (_instance is not { IsDestroyed: false })
            _instance = this;
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        FixedTouchField.OnTouchDown += HandleTouchDown;
        FixedTouchField.OnTouchUp += OnTouchRelease;
        FixedTouchField.OnTouchUp += HandleTouchUp;
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        FixedTouchField.OnTouchDown -= HandleTouchDown;
        FixedTouchField.OnTouchUp -= OnTouchRelease;
        FixedTouchField.OnTouchUp -= HandleTouchUp;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        TotalBricksInAlevel = FixedObject.Object.Children.Count;
        DragObj = DragAnim.Object;
        DragAnim.Enabled = false;
        if (RandomColors.Count > 0)
            BG.SetRenderColor(RandomColors[Rng.Range(0, RandomColors.Count)]);
        BG.Set();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!IsDragging || SelectedMovingObj is not { IsDestroyed: false } piece || !FixedTouchField.Pressed)
            return;

        var screen = new Vector3(Pointer.Position, PointerDepth);
        Input = GameManager.Instance?.GetScreenToWorldPos(screen) ?? Camera.Main?.ScreenToWorld(screen) ?? Vector3.Zero;
        var moved = piece.Piece;
        NewPos = new Vector3(Input.X + DragOffset.X, Input.Y + DragOffset.Y, moved.Position.Z);
        moved.Position = NewPos;
    }

    private void Place(MovingPart piece, Transform moved, Transform slot)
    {
        moved.Object.SetParent(slot.Object);
        moved.MoveLocalTo(Vector3.Zero, SnapTime).Ease(Ease.OutExpo);
        moved.TurnLocalTo(Quaternion.Identity, SnapTime).Ease(Ease.OutExpo);
        moved.ScaleTo(1, SnapTime).Ease(Ease.OutExpo);
        FixedParent.Fill(slot.Object);
        piece.HideHint();
        foreach (var collider in moved.Object.AllBelow<Collider>())
            collider.Remove();
        piece.Remove();
        Fx.Play(Fx.StarBurst, slot.Position + new Vector3(0, 0, -0.4f)).Transform.LocalScale = new Vector3(0.5f);
        SoundManager.Instance.PlayOnShot(SoundType.PerfectHit, 1);
        Vibration.Vibrate(30);
        CheckLevelUp();
    }

    private void CompletionAnimation()
    {
        Log.Info("Level Completed");
        After(HideAssemblyAfter, DelayObj);
        BgImage.Active = false;
        DragAnim.Enabled = true;
        DragAnim.Play(DragModelTemplate.CompleteState);
        LastSprite.Enabled = true;
        GameManager.Instance?.UI.StopTimer(true);
        Fx.Play(Fx.Confetti, DragObj!.Transform.Position + new Vector3(0, 0, -1));
        SoundManager.Instance.PlayOnShot(SoundType.HurdlePassed, 1);
        After(PanelAfter, LevelCompletePanel);
    }

    private void DelayObj()
    {
        DragObj?.Active = false;
        Showpiece.Active = true;
    }

    private void LevelCompletePanel()
    {
        GameData.DIAData.CurrentLevel++;
        GameManager.Instance?.LevelCompleted();
    }

    private IEnumerable<Wait> SlotsOff(int number)
    {
        FixedParent.DecactivateSelectedCollider(number);
        yield return Wait.Seconds(0);

        // A piece picked up in between has switched on targets of its own; they are not this release's to switch off.
        if (!IsDragging)
            FixedParent.DecactivateSelectedCollider(number);
    }
}
