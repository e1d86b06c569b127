/*
 * Pins down the conventions of Euler angles, in degrees, and the limits of blending.
 */
namespace Orlwyn.Tests.Platform.Maths;

public class RotationsTests
{
    /// <summary>
    /// In the last case roll leaves forward alone, pitch 60 dips it to (0, -0.866, 0.5), and yaw 90
    /// swings the remaining 0.5 from Z to X.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-90, 45, 0, 0, 1, 0)]
    [InlineData(60, 90, 77, 0.5, -0.866, 0)]
    public void AnglesApplyRollThenPitchThenClockwiseYaw(float x, float y, float z, float fx, float fy, float fz) =>
        Assert.Equal(0, Vector3.Distance(new(fx, fy, fz), Quaternion.Euler(x, y, z) * Vector3.Forward), 0.001f);

    /// <summary>
    /// At pitch 270 yaw and roll turn about the same line, so they read back as one yaw with roll
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(-30, -100, 20, 330, 260, 20)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(270, 90, 180, 270, 270, 0)]
    public void AnglesReadBackFrom0To360(float x, float y, float z, float rx, float ry, float rz) =>
        Assert.Equal(0, Vector3.Distance(new(rx, ry, rz), Quaternion.Euler(x, y, z).EulerAngles), 0.05f);

    [Fact]
    public void BlendsClamp()
    {
        var quarter = Quaternion.Euler(0, 90, 0);
        // A weight of 3 acts as 1, and -1 below acts as 0.
        Assert.Equal(0, Quaternion.Identity.Blend(quarter, 3).AngleTo(quarter), 0.01f);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Blend(Vector3.One, -1));
    }
}
