/*
 * Checks that using up a shop item lowers the stored count at once, while the popup and the HUD
 * catch up over the following ticks. Spend takes the use and asks for the notice; the notice then
 * shows the old count and moves to the new one. The store is the truth throughout, so the tests
 * read it through Count alongside the texts on screen. The last test follows the shield icon
 * through a blow, a new life and an empty stock.
 */
using Wembo.Content.Levels;
using Wembo.Game.FrontEnd;
using Wembo.Game.Gui;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>
/// The tests change static state such as the store and the clock, and xUnit does not run classes of
/// the same collection in parallel.
/// </summary>
[Collection("Runtime")]
public sealed class ConsumablePopupTests() : LevelScreensField(LevelKind.Adventure, PlayerAccount.GameMode.Adventure)
{
    private static int Count(ShopItemId id) => Store.Instance.GetItem((int)id)!.Count;

    [Theory]
    [InlineData(ShopItemId.Shield, ProtectiveVestHelper.PopupName)]
    [InlineData(ShopItemId.Safety_Spring, ActSafetySpring.PopupName)]
    [InlineData(ShopItemId.Afterburner, EvnSuperSprint.PopupName)]
    public void A_use_is_spent_when_it_happens_and_its_notice_shows_the_count_before_and_after(ShopItemId id, string popup)
    {
        // The counts expected below, 2 in the store and 3 in the text, rely on the item starting
        // at zero.
        Store.Instance.AddItem((int)id, 3);
        Assert.True(ConsumingItemPopup.Spend(id, popup));
        // Read before any tick, which shows that the use is taken by the call itself and not by
        // the popup.
        Assert.Equal(2, Count(id));
        Ticks(2);
        Assert.Equal(popup, PopupName);
        var line = Popups.CurrentPopup!.GetComponent<ConsumingItemPopup>()!.consLeftCount!;
        // The store already holds 2 here; the notice starts from the count before the use.
        Assert.Equal("Uses left: 3", line.Text);
        Assert.True(Until(() => line.Text == "Uses left: 2", 90));
        Assert.True(Until(() => Popups.CurrentPopup == null, 120));
        // The closing of the notice must not take a second use.
        Assert.Equal(2, Count(id));
    }

    [Fact]
    public void A_pause_that_sweeps_the_notice_away_still_leaves_the_use_spent_and_none_is_spent_twice()
    {
        Store.Instance.AddItem((int)ShopItemId.Afterburner, 1);
        Assert.True(ConsumingItemPopup.Spend(ShopItemId.Afterburner, EvnSuperSprint.PopupName));
        Ticks(2);
        // Escape pauses the level, which stops the clock while the notice is still up.
        Tap(Key.Escape);
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(Until(() => Popups.CurrentPopup == null, 120));
        Assert.Equal(0, Count(ShopItemId.Afterburner));
        // A second request while none is left spends nothing.
        Assert.False(ConsumingItemPopup.Spend(ShopItemId.Afterburner, EvnSuperSprint.PopupName));
        Assert.Equal(0, Count(ShopItemId.Afterburner));
    }

    [Fact]
    public void The_HUD_shield_is_lit_while_one_will_take_the_next_blow_and_counts_the_shields_carried()
    {
        var hud = Screen(ScreenNames.Hud).Transform;
        var shield = hud.FindDeep("Shield")!.Object.GetComponent<GUI3DObject>()!;
        var count = hud.FindDeep("Shields text")!.Object.GetComponent<Wembo.Game.Gui.Text.GUI3DText>()!;
        var machine = Hero.Add<Wembo.Game.Hero.CharStateMachine>();
        // Adds the difference, so the stock ends at exactly 2 whatever it was: from 0 it adds 2,
        // from 3 it would take 1 away.
        Store.Instance.AddItem((int)ShopItemId.Shield, 2 - Count(ShopItemId.Shield));
        Ticks(2);
        Assert.Equal(Color.White, shield.Color);
        Assert.Equal("2", count.Text);

        // A blow taken: the shield goes grey at once, for the rest of the life, and the count drops with the notice.
        Assert.True(Wembo.Game.Hero.ProtectiveVestHelper.UseProtectiveVestIfAvailable());
        Ticks(2);
        Assert.Equal(ShieldGUI.Spent, shield.Color);
        Assert.True(Until(() => count.Text == "1", 120));
        // One shield is still carried, but one has already been used in this life, so the call
        // refuses.
        Assert.False(Wembo.Game.Hero.ProtectiveVestHelper.UseProtectiveVestIfAvailable());

        // The next life has the one left ready again; with none carried it stays grey.
        machine.ProtectiveVestUseCountInThisMatch = 0;
        Ticks(2);
        Assert.Equal(Color.White, shield.Color);
        // Empties the stock while the use counter is still 0. The icon needs both a carried shield
        // and an unused life to be lit, so it goes grey.
        Store.Instance.AddItem((int)ShopItemId.Shield, -Count(ShopItemId.Shield));
        Ticks(2);
        Assert.Equal(ShieldGUI.Spent, shield.Color);
        Assert.Equal("0", count.Text);
    }
}
