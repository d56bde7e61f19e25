namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>The stand-alone build's pages of level tiles, eight a page; a tile opens once its level is unlocked.</summary>
public sealed class LevelSelector : Behaviour
{
    /// <summary>Tiles on a page.</summary>
    public const int PerPage = 8;

    /// <summary>The tiles of a page.</summary>
    public required List<LevelItem> ItemList { get; init; }

    /// <summary>How many pages there are.</summary>
    public required int MaxPage { get; init; }

    private bool _started;

    /// <summary>The page shown, from 0.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Marks every tile of the page open or locked by the saved unlocked level.</summary>
    public void RefreshItem()
    {
        var unlocked = ShellScenes.Get(ShellScenes.UnlockLevelKey);
        for (var i = 0; i < ItemList.Count; i++)
            ItemList[i].RefreshItem(CurrentPage, i + PerPage * CurrentPage <= unlocked);
    }

    public void NextPage()
    {
        HomeManager.Click();
        if (CurrentPage < MaxPage - 1)
            CurrentPage++;
        RefreshItem();
    }

    public void PreviousPage()
    {
        HomeManager.Click();
        if (CurrentPage > 0)
            CurrentPage--;
        RefreshItem();
    }

    /// <summary>Plays the tile's level if it is unlocked; a locked tile does nothing.</summary>
    public void GoToLevel(int index)
    {
        var level = index + PerPage * CurrentPage;
        if (level > ShellScenes.Get(ShellScenes.UnlockLevelKey))
            return;

        HomeManager.Click();
        ShellScenes.Set(ShellScenes.CurrentLevelKey, level);
        ShellScenes.Load(ShellScenes.Level);
    }

    protected override void OnStart()
    {
        (CurrentPage, _started) = (0, true);
        RefreshItem();
    }

    protected override void OnEnabled()
    {
        CurrentPage = 0;
        if (_started)
            RefreshItem();
    }
}
