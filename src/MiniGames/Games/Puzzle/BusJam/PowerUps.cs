using MiniGames.Core;
using MiniGames.Services.Ads;
namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>
/// The power-up panel: shuffle the colours of the vehicles, or sort the front of the queue to fit the vehicles,
/// paid with coins or with a rewarded ad.
/// </summary>
public sealed class PowerUps : Behaviour
{
    /// <summary>The ad placement of the vehicle shuffle.</summary>
    public const string ShufflePlacement = "Car Shuffle";

    /// <summary>The ad placement of the passenger sort.</summary>
    public const string SortPlacement = "Player Sort";

    private const int FrontOfQueue = 24;
    private const float PanelTime = 0.3f;
    private const float PopupTime = 0.2f;
    private const float PopupShown = 2;

    private Tween? _openTween;
    private Tween? _closeTween;

    /// <summary>The power-up the panel shows.</summary>
    public PowerUp CurrentPowerUp { get; private set; }

    /// <summary>What the shuffle costs.</summary>
    public required int ShuffleCarCost { get; init; }

    /// <summary>What the sort costs.</summary>
    public required int SortPlayerCost { get; init; }

    /// <summary>The panel's title.</summary>
    public required Text Title { get; init; }

    /// <summary>What the power-up does.</summary>
    public required Text Info { get; init; }

    /// <summary>The power-up's picture.</summary>
    public required Image Icon { get; init; }

    /// <summary>The shuffle's picture.</summary>
    public required Sprite CarShuffleSprite { get; init; }

    /// <summary>The sort's picture.</summary>
    public required Sprite PlayerSortSprite { get; init; }

    /// <summary>The panel.</summary>
    public required SceneObject Panel { get; init; }

    /// <summary>The dimmed screen behind it.</summary>
    public required SceneObject Background { get; init; }

    /// <summary>Closes the panel.</summary>
    public required Button PanelCloseButton { get; init; }

    /// <summary>Pays with coins.</summary>
    public required Button UseWithCoinsButton { get; init; }

    /// <summary>Pays with a rewarded ad.</summary>
    public required Button UseWithAdsButton { get; init; }

    /// <summary>Opens the shuffle.</summary>
    public required Button BtnShuffleVehicles { get; init; }

    /// <summary>Opens the sort.</summary>
    public required Button BtnShufflePlayers { get; init; }

    /// <summary>Says that the coins do not reach.</summary>
    public required SceneObject NotEnoughCoinsPopup { get; init; }

    /// <summary>The popup's line.</summary>
    public required Text NotEnoughCoinsText { get; init; }

    /// <summary>A close is under way.</summary>
    public bool IsPanelClosed { get; private set; }

    /// <summary>The popup shows.</summary>
    public bool IsInfoPlaying { get; private set; }

    /// <summary>Whether the panel is open.</summary>
    public bool IsOpen => Panel.Active && !IsPanelClosed;

    private Action? _onCoins;
    private Action? _onAds;

    protected override void OnStart()
    {
        Panel.Active = false;
        Background.Active = false;
        Panel.Transform.LocalScale = Vector3.Zero;
        NotEnoughCoinsPopup.Transform.LocalScale = Vector3.Zero;
        BtnShuffleVehicles.Clicked += () => Pressed(OpenShuffle);
        BtnShufflePlayers.Clicked += () => Pressed(OpenSort);
        PanelCloseButton.Clicked += () => Pressed(ClosePanel);
        UseWithCoinsButton.Clicked += () => _onCoins?.Invoke();
        UseWithAdsButton.Clicked += () => _onAds?.Invoke();
    }

    /// <summary>The reward of the shuffle's ad.</summary>
    public void CarShuffle_CallBack() => Apply(ShuffleVehicles);

    /// <summary>The reward of the sort's ad.</summary>
    public void PlayerSort_CallBack() => Apply(ShufflePlayersPowerUp);

    /// <summary>Opens the panel.</summary>
    public void OpenPanel()
    {
        _closeTween?.Kill();
        IsPanelClosed = false;
        Panel.Active = true;
        Background.Active = true;
        _openTween = Panel.Transform.ScaleTo(1, PanelTime).Ease(Ease.OutBack).Unscaled();
    }

    /// <summary>Closes the panel; a second close while one runs is ignored.</summary>
    public void ClosePanel()
    {
        if (IsPanelClosed)
            return;
        IsPanelClosed = true;
        _openTween?.Kill();
        (_onCoins, _onAds) = (null, null);
        Background.Active = false;
        _closeTween = Panel.Transform.ScaleTo(0, PanelTime).Unscaled().OnComplete(() =>
        {
            IsPanelClosed = false;
            Panel.Active = false;
        });
    }

