namespace Playtest;

/// <summary>A game with a container that fills up as it is played, which the bench can fill before it measures.</summary>
internal interface IFillsContainer
{
    /// <summary>Puts up to <paramref name="pieces"/> pieces into the running level's container; how many it put.</summary>
    int Fill(PlaySession session, int pieces);
}
