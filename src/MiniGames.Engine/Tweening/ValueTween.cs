namespace MiniGames.Engine.Tweening;

/// <summary>A tween of one value towards another.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Action<T> _set;
    private readonly Blend<T> _blend;
    private Func<T> _get;
    private T _from;
    private T _to;
    private bool _isRelative;
    private bool _isBySpeed;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T to, float duration, Blend<T> blend)
        : base(target, duration) => (_get, _set, _to, _blend) = (get, set, to, blend);

    /// <summary>Sets the value at once and plays from it.</summary>
    public ValueTween<T> From(T value)
    {
        _get = () => value;
        _set(value);
        return this;
    }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTween<T> Relative()
    {
        _isRelative = true;
        return this;
    }

    /// <summary>Takes the duration as units or degrees a second. Not for use in a sequence, which must know lengths.</summary>
    public ValueTween<T> BySpeed()
    {
        _isBySpeed = true;
        return this;
    }

    private protected override void Begin()
    {
        _from = _get();
        if (_isRelative)
            _to = _blend.Add(_from, _to);
        if (_isBySpeed && Duration > 0)
            Duration = _blend.Distance(_from, _to) / Duration;
    }

    private protected override void Show(float position, bool replaying)
    {
        var eased = Eased(position);
        _set(eased == 1 ? _to : eased == 0 ? _from : _blend.Lerp(_from, _to, eased));
    }
}
