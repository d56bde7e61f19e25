namespace MiniGames.Games.Arcade.HitTarget;

/// <summary>A sandbag over the lane: how far down it hangs, how wide and fast it swings, its wait and its ease.</summary>
internal sealed record Swing(float Z, float Amplitude, float Speed, float Delay = 0, Ease Ease = Ease.InOutSine);
