/*
 * Checks the rotation helpers through their effect: where they send the forward vector, or the
 * angle left between two results. Quaternion components are a poor measure for that, since q and
 * -q are the same turn. Only the degenerate cases compare exact values, because there the result
 * is a fixed fallback.
 */
namespace Wembo.Tests.Engine.Maths;

public sealed class RotationTests
{
    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    public void Euler_turns_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation.Euler(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), forward) < 1e-5f, $"forward was {forward}");
    }

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        var combined = Rotation.Euler(30f, 40f, 50f);
        // The right-hand factor acts first, so the product is written y, x, z for a turn made in
        // the order z, x, y.
        var stepwise = Rotation.Euler(0f, 40f, 0f) * Rotation.Euler(30f, 0f, 0f) * Rotation.Euler(0f, 0f, 50f);
        Assert.True(Rotation.Angle(combined, stepwise) < 1e-3f);
    }

    [Theory]
    [InlineData(-90f, 0f, 0f, 270f, 0f, 0f)]
    [InlineData(0f, -0.0001f, 0f, 0f, 0f, 0f)]
    [InlineData(10f, 370f, -10f, 10f, 10f, 350f)]
    [InlineData(45f, 120f, 200f, 45f, 120f, 200f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z, float ex, float ey, float ez)
    {
        // The distance below does not wrap at 360, so an input of -0.0001 has to read back near 0;
        // 359.9999 would fail.
        var back = Rotation.ToEuler(Rotation.Euler(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), back) < 2e-3f, $"read back {back}");
        // No tolerance here: -90 has to read back as exactly 270.
        Assert.Equal(270f, Rotation.ToEuler(Rotation.Euler(-90f, 0f, 0f)).X);
    }

    [Fact]
    public void Every_rotation_survives_a_trip_through_euler_angles()
    {
        var rng = new Rng(11);
        for (var i = 0; i < 2000; i++)
        {
            var q = rng.RotationUniform();
            // Different angle triples can describe one rotation, so the trip is judged by the
            // rotation that comes back and not by its angles.
            var back = Rotation.Euler(Rotation.ToEuler(q));
            Assert.True(Rotation.Angle(q, back) < 0.05f, $"{q} came back as {back}");
        }
    }

    [Fact]
    public void In_a_times_b_b_turns_about_as_local_axes()
    {
        var yaw = Rotation.Euler(0f, 90f, 0f);
        var pitch = Rotation.Euler(90f, 0f, 0f);
        // Yawed to face +x, then pitched about the yawed right axis (-z): forward ends up pointing down.
        var forward = Vector3.Transform(Vector3.UnitZ, yaw * pitch);
        Assert.True(Vector3.Distance(new Vector3(0f, -1f, 0f), forward) < 1e-5f, $"{forward}");
    }

    [Fact]
    public void Degenerate_input_never_gives_nan()
    {
        // A default quaternion is all zeros and has no length to divide by.
        Assert.Equal(Quaternion.Identity, Rotation.Normalize(default));
        Assert.Equal(Quaternion.Identity, Rotation.LookRotation(Vector3.Zero));
        // A length of 1e-6 counts as zero, so the result is the zero vector and not (1, 0, 0).
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f, 0f, 0f).Normalized());
        Assert.Equal(Vector3.Zero, new Vector3(float.NaN, 0f, 0f).Normalized());
        // The weight is held to the range 0 to 1: 7 must stop at the 90 degree end, where running
        // on would give 630 degrees, the same as 270.
        var slerped = Rotation.Slerp(Quaternion.Identity, Rotation.Euler(0f, 90f, 0f), 7f);
        Assert.True(Rotation.Angle(slerped, Rotation.Euler(0f, 90f, 0f)) < 1e-3f);
        // Looking straight along the up vector leaves no sideways direction to build from, so the
        // turn about it is open and just finite numbers are asked for.
        var up = Rotation.LookRotation(Vector3.UnitY, Vector3.UnitY);
        Assert.True(float.IsFinite(up.X) && float.IsFinite(up.W));

    }
}
