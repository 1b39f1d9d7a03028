using Wembo.Engine.Physics;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

/// <summary>A hand-built chain of flat chunks at z = 16 i, each with a floor mesh to merge, under a level root with
/// its chain and streamer, and a stand-in hero (an object tagged Player) that the test moves along the track.</summary>
public sealed class TrackFixture
{
    public TrackFixture(int chunks, bool destroyPrevious = false, bool withEnder = false)
    {
        Material = new Material(Shader.Lit, "Level");
        Root = new SceneObject("Level");
        for (var i = 0; i < chunks; i++)
            Chunk(i);
        // Made after its chunks, as a loading scene's objects all exist before any is created.
        Chain = Root.Add<ChunkChain>(c => c.mat = Material);
        if (withEnder)
        {
            Ender = new SceneObject("ender", Root);
            Chain.ender = Ender;
        }

        Streamer = Root.Add<ChunkRelocator>(r => r.destroyPreviousChunks = destroyPrevious);
        Hero = new SceneObject("Hero") { Tag = CharHelper.PlayerTag };
    }

    public SceneObject Root { get; }

    public ChunkChain Chain { get; }

    public ChunkRelocator Streamer { get; }

    public SceneObject Hero { get; }

    public SceneObject? Ender { get; }

    public Material Material { get; }

    /// <summary>One chunk: root, a floor with a quad to draw and a box to stand on, and two inner walls.</summary>
    public LevelFloorBase Chunk(int index, bool active = true)
    {
        var root = new SceneObject($"Chunk{index}", Root);
        root.Transform.Position = new Vector3(0f, 0f, 16f * index);
        var chunk = root.Add<LevelFloorBase>();
        var floor = new SceneObject("floor", root) { Layer = Layer.FloorNum };
        floor.Add<MeshHolder>(h => h.Mesh = Quad());
        floor.Add<MeshRenderer>(r => r.SharedMaterial = Material);
        floor.Add<BoxCollider>(c => c.Size = new Vector3(16f, 1f, 16f));
        chunk.floor = floor.Add<LevelFloor>();
        root.SetActive(active);
        return chunk;
    }

    /// <summary>Puts the hero at <paramref name="z"/> and lets the streamer's next pass run.</summary>
    public void HeroAt(float z)
    {
        Hero.Transform.Position = new Vector3(0f, 0f, z);
        for (var i = 0; i < 8; i++)
            Runtime.Tick();
    }

    public static Mesh Quad()
    {
        var mesh = new Mesh("quad") { Vertices = [new(-8f, 0f, -8f), new(-8f, 0f, 8f), new(8f, 0f, 8f), new(8f, 0f, -8f)] };
        mesh.SetSubMeshes([0, 1, 2, 0, 2, 3]);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    public bool On(int chunk) => Chain.chunkNodeBases[chunk].Object.ActiveSelf;
}
