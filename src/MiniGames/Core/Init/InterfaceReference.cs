namespace MiniGames.Core.Init;

/// <summary>A reference to an object of type <typeparamref name="TObject"/> that is used through an interface.</summary>
public class InterfaceReference<TInterface, TObject>
    where TInterface : class
    where TObject : class
{
    private TObject? _underlyingValue;

    /// <summary>Holds nothing.</summary>
    public InterfaceReference()
    {
    }

    /// <summary>Holds an object, unchecked.</summary>
    public InterfaceReference(TObject target) => _underlyingValue = target;

    /// <summary>Holds the implementation if it is a <typeparamref name="TObject"/>, else nothing.</summary>
    public InterfaceReference(TInterface @interface) => _underlyingValue = @interface as TObject;

    /// <summary>The object held, unchecked.</summary>
    public TObject? UnderlyingValue { get => _underlyingValue; set => _underlyingValue = value; }

    /// <summary>The object held, as the interface; it must implement it.</summary>
    public TInterface? Value
    {
        get => _underlyingValue switch
        {
            null => null,
            TInterface implementation => implementation,
            var other => throw new InvalidOperationException(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} needs to implement interface {1}.", other, nameof(TInterface))),
        };
        set => _underlyingValue = value switch
        {
            null => null,
            TObject target => target,
            _ => throw new ArgumentException(
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} needs to be of type {1}.", value, typeof(TObject)), nameof(value)),
        };
    }

    /// <summary>The object held, as the interface.</summary>
    public static implicit operator TInterface?(InterfaceReference<TInterface, TObject> reference) => reference.Value;
}

/// <summary>A reference to any object that is used through an interface.</summary>
public sealed class InterfaceReference<TInterface> : InterfaceReference<TInterface, object>
    where TInterface : class;
