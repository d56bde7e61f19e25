using MiniGames.Games.Arcade.CardThrow;

namespace Playtest.Players;

/// <summary>
/// Throws as a person would: once a card is back in the hand it waits a moment, picks the nearest vegetable still
/// whole, and swipes up from low on the screen to the vegetable, lifting the finger on it. To lose, it flings the card
/// at the bare wall high up.
/// </summary>
internal sealed class CardThrowPlayer : IScriptedPlayer
{
    private const float Reaction = 0.45f;
    private const float SwipeTime = 0.16f;
    private const float Low = 0.12f;

    private CardThrower? _thrower;
    private float _waited;
    private readonly Swipe _swipe = new(SwipeTime);

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<CardThrower>() is not { } thrower || session.Manager?.Result is not null)
            return;

        if (thrower != _thrower)
        {
            (_thrower, _waited) = (thrower, 0);
            _swipe.Cancel();
        }

        // Slow motion slows the game's clock, not the hand: the player's own time is the frame's real length.
        var dt = session.Host.FrameTime;
        if (_swipe.IsOn)
        {
            _swipe.Step(session, dt);
            return;
        }

        // It throws once the view is back on the table, not while the camera still rides along or swings back.
        var handler = session.Find<CardHandler>();
        var settled = handler is { Stepping: false, VCam.Enabled: false } && Camera.Main?.Object.Find<CameraBrain>() is not { IsBlending: true };
        _waited = thrower.IsReady && thrower.Card is not null && settled ? _waited + dt : 0;
        if (_waited < Reaction)
            return;

        var screen = MiniGames.Engine.Screen.Size;
        Vector2 to;
        if (toLose)
            to = new Vector2(screen.X * 0.08f, screen.Y * 0.92f);
        else if (Nearest(thrower) is { } target)
            to = PlaySession.OnScreen(target.Position);
        else
            return;

        _swipe.Begin(session, new Vector2(to.X * 0.7f + screen.X * 0.15f, screen.Y * Low), to);
        _waited = 0;
    }

    private static Transform? Nearest(CardThrower thrower)
    {
        Transform? best = null;
        foreach (var target in thrower.Targets)
        {
            if (best is null || target.Position.Z < best.Position.Z)
                best = target;
        }

        return best;
    }
}
