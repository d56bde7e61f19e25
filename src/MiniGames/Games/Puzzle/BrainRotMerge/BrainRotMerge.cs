using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>
/// The jar: a piece waits at the top, follows the finger sideways and drops when it lets go. Two touching pieces of a
/// kind become one of the next kind between them, for points. A piece held in the red line ends the game; there is
/// no win.
/// </summary>
public sealed class BrainRotMerge : Behaviour, Player
{
    private const float AimReach = 3;
    private const float SpawnGrowTime = 0.05f;
    private const float NextPieceAfter = 0.5f;
    private const float MergeLift = 0.1f;
    private const float PointerDepthFallback = 30;

    private readonly List<(Fruit A, Fruit B)> _requests = [];

    /// <summary>The kinds that can be dropped.</summary>
    public required IReadOnlyList<Func<SceneObject>> FruitPrefabList { get; init; }

    /// <summary>Where the next piece waits; it moves with the aim.</summary>
    public required Transform SpawnPoint { get; init; }

    /// <summary>The boosters' buttons, on offer only during play; their canvas is the first child.</summary>
    public SceneObject? Boosters { get; init; }

    /// <summary>The score's label.</summary>
    public required Text ScoreLabel { get; init; }

    /// <summary>The aiming line, shown while a piece waits.</summary>
    public required SceneObject LineRend { get; init; }

    /// <summary>Where the pieces are put.</summary>
    public required Transform Jar { get; init; }

    /// <summary>How far in front of the camera the jar stands.</summary>
    public float Depth { get; init; } = PointerDepthFallback;

    /// <summary>The points so far.</summary>
    public int Score { get; private set; }

    /// <summary>The piece waiting to be dropped.</summary>
    public Fruit? Piece { get; private set; }

    /// <summary>The next piece's number.</summary>
    public int FruidId { get; private set; }

    /// <summary>Whether the game is over.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>Every piece made and not merged away, the waiting one too.</summary>
    public List<Fruit> Fruits { get; } = [];

    /// <summary>The last point aimed at.</summary>
    public Vector3 NewPos { get; private set; }

    /// <summary>Whether a piece waits and may be dropped.</summary>
    public bool IsReady { get; private set; }

    /// <summary>How many merges there have been.</summary>
    public int Merges { get; private set; }

    /// <summary>Whether play has begun.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether a booster is in the player's hand; while it is, a release drops nothing.</summary>
    public bool HoldsBooster { get; set; }

    /// <summary>The height on the screen below which the finger aims and drops.</summary>
    public static float DropLine => Screen.Height / 5 * 3;

    /// <summary>Play begins: from now on the finger aims and drops, the tap that started play aside, and boosters are on offer.</summary>
    public void Init()
    {
        IsPlaying = true;
        ShowBoosters(true);
    }

    /// <summary>The finger lets go: the waiting piece drops, if the finger is low enough.</summary>
    public void OnTouchUp()
    {
        if (!IsPlaying || IsGameOver || !IsReady || Piece is not { } piece || HoldsBooster || Pointer.Position.Y >= DropLine)
            return;

        IsReady = false;
        LineRend.Active = false;
        piece.Object.SetParent(Jar.Object);
        piece.SetSimulated(true);
        SoundManager.Instance.PlayOnShot(SoundType.BrainRot_Drop, 1);
        Piece = null;
        After(NextPieceAfter, () =>
        {
            // Nothing new comes once the game is over.
            if (!IsGameOver)
                Ready();
        });
    }

    /// <summary>Makes a piece of a kind at a point, still, growing into its size.</summary>
    public Fruit SpawnFruit(Func<SceneObject> template, Vector3 position)
    {
        var made = template();
        var size = made.Transform.LocalScale;
        made.Transform.Position = position;
        made.Transform.LocalRotation = Quaternion.Identity;
        made.Transform.LocalScale = Vector3.Zero;
        Jar.Object.Add(made);
        made.Transform.Position = position;

        var fruit = made.Get<Fruit>();
        fruit.SetSimulated(false);
        fruit.Id = FruidId++;
        fruit.OnLevelUp = LevelUp;
        fruit.OnGameOver = OnGameOver;
        Fruits.Add(fruit);
        made.Transform.ScaleTo(size, SpawnGrowTime).Linear();
        return fruit;
    }

