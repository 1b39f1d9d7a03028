/*
 * Checks that SettingObjects.Spawn turns a Place into an object transform that agrees with the
 * Place's own matrix, for a turned and unevenly scaled place and for its mirror image.
 */
using Wembo.Content.Kit;
using Wembo.Content.Settings;

namespace Wembo.Tests.Content.Settings;

[Collection("Runtime")]
public sealed class SettingObjectsTests() : FreshRun(seed: 5)
{
    [Fact]
    public void A_piece_spawned_at_a_place_stands_where_the_place_puts_it_also_mirrored()
    {
        var place = Place.At(16f, -2f, 5f).Turned(10f, 35f, -5f).Scaled(new Vector3(1.5f, 1f, 0.8f));
        // One probe on x, one on y and one off the axes, so that a wrong turn, scale or mirrored
        // side moves at least one.
        Vector3[] probes = [new(1f, 0f, 0f), new(0f, 2f, 0f), new(0.5f, -1f, 3f)];
        foreach (var at in new[] { place, place.MirroredX() })
        {
            var piece = SettingObjects.Spawn("Piece", new Mesh("Piece"), SettingObjects.Materials("Textures/none"), at);
            foreach (var p in probes)
            {
                var expected = Vector3.Transform(p, at.Matrix);
                var actual = Vector3.Transform(p, piece.Transform.LocalToWorld);
                Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{p} lands at {actual}, not {expected} (mirrored: {at.MirrorX})");
            }
        }
    }
}
