namespace MiniGames.Games.Puzzle.BrainRotMerge;

/// <summary>
/// One piece in the jar. Coming into touch with another piece of its own kind, it asks to merge with it; held inside
/// the red line at the top for more than a second, it ends the game.
/// </summary>
public sealed class Fruit : Behaviour, ICollisionEnter2D, ITriggerEnter2D, ITriggerExit2D
{
    /// <summary>The tag of every piece.</summary>
    public const string Tag = "Fruit";

    /// <summary>The tag of the red line's trigger.</summary>
    public const string RedlineTag = "Redline";

    private const float RedlineTime = 1;

    private Rigidbody2D? _rigid;

    /// <summary>Its number in this game.</summary>
    public int Id { get; set; }

    /// <summary>The points for merging two of this kind.</summary>
    public required int Score { get; init; }

    /// <summary>The kind it turns into when two of it merge; none for the last kind.</summary>
    public Func<SceneObject>? NextLevelPrefab { get; init; }

    /// <summary>Asks for two pieces to merge.</summary>
    public Action<Fruit, Fruit>? OnLevelUp { get; set; }

    /// <summary>Says that a piece stayed too long inside the red line.</summary>
    public Action? OnGameOver { get; set; }

    /// <summary>Whether it is inside the red line.</summary>
    public bool IsTouchRedline { get; private set; }

    /// <summary>How long it has been inside the red line.</summary>
    public float Timer { get; private set; }

    /// <summary>The merge effect.</summary>
    public required Func<SceneObject> Fx { get; init; }

    /// <summary>The size of the merge effect.</summary>
    public float FxScale { get; init; } = 1;

    /// <summary>Its body.</summary>
    public Rigidbody2D Rigid => _rigid ??= Object.Get<Rigidbody2D>();

    /// <summary>Switches its physics on or off.</summary>
    public void SetSimulated(bool on) => Rigid.Simulated = on;

    /// <summary>Asks for it to turn into the next kind by itself.</summary>
    public void NextObj()
    {
        if (NextLevelPrefab is not null)
            OnLevelUp?.Invoke(this, this);
    }

    /// <summary>Plays the merge effect where it is.</summary>
    public void PlayFx()
    {
        // A played effect removes itself once it is over.
        var fx = MiniGames.Art.Effects.Fx.Play(Fx, Transform.Position + new Vector3(0, 0, -1));
        fx.Transform.LocalScale = new Vector3(FxScale);
    }

    /// <inheritdoc/>
    public void OnCollisionEnter2D(Collision2D collision) => Touch(collision.OtherObject);

    /// <inheritdoc/>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Object.Tag == RedlineTag)
            IsTouchRedline = true;
    }

    /// <inheritdoc/>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.Object.Tag != RedlineTag)
            return;
        IsTouchRedline = false;
        Timer = 0;
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (!IsTouchRedline)
            return;

        Timer += Time.Delta;
        if (Timer <= RedlineTime)
            return;

        Log.Info("Game Over");
        OnGameOver?.Invoke();
    }

    private void Touch(SceneObject other)
    {
        if (other.Tag == Tag && other.Name == Object.Name && NextLevelPrefab is not null && other.Find<Fruit>() is { } fruit)
            OnLevelUp?.Invoke(this, fruit);
    }
}
