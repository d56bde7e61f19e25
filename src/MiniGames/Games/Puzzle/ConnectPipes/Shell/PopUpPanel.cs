namespace MiniGames.Games.Puzzle.ConnectPipes.Shell;

/// <summary>A pop-up with a title, a message and up to as many buttons as its template holds; each button closes it and answers.</summary>
public sealed class PopUpPanel : ShowHidable
{
    private ViewModel _mViewModel = new("", "", []);
    private Action?[]? _callbacks;

    /// <summary>What a pop-up shows.</summary>
    public sealed record ViewModel(string Title, string Message, ViewModel.Button[] Buttons)
    {
        /// <summary>A button: its title and what it does after the pop-up has closed.</summary>
        public sealed record Button(string Title, Action? Callback);
    }

    /// <summary>The title.</summary>
    public required Text TitleTxt { get; init; }

    /// <summary>The message.</summary>
    public required Text MessageTxt { get; init; }

    /// <summary>The buttons the template holds, each with its label.</summary>
    public required IReadOnlyList<(Button Button, Text Label)> Buttons { get; init; }

    /// <summary>What it shows; more buttons than the template holds is refused with "Too Many Buttons".</summary>
    public ViewModel MViewModel
    {
        get => _mViewModel;
        set
        {
            if (value.Buttons.Length > Buttons.Count)
                throw new InvalidOperationException("Too Many Buttons");
            _mViewModel = value;
            TitleTxt.Value = value.Title;
            MessageTxt.Value = value.Message;
            var callbacks = Callbacks();
            for (var i = 0; i < Buttons.Count; i++)
            {
                var shown = i < value.Buttons.Length;
                Buttons[i].Button.Object.Active = shown;
                callbacks[i] = shown ? value.Buttons[i].Callback : null;
                if (shown)
                    Buttons[i].Label.Value = value.Buttons[i].Title;
            }
        }
    }

    /// <summary>Asks a question with "No" and "Yes"; the answer comes after the pop-up has closed.</summary>
    public void ShowAsConfirmation(string title, string message, Action<bool> callback)
    {
        MViewModel = new(title, message, [new("No", () => callback(false)), new("Yes", () => callback(true))]);
        Show(true);
    }

    /// <summary>Tells something with one "Ok"; <paramref name="onClose"/> runs after the pop-up has closed.</summary>
    public void ShowAsInfo(string title, string message, Action? onClose = null)
    {
        MViewModel = new(title, message, [new("Ok", onClose)]);
        Show(true);
    }

    /// <summary>Closes the pop-up, then runs the action.</summary>
    public void OnClickButton(Action? action)
    {
        if (Showing && CurrentShowState != ShowState.HideAnimation)
            Hide(true, action);
    }

    private Action?[] Callbacks()
    {
        if (_callbacks is not null)
            return _callbacks;
        _callbacks = new Action?[Buttons.Count];
        for (var i = 0; i < Buttons.Count; i++)
        {
            var index = i;
            Buttons[i].Button.Clicked += () => OnClickButton(_callbacks[index]);
        }

        return _callbacks;
    }
}
