namespace MiniGames.Speech;

/// <summary>Publishes every phrase of each result of the recogniser, in its order; and may keep a log of them.</summary>
public sealed class VoiceRecognitionResult : Behaviour
{
    /// <summary>The recogniser whose results are published.</summary>
    public required OfflineSpeechToText SpeechToText { get; init; }

    /// <summary>A text that logs the phrases heard, when <see cref="showText"/> is set.</summary>
    public Text? ResultText { get; init; }

    /// <summary>Whether to log the phrases in <see cref="ResultText"/>.</summary>
    public bool showText { get; init; }

    /// <summary>One phrase heard.</summary>
    public event Action<string>? OnResult;

    /// <summary>Publishes one result.</summary>
    public void Publish(string json)
    {
        Log.Info(json);
        var result = new RecognitionResult(json);
        var log = showText && ResultText is not null;
        for (var i = 0; i < result.Phrases.Length; i++)
        {
            var text = result.Phrases[i].Text;
            Guard.Each(OnResult, text);
            if (log)
                ResultText!.Value += (i > 0 ? ", " : "") + text;
        }

        if (log)
            ResultText!.Value += "\n";
    }

    /// <inheritdoc/>
    protected override void OnStart() => SpeechToText.OnTranscriptionResult += Publish;
}
