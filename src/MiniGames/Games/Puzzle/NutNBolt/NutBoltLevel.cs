namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>
/// One level: how many colours are dealt onto how many poles, from which seed, and what it brings in: training
/// markers, hidden nuts, blockers and the spare pole. A level may give its poles outright in <see cref="Layout"/>,
/// one string a pole, bottom nut first, by <see cref="NutBoltLayout.Letters"/>; a guided level shows a hand over its
/// first bolt and then over its second.
/// </summary>
internal sealed record NutBoltLevel(
    int Colours,
    int EmptyPoles,
    int Seed,
    string Objective,
    bool Training = false,
    bool Hidden = false,
    bool Spare = true,
    NutBoltBlocker[]? Blockers = null,
    string[]? Layout = null,
    bool Guided = false)
{
    /// <summary>Nuts of one colour, and so the height of every pole.</summary>
    public const int NutsPerPole = 4;

    public NutBoltBlocker[] Bars => Blockers ?? [];
}
