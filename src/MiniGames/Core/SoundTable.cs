using MiniGames.Art.Sound;

namespace MiniGames.Core;

/// <summary>
/// Builds the sound manager's object: its two sources and a row for every sound id, with a second row for the
/// sounds that often come fast on each other's heels, so that those can overlap.
/// </summary>
public static class SoundTable
{
    /// <summary>The ids that get a second row.</summary>
    [Cache]
    private static readonly SoundType[] Doubled =
    [
        SoundType.ArrowHit, SoundType.BallBounce, SoundType.Hit_1, SoundType.GunFire,
        SoundType.BallonPop_1, SoundType.BallonPop_2, SoundType.BallonPop_3, SoundType.BallonPop_4,
        SoundType.Bounce, SoundType.BallDrop, SoundType.ButtonClick, SoundType.PanelPop,
        SoundType.PingPongBounce_1, SoundType.PingPongBounce_2, SoundType.PingPongBounce_3, SoundType.PingPongBounce_4,
        SoundType.Punch_1, SoundType.Punch_2, SoundType.Punch_3,
        SoundType.HammerNail, SoundType.HammerWood, SoundType.BatNail, SoundType.BatWood,
        SoundType.PanNail, SoundType.PanWood, SoundType.SpannerNail, SoundType.SpannerWood,
        SoundType.CashGrab, SoundType.CookieGrab, SoundType.CountdownTick,
        SoundType.BaseballHit, SoundType.CricketHit, SoundType.TennisHit, SoundType.BadmintonHit, SoundType.PingPongHit,
        SoundType.BallTipBounce, SoundType.ChickCluck_Short, SoundType.Card, SoundType.Slice, SoundType.Stab,
        SoundType.Beep, SoundType.BrainRot_Drop, SoundType.BrainRot_Merge,
    ];

    /// <summary>The "SoundManager" object, which wakes into the run's sound service when it is added to the scene.</summary>
    public static SceneObject Build()
    {
        var effects = new AudioSource();
        var music = new AudioSource { Loop = true };
        return new SceneObject("SoundManager",
                new SceneObject("OneShotSound").With(effects),
                new SceneObject("BgSound").With(music))
            .With(new SoundManager { SoundData = Rows(), OneShotSound = effects, BgSound = music });
    }

    private static SoundClass[] Rows()
    {
        var types = Enum.GetValues<SoundType>();
        var rows = new List<SoundClass>(types.Length + Doubled.Length);
        foreach (var type in types)
            rows.Add(new SoundClass { Type = type, Clip = GameSounds.For(type) });
        foreach (var type in Doubled)
            rows.Add(new SoundClass { Type = type, Clip = GameSounds.For(type) });
        return [.. rows];
    }
}
