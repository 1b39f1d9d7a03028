/*
 * Checks how the tutorial counts objectives and how its track grows. The first test drives an
 * objective counter directly and collects the names of the events it sends through the static
 * dispatcher. The second builds start chunks and section templates by hand, then steps the manager
 * through its states and reads the chunk list after each one.
 */
using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class TutorialTrackTests() : FreshRun(11)
{
    /// <summary>
    /// Holds event names in order of arrival; both outcomes go into one list, so a second report of
    /// either kind shows up.
    /// </summary>
    private readonly List<string> heard = [];

    public override void Dispose()
    {
        // The bus is static; its listeners would outlive this run.
        GameEventDispatcher.ClearSceneListeners();
        base.Dispose();
    }

    private LevelTutorialObjectiveCounter Counter(int total)
    {
        GameEventDispatcher.AddListener(OnTutorialObjectiveComplete.NAME, (_, e) => heard.Add(e.Name));
        GameEventDispatcher.AddListener(OnTutorialObjectiveFail.NAME, (_, e) => heard.Add(e.Name));
        return new SceneObject("objectives").Add<LevelTutorialObjectiveCounter>(c => c.objTotalNumber = total);
    }

    [Theory]
    [InlineData(4, OnTutorialObjectiveComplete.NAME)]
    [InlineData(3, OnTutorialObjectiveComplete.NAME)]
    [InlineData(2, OnTutorialObjectiveFail.NAME)]
    public void A_section_reports_once_success_at_its_last_objective_or_failure_at_its_line(int passed, string result)
    {
        var counter = Counter(3);
        for (var i = 0; i < passed; i++)
            counter.ObjectiveComplete();
        counter.ObjectiveChunkFinish();
        // The whole list is compared, so exactly one event may arrive. With a total of 3, four
        // passes still give one success, while two passes give one failure when the section
        // finishes.
        Assert.Equal([result], heard);
    }

    private static SceneObject Section(string name, int chunks)
    {
        var root = new SceneObject(name);
        for (var i = 0; i < chunks; i++)
        {
            var chunk = new SceneObject($"Chunk{i}", root).Add<LevelFloorBase>();
            chunk.floor = new SceneObject("floor", chunk.Object).Add<LevelFloor>();
        }

        root.Add<LevelRandomGroup>();
        return root;
    }

    [Fact]
    public void Each_phase_appends_its_section_and_a_corridor_with_a_door_after_the_two_start_chunks()
    {
        var root = new SceneObject("Level");
        for (var i = 0; i < 2; i++)
        {
            var start = new SceneObject($"Chunk{i}", root).Add<LevelFloorBase>();
            start.Transform.Position = new Vector3(0f, 0f, 16f * i);
            start.floor = new SceneObject("floor", start.Object).Add<LevelFloor>();
        }

        root.Add<LevelTutorialAssets>(a =>
        {
            a.steering = Section("steering", 3);
            a.corridorWithDoor = Section("corridorWithDoor", 2);
        });
        var tutorial = root.Add<LevelTutorialManager>();

        tutorial.SetState(LevelTutorialState.NONE);
        Assert.Equal(2, tutorial.chunkNodeBases.Count);
        tutorial.SetState(LevelTutorialState.PHASE_1);
        // Two start chunks, three of steering and two of corridor make 7.
        Assert.Equal(7, tutorial.chunkNodeBases.Count);
        Assert.Equal("Chunk1", tutorial.chunkNodeBases[2].Name);
        // Chunks lie 16 units apart, so index 2, the first appended, starts at 2 × 16 = 32.
        Assert.Equal(32f, tutorial.chunkNodeBases[2].Transform.Position.Z);
        Assert.Equal(16f * 6f, tutorial.chunkNodeBases[6].Transform.Position.Z);

        // A phase whose section is missing is logged, and its corridor still comes.
        tutorial.SetState(LevelTutorialState.PHASE_2);
        // Only the corridor's two chunks are added to the 7, and the missing section leaves
        // exactly one error.
        Assert.Equal(9, tutorial.chunkNodeBases.Count);
        Assert.Single(Errors);
    }
}
