using MiniGames.Core;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>Hints: each reveals the next three steps of the figure's solution as numbers over its dots.</summary>
public sealed class TextManger : Behaviour
{
    /// <summary>Steps each hint reveals.</summary>
    public const int StepsPerHint = 3;

    private readonly List<TextM> _labels = [];

    /// <summary>Makes a number label.</summary>
    public required Func<TextM> TextPrefab { get; init; }

    /// <summary>The canvas the labels stand on.</summary>
    public required SceneObject Labels { get; init; }

    /// <summary>The board whose figure is revealed.</summary>
    public required PathReader Reader { get; init; }

    /// <summary>The pulse that shows the revealed steps.</summary>
    public required AnimationHandler Animation { get; init; }

    /// <summary>The controller whose hint count shows.</summary>
    public required UIControllerForGame Controller { get; init; }

    /// <summary>Hints used on this level.</summary>
    public int ShowHint { get; private set; }

    /// <summary>The labels made so far.</summary>
    public IReadOnlyList<TextM> MadeLabels => _labels;

    /// <summary>Reveals the next three steps, if a hint is left.</summary>
    public void ShowHints()
    {
        if (PlayerData.Instance is not { } player || player.NumberOfHints <= 0)
        {
            Log.Error("No Hints Left");
            SoundManager.Instance.PlayOnShot(SoundType.Error, 0.6f);
            return;
        }

        if (Reader.IsWinning)
            return;

        var h = ++ShowHint;
        var (first, last) = (StepsPerHint * h - 2, StepsPerHint * h);
        var matched = false;
        foreach (var line in Reader.Lines)
        {
            var way = line.GetWayModel();
            if (!way.IsMultiple)
            {
                var s = way.SolutionPosition;
                if (s < first || s > last)
                    continue;
                CreateOrUpdateTextM(line, s, s + 1);
                matched = true;
                continue;
            }

            foreach (var (n, fromStart) in way.Steps())
            {
                if (n < first || n > last)
                    continue;
                if (fromStart)
                    CreateOrUpdateTextM(line, n, n + 1);
                else
                    CreateOrUpdateTextM(line, n + 1, n);
                matched = true;
            }
        }

        if (matched)
        {
            player.NumberOfHints--;
            player.SaveData();
            Controller.UpdateHint();
            SoundManager.Instance.PlayOnShot(SoundType.PanelPop, 0.8f);
        }

        Animation.RunAnimations();
    }

    /// <summary>Labels the line's start dot with one step and its end dot with another.</summary>
    public void CreateOrUpdateTextM(WaysUI way, int forStart, int forEnd)
    {
        Label(way.ChildPos(0), forStart);
        Label(way.ChildPos(1), forEnd);
    }

    private void Label(Vector3 dot, int step)
    {
        var at = dot with { Z = -1 };
        var label = _labels.Find(existing => existing.At == at);
        if (label is null)
        {
            label = TextPrefab();
            label.At = at;
            Labels.Add(label.Object);
            _labels.Add(label);
        }

        Animation.Queue(step, at, label);
    }
}
