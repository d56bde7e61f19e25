using MiniGames.Core.Init;

namespace MiniGames.MainMenu;

/// <summary>Slides between the menu's two tabs and lights the button of the one shown.</summary>
public sealed class TabsManager : Behaviour, IInitializable
{
    private const float Lift = 100;

    // The tab shown when the menu was left, so that it comes back as it was for the rest of the run.
    private static bool _rightWasShown;

    private float _screenWidth;
    private bool _isLeftActive = true;
    private bool _isAnimating;
    private Vector2 _normalButtonSize;
    private Vector2 _normalIconSize;

    /// <summary>The menu's initialiser.</summary>
    [Inject]
    public UIManager UiManager { get; set; } = null!;

    /// <inheritdoc/>
    public bool IsInitialized => false;

    /// <inheritdoc/>
    public int InitPriority { get; private set; }

    /// <summary>The left tab.</summary>
    public required Transform Tab1 { get; init; }

    /// <summary>The right tab.</summary>
    public required Transform Tab2 { get; init; }

    /// <summary>Seconds a switch takes.</summary>
    public float TabSwitchingSpeed { get; init; } = 0.3f;

    /// <summary>The game-selection tab.</summary>
    public required ITab GameSelectionTab { get; init; }

    /// <summary>The decoration tab.</summary>
    public required ITab DecorationTab { get; init; }

    /// <summary>The left tab's button.</summary>
    public required TabButton Button1 { get; init; }

    /// <summary>The right tab's button.</summary>
    public required TabButton Button2 { get; init; }

    /// <summary>Whether the left tab is the one shown.</summary>
    public bool IsLeftActive => _isLeftActive;

    /// <summary>Whether a slide is under way.</summary>
    public bool IsAnimating => _isAnimating;

    /// <inheritdoc/>
    public Task Initialize()
    {
        _screenWidth = Canvas.Width;
        var left = !_rightWasShown;
        Tab1.Object.Active = left;
        Tab2.Object.Active = !left;
        Tab1.LocalPosition = new(left ? 0 : -_screenWidth, 0, 0);
        Tab2.LocalPosition = new(left ? _screenWidth : 0, 0, 0);
        (_isLeftActive, _isAnimating) = (left, false);
        Highlight(left ? Button1 : Button2);
        Lowlight(left ? Button2 : Button1);
        (left ? GameSelectionTab : DecorationTab).OnOpen();
        (left ? DecorationTab : GameSelectionTab).OnHide();
        return Task.CompletedTask;
    }

    /// <summary>The two tab buttons: true for the left one.</summary>
    public void BUTTON_ToggleTabs(bool isLeft)
    {
        if (_isAnimating || isLeft == _isLeftActive)
            return;

        Core.SoundManager.Instance.PlayOnShot(Core.SoundType.ButtonClick, 1);
        _isLeftActive = isLeft;
        _rightWasShown = !isLeft;
        _isAnimating = true;
        var (shown, hidden) = isLeft ? (Tab1, Tab2) : (Tab2, Tab1);
        // The tab is shown before it hears that it is open, so that what it starts there runs.
        shown.Object.Active = true;
        Highlight(isLeft ? Button1 : Button2);
        Lowlight(isLeft ? Button2 : Button1);
        (isLeft ? GameSelectionTab : DecorationTab).OnOpen();
        (isLeft ? DecorationTab : GameSelectionTab).OnHide();
        Tween.Sequence()
            .Call(() => shown.Object.Active = true)
            .Append(Tab1.MoveLocalTo(Axis.X, isLeft ? 0 : -_screenWidth, TabSwitchingSpeed).Linear())
            .Join(Tab2.MoveLocalTo(Axis.X, isLeft ? _screenWidth : 0, TabSwitchingSpeed).Linear())
            .OnComplete(() =>
            {
                hidden.Object.Active = false;
                _isAnimating = false;
            })
            .Of(this);
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        UiManager.InstallBehaviour(this);
        InitPriority = UiManager.GetBehaviourCount();
    }

    private void Highlight(TabButton button)
    {
        (_normalButtonSize, _normalIconSize) = (button.Button.SizeDelta, button.Icon.SizeDelta);
        button.ButtonImage.Color = button.ButtonImage.Color.Faded(1);
        button.Button.SizeTo(_normalButtonSize + new Vector2(0, Lift), TabSwitchingSpeed);
        button.Icon.SizeTo(_normalIconSize + new Vector2(0, Lift), TabSwitchingSpeed);
        button.TextTransform.ScaleTo(1, TabSwitchingSpeed).Linear();
    }

    private void Lowlight(TabButton button)
    {
        button.ButtonImage.Color = button.ButtonImage.Color.Faded(0);
        button.Button.SizeTo(_normalButtonSize, TabSwitchingSpeed);
        button.Icon.SizeTo(_normalIconSize, TabSwitchingSpeed);
        button.TextTransform.LocalScale = Vector3.Zero;
    }
}
