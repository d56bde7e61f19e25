namespace MiniGames.Platform;

/// <summary>One recogniser, used from one thread at a time.</summary>
public interface ISpeechRecognizer : IDisposable
{
    /// <summary>How many alternatives a final result holds at most.</summary>
    void SetMaxAlternatives(int count);

    /// <summary>Takes a block of samples; true when an utterance has just ended and its final result is ready.</summary>
    bool AcceptWaveform(ReadOnlySpan<short> samples);

    /// <summary>
    /// The final result of the last utterance as JSON: <c>{"alternatives": [{"confidence": n, "text": "…"}, …]}</c>
    /// with alternatives asked for, otherwise <c>{"text": "…"}</c>.
    /// </summary>
    string FinalResult();
}
