/*
 * Follows a hero's death through to its end: back at the last checkpoint while lives remain, or
 * the end of the run once an offer is refused. Tests dispatch the death events or call the
 * manager's popup handlers directly, then tick and count the events heard. GameManager,
 * CheckPointManager and FallTrigger keep static state, which the tests set before acting and read
 * afterwards.
 */
using Wembo.Game.Framework;
using Wembo.Game.Gui;
using Wembo.Game.Play;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.Play;

[Collection("Runtime")]
public sealed class GameFlowTests : PlayField
{
    private readonly CheckPointManager checkpoints;

    public GameFlowTests()
    {
        var level = new SceneObject("Level");
        checkpoints = level.Add<CheckPointManager>();
        level.Add<OnLevelStart>();
        // Listening has to begin before the first ticks, or the level's loaded event would go by
        // uncounted.
        Listen(OnPlayerDead.NAME, OnPlayerRespawningNow.NAME, OnPlayerWillRespawn.NAME, OnHideGUIEvent.NAME, OnLevelLoaded.NAME);
        Ticks(3);
    }

    [Fact]
    public void The_level_starts_on_its_second_frame_with_a_stale_death_forgotten()
    {
        Assert.Equal(1, Heard(OnLevelLoaded.NAME));
        // This fakes a death left over from an earlier level, with 1.4 of its wait already
        // counted. If the level start did not clear it, the 30 ticks would be enough to carry it
        // to a respawn or a dead event.
        GameManager.checkDeadEvents = true;
        GameManager.accumTime = 1.4f;
        GameManager.OnLevelStart();
        Ticks(30);
        Assert.Equal(0, Heard(OnPlayerDead.NAME) + Heard(OnPlayerRespawningNow.NAME));
    }

    [Fact]
    public void A_death_with_a_life_left_puts_the_hero_back_at_the_checkpoint_with_one_life_less()
    {
        Props.Lives = 2;
        Walk(new Vector3(0f, 0f, 30f), 30);
        CheckPointManager.CheckPoint(new Vector3(0f, 0f, 10f));
        FallTrigger.checkUpdateCount = 0;
        GameEventDispatcher.Dispatch(null, new PlayerWasBurnt());
        // A second cause of death while the first is being handled must not cost another life or
        // announce another respawn.
        GameEventDispatcher.Dispatch(null, new PlayerDieFalling());

        Assert.True(GameManager.wemboIsDead);
        Assert.Equal(1, Heard(OnPlayerWillRespawn.NAME));
        Assert.Equal(1, Heard(OnHideGUIEvent.NAME));
        // The respawn falls about 90 ticks after the death: not yet after 88, but done by 92.
        Ticks(88);
        Assert.Equal(0, Heard(OnPlayerRespawningNow.NAME));
        Ticks(4);

        Assert.Equal(1, Heard(OnPlayerRespawningNow.NAME));
        Assert.Equal(1, Props.Lives);
        Assert.False(GameManager.wemboIsDead);
        // He died near 30 and returns to the checkpoint at 10, set down at height 2 although the
        // checkpoint was given at height 0.
        Assert.Equal(10f, Hero.Transform.Position.Z, 3);
        Assert.Equal(2f, Hero.Transform.Position.Y, 2);
        Assert.Equal(0, Heard(OnPlayerDead.NAME));
        // The fall trigger he may have died in lets him pass twice before it counts again.
        Assert.Equal(2, FallTrigger.checkUpdateCount);
    }

    [Fact]
    public void Refusing_the_offer_on_the_last_life_ends_the_run_a_moment_later()
    {
        // With no life left the death opens the offer to go on instead of a respawn. A No then
        // ends the run somewhere between 60 and 95 ticks later.
        Props.Lives = 0;
        GameEventDispatcher.Dispatch(null, new PlayerWasCrushed());
        Assert.True(GameManager.resurrectDialog);
        GameManager.onResurrectPopupClose(GUI3DPopupManager.PopupResult.No);
        Ticks(60);
        Assert.Equal(0, Heard(OnPlayerDead.NAME));
        Ticks(35);
        Assert.Equal(1, Heard(OnPlayerDead.NAME));
        Assert.True(GameManager.wemboIsDead);
    }

    [Fact]
    public void Refusing_to_go_without_money_ends_the_run_at_once()
    {
        Props.Lives = 0;
        GameEventDispatcher.Dispatch(null, new PlayerWasPierced());
        // Unlike the refused offer, closing this popup ends the run inside the call, so no tick is
        // needed before counting.
        GameManager.OnCloseNotEnoughMoney(GUI3DPopupManager.PopupResult.Cancel);
        Assert.Equal(1, Heard(OnPlayerDead.NAME));
    }

    [Fact]
    public void A_hero_who_starts_behind_the_line_comes_back_on_it()
    {
        // The level's own manager took its start position in the constructor, so it is removed
        // first and a new one reads the hero's place at -3. That Z is raised to 0 while X and Y
        // are kept.
        SceneObject.DestroyImmediate(checkpoints.Object);
        Controller.Teleport(new Vector3(2f, 1f, -3f));
        new SceneObject("Checkpoints").Add<CheckPointManager>();
        Assert.Equal(new Vector3(2f, 1f, 0f), CheckPointManager.LastPosition);
    }

    [Fact]
    public void A_checkpoint_is_taken_once_and_not_by_a_dead_hero()
    {
        var gate = new SceneObject("Gate");
        gate.Transform.Position = new Vector3(0f, 0f, 20f);
        gate.Add<Wembo.Engine.Physics.BoxCollider>(c =>
        {
            c.Size = new Vector3(20f, 8f, 1f);
            c.IsTrigger = true;
        });
        var trigger = gate.Add<CheckPointTrigger>();
        // The dead hero walks through the gate at 20 and on to 25 without taking it. Alive, he
        // walks back through it to 15, and the checkpoint becomes the gate's position, not his
        // own.
        GameManager.wemboIsDead = true;
        Walk(new Vector3(0f, 0f, 25f), 25);
        Assert.False(trigger.IsTaken);
        GameManager.wemboIsDead = false;
        Walk(new Vector3(0f, 0f, -10f), 10);
        Assert.True(trigger.IsTaken);
        Assert.Equal(new Vector3(0f, 0f, 20f), CheckPointManager.LastPosition);
    }
}
