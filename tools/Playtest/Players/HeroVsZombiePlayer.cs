using MiniGames.Games.Arcade.HeroVsZombie;

namespace Playtest.Players;

/// <summary>Taps as fast as a keen thumb can, about six times a second, while the soldier stands; to lose, it watches.</summary>
internal sealed class HeroVsZombiePlayer : IScriptedPlayer
{
    private const float Interval = 1 / 6f;

    private float _since;

    public void Act(PlaySession session, bool toLose)
    {
        if (toLose || session.Find<SoldierManager>() is not { IsAlive: true } soldier)
            return;

        _since += session.Host.FrameTime;
        if (_since < Interval)
            return;

        _since -= Interval;
        if (_since > Interval)
            _since = 0;
        session.Tap(PlaySession.OnScreen(soldier.Zombie.Transform.Position + new Vector3(0, 1, 0)));
    }
}
