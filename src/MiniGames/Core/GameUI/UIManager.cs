using MiniGames.Art.Effects;
using MiniGames.Core.Utilities;
using MiniGames.Services.Ads;
using MiniGames.Services.Remote;

namespace MiniGames.Core.GameUI;

/// <summary>
/// The in-game UI: the start panel that waits for the first tap, the gameplay panel, the complete panel with its
/// stars and the fail panel with its second chances, and the small HUD services that games use.
/// </summary>
public sealed class UIManager : Behaviour
{
    private const float IdleHandDelay = 7;
    private const int StarsPerLevel = 20;

    private float _idleTime;
    private bool _allowReAppear;
    private bool _isFocusing;

    /// <summary>The four panels.</summary>
    public required UIPanels Panels { get; init; }

    /// <summary>The texts that every panel shares.</summary>
    public required UITexts Texts { get; init; }

    /// <summary>The widgets of the HUD.</summary>
    public required UIWidgets Widgets { get; init; }

    /// <summary>The parts of the start panel.</summary>
    public required StartPanelParts Start { get; init; }

    /// <summary>The parts of the gameplay panel.</summary>
    public required GameplayPanelParts Gameplay { get; init; }

    /// <summary>The parts of the complete panel.</summary>
    public required CompletePanelParts Complete { get; init; }

    /// <summary>The parts of the fail panel.</summary>
    public required FailPanelParts Fail { get; init; }

    /// <summary>Whether the attempt has a result and no revive has followed.</summary>
    public bool IsLevelOver { get; private set; }

    private static Level? Level => GameManager.Level;

    /// <summary>Sets the panels up once the level has loaded.</summary>
    public void Init()
    {
        IsLevelOver = false;
        foreach (var widget in (ReadOnlySpan<SceneObject>)
            [Widgets.Timer.Object, Widgets.AmmoCounter.Object, Gameplay.Ballons, Gameplay.CarsUI, Gameplay.CashUI, Start.UIFocus])
            widget.Active = false;

        Texts.StarsCount.Value = GameData.PlayerStars.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SwitchPanel(Panel.MainMenu);
        Complete.Confetti.Active = false;
        UpdateLevelText();

        var settings = Level?.Settings;
        if (GameData.IsCameraPopupShown || settings?.HasCamera != true)
        {
            if (GameData.FailCount > 2 && !GameData.IsHomeSceneOpened &&
                CustomRemoteSettings.Instance?.CustomSettings.GameFlowBehaviour == FlowBehaviour.Scenerio_2)
            {
                _isFocusing = true;
                Start.UIFocus.Active = true;
                Start.UIFocusCircle.Position = Start.LevelSelectionButton.Position;
            }

            Widgets.CamPopup?.Active = false;
        }
        else
        {
            OpenCameraPopup();
        }

        Texts.LevelObjectiveText.Value = Level?.LevelHelp.LevelObjective ?? "";
        Widgets.SkinSelection?.Setup();
    }

    /// <summary>The first tap: play begins a moment later.</summary>
    public void LevelStart()
    {
        SwitchPanel(Panel.GamePlay);
        After(Waits.P_One, () => GameManager.Instance?.LevelStart());
    }

    /// <summary>A win: confetti at once, the complete panel two seconds later.</summary>
    public void LevelComplete()
    {
        IsLevelOver = true;
        ShowConfetti();
        SoundManager.Instance?.PlayOnShot(SoundType.LevelComplete, 1);
        SoundManager.Instance?.StopBG();
        After(Waits.Two, () =>
        {
            if (GameData.VisibleLvl > 2)
                AdsManager.Instance?.GetUserFeedback();
            SwitchPanel(Panel.LevelComplete);
            SetupLevelComplete();
        });
    }

    /// <summary>A loss: the fail panel a second later.</summary>
    public void LevelFail()
    {
        IsLevelOver = true;
        SoundManager.Instance?.StopBG();
        SoundManager.Instance?.PlayOnShot(SoundType.LevelFail, 1);
        After(Waits.One, () =>
        {
            SwitchPanel(Panel.LevelFail);
            SetupLevelFail();
        });
    }

    /// <summary>A second chance: back to play, with five more seconds on a timed level.</summary>
    public void LevelRevive()
    {
        IsLevelOver = false;
        SwitchPanel(Panel.GamePlay);
        if (Level?.Settings.IsBasedOnTimer == true)
            ResumeTimer(5);
    }

    /// <summary>Help was given: its button goes.</summary>
    public void LevelHelp() => Start.HelpButton.Active = false;

