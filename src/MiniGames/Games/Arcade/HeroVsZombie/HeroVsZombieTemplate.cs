/*
 * Builds the scene for one level from a ZombieLevel and wires its parts together. Build calls the
 * helpers for soldier, zombie and health bar, which hand back each object along with the inner
 * pieces the managers drive. ZombieManager is made first because SoldierManager holds a reference
 * to it. In play, taps reach SoldierManager.Fire, landed bullets reach the zombie, and the
 * zombie's strike reaches SoldierManager.Die.
 */
using MiniGames.Art;
using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Art.Places;
using MiniGames.Art.Props;
using MiniGames.Art.Widgets;
using MiniGames.Core;
using MiniGames.Core.Guide;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>A street at dusk: the soldier on the near pavement, the zombie coming down the road, its health at the top.</summary>
internal static class HeroVsZombieTemplate
{
    /// <summary>
    /// The x where the zombie halts. The soldier stands at x 0, so this is the gap left between
    /// them when it strikes.
    /// </summary>
    private const float StopShort = 1.05f;

    public static SceneObject Build(ZombieLevel data)
    {
        var street = Scenery.DuskStreet();
        var view = street.Get<Framing>().View();
        // Has a collider and no mesh. One unit thick and centred at y -0.5, its top lies at y 0,
        // level with the characters' origins, so shed limbs have something to land on.
        var ground = new SceneObject("Road surface").At(18, -0.5f, 0).With(new BoxCollider { Size = new(60, 1, 12) });

        var (soldier, soldierRig, ik, muzzle) = Soldier();
        var (zombie, zombieAnim, target) = Zombie(data);
        var destination = new SceneObject("Destination").At(StopShort, 0, 0);
        var (hud, bar) = Hud();

        // Rides on the zombie and must not loop: ZombieManager.TakeDamage plays it once for each
        // step of damage.
        var goo = Fx.Goo().At(0, 1.1f, 0);
        goo.Get<ParticleSystem>().Looping = false;
        zombie.Add(goo);
        var zombieManager = zombie.Add(new ZombieManager
        {
            Anim = zombieAnim,
            MoveSpeed = data.Speed,
            Destination = destination.Transform,
            BulletsToHit = data.BulletsToHit,
            DamgeTaken = data.Damage,
            BloodCrit = goo.Get<ParticleSystem>(),
            HealthBar = bar,
            LeftArm = Part(zombie, CharacterParts.LeftArm),
            RightArm = Part(zombie, CharacterParts.RightArm),
            RightLeg = Part(zombie, CharacterParts.RightLeg),
            Head = Part(zombie, CharacterParts.Head),
            UpperBody = Part(zombie, CharacterParts.Body),
        });

        // The effects of every shot are made once and played again and again.
        var flash = Fx.HitSparks().Scaled(0.45f);
        // Hangs from the muzzle, so the flash follows the rifle through recoil.
        muzzle.Object.Add(flash);
        var impact = Fx.Goo().Named("Impact");
        zombie.Add(impact);
        // Without looping, each Play gives a single burst; without PlayOnWake, neither effect goes
        // off before the first shot.
        foreach (var system in (ReadOnlySpan<ParticleSystem>)[flash.Get<ParticleSystem>(), impact.Get<ParticleSystem>()])
            (system.Looping, system.PlayOnWake) = (false, false);

        var player = soldier;
        var manager = soldier.Add(new SoldierManager
        {
            Anim = soldierRig.Animator,
            Zombie = zombieManager,
            IK = ik,
            FirePoint = muzzle,
            Bullet = Arms.Bullet,
            BulletSpeed = data.BulletSpeed,
            Target = target,
            MuzzleFlash = flash.Get<ParticleSystem>(),
            Impact = impact.Get<ParticleSystem>(),
        });
        // The strike, not the arrival, fells the soldier. Die returns at once if the soldier is
        // already down, so a repeated strike does nothing more.
        zombieAnim.On(CharacterClips.Strike, manager.Die);

        // Fire does its own gating: taps before Init or after the soldier falls are ignored.
        var touch = player.Add(new PlayerInputHandler { UserInputType = PlayerInputHandler.InputType.RapidClick });
        touch.OnUserInput += manager.Fire;

        var help = new LevelHelpModule { LevelObjective = data.Objective, Guide = new() { GuideType = TouchType.SingleTaps } };
        var level = new Level
        {
            LevelTag = LevelName.Hero_Vs_Zombie,
            Player = player,
            Settings = new LevelSettings { HasRevive = true, FailOption = LevelFailOptions.Revive, HasRestart = true },
            LevelHelp = help,
        };

        // The zombie starts at x Distance and walks down to StopShort. In the first level that is
        // 11 - 1.05 = 9.95 units at 0.5 a second, about 20 seconds.
        return new SceneObject("Hero Vs Zombie", street, view, ground, destination, zombie.At(data.Distance, 0, 0.15f), soldier, hud)
            .With(level, help);
    }

