namespace Playtest;

/// <summary>A player of a game without a win, which says when it has played enough.</summary>
internal interface IEndsByItself
{
    /// <summary>Whether it has played enough.</summary>
    bool IsDone { get; }
}
