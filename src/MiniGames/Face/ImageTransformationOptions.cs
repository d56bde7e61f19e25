namespace MiniGames.Face;

/// <summary>
/// How a camera's picture is flipped and turned before detection. A front camera's picture is mirrored; where the
/// picture lies on its side, the mirror becomes a vertical flip.
/// </summary>
public readonly record struct ImageTransformationOptions(bool flipHorizontally, bool flipVertically, int rotationAngle)
{
    /// <summary>The options for a camera: facing the player or mirrored, its own flips, and its turn in degrees.</summary>
    public static ImageTransformationOptions Build(bool isFrontFacing, bool expectedToBeMirrored, bool isHorizontallyFlipped, bool isVerticallyFlipped, int rotation)
    {
        var shouldFlipHorizontally = (isFrontFacing || expectedToBeMirrored) ^ isHorizontallyFlipped;
        var inverted = rotation is 90 or 270;
        return new(shouldFlipHorizontally && !inverted, !(isVerticallyFlipped ^ (shouldFlipHorizontally && inverted)), rotation);
    }
}
