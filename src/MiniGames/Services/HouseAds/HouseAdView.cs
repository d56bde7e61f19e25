using MiniGames.Platform;

namespace MiniGames.Services.HouseAds;

/// <summary>
/// A banner or medium rectangle of a house network. A banner keeps to the banner strip wherever it is asked to go; a
/// medium rectangle goes where it is asked.
/// </summary>
public sealed class HouseAdView : IAdView
{
    private readonly HouseAdNetwork _network;
    private ViewLayout? _layout;
    private HouseAdGame? _game;
    private ScreenRect _area;
    private int _request;
    private bool _pending;
    private bool _wanted;

    internal HouseAdView(HouseAdNetwork network, AdKind kind, string unitId, AdPosition position)
    {
        _network = network;
        Kind = kind;
        UnitId = unitId;
        _area = kind == AdKind.Banner ? HouseAdLayout.BannerArea() : HouseAdLayout.MRecArea(position);
    }

    /// <inheritdoc/>
    public event Action? Loaded;

    /// <inheritdoc/>
    public event Action<string>? LoadFailed;

    /// <inheritdoc/>
    public event Action? Clicked;

    /// <inheritdoc/>
    public event Action<AdPaid>? Paid;

    /// <summary>Banner or medium rectangle.</summary>
    public AdKind Kind { get; }

    /// <inheritdoc/>
    public string UnitId { get; }

    /// <inheritdoc/>
    public bool IsLoaded => _game is not null;

    /// <inheritdoc/>
    public bool IsShowing => _layout is { Root.IsDestroyed: false } layout && layout.Root.Active;

    /// <inheritdoc/>
    public ScreenRect Area => _area;

    /// <summary>The view's element on the screen while it is built, for a look at what it shows.</summary>
    internal SceneObject? Element => _layout?.Element;

    /// <inheritdoc/>
    public void Load(AdRequest request)
    {
        if (_pending)
            return;

        _pending = true;
        var ticket = _request;
        Run.Current.Post(() => Answer(ticket));
    }

    /// <inheritdoc/>
    public void Show()
    {
        _wanted = true;
        if (_game is null || IsShowing)
            return;

        if (_layout is not { Root.IsDestroyed: false } layout)
        {
            layout = _layout = Kind == AdKind.Banner ? HouseAdLayout.Banner(_game) : HouseAdLayout.MRec(_game, _area);
            layout.Play.Clicked += Click;
            Scene.Add(layout.Root).MakePersistent();
        }

        layout.Root.Active = true;
        var settings = _network.Settings;
        Guard.Each(Paid, new AdPaid(settings.RevenueMicros, settings.Currency, _network.Name, UnitId, Kind));
    }

    /// <inheritdoc/>
    public void Hide()
    {
        _wanted = false;
        _layout?.Root.Active = false;
    }

    /// <inheritdoc/>
    public void MoveTo(AdPosition position)
    {
        if (Kind == AdKind.Banner)
            return;

        Place(HouseAdLayout.MRecArea(position));
    }

    /// <inheritdoc/>
    public void MoveTo(Vector2 topLeft)
    {
        if (Kind == AdKind.Banner)
            return;

        Place(new(new(topLeft.X, Screen.Height - topLeft.Y - _area.Size.Y), _area.Size));
    }

    /// <inheritdoc/>
    public void Destroy()
    {
        _wanted = false;
        _request++;
        _pending = false;
        _game = null;
        _layout?.Root.Destroy();
        _layout = null;
    }

    private void Place(ScreenRect area)
    {
        _area = area;
        if (_layout is { } layout)
            HouseAdLayout.Move(layout.Element, area);
    }

    private void Click()
    {
        Log.Info($"The house {Kind} for {_game?.Name} was tapped.");
        Guard.Each(Clicked);
    }

    private void Answer(int ticket)
    {
        if (ticket != _request)
            return;

        _pending = false;
        if (!_network.Settings.Fills)
        {
            Guard.Each(LoadFailed, "No fill.");
            return;
        }

        // A new ad shows a new game: the old face goes, and the new one is built when it shows.
        _layout?.Root.Destroy();
        _layout = null;
        _game = _network.NextGame();
        Guard.Each(Loaded);
        if (_wanted)
            Show();
    }
}
