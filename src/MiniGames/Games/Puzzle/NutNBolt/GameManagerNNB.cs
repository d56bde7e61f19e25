using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// The controller of a level: it turns taps into taps on bolts, holds the picked run, and counts the completed
/// bolts until every colour is sorted. There is no way to lose.
/// </summary>
public sealed class GameManagerNNB : Behaviour, Player
{
    private const int FrameRate = 120;
    private const float WinWait = 1;
    private const float WaveWait = 0.5f;
    private const float ShakeGap = 0.01f;

    private int _numberOfColorCompleted;
    private bool _playing;

    public static GameManagerNNB? Instance { get; private set; }

    /// <summary>Completions needed to win.</summary>
    public required int NumberOfColor { get; init; }

    /// <summary>Nuts of a completed bolt.</summary>
    public int NumberOfChildInPole { get; init; } = NutBoltLevel.NutsPerPole;

    /// <summary>The level shows training markers.</summary>
    public bool Training { get; init; }

    /// <summary>All but the top nut of each bolt start hidden.</summary>
    public bool HiddenRings { get; init; }

    /// <summary>The power-ups of the level.</summary>
    public required LevelManagerNnB LevelManager { get; init; }

    /// <summary>The moves that can be undone.</summary>
    public required TransferData Transfer { get; init; }

    /// <summary>The training markers, in a training level.</summary>
    public TrainerScript? Trainer { get; init; }

    /// <summary>The bolt whose run is picked, if any.</summary>
    public PoleScript? FirstPole { get; set; }

    /// <summary>The picked run, top nut first.</summary>
    public List<RingMovement> MovingRingList { get; } = [];

    /// <summary>Room on the chosen target.</summary>
    public int NumberOfRingsCanBeMoved { get; set; }

    /// <summary>Length of the picked run.</summary>
    public int NumberOfRingsAvailable { get; set; }

    /// <summary>Completed bolts.</summary>
    public int NumberOfColorCompleted => _numberOfColorCompleted;

    /// <summary>Completed bolts in the order they were completed.</summary>
    public List<PoleScript> FinishedPoleList { get; } = [];

    /// <summary>A run is picked and lifted.</summary>
    public bool Upward { get; set; }

    /// <summary>The current press has been used.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Play begins: from now on a tap reaches the bolts, and the tap that started the level does not.</summary>
    public void Init() => _playing = true;

    /// <summary>A press: the bolt under it, if any, is tapped.</summary>
    public void ThrowRaycast()
    {
        if (!_playing || !FixedTouchField.Pressed || IsPressed || Camera.Main is not { } camera)
            return;
        IsPressed = true;
        var ray = camera.ScreenPointToRay(Pointer.Position);
        if (!Physics.Raycast(ray, out var hit) || hit.Collider.Object.FindAbove<PoleScript>() is not { } pole)
            return;
        Log.Info("Object Clicked: " + pole.Object.Name);
        pole.OnObjectClicked();
    }

    public void OnTouchUp() => IsPressed = false;

    /// <summary>How many nuts of the picked run go: as many as fit.</summary>
    public int RingsNeedToMove() => Math.Min(NumberOfRingsCanBeMoved, NumberOfRingsAvailable);

    /// <summary>Keeps only the first <paramref name="count"/> nuts of the picked run.</summary>
    public void UpdateRingList(int count)
    {
        if (count < MovingRingList.Count)
            MovingRingList.RemoveRange(count, MovingRingList.Count - count);
    }

    /// <summary>Starts a move's delivery on its target, with the move's own record.</summary>
    public void RingTransfer(PoleScript pole, MoveRecord record)
    {
        if (record.RingsMoved.Count > 0)
            pole.StartRoutine(pole.MoveRingsWithDelay(record));
    }

    /// <summary>A bolt was completed; the last one wins the level after a little celebration.</summary>
    public void PoleCompleted()
    {
        if (++_numberOfColorCompleted != NumberOfColor)
            return;
        ColliderSwitcherHelp.Instance?.LevelComplete();
        StartRoutine(Celebrate());
    }

    /// <summary>Shakes the nuts of a completed bolt, top first, one after another.</summary>
    public void WaveForSinglePole(PoleScript poleScript)
    {
        var delay = 0f;
        for (var i = poleScript.Rings.Count - 1; i >= 0; i--)
        {
            var nut = poleScript.Rings[i].Child.Transform;
            Tween.KillAll(nut);
            Tween.Sequence().Wait(delay).Append(nut.ShakeScale(new(0.5f), 0.2f, 10)).Of(nut);
            delay += ShakeGap;
        }
    }

    /// <summary>Confetti once more over every completed bolt, the last one first.</summary>
    public void WaveAnimation()
    {
        for (var i = FinishedPoleList.Count - 1; i >= 0; i--)
            Fx.Play(Fx.Confetti, FinishedPoleList[i].StartingPos);
    }

    protected override void OnWake()
    {
        Instance = this;
        Application.TargetFrameRate = FrameRate;
        if (NumberOfColor == 0)
            Log.Warning("add number of color need to be sorted");
    }

    protected override void OnEnabled()
    {
        FixedTouchField.OnTouchDown += ThrowRaycast;
        FixedTouchField.OnTouchUp += OnTouchUp;
    }

    protected override void OnDisabled()
    {
        FixedTouchField.OnTouchDown -= ThrowRaycast;
        FixedTouchField.OnTouchUp -= OnTouchUp;
    }

    private IEnumerable<Wait> Celebrate()
    {
        yield return Wait.Seconds(WinWait);
        WaveAnimation();
        yield return Wait.Seconds(WaveWait);
        GameManager.Instance?.LevelCompleted();
    }
}
