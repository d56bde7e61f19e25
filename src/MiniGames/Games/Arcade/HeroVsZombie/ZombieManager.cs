using MiniGames.Art.Characters;
using MiniGames.Art.Effects;
using MiniGames.Core;

namespace MiniGames.Games.Arcade.HeroVsZombie;

/// <summary>
/// The zombie walks to <see cref="Destination"/> and attacks there. Every <see cref="BulletsToHit"/> bullets it loses
/// <see cref="DamgeTaken"/> health, oozes, limps and sheds a limb; at 0 it falls apart and the level is won.
/// </summary>
public sealed class ZombieManager : Behaviour
{
    private const float RevivePush = 5;
    private const float HitReactionAbove = 40;
    private const float PartLift = 3;
    private const float PartLife = 6;

    /// <summary>Plays its moves: "ZombieHit", "Dead", "Revive", "Attack" and the integer "Injured".</summary>
    public required Animator Anim { get; init; }

    /// <summary>Its walking speed, in units a second.</summary>
    public required float MoveSpeed { get; init; }

    /// <summary>Where it stops, by its x.</summary>
    public required Transform Destination { get; init; }

    /// <summary>Its health, from 100 down.</summary>
    public float Health { get; set; } = 100;

    /// <summary>Bullets a step of damage takes.</summary>
    public required int BulletsToHit { get; init; }

    /// <summary>Health lost in each step.</summary>
    public required float DamgeTaken { get; init; }

    /// <summary>The ooze of a step of damage.</summary>
    public required ParticleSystem BloodCrit { get; init; }

    /// <summary>The left arm, until it comes off.</summary>
    public SceneObject? LeftArm { get; set; }

    /// <summary>The right arm, until it comes off.</summary>
    public SceneObject? RightArm { get; set; }

    /// <summary>The right leg, until it comes off.</summary>
    public SceneObject? RightLeg { get; set; }

    /// <summary>The head, until it comes off.</summary>
    public SceneObject? Head { get; set; }

    /// <summary>The upper body, until it comes off.</summary>
    public SceneObject? UpperBody { get; set; }

    /// <summary>The filled bar of its health.</summary>
    public required Image HealthBar { get; init; }

    /// <summary>Bullets since the last step of damage.</summary>
    public int BulletsHit { get; private set; }

    /// <summary>Whether it has fallen.</summary>
    public bool IsDead { get; private set; }

    /// <summary>Raised when it reaches <see cref="Destination"/>.</summary>
    public event Action? OnReach;

    /// <summary>Sets it walking with a full bar, and ready for a second chance.</summary>
    public void Init()
    {
        StartMoving();
        BloodCrit.Object.Active = false;
        HealthBar.FillAmount = 1;
        OnReach += () =>
        {
            if (Health > 0)
                Anim.SetTrigger("Attack");
        };
        if (GameManager.Level is { } level)
            level.OnRevive += Revive;
    }

    /// <summary>Walks to the destination's x.</summary>
    public void StartMoving()
    {
        Tween.KillAll(Transform);
        Anim.SetFloat(CharacterRig.SpeedParameter, MoveSpeed);
        Transform.MoveTo(Axis.X, Destination.Position.X, MoveSpeed).BySpeed().Linear().OnComplete(() =>
        {
            Anim.SetFloat(CharacterRig.SpeedParameter, 0);
            Guard.Each(OnReach);
        });
    }

    /// <summary>A bullet struck: every so many, a step of damage.</summary>
    public void Hit()
    {
        if (IsDead)
            return;

        Vibration.Vibrate(100);
        if (Health > HitReactionAbove)
            Anim.SetTrigger("ZombieHit");
        if (++BulletsHit < BulletsToHit)
            return;

        BulletsHit = 0;
        TakeDamage();
    }

    /// <summary>Loses a step of health, oozes, and shows the harm.</summary>
    public void TakeDamage()
    {
        Health -= DamgeTaken;
        UpdateHealthBar();
        BloodCrit.Object.Active = true;
        BloodCrit.Play();
        CheckForHealth();
        CheckForBodyPart();
    }

    /// <summary>The bar shows the health after the latest step.</summary>
    public void UpdateHealthBar() => HealthBar.FillTo(Math.Max(Health, 0) / 100, 0.2f).Ease(Ease.OutQuad);

