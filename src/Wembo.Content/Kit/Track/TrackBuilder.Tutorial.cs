using Wembo.Engine.Physics;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// The tutorial's pieces: objectives that count the player's successes, the line that closes a section, and doors.
public sealed partial class TrackBuilder
{
    private const float CheckerSize = 3f;

    private LevelTutorialObjectiveCounter? counter;

    /// <summary>Starts a section whose <paramref name="total"/> objectives teach <paramref name="type"/>.</summary>
    public TrackBuilder Objectives(LevelTutorialObjectiveType type, int total)
    {
        if (chunks.Count == 0)
            Run();
        var go = new SceneObject("objectives", chunks[^1].Object);
        counter = go.Add<LevelTutorialObjectiveCounter>(c =>
        {
            c.objectiveType = type;
            c.objTotalNumber = total;
        });
        return this;
    }

    /// <summary>An objective passed by running through it, at sideways <paramref name="x"/>, <paramref name="above"/>
    /// the floor, in the middle of the current chunk.</summary>
    public TrackBuilder Checker(float x, float above = 0f)
    {
        var chunk = chunks[^1];
        var go = Volume("checker", chunk, new Vector3(x, shapes[^1].HeightAt(0f) + above, 0f), new Vector3(CheckerSize, 3f, 1f));
        var c = counter;
        go.Add<LevelTutorialObjectiveChecker>(k => k.objCounter = c);
        return this;
    }

    /// <summary>The line across the track at the current chunk's end where an unfinished section fails.</summary>
    public TrackBuilder FinishLine()
    {
        var chunk = chunks[^1];
        var go = Volume("finishLine", chunk, new Vector3(0f, shapes[^1].HeightAt(6f), 6f), new Vector3(16f, 6f, 1f));
        var c = counter;
        go.Add<LevelTutorialObjectiveFinishLine>(f => f.objCounter = c);
        return this;
    }

    /// <summary>A run ending in a two-leaved door; a pausing door stops the hero until the dialogs open it.</summary>
    public TrackBuilder Door(bool pause)
    {
        Run(2);
        var chunk = chunks[^1];
        var door = Volume("door", chunk, new Vector3(0f, shapes[^1].HeightAt(-2f), -2f), new Vector3(16f, 6f, 1f));
        var (left, right) = Leaves(door, 4f);
        door.Add<TutorialDoor>(d =>
        {
            d.pauseBeforeOpen = pause;
            d.leftSheet = left;
            d.rightSheet = right;
        });
        Run();
        return this;
    }

    /// <summary>The tutorial's two start chunks, the second holding the first door, which pauses.</summary>
    public TrackBuilder TutorialStart()
    {
        Run();
        Chunk(0f, 0f, 0f, hasFloor: true);
        var chunk = chunks[^1];
        var door = Volume("door", chunk, new Vector3(0f, shapes[^1].HeightAt(0f), 0f), new Vector3(16f, 6f, 1f));
        var (left, right) = Leaves(door, 4f);
        door.Add<TutorialDoor>(d =>
        {
            d.pauseBeforeOpen = true;
            d.leftSheet = left;
            d.rightSheet = right;
        });
        return this;
    }

    /// <summary>The tutorial's end: its goal and the two leaves that slide apart when he reaches it.</summary>
    public TrackBuilder TutorialEnd()
    {
        Run(2);
        var chunk = chunks[^1];
        var end = Volume("ender", chunk, new Vector3(0f, shapes[^1].HeightAt(-4f), -4f), new Vector3(16f, 6f, 1f));
        var (left, right) = Leaves(end, 8f);
        end.Add<LevelTutorialEnd>(e =>
        {
            e.leftSheet = left;
            e.rightSheet = right;
            e.translationOffset = new Vector3(0f, 0f, -8f);
        });
        Run(2);
        return this;
    }

    private (SceneObject Left, SceneObject Right) Leaves(SceneObject door, float beyond)
    {
        SceneObject Leaf(string name, float x)
        {
            var leaf = new SceneObject(name, door);
            leaf.Transform.LocalPosition = new Vector3(x, 0f, beyond);
            leaf.Add<MeshHolder>(h => h.Mesh = look.DoorLeaf());
            leaf.Add<MeshRenderer>(r => r.SharedMaterial = look.Material);
            leaf.Add<BoxCollider>(c =>
            {
                c.Size = new Vector3(8f, 8f, 0.6f);
                c.Center = new Vector3(0f, 4f, 0f);
            });
            return leaf;
        }

        return (Leaf("leftSheet", -4f), Leaf("rightSheet", 4f));
    }

    private static SceneObject Volume(string name, LevelFloorBase chunk, Vector3 at, Vector3 size)
    {
        var go = new SceneObject(name, chunk.Object);
        go.Transform.LocalPosition = at;
        go.Add<BoxCollider>(c =>
        {
            c.IsTrigger = true;
            c.Size = size;
            c.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        });
        return go;
    }
}
