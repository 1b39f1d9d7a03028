namespace Wembo.Game.World;

/// <summary>A chain of chunks along the track, in track order, that the streamer switches on and off around the
/// hero. The two lists are live: builders append to them and the streamer removes destroyed chunks from both.</summary>
public interface ILevelChunkContainer
{
    List<SceneObject> GetNodes();

    List<LevelFloorBase> GetNodeBases();

    /// <summary>Chunk length along z, in units.</summary>
    float GetDefLength();

    /// <summary>The level end after the last chunk, if the track has one.</summary>
    SceneObject? GetEnder();

    /// <summary>The one material merged chunk geometry is drawn with.</summary>
    Material? GetMaterial();
}
