/*
 * Runs SoundOutput through opening, pumping and a repeated Dispose, accepting machines with or
 * without a sound device.
 */
using MiniGames.Desktop.Audio;
using MiniGames.Tests.Audio;

namespace MiniGames.Tests.Desktop.Audio;

public sealed class SoundOutputTests
{
    [Fact]
    public void The_output_pulls_the_mix_when_it_has_a_device_and_otherwise_says_so_once_and_stays_out_of_the_way()
    {
        using var host = new HeadlessHost();
        var speaker = Signals.Speaker(Signals.Sine(440, 0.2f));
        speaker.Play();

        var output = SoundOutput.Open();
        // Read before disposal, since a disposed output reports silence too.
        var silent = output.IsSilent;
        output.Pump(host.Run.Audio);
        host.Step();
        output.Pump(host.Run.Audio);
        output.Dispose();
        output.Dispose();

        Assert.Equal(!silent, host.Run.Audio.IsPulled);
        Assert.True(output.IsSilent);
        var warnings = host.Logged.Count(entry => entry.Severity == Severity.Warning);
        // Two pumps without a device must still give one warning, not two.
        Assert.Equal(host.Run.Audio.IsPulled ? 0 : 1, warnings);
    }
}
