namespace Wembo.Content.Kit.Track;

/// <summary>
/// What a setting paints on the kit's chunks: the one level material, the glow material for flames and windows,
/// each chunk's look (floor, walls and the furniture that passes the camera), and the level's end.
/// </summary>
public interface ITrackLook
{
    Material Material { get; }

    /// <summary>Unlit, for flames and lit windows.</summary>
    Material Glow { get; }

    /// <summary>The chunk's drawn geometry in the chunk root's space: the lit stone and wood, and what glows.</summary>
    ChunkLook ChunkLook(ChunkShape shape);

    /// <summary>A narrow beam or platform top, <paramref name="size"/> in units, centred at its top face.</summary>
    Mesh Beam(Vector3 size);

    /// <summary>The marker that shows a checkpoint, standing on the floor at the origin.</summary>
    Mesh CheckpointArch();

    /// <summary>One leaf of a two-leaved door, 8 wide and 8 high, standing on its bottom edge's centre.</summary>
    Mesh DoorLeaf();

    /// <summary>Sets sky, fog and light for the level.</summary>
    void Light();

    /// <summary>The level's end, built under <paramref name="parent"/> with its goal at the origin.</summary>
    SceneObject End(SceneObject parent);

    /// <summary>How far under the floor a pit's drawn bottom lies, in units: the spikes, rubble, lava or alley a
    /// fallen hero comes to rest on, in sight of the camera that followed him down.</summary>
    float PitBottom => 12f;

    /// <summary>The template the setting places where a track asks for <paramref name="path"/>: its own dress of a
    /// trap, or the trap as it is.</summary>
    string Template(string path) => path;
}
