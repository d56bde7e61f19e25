using System.Globalization;
using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The two power-ups: undo, which flies the last move's nuts back, and the spare bolt, which comes into play with
/// one slot and grows by one slot at each later use. Each has a count in the saved settings; at 0 its button offers
/// a rewarded advert instead.
/// </summary>
public sealed class LevelManagerNnB : Behaviour
{
    public const string UndoKey = "UndoCount";
    public const string NewPoleKey = "NewPole";

    private const float FirstWait = 0.05f;
    private const float PoleMoveTime = 0.35f;
    private const float ReverseLeg = 0.2f;
    private const float ReverseGap = 0.45f;
    private const float CollidersBack = 0.2f;

    public static LevelManagerNnB? Instance { get; private set; }

    /// <summary>Every bolt of the level; the spare one, when the level has it, is the last.</summary>
    public required List<PoleScript> Poles { get; init; }

    /// <summary>The spare bolt's slot pieces, bottom first; empty in a level without a spare bolt.</summary>
    public required List<SceneObject> Children { get; init; }

    /// <summary>Where each bolt stands once the spare one is in play, spare included.</summary>
    public required List<Vector3> NewPos { get; init; }

    /// <summary>The moves that can be undone.</summary>
    public required TransferData Transfer { get; init; }

    /// <summary>Raised when a count or the spare bolt's state has changed.</summary>
    public event Action? Changed;

    /// <summary>The level has a spare bolt.</summary>
    public bool HasSpare => Children.Count > 0 && NewPos.Count == Poles.Count;

    /// <summary>The spare bolt has not come into play yet.</summary>
    public bool FirstClick { get; private set; } = true;

    /// <summary>Slots of the spare bolt in use.</summary>
    public int ActivatedChildren { get; private set; }

    /// <summary>Undos running.</summary>
    public int ReversingCount { get; private set; }

    /// <summary>The spare bolt is on its way in.</summary>
    public bool NewPoleActivated { get; private set; }

    /// <summary>Undos left.</summary>
    public int ReverseCount => GetUndoCount();

    /// <summary>Spare-bolt uses left.</summary>
    public int NewPoleCount => GetNewPoleCount();

    /// <summary>Whether an undo has a move to take back now.</summary>
    public bool CanUndo => Transfer.StackList.Count > 0 && !NewPoleActivated;

    /// <summary>Whether the spare bolt can come in or grow now.</summary>
    public bool CanAddPole => HasSpare && !NewPoleActivated && ReversingCount == 0 && (FirstClick || ActivatedChildren < Children.Count);

    private static GameManagerNNB? Game => GameManagerNNB.Instance;

    public int GetUndoCount() => SettingsStore.Current.GetInt(UndoKey, 1);

    public void SetUndoCount(int undoCount)
    {
        SettingsStore.Current.SetInt(UndoKey, undoCount);
        Guard.Each(Changed);
    }

    public int GetNewPoleCount() => SettingsStore.Current.GetInt(NewPoleKey, 1);

    public void SetNewPoleCount(int poleCount)
    {
        SettingsStore.Current.SetInt(NewPoleKey, poleCount);
        Guard.Each(Changed);
    }

    /// <summary>The undo button: takes the last move back, or at a count of 0 offers an advert for it.</summary>
    public void reverseButton()
    {
        if (!CanUndo)
        {
            if (Transfer.StackList.Count == 0)
                Log.Error("No data found in the stack!");
            Refused();
            return;
        }

        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        if (GetUndoCount() <= 0)
        {
            GameManager.Instance?.Ads.ShowRewarded(UndoCallBack, "Undo");
            return;
        }

        if (Undo())
            SetUndoCount(GetUndoCount() - 1);
    }

    /// <summary>An undo that costs no count, as the reward of an advert.</summary>
    public void UndoCallBack() => Undo();

    /// <summary>The spare-bolt button: brings it in or adds a slot, or at a count of 0 offers an advert for it.</summary>
    public void buttonNewPOle()
    {
        if (!CanAddPole)
        {
            if (HasSpare && !FirstClick && ActivatedChildren >= Children.Count)
                Log.Info("error in pole Powerup");
            Refused();
            return;
        }

        SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);
        if (GetNewPoleCount() <= 0)
        {
            GameManager.Instance?.Ads.ShowRewarded(NewPoleCallBack, "New Pole");
            return;
        }

