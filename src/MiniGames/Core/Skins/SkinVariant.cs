namespace MiniGames.Core.Skins;

/// <summary>One look of a game: colours and pictures on its shared materials, and other models for its objects.</summary>
public sealed class SkinVariant
{
    /// <summary>Its name, shown in the offer.</summary>
    public required string SkinType { get; init; }

    /// <summary>The resource folder of its models.</summary>
    public string PrefabFolder { get; init; } = "";

    /// <summary>Its picture in the offer.</summary>
    public Sprite? SkinIcon { get; init; }

    /// <summary>The material changes, in order.</summary>
    public IReadOnlyList<MaterialSkin> SkinsToApply { get; init; } = [];

    /// <summary>Its models.</summary>
    public IReadOnlyList<PrefabSkin> Prefabs { get; init; } = [];

    /// <summary>Changes the shared materials, for every object that uses them.</summary>
    public void ApplySkin()
    {
        foreach (var skin in SkinsToApply)
        {
            if (skin.ApplyTexture)
                skin.SkinMat.Texture = skin.SkinTex;
            if (skin.ApplyColor)
                skin.SkinMat.Color = skin.SkinColor;
        }

        Log.Info("Skins Applied");
    }

    /// <summary>The template of the model of a name, if the skin has one.</summary>
    public Func<SceneObject>? GetPrefab(string key)
    {
        foreach (var skin in Prefabs)
        {
            if (skin.Equals(key))
                return skin.PrefabPath.Length > 0 ? Resources.Find<SceneObject>(PrefabFolder + "/" + skin.PrefabPath) : null;
        }

        return null;
    }
}
