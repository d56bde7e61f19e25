/*
 * Plays HeroVsZombie levels in a headless host and checks how bullets turn into damage, when limbs
 * come off, and how the fight is won, lost or resumed. Start returns the soldier, through whom the
 * tests reach the zombie. Rules of damage are tested by calling Hit or writing Health directly,
 * while Fire and Revive go through the pointer and need the _session that Start sets.
 */
using MiniGames.Core;
using MiniGames.Games.Arcade.HeroVsZombie;
using MiniGames.Services.HouseAds;
using Playtest;

namespace MiniGames.Tests.Games.HeroVsZombie;

/// <summary>The zombie game's rules, played on its real levels.</summary>
public sealed class HeroVsZombieTests : IDisposable
{
    private readonly HeadlessHost _host = new(1, typeof(Game).Assembly);
    private PlaySession? _session;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_third_bullet_is_a_step_of_damage_and_the_bar_shows_the_health_after_it()
    {
        var zombie = Start(level: 3).Zombie;

        // On level 3 a step of damage takes three bullets and 15 health. The counter goes 1, 2 and
        // back to 0 as health drops from 100 to 85, and three more bullets bring the bar to 0.7.
        zombie.Hit();
        zombie.Hit();
        Assert.Equal(100, zombie.Health);
        Assert.Equal(2, zombie.BulletsHit);

        zombie.Hit();
        // The bar is read 0.3 seconds after the hit, so it has time to reach the new health.
        _host.RunFor(0.3f);
        Assert.Equal((85, 0), (zombie.Health, zombie.BulletsHit));
        Assert.Equal(0.85f, zombie.HealthBar.FillAmount, 3);

        for (var i = 0; i < 3; i++)
            zombie.Hit();
        _host.RunFor(0.3f);
        Assert.Equal(0.7f, zombie.HealthBar.FillAmount, 3);
    }

    /// <summary>
    /// The lists add up as damage grows: the left arm is gone at 70 health left, the right arm at
    /// 60, the right leg at 30, and the head and upper body at 0.
    /// </summary>
    [Theory]
    [InlineData(30, "left arm")]
    [InlineData(40, "left arm, right arm")]
    [InlineData(70, "left arm, right arm, right leg")]
    [InlineData(100, "left arm, right arm, right leg, head, upper body")]
    public void Limbs_come_off_one_a_step_by_the_health_left_and_the_rest_at_death(float damage, string shed)
    {
        var zombie = Start(level: 1).Zombie;
        List<string> gone = [];
        // Ten points a step, as a level of ten-point steps would deal them.
        for (var dealt = 10f; dealt <= damage; dealt += 10)
        {
            // Writing Health bypasses Hit and its count of bullets, so the check for limbs has to
            // be called by hand after each step. Damage of 30 runs this three times, at 90, 80 and
            // 70 health.
            zombie.Health -= 10;
            zombie.CheckForBodyPart();
        }

        foreach (var (name, part) in (ReadOnlySpan<(string, SceneObject?)>)
            [("left arm", zombie.LeftArm), ("right arm", zombie.RightArm), ("right leg", zombie.RightLeg), ("head", zombie.Head), ("upper body", zombie.UpperBody)])
        {
            // A limb that has come off is known by its reference being null. The order of the
            // array above sets the order of the names in the joined text.
            if (part is null)
                gone.Add(name);
        }

        Assert.Equal(shed, string.Join(", ", gone));
    }

    [Fact]
    public void Under_forty_health_a_hit_no_longer_makes_it_flinch()
    {
        var zombie = Start(level: 2).Zombie;
        zombie.Hit();
        Assert.True(zombie.Anim.GetBool("ZombieHit"));

        _host.Step(2);
        // Exactly 40 is already too low for a flinch. This is the second bullet on a level that
        // needs more for a step, so Hit itself takes no health here.
        zombie.Health = 40;
        zombie.Hit();
        Assert.False(zombie.Anim.GetBool("ZombieHit"));
    }

