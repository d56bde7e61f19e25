using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// One bolt: its slots, the nuts on it (bottom first), and what a tap on it does. A tap picks the top run of one
/// colour, or sends the picked run here when there is room: on an empty bolt, on the same colour, or on a blocker.
/// </summary>
public sealed class PoleScript : Behaviour
{
    private const float RevealGap = 0.2f;
    private const float PerNutWait = 0.25f;
    private const float LiftTime = 0.5f;
    private const float BlockerRise = 0.5f;
    private const float AuraTime = 3;

    /// <summary>The controller of the level.</summary>
    public required GameManagerNNB Manager { get; init; }

    /// <summary>The top of the bolt, above which a picked nut hovers.</summary>
    public required Transform Top { get; init; }

    /// <summary>How far above the top a picked nut hovers.</summary>
    public float HightOffset { get; init; } = 0.2f;

    /// <summary>The slots, bottom first.</summary>
    public required List<Transform> ChildPolePos { get; init; }

    /// <summary>The nuts, bottom first.</summary>
    public required List<RingMovement> Rings { get; init; }

    /// <summary>The bolt's tap target.</summary>
    public required CapsuleCollider PoleCollider { get; init; }

    /// <summary>The base's tap target.</summary>
    public required BoxCollider BaseCollider { get; init; }

    /// <summary>The look of a hidden nut.</summary>
    public required Material Black { get; init; }

    /// <summary>The markers of a training level: the picked nut fits here, does not, or the bolt is full.</summary>
    public required SceneObject Tick { get; init; }

    /// <summary>The picked nut's colour differs from this bolt's top.</summary>
    public required SceneObject Cross { get; init; }

    /// <summary>This bolt has no room.</summary>
    public required SceneObject Full { get; init; }

    /// <summary>Capacity: the number of slots.</summary>
    public int PoleCount => ChildPolePos.Count;

    /// <summary>Nuts on the bolt.</summary>
    public int FilledPoleCount => Rings.Count;

    /// <summary>The hover point above the bolt.</summary>
    public Vector3 StartingPos { get; private set; }

    /// <summary>This bolt's run is picked.</summary>
    public bool Moving { get; set; }

    /// <summary>The bolt holds a full set of one colour, for good.</summary>
    public bool Completed { get; private set; }

    /// <summary>The picked nut is still rising.</summary>
    public bool IsExpanding { get; set; }

    /// <summary>Moves into this bolt still running.</summary>
    public int ReceivingCount { get; private set; }

    /// <summary>Nuts are travelling to this bolt.</summary>
    public bool Receving => ReceivingCount > 0;

    /// <summary>The run picked on this bolt, top nut first.</summary>
    public List<RingMovement> RingReadyToMoveList { get; } = [];

    /// <summary>A blocker keeps the lowest nuts.</summary>
    public bool Blocked { get; set; }

    /// <summary>The blocker lies above nut <see cref="BlockedIndex"/>; −1 without one.</summary>
    public int BlockedIndex { get; set; } = -1;

    /// <summary>The other bolt of the blocker.</summary>
    public PoleScript? BlockConnectedPole { get; set; }

    /// <summary>The blocker's bar.</summary>
    public SceneObject? Block { get; set; }

    /// <summary>Whether the nuts reach exactly up to the blocker, which then serves as a floor.</summary>
    public bool AtBlocker => Blocked && Rings.Count == BlockedIndex + 1;

    /// <summary>The tap on the bolt.</summary>
    public void OnObjectClicked()
    {
        var manager = Manager;
        if (Completed)
        {
            if (manager.FirstPole is { } lifted && lifted != this)
            {
                lifted.ReturnRing();
                Log.Info("the pole is sorted");
            }

            return;
        }

        if (manager.Upward && !Moving)
        {
            if (!Receving)
                Log.Info("second");
            manager.NumberOfRingsCanBeMoved = CheckAvailable();
            RingsSelected();
            return;
        }

        if (manager.Upward)
        {
            if (!Receving)
                ReturnRing();
            return;
        }

        if (Moving || Receving || IsExpanding)
            return;
        if (manager.Training)
            manager.Trainer?.SignInPole(this);
        if (CheckRings() is not { Count: > 0 } run)
        {
            Log.Info("No rings to move");
            SoundManager.Instance.PlayOnShot(SoundType.Error, 0.4f);
            Shake();
            return;
        }

        Vibration.Vibrate(15);
        manager.MovingRingList.Clear();
        manager.MovingRingList.AddRange(run);
        manager.Upward = true;
        (Moving, IsExpanding) = (true, true);
        manager.FirstPole = this;
        UpwardAnimation();
    }

