using MiniGames.Games.Arcade.ScreamChicken;

namespace Playtest.Players;

/// <summary>
/// Holds the finger down to walk, and near the end of each dock lets go and presses again to jump; on a sinking dock
/// it hops on as soon as it has landed. To lose, it walks on without ever jumping.
/// </summary>
internal sealed class ScreamChickenPlayer : IScriptedPlayer
{
    private const float TakeOff = 0.3f;
    private const float Reaction = 0.15f;

    private float _onGroundFor;
    private bool _lifted;

    public void Act(PlaySession session, bool toLose)
    {
        if (session.Find<DuckController>() is not { AllowMove: true } duck || session.Find<GroundCheck>() is not { } feet)
            return;

        var spot = MiniGames.Engine.Screen.Centre;
        if (!session.IsHeld)
        {
            // Pressing again after a let-go is what jumps.
            session.Press(spot);
            _lifted = false;
            return;
        }

        _onGroundFor = duck.AllowJump ? _onGroundFor + session.Host.FrameTime : 0;
        if (toLose || !duck.AllowJump || _lifted || Standing(feet, duck) is not { } dock || dock == feet.Platforms[^1])
            return;

        var toEdge = dock.Transform.Position.X + (dock.Length / 2) - duck.Transform.Position.X;
        var sinking = dock.Object.Find<UnstablePlatform>() is not null;
        if (toEdge < TakeOff || (sinking && _onGroundFor >= Reaction))
        {
            session.Release(spot);
            _lifted = true;
        }
    }

    private static DuckPlatform? Standing(GroundCheck feet, DuckController duck)
    {
        foreach (var platform in feet.Platforms)
        {
            if (platform.Holds(duck.Transform.Position.X, feet.HalfWidth) && MathF.Abs(platform.Top - duck.Transform.Position.Y) < 0.05f)
                return platform;
        }

        return null;
    }
}
