namespace MiniGames.Face;

/// <summary>A view of the current blendshape scores for the developer, filled only while <see cref="AllowDebug"/>.</summary>
public sealed class EmotionDebugger : Behaviour
{
    /// <summary>Whether the view is filled.</summary>
    public bool AllowDebug { get; set; }

    /// <summary>The scores shown, sized at the first call.</summary>
    public Emotion[] AllEmotions { get; private set; } = [];

    /// <summary>Whether <see cref="AllEmotions"/> has been sized.</summary>
    public bool isInit { get; private set; }

    /// <summary>Sizes the view for a number of blendshapes.</summary>
    public void Init(int count)
    {
        AllEmotions = new Emotion[count];
        for (var i = 0; i < count; i++)
            AllEmotions[i] = new Emotion();
        isInit = true;
    }

    /// <summary>Shows a map of scores: below 0.1 as 0, else to the hundredth.</summary>
    public void DebugEmotions(IReadOnlyDictionary<string, float> data)
    {
        if (!AllowDebug)
            return;
        if (!isInit)
            Init(data.Count);

        var i = 0;
        foreach (var (name, score) in data)
        {
            if (i >= AllEmotions.Length)
                break;
            AllEmotions[i].name = name;
            AllEmotions[i].value = score < 0.1f ? 0 : MathF.Round(score, 2, MidpointRounding.ToEven);
            i++;
        }
    }

    /// <summary>One shown score.</summary>
    public sealed class Emotion
    {
        /// <summary>The blendshape's name.</summary>
        public string name { get; set; } = "";

        /// <summary>Its shown score.</summary>
        public float value { get; set; }
    }
}
