namespace MiniGames.FakeLeaderboard.Tweens;

/// <summary>The popup's easing.</summary>
public static class Easing
{
    /// <summary>A straight run: <paramref name="max"/> is the change over <paramref name="duration"/>.</summary>
    public static float LinearEaseInOut(float elapsedTime, float min, float max, float duration) =>
        duration <= 0 ? min + max : elapsedTime * max / duration + min;
}
