/*
 * Compares the game's own conversion from angles to a quaternion with the framework's, including
 * negative angles and angles of many turns.
 */
namespace Greenwarden.Tests;

public class RotationTests
{
    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(0, 0, -260)]
    [InlineData(0, 180, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(30, -45, 170)]
    [InlineData(-400, 725, 33.3f)]
    [InlineData(0, 0, 1e6f)]
    [InlineData(12.5f, 1e7f, -3e5f)]
    public void A_rotation_from_angles_in_degrees_is_the_frameworks_from_yaw_pitch_and_roll(float x, float y, float z)
    {
        var ours = Maths.Euler(x, y, z);
        var theirs = Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);
        // Components are compared one by one, so the opposite quaternion fails too, although it
        // stands for the same rotation.
        Assert.All((float[])[ours.X - theirs.X, ours.Y - theirs.Y, ours.Z - theirs.Z, ours.W - theirs.W], difference => Assert.InRange(difference, -1e-6f, 1e-6f));
    }
}
