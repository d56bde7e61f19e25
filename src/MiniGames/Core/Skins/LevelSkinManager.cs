namespace MiniGames.Core.Skins;

/// <summary>The looks a level can be played in, the two it offers, and the one applied.</summary>
public sealed class LevelSkinManager : Behaviour
{
    private static SkinVariant? _defaultSkin;

    /// <summary>Whether the level may offer skins.</summary>
    public bool ShowOptions { get; init; } = true;

    /// <summary>The looks; the first is the default.</summary>
    public required SkinVariant[] AllSkinVariations { get; init; }

    /// <summary>Whether a new level shuffles the looks.</summary>
    public bool AllowRandomizer { get; init; }

    /// <summary>Which look the first option is.</summary>
    public int SkinIndex_1 { get; private set; }

    /// <summary>Which look the second option is.</summary>
    public int SkinIndex_2 { get; private set; }

    /// <summary>The first look offered.</summary>
    public SkinVariant? Option_1 { get; private set; }

    /// <summary>The second look offered.</summary>
    public SkinVariant? Option_2 { get; private set; }

    /// <summary>The look applied.</summary>
    public SkinVariant? SelectedSkin { get; private set; }

    /// <summary>Raised when a look has been applied: the game builds its objects from <see cref="SelectedSkin"/>.</summary>
    public event Action? OnOptionSelected;

    /// <summary>The look that a retry keeps, for the whole run.</summary>
    public static SkinVariant? DefaultSkin { get => _defaultSkin; set => _defaultSkin = value; }

    /// <summary>Forgets the look that retries keep.</summary>
    public static void ResetStatic() => DefaultSkin = null;

    /// <summary>Applies a look, or the kept one, or the first.</summary>
    public void SetupSkin(SkinVariant? skin)
    {
        skin ??= DefaultSkin;
        if (skin is null)
            skin = AllSkinVariations.FirstOrDefault();
        else
            DefaultSkin = skin;

        SelectedSkin = skin;
        skin?.ApplySkin();
        Guard.Each(OnOptionSelected);
    }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (AllowRandomizer && GameData.IsLastLevelCompleted)
            Rng.Shuffle(AllSkinVariations);
        if (!LevelManager.IsRestarted || DefaultSkin is null)
            DefaultSkin = AllSkinVariations.FirstOrDefault();

        SelectedSkin = DefaultSkin;
        var count = AllSkinVariations.Length;
        if (count < 2)
            return;

        SkinIndex_1 = Rng.Range(1, count);
        if (count > 2)
        {
            do
                SkinIndex_2 = Rng.Range(1, count);
            while (SkinIndex_2 == SkinIndex_1);
        }

        (Option_1, Option_2) = (AllSkinVariations[SkinIndex_1], AllSkinVariations[SkinIndex_2]);
    }
}
