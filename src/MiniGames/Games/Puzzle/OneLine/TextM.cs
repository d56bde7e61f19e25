namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>A hint label over a dot: the steps that pass the dot, shown in turn.</summary>
public sealed class TextM : Behaviour
{
    private float _startTime;

    /// <summary>The label's text.</summary>
    public required Text Tm { get; init; }

    /// <summary>The point of the world it stands over.</summary>
    public Vector3 At { get; set; }

    /// <summary>The numbers it shows.</summary>
    public List<string> Texts { get; } = [];

    /// <summary>The number shown now.</summary>
    public int Index { get; private set; }

    /// <summary>How long each number shows.</summary>
    public float Duration { get; init; } = 0.8f;

    /// <summary>Adds a number and shows it at once.</summary>
    public void AddString(string str)
    {
        if (!Texts.Contains(str))
            Texts.Add(str);
        Index = Texts.IndexOf(str);
        Show();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (Texts.Count > 1 && Time.Now - _startTime >= Duration)
        {
            Index = (Index + 1) % Texts.Count;
            Show();
        }
    }

    /// <inheritdoc/>
    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            Object.Rect.AnchoredPosition = camera.WorldToScreen(At).XY() / Canvas.Scale;
    }

    private void Show()
    {
        _startTime = Time.Now;
        Tm.Value = Texts.Count > 0 ? Texts[Index] : "";
        Transform.LocalScale = new(1.3f);
        Transform.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }
}
