namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>
/// Touch mode's buttons: of every shape's button, three show at a time, the right one among two others in a random
/// order, and the one pressed last is marked.
/// </summary>
public sealed class OptionBtnsManager : Behaviour
{
    private readonly ButtonsData?[] _selected = new ButtonsData?[3];
    private string? _dealtFor;

    /// <summary>Every option button of the level.</summary>
    public required ButtonsData[] allButtons { get; init; }

    /// <summary>The three buttons on show, in their order on screen.</summary>
    public IReadOnlyList<ButtonsData?> selectedBtns => _selected;

    /// <summary>How long a shown button takes to grow in.</summary>
    public float animationDuration { get; init; } = 0.1f;

    /// <summary>The right option when the buttons are first shown.</summary>
    public string InitialItemName { get; set; } = "";

    /// <summary>The walls' state; when set, the buttons are dealt again for each new wall.</summary>
    public Challenge.ItemManager? Follow { get; init; }

    /// <summary>Shows the button named <paramref name="correctOne"/> and two others, in a random order.</summary>
    public void Shuffle(string correctOne)
    {
        if (allButtons.Length < 3 || InitialItemName.Length == 0)
            return;

        var left = new List<ButtonsData>(allButtons);
        var right = left.FindIndex(button => string.Equals(button.Name, correctOne, StringComparison.OrdinalIgnoreCase));
        // A name no button carries still shows three buttons: any three.
        var first = right >= 0 ? right : Rng.Range(0, left.Count);
        _selected[0] = left[first];
        left.RemoveAt(first);
        for (var slot = 1; slot < 3; slot++)
        {
            var pick = Rng.Range(0, left.Count);
            _selected[slot] = left[pick];
            left.RemoveAt(pick);
        }

        for (var slot = 0; slot < 2; slot++)
        {
            var swap = Rng.Range(slot, 3);
            (_selected[slot], _selected[swap]) = (_selected[swap], _selected[slot]);
        }

        Show();
    }

    /// <summary>Marks the button of the option pressed.</summary>
    public void SelectedButton(string selectedOne)
    {
        foreach (var button in allButtons)
            button.SelectedIcon?.Active = string.Equals(button.Name, selectedOne, StringComparison.OrdinalIgnoreCase);
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        _dealtFor = Follow?.NextObjName;
        Shuffle(InitialItemName);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Follow is not { } items || ReferenceEquals(items.NextObjName, _dealtFor))
            return;
        _dealtFor = items.NextObjName;
        if (_dealtFor.Length > 0)
            Shuffle(_dealtFor);
    }

    private void Show()
    {
        foreach (var button in allButtons)
            button.Button.Object.Active = false;
        for (var slot = 0; slot < 3; slot++)
        {
            var shown = _selected[slot]!.Button;
            shown.Object.Active = true;
            shown.LocalScale = Vector3.Zero;
            shown.ScaleTo(Vector3.One, animationDuration).Ease(Ease.OutBack);
            shown.Object.SetSiblingIndex(slot);
        }
    }

    /// <summary>One option button: the shape it names, the button and the mark shown once it is pressed.</summary>
    public sealed record ButtonsData(string Name, Transform Button, SceneObject? SelectedIcon);
}
