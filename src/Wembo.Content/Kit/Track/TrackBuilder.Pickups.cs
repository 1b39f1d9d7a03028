using Wembo.Content.Levels;
using Wembo.Content.Play;
using Wembo.Game.Play;
using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

// What a level hides and hands out off the coins' line: its idol, chests, gift spots and powers, and the reaper.
public sealed partial class TrackBuilder
{
    /// <summary>Height of a pickup's centre over the floor when it lies on the run, in units.</summary>
    private const float PickupHeight = 1.2f;

    /// <summary>Above this a pickup off the floor is reached by a jump that peaks under it.</summary>
    private const float ReachWithoutJump = 1.5f;

    /// <summary>Distance a jump takes to reach its peak at running speed, in units.</summary>
    private const float JumpToPeak = 9.5f;

    private int chestCount;
    private SceneObject? giftPlacer;

    /// <summary>The level's reaper idol, off the line on the side lane <paramref name="x"/> and
    /// <paramref name="above"/> the floor, seen a chunk ahead; the route swings out to take it and back.</summary>
    public TrackBuilder Idol(float x = 5f, float above = PickupHeight) => Detour(PlayAssets.Idol, x, above);

    /// <summary>A treasure chest on the side lane <paramref name="x"/>; each gets the next number of its level, by
    /// which the saved game remembers it. The route swings out to take it and back.</summary>
    public TrackBuilder Chest(float x = -5f, float above = PickupHeight)
    {
        var made = Detour(PlayAssets.Chest, x, above, out var chest);
        if (chest?.GetComponent<Treasure>() is { } treasure)
            treasure.Id = chestCount++;
        return made;
    }

    /// <summary>A spot where the level's mystery box may turn up, on the side lane <paramref name="x"/>. The box
    /// comes to one spot of the level now and then; the route passes each spot, so it takes the box when it is
    /// there.</summary>
    public TrackBuilder GiftSpot(float x = 4f)
    {
        Begin();
        var chunk = DetourChunks(x, out var spotZ);
        if (giftPlacer == null)
        {
            giftPlacer = new SceneObject("GiftPlacer", root);
            giftPlacer.Add<GiftPlacer>();
        }

        var spot = new SceneObject("Gift", giftPlacer);
        var shape = shapes[chunks.IndexOf(chunk)];
        spot.Transform.Position = new Vector3(x, shape.HeightAt(spotZ) + PickupHeight, chunk.Transform.Position.Z + spotZ);
        spot.Add<Gift>();
        return this;
    }

    /// <summary>A power's pickup from its template ("Pickups/Jetpack", "Pickups/Wings", "Pickups/SuperSprint"),
    /// on the route's lane in the middle of one chunk: the route runs through it.</summary>
    public TrackBuilder Power(string template)
    {
        Begin();
        var chunk = Chunk(0f, 0f, 0f, hasFloor: true);
        Place(template, chunk, lane, 0f, PickupHeight);
        return this;
    }

    /// <summary>Makes this a level where the reaper hunts: he starts 100 behind and gains a unit a second on a
    /// hero who only runs, so such a level ends within about 80 seconds or gives him sprints.</summary>
    public TrackBuilder Reaper()
    {
        LevelShell.Reaper();
        return this;
    }

    private TrackBuilder Detour(string template, float x, float above) => Detour(template, x, above, out _);

    /// <summary>Two chunks on which the route swings out to <paramref name="x"/>, takes what lies there and comes
    /// back to its lane; a pickup high off the floor is taken by a jump that peaks under it.</summary>
    private TrackBuilder Detour(string template, float x, float above, out SceneObject? made)
    {
        Begin();
        var chunk = DetourChunks(x, out var z);
        made = Place(template, chunk, x, z, above);
        if (above > ReachWithoutJump)
            MarkAt(chunk, z - JumpToPeak, x, RouteMove.Jump);
        return this;
    }

    /// <summary>Lays the two chunks of a detour to <paramref name="x"/> and says where on the second one the
    /// thing to take lies.</summary>
    private LevelFloorBase DetourChunks(float x, out float z)
    {
        x = Math.Clamp(x, -ChunkShape.HalfWidth + 1.5f, ChunkShape.HalfWidth - 1.5f);
        var first = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        var second = Chunk(0f, 0f, 0f, hasFloor: true, marks: false);
        Mark(first, -ChunkShape.Half, RouteMove.Run);
        MarkAt(first, 2f, x);
        MarkAt(second, -1f, x);
        Mark(second, ChunkShape.Half, RouteMove.Run);
        z = -5f;
        return second;
    }
}
