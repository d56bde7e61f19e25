using MiniGames.Games.Arcade.Challenge;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>A wall of the voice challenge: it shows the word to say, and compares its codes in lower case.</summary>
public sealed class VCHurdle : Hurdle
{
    /// <summary>The word written on the wall.</summary>
    public MiniGames.Engine.UI.Text? HelpText { get; init; }

    /// <summary>Whether the wall shows <see cref="Text"/> rather than its code.</summary>
    public bool CustomText { get; init; }

    /// <summary>What the wall shows when <see cref="CustomText"/> is set.</summary>
    public string Text { get; init; } = "";

    /// <inheritdoc/>
    protected override void OnStart()
    {
        HelpText?.Value = CustomText ? Text : HurdleCode;
        HurdleCode = HurdleCode.ToLowerInvariant();
        HurdleCode_2 = HurdleCode_2.ToLowerInvariant();
    }
}