    /// <summary>Pays the cost and runs the power-up, or says that the coins do not reach.</summary>
    public void UsePowerUpWithCoins(int cost, Action powerUpAction)
    {
        var coins = CoinsManager.Instance;
        if (coins is null || coins.GetTotalCoins() < cost)
        {
            ShowInfo("Not Enough Coins!");
            return;
        }

        coins.DeductCoins(cost);
        Apply(powerUpAction);
    }

    /// <summary>Recolours the front of the queue to fit the vehicles that will take it; colour counts stay the same.</summary>
    public static void ShufflePlayersPowerUp()
    {
        if (ParkingManager.Instance is not { } parking || PlayerManager.Instance is not { } queue || VehicleController.Instance is not { } park)
            return;
        List<Vehicle> candidates = [.. parking.ParkedVehicles];
        var free = candidates.Sum(FreeSeats);
        if (free < FrontOfQueue)
        {
            foreach (var vehicle in park.Vehicles)
            {
                if (free >= FrontOfQueue)
                    break;
                if (vehicle.CheckForObstacles() || !vehicle.Object.IsActiveInScene)
                    continue;
                candidates.Add(vehicle);
                free += FreeSeats(vehicle);
            }
        }

        var waiting = queue.PlayersInScene;
        var p = 0;
        foreach (var vehicle in candidates)
        {
            var need = FreeSeats(vehicle);
            for (var scan = p; scan < waiting.Count && need >= 1 && p < FrontOfQueue; scan++)
            {
                if (waiting[scan].Color != vehicle.VehicleColor)
                    continue;
                var (atP, atScan) = (waiting[p].Color, waiting[scan].Color);
                waiting[p].ChangeColor(atScan);
                waiting[scan].ChangeColor(atP);
                p++;
                need--;
            }

            if (p >= FrontOfQueue)
                break;
        }

        if (!queue.IsColormatched)
            EventManager.RaiseNewVehArrived();
    }

    private static int FreeSeats(Vehicle vehicle) => vehicle.SeatCount - vehicle.PlayersInSeat;

    private static void ShuffleVehicles() => VehicleController.Instance?.RandomVehicleColors();

    private void OpenShuffle() => Show(PowerUp.ShuffleCar, "Shuffle", "Shuffle the <color=green>COLORS</color> of the vehicles in the car park",
        CarShuffleSprite, ShuffleCarCost, ShuffleVehicles, () => AdsManager.Instance?.ShowRewarded(CarShuffle_CallBack, ShufflePlacement));

    private void OpenSort() => Show(PowerUp.SortPlayers, "Sort", "Sort the <color=green>PASSENGERS</color> according to Vehicle Colors",
        PlayerSortSprite, SortPlayerCost, ShufflePlayersPowerUp, () => AdsManager.Instance?.ShowRewarded(PlayerSort_CallBack, SortPlacement));

    private void Show(PowerUp powerUp, string title, string info, Sprite icon, int cost, Action action, Action ad)
    {
        CurrentPowerUp = powerUp;
        Title.Value = title;
        Info.Value = info;
        Icon.Sprite = icon;
        _onCoins = () => UsePowerUpWithCoins(cost, action);
        _onAds = ad;
        OpenPanel();
    }

    private void Apply(Action powerUpAction)
    {
        ClosePanel();
        powerUpAction();
        SoundController.Instance?.PlayOneShot(SoundController.Instance.ButtonSound, 0.5f);
        Vibration.Vibrate(30);
    }

    private void ShowInfo(string message)
    {
        if (IsInfoPlaying)
            return;
        IsInfoPlaying = true;
        NotEnoughCoinsText.Value = message;
        NotEnoughCoinsPopup.Transform.ScaleTo(1, PopupTime).Ease(Ease.OutBack).Unscaled();
        SoundController.Instance?.PlayOneShot(SoundController.Instance.NocoinPOP, 0.5f);
        Vibration.Vibrate(30);
        After(Wait.UnscaledSeconds(PopupShown), () =>
            NotEnoughCoinsPopup.Transform.ScaleTo(0, PopupTime).Unscaled().OnComplete(() => IsInfoPlaying = false));
    }

    private static void Pressed(Action then)
    {
        SoundController.Instance?.PlayOneShot(SoundController.Instance.ButtonSound, 0.5f);
        Vibration.Vibrate(30);
        then();
    }
}
