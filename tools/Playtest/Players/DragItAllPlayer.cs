using MiniGames.Games.Puzzle.DragItAll;

namespace Playtest.Players;

/// <summary>
/// Looks for a loose piece, presses on it after a moment, drags it at a hand's pace to a free slot of its own, holds
/// still a blink and lets go; then the next. Played badly, it drops each piece short of its slot.
/// </summary>
internal sealed class DragItAllPlayer : IScriptedPlayer
{
    private const float Reaction = 0.35f;
    private const float DragTime = 0.55f;
    private const float Settle = 0.15f;
    private const float Short = 1.2f;

    private MovingPart? _piece;
    private Vector2 _from;
    private Vector2 _to;
    private float _clock;

    public bool CanLose => false;

    public void Prepare(MiniGames.Engine.Storage.SettingsStore saved, int level) =>
        saved.SetInt(MiniGames.Core.DragItAllData.KEY + "_CurrentLevel", level - 1);

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<DragItAll>() is not { IsComplete: false } model)
            return;

        _clock += session.Host.FrameTime;
        if (_piece is null)
        {
            if (_clock < Reaction || Next(model) is not { } next)
                return;
            _piece = next;
            _from = PlaySession.OnScreen(next.Piece.Position);
            var slot = SlotFor(model, next)!.Position - model.DragOffset;
            _to = PlaySession.OnScreen((toLose ? slot + new Vector3(Short, -Short, 0) : slot) with { Z = 0 });
            session.Press(_from);
            _clock = 0;
            return;
        }

        var t = Math.Clamp(_clock / DragTime, 0, 1);
        var eased = t * t * (3 - 2 * t);
        session.Move(Vector2.Lerp(_from, _to, eased));
        if (_clock < DragTime + Settle)
            return;

        session.Release(_to);
        _piece = null;
        _clock = 0;
    }

    /// <summary>A piece still loose and at rest, whose slot is free.</summary>
    private static MovingPart? Next(DragItAll model)
    {
        foreach (var piece in model.Object.AllBelow<MovingPart>())
        {
            if (!piece.IsDestroyed && !Tween.IsRunningOn(piece.Piece) && SlotFor(model, piece) is not null)
                return piece;
        }

        return null;
    }

    private static Transform? SlotFor(DragItAll model, MovingPart piece)
    {
        var slots = model.FixedParent;
        var number = piece.Number;
        if (slots.GroupNumber(piece.Count) == number)
        {
            var group = piece.Count switch { 1 => slots.SameObject, 2 => slots.SameObject1, 3 => slots.SameObject2, _ => slots.SameObject3 };
            return group.Count > 0 ? group[0].Transform : null;
        }

        var children = slots.Object.Children;
        return number >= 1 && number <= children.Count ? children[number - 1].Transform : null;
    }
}