    /// <summary>The top run of one colour above the floor, top nut first; null when nothing can be picked.</summary>
    public List<RingMovement>? CheckRings()
    {
        if (Rings.Count == 0 || (Blocked && Rings.Count <= BlockedIndex + 1))
            return null;

        RingReadyToMoveList.Clear();
        var top = Rings[^1];
        RingReadyToMoveList.Add(top);
        var floor = Blocked ? BlockedIndex + 1 : 0;
        for (var i = Rings.Count - 2; i >= floor && Rings[i].Colour == top.Colour; i--)
            RingReadyToMoveList.Add(Rings[i]);
        Manager.NumberOfRingsAvailable = RingReadyToMoveList.Count;
        return RingReadyToMoveList;
    }

    /// <summary>Room for the picked run: all free slots when empty, on a blocker or on its colour; else none.</summary>
    public int CheckAvailable()
    {
        if (Rings.Count >= PoleCount)
            return 0;
        if (Rings.Count == 0 || AtBlocker)
            return PoleCount - Rings.Count;
        var run = Manager.MovingRingList;
        return run.Count > 0 && Rings[^1].Colour == run[0].Colour ? PoleCount - Rings.Count : 0;
    }

    /// <summary>A full set of one colour fills the bolt.</summary>
    public bool CheckWinningCondition() =>
        Manager.NumberOfChildInPole == PoleCount && PoleCount == Rings.Count && Rings.TrueForAll(ring => ring.Colour == Rings[0].Colour);

    /// <summary>Takes the nuts off this bolt.</summary>
    public void RemoveRings(List<RingMovement> ringsMoved)
    {
        foreach (var ring in ringsMoved)
            Rings.Remove(ring);
    }

    /// <summary>Puts nuts on this bolt in order, each on the next free slot.</summary>
    public void AddRings(IReadOnlyList<RingMovement> ringsMoving)
    {
        foreach (var ring in ringsMoving)
        {
            ring.ChildPolePosition = ChildPolePos[Rings.Count];
            ring.Pole = this;
            Rings.Add(ring);
        }
    }

    /// <summary>Sends as much of the picked run here as fits, or lowers it when nothing does.</summary>
    public void RingsSelected()
    {
        var manager = Manager;
        var n = manager.RingsNeedToMove();
        if (manager.FirstPole is not { } source)
            return;
        if (n <= 0)
        {
            SoundManager.Instance.PlayOnShot(SoundType.Error, 0.6f);
            Shake();
            source.ReturnRing();
            return;
        }

        source.IsExpanding = false;
        SoundManager.Instance.PlayOnShot(SoundType.Throw, 0.5f);
        manager.UpdateRingList(n);
        List<RingMovement> moved = [.. manager.MovingRingList];
        manager.Transfer.Push(source, this, moved);
        source.RemoveRings(moved);
        AddRings(moved);
        manager.RingTransfer(this, new MoveRecord(source, this, moved));
        manager.FirstPole = null;
        manager.Upward = false;
        if (source.Blocked)
            source.CheckBlockedStatus();
        if (n < manager.NumberOfRingsAvailable)
            source.After(Wait.Frame, () => source.Moving = false);
        else
            source.Moving = false;
    }

    /// <summary>Flies a move's nuts here one after another, then sees whether the bolt is complete.</summary>
    public IEnumerable<Wait> MoveRingsWithDelay(MoveRecord record)
    {
        ReceivingCount++;
        var source = record.FirstPole;
        foreach (var ring in record.RingsMoved)
        {
            // An undo may already have taken the nut back; it flies with the undo then.
            if (ring.Pole == this)
                ring.MoveRings(this, source);
            if (Manager.HiddenRings && source.Rings.Count > 0)
                source.Rings[^1].Reveal();
            yield return Wait.Seconds(RevealGap);
        }

        yield return Wait.Seconds(record.RingsMoved.Count * PerNutWait);
        while (InFlightHere(record))
            yield return Wait.Frame;

        ReceivingCount--;
        if (Receving)
            yield break;

        yield return Wait.Frame;
        if (Completed || !CheckWinningCondition())
            yield break;
        Complete();
    }

