/*
 * Builds the track of each registered adventure level and counts the objects that stand in it. A
 * first runtime serves only to register the content and collect the plans with their build
 * actions. Each level is then built in a runtime of its own, which is shut down again even when an
 * assert fails.
 */
using Wembo.Content;
using Wembo.Content.Levels;
using Wembo.Game.Play;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Levels;

/// <summary>Every adventure level registered builds its track whole: an end, an idol, checkpoints, coins and its own
/// id in the records.</summary>
[Collection("Runtime")]
public sealed class RegisteredLevelsTests
{
    [Fact]
    public void Every_adventure_level_builds_with_an_end_an_idol_a_checkpoint_coins_and_its_own_id()
    {
        Runtime.Start(5);
        WemboContent.Register();
        var adventures = new List<(LevelPlan Plan, Action BuildTrack)>();
        foreach (var level in LevelScenes.Levels)
        {
            if (level.Plan.Kind == LevelKind.Adventure)
                adventures.Add(level);
        }

        Runtime.Shutdown();
        Assert.True(adventures.Count >= 10, "the castle's ten levels at least");
        // Kept outside the loop, since ids have to be compared across all the levels.
        var ids = new HashSet<int>();
        foreach (var (plan, buildTrack) in adventures)
        {
            // A fresh runtime leaves nothing of the level before; otherwise the second level would
            // be counted with two ends. The content is registered again for the same reason.
            Runtime.Start(5);
            try
            {
                WemboContent.Register();
                buildTrack();
                var name = plan.Scene;
                Assert.True(SceneObject.FindObjectsOfType<LevelEnd>(includeInactive: true).Count == 1, $"{name} has one end");
                Assert.True(SceneObject.FindObjectsOfType<GrimmyIdol>(includeInactive: true).Count == 1, $"{name} hides one idol");
                Assert.True(SceneObject.FindObjectsOfType<CheckPointTrigger>(includeInactive: true).Count >= 2, $"{name} has checkpoints");
                // Only silver and gold count: 30 silver, 12 gold and 3 other items make 42.
                var coins = 0;
                foreach (var item in SceneObject.FindObjectsOfType<PickeableItem>(includeInactive: true))
                    coins += item.itemType is PickeableItem.ItemType.SILVER or PickeableItem.ItemType.GOLD ? 1 : 0;
                Assert.True(coins >= 40, $"{name} lays {coins} coins");
                var chests = SceneObject.FindObjectsOfType<Treasure>(includeInactive: true).Count;
                var gifts = SceneObject.FindObjectsOfType<Gift>(includeInactive: true).Count;
                Assert.True(chests + gifts > 0, $"{name} has a chest or a gift spot");
                var props = SceneObject.FindObjectsOfType<LevelProps>(includeInactive: true);
                Assert.Single(props);
                Assert.Equal(plan.LevelId, props[0].LevelId);
                // Add returns false for an id already in the set, so the second level to use an id
                // fails here.
                Assert.True(ids.Add(props[0].LevelId), $"{name} shares its id {props[0].LevelId}");
            }
            finally
            {
                Runtime.Shutdown();
            }
        }
    }
}
