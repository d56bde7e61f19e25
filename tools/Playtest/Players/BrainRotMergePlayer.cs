using MiniGames.Games.Puzzle.BrainRotMerge;

namespace Playtest.Players;

/// <summary>
/// Waits for the next character, looks for one of its kind near the top of the jar, slides over it and lets go; with
/// none, it drops at the emptiest side. Played badly, it drops everything in the middle as fast as it comes. The game
/// has no win: ten merges is a game played.
/// </summary>
internal sealed class BrainRotMergePlayer : IScriptedPlayer, IEndsByItself
{
    private const float Reaction = 0.4f;
    private const float SlideTime = 0.35f;
    private const int MergesToPlay = 10;

    private BrainRotMerge? _game;
    private bool _losing;
    private float _clock;
    private bool _sliding;
    private Vector2 _from;
    private Vector2 _to;

    public bool HasNoWin => true;

    /// <summary>Ten merges played well; played badly, only the real result ends the game.</summary>
    public bool IsDone => !_losing && _game is { Merges: >= MergesToPlay };

    /// <summary>Each level is a new game, however the last one ended.</summary>
    public void Prepare(MiniGames.Engine.Storage.SettingsStore settings, int level) => (_game, _sliding, _clock) = (null, false, 0);

    public void Act(PlaySession session, bool toLose)
    {
        _losing = toLose;
        if (session.Find<BrainRotMerge>() is not { } game)
            return;
        if (game != _game)
            (_game, _clock, _sliding) = (game, 0, false);
        if (game.IsGameOver)
            return;

        _clock += session.Host.FrameTime;
        if (!_sliding)
        {
            if (!game.IsReady || game.Piece is not { } piece || _clock < (toLose ? 0.05f : Reaction))
                return;

            var x = toLose ? 0 : AimFor(game, piece);
            var low = BrainRotMerge.DropLine * 0.5f;
            _from = new Vector2(PlaySession.OnScreen(new Vector3(0, 0, 0)).X, low);
            _to = new Vector2(PlaySession.OnScreen(new Vector3(x, 0, 0)).X, low);
            session.Press(_from);
            (_sliding, _clock) = (true, 0);
            return;
        }

        var t = Math.Clamp(_clock / SlideTime, 0, 1);
        session.Move(Vector2.Lerp(_from, _to, t));
        if (t < 1)
            return;

        session.Release(_to);
        (_sliding, _clock) = (false, 0);
    }

    /// <summary>Over the highest one of the same kind, or else over the lower side of the pile.</summary>
    private static float AimFor(BrainRotMerge game, Fruit piece)
    {
        Fruit? best = null;
        var (left, right) = (0f, 0f);
        foreach (var other in game.Fruits)
        {
            if (other == piece || other.IsDestroyed || !other.Object.IsActiveInScene)
                continue;
            var at = other.Transform.Position;
            if (at.X < 0)
                left = MathF.Max(left, at.Y + 10);
            else
                right = MathF.Max(right, at.Y + 10);
            if (other.Object.Name == piece.Object.Name && (best is null || at.Y > best.Transform.Position.Y))
                best = other;
        }

        return best is not null ? Math.Clamp(best.Transform.Position.X, -3, 3) : left <= right ? -2.2f : 2.2f;
    }
}
