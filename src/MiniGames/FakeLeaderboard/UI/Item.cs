namespace MiniGames.FakeLeaderboard.UI;

/// <summary>One row of the ranking: a flag, a name, a rank and stars.</summary>
public sealed class Item : Behaviour
{
    /// <summary>What the row shows.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>The backing, tinted for the player.</summary>
    public required Image Backing { get; init; }

    /// <summary>The flag, or the player's arrow.</summary>
    public required Image Icon { get; init; }

    /// <summary>The name.</summary>
    public required Text Username { get; init; }

    /// <summary>The rank.</summary>
    public required Counter PlaceCounter { get; init; }

    /// <summary>The stars.</summary>
    public required Counter StarCounter { get; init; }

    /// <summary>Shows a player at a rank with stars.</summary>
    public void Initialize(PlayerInfo playerInfo, int rank, int star)
    {
        Icon.Sprite = playerInfo.Country;
        Username.Value = playerInfo.Username;
        PlaceCounter.SetCountQuiet(rank);
        StarCounter.SetCountQuiet(star);
        Backing.Color = Color.White;
    }

    /// <summary>Tints the row.</summary>
    public void SetIconColor(Color color) => Backing.Color = color;

    /// <summary>Hides what the row shows, keeping its place.</summary>
    public void HideContent() => Content.Active = false;

    /// <summary>Shows what the row shows.</summary>
    public void ShowContent() => Content.Active = true;
}
