using System.Globalization;
using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Puzzle.OneLine;

/// <summary>The level's controller: the hint, stage and world texts, the skip, and the win over the finished figure.</summary>
public sealed class UIControllerForGame : Behaviour, Player
{
    /// <summary>Seconds between the last line and the level's end.</summary>
    public const float WinDelay = 1.3f;

    /// <summary>The count of hints left.</summary>
    public required Text HintText { get; init; }

    /// <summary>The stage being played.</summary>
    public required Text StageText { get; init; }

    /// <summary>The world being played.</summary>
    public required Text PackageName { get; init; }

    /// <summary>Makes a pulsing ring, as the win shows on every dot.</summary>
    public required Func<DotAnimation> DotAnim { get; init; }

    /// <summary>The pulses of the win, once it has begun.</summary>
    public List<DotAnimation> WinPulses { get; } = [];

    /// <summary>Play begins; the board is already built.</summary>
    public void Init()
    {
    }

    /// <summary>The level is skipped: the next one comes at the next load.</summary>
    public void LevelSkip() => GameData.OneLineData.CurrentLevel++;

    /// <summary>Shows the hints left, the stage and the world.</summary>
    public void UpdateHint()
    {
        HintText.Value = (PlayerData.Instance?.NumberOfHints ?? 0).ToString(CultureInfo.InvariantCulture);
        StageText.Value = "STAGE " + LevelData.LevelSelected.ToString(CultureInfo.InvariantCulture);
        PackageName.Value = LevelData.NameOf(LevelData.WorldSelected);
    }

    /// <summary>Every line is done: each dot pulses, and a moment later the level is won.</summary>
    public void ShowAnimationOnAllNodes(PathReader reader)
    {
        reader.Marker.SetEnableAtPosition(false, reader.Marker.Transform.Position);
        HashSet<Vector3> seen = [];
        foreach (var line in reader.Lines)
        {
            foreach (var at in (ReadOnlySpan<Vector3>)[line.ChildPos(0), line.ChildPos(1)])
            {
                if (!seen.Add(at))
                    continue;
                var pulse = DotAnim();
                pulse.SetTargetScale(2.5f);
                pulse.ScalingSpeed = 2.5f;
                Object.Add(pulse.Object);
                pulse.SetEnableAtPosition(true, at);
                WinPulses.Add(pulse);
            }
        }

        SoundManager.Instance.PlayOnShot(SoundType.PerfectHit, 1);
        Fx.Play(Fx.Confetti, new Vector3(0, 2.2f, -1));
        After(WinDelay, () => ShowWinUi(reader));
    }

    /// <summary>The win: the level is noted as crossed, the next one comes at the next load, and the level ends.</summary>
    public void ShowWinUi(PathReader reader)
    {
        var (stage, level) = reader.Current;
        PlayerData.Instance?.SetLevelCrossed(stage, level);
        GameData.OneLineData.CurrentLevel++;
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>The sound of a button.</summary>
    public void PlayButtonSound() => SoundManager.Instance.PlayOnShot(SoundType.ButtonClick, 1);

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (GameManager.Instance?.LVL is { } manager)
            manager.OnLevelSkip += LevelSkip;
    }

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        if (GameManager.Instance?.LVL is { } manager)
            manager.OnLevelSkip -= LevelSkip;
    }
}
