/*
 * Pins down the sign, range and order conventions of Euler angles, and how the helpers behave at
 * poles, zero vectors and wrap-around, with plain calls that need no engine.
 */
namespace Corvane.Tests.Platform;

/// <summary>The conventions of angles and rotations.</summary>
public sealed class MathsTests
{
    /// <summary>
    /// Angles go in a full turn off and must come back within 0 to 360. At a pitch of 90 or 270 yaw
    /// and roll turn about the same axis, so those rows keep roll at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 181, 260)]
    [InlineData(0, 270, 0)]
    [InlineData(88, 5, 355)]
    [InlineData(90, 40, 0)]
    [InlineData(270, 300, 0)]
    public void EulerAnglesReadBackAsWritten(float x, float y, float z) =>
        Near(new(x, y, z), Quaternion.Euler(x - 360, y, z + 360).EulerAngles);

    [Fact]
    public void PositivePitchDivesAndNegativeRollBanksRight()
    {
        Assert.True((Quaternion.Euler(20, 0, 0) * Vector3.Forward).Y < 0);
        Assert.True((Quaternion.Euler(0, 0, -20) * Vector3.Right).Y < 0);
        Near(Vector3.Right, Quaternion.Euler(0, 90, 45) * Vector3.Forward);
    }

    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    [InlineData(0, 0, -1)]
    public void LookingAndTurningReachAnyDirection(float x, float y, float z)
    {
        Vector3 direction = new Vector3(x, y, z).Normalized;
        Near(direction, Quaternion.Looking(direction) * Vector3.Forward);
        Near(direction, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void DegenerateInputStaysSane()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Looking(Vector3.Zero));
        // The short way from 355 to 5 is +10. The factor 7 is held to 1, and the result is not
        // wrapped.
        Assert.Equal(365, Calc.LerpAngle(355, 5, 7), 0.001f);
        // Adding 360 to so small a negative number rounds to 360 itself, which must become 0.
        Assert.Equal(0, Calc.Repeat(-1e-9f, 360));
        Assert.Equal(Perlin.Noise(-3.0001f, -0.5f), Perlin.Noise(-2.9999f, -0.5f), 0.01f);
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"expected {expected}, got {actual}");
}
