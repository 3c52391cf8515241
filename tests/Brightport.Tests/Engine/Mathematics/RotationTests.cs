/*
 * Pins down the engine's rotation conventions: angles in degrees, read back from 0 up to 360, and
 * the signs of pitch and yaw.
 */
namespace Brightport.Tests.Engine.Mathematics;

public sealed class RotationTests
{
    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so that case can only read back
    /// with roll at zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 10)]
    [InlineData(300, 45, 270)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_read_back_as_they_were_given(float pitch, float yaw, float roll) =>
        Assert.True(Vector3.Distance(new Vector3(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles) < 0.05f);

    /// <summary>
    /// Straight up and down are parallel to the up axis, which then cannot settle the roll.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void A_look_rotation_faces_its_direction_even_along_up(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        Assert.True(Vector3.Distance(direction, Quaternion.Look(direction) * Vector3.Forward) < 1e-4f);
    }

    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        var forward = Quaternion.Euler(20, 40, 0) * Vector3.Forward;
        Assert.True(forward is { Y: < 0, X: > 0 });
    }
}
