using MiniGames.Art.Effects;
using MiniGames.Art.Widgets;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.Challenge;

/// <summary>
/// Slides a challenge's walls to the object one after another. When a wall sets off it becomes the one to match;
/// when it arrives the wall-and-shape state decides. A wall that lets the object through bursts; one that does not
/// costs a heart and crumbles. Passing the last wall ends the track, losing the last heart loses the level.
/// </summary>
public sealed class ChallengeTrack : Behaviour
{
    /// <summary>How long after the last heart is lost the level fails.</summary>
    public const float FailDelay = 1.2f;

    private Tween? _moving;
    private bool _over;

    /// <summary>The walls, in the order they come; each carries a <see cref="Hurdle"/> and a collider.</summary>
    public required Collider[] Walls { get; init; }

    /// <summary>The state each wall is checked against.</summary>
    public required ItemManager Items { get; init; }

    /// <summary>What the object shows, shaken by a wall that stops it.</summary>
    public required Transform Body { get; init; }

    /// <summary>The hearts; a wall that stops the object takes one.</summary>
    public required HeartRow Hearts { get; init; }

    /// <summary>How fast a wall slides, in units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Where along the track a wall meets the object.</summary>
    public float MeetAt { get; init; } = 0.55f;

    /// <summary>The wall on its way now; the count of walls once they have all come.</summary>
    public int WallIndex { get; private set; }

    /// <summary>The wall on its way now, if any.</summary>
    public Hurdle? ComingWall => WallIndex < Walls.Length && !_over ? Walls[WallIndex].Object.Find<Hurdle>() : null;

    /// <summary>How far the wall on its way still has to go.</summary>
    public float ComingDistance => WallIndex < Walls.Length ? Walls[WallIndex].Transform.LocalPosition.Z - MeetAt : 0;

    /// <summary>Hearts left.</summary>
    public int Lives => Hearts.Lives;

    /// <summary>The last wall has been passed.</summary>
    public event Action? OnEnded;

    /// <summary>A wall let the object through.</summary>
    public event Action? OnPassed;

    /// <summary>Play begins: the first wall sets off.</summary>
    public void Begin()
    {
        // A start that comes twice, from the start panel and the choice of play, must not send the first wall twice.
        _moving?.Kill();
        (WallIndex, _over) = (0, false);
        Send();
    }

    /// <summary>The wall on its way let the object through: it bursts, and the next one sets off.</summary>
    public void Pass()
    {
        var wall = Walls[WallIndex].Transform;
        Fx.Play(Fx.Shards, wall.Position + new Vector3(0, 1, 0));
        Tween.Sequence()
            .Append(wall.ScaleTo(new Vector3(1.15f, 1.15f, 1.15f), 0.08f).Ease(Ease.OutQuad))
            .Append(wall.ScaleTo(Vector3.Zero, 0.16f).Ease(Ease.InBack))
            .OnComplete(() => wall.Object.Active = false);
        Guard.Each(OnPassed);
        Next();
    }

    /// <summary>The wall on its way stopped the object: a heart goes, the wall crumbles, and the next one sets off.</summary>
    public void Block()
    {
        var wall = Walls[WallIndex].Transform;
        Hearts.Lives--;
        Vibration.Vibrate(80);
        GameManager.Instance?.UI.ShowHurtFx(false);
        Body.ShakeScale(new Vector3(0.25f, 0.25f, 0), 0.3f);
        Tween.Sequence()
            .Append(wall.MoveLocalTo(Axis.Z, wall.LocalPosition.Z + 0.6f, 0.15f).Ease(Ease.OutQuad))
            .Append(wall.MoveLocalTo(Axis.Y, -2.6f, 0.45f).Ease(Ease.InQuad))
            .OnComplete(() => wall.Object.Active = false);
        if (Hearts.Lives <= 0)
        {
            _over = true;
            After(FailDelay, () => GameManager.Instance?.LevelFailed(LevelFinishedReason.Die));
            return;
        }

        Next();
    }

    /// <summary>A second chance: the hearts come back and the wall that stopped the object last comes again.</summary>
    public void Revive()
    {
        Hearts.Lives = Hearts.Hearts.Length;
        _over = false;
        var wall = Walls[WallIndex].Transform;
        Tween.KillAll(wall);
        wall.Object.Active = true;
        wall.LocalScale = Vector3.One;
        wall.LocalPosition = wall.LocalPosition with { Y = 0, Z = MeetAt + 5 };
        Send();
    }

    /// <summary>Stops the wall on its way.</summary>
    public void Halt() => _moving?.Kill();

    private void Next()
    {
        WallIndex++;
        Send();
    }

    private void Send()
    {
        if (_over)
            return;

        if (WallIndex >= Walls.Length)
        {
            Guard.Each(OnEnded);
            return;
        }

        var wall = Walls[WallIndex];
        Items.SetNextObjName(wall.Object.Get<Hurdle>().HurdleCode);
        // The walls behind close up as this one leaves.
        for (var i = WallIndex + 1; i < Walls.Length; i++)
            Walls[i].Transform.MoveLocalTo(Axis.Z, ChallengeStage.FirstWall + (i - WallIndex - 1) * ChallengeStage.QueueGap, 0.6f).Ease(Ease.OutQuad);
        _moving = wall.Transform.MoveLocalTo(Axis.Z, MeetAt, Speed).BySpeed().Ease(Ease.Linear).OnComplete(() => Items.CheckForCorrectObj(wall));
    }
}
