namespace MiniGames.Engine.Audio;

/// <summary>The last stretch of what one source put into the mix, for meters.</summary>
internal sealed class OutputTap
{
    /// <summary>How many frames it keeps: about a tenth of a second.</summary>
    public const int Capacity = 4096;

    private readonly float[] _ring = new float[Capacity * 2];
    private int _head;

    /// <summary>Where the voices of its source add the block being mixed.</summary>
    public float[] Block { get; } = new float[AudioMixer.BlockFrames * 2];

    /// <summary>Moves the mixed block into the ring and clears it for the next.</summary>
    public void Commit(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _ring[2 * _head] = Block[2 * i];
            _ring[2 * _head + 1] = Block[2 * i + 1];
            _head = (_head + 1) % Capacity;
        }

        Block.AsSpan(0, frames * 2).Clear();
    }

    /// <summary>Fills <paramref name="into"/> with the latest samples of a channel, oldest first.</summary>
    public void Read(Span<float> into, int channel)
    {
        var kept = Math.Min(into.Length, Capacity);
        into[..^kept].Clear();
        var at = (_head - kept + Capacity) % Capacity;
        for (var i = into.Length - kept; i < into.Length; i++)
        {
            into[i] = _ring[2 * at + channel];
            at = (at + 1) % Capacity;
        }
    }
}
