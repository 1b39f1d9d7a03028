/*
 * Checks which gift a given draw picks from three weighted kinds, and that a placer without spots
 * leaves no box behind.
 */
using Wembo.Game.Play;

namespace Wembo.Tests.Game.Play;

[Collection("Runtime")]
public sealed class GiftDrawTests : PlayField
{
    private readonly GiftManager gifts = new SceneObject("Gifts").Add<GiftManager>();

    public GiftDrawTests() => gifts.Load(
    [
        new GiftInfo { Id = 0, Probability = 30 },
        new GiftInfo { Id = 7, Probability = 20 },
        new GiftInfo { Id = 2, Probability = 50 },
    ]);

    /// <summary>
    /// Sorted by weight, the kinds hold 50, 30 and 20: draws up to 50 give id 2, 51 to 80 id 0 and
    /// 81 to 99 id 7. Id 0 is the piggy bank, so while one is active its range goes to the next
    /// kind, id 7.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(50, false, 2)]
    [InlineData(51, false, 0)]
    [InlineData(80, false, 0)]
    [InlineData(81, false, 7)]
    [InlineData(99, false, 7)]
    [InlineData(51, true, 7)]
    [InlineData(80, true, 7)]
    public void The_heaviest_kind_comes_first_and_an_active_piggy_bank_passes_its_turn(int draw, bool piggyBank, int id)
    {
        gifts.isPiggyBankActive = piggyBank;
        Assert.Equal(id, gifts.Draw(draw)!.Id);
    }

    [Fact]
    public void A_placer_without_spots_places_nothing()
    {
        new SceneObject("Spots").Add<GiftPlacer>();
        Ticks(2);
        Assert.Null(GiftPlacer.GetRandomGiftPosition());
        Assert.Null(gifts.Box);
    }
}
