using MiniGames.Art;
using MiniGames.Art.Widgets;
using MiniGames.Services.Ads;

namespace MiniGames.Core;

/// <summary>
/// The cover that every scene change passes behind: it fades in, runs the caller's action, and fades out again
/// when the new scene is active, with a "Loading" line and the medium-rectangle ad when asked. It lives for the run.
/// </summary>
public sealed class SceneFader : Behaviour
{
    private const float FadeTime = 1;
    private const string Loading = "Loading";

    private static SceneFader? _instance;

    private Routine? _fade;
    private Tween? _dots;
    private bool _leaving;

    /// <summary>The live fader.</summary>
    public static SceneFader? Instance => _instance;

    /// <summary>The cover's transparency.</summary>
    public required CanvasGroup Canvas { get; init; }

    /// <summary>The cover's background.</summary>
    public required Image Bg { get; init; }

    /// <summary>The "Loading" line.</summary>
    public required Text LoadingText { get; init; }

    /// <summary>How long a loading fade waits once the screen is covered.</summary>
    public float Delay { get; init; } = 0.1f;

    /// <summary>Whether the next fades show the loading look.</summary>
    public bool IsLoading { get; set; }

    /// <summary>Whether a fade-out has begun and its action has not yet led to a new scene.</summary>
    public bool IsLeaving => _leaving;

    /// <summary>The fader's template: a cover over everything.</summary>
    public static SceneObject Make()
    {
        var canvas = UIBuilding.Canvas("Scene Fader", sortOrder: 1000);
        var group = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var background = new Image { Color = Color.White };
        var text = WidgetLook.Label(Loading, 84);
        canvas.Add(UIBuilding.Element("Cover", group, background).Filling()
            .With(UIBuilding.Element("Loading", text).Pinned(new(0.5f, 0.5f), new(800, 160))));
        return canvas.With(new SceneFader { Canvas = group, Bg = background, LoadingText = text });
    }

    /// <summary>Fades out, then runs the action; a request while one is under way is ignored.</summary>
    public void FadeBeforeAction(Action callback, bool isLoading)
    {
        IsLoading = isLoading;
        FadeOut(callback);
    }

    /// <summary>Fades out in the look of <see cref="IsLoading"/>, then runs the action, once per scene.</summary>
    public void FadeOut(Action callback)
    {
        if (_leaving)
            return;

        _leaving = true;
        Restart(FadingOut(callback));
    }

    /// <inheritdoc/>
    protected override void OnWake()
    {
        if (_instance is { IsDestroyed: false } && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();
        IsLoading = false;
        LoadingText.Object.Active = false;
        Scene.ActiveChanged += FadeIn;
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (_instance != this)
            return;
        Scene.ActiveChanged -= FadeIn;
        _instance = null;
    }

    private void FadeIn()
    {
        _leaving = false;
        Restart(FadingIn());
    }

    private void Restart(IEnumerable<Wait> steps)
    {
        _fade?.Stop();
        _fade = StartRoutine(steps);
    }

    private IEnumerable<Wait> FadingOut(Action callback)
    {
        Canvas.BlocksRaycasts = true;
        if (IsLoading)
            AdsManager.Instance?.ShowMREC();

        ShowLook();
        if (IsLoading)
            _dots = LoadingText.Typing(Loading, "...", 1);

        for (var t = Canvas.Alpha; t < 1;)
        {
            t = MathF.Min(t + Time.UnscaledDelta / FadeTime, 1);
            Canvas.Alpha = t;
            yield return Wait.Frame;
        }

        if (IsLoading)
            yield return Wait.UnscaledSeconds(Delay);

        // Pending timed calls of the scene end here, and a slow motion cut off by the change ends with it.
        Tween.KillAll();
        _dots = null;
        Time.Scale = 1;
        callback();
    }

    private IEnumerable<Wait> FadingIn()
    {
        ShowLook();
        AdsManager.Instance?.HideMREC();
        for (var t = 1f; t > 0;)
        {
            t -= 2 * Time.UnscaledDelta / FadeTime;
            Canvas.Alpha = MathF.Max(t, 0);
            yield return Wait.Frame;
        }

        Canvas.BlocksRaycasts = false;
        LoadingText.Object.Active = false;
        _dots?.Kill();
        _dots = null;
    }

    private void ShowLook()
    {
        LoadingText.Object.Active = IsLoading;
        Bg.Color = IsLoading ? Color.White : Color.Black;
        LoadingText.Color = IsLoading ? Palette.Ink : Color.White;
    }
}