    /// <summary>Puts the picked nut back on its slot.</summary>
    public void ReturnRing()
    {
        var manager = Manager;
        (manager.Upward, IsExpanding, Moving) = (false, false, false);
        manager.FirstPole = null;
        SoundManager.Instance.PlayOnShot(SoundType.BallDrop, 0.4f);
        if (manager.MovingRingList.Count > 0)
            manager.MovingRingList[0].Lower();
    }

    /// <summary>After nuts left a blocked bolt: the bar lifts away once both its bolts are clear above it.</summary>
    public void CheckBlockedStatus()
    {
        if (!AtBlocker || BlockConnectedPole is not { } other || Block is not { } bar)
            return;
        Log.Info("checkBlock");
        if (other.IsThereNutsAboveBlocker())
            return;

        Log.Info("Block");
        foreach (var pole in (ReadOnlySpan<PoleScript>)[this, other])
            (pole.Blocked, pole.BlockedIndex, pole.BlockConnectedPole, pole.Block) = (false, -1, null, null);
        SoundManager.Instance.PlayOnShot(SoundType.Creak, 1);
        Vibration.Vibrate(30);
        bar.Transform.MoveTo(Axis.Y, StartingPos.Y, BlockerRise).Linear().OnComplete(() =>
        {
            Fx.Play(NutBoltArt.Fog, bar.Transform.Position);
            bar.Active = false;
        });
    }

    /// <summary>Whether nuts sit above the blocker.</summary>
    public bool IsThereNutsAboveBlocker() => Rings.Count > BlockedIndex + 1;

    /// <summary>Switches the bolt's tap targets.</summary>
    public void SetColliders(bool enabled) => PoleCollider.Enabled = BaseCollider.Enabled = enabled;

    /// <summary>Works the hover point out again after the bolt has moved.</summary>
    public void UpdateHover() => StartingPos = Top.Position + Vector3.UnitY * HightOffset;

    /// <summary>Shows a marker for a moment.</summary>
    public void Flash(SceneObject marker, float seconds)
    {
        Tween.KillAll(marker.Transform);
        marker.Active = true;
        marker.Transform.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Append(marker.Transform.ScaleTo(1, 0.15f).Ease(Ease.OutBack))
            .Wait(seconds)
            .Append(marker.Transform.ScaleTo(0, 0.12f))
            .Call(() => marker.Active = false)
            .Of(marker.Transform);
    }

    protected override void OnStart()
    {
        (Moving, Completed) = (false, false);
        UpdateHover();
        foreach (var marker in (ReadOnlySpan<SceneObject>)[Tick, Cross, Full])
            marker.Active = false;
        for (var i = 0; i < Rings.Count; i++)
        {
            Rings[i].Pole = this;
            Rings[i].ChildPolePosition = ChildPolePos[i];
            Rings[i].Settle();
            if (Manager.HiddenRings && i < Rings.Count - 1)
                Rings[i].Hide(Black);
        }
    }

    private static bool InFlightHere(MoveRecord record)
    {
        foreach (var ring in record.RingsMoved)
        {
            if (ring.InFlight && ring.Pole == record.SecondPole)
                return true;
        }

        return false;
    }

    private void UpwardAnimation()
    {
        Vibration.Vibrate(30);
        SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.4f);
        Manager.MovingRingList[0].Lift(StartingPos);
        After(LiftTime, () => IsExpanding = false);
    }

    private void Complete()
    {
        Manager.FinishedPoleList.Add(this);
        Manager.Transfer.RemoveTravalData();
        Manager.WaveForSinglePole(this);
        Completed = true;
        SoundManager.Instance.PlayOnShot(SoundType.PerfectHit, 1);
        Vibration.Vibrate(40);
        Fx.Play(Fx.Confetti, StartingPos);
        var aura = Fx.Play(Fx.StarBurst, StartingPos);
        aura.DestroyAfter(AuraTime);
        After(0.5f, Manager.PoleCompleted);
    }

    private void Shake()
    {
        if (Tween.IsRunningOn(Transform))
            return;
        Transform.ShakePosition(new(0.06f, 0, 0), 0.25f, 12).Of(Transform);
    }
}
