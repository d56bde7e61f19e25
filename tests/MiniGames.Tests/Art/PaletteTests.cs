/*
 * Holds the palette to lightness contrasts, so that colours can be told apart by brightness and
 * not by hue alone. The differences come from `Palette.Lightness`, whose scale from 0 to 100 is
 * itself pinned by the last test.
 */
using MiniGames.Art;

namespace MiniGames.Tests.Art;

public sealed class PaletteTests
{
    [Fact]
    public void Play_colours_differ_in_lightness_clearly_from_their_neighbours_and_somewhat_from_all()
    {
        var play = Palette.Play;

        Assert.True(play.Count >= 8);
        for (var i = 0; i < play.Count; i++)
        {
            for (var j = i + 1; j < play.Count; j++)
            {
                var apart = MathF.Abs(Palette.Lightness(play[i]) - Palette.Lightness(play[j]));
                // Neighbours in the list need 12 steps and other pairs 5, so reordering the
                // colours can break this without changing any of them.
                Assert.True(apart >= (j == i + 1 ? 12 : 5), $"play colours {i} and {j} are only {apart:0.0} apart");
            }
        }
    }

    [Fact]
    public void Shade_is_a_deep_indigo_and_button_lips_are_darker_than_their_buttons()
    {
        Assert.InRange(Palette.Lightness(Palette.Ink), 3, 15);
        Assert.True(Palette.Ink.B > Palette.Ink.R && Palette.Ink.B > Palette.Ink.G);
        Assert.All(
            [(Palette.Go, Palette.GoLip), (Palette.Ad, Palette.AdLip), (Palette.Navigate, Palette.NavigateLip), (Palette.Close, Palette.CloseLip)],
            pair => Assert.True(Palette.Lightness(pair.Item1) - Palette.Lightness(pair.Item2) > 10));
    }

    /// <summary>
    /// The grey is 119 of 255, about 47 percent, yet its lightness is 50.03; a plain channel
    /// average would fail.
    /// </summary>
    [Theory]
    [InlineData(0x000000, 0)]
    [InlineData(0xFFFFFF, 100)]
    [InlineData(0x777777, 50.03f)]
    public void Lightness_follows_the_perceived_scale(int rgb, float lightness) =>
        Assert.Equal(lightness, Palette.Lightness(Color.Hex(rgb)), 0.1f);
}
