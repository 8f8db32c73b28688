/*
 * Checks the stair's height at six values of x, from 0 at 15.1 up to 4.1 at 26.3, within 0.01.
 */
using Corvane.Client.Spaces;

namespace Corvane.Tests.Client;

public sealed class StairTests
{
    [Theory]
    [InlineData(15.1f, 0)]
    [InlineData(17, 0.409f)]
    [InlineData(19.2f, 1.354f)]
    [InlineData(21, 2.34f)]
    [InlineData(24, 3.695f)]
    [InlineData(26.3f, 4.1f)]
    public void TheHeightFollowsTheProfile(float x, float height) =>
        Assert.Equal(height, StairColliderEvent.Y(x).FloatValue, 0.01f);
}
