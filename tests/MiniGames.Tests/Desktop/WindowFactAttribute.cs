namespace MiniGames.Tests.Desktop;

/// <summary>A test that opens the real window; it is skipped where there is no display to open it on.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!WindowFixture.HasDisplay)
            Skip = WindowFixture.NoDisplay;
    }
}
