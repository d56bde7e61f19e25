namespace MiniGames.Services.HouseAds;

/// <summary>
/// A full-screen house ad on the window. The application stays paused while it shows. A rewarded one counts its run in
/// real time and grants the reward only if it is closed after the run.
/// </summary>
internal sealed class HouseAdScreen : Behaviour
{
    /// <summary>The canvas order of full-screen ads: over every screen of the game.</summary>
    public const int SortOrder = 1000;

    private const string Earned = "Reward earned!";

    // Frame times summed in single precision fall a hair short of a round number of seconds.
    private const float RoundingSlack = 1e-4f;

    private float _watched;
    private int _shownSecond = -1;
    private bool _closed;

    /// <summary>The unit it was shown from, told when it opens and closes.</summary>
    public required HouseFullScreenAd Unit { get; init; }

    /// <summary>Seconds it must run before its reward is granted; 0 for an ad without reward.</summary>
    public required float RewardSeconds { get; init; }

    /// <summary>The button that closes it.</summary>
    public required Button CloseButton { get; init; }

    /// <summary>The button that asks to play the advertised game.</summary>
    public required Button PlayButton { get; init; }

    /// <summary>The countdown of a rewarded ad, or null.</summary>
    public required Text? Countdown { get; init; }

    /// <summary>Whether the reward has been earned.</summary>
    public bool HasEarned { get; private set; }

    /// <inheritdoc/>
    public override bool RunsWhilePaused => true;

    /// <summary>Shows a game over everything, pauses the application and tells the unit that the ad has opened.</summary>
    public static HouseAdScreen Open(HouseFullScreenAd unit, HouseAdGame game, float rewardSeconds)
    {
        var layout = HouseAdLayout.FullScreen(game, rewarded: rewardSeconds > 0);
        var screen = layout.Root.Add(new HouseAdScreen
        {
            Unit = unit,
            RewardSeconds = rewardSeconds,
            CloseButton = layout.Close,
            PlayButton = layout.Play,
            Countdown = layout.Countdown,
        });
        layout.Close.Clicked += screen.Close;
        layout.Play.Clicked += unit.Click;
        Scene.Add(layout.Root).MakePersistent();
        Application.Pause();
        unit.Open();
        return screen;
    }

    /// <summary>Takes the ad away, grants the reward if it was earned and resumes the application.</summary>
    public void Close()
    {
        if (_closed)
            return;

        // In the order of a real network: the reward while the ad is still up, then the game comes back, then closed.
        _closed = true;
        Object.Destroy();
        if (HasEarned)
            Unit.Reward();
        Application.Resume();
        Unit.Close();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (_closed || RewardSeconds <= 0 || HasEarned)
            return;

        _watched += Time.RealDelta;
        var left = RewardSeconds - _watched;
        if (left <= RoundingSlack)
        {
            HasEarned = true;
            Countdown?.Value = Earned;
            return;
        }

        var second = (int)MathF.Ceiling(left);
        if (second != _shownSecond)
        {
            _shownSecond = second;
            Countdown?.Value = $"Reward in {second} s";
        }
    }

}
