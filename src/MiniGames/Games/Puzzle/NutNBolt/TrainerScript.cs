namespace MiniGames.Games.Puzzle.NutNBolt;

/// <summary>In a training level, a picked nut shows on every other bolt whether it could go there.</summary>
public sealed class TrainerScript : Behaviour
{
    public required LevelManagerNnB LevelManager { get; init; }

    /// <summary>Seconds a marker stays up.</summary>
    public float Time { get; init; } = 1;

    /// <summary>Flashes a tick on every bolt that takes the tapped bolt's top colour, a cross where it differs, and
    /// "full" on every full bolt.</summary>
    public void SignInPole(PoleScript selectedPole)
    {
        if (selectedPole.Rings.Count == 0)
            return;
        var colour = selectedPole.Rings[^1].Colour;
        foreach (var pole in LevelManager.Poles)
        {
            if (pole == selectedPole || !pole.Object.IsActiveInScene)
                continue;
            var marker = pole.FilledPoleCount >= pole.PoleCount ? pole.Full
                : pole.FilledPoleCount > 0 && !pole.AtBlocker && pole.Rings[^1].Colour != colour ? pole.Cross
                : pole.Tick;
            pole.Flash(marker, Time);
        }
    }
}
