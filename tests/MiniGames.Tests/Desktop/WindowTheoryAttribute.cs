namespace MiniGames.Tests.Desktop;

/// <summary>A table of cases in the real window; skipped where there is no display to open it on.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!WindowFixture.HasDisplay)
            Skip = WindowFixture.NoDisplay;
    }
}
