namespace MiniGames.Engine.Tweening;

/// <summary>The arithmetic that a <see cref="ValueTween{T}"/> needs of its type.</summary>
internal sealed record Blend<T>(Func<T, T, float, T> Lerp, Func<T, T, T> Add, Func<T, T, float> Distance);
