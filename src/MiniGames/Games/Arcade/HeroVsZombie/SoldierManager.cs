using MiniGames.Core;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>
/// The soldier: each tap fires a bullet at the zombie. If the zombie reaches the soldier and strikes, the soldier
/// falls and the level is lost; a second chance stands the soldier up again and pushes the zombie back.
/// </summary>
public sealed class SoldierManager : Behaviour, Player
{
    private readonly Stack<Transform> _spare = [];
    private bool _playing;

    /// <summary>Plays the soldier's moves: "Fire" and "Die".</summary>
    public required Animator Anim { get; init; }

    /// <summary>The zombie.</summary>
    public required ZombieManager Zombie { get; init; }

    /// <summary>Keeps the hands on the rifle.</summary>
    public required SoldierIK IK { get; init; }

    /// <summary>The muzzle.</summary>
    public required Transform FirePoint { get; init; }

    /// <summary>Makes a bullet.</summary>
    public required Func<SceneObject> Bullet { get; init; }

    /// <summary>A bullet's size.</summary>
    public float BulletSize { get; init; } = 1;

    /// <summary>A bullet's speed, in units a second.</summary>
    public required float BulletSpeed { get; init; }

    /// <summary>Where the bullets fly to.</summary>
    public required Transform Target { get; init; }

    /// <summary>The flash at the muzzle of each shot; optional.</summary>
    public ParticleSystem? MuzzleFlash { get; init; }

    /// <summary>The splash where a bullet strikes; optional.</summary>
    public ParticleSystem? Impact { get; init; }

    /// <summary>Whether the soldier stands.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Bullets in flight.</summary>
    public int InFlight { get; private set; }

    /// <summary>Play begins: the zombie starts to walk.</summary>
    public void Init()
    {
        _playing = true;
        IsAlive = true;
        Zombie.Init();
        if (GameManager.Level is { } level)
        {
            level.OnRevive += Revive;
            level.Settings.FailOption = LevelFailOptions.Revive;
        }
    }

    /// <summary>A tap: a shot, while the soldier stands.</summary>
    public void Fire()
    {
        if (!_playing || !IsAlive)
            return;

        SoundManager.Instance.PlayOnShot(SoundType.GunFire, 1);
        Anim.SetTrigger("Fire");
        MuzzleFlash?.Play();
        SpawnBullet();
    }

    /// <summary>The zombie struck: the soldier falls.</summary>
    public void Die()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        IK.Enabled = false;
        Anim.SetTrigger("Die");
        Vibration.Vibrate(100);
        SoundManager.Instance.PlayOnShot(SoundType.ManScream, 1);
        GameManager.Instance?.LevelFailed(LevelFinishedReason.Die);
    }

    /// <summary>Stands again, rifle up.</summary>
    public void Revive()
    {
        IsAlive = true;
        IK.Enabled = true;
        Anim.SetTrigger("Fire");
    }

    /// <inheritdoc/>
    protected override void OnStart() => GameManager.Instance?.UI.ShowClickingHand(true);

    // A bullet leaves the muzzle towards the target; bullets that have landed are used again.
    private void SpawnBullet()
    {
        if (!_spare.TryPop(out var bullet))
        {
            var made = Bullet();
            made.Transform.LocalScale = new Vector3(BulletSize);
            Object.Add(made);
            bullet = made.Transform;
        }

        bullet.Position = FirePoint.Position;
        bullet.LookAt(Target.Position);
        bullet.Object.Active = true;
        MoveBullet(bullet);
    }

    private void MoveBullet(Transform bullet)
    {
        InFlight++;
        bullet.MoveTo(Target.Position, BulletSpeed).BySpeed().Linear().OnComplete(() =>
        {
            Zombie.Hit();
            if (Impact is { } impact)
            {
                impact.Transform.Position = bullet.Position;
                impact.Play();
            }

            ResetButtet(bullet);
        });
    }

    private void ResetButtet(Transform bullet)
    {
        InFlight--;
        bullet.Object.Active = false;
        _spare.Push(bullet);
    }
}
