/*
 * Runs an adventure level in two ways, without and with its intro, and watches the intro's state,
 * the clock and the life counter. The base class sets up the level and supplies the ticking,
 * waiting and event counting. Tests act through dispatched events or fed keys, then wait a bounded
 * number of ticks for the outcome. Both classes begin listening for the end of the intro in their
 * constructors, before any test ticks.
 */
using Wembo.Content.Levels;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Content.LevelScreens;

/// <summary>The intro of an adventure level and the HUD's counters that look after lives and the jetpack.</summary>
[Collection("Runtime")]
public sealed class CinematicAndHudTests : LevelScreensField
{
    public CinematicAndHudTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure) => Listen(OnEndCinematic.NAME);

    /// <summary>
    /// Inactive objects are included because an intro that is not wanted switches its own object
    /// off.
    /// </summary>
    private static CinematicManager? Intro() => SceneObject.FindObjectOfType<CinematicManager>(includeInactive: true);

    [Fact]
    public void Without_the_play_buttons_request_the_intro_switches_itself_off()
    {
        Assert.False(Intro()!.Object.ActiveSelf);
        Ticks(120);
        // An intro that was not requested must not announce an end, nor leave the clock stopped.
        Assert.Equal(0, Heard(OnEndCinematic.NAME));
        Assert.Equal(1f, Clock.TimeScale);
    }

    /// <summary>
    /// The result is the larger of lives and slots: 0 with 3 slots rises to 3, while 4 with 3 slots
    /// stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(4, 3, 4)]
    public void A_paid_resurrection_refills_the_lives_to_the_slots_bought_and_stops_at_or_above_them(int lives, int slots, int after)
    {
        var slot = Store.Instance.GetItem((int)ShopItemId.Life_Slot)!;
        slot.Upgrades = slots;
        Props.Lives = lives;
        GameEventDispatcher.Dispatch(null, new OnAdventureResurrect());
        var refill = SceneObject.FindObjectOfType<LivesScaleAnim>()!;
        Assert.True(Until(() => !refill.rescaleEffect, 120));
        Assert.Equal(after, Props.Lives);
        // Keeps ticking after the refill reports that it is done, to catch a life added late.
        Ticks(60);
        Assert.Equal(after, Props.Lives);
    }
}

/// <summary>An adventure level asked for its intro, as the play button does.</summary>
[Collection("Runtime")]
public sealed class CinematicTests : LevelScreensField
{
    public CinematicTests() : base(LevelKind.Adventure, PlayerAccount.GameMode.Adventure, intro: true) => Listen(OnEndCinematic.NAME);

    [Fact]
    public void A_skip_during_a_title_takes_the_title_down_and_runs_to_the_start_at_full_speed()
    {
        // The reference is kept for the whole test, since the object is inactive by the last
        // check.
        var played = SceneObject.FindObjectOfType<CinematicManager>(includeInactive: true)!;
        // The fixture's second and a half has the gate up: 14 units in its one second.
        Assert.True(played.state > CinematicManager.State.SET_RUN1);
        Assert.Equal(played.doorY1 + CinematicManager.GateRise, played.door!.Transform.Position.Y, 2);
        Assert.True(Until(() => played.state == CinematicManager.State.SHOW_WEMBO_TITLE, 300));
        // The title stops game time, so the skip below has to be noticed while the clock's scale
        // is 0.
        Assert.Equal(0f, Clock.TimeScale);
        Assert.True(Shown(LevelScreenNames.CinematicTitle));

        Keyboard.Feed(Key.Space, true);
        Assert.True(Until(() => played.state == CinematicManager.State.GRIMMY_GO_AWAY, 30));
        // The key is held until the state changes and then released, so the rest of the intro runs
        // without it.
        Keyboard.Feed(Key.Space, false);
        Assert.Equal(1f, Clock.TimeScale);
        Assert.False(Shown(LevelScreenNames.CinematicTitle));
        Assert.True(Until(() => Heard(OnEndCinematic.NAME) == 1, 120));
        Assert.False(played.Object.ActiveSelf);
    }
}
