/*
 * Checks how the text of a revenue setting becomes whole millionths of a dollar: 0.0025 gives
 * 2,500, while empty, comma, negative or wordy text gives 0.
 */
using MiniGames.Desktop.Services;

namespace MiniGames.Tests.Desktop.Services;

public sealed class AdServicesTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("0.0025", 2_500)]
    [InlineData("1e-3", 1_000)]
    [InlineData("0,5", 0)]
    [InlineData("-0.01", 0)]
    [InlineData("lots", 0)]
    public void House_ads_earn_the_configured_dollars_and_nothing_for_a_setting_that_is_no_amount(string setting, long micros)
        => Assert.Equal(micros, AdServices.RevenueMicrosOf(setting));
}
