/*
 * Builds rooftop levels 1 to 10, one per test case, and checks what each build leaves in the
 * world. The theory takes a level number and its build method from Levels, registers the content,
 * runs the build and then searches the scene objects, inactive ones included. The number serves
 * only to work out the expected level id.
 */
using Wembo.Content;
using Wembo.Content.Levels.Rooftop;
using Wembo.Game.Play;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Levels;

[Collection("Runtime")]
public sealed class RooftopLevelsTests() : FreshRun(5)
{
    public static TheoryData<int, Action> Levels => new()
    {
        { 1, RooftopLevel1.Build },
        { 2, RooftopLevel2.Build },
        { 3, RooftopLevel3.Build },
        { 4, RooftopLevel4.Build },
        { 5, RooftopLevel5.Build },
        { 6, RooftopLevel6.Build },
        { 7, RooftopLevel7.Build },
        { 8, RooftopLevel8.Build },
        { 9, RooftopLevel9.Build },
        { 10, RooftopLevel10.Build },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_rooftop_level_builds_with_its_end_idol_checkpoints_coins_and_its_own_id(int number, Action build)
    {
        WemboContent.Register();
        build();

        Assert.Empty(Errors);
        var chain = SceneObject.FindObjectOfType<ChunkChain>(includeInactive: true)!;
        Assert.NotNull(chain.ender!.GetComponent<LevelRooftopEnd>());
        Assert.Single(SceneObject.FindObjectsOfType<GrimmyIdol>(includeInactive: true));
        // Checkpoints and coins are held to minimums, so a level may gain more without failing,
        // while the idol above must be exactly one.
        Assert.True(SceneObject.FindObjectsOfType<CheckPointTrigger>(includeInactive: true).Count >= 3, "a checkpoint about every 20 seconds");
        Assert.True(SceneObject.FindObjectsOfType<PickeableItem>(includeInactive: true).Count >= 40, "coins along the way");
        // Either kind is enough: one treasure and no gift placer gives 1 and passes.
        Assert.True(SceneObject.FindObjectsOfType<Treasure>(includeInactive: true).Count + SceneObject.FindObjectsOfType<GiftPlacer>(includeInactive: true).Count > 0);
        // The rooftops are the third chapter: ids 20 to 29 in the saved records.
        Assert.Equal(19 + number, SceneObject.FindObjectOfType<LevelProps>(includeInactive: true)!.LevelId);
    }
}
