namespace MiniGames.Core;

/// <summary>Turns the touch source into a level template's events: on a press, on every press, or while held.</summary>
public sealed class PlayerInputHandler : Behaviour
{
    private bool _inputFlag;
    private bool _touchUp;

    /// <summary>When <see cref="OnUserInput"/> is raised.</summary>
    public enum InputType
    {
        /// <summary>At the first press of the handler's life, and never again.</summary>
        SingleClick = 0,

        /// <summary>Once at each press.</summary>
        RapidClick = 1,

        /// <summary>Every frame while the finger is down.</summary>
        ContinousClick = 2,
    }

    /// <summary>Whether the gameplay UI's focus overlay is up, which holds the input back. The gameplay UI sets it.</summary>
    public static Func<bool>? FocusShown { get; set; }

    /// <summary>When <see cref="OnUserInput"/> is raised.</summary>
    public InputType UserInputType { get; init; }

    /// <summary>Whether to ignore the input until the finger has been lifted once since the handler started.</summary>
    public bool TouchSafety { get; init; }

    /// <summary>Raised as <see cref="UserInputType"/> says.</summary>
    public event Action? OnUserInput;

    /// <summary>Raised at every release, overlay and touch safety notwithstanding.</summary>
    public event Action? OnUserInputRelease;

    protected override void OnStart()
    {
        _touchUp = false;
        if (TouchSafety)
            FixedTouchField.OnTouchUp += SawTouchUp;
        _inputFlag = true;
        FixedTouchField.OnTouchUp += Released;
    }

    protected override void OnFrame()
    {
        if (FocusShown?.Invoke() == true || (TouchSafety && !_touchUp))
            return;

        var pressed = FixedTouchField.Pressed;
        switch (UserInputType)
        {
            case InputType.SingleClick when pressed && _inputFlag:
                _inputFlag = false;
                Guard.Each(OnUserInput);
                break;
            case InputType.RapidClick when !pressed:
                _inputFlag = true;
                break;
            case InputType.RapidClick when _inputFlag:
                _inputFlag = false;
                Guard.Each(OnUserInput);
                break;
            case InputType.ContinousClick when pressed:
                Guard.Each(OnUserInput);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        FixedTouchField.OnTouchUp -= SawTouchUp;
        FixedTouchField.OnTouchUp -= Released;
    }

    private void SawTouchUp() => _touchUp = true;

    private void Released() => Guard.Each(OnUserInputRelease);
}
