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
    /// the floor, in the middle of the current chunk, <paramref name="width"/> across and <paramref name="length"/>
    /// along; one as wide as the track is a line he cannot miss, passed unhurt or not at all.</summary>
    public TrackBuilder Checker(float x, float above = 0f, float width = CheckerSize, float length = 1f, float z = 0f)
    {
        var chunk = chunks[^1];
        var go = Volume("checker", chunk, new Vector3(x, shapes[^1].HeightAt(z) + above, z), new Vector3(width, CheckerSize, length));
        Count(go);
        return this;
    }

    /// <summary>An objective along the row of coins just laid: taking any of them, or running through where they
    /// were, passes it.</summary>
    public TrackBuilder RowChecker()
    {
        if (lastRow.Count == 0)
            return this;
        var (first, chunk) = lastRow[0];
        var from = first.Transform.Position;
        var to = lastRow[^1].Coin.Transform.Position;
        var go = Volume("checker", chunk, Vector3.Zero, new Vector3(CheckerSize, CheckerSize, to.Z - from.Z + CheckerSize));
        go.Transform.Position = new Vector3((from.X + to.X) * 0.5f, from.Y - CoinHeight, (from.Z + to.Z) * 0.5f);
        Count(go);
        return this;
    }

    private void Count(SceneObject checker)
    {
        var c = counter;
        checker.Add<LevelTutorialObjectiveChecker>(k => k.objCounter = c);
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