        if (AddPole())
            SetNewPoleCount(GetNewPoleCount() - 1);
    }

    /// <summary>The spare bolt, costing no count, as the reward of an advert.</summary>
    public void NewPoleCallBack() => AddPole();

    /// <summary>The spare bolt comes in once everything in motion has come to rest; every bolt moves up to make room.</summary>
    public IEnumerable<Wait> FirstClickNewPOle()
    {
        yield return Wait.Until(IsStill);
        yield return Wait.Seconds(FirstWait);
        var spare = Poles[^1];
        spare.Object.Active = true;
        spare.ChildPolePos.Clear();
        spare.ChildPolePos.Add(Children[0].Transform);
        for (var i = 1; i < Children.Count; i++)
            Children[i].Active = false;

        SoundManager.Instance.PlayOnShot(SoundType.PanelPop, 1);
        for (var i = 0; i < Poles.Count; i++)
        {
            Tween.KillAll(Poles[i].Transform);
            Poles[i].Transform.MoveTo(NewPos[i], PoleMoveTime).Ease(Ease.OutBack);
        }

        spare.Transform.LocalScale = Vector3.Zero;
        spare.Transform.ScaleTo(1, PoleMoveTime).Ease(Ease.OutBack);
        yield return Wait.Seconds(PoleMoveTime);
        foreach (var pole in Poles)
        {
            pole.UpdateHover();
            foreach (var ring in pole.Rings)
                ring.Settle();
            pole.SetColliders(true);
        }

        foreach (var block in Object.Parent!.AllBelow<BlockScript>())
            block.Follow();
        Fx.Play(NutBoltArt.Fog, Children[0].Transform.Position);
        (NewPoleActivated, FirstClick) = (false, false);
        ActivatedChildren++;
        Guard.Each(Changed);
    }

    /// <summary>Flies a move's nuts back to where they came from, the last one first.</summary>
    public IEnumerable<Wait> ReverseMoving(MoveRecord data)
    {
        if (Game is { Upward: true, FirstPole: { } lifted })
            lifted.ReturnRing();
        foreach (var pole in Poles)
            pole.SetColliders(false);

        ReversingCount++;
        var (from, to) = (data.SecondPole, data.FirstPole);
        var upHeight = from.StartingPos.Y;
        // The nuts change bolts now; their flights only show it.
        for (var i = data.RingsMoved.Count - 1; i >= 0; i--)
        {
            var ring = data.RingsMoved[i];
            from.Rings.Remove(ring);
            to.AddRings([ring]);
        }

        Guard.Each(Changed);
        for (var i = data.RingsMoved.Count - 1; i >= 0; i--)
        {
            var ring = data.RingsMoved[i];
            if (ring.Pole == to)
                ring.Reverse(upHeight, to, ReverseLeg);
            Vibration.Vibrate(15);
            SoundManager.Instance.PlayOnShot(SoundType.HandWhizz, 0.3f);
            if (i > 0)
                yield return Wait.Seconds(ReverseGap);
        }

        ReversingCount--;
        yield return Wait.Seconds(CollidersBack);
        yield return Wait.Until(() => ReversingCount > 0 || !AnyInFlight());
        if (ReversingCount == 0 && !NewPoleActivated)
        {
            foreach (var pole in Poles)
                pole.SetColliders(pole.Object.Active);
        }
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        if (HasSpare)
            Poles[^1].Object.Active = false;
        else
            Log.Info("New Pole Powerup Not possible");
        (FirstClick, ActivatedChildren) = (true, 0);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "UndoCount::{0}++NewPoleCount::{1}::{2}:::{3}",
            GetUndoCount(), GetNewPoleCount(), GetUndoCount(), GetNewPoleCount()));
    }

    private bool Undo()
    {
        if (NewPoleActivated || Transfer.PopData() is not { } data)
        {
            Log.Error("No data found in the stack!");
            return false;
        }

        Log.Info("data received");
        Vibration.Vibrate(30);
        StartRoutine(ReverseMoving(data));
        return true;
    }

    private bool AddPole()
    {
        if (!CanAddPole)
            return false;
        Vibration.Vibrate(30);
        if (FirstClick)
        {
            NewPoleActivated = true;
            if (Game is { Upward: true, FirstPole: { } lifted })
                lifted.ReturnRing();
            foreach (var pole in Poles)
                pole.SetColliders(false);
            StartRoutine(FirstClickNewPOle());
            Guard.Each(Changed);
            return true;
        }

        var spare = Poles[^1];
        var slot = Children[ActivatedChildren];
        slot.Active = true;
        slot.Transform.LocalScale = Vector3.Zero;
        slot.Transform.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        spare.ChildPolePos.Add(slot.Transform);
        Fx.Play(NutBoltArt.Fog, slot.Transform.Position);
        SoundManager.Instance.PlayOnShot(SoundType.PanelPop, 1);
        ActivatedChildren++;
        Guard.Each(Changed);
        return true;
    }

    private bool IsStill() => Game is not { Upward: true } && !AnyInFlight() && !Poles.Exists(pole => pole.Receving);

    private bool AnyInFlight()
    {
        foreach (var pole in Poles)
        {
            foreach (var ring in pole.Rings)
            {
                if (ring.InFlight)
                    return true;
            }
        }

        return false;
    }

    private static void Refused()
    {
        SoundManager.Instance.PlayOnShot(SoundType.Error, 0.6f);
        Vibration.Vibrate(15);
    }
}