    /// <summary>Hides the leaderboard.</summary>
    public void HideLearderboard() => Widgets.FakeLeaderboard?.Hide();

    /// <summary>The rewarded "More Stars": twenty more, and the leaderboard.</summary>
    public void GetMoreStars() => AdsManager.Instance?.ShowRewarded(() =>
    {
        GameData.PlayerStars += StarsPerLevel;
        HideLearderboard();
        ShowLeaderboard();
    }, "More Stars");

    /// <summary>Shows the level's countdown.</summary>
    public void ShowTimer(float duration, Action onTimerEnd)
    {
        var timer = Widgets.Timer;
        timer.Duration = duration;
        timer.OnTimerEnd += onTimerEnd;
        timer.Object.Active = true;
        timer.ShowTimer();
        PopIn(timer.Transform);
    }

    /// <summary>Stops the countdown, leaving it on screen or not.</summary>
    public void StopTimer(bool hide)
    {
        Widgets.Timer.Object.Active = !hide;
        Widgets.Timer.StopTimer();
    }

    /// <summary>Shows the ammunition counter.</summary>
    public void ShowAmmo(int amount)
    {
        var counter = Widgets.AmmoCounter;
        counter.Quantity = amount;
        counter.Object.Active = true;
        counter.ShowAmmo();
        PopIn(counter.Transform);
    }

    /// <summary>Counts shots on the ammunition counter.</summary>
    public void DecreaseAmmo(int amount) => Widgets.AmmoCounter.DecreaseAmmo(amount);

    /// <summary>Shows the balloon counter.</summary>
    public void ShowBallonsUI() => ShowCounter(Gameplay.Ballons);

    /// <summary>Writes the balloon counter.</summary>
    public void UpdateBallonUIText(int current, int total) => Gameplay.BallonsText.Value = Of(current, total);

    /// <summary>Shows the car counter.</summary>
    public void ShowCarsUI() => ShowCounter(Gameplay.CarsUI);

    /// <summary>Writes the car counter.</summary>
    public void UpdateCarsUIText(int current, int total) => Gameplay.CarsText.Value = Of(current, total);

    /// <summary>Shows the loot counter with the icon of cash (0), a phone (1) or gold (2).</summary>
    public void ShowCashUI(int typeIndex)
    {
        Gameplay.CashIcon.Active = typeIndex == 0;
        Gameplay.IphoneIcon.Active = typeIndex == 1;
        Gameplay.GoldIcon.Active = typeIndex == 2;
        ShowCounter(Gameplay.CashUI);
    }

    /// <summary>Writes the loot counter.</summary>
    public void UpdateCashUIText(int current, int total) => Gameplay.CashText.Value = Of(current, total);

    /// <summary>Flashes the screen red: long with a sound and a buzz, or short.</summary>
    public void ShowHurtFx(bool isNew)
    {
        var flash = isNew ? Gameplay.HurtFx_New : Gameplay.HurtFx;
        flash.Object.Active = true;
        Tween.KillAll(flash);
        flash.Color = flash.Color.Faded(0);
        var sequence = Tween.Sequence();
        if (isNew)
        {
            SoundManager.Instance?.PlayOnShot(SoundType.LifeLoss, 1);
            Vibration.Vibrate(50);
            sequence.Append(flash.FadeTo(1, 0.25f)).Append(flash.FadeTo(0, 0.75f));
        }
        else
        {
            sequence.Append(flash.FadeTo(0.55f, 0.1f)).Append(flash.FadeTo(0, 0.25f));
        }

        sequence.OnComplete(() => flash.Object.Active = false).Of(flash);
    }

    /// <summary>Brings the tutorial hand in; the argument says whether it may come back by itself later.</summary>
    public void ShowClickingHand(bool showInGamePlay)
    {
        _allowReAppear = showInGamePlay;
        if (Gameplay.ClickingHand is not { } hand || hand.Active)
            return;

        var group = hand.Get<CanvasGroup>();
        group.Alpha = 0;
        group.FadeTo(1, 0.5f).Linear().Unscaled();
        Log.Info("Clicking Hand");
        hand.Active = true;
    }

    /// <summary>Takes the tutorial hand away; the argument says whether it may come back by itself later.</summary>
    public void HideClickingHand(bool reAppear)
    {
        _allowReAppear = reAppear;
        Gameplay.ClickingHand?.Active = false;
    }

