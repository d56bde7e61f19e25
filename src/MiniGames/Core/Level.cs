namespace MiniGames.Core;

/// <summary>
/// The root of a level template: which game it is, what it offers around the game, and the moments the game and
/// the core react to. It reacts to nothing before <see cref="Init"/>.
/// </summary>
public sealed class Level : Behaviour
{
    private static bool _isHelped;

    /// <summary>The game the level belongs to.</summary>
    public required LevelName LevelTag { get; init; }

    /// <summary>The object that carries the game's controller.</summary>
    public required SceneObject Player { get; init; }

    /// <summary>What the level offers around its game.</summary>
    public required LevelSettings Settings { get; init; }

    /// <summary>The objective and the guiding gesture.</summary>
    public required LevelHelpModule LevelHelp { get; init; }

    /// <summary>The level's skins, if it has any.</summary>
    public Skins.LevelSkinManager? LevelSkin { get; init; }

    /// <summary>How the level is lit and how far its shadows reach.</summary>
    public LevelEnvironment Environment { get; init; } = new();

    /// <summary>Play has begun.</summary>
    public event Action? OnLevelStart;

    /// <summary>The level was won.</summary>
    public event Action? OnLevelCompleted;

    /// <summary>The level was lost.</summary>
    public event Action? OnLevelFailed;

    /// <summary>A second chance was granted.</summary>
    public event Action? OnRevive;

    /// <summary>A rewarded help was granted.</summary>
    public event Action? OnGettingHelp;

    /// <summary>The front camera was switched on for this level.</summary>
    public event Action? OnCameraEnabled;

    /// <summary>The front camera was switched off for this level.</summary>
    public event Action? OnCameraDisabled;

    /// <summary>The game's controller, found by <see cref="Init"/>.</summary>
    public Player? MainController { get; private set; }

    /// <summary>True from a rewarded help until the attempt ends.</summary>
    public static bool IsHelped { get => _isHelped; set => _isHelped = value; }

    /// <summary>Unscaled time at which play began; 0 until then.</summary>
    public float InitialTime { get; private set; }

    /// <summary>Revives taken in this attempt.</summary>
    public int ReviveCounts { get; private set; }

    /// <summary>Rewarded ads watched in this attempt.</summary>
    public int RewardedCounts { get; set; }

    /// <summary>Tells the level's listeners that play has begun.</summary>
    internal void RaiseLevelStart() => Guard.Each(OnLevelStart);

    /// <summary>Tells the level's listeners that it was won.</summary>
    internal void RaiseLevelCompleted() => Guard.Each(OnLevelCompleted);

    /// <summary>Tells the level's listeners that it was lost.</summary>
    internal void RaiseLevelFailed() => Guard.Each(OnLevelFailed);

    /// <summary>Tells the level's listeners that help was given.</summary>
    internal void RaiseGettingHelp() => Guard.Each(OnGettingHelp);

    /// <summary>Tells the level's listeners that a second chance was given.</summary>
    internal void RaiseRevive() => Guard.Each(OnRevive);

    /// <summary>Sets the level up once its template has been created.</summary>
    public void Init()
    {
        OnCameraEnabled += () => GameManager.Instance?.PhoneCamera?.Active = true;
        OnCameraDisabled += () => GameManager.Instance?.PhoneCamera?.Active = false;
        SetEnvironmet();
        SetCamera();

        MainController = Player.Components.OfType<Player>().FirstOrDefault();
        if (MainController is null)
            Log.Error("Player Interface doesn't found");

        InitialTime = 0;
        OnLevelStart += () =>
        {
            InitialTime = Time.UnscaledNow;
            Engine.Physics.Physics.Gravity = new Vector3(0, -9.81f, 0);
            MainController?.Init();
            SetupUI();
        };
        OnLevelCompleted += () =>
        {
            IsHelped = false;
            GameData.FailCount = 0;
        };
        OnLevelFailed += () =>
        {
            IsHelped = false;
            GameData.FailCount++;
        };
        OnRevive += () => ReviveCounts++;
    }

    /// <summary>Fires the camera moment that the saved camera status asks for, if the level uses the camera.</summary>
    public void SetCamera()
    {
        // A level without the camera leaves no preview on from the level before it.
        if (!Settings.HasCamera)
        {
            GameManager.Instance?.PhoneCamera?.Active = false;
            return;
        }

        if (GameData.CameraStatus)
            Guard.Each(OnCameraEnabled);
        else
            Guard.Each(OnCameraDisabled);
    }

    /// <summary>Applies the level's light and shadow reach.</summary>
    public void SetEnvironmet() => Environment.Apply();

    /// <summary>Shows the counters that the level's settings ask for.</summary>
    public void SetupUI()
    {
        if (Settings.IsBasedOnTimer)
            BasedOnTimer();
        if (Settings.HasAmmoCounter)
            ShowAmmo();
    }

    /// <summary>Runs the level against its countdown: when it runs out, the level fails for lack of time.</summary>
    public void BasedOnTimer()
    {
        var ui = GameManager.Instance!.UI;
        OnLevelFailed += () => ui.StopTimer(hide: false);
        OnLevelCompleted += () => ui.StopTimer(hide: false);
        ui.ShowTimer(Settings.TimerDuration, () =>
        {
            Settings.FailOption = LevelFailOptions.MoreTime;
            ui.StopTimer(hide: true);
            GameManager.Instance.LevelFailed(LevelFinishedReason.Out_Of_Time);
        });
    }

    /// <summary>Shows the ammunition counter at the level's first amount.</summary>
    public void ShowAmmo() => GameManager.Instance!.UI.ShowAmmo(Settings.AmmoAmount);

    /// <summary>Whole seconds since play began, halves to the even neighbour; 0 before.</summary>
    public int GetUpTime() => InitialTime > 0 ? (int)Math.Round(Time.UnscaledNow - InitialTime, MidpointRounding.ToEven) : 0;
}
