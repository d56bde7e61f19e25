using System.Globalization;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.DoReMi;

/// <summary>Ends the level once the ball has stayed on the top note long enough, counting the hold down on the HUD.</summary>
public sealed class DorimeGoal : Behaviour
{
    [Cache]
    private static readonly string[] Tenths = MakeTenths();

    private bool _done;

    /// <summary>The game.</summary>
    public required DorimeController Controller { get; init; }

    /// <summary>How long the ball must stay on the top note.</summary>
    public required float HoldTop { get; init; }

    /// <summary>The hold's read-out; optional.</summary>
    public Text? HoldText { get; init; }

    /// <summary>How long the ball has been on the top note.</summary>
    public float Held { get; private set; }

    /// <summary>Whether play is on.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Play begins.</summary>
    public void Begin() => IsPlaying = true;

    protected override void OnFrame()
    {
        if (!IsPlaying || _done || GameManager.Instance?.UI.IsLevelOver == true)
            return;

        Held = Controller.CurrentIndex == Controller.VocalsCount ? Held + Time.Delta : 0;
        HoldText?.Value = Tenths[(int)MathF.Ceiling(Math.Clamp(HoldTop - Held, 0, 9.9f) * 10)];
        if (Held < HoldTop || Controller.CurrentIndex != Controller.VocalsCount)
            return;

        _done = true;
        Controller.Ending();
    }

    private static string[] MakeTenths()
    {
        var tenths = new string[100];
        for (var i = 0; i < tenths.Length; i++)
            tenths[i] = (i / 10f).ToString("0.0", CultureInfo.InvariantCulture) + " s";
        return tenths;
    }
}
