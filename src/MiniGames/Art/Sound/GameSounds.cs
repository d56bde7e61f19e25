/*
 * Turns a sound id into a playable clip, building it on demand and handing back the same object
 * from then on. `For` is the way in: it checks the id, looks in the `Clips` slot of that number,
 * and fills the slot if it is still null. Three ids borrow clips that `Music` and `SoundEffects`
 * hold; the rest are built by `Synth.Clip` from the tones that `Recipe` lists. Those tones come
 * from helpers brought in by the two static usings, so their names appear here without a class. A
 * new id needs an arm in `Recipe` or in `For`, and a value that `Count` covers.
 */
using MiniGames.Core;
using static MiniGames.Art.Sound.Foley;
using static MiniGames.Art.Sound.SoundParts;

namespace MiniGames.Art.Sound;

/// <summary>
/// A synthesised sound for every sound id, each at the house loudness with soft ends. A clip is made the first time
/// it is asked for, and its samples the first time it is played.
/// </summary>
public static class GameSounds
{
    /// <summary>
    /// Taken from the value of one named member, so it covers the ids only while that member has
    /// the highest value. Were its value 9, there would be 10 slots, for ids 0 to 9. A member added
    /// with a higher value would be turned away by the range check in `For`, even with a recipe of
    /// its own, until this line names the new last member.
    /// </summary>
    private const int Count = (int)SoundType.BrainRot_Merge + 1;

    /// <summary>
    /// One slot for each number from 0 up to `Count`, exclusive, with the id's own value as the
    /// index. A null slot means that the clip has not been asked for yet, or that building it
    /// threw. `readonly` fixes the array and not what it holds: `For` writes to the slots, and a
    /// filled slot is not built again while this array stays in place.
    /// </summary>
    [Cache]
    private static readonly AudioClip?[] Clips = new AudioClip?[Count];

    /// <summary>The clip of a sound id.</summary>
    public static AudioClip For(SoundType type)
    {
        // An enum variable can hold any number of its underlying type, named or not, so a value
        // cast from saved or computed data may lie outside the array. The number is therefore
        // checked before it is used as an index.
        var index = (int)type;
        // The name is passed by hand because the check would otherwise report `index`, a local
        // that the caller has never seen. Without this check a negative id would still fail, but
        // as an `IndexOutOfRangeException` that does not say which argument was wrong.
        ArgumentOutOfRangeException.ThrowIfNegative(index, nameof(type));
        // `Count` itself is refused, since the last slot is `Count - 1`. Passing both checks
        // proves only that a slot exists: a number in range that has no arm goes on to `Recipe`,
        // which throws.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count, nameof(type));
        // The right side runs only when the slot is null, and the slot is written only after the
        // switch has returned. If `Recipe` throws, the slot therefore stays null and the next call
        // tries, and throws, again. The first three arms store a reference to a clip held
        // elsewhere, so a caller here gets the very object that `Music.Loop` returns; they must
        // stay ahead of the discard arm because `Recipe` has no entry for them. The id's name
        // becomes the name of a built clip.
        return Clips[index] ??= type switch
        {
            SoundType.BG => Music.Loop,
            SoundType.ButtonClick => SoundEffects.Click,
            SoundType.PanelPop => SoundEffects.Pop,
            _ => Synth.Clip(type.ToString(), Recipe(type)),
        };
    }

