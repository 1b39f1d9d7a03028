using Wembo.Game.World;

namespace Wembo.Content.Kit.Track;

/// <summary>
/// The safe route across one chunk, as its piece laid it: where to run and where to take off. It rides with the
/// chunk's floor, so it stays true when a random track lifts the chunk into place. Coins are laid along it and the
/// playtest bot follows it.
/// </summary>
public sealed class ChunkRoute : Component
{
    public List<RouteMark> marks = [];

    /// <summary>The level or unit the chunk was laid in, to say where something happened.</summary>
    public string unit = "";

    /// <summary>A mark in world space.</summary>
    public Vector3 World(RouteMark mark)
    {
        var floor = GetComponent<LevelFloorBase>()?.floor;
        var origin = floor.IsLive() ? floor!.Transform.Position : Transform.Position;
        return new Vector3(mark.At.X, origin.Y + mark.At.Y, Transform.Position.Z + mark.At.Z);
    }
}
