using MiniGames.Core;

namespace MiniGames.Games.Arcade.PoseShift;

/// <summary>Slides the boards to the character one after another; passing the last wins.</summary>
public sealed class BoardsManager : Behaviour
{
    /// <summary>How far a board that let the character through goes on before it sinks away.</summary>
    public const float PassBeyond = 2.4f;

    private Tween? _moving;

    /// <summary>A board and the pose cut out of it.</summary>
    public sealed record BoardsData(Pose BoardPose, Transform BoardTransform);

    /// <summary>The character, whose pose each board is checked against.</summary>
    public required PoseShiftingManager Manager { get; set; }

    /// <summary>The boards, in the order they come.</summary>
    public required BoardsData[] AllBoards { get; init; }

    /// <summary>How fast a board slides, in units a second.</summary>
    public required float BoardSpeed { get; init; }

    /// <summary>The board on its way now.</summary>
    public int BoardIndex { get; private set; }

    /// <summary>The board on its way now, if any.</summary>
    public Transform? CurrentBoard { get; private set; }

    /// <summary>The pose cut out of the board on its way, if any.</summary>
    public Pose? ComingPose => BoardIndex < AllBoards.Length ? AllBoards[BoardIndex].BoardPose : null;

    /// <summary>Play begins: the first board sets off.</summary>
    public void StartMovingBoards()
    {
        BoardIndex = 0;
        BoardMovement();
    }

    /// <summary>The board on its way reaches the character.</summary>
    public void CheckForPose() => Manager.CheckForPose(AllBoards[BoardIndex].BoardPose);

    /// <summary>Stops the board on its way.</summary>
    public void StopBoards() => _moving?.Kill();

    /// <summary>Sends the next board, or wins when none is left.</summary>
    public void BoardMovement()
    {
        if (BoardIndex >= AllBoards.Length)
        {
            CurrentBoard = null;
            GameManager.Instance?.LevelCompleted();
            return;
        }

        var board = CurrentBoard = AllBoards[BoardIndex].BoardTransform;
        _moving = board.MoveLocalTo(Axis.Z, 0, BoardSpeed).BySpeed().Ease(Ease.Linear).OnComplete(() =>
        {
            CheckForPose();
            if (Manager.IsFell)
                return;

            SoundManager.Instance.PlayOnShot(SoundType.HurdlePassed, 1);
            Pass(board);
            BoardIndex++;
            BoardMovement();
        });
    }

    /// <summary>A board the character fitted through slides on past it and sinks into the floor.</summary>
    private static void Pass(Transform board) =>
        Tween.Sequence()
            .Append(board.MoveLocalTo(Axis.Z, -PassBeyond, 0.5f).Ease(Ease.Linear))
            .Append(board.MoveLocalTo(Axis.Y, -3, 0.4f).Ease(Ease.InQuad))
            .OnComplete(() => board.Object.Active = false);
}