    /// <summary>
    /// Lists the layers of one sound. Helpers that return several tones are spread with `..`, while
    /// those that return a single tone stand as plain elements. `with` copies a tone and sets a
    /// field outright rather than scaling it: the second laser of `LaserMove` gets a gain of
    /// exactly 0.3, whatever the helper chose. Its pitches, 2850 and 450, are 1.5 times the first
    /// laser's 1900 and 300, so it stays a fifth above for the whole sweep; change one pair and the
    /// other must follow. The last arm turns an id without a recipe into an error instead of a
    /// silent clip.
    /// </summary>
    private static Tone[] Recipe(SoundType type) => type switch
    {
        SoundType.ArrowHit => [.. Knock(170, 0.12f), Noise(3000, 600, 0.02f, gain: 0.6f), Twang(95, 0.35f) with { Gain = 0.3f }],
        SoundType.ArrowMove_1 => Whoosh(2600, 900, 0.35f),
        SoundType.BallBounce => [.. Thump(230, 0.09f), .. Tock(700, 0.03f, 0.25f)],
        SoundType.Hit_1 => [.. Thump(140, 0.12f), Noise(3500, 300, 0.03f, gain: 0.8f)],
        SoundType.Unsheath => [Band(2500, 6500, 5, 0.35f, attack: 0.05f, gain: 0.8f), .. Later(0.38f, Ring(2100, 0.4f, 0.6f))],
        SoundType.HandCut_1 => [.. Whoosh(3500, 1500, 0.16f), Noise(9000, 2500, 0.02f, gain: 0.4f)],
        SoundType.HandMove_1 => Whoosh(700, 1400, 0.28f),
        SoundType.LaserMove => [Laser(1900, 300, 0.22f), Laser(2850, 450, 0.22f) with { Gain = 0.3f }],
        SoundType.GunFire => [.. Burst(2800, 130, 0.06f), Noise(900, 60, 0.25f, gain: 0.4f, seed: 3)],
        SoundType.ZombieHurt => Voice(150, 95, 0.35f, 650, 1100, vibrato: 0.8f, glide: 0.3f),
        SoundType.ZombieTalk =>
        [
            .. Voice(105, 135, 0.35f, 500, 900, vibrato: 0.7f),
            .. Later(0.42f, Voice(130, 85, 0.55f, 750, 1150, vibrato: 1f, glide: 0.5f)),
        ],
        SoundType.ManScream =>
        [
            .. Voice(420, 900, 0.22f, 900, 1500, vibrato: 0.6f, glide: 0.1f),
            .. Later(0.22f, Voice(900, 560, 0.3f, 900, 1500, vibrato: 0.8f, glide: 0.3f)),
        ],
        SoundType.BowCharge => [Creak(32, 55, 0.75f, 900), Rising(180, 420, 0.75f) with { Gain = 0.35f }],
        SoundType.ReleaseBow => [Twang(110, 0.45f), .. Whoosh(2000, 800, 0.2f, gain: 0.5f)],
        SoundType.CarComeToStop => [Band(2600, 2100, 25, 0.55f, attack: 0.03f), Motor(140, 45, 0.7f) with { Gain = 0.5f }],
        SoundType.CarHorn => [.. Horn(0, 0.16f), .. Horn(0.24f, 0.32f)],
        SoundType.CarCrash => Crash(),
        SoundType.BallonPop_1 => [.. Burst(6000, 220, 0.04f), Noise(2500, 150, 0.12f, seed: 5, gain: 0.25f)],
        SoundType.BallonPop_2 => [.. Burst(3200, 140, 0.07f, seed: 2), .. Thump(110, 0.1f, 0.5f)],
        SoundType.BallonPop_3 =>
            [.. Burst(9000, 420, 0.025f, seed: 3), Rising(900, 1800, 0.015f) with { Wave = Wave.Sine, Gain = 0.4f }],
        SoundType.BallonPop_4 => [.. Burst(4500, 180, 0.05f, seed: 4), Deflate(0.06f)],
        SoundType.PhoneAlert => [Chime(88, 0), Chime(93, 0.14f), Chime(88, 0.42f), Chime(93, 0.56f, 0.15f)],
        SoundType.CarsRunning => [Motor(70, 95, 1.4f), Motor(105, 80, 1.4f) with { Gain = 0.4f, Seed = 2 }, Road(1.4f)],
        SoundType.Bounce => [Boing(170, 380, 0.3f)],
        SoundType.BallDrop => BallDrop(),
        SoundType.LevelComplete => Fanfare(),
        SoundType.LevelFail => SadTrombone(),
        SoundType.Screaming =>
        [
            .. Voice(620, 560, 0.9f, 1000, 1700, vibrato: 1),
            .. Later(0.08f, Voice(760, 700, 0.8f, 1100, 1900, vibrato: 1.2f, gain: 0.7f)),
            .. Later(0.15f, Voice(520, 500, 0.75f, 850, 1500, vibrato: 0.9f, gain: 0.6f)),
        ],
        SoundType.PingPongBounce_1 => Tock(1450, 0.05f),
        SoundType.PingPongBounce_2 => Tock(1700, 0.04f, seed: 2),
        SoundType.PingPongBounce_3 => Tock(1250, 0.06f, seed: 3),
        SoundType.PingPongBounce_4 => Tock(1950, 0.035f, seed: 4),
        SoundType.CardGate =>
        [
            .. Whoosh(800, 3000, 0.5f, 0.6f),
            Chime(79, 0.05f, 0.05f, 0.5f), Chime(84, 0.12f, 0.05f, 0.5f),
            Chime(88, 0.19f, 0.05f, 0.5f), Chime(91, 0.26f, 0.2f, 0.5f),
        ],
        SoundType.CardUpgrade =>
        [
            Beep(72, 0.06f, 0, 0.5f), Beep(76, 0.06f, 0.07f, 0.5f), Beep(79, 0.06f, 0.14f, 0.5f), Beep(84, 0.2f, 0.21f, 0.5f),
            Chime(96, 0.21f, 0.2f, 0.4f),
        ],
        SoundType.Punch_1 => [.. Thump(120, 0.14f), Noise(2500, 200, 0.035f, gain: 0.9f)],
        SoundType.Punch_2 =>
            [.. Whoosh(900, 1800, 0.1f, 0.3f), .. Later(0.08f, [.. Thump(95, 0.16f, seed: 2), Noise(1800, 150, 0.04f, seed: 2)])],
        SoundType.Punch_3 =>
            [.. Thump(150, 0.1f, seed: 3), Noise(4000, 400, 0.025f, seed: 3), .. Later(0.02f, Thump(80, 0.12f, 0.5f))],
        SoundType.HammerNail => [.. Ring(2400, 0.35f), .. Knock(600, 0.02f, 0.6f)],
        SoundType.HammerWood => Knock(220, 0.1f),
        SoundType.BatNail => [.. Ring(1700, 0.45f), .. Thump(180, 0.06f, 0.5f)],
        SoundType.BatWood => Knock(150, 0.14f),
        SoundType.DrillNail => [Drill(1050, 1250, 0.7f), Band(4200, 5200, 12, 0.7f, attack: 0.04f, gain: 0.5f)],
        SoundType.DrillWood => [Drill(480, 560, 0.7f), Grind(0.7f)],
        SoundType.PanNail => Ring(620, 0.8f),
        SoundType.PanWood => [.. Knock(140, 0.1f), .. Ring(520, 0.25f, 0.35f)],
        SoundType.SpannerNail => [.. Ring(3100, 0.2f), .. Later(0.07f, Ring(2300, 0.3f, 0.7f, seed: 2))],
        SoundType.SpannerWood => [.. Knock(320, 0.07f), .. Ring(2600, 0.1f, 0.2f)],
        SoundType.StickFall => Clatter(),
        SoundType.StickGrab => [.. Knock(420, 0.05f), .. Whoosh(900, 1300, 0.14f, 0.5f)],
        SoundType.BananaGrab => [Rising(260, 620, 0.1f), Band(500, 1600, 3, 0.09f, attack: 0.005f, gain: 0.4f)],
        SoundType.CashGrab => [.. Knock(900, 0.03f, 0.6f), Chime(93, 0.05f, 0.08f), Chime(100, 0.12f, 0.25f)],
        SoundType.MonkeyGrab =>
        [
            .. Voice(480, 780, 0.1f, 700, 1100, vibrato: 0, glide: 0.1f),
            .. Later(0.16f, Voice(520, 860, 0.12f, 700, 1100, vibrato: 0, glide: 0.12f)),
        ],
        SoundType.CookieGrab => Crunch(),
        SoundType.HandWhizz => [.. Whoosh(3000, 700, 0.3f), Rising(1300, 500, 0.25f) with { Gain = 0.2f }],
        SoundType.CountdownTick => [Beep(81, 0.08f)],
        SoundType.CountdownEnd => [Beep(93, 0.4f), Beep(81, 0.4f) with { Gain = 0.4f }],
        SoundType.LifeLoss => [Beep(76, 0.3f, glideTo: 60), Beep(64, 0.3f, gain: 0.35f, glideTo: 48)],
        SoundType.Explosion => Boom(),
        SoundType.Throw => Whoosh(600, 2000, 0.3f),
        SoundType.BaseballHit => [.. Knock(1100, 0.04f), Noise(5000, 1500, 0.03f, gain: 0.9f), .. Thump(200, 0.06f, 0.4f)],
        SoundType.BaseballSwing => Whoosh(500, 1300, 0.36f),
        SoundType.CricketHit => [.. Knock(650, 0.07f), Noise(3000, 800, 0.03f, gain: 0.6f)],
        SoundType.CricketSwing => Whoosh(450, 1100, 0.4f, seed: 2),
        SoundType.TennisHit => [.. Thump(420, 0.06f), Band(1100, 900, 3, 0.02f, attack: 0.001f), .. Ring(1900, 0.06f, 0.2f)],
        SoundType.TennisSwing => Whoosh(800, 1800, 0.28f, seed: 3),
        SoundType.BadmintonHit => [.. Tock(1550, 0.03f), Noise(10000, 3000, 0.015f, gain: 0.5f)],
        SoundType.BadmintonSwing => Whoosh(1800, 3500, 0.2f, seed: 4),
        SoundType.PingPongHit => [.. Tock(1150, 0.05f), .. Knock(600, 0.03f, 0.4f)],
        SoundType.PingPongSwing => Whoosh(1500, 2600, 0.18f, seed: 5),
        SoundType.PerfectHit =>
            [.. Knock(1200, 0.04f), Chime(84, 0.03f), Chime(88, 0.1f), Chime(91, 0.17f), Chime(96, 0.24f, 0.2f)],
        SoundType.Evade => [.. Whoosh(500, 2500, 0.28f), Rising(300, 900, 0.2f) with { Gain = 0.3f }],
        SoundType.BallTipBounce => Tock(2300, 0.025f),
        SoundType.ChickCluck_Short => Cluck(0),
        SoundType.ChickCluck_Long =>
        [
            .. Cluck(0), .. Cluck(0.17f, 1.05f),
            .. Later(0.36f, Voice(680, 980, 0.28f, 1250, 2300, vibrato: 0.5f, glide: 0.08f)),
        ],
        SoundType.WaterSplash => Splash(),
        SoundType.ChickDie => Voice(980, 320, 0.5f, 1300, 2400, vibrato: 1.5f),
        SoundType.FlappyJump => [Rising(280, 620, 0.08f), .. Whoosh(600, 1500, 0.12f, 0.4f)],
        SoundType.FlappyPassHoop => [Chime(91, 0), Chime(96, 0.08f, 0.15f)],
        SoundType.Stretch => [Squeak(220, 640, 0.55f)],
        SoundType.Twang => [Twang(98, 0.65f)],
        SoundType.Trampoline => [Boing(110, 330, 0.45f), .. Thump(90, 0.1f, 0.6f)],
        SoundType.Card => [Noise(9000, 2500, 0.02f), .. Later(0.05f, [Noise(7000, 2000, 0.025f, seed: 2, gain: 0.5f)])],
        SoundType.Slice => [.. Whoosh(4000, 2000, 0.15f), .. Later(0.06f, Ring(4200, 0.18f, 0.5f))],
        SoundType.Stab => [.. Thump(95, 0.12f), Band(800, 400, 3, 0.08f, attack: 0.003f, gain: 0.6f)],
        SoundType.BottleWood => [.. Ring(1900, 0.15f, 0.6f), .. Knock(200, 0.08f)],
        SoundType.Flip => [Band(1200, 2400, 2, 0.35f, attack: 0.08f) with { Tremolo = 0.9f, TremoloRate = 16 }],
        SoundType.BottleMetal => [.. Ring(2200, 0.2f, 0.7f), .. Ring(3300, 0.3f, 0.6f, seed: 2)],
        SoundType.Creak => [Creak(24, 38, 0.85f, 650), Creak(31, 27, 0.85f, 1250, 2) with { Gain = 0.4f }],
        SoundType.Beep => [Beep(83, 0.18f) with { Wave = Wave.Triangle }, Beep(83, 0.18f, gain: 0.3f)],
        SoundType.HurdlePassed =>
            [Beep(79, 0.06f, 0, 0.6f) with { Wave = Wave.Triangle }, Beep(86, 0.12f, 0.07f, 0.6f) with { Wave = Wave.Triangle }],
        SoundType.Error => [Buzz(0, 0.14f), Buzz(0.2f, 0.22f)],
        SoundType.BrainRot_Drop => [Rising(520, 150, 0.1f), .. Thump(110, 0.1f, 0.6f)],
        SoundType.BrainRot_Merge => [Rising(380, 1200, 0.14f), Chime(84, 0.12f, 0.1f, 0.6f), Chime(91, 0.2f, 0.2f, 0.6f)],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This id has no recipe."),
    };
}
