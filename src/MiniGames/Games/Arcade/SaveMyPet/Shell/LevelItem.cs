using MiniGames.Art;

namespace MiniGames.Games.Arcade.SaveMyPet.Shell;

/// <summary>One tile of the level selector: its number, and whether it is open or still locked.</summary>
public sealed class LevelItem : Behaviour
{
    /// <summary>Its place on a page, from 0.</summary>
    public required int Index { get; init; }

    public required Text LevelText { get; init; }

    public required Image BgImage { get; init; }

    public required SceneObject LockObj { get; init; }

    public Color DoneSpr { get; init; } = Palette.Go;

    public Color UnDoneSpr { get; init; } = Palette.Stone;

    /// <summary>Shows the tile for a page, open or locked.</summary>
    public void RefreshItem(int page, bool isDone)
    {
        LevelText.Value = "LV " + (page * LevelSelector.PerPage + Index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        BgImage.Color = isDone ? DoneSpr : UnDoneSpr;
        LockObj.Active = !isDone;
    }
}
