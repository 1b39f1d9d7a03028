/*
 * Builds each of the ten caves levels and counts what its scene holds, without playing it. The
 * theory's number picks a builder and a scene name from two parallel arrays, and the checks then
 * search the built scene by component type.
 */
using Wembo.Content;
using Wembo.Content.Kit.Track;
using Wembo.Content.Levels.Caves;
using Wembo.Game.Play;
using Wembo.Game.World;

namespace Wembo.Tests.Content.Levels;

[Collection("Runtime")]
public sealed class CavesLevelsTests() : FreshRun(5)
{
    /// <summary>
    /// Numbers count from 1 and the arrays from 0, hence the number - 1 below: level 3 uses index
    /// 2.
    /// </summary>
    public static TheoryData<int> Numbers => [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

    private static readonly Action[] Builds =
    [
        CavesLevel1.Build, CavesLevel2.Build, CavesLevel3.Build, CavesLevel4.Build, CavesLevel5.Build,
        CavesLevel6.Build, CavesLevel7.Build, CavesLevel8.Build, CavesLevel9.Build, CavesLevel10.Build,
    ];

    /// <summary>
    /// Must keep the order of Builds, since one index reads both.
    /// </summary>
    private static readonly string[] Scenes =
    [
        CavesLevel1.Scene, CavesLevel2.Scene, CavesLevel3.Scene, CavesLevel4.Scene, CavesLevel5.Scene,
        CavesLevel6.Scene, CavesLevel7.Scene, CavesLevel8.Scene, CavesLevel9.Scene, CavesLevel10.Scene,
    ];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Each_caves_level_has_its_end_idol_checkpoints_coins_and_a_chest_or_gift(int number)
    {
        WemboContent.Register();
        Builds[number - 1]();
        Assert.Equal(CavesTrack.Scene(number), Scenes[number - 1]);

        // Inactive objects are counted too, in this and the later searches, so a part that starts
        // switched off is still found.
        var props = SceneObject.FindObjectsOfType<LevelProps>(includeInactive: true);
        // Ids run on across chapters from 0: level 1 has id 10 and level 10 has id 19.
        var id = Assert.Single(props).LevelId;
        // The caves are the second chapter: their idols are kept after the castle's ten.
        Assert.Equal(10 + number - 1, id);

        Assert.Single(SceneObject.FindObjectsOfType<LevelCaveEnd>(includeInactive: true));
        Assert.Single(SceneObject.FindObjectsOfType<GrimmyIdol>(includeInactive: true));
        Assert.True(SceneObject.FindObjectsOfType<CheckPointTrigger>(includeInactive: true).Count >= 3, "a checkpoint about every 20 seconds");
        // The two counts are added up, so two chests, two gifts or one of each will do.
        var chests = SceneObject.FindObjectsOfType<Treasure>(includeInactive: true).Count;
        var gifts = SceneObject.FindObjectsOfType<Gift>(includeInactive: true).Count;
        Assert.True(chests + gifts >= 2, $"{chests} chests and {gifts} gift spots");

        var coins = 0;
        foreach (var item in SceneObject.FindObjectsOfType<PickeableItem>(includeInactive: true))
        {
            // Coins are told from other pickups by object name, case included, so renaming them
            // would bring this count down.
            if (item.Object.Name.Contains("Skully", StringComparison.Ordinal))
                coins++;
        }

        Assert.True(coins >= 40, $"only {coins} coins draw the line");

        // The safe route never runs back along a chunk (an arch's chasm has none: he is carried over it).
        foreach (var route in SceneObject.FindObjectsOfType<ChunkRoute>(includeInactive: true))
        {
            // Starts at the second mark, so a route with no marks or one passes; equal Z is
            // allowed, as in a sidestep.
            for (var i = 1; i < route.marks.Count; i++)
                Assert.True(route.marks[i].At.Z >= route.marks[i - 1].At.Z, $"{route.Object.Name}'s route runs back");
        }
    }
}
