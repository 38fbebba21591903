/*
 * Checks IsFloor on both sides of its limits. The slope must be strictly below the steepest: (1,
 * 1, 0) lies at 45 degrees and fails 45, while (0, 1, 1) passes 45.01.
 */
using fennick;

namespace Game.Tests;

public class FloorTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 45f, true)]
    [InlineData(0f, 0f, 0f, 0f, false)]
    [InlineData(0f, -1e-16f, 0f, 45f, true)]
    [InlineData(1e-16f, 0f, 0f, 45f, true)]
    [InlineData(0f, -1e-14f, 0f, 45f, false)]
    [InlineData(0f, -1f, 0f, 45f, false)]
    [InlineData(1f, 1f, 0f, 45f, false)]
    [InlineData(0f, 1f, 1f, 45.01f, true)]
    [InlineData(1f, 1e-4f, 0f, 90f, true)]
    [InlineData(0f, 3f, 0f, 0.01f, true)]
    public void ANormal_IsAFloor_BelowTheSteepestSlope_AndOneTooShortToPointIsFlat(
        float x,
        float y,
        float z,
        float steepest,
        bool floor
    ) => Assert.Equal(floor, FennickUtilities.IsFloor(new(x, y, z), steepest));
}
