namespace MiniGames.Games.Arcade.Runner;

/// <summary>The monster fight: the runner charges the enemy, and the stronger kind is left standing.</summary>
public sealed class MonsterEndingManager : FightEnding
{
    private const float ChargeTime = 0.5f;
    private const float ChargeTo = 5;

    /// <summary>The runner that charges.</summary>
    public required MonstersManager Manager { get; init; }

    /// <summary>The enemy monster, inside its stand.</summary>
    public required Monster Enemy { get; init; }

    private SceneObject EnemyParent => Enemy.Object.Parent ?? Enemy.Object;

    /// <summary>The monster charges into the cloud, and the verdict follows.</summary>
    public void StartFighting()
    {
        if (Manager.CurrentMonster is not { } monster)
            return;
        monster.Transform.MoveLocalTo(Axis.Z, ChargeTo, ChargeTime).Linear().OnComplete(() =>
        {
            monster.Object.Active = false;
            Brawl(CheckForWinner);
        });
    }

    /// <summary>The stronger kind wins; an equal one loses.</summary>
    public void CheckForWinner()
    {
        if (Manager.CurrentMonster is not { } monster)
            return;
        if (Enemy.Type < monster.Type)
        {
            monster.Object.Active = true;
            EnemyParent.Active = false;
            Tween.KillAll(monster.Transform);
            monster.Transform.LocalRotation *= Angles.Euler(new Vector3(0, 180, 0));
            Win();
        }
        else
        {
            EnemyParent.Active = true;
            Lose();
        }
    }
}
