namespace MiniGames.Games.Arcade.Runner;

/// <summary>The card fight: the thrown card meets the enemy card, and the rarer one is left standing.</summary>
public sealed class CardEndingManager : FightEnding
{
    private const float FlyTime = 0.5f;
    private const float FlyTo = 7;

    /// <summary>The runner whose card is thrown.</summary>
    public required CardsManager Manager { get; init; }

    /// <summary>The enemy's card, inside its stand.</summary>
    public required Card EnemyCard { get; init; }

    /// <summary>Where the losing card lies.</summary>
    public required Transform EnemyLosePoint { get; init; }

    /// <summary>The camera that shows the verdict.</summary>
    public required SceneObject EndCam { get; init; }

    /// <summary>Whether the player wins whatever the cards.</summary>
    public bool AlwaysWin { get; init; }

    private SceneObject EnemyParent => EnemyCard.Object.Parent ?? EnemyCard.Object;

    /// <summary>Sends the card at the enemy.</summary>
    public void ThrowCard() => StartFighting();

    /// <summary>The card flies in, both vanish into the cloud, and the verdict follows.</summary>
    public void StartFighting()
    {
        if (Manager.CurrentCard is not { } card)
            return;
        card.Transform.MoveLocalTo(Axis.Z, FlyTo, FlyTime).Linear().OnComplete(() =>
        {
            EnemyParent.Active = false;
            card.Object.Active = false;
            Brawl(CheckForWinner);
        });
    }

    /// <summary>The rarer card wins; an equal one loses.</summary>
    public void CheckForWinner()
    {
        EndCam.Active = true;
        if (Manager.CurrentCard is not { } card)
            return;
        if (AlwaysWin || EnemyCard.Rarity < card.Rarity)
        {
            card.Object.Active = true;
            PlaceLostEnemy();
            Win();
        }
        else
        {
            EnemyParent.Active = true;
            PlaceLostPlayer();
            Lose();
        }
    }

    /// <summary>Lays the enemy's card down where the loser lies.</summary>
    public void PlaceLostEnemy() => LayDown(EnemyCard.Object);

    /// <summary>Lays the player's card down where the loser lies.</summary>
    public void PlaceLostPlayer()
    {
        if (Manager.CurrentCard is { } card)
            LayDown(card.Object);
    }

    private void LayDown(SceneObject card)
    {
        Tween.KillAll(card.Transform);
        EnemyLosePoint.Object.Add(card);
        (card.Transform.LocalPosition, card.Transform.LocalScale, card.Transform.LocalRotation) = (Vector3.Zero, Vector3.One, Quaternion.Identity);
        card.Active = true;
    }
}
