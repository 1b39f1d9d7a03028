/*
 * Runs a live hero through the triggers at the end of a level and checks what they do to him and
 * which events they raise. Trigger builds the boxes, each test hangs an end component on them and
 * listens on the static event bus, and hero.Ticks moves the game on. Timing is counted in ticks,
 * 60 to a second. Listeners are cleared after each test because the bus outlives it.
 */
using Wembo.Engine.Physics;
using Wembo.Game.Framework;
using Wembo.Game.Hero;
using Wembo.Game.Play;
using Wembo.Game.World;
using Wembo.Tests.Game.Hero;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class LevelEndTests : IDisposable
{
    // The bus is static; the listeners each test adds would outlive its run.
    public void Dispose() => GameEventDispatcher.ClearSceneListeners();

    /// <summary>
    /// The box is 2 deep and centred on z, so its near face is at z - 1. It stands at x = 3 but is
    /// 40 wide, reaching from -17 to 23, so a hero near the centre line can't miss it.
    /// </summary>
    private static SceneObject Trigger(string name, float z)
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(3f, 0f, z);
        o.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = new Vector3(40f, 8f, 2f);
            c.Center = new Vector3(0f, 4f, 0f);
        });
        return o;
    }

    private static int Count(string eventName, List<string> heard)
    {
        var n = 0;
        foreach (var e in heard)
            n += e == eventName ? 1 : 0;
        return n;
    }

    [Fact]
    public void The_living_hero_is_led_to_the_goal_on_the_centre_line_and_the_castle_door_rises_12_in_3_s()
    {
        using var hero = new LiveHero();
        var heard = new List<string>();
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, e) => heard.Add(e.Name));
        GameEventDispatcher.AddListener(EndDoorOpened.NAME, (_, e) => heard.Add(e.Name));
        var ender = Trigger("ender", 20f);
        var door = new SceneObject("door", ender);
        door.Transform.Position = new Vector3(0f, 1f, 50f);
        var end = ender.Add<LevelCastleEnd>(e =>
        {
            e.door = door;
            e.translationOffset = new Vector3(0f, 0f, -20f);
        });

        hero.Ticks(150);
        Assert.True(end.goalReached);
        Assert.Equal(1, Count(PlayerReachGoal.NAME, heard));
        // The goal is reached by now but the door is still on its way, so no opened event may have
        // come.
        Assert.Equal(0, Count(EndDoorOpened.NAME, heard));
        Assert.Equal(ActionCode.RUNNING_TO_GOAL, hero.Machine.GetCurrentState());
        hero.Ticks(180);
        // 180 ticks are the 3 seconds; the door started at y = 1, so 1 + 12 = 13.
        Assert.Equal(13f, door.Transform.Position.Y, 3);
        // The trigger's middle is at x = 3, so ending at 0 shows the hero isn't led there.
        Assert.Equal(0f, hero.Position.X, 1);
        var opened = Count(EndDoorOpened.NAME, heard);
        hero.Ticks(10);
        // An open door raises its event again on every tick, so a listener must cope with repeats:
        // ten ticks, ten more.
        Assert.Equal(opened + 10, Count(EndDoorOpened.NAME, heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dead_hero_neither_ends_the_level_nor_is_taken_out_by_the_stopper(bool dead)
    {
        using var hero = new LiveHero();
        var heard = new List<string>();
        GameEventDispatcher.AddListener(PlayerReachGoal.NAME, (_, e) => heard.Add(e.Name));
        GameEventDispatcher.AddListener(PlayerReachStopper.NAME, (_, e) => heard.Add(e.Name));
        // The goal's near face is at 14 and the stopper's at 15, so the hero meets the goal first.
        Trigger("goal", 15f).Add<LevelCaveEnd>();
        var stopper = Trigger("stopper", 16f).Add<LevelEndPlayerStopper>();
        GameManager.wemboIsDead = dead;

        hero.Ticks(150);
        Assert.Equal(dead ? 0 : 1, Count(PlayerReachGoal.NAME, heard));
        Assert.Equal(dead ? 0 : 1, Count(PlayerReachStopper.NAME, heard));
        // The stopper takes a living hero out by making his object inactive; a dead one stays
        // active.
        Assert.Equal(dead, hero.Hero.ActiveSelf);
        Assert.Equal(!dead, stopper.stopperReached);
    }
}