    /// <summary>Limps below 70, drags below 40, and falls at 0.</summary>
    public void CheckForHealth()
    {
        if (Health is > 40 and <= 70)
            Anim.SetInteger(ZombieClips.Injured, 1);
        else if (Health <= 40)
            Anim.SetInteger(ZombieClips.Injured, 2);

        if (Health <= 0)
            Die();
    }

    /// <summary>Sheds the part that this much health costs; at 0 the head and the upper body go too.</summary>
    public void CheckForBodyPart()
    {
        if (Health is > 60 and <= 70)
            LeftArm = SwitchComponent(LeftArm);
        else if (Health is > 50 and <= 60)
            RightArm = SwitchComponent(RightArm);
        else if (Health is > 30 and <= 40)
            RightLeg = SwitchComponent(RightLeg);
        else if (Health <= 0)
        {
            Head = SwitchComponent(Head);
            UpperBody = SwitchComponent(UpperBody);
        }
    }

    /// <summary>
    /// Lets a part go: the animated part is hidden and a loose copy of it, with the same look, takes its place and
    /// tumbles away. Returns none, so that the part is not shed twice.
    /// </summary>
    public SceneObject? SwitchComponent(SceneObject? part)
    {
        if (part is null)
            return null;

        var loose = Copy(part);
        part.Active = false;
        Object.Parent?.Add(loose);
        loose.Transform.Position = part.Transform.Position;
        loose.Transform.Rotation = part.Transform.Rotation;
        ApplyPhysics(loose);
        return null;
    }

    /// <summary>Throws a loose part up and spinning, with a pop.</summary>
    public void ApplyPhysics(SceneObject loose)
    {
        SoundManager.Instance.PlayOnShot(SoundType.ZombieHurt, 1);
        Fx.Play(Fx.Puff, loose.Transform.Position);
        var body = loose.Get<Rigidbody>();
        body.IsKinematic = false;
        body.AddForce(new Vector3(0, PartLift, 0), ForceMode.Impulse);
        body.AddTorque(Rng.InSphere() * 2, ForceMode.Impulse);
        loose.DestroyAfter(PartLife);
    }

    /// <summary>Falls apart: the level is won.</summary>
    public void Die()
    {
        IsDead = true;
        HealthBar.FillAmount = 0;
        Anim.SetTrigger("Dead");
        Tween.KillAll(Transform);
        Fx.Play(Fx.StarBurst, Transform.Position + new Vector3(0, 1.2f, 0));
        GameManager.Instance?.LevelCompleted();
    }

    /// <summary>A second chance for the soldier: the zombie is pushed back and walks again.</summary>
    public void Revive()
    {
        Anim.SetTrigger("Revive");
        Tween.KillAll(Transform);
        Transform.Position += new Vector3(RevivePush, 0, 0);
        StartMoving();
    }

    // A loose copy of a part: its pieces' looks at their places under it, in a body with a rough box round them.
    private static SceneObject Copy(SceneObject part)
    {
        var copy = new SceneObject(part.Name + " (loose)");
        CopyLooks(part, copy, Matrix4x4.Identity);
        copy.Add(new BoxCollider { Size = new(0.22f, 0.4f, 0.22f), Center = new(0, -0.15f, 0) });
        copy.Add(new Rigidbody { IsKinematic = true });
        return copy;
    }

    private static void CopyLooks(SceneObject from, SceneObject into, Matrix4x4 pose)
    {
        foreach (var renderer in from.Components)
        {
            if (renderer is MeshRenderer { Enabled: true } mesh)
            {
                var piece = new SceneObject(from.Name).With(new MeshRenderer { Mesh = mesh.Mesh, Material = mesh.Material });
                Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
                piece.Transform.LocalPosition = position;
                piece.Transform.LocalRotation = rotation;
                piece.Transform.LocalScale = scale;
                into.Add(piece);
            }
        }

        foreach (var child in from.Children)
        {
            if (!child.Active)
                continue;
            var local = child.Transform;
            var childPose = Matrix4x4.CreateScale(local.LocalScale) * Matrix4x4.CreateFromQuaternion(local.LocalRotation) *
                Matrix4x4.CreateTranslation(local.LocalPosition) * pose;
            CopyLooks(child, into, childPose);
        }
    }
}
