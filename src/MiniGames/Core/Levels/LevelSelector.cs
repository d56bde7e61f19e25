namespace MiniGames.Core.Levels;

/// <summary>Turns the saved position into the template to load, replaying at random once the order is used up.</summary>
public sealed class LevelSelector
{
    private readonly LevelOrder _lvlOrder;
    private readonly ILevelProvider _levelProvider;

    /// <summary>Sets the order up for the provider's templates.</summary>
    public LevelSelector(LevelOrder order, ILevelProvider provider)
    {
        (_lvlOrder, _levelProvider) = (order, provider);
        _lvlOrder.LevelCount = provider.LevelCount;
        _lvlOrder.Init();
    }

    /// <summary>The template index to load now.</summary>
    public int GetLevelIndex(bool isRestarted)
    {
        var length = _lvlOrder.GetLevelCount();
        if (GameData.MiniGame_LevelCount > length && !isRestarted && GameData.IsLastLevelCompleted)
        {
            if (length >= 2)
            {
                var position = GameData.LastLvl;
                while (position == GameData.LastLvl)
                    position = Rng.Range(0, length);
                GameData.CurrentLvl = position;
            }

            GameData.IsLastLevelCompleted = false;
        }

        return Math.Clamp(_lvlOrder.GetLevel(GameData.CurrentLvl), 0, Math.Max(_levelProvider.LevelCount - 1, 0));
    }

    /// <summary>The resource path of a template.</summary>
    public string GetLevelPath(int levelIndex) => _levelProvider.GetLevelPath(levelIndex);
}
