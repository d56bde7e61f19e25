/*
 * Follows face data from raw blendshape scores to the emotion that is reported. Most tests build
 * an EmotionToEmoji from a small hand-made config and feed it score maps directly, without a
 * scene. The handler test puts both components into a scene and steps the host, since results are
 * sent out per frame. A last test covers the decoding of escaped text.
 */
using MiniGames.Face;
using MiniGames.Platform;
using static MiniGames.Face.BlendshapeName;

namespace MiniGames.Tests.Face;

/// <summary>How blendshape scores become one emotion: smoothing, weighted means, thresholds, ties and the hand-over.</summary>
public sealed class EmotionScoringTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);

    public void Dispose() => _host.Dispose();

    public static TheoryData<string, float, float, string> Choices => new()
    {
        // Smile, jaw: the emotion.
        { "both below their thresholds", 0.2f, 0.2f, "Neutral" },
        { "the higher of two", 0.5f, 0.7f, "Surprised" },
        { "a tie keeps the earlier", 0.6f, 0.6f, "Happy" },
        { "exactly at the threshold", 0.3f, 0, "Happy" },
    };

    /// <summary>
    /// Happy takes the mean of both smile scores and Surprised the jaw score, each with a threshold
    /// of 0.3. A score equal to the threshold counts, while a later emotion must beat the leader
    /// outright, so 0.6 against 0.6 stays Happy.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void The_best_score_that_reaches_its_threshold_wins(string because, float smile, float jaw, string expected)
    {
        var scorer = Scorer(Emotion("Happy", 0.3f, (mouthSmileLeft, 1), (mouthSmileRight, 1)), Emotion("Surprised", 0.3f, (jawOpen, 1)));

        var emotion = scorer.MapBlendshapesToEmoji(Map(("mouthSmileLeft", smile), ("mouthSmileRight", smile), ("jawOpen", jaw)));

        Assert.True(expected == emotion, because);
    }

    [Fact]
    public void Weights_that_sum_to_nothing_give_the_plain_total_and_absent_blendshapes_are_skipped()
    {
        // The blendshapes present weigh 1 and -1, which sum to 0, so there is no mean to take and
        // the plain total is used. Were the absent brow's weight of 5 counted, the result would be
        // 0.7 / 5 × 0.5 = 0.07 and miss the threshold.
        var sleepy = new EmotionConfig.Emotion
        {
            name = "Sleepy",
            sensitivity = 0.5f,
            threshold = 0.3f,
            blendshapeWeights = [new() { name = eyeBlinkLeft, weight = 1 }, new() { name = cheekSquintLeft, weight = -1 }, new() { name = browDownLeft, weight = 5 }, new() { name = None, weight = 9 }],
        };
        var scorer = Scorer(sleepy);

        // (1 × 0.9 − 1 × 0.2) × 0.5 = 0.35; the brow and None are not in the map.
        Assert.Equal("Sleepy", scorer.MapBlendshapesToEmoji(Map(("eyeBlinkLeft", 0.9f), ("cheekSquintLeft", 0.2f))));
        // Scoring also writes the score it used back into the config's weight entry.
        Assert.Equal(0.2f, sleepy.blendshapeWeights[1].current);
        // With a sensitivity of 0.5 the total must reach 0.6, so a squint above 0.3 is enough to
        // lose the emotion.
        Assert.Equal("Neutral", scorer.MapBlendshapesToEmoji(Map(("eyeBlinkLeft", 0.9f), ("cheekSquintLeft", 0.9f))));
    }

    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Smoothing_moves_by_its_factor_kept_within_0_and_1(float factor, float share)
    {
        var scorer = Scorer(Emotion("Happy", 0.3f, (mouthSmileLeft, 1)));
        scorer.smoothingFactor = factor;

        // The first map has no predecessor and is taken whole; only the second is blended. With a
        // factor of 0.3 that gives 0.2 + 0.8 × 0.3 = 0.44, while 7 acts as 1 and -2 as 0.
        scorer.MapBlendshapesToEmoji(Map(("mouthSmileLeft", 0.2f)));
        scorer.MapBlendshapesToEmoji(Map(("mouthSmileLeft", 1)));

        Assert.Equal(0.2f + 0.8f * share, scorer.smoothedBlendshapes["mouthSmileLeft"], 5);
        // The unsmoothed score is kept beside the smoothed one.
        Assert.Equal(1, scorer.currentBlendshapes["mouthSmileLeft"]);
    }

    [Fact]
    public void A_change_is_told_once_with_the_score_that_made_it()
    {
        var scorer = Scorer(Emotion("Happy", 0.3f, (mouthSmileLeft, 1)));
        scorer.smoothingFactor = 1;
        List<(string, float)> told = [];
        scorer.OnEmotionDetected += (emotion, score) => told.Add((emotion, score));

        // 0.8 switches to Happy, 0.9 changes nothing and is not told, and 0.1 falls back to
        // Neutral, which is told with a score of 0 and not 0.1.
        foreach (var smile in (ReadOnlySpan<float>)[0.8f, 0.9f, 0.1f])
            scorer.MapBlendshapesToEmoji(Map(("mouthSmileLeft", smile)));

        Assert.Equal([("Happy", 0.8f), ("Neutral", 0f)], told);
    }

    [Fact]
    public void A_name_twice_in_the_config_fails_the_scoring()
    {
        var scorer = Scorer(Emotion("Happy", 0.3f, (mouthSmileLeft, 1)), Emotion("Happy", 0.3f, (jawOpen, 1)));

        // The duplicate name surfaces only when scores are mapped; building the scorer does not
        // throw.
        Assert.Throws<InvalidOperationException>(() => scorer.MapBlendshapesToEmoji(Map(("jawOpen", 1))));
    }

    [Fact]
    public void The_handler_says_nothing_before_a_face_then_every_frame_with_the_last_emotion_when_the_face_is_lost()
    {
        var root = new SceneObject("Face");
        var scorer = root.Add(new EmotionToEmoji { emotionConfig = FaceEmotions.Make(), smoothingFactor = 1 });
        var handler = root.Add(new EmotionHandler { EmotionMapper = scorer });
        List<(string, bool)> results = [];
        handler.OnResult += (emotion, seen) => results.Add((emotion, seen));
        Scene.Add(root);

        // Null stands for no data yet, and with no earlier emotion to repeat the handler stays
        // silent.
        handler.SetData(null);
        _host.Step(2);
        Assert.Empty(results);

        // The outer list holds faces, the inner one a face's categories; the empty list further
        // down therefore means that no face is seen.
        handler.SetData([[new FaceCategory("mouthSmileLeft", 0.9f), new FaceCategory("mouthSmileRight", 0.9f)]]);
        _host.Step();
        handler.SetData([]);
        _host.Step(2);

        // One result per frame: the emotion outlives the face, and the flag tells whether a face
        // was there.
        Assert.Equal([("Happy", true), ("Happy", false), ("Happy", false)], results);
    }

    /// <summary>
    /// The two escapes of a surrogate pair join into one emoji. Five hex digits are read as one
    /// number of which the low 16 bits remain, so 1F600 becomes F600.
    /// </summary>
    [Theory]
    [InlineData(@"\u263A", "☺")]
    [InlineData(@"smile \uD83D\uDE00!", "smile 😀!")]
    [InlineData(@"\u1F600", "\uF600")]
    [InlineData(@"no escape", "no escape")]
    public void Escapes_become_code_units(string stored, string shown) => Assert.Equal(shown, UnicodeInlineText.Decode(stored));

    private static EmotionToEmoji Scorer(params EmotionConfig.Emotion[] emotions) => new() { emotionConfig = new() { emotions = emotions } };

    /// <summary>
    /// Sensitivity is left at its default, under which a smile of 0.8 scores 0.8.
    /// </summary>
    private static EmotionConfig.Emotion Emotion(string name, float threshold, params (BlendshapeName Name, float Weight)[] parts) => new()
    {
        name = name,
        threshold = threshold,
        blendshapeWeights = [.. parts.Select(part => new BlendshapeWeight { name = part.Name, weight = part.Weight })],
    };

    /// <summary>
    /// Keys are plain strings, while the config names blendshapes by enum value, so the spelling
    /// has to match the enum's member names. A repeated name throws.
    /// </summary>
    private static Dictionary<string, float> Map(params (string Name, float Score)[] scores) => scores.ToDictionary(score => score.Name, score => score.Score);
}
