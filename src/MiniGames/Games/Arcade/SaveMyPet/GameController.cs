using MiniGames.Core;

namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>
/// The game inside the level framework. As it is created it loads the pet level of the saved number; the first
/// finger-up on the play area ends the drawing and starts play: the dogs drop into the world, the hives wake and the
/// clock runs. A rewarded skip moves the saved number on, as a win does.
/// </summary>
public sealed class GameController : Behaviour, Player
{
    /// <summary>Where the pet levels are found, followed by the level's number from 1.</summary>
    public const string LevelPath = "Save_My_Pet/Levels/Level";

    private const int FrameRate = 60;

    private static GameController? _instance;

    private bool _armed;
    private int _bees;

    /// <summary>The controller of the level being played.</summary>
    public static GameController? Instance => _instance;

    /// <summary>How many pet levels there are.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>The drawing tool's object.</summary>
    public required SceneObject DrawManager { get; init; }

    /// <summary>The clock and the result.</summary>
    public required UIManagerSMP UiManager { get; init; }

    /// <summary>The tuning sheet whose materials the pet level's things take.</summary>
    public Drawing.Adjustment? Tuning { get; init; }

    /// <summary>Where the pet level is put.</summary>
    public SceneObject? LevelHolder { get; init; }

    /// <summary>The pet level being played.</summary>
    public LevelSMP? CurrentLevel { get; private set; }

    /// <summary>The zero-based number of the pet level being played.</summary>
    public int LevelIndex { get; private set; }

    /// <summary>Drawing, playing, won or lost (<see cref="PetState"/>).</summary>
    public int CurrentState { get; set; }

    /// <summary>Nothing: play begins with the first finger-up after drawing.</summary>
    public void Init()
    {
    }

    /// <summary>Nothing; kept for bindings.</summary>
    public void LevelStart()
    {
    }

    /// <summary>Nothing; kept for bindings.</summary>
    public void LevelCompleted()
    {
    }

    /// <summary>Nothing; kept for bindings.</summary>
    public void LevelFailed()
    {
    }

    /// <summary>Turns every dog of the level into a body that falls and can be pushed.</summary>
    public void ActiveDog()
    {
        if (CurrentLevel is null)
            return;

        foreach (var dog in CurrentLevel.DogList)
        {
            if (!dog.Object.IsDestroyed && dog.Object.Find<Rigidbody2D>() is { } body)
                body.Type = RigidbodyType2D.Dynamic;
        }
    }

    protected override void OnWake()
    {
        _instance = this;
        CurrentState = PetState.Drawing;
        var data = GameData.SMPData;
        if (data.CurrentLevel >= MaxLevel)
            data.CurrentLevel = 1;

        LevelIndex = data.CurrentLevel;
        if (LevelIndex >= MaxLevel)
            LevelIndex -= MaxLevel;

        var path = LevelPath + (LevelIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Resources.Load<SceneObject>(path) is { } made)
        {
            (LevelHolder ?? Object).Add(made);
            CurrentLevel = made.Find<LevelSMP>();
            if (Tuning is { } tuning)
                GiveMaterials(made, tuning);
        }

        Application.TargetFrameRate = FrameRate;
    }

    protected override void OnStart()
    {
        FixedTouchField.OnTouchUp += OnTouchUp;
        if (GameManager.Instance?.LVL is { } levels)
            levels.OnLevelSkip += Skipped;
    }

    protected override void OnFrame()
    {
        _armed |= GameManager.Level is not { InitialTime: 0 } && !FixedTouchField.Pressed;
        var bees = CurrentState == PetState.Playing ? BeeController.Live.Count : 0;
        if (bees != _bees)
            AudioManager.Instance?.Swarm(_bees = bees);
    }

    protected override void OnDestroyed()
    {
        FixedTouchField.OnTouchUp -= OnTouchUp;
        if (GameManager.Instance?.LVL is { } levels)
            levels.OnLevelSkip -= Skipped;
        AudioManager.Instance?.Swarm(0);
        if (_instance == this)
            _instance = null;
    }

    private static void GiveMaterials(SceneObject level, Drawing.Adjustment tuning)
    {
        foreach (var collider in level.AllBelow<Collider2D>())
        {
            collider.Material = collider.Object.FindAbove<DogController>() is not null ? tuning.CharacterPhysicsMaterial2D
                : collider.Object.Tag is PetTags.Lava or PetTags.Water or PetTags.Spike ? tuning.TargetPhysicsMaterial2D
                : collider.Object.Find<Glass>() is not null ? tuning.YellowObstaclePhysicsMaterial2D
                : tuning.GreenObstaclePhysicsMaterial2D;
        }
    }

    private void OnTouchUp()
    {
        // The tap on the start panel ends before play begins, or as it begins: only a later finger-up counts.
        if (CurrentState != PetState.Drawing || GameManager.Level is { InitialTime: 0 } || !_armed)
            return;

        CurrentState = PetState.Playing;
        ActiveDog();
        UiManager.ActiveClock();
        if (AudioManager.Instance is { } audio)
            AudioManager.Play(audio.DogAudio, Art.Sound.PetSounds.Bark, 0.7f);
    }

    // A rewarded skip leaves the pet level behind, as the games that keep their own level number do.
    private static void Skipped() => GameData.SMPData.CurrentLevel++;
}