    /// <summary>Moves the tutorial hand; a 0 keeps that coordinate.</summary>
    public void SetClickHandPosition(float newXPos, float newYPos)
    {
        if (Gameplay.ClickingHand is not { } hand)
            return;
        var at = hand.Transform.Position;
        hand.Transform.Position = new(newXPos == 0 ? at.X : newXPos, newYPos == 0 ? at.Y : newYPos, 0);
    }

    /// <summary>Holds the first tap back while the home-button hint is meant to be read.</summary>
    public void SetIsFocusing(bool value) => _isFocusing = value;

    /// <summary>The start panel of a flying game: as usual, but without the skin offer and with the level text.</summary>
    public void FlappyGamePlaySetup()
    {
        MainMenuSetup();
        Widgets.SkinSelection?.Object.Active = false;
        Texts.MainMenuLevelIndex.Object.Active = true;
    }

    /// <summary>Shows the skip button and the level's own second chance; returns the latter's place.</summary>
    public Transform? LevelFailOption()
    {
        Fail.SkipLevelButton.Object.Active = true;
        foreach (var button in (ReadOnlySpan<Transform>)
            [Fail.ReviveButton, Fail.MoreTimeButton, Fail.GetHelpButton, Fail.ReviveWithTimeButton])
            button.Object.Active = false;

        Transform? shown = Level?.Settings.FailOption switch
        {
            LevelFailOptions.Skip => Fail.SkipLevelButton,
            LevelFailOptions.Revive => Fail.ReviveButton,
            LevelFailOptions.MoreTime => Fail.MoreTimeButton,
            LevelFailOptions.GetHelp => Fail.GetHelpButton,
            LevelFailOptions.ReviveWithTime => Fail.ReviveWithTimeButton,
            _ => null,
        };
        shown?.Object.Active = true;
        return shown;
    }

    /// <summary>One happy face on the complete panel.</summary>
    public void ShowHappyEmoji() => ShowOneOf(Complete.LvlCompleteEmojis);

    /// <summary>One sad face on the fail panel.</summary>
    public void ShowSadEmoji()
    {
        Fail.LvlFailEmojisHolder.Active = true;
        ShowOneOf(Fail.LvlFailEmojis);
    }

    /// <summary>Counts the star balance up to what is saved.</summary>
    public void UpdateStarsCount() => Texts.StarsCount.CountTo(GameData.PlayerStars, 1).Linear();

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        var pressed = FixedTouchField.Pressed;
        if (pressed && Panels.MainMenuPanel.Active)
        {
            if (Start.UIFocus.Active)
            {
                if (!_isFocusing)
                {
                    Start.UIFocusCircle.ScaleTo(40, 1).Ease(Ease.InCirc).OnComplete(() => Start.UIFocus.Active = false);
                }
            }
            else
            {
                LevelStart();
            }
        }

        if (!Panels.GameplayPanel.Active)
            return;

        if (pressed)
        {
            HideClickingHand(_allowReAppear);
            _idleTime = 0;
        }

