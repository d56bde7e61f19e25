namespace MiniGames.Services.HouseAds;

/// <summary>How a house network behaves: whether it has ads to give and what each shown ad is said to earn.</summary>
public sealed record HouseAdSettings
{
    /// <summary>Whether a request finds an ad; false plays a network that has nothing to show.</summary>
    public bool Fills { get; init; } = true;

    /// <summary>What each shown ad earns, in millionths of the currency.</summary>
    public long RevenueMicros { get; init; }

    /// <summary>The currency of the revenue.</summary>
    public string Currency { get; init; } = "USD";

    /// <summary>How long a rewarded ad must run before it grants its reward, in real seconds.</summary>
    public float RewardedSeconds { get; init; } = 3;
}
