using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The monster runner: holds the monster's value, which may go below 0, and has the monster turn into the kind its
/// value reaches. At the lane's end it steps up, leaning in, to fight.
/// </summary>
public sealed class MonstersManager : Behaviour, Player, IGateRunner
{
    private const float StepTime = 1;
    private const float GrowTime = 0.7f;
    private const float FightScale = 2;
    private const float LeanIn = -25;

    private int[] _values = [];
    private SceneObject[] _models = [];

    /// <summary>The moving monster root.</summary>
    public required MonsterMovement MainMonster { get; init; }

    /// <summary>The kinds, weakest first, in ascending value.</summary>
    public required RunnerTier[] AllMonsters { get; init; }

    /// <summary>The floating value.</summary>
    public required CardValueManager ValueManager { get; init; }

    /// <summary>The parent of the monster model, which plays its changes.</summary>
    public required MonsterAnimation MonsterHolder { get; init; }

    /// <summary>The monster's value, negative included.</summary>
    public required int MonsterValue { get; set; }

    /// <summary>The monster shown now.</summary>
    public Monster? CurrentMonster { get; private set; }

    /// <summary>The kind now, or −1 below the first.</summary>
    public int CurrentMonsterIndex { get; private set; }

    Transform IGateRunner.Runner => MainMonster.Transform;

    int IGateRunner.Value => MonsterValue;

    /// <summary>Nothing: the monster is set up as it starts.</summary>
    public void Init()
    {
    }

    void IGateRunner.TakeValue(int value) => UpdateMonsterValue(value);

    void IGateRunner.TakeCard(int tier, bool isGood)
    {
    }

    /// <summary>Takes a gate's value as it is, and changes the monster if its kind changes.</summary>
    public void UpdateMonsterValue(int val)
    {
        ValueManager.UpdateValue(val);
        MonsterValue = val;
        var before = CurrentMonsterIndex;
        var tier = AllMonsters.Length == 0 ? before : GateMath.TierOf(_values, val);
        if (AllMonsters.Length == 0 && before >= 0)
        {
            MonsterHolder.StartAnimation(isDowngrade: true);
            return;
        }

        if (tier == before)
            return;

        CurrentMonsterIndex = tier;
        var rose = tier > before;
        if ((rose && tier < AllMonsters.Length) || (!rose && tier >= 0))
            MonsterHolder.StartAnimation(isDowngrade: !rose);
    }

    /// <summary>The animation's moment to swap the shrunken monster for the new kind.</summary>
    public void UpdateMonster()
    {
        var label = ValueManager.Object;
        MonsterHolder.Object.Add(label);
        DestroyOldMonster();
        SpawnNewMonster();
        SoundManager.Instance.PlayOnShot(SoundType.CardUpgrade, 1);
    }

    /// <summary>Puts the monster of the kind now held into the holder, with the value over its head.</summary>
    public void SpawnNewMonster()
    {
        if (CurrentMonsterIndex < 0 || CurrentMonsterIndex >= AllMonsters.Length)
            return;

        // Every monster is made as the level loads and waits hidden in the holder, so a change of kind costs nothing.
        var model = _models[CurrentMonsterIndex];
        model.Active = true;
        (model.Transform.LocalPosition, model.Transform.LocalRotation, model.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        CurrentMonster = model.Get<Monster>();
        if (CurrentMonsterIndex > 0)
            CurrentMonster.PlayFX();
        HangLabel();
    }

    /// <summary>Takes the monster shown away, back into hiding.</summary>
    public void DestroyOldMonster()
    {
        CurrentMonster?.Object.Active = false;
        CurrentMonster = null;
    }

    /// <summary>Steps forwards, leaning in and growing, to face the enemy.</summary>
    public void StartFight()
    {
        if (CurrentMonster is not { } monster)
            return;
        monster.Transform.MoveLocalTo(new Vector3(0, 0, 3), StepTime).Linear();
        monster.Transform.RotateBy(new Vector3(LeanIn, 0, 0), StepTime).Ease(Ease.OutCubic);
        monster.Transform.ScaleTo(FightScale, GrowTime).Linear();
    }

    protected override void OnStart()
    {
        _values = new int[AllMonsters.Length];
        _models = new SceneObject[AllMonsters.Length];
        for (var i = 0; i < AllMonsters.Length; i++)
        {
            _values[i] = AllMonsters[i].Value;
            _models[i] = MonsterHolder.Object.Add(AllMonsters[i].Build().Hidden());
        }

        CurrentMonsterIndex = 0;
        MonsterHolder.Manager = this;
        SpawnNewMonster();
        MonsterHolder.OnUpdate += UpdateMonster;
        ValueManager.UpdateValue(MonsterValue);
        GameManager.Instance?.UI.ShowClickingHand(true);
    }

    private void HangLabel()
    {
        if (CurrentMonster is not { } monster)
            return;
        var label = ValueManager.Transform;
        monster.ValueHolder.Object.Add(label.Object);
        label.LocalPosition = Vector3.Zero;
    }
}
