/*
 * Pins two ways for sound to fade: OstrelVolum is full at 49.9 and silent from 50, while HlsVolum
 * loses 0.01 per unit and stays at zero beyond 100.
 */
using Corvane.Client.Video;

namespace Corvane.Tests.Client.Video;

public sealed class ClipVolumeTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(25, 1, 0.75f)]
    [InlineData(49.9f, 1, 0.501f)]
    [InlineData(50, 0, 0.5f)]
    [InlineData(100, 0, 0)]
    [InlineData(180, 0, 0)]
    public void SoundFadesWithTheCamerasDistance(float distance, float pavilionClip, float streamScreen)
    {
        Assert.Equal(pavilionClip, OstrelVolum.VolumeAt(distance));
        Assert.Equal(streamScreen, HlsVolum.VolumeAt(distance), 0.001f);
    }
}
