namespace MiniGames.Core.Guide;

/// <summary>A hand picture that follows the pointer and changes while pressed.</summary>
public sealed class HandUI : Behaviour
{
    private Transform? _handTransform;
    private Image? _hand;

    /// <summary>How far from the pointer the picture sits.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The picture while up.</summary>
    public required Sprite Idle { get; init; }

    /// <summary>The picture while pressed.</summary>
    public required Sprite Click { get; init; }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (_hand is not null || Object.Children.Count == 0)
            return;
        _handTransform = Object.Children[0].Transform;
        _hand = Object.Children[0].Find<Image>();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_handTransform is null)
            return;
        _handTransform.Position = new Vector3(Pointer.Position + Offset, 0);
        if (Pointer.WentDown && _hand is not null)
            _hand.Sprite = Click;
        else if (Pointer.WentUp && _hand is not null)
            _hand.Sprite = Idle;
    }
}
