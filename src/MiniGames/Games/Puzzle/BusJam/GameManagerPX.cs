using MiniGames.Core;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// The car park's controller: the level is won when the last vehicle has filled up, and lost when every open slot
/// holds a parked vehicle and none of them is of the colour at the head of the queue.
/// </summary>
public sealed class GameManagerPX : Behaviour, Player
{
    private const float GameOverWait = 3;
    private const float WinSoundDelay = 1.5f;
    private const float WinReportDelay = 1;
    private const int FrameRate = 120;

    /// <summary>The level's controller, while a car park is up.</summary>
    public static GameManagerPX? Instance { get; private set; }

    /// <summary>Vehicles that have filled up.</summary>
    public int WinCount { get; private set; }

    /// <summary>The level is lost; taps are ignored from now on.</summary>
    public bool GameOver { get; private set; }

    /// <summary>The win has been reported.</summary>
    public bool AlreaduCalled { get; private set; }

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => Application.TargetFrameRate = FrameRate;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Nothing to do: the car park and the queue set themselves up.</summary>
    public void Init()
    {
    }

    /// <summary>A vehicle has filled up; after the last one the level is won.</summary>
    public void CheckGameWin()
    {
        if (AlreaduCalled)
            return;
        if (++WinCount != VehicleController.Instance?.TotalVehicles)
            return;
        Log.Info("Activating win panel");
        AlreaduCalled = true;
        After(Wait.UnscaledSeconds(WinSoundDelay), () => SoundController.Instance?.PlayOneShot(SoundController.Instance.Win));
        After(Wait.UnscaledSeconds(WinReportDelay), () => GameManager.Instance?.LevelCompleted());
        Shell.LevelManager.LevelProgressed();
    }

    /// <summary>Three seconds after a failed boarding: lost if every open slot is taken and none fits the head.</summary>
    public IEnumerable<Wait> CheckIfGameOver()
    {
        yield return Wait.Seconds(GameOverWait);
        if (!ChekIfSlotFull() || IfSameColorVehicleParked() || AlreaduCalled || GameOver)
            yield break;
        GameOver = true;
        SoundController.Instance?.PlayOneShot(SoundController.Instance.Fail);
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Out_Of_Lives);
    }

    /// <summary>Whether every open slot holds a parked vehicle.</summary>
    public static bool ChekIfSlotFull()
    {
        if (ParkingManager.Instance is not { } parking)
            return false;
        if (parking.Slots.Count - parking.ParkedVehicles.Count == 1)
            Log.Warning("<color=yellow>Warning: Only One Slot Left</color>");
        return parking.ParkedVehicles.Count == parking.Slots.Count;
    }

    /// <summary>Whether a parked vehicle has the head's colour, or there is nothing to decide.</summary>
    public static bool IfSameColorVehicleParked()
    {
        var parked = ParkingManager.Instance?.ParkedVehicles;
        if (parked is null || parked.Count == 0 || PlayerManager.Instance?.Head is not { } head)
            return true;
        foreach (var vehicle in parked)
        {
            if (vehicle.VehicleColor == head.Color)
                return true;
        }

        return false;
    }
}
