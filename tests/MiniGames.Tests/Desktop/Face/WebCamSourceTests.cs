/*
 * Calls two calculations directly, without a camera: the choice among the modes that a device
 * offers, and the flips derived from the camera's facing and rotation.
 */
using MiniGames.Desktop.Face;
using MiniGames.Face;

namespace MiniGames.Tests.Desktop.Face;

/// <summary>The camera's default request and the flips of its picture.</summary>
public sealed class WebCamSourceTests
{
    [Fact]
    public void The_request_is_the_width_nearest_the_preferred_then_the_smaller_height_then_the_lower_rate()
    {
        // 1280 is nearer the preferred width than 1920, and of the two equal sizes the rate of 15
        // beats 30.
        Assert.Equal((1280, 720, 15.0), WebCamSource.DefaultResolution([(1920, 1080, 30), (1280, 720, 30), (1280, 720, 15)], 1280));
        // Rates less than 1 apart count as equal, and the device's order decides.
        Assert.Equal((640, 480, 30.0), WebCamSource.DefaultResolution([(640, 480, 30), (640, 480, 29.5)], 1280));
        // With no modes to choose from the answer is all zeros, not an exception.
        Assert.Equal((0, 0, 0.0), WebCamSource.DefaultResolution([], 1280));
    }

    /// <summary>
    /// Upright, a front camera flips horizontally, and flipV is the opposite of verticallyFlipped.
    /// At 90 degrees the mirror toggles flipV instead: unflipped input gives true, toggled to
    /// false. The last row has no mirror.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, true, true)]
    [InlineData(true, 0, true, true, false)]
    [InlineData(true, 90, false, false, false)]
    [InlineData(true, 90, true, false, true)]
    [InlineData(false, 0, false, false, true)]
    public void A_front_camera_is_mirrored_and_on_its_side_the_mirror_turns_vertical(bool front, int rotation, bool verticallyFlipped, bool flipH, bool flipV)
    {
        var options = ImageTransformationOptions.Build(front, expectedToBeMirrored: false, isHorizontallyFlipped: false, verticallyFlipped, rotation);

        Assert.Equal((flipH, flipV, rotation), (options.flipHorizontally, options.flipVertically, options.rotationAngle));
    }
}
