namespace MiniGames.Games.Arcade.SaveMyPet;

/// <summary>A hive: once play begins it lets out its bees one at a time, about <see cref="GenDelay"/> apart.</summary>
public sealed class BeeCellular : Behaviour
{
    private const float Spread = 0.5f;
    private const float Jitter = 0.5f;

    private float _squash;

    /// <summary>How many bees it lets out.</summary>
    public required int BeeTotalInCell { get; init; }

    /// <summary>The mean seconds between two bees.</summary>
    public required float GenDelay { get; init; }

    /// <summary>Makes a bee.</summary>
    public required Func<SceneObject> BeePrefabs { get; init; }

    /// <summary>Where the bees are put; the scene's root when null.</summary>
    public SceneObject? Holder { get; init; }

    /// <summary>The hive's looks, which bulge as a bee comes out.</summary>
    public Transform? Body { get; init; }

    /// <summary>The seconds to the next bee.</summary>
    public float CurrentGenDelay { get; private set; }

    /// <summary>Seconds since the last bee.</summary>
    public float GenTimer { get; private set; }

    /// <summary>Bees let out so far.</summary>
    public int CurrentBeeTotal { get; private set; }

    /// <summary>Lets one bee out, at a random spot by the hive, already flying.</summary>
    public void CreateNewBee()
    {
        var bee = BeePrefabs();
        bee.Transform.Position = Transform.Position + (Rng.InDisc() * Spread).WithZ(0);
        if (Holder is { } holder)
            holder.Add(bee);
        else
            Scene.Add(bee);
        bee.Get<BeeController>().CurrentState = BeeController.Chasing;
        CurrentBeeTotal++;
        CurrentGenDelay = GenDelay + Rng.Range(-Jitter, Jitter);
        _squash = 1;
    }

    protected override void OnStart() => CurrentGenDelay = GenDelay + Rng.Range(-Jitter, Jitter);

    protected override void OnFrame()
    {
        if (Body is { } body)
        {
            _squash = MathF.Max(0, _squash - Time.Delta * 4);
            var sway = MathF.Sin(Time.Now * 1.7f + Transform.Position.X) * 3;
            body.LocalRotation = Angles.Euler(0, 0, sway);
            var bulge = 1 + 0.12f * _squash;
            body.LocalScale = new Vector3(bulge, 2 - bulge, bulge);
        }

        if (GameController.Instance is not { CurrentState: PetState.Playing or PetState.Won } || CurrentBeeTotal >= BeeTotalInCell)
            return;

        GenTimer += Time.Delta;
        if (CurrentGenDelay > GenTimer)
            return;

        GenTimer = 0;
        CreateNewBee();
    }
}