        _idleTime += Time.Delta;
        if (_idleTime > IdleHandDelay && Gameplay.ClickingHand is { Active: false } && !IsLevelOver && _allowReAppear)
            ShowClickingHand(false);
    }

    private void SwitchPanel(Panel panel)
    {
        foreach (var shown in (ReadOnlySpan<SceneObject>)
            [Panels.MainMenuPanel, Panels.GameplayPanel, Panels.LevelCompletePanel, Panels.LevelFailPanel])
            shown.Active = false;

        switch (panel)
        {
            case Panel.MainMenu:
                MainMenuSetup();
                break;
            case Panel.GamePlay:
                GameplaySetup();
                break;
            case Panel.LevelComplete:
                Panels.LevelCompletePanel.Active = true;
                break;
            case Panel.LevelFail:
                Panels.LevelFailPanel.Active = true;
                break;
            default:
                Log.Error("Panel Not Found");
                break;
        }
    }

    private void MainMenuSetup()
    {
        Panels.MainMenuPanel.Active = true;
        var settings = Level?.Settings;
        Start.SkipButton.Active = GameData.VisibleLvl != 1 && RemoteInterstitial.Instance?.ShowSkipBtn != false;
        Start.HelpButton.Active = settings?.HasHelp == true;
        Widgets.CamBtn_InMenu?.Active = settings?.HasCamera == true;
        if (Start.SkipButton.Active)
            PopIn(Start.SkipButton.Transform);
        if (Start.HelpButton.Active)
            PopIn(Start.HelpButton.Transform);
    }

    private void GameplaySetup()
    {
        Panels.GameplayPanel.Active = true;
        var settings = Level?.Settings;
        Gameplay.RestartButton.Active = settings?.HasRestart == true;
        Widgets.CamBtn_InGame?.Active = settings?.HasCamera == true;
        HideClickingHand(true);
    }

    private void UpdateLevelText()
    {
        var text = "Level - " + GameData.VisibleLvl.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        Texts.MainMenuLevelIndex.Value = text;
        Texts.GameplayLevelIndex.Value = text;
    }

    private void OpenCameraPopup()
    {
        if (GameData.VisibleLvl <= 1 || GameData.CameraStatus || Widgets.CamPopup is not { } popup)
            return;
        GameData.IsCameraPopupShown = true;
        popup.Active = true;
        popup.Find<FrontCamera.CamPermissionPopup>()?.OpenPopup();
    }

    private void ShowConfetti()
    {
        Complete.Confetti.Active = true;
        if (Camera.Main is not { } camera)
            return;

        // Two bursts from the lower corners of the view and a rain from above it.
        var view = camera.Transform;
        var front = view.Position + view.Forward * 6;
        Fx.Play(Fx.Confetti, front - view.Right * 2.6f - view.Up * 3);
        Fx.Play(Fx.Confetti, front + view.Right * 2.6f - view.Up * 3);
        Fx.Play(Fx.ConfettiRain, front + view.Up * 4);
    }

    private void SetupLevelComplete()
    {
        foreach (var part in (ReadOnlySpan<Transform>)[Complete.LvlCompleteTitle, Complete.LvlCompleteEmoji, Complete.NextLvlButton, Complete.HomeButton])
            part.LocalScale = Vector3.Zero;

        GameData.PlayerStars += StarsPerLevel;
        Bounce(Complete.LvlCompleteTitle, 0);
        Bounce(Complete.LvlCompleteRays, 0.3f);
        Bounce(Complete.LvlCompleteEmoji, 0.3f);
        Bounce(Complete.NextLvlButton, 0.5f).OnComplete(() =>
            Complete.NextLvlButton.ScaleTo(1.1f, 0.5f).Linear().Loops(Tween.Forever, LoopType.Yoyo));
        Bounce(Complete.HomeButton, 0.6f);

        DelayUtility.Call(2.25f, () =>
        {
            Widgets.StarCollector.OnReach += UpdateStarsCount;
            Widgets.StarCollector.CollectionAnimation(Widgets.StarCollector.InitPoint, Widgets.StarCollector.EndPoint);
        });
    }

    private void SetupLevelFail()
    {
        Fail.LvlFailTitle.LocalScale = Vector3.Zero;
        Fail.LvlFailTitle.ScaleTo(1, 0.5f).Ease(Ease.OutBounce);
    }

    private void ShowLeaderboard()
    {
        if (Widgets.FakeLeaderboard is not { } board)
        {
            // Without the popup the reward still flies to the counter and the next level follows.
            Widgets.StarCollector.CollectionAnimation(Widgets.StarCollector.InitPoint, Widgets.StarCollector.EndPoint);
            DelayUtility.Call(2, () => GameManager.Instance?.LVL.RewardedLevelCompleted());
            return;
        }

        board.Show(() => DelayUtility.Call(2, () => GameManager.Instance?.LVL.RewardedLevelCompleted()));
        DelayUtility.Call(0.6f, () =>
        {
            board.WonStarsText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", 2 * StarsPerLevel);
            board.RewardedButtonHolder.Active = false;
            Widgets.StarCollector.CollectionAnimation(board.WonStarsText.Transform, Texts.StarsCount.Transform);
        });
    }

    private void ResumeTimer(float additionalTime)
    {
        Widgets.Timer.Object.Active = true;
        Widgets.Timer.ResumeTimer(additionalTime);
    }

    private void ShowCounter(SceneObject counter)
    {
        counter.Active = true;
        PopIn(counter.Transform);
    }

    private static void ShowOneOf(IReadOnlyList<SceneObject> faces)
    {
        foreach (var face in faces)
            face.Active = false;
        if (faces.Count > 1)
            faces[Rng.Range(0, faces.Count - 1)].Active = true;
        else if (faces.Count == 1)
            faces[0].Active = true;
    }

    private static string Of(int current, int total) => current + " / " + total;

    private static Tween PopIn(Transform target)
    {
        target.LocalScale = Vector3.Zero;
        return target.ScaleTo(1, 0.5f).Ease(Ease.OutBack);
    }

    private static Tween Bounce(Transform target, float delay) => target.ScaleTo(1, 0.5f).Ease(Ease.OutBounce).Delay(delay);
}
