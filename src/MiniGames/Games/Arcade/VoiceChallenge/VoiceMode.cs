/*
 * Adds a chain of speech components to the player's object, so that phrases recognised from the
 * microphone reach VoiceChallenge.VR_Result.
 */
using MiniGames.Art.Widgets;
using MiniGames.Core.Capture;
using MiniGames.Games.Arcade.Challenge;
using MiniGames.Speech;

namespace MiniGames.Games.Arcade.VoiceChallenge;

/// <summary>Voice mode: the microphone, the recogniser held to the level's shape names, and its phrases to the object.</summary>
internal static class VoiceMode
{
    public static void Start(SceneObject player, VoiceChallenge challenge, Toast? failed = null)
    {
        var words = new List<string>(challenge.LevelData.Length);
        foreach (ObjectData data in challenge.LevelData)
            words.Add(data.Name);
        var processor = player.Add(new VoiceProcessor());
        // AutoStart is off so that recognition waits for the word list and for both handlers
        // below, which then miss nothing raised during the start.
        var speech = player.Add(new OfflineSpeechToText { VoiceProcessor = processor, AutoStart = false });
        var results = player.Add(new VoiceRecognitionResult { SpeechToText = speech });
        results.OnResult += challenge.VR_Result;
        speech.OnFailed += reason => failed?.Show(reason, 3);
        speech.StartSpeechToText(words);
    }
}