    // The soldier faces down the street with the rifle at the shoulder, held by both hands.
    private static (SceneObject Soldier, CharacterRig Rig, SoldierIK IK, Transform Muzzle) Soldier()
    {
        var soldier = Character.Build(CharacterLook.Soldier).Named("Soldier");
        var rig = soldier.Get<CharacterRig>();
        // Fire can start from any state, even from itself or from Fall, and returns to Idle once
        // its clip has played out. SoldierManager.Revive relies on this, setting "Fire" to lift
        // the soldier out of Fall.
        rig.Animator.State("Fire", ZombieClips.Recoil)
            .Transition(Animator.AnyState, "Fire", [Condition.Trigger("Fire")], fade: 0.03f)
            .Transition("Fire", nameof(CharacterClips.Idle), fade: 0.1f, exitTime: 1)
            .Transition(Animator.AnyState, nameof(CharacterClips.Fall), [Condition.Trigger("Die")], fade: 0.1f);

        var body = Part(soldier, CharacterParts.Body);
        Part(soldier, CharacterParts.Head).Add(Arms.Helmet(Color.Hex(0x5C6B3A)).At(0, 0.3f, -0.01f));
        var muzzle = new SceneObject("Muzzle").At(Arms.Muzzle);
        // Both hand goals are children of the rifle, which hangs from the body, so the hands stay
        // on it as the body moves.
        var foregrip = new SceneObject("Foregrip").At(Arms.Foregrip + new Vector3(-0.05f, -0.02f, 0));
        var grip = new SceneObject("Grip").At(0.04f, -0.04f, -0.02f).Turned(0, 0, -90);
        var rifle = Arms.Rifle().With(muzzle, foregrip, grip).At(0.12f, 0.32f, 0.2f).Turned(0, -4, 0);
        body.Add(rifle);

        // The grip gives the right hand both place and rotation; the left hand gets a place only.
        var ik = soldier.Add(new SoldierIK
        {
            Anim = rig,
            LeftHandPos = foregrip.Transform,
            RightHandPos = grip.Transform,
            RightHandRot = grip.Transform,
        });
        return (soldier.At(0, 0, -0.95f).Turned(0, 90, 0), rig, ik, muzzle.Transform);
    }

    private static (SceneObject Zombie, Animator Anim, Transform Target) Zombie(ZombieLevel data)
    {
        var look = CharacterLook.Zombie with { Shirt = data.Shirt.Darker(0.15f) };
        var zombie = Character.Build(look, walk: CharacterClips.Shamble).Named("Zombie");
        var anim = zombie.Get<CharacterRig>().Animator;
        // The trigger names must match those ZombieManager sets. Both transitions leave from any
        // state, so a hit or death cuts into the walk.
        ZombieClips.AddInjuries(anim)
            .Transition(Animator.AnyState, nameof(CharacterClips.Hit), [Condition.Trigger("ZombieHit")], fade: 0.05f)
            .Transition(Animator.AnyState, nameof(CharacterClips.Fall), [Condition.Trigger("Dead")], fade: 0.1f);
        // A child of the zombie, so its position moves along with the walk. SoldierManager reads
        // it when a shot is fired.
        var target = new SceneObject("Target").At(0, 1.05f, 0.05f);
        zombie.Add(target);
        zombie.Turned(0, -90, 0);
        return (zombie, anim, target.Transform);
    }

    /// <summary>
    /// Follows a slash-separated path one child at a time: "A/B" finds A under the character, then
    /// B under A.
    /// </summary>
    private static SceneObject Part(SceneObject character, string path)
    {
        var found = character;
        foreach (var name in path.Split('/'))
            found = found.Child(name);
        return found;
    }

    private static (SceneObject Hud, Image Bar) Hud()
    {
        // Starts full. It is returned apart from the canvas because ZombieManager sets its fill to
        // health / 100, so 80 health shows as 0.8.
        var fill = new Image { Color = Palette.Go, Kind = ImageKind.Filled, Fill = FillMethod.Horizontal, FillAmount = 1 };
        var track = UIBuilding.Element("Health", new Image { Color = Palette.Ink.Faded(0.7f) }).Pinned(Anchor.Top, new(520, 56), new(40, -260))
            .With(UIBuilding.Element("Fill", fill).Filling());
        var icon = UIBuilding.Element("Zombie", WidgetLook.Icon("🧟")).Pinned(Anchor.Left, new(110), new(-60, 0));
        track.Add(icon);
        var canvas = UIBuilding.Canvas("Zombie HUD", sortOrder: 5).With(track);
        return (canvas, fill);
    }
}
