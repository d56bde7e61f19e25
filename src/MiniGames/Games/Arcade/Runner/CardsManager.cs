using MiniGames.Core;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>
/// The card runner: holds the card's value, finds its tier among the level's cards, and has the card change with a
/// flourish whenever the tier does. At the lane's end it lifts the card to throw.
/// </summary>
public sealed class CardsManager : Behaviour, Player, IGateRunner
{
    private const float ThrowTime = 1;
    private const float GrowTime = 0.7f;
    private const float ThrownScale = 3.5f;

    private int[] _values = [];
    private SceneObject[] _models = [];

    /// <summary>The moving card root.</summary>
    public required CardMovement MainCard { get; init; }

    /// <summary>The tiers, weakest first, in ascending value.</summary>
    public required RunnerTier[] AllCards { get; init; }

    /// <summary>The parent and animator of the card model.</summary>
    public required CardsAnimation CardHolder { get; init; }

    /// <summary>The floating value, if shown.</summary>
    public CardValueManager? ValueManager { get; init; }

    /// <summary>The card's value; never below 0 once a gate has set it.</summary>
    public required int CardValue { get; set; }

    /// <summary>The card shown now.</summary>
    public Card? CurrentCard { get; private set; }

    /// <summary>The tier now, or −1 below the first.</summary>
    public int CurrentCardIndex { get; private set; }

    Transform IGateRunner.Runner => MainCard.Transform;

    int IGateRunner.Value => CardValue;

    /// <summary>Nothing: the card is set up as it starts.</summary>
    public void Init()
    {
    }

    void IGateRunner.TakeValue(int value) => UpdateCardValue(value);

    void IGateRunner.TakeCard(int tier, bool isGood) => UpdateCard(tier, isGood);

    /// <summary>Takes a gate's value: shows it, keeps it at 0 or more, and changes the card if the tier changes.</summary>
    public void UpdateCardValue(int val)
    {
        ValueManager?.UpdateValue(val);
        CardValue = Math.Max(val, 0);
        if (AllCards.Length == 0)
        {
            SoundManager.Instance.PlayOnShot(SoundType.CardUpgrade, 1);
            Downgrade();
            return;
        }

        var tier = GateMath.TierOf(_values, CardValue);
        if (tier == CurrentCardIndex)
            return;

        var rose = tier > CurrentCardIndex;
        CurrentCardIndex = tier;
        SoundManager.Instance.PlayOnShot(SoundType.CardUpgrade, 1);
        if (rose)
            Upgrade();
        else
            Downgrade();
    }

    /// <summary>
    /// Takes the card of a swap gate. The value becomes that card's own, so that the next gate goes on from the card
    /// held rather than changing it back.
    /// </summary>
    public void UpdateCard(int tier, bool isGood)
    {
        if (tier >= 0 && tier < AllCards.Length)
        {
            CurrentCardIndex = tier;
            CardValue = AllCards[tier].Value;
            ValueManager?.UpdateValue(CardValue);
        }

        SoundManager.Instance.PlayOnShot(SoundType.CardUpgrade, 1);
        if (isGood)
            Upgrade();
        else
            Downgrade();
    }

    /// <summary>Plays the rise to the tier now held.</summary>
    public void Upgrade()
    {
        if (CurrentCardIndex < AllCards.Length)
            CardHolder.StartAnimation(isDowngrade: false);
    }

    /// <summary>Plays the fall to the tier now held, unless it is below the first.</summary>
    public void Downgrade()
    {
        if (CurrentCardIndex >= 0)
            CardHolder.StartAnimation(isDowngrade: true);
    }

    /// <summary>The animation's moment to show the better card.</summary>
    public void UpgradeCard() => Swap();

    /// <summary>The animation's moment to show the weaker card.</summary>
    public void DowngradeCard() => Swap();

    /// <summary>Puts the card of the tier now held into the holder.</summary>
    public void SpawnNewCard()
    {
        if (CurrentCardIndex < 0 || CurrentCardIndex >= AllCards.Length)
            return;

        // Every card is made as the level loads and waits hidden in the holder, so a change of tier costs nothing.
        var model = _models[CurrentCardIndex];
        model.Active = true;
        (model.Transform.LocalPosition, model.Transform.LocalRotation, model.Transform.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        CurrentCard = model.Get<Card>();
        if (CurrentCardIndex > 0)
            CurrentCard.PlayFX();
    }

    /// <summary>Takes the card shown away, back into hiding.</summary>
    public void DestroyOldCard()
    {
        CurrentCard?.Object.Active = false;
        CurrentCard = null;
    }

    /// <summary>Lifts the card up and out in front, growing, ready to throw.</summary>
    public void ThrowCard()
    {
        if (CurrentCard is not { } card)
            return;
        card.Transform.MoveLocalTo(new Vector3(0, 2, 5), ThrowTime).Linear();
        card.Transform.ScaleTo(ThrownScale, GrowTime).Linear();
    }

    protected override void OnStart()
    {
        _values = new int[AllCards.Length];
        _models = new SceneObject[AllCards.Length];
        for (var i = 0; i < AllCards.Length; i++)
        {
            _values[i] = AllCards[i].Value;
            _models[i] = CardHolder.Object.Add(AllCards[i].Build().Hidden());
        }

        CurrentCardIndex = 0;
        SpawnNewCard();
        CardHolder.OnUpgrade += UpgradeCard;
        CardHolder.OnDowngrade += DowngradeCard;
        ValueManager?.UpdateValue(CardValue);
        GameManager.Instance?.UI.ShowClickingHand(true);
    }

    private void Swap()
    {
        DestroyOldCard();
        SpawnNewCard();
    }
}
