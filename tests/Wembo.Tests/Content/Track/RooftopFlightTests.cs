using Wembo.Content.Settings.Rooftop;

namespace Wembo.Tests.Content.Track;

public sealed class RooftopFlightTests
{
    public static TheoryData<bool, float, float, float> Flights => new()
    {
        // Off an edge: a short street, a wide one, one with a ring; out of a gate to a higher roof and a level one.
        { false, 16f, 32f, 0f },
        { false, 24f, 64f, 0f },
        { false, 16f, 144f, 9f },
        { true, -8f, 168f, 0f },
        { true, 0f, 200f, 0f },
    };

    [Theory]
    [MemberData(nameof(Flights))]
    public void A_flight_glides_steadily_down_to_just_over_the_far_roof(bool gate, float drop, float length, float ring)
    {
        var flight = new RooftopFlight(gate, drop, length, ring);
        Assert.True(flight.Flyable, $"sink {flight.Sink}");
        Assert.Equal(-drop + RooftopFlight.Clearance, flight.HeightAt(length), 3);

        // No jump in the line anywhere, and it never climbs once the glide has begun, but along a ring's rush.
        var previous = flight.HeightAt(0f);
        for (var along = 0.5f; along <= length; along += 0.5f)
        {
            var y = flight.HeightAt(along);
            Assert.True(MathF.Abs(y - previous) < 0.75f, $"the line jumps at {along}");
            if (along > flight.GlideFrom)
                Assert.True(y <= previous + 1e-4f, $"the glide climbs at {along}");
            previous = y;
        }

        if (ring > 0f)
            Assert.Equal(flight.HeightAt(ring), flight.HeightAt(ring + RooftopFlight.RingLength * 0.5f), 3);
    }

    [Theory]
    [InlineData(false, 12f, 48f, 0f)]
    [InlineData(true, 0f, 136f, 0f)]
    [InlineData(false, 16f, 128f, 20f)]
    public void A_flight_that_wings_cannot_keep_to_is_told_apart(bool gate, float drop, float length, float ring) =>
        Assert.False(new RooftopFlight(gate, drop, length, ring).Flyable);
}