    /// <summary>A new random piece at the spawn point.</summary>
    public Fruit SpawnNextFruit() => SpawnFruit(FruitPrefabList[Rng.Range(0, FruitPrefabList.Count)], SpawnPoint.Position);

    /// <summary>Adds points and shows the total.</summary>
    public void AddScore(int score)
    {
        Score += score;
        ScoreLabel.Value = Score.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes a piece off the list.</summary>
    public void RemoveFruit(Fruit fruit)
    {
        var index = IndexOf(fruit);
        if (index >= 0)
            Fruits.RemoveAt(index);
    }

    /// <summary>Whether a piece is still on the list.</summary>
    public bool IsFruitExist(Fruit fruit) => IndexOf(fruit) >= 0;

    /// <summary>A piece stayed in the red line: everything stops, every piece left counts, and the game is lost.</summary>
    public void OnGameOver()
    {
        if (IsGameOver)
            return;

        IsGameOver = true;
        IsReady = false;
        ShowBoosters(false);
        LineRend.Active = false;
        var left = 0;
        foreach (var fruit in Fruits)
        {
            if (!fruit.IsDestroyed)
                fruit.SetSimulated(false);
            left += fruit.Score;
        }

        AddScore(left);
        Vibration.Vibrate(100);
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => FixedTouchField.OnTouchUp += OnTouchUp;

    /// <inheritdoc/>
    protected override void OnDisabled() => FixedTouchField.OnTouchUp -= OnTouchUp;

    /// <inheritdoc/>
    protected override void OnStart()
    {
        AddScore(0);
        Ready();
    }

    /// <inheritdoc/>
    protected override void OnPhysicsStep() => Merge();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        Merge();
        if (!IsPlaying || IsGameOver || !IsReady || !FixedTouchField.Pressed || Pointer.Position.Y >= DropLine || HoldsBooster)
            return;

        var camera = Camera.Main;
        if (camera is null)
            return;
        var world = camera.ScreenToWorld(new Vector3(Pointer.Position, Depth));
        NewPos = new Vector3(Math.Clamp(world.X, -AimReach, AimReach), SpawnPoint.Position.Y, 0);
        SpawnPoint.Position = NewPos;
    }

    private void ShowBoosters(bool on)
    {
        if (Boosters is { Children.Count: > 0 } boosters)
            boosters.Children[0].Active = on;
    }

    private void Ready()
    {
        Piece = SpawnNextFruit();
        Piece.Object.SetParent(SpawnPoint.Object);
        LineRend.Active = true;
        IsReady = true;
    }

    /// <summary>Merge requests come from inside the physics step, where the world cannot change; they are met here.</summary>
    private void LevelUp(Fruit a, Fruit b) => _requests.Add((a, b));

    private void Merge()
    {
        for (var i = 0; i < _requests.Count; i++)
        {
            var (a, b) = _requests[i];
            if (IsGameOver || !IsFruitExist(a) || !IsFruitExist(b) || a.NextLevelPrefab is not { } next)
                continue;

            var (at, other) = (a.Transform.Position, b.Transform.Position);
            RemoveFruit(a);
            RemoveFruit(b);
            a.Object.Destroy();
            if (b != a)
                b.Object.Destroy();
            AddScore(a.Score);
            var made = SpawnFruit(next, (at + other) / 2 + new Vector3(0, MergeLift, 0));
            made.SetSimulated(true);
            made.PlayFx();
            Merges++;
            SoundManager.Instance.PlayOnShot(SoundType.BrainRot_Merge, 1);
            Vibration.Vibrate(50);
        }

        _requests.Clear();
    }

    private int IndexOf(Fruit fruit)
    {
        for (var i = 0; i < Fruits.Count; i++)
        {
            if (Fruits[i].Id == fruit.Id)
                return i;
        }

        return -1;
    }
}
