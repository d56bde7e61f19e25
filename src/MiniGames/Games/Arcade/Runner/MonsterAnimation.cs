namespace MiniGames.Games.Arcade.Runner;

/// <summary>The monster's change of kind: a burst, the old one shrinks away, and the new one takes its place.</summary>
public sealed class MonsterAnimation : Behaviour
{
    private const float ShrinkTime = 0.35f;

    /// <summary>The runner whose monster changes; it sets itself here as it is made.</summary>
    public MonstersManager? Manager { get; set; }

    /// <summary>The burst of a change, up or down.</summary>
    public Func<SceneObject>? UpgradeFX { get; init; }

    /// <summary>Whether the change under way is a fall.</summary>
    public bool IsDowngrade { get; private set; }

    /// <summary>Raised once the old monster has shrunk away.</summary>
    public event Action? OnUpdate;

    /// <summary>Plays a change of kind, a fall if <paramref name="isDowngrade"/>.</summary>
    public void StartAnimation(bool isDowngrade)
    {
        IsDowngrade = isDowngrade;
        UpgradeAnimation();
    }

    /// <summary>Plays the change under way.</summary>
    public void UpgradeAnimation()
    {
        if (UpgradeFX is { } fx)
            Art.Effects.Fx.Play(fx, Transform.Position + Vector3.UnitY * 0.6f);
        if (Manager?.CurrentMonster is not { } monster)
        {
            Guard.Each(OnUpdate);
            return;
        }

        Tween.KillAll(monster.Transform);
        monster.Transform.ScaleTo(0, ShrinkTime).Ease(Ease.InExpo).OnComplete(() => Guard.Each(OnUpdate));
    }
}
