using MiniGames.Art.Effects;

namespace MiniGames.Games.Arcade.Runner;

/// <summary>The cartoon cloud of a fight: puffs that boil while it shows, and a burst and a word at every punch.</summary>
public sealed class FightCloud : Behaviour
{
    [Cache]
    private static readonly string[] Words = ["POW!", "BAM!", "WHAM!"];

    /// <summary>The puffs that boil.</summary>
    public required Transform[] Puffs { get; init; }

    /// <summary>The panel that flashes each punch's word.</summary>
    public required MeshRenderer Word { get; init; }

    /// <summary>A punch lands: sparks, stars and its word.</summary>
    public void Punch(int index)
    {
        var at = Transform.Position;
        Fx.Play(Fx.HitSparks, at + new Vector3(0.9f * (index - 1), 0.5f, -2));
        Fx.Play(Fx.StarBurst, at + new Vector3(-0.7f * (index - 1), 1.2f, -2));
        Word.Material.Texture = Signs.Word(Words[index % Words.Length], Art.Palette.Yellow);
        var word = Word.Transform;
        Tween.KillAll(word);
        word.LocalScale = Vector3.Zero;
        word.LocalRotation = Angles.Euler(new Vector3(0, 0, index % 2 == 0 ? -12 : 12));
        word.ScaleTo(1, 0.25f).Ease(Ease.OutBack);
    }

    protected override void OnEnabled()
    {
        for (var i = 0; i < Puffs.Length; i++)
        {
            var puff = Puffs[i];
            Tween.KillAll(puff);
            puff.LocalScale = Vector3.One;
            puff.ScaleTo(1.25f, 0.18f + 0.04f * (i % 3)).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo);
        }
    }

    protected override void OnDisabled()
    {
        foreach (var puff in Puffs)
            Tween.KillAll(puff);
    }
}
