namespace MiniGames.Platform;

/// <summary>The four consent types that the analytics service honours, each granted or denied.</summary>
public readonly record struct AnalyticsConsent(bool AdStorage, bool AnalyticsStorage, bool AdUserData, bool AdPersonalization);
