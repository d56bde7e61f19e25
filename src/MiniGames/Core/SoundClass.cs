namespace MiniGames.Core;

/// <summary>One row of the sound table: the clip that a sound id plays, and whether it may sound again yet.</summary>
public sealed class SoundClass
{
    private Action? _unlock;

    /// <summary>The id this row answers to; several rows may share one, and then take turns.</summary>
    public required SoundType Type { get; init; }

    /// <summary>What it plays; a row without a clip is passed over.</summary>
    public AudioClip? Clip { get; init; }

    /// <summary>False for a moment after it has played.</summary>
    public bool CanSound { get; set; } = true;

    /// <summary>Lets it sound again; one delegate a row, so that locking it allocates none.</summary>
    internal Action Unlock => _unlock ??= () => CanSound = true;
}
