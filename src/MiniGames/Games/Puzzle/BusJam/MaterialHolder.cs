namespace MiniGames.Games.Puzzle.BusJam;

/// <summary>The paints of one kind of thing, found by colour: a paint belongs to every colour its name contains.</summary>
public sealed class MaterialHolder
{
    private readonly Dictionary<ColorEnum, Material> _materialDictionary = [];

    /// <summary>The paints, in the order a later one wins a colour that two names contain.</summary>
    public required IReadOnlyList<Material> MaterialsList { get; init; }

    /// <summary>Maps each colour to the last paint whose name contains it.</summary>
    public void InitializeMaterialDictionary()
    {
        _materialDictionary.Clear();
        foreach (var material in MaterialsList)
        {
            foreach (var colour in Enum.GetValues<ColorEnum>())
            {
                if (material.Name.Contains(colour.ToString(), StringComparison.Ordinal))
                    _materialDictionary[colour] = material;
            }
        }
    }

    /// <summary>The paint of a colour, or null after saying that there is none.</summary>
    public Material? FindMaterialByName(ColorEnum type)
    {
        if (_materialDictionary.TryGetValue(type, out var material))
            return material;
        Log.Warning("Material Not Found With the color " + type);
        return null;
    }

    /// <summary>Up to <paramref name="count"/> different paints in a random order, or null when there are none.</summary>
    public List<Material>? GetRandomMaterials(int count)
    {
        if (MaterialsList.Count == 0)
        {
            Log.Warning("Material list is empty!");
            return null;
        }

        List<Material> copy = [.. MaterialsList];
        for (var i = copy.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }

        return copy.GetRange(0, Math.Min(count, copy.Count));
    }

    /// <summary>One paint for each colour, named after it, glossy or matt.</summary>
    public static MaterialHolder Paints(float gloss) => new()
    {
        MaterialsList = [.. Enum.GetValues<ColorEnum>().Select(colour => new Material { Name = colour + " paint", Color = BusJamPalette.Of(colour), Gloss = gloss })],
    };
}
