/*
 * Checks how a 1366 by 768 logical screen is fitted into windows of other shapes, and how points
 * are mapped between the two. The latest fit is static state, so each test calls `Fit` before it
 * reads the scale, the area or a mapping. Sharing a collection keeps the tests from running in
 * parallel with others that touch such state.
 */
using Wembo.Desktop.Window;

namespace Wembo.Tests.Desktop;

[Collection("Runtime")]
public sealed class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins: for 1920 by 1200, 1920/1366 = 1.40556 beats 1200/768 = 1.5625. The
    /// picture is then 768 * 1.40556 = 1079.47 high, which leaves (1200 - 1079.47) / 2 = 60.26 for
    /// each bar.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 0f, 0f, 1f)]          // exact
    [InlineData(2732, 1536, 0f, 0f, 2f)]         // twice
    [InlineData(1920, 1200, 0f, 60.26f, 1.40556f)] // taller: bars top and bottom
    [InlineData(2560, 1080, 319.53f, 0f, 1.40625f)] // wider: bars left and right
    public void The_screen_is_centred_with_bars_on_the_long_sides(int width, int height, float x, float y, float scale)
    {
        Letterbox.Fit(width, height);

        Assert.Equal(scale, Letterbox.Scale, 3);
        Assert.Equal(x, Letterbox.Area.X, 1);
        Assert.Equal(y, Letterbox.Area.Y, 1);
        Assert.Equal(width - 2 * Letterbox.Area.X, Letterbox.Area.Width, 1);
    }

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1920, 1200)]
    [InlineData(2560, 1080)]
    [InlineData(800, 800)]
    public void Pointer_corners_map_to_the_logical_corners_with_y_from_the_bottom(int width, int height)
    {
        Letterbox.Fit(width, height);
        var (x, y, w, h) = Letterbox.Area;

        // Window y grows downwards and logical y upwards, so the top left of the area is (0, 768).
        Assert.Equal(new Vector2(0, 768), Letterbox.ToLogical(x, y), new VectorNear(0.01f));
        Assert.Equal(new Vector2(1366, 0), Letterbox.ToLogical(x + w, y + h), new VectorNear(0.01f));
        Assert.Equal(new Vector2(683, 384), Letterbox.ToLogical(width / 2f, height / 2f), new VectorNear(0.01f));
        // And back: a logical point lands on the pixel it was read from.
        foreach (var point in (Vector2[])[new(0, 768), new(1366, 0), new(100, 700), new(683, 384)])
        {
            var pixel = Letterbox.ToWindow(point);
            Assert.Equal(point, Letterbox.ToLogical(pixel.X, pixel.Y), new VectorNear(0.01f));
        }

        Assert.Equal(new Vector2(x, y), Letterbox.ToWindow(new Vector2(0, 768)), new VectorNear(0.01f));
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance must share a hash code, and only a constant ensures that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