    [Fact]
    public void The_last_step_of_damage_wins_and_later_shots_change_nothing()
    {
        var soldier = Start(level: 1);
        // On level 1 each bullet is a full step of 20, so five of them take the zombie from 100 to
        // 0.
        for (var i = 0; i < 5; i++)
            soldier.Zombie.Hit();

        Assert.Equal(LevelFinishedReason.Win, GameManager.Instance!.Result);
        Assert.True(soldier.Zombie.IsDead);
        Assert.Equal(0, soldier.Zombie.HealthBar.FillAmount);
        soldier.Zombie.Hit();
        Assert.Equal(0, soldier.Zombie.Health);
    }

    [Fact]
    public void A_zombie_that_reaches_the_soldier_kills_him_and_a_revive_pushes_it_back_with_its_wounds()
    {
        var soldier = Start(level: 1);
        var zombie = soldier.Zombie;
        // This one bullet leaves the zombie at 80, the wound that must still be there after the
        // revive.
        zombie.Hit();
        _host.RunUntil(() => GameManager.Instance!.Result is not null, limit: 40);

        Assert.Equal(LevelFinishedReason.Die, GameManager.Instance!.Result);
        Assert.False(soldier.IsAlive);
        // A dead soldier must not shoot, so this tap leaves no bullet in flight.
        Fire();
        Assert.Equal(0, soldier.InFlight);

        var reached = zombie.Transform.Position.X;
        Revive();
        Assert.True(soldier.IsAlive);
        Assert.Null(GameManager.Instance.Result);
        Assert.Equal(80, zombie.Health);
        // The revive moves the zombie about 5 away from where it arrived. It has already begun to
        // walk back during the 0.2 seconds at the end of Revive, so the distance is held to a
        // range.
        Assert.InRange(zombie.Transform.Position.X, reached + 4.5f, reached + 5);
        _host.RunFor(1);
        Assert.True(zombie.Transform.Position.X < reached + 4.5f);
    }

    [Fact]
    public void A_zombie_with_no_health_left_does_not_attack_when_it_arrives()
    {
        var soldier = Start(level: 1);
        // Health is set without Hit, so the win that the last bullet would bring isn't raised, and
        // the result can stay null throughout.
        soldier.Zombie.Health = 0;
        _host.RunFor(30);

        Assert.True(soldier.IsAlive);
        Assert.Null(GameManager.Instance!.Result);
    }

    [Fact]
    public void A_tap_fires_a_bullet_that_flies_to_the_zombie_and_hits_it()
    {
        var soldier = Start(level: 2);
        Fire();
        Assert.Equal(1, soldier.InFlight);

        _host.RunFor(1);
        // Level 2 needs more than one bullet for a step, so the hit can still be read from the
        // counter as 1.
        Assert.Equal((0, 1), (soldier.InFlight, soldier.Zombie.BulletsHit));
    }

    private SoldierManager Start(int level)
    {
        _session = LevelRun.Enter(_host, HeroVsZombieGame.Definition, level);
        _session.Tap(MiniGames.Engine.Screen.Centre);
        _host.RunFor(0.5f);
        return _session.Find<SoldierManager>()!;
    }

    private void Fire()
    {
        _session!.Tap(MiniGames.Engine.Screen.Centre);
        _host.Step();
    }

    /// <summary>
    /// Takes the player's way back through the fail screen: wait for it, tap revive, wait until the
    /// ad has earned its reward, then close it. The close button is reached only after the wait,
    /// because the ad screen doesn't exist before.
    /// </summary>
    private void Revive()
    {
        _host.RunFor(1.6f);
        _session!.Tap(PlaySession.OnScreen(GameManager.Instance!.UI.Fail.ReviveButton.Object));
        _host.RunUntil(() => Scene.Find<HouseAdScreen>() is { HasEarned: true }, limit: 10);
        _session.Tap(PlaySession.OnScreen(Scene.Find<HouseAdScreen>()!.CloseButton.Object));
        _host.RunFor(0.2f);
    }
}
