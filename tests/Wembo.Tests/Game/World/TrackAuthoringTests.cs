using Wembo.Engine.Physics;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

/// <summary>The level editor's side of the hand-built track: the tile names, chunks added and changed from the tile
/// table, floors joined end to end, and props snapped onto the floor.</summary>
[Collection("Runtime")]
public sealed class TrackAuthoringTests() : FreshRun(19)
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 13)]
    [InlineData(14, -1)]
    [InlineData(-5, -1)]
    public void A_tile_s_row_number_is_itself_within_the_tiles_and_unknown_outside(int value, int expected)
    {
        Assert.Equal(expected, LevelTileChunkHelper.ToInt((LevelTileChunk)value));
        Assert.Equal(expected, (int)LevelTileChunkHelper.ToEnum(value));
    }

    [Theory]
    [InlineData(Tag.TAG_PLATFORM, true, true)]
    [InlineData(Tag.TAG_PLATFORM, false, false)]
    [InlineData(Tag.TAG_PLATFORM, null, false)]
    [InlineData("Untagged", true, false)]
    public void Only_a_platform_tagged_so_whose_platform_breaks_counts_as_breakable(string tag, bool? breakable, bool expected)
    {
        var o = new SceneObject("Floor") { Tag = tag };
        var box = o.Add<BoxCollider>();
        if (breakable is { } b)
            o.Add<LevelPlatform>(p => p.isBreakable = b);

        Assert.Equal(expected, Wembo.Game.PlayerData.Tag.IsBreakablePlatform(box));
        Assert.False(Wembo.Game.PlayerData.Tag.IsBreakablePlatform(null));
    }

    [Fact]
    public void A_chain_notes_the_lower_floor_of_each_pair_of_chunks_and_the_last_chunk_s_height()
    {
        var track = new SceneObject("Track");
        float[] floors = [0f, 4f, 2f];
        for (var i = 0; i < floors.Length; i++)
        {
            var root = new SceneObject("Chunk" + i, track);
            root.Transform.Position = new Vector3(0f, i == 2 ? 5f : 0f, 16f * i);
            root.Add<LevelFloorBase>();
            var floor = new SceneObject("Floor", root);
            floor.Transform.Position = new Vector3(0f, floors[i], 16f * i);
            floor.Add<LevelFloor>();
        }

        var chain = track.Add<ChunkChain>();
        Assert.Equal([0f, 2f, 5f], chain.floorYPos);
    }

    private static SceneObject Tile(string name, float start, float end)
    {
        var tile = new SceneObject(name);
        tile.Add<MeshHolder>(h => h.Mesh = new Mesh(name));
        tile.Add<LevelFloorProps>(p =>
        {
            p.startYPos = start;
            p.endYPos = end;
        });
        tile.SetActive(false);
        return tile;
    }

    private static SceneObject Wall()
    {
        var wall = new SceneObject("Wall");
        wall.Add<BoxCollider>(b => b.Size = new Vector3(1f, 30f, 16f));
        wall.SetActive(false);
        return wall;
    }

    [Fact]
    public void Chunks_added_from_the_tile_table_follow_on_and_change_tile_and_flavour_until_cleared()
    {
        var plane = Tile("Plane", 0f, 0f);
        var planeDark = Tile("Plane dark", 0f, 0f);
        var ramp = Tile("Ramp", 0f, 4f);
        var chain = new SceneObject("Track").Add<ChunkChain>(c =>
        {
            c.chunks = [[plane, planeDark], [ramp]];
            c.tallWallRight = Wall();
        });
        LevelBuilderUtil.outerSideWall = Wall();

        chain.AddMany(3, leftIsInner: true, rightIsInner: false);
        Assert.Equal(3, chain.chunkNodes.Count);
        Assert.Equal([0f, 16f, 32f], chain.chunkNodes.ConvertAll(n => n.Transform.Position.Z));
        var second = chain.GetFloorGOByIndex(1)!;
        Assert.Equal(1, chain.GetTileIndex(second));
        Assert.Same(plane.GetComponent<MeshHolder>()!.Mesh, second.GetComponent<MeshHolder>()!.Mesh);
        Assert.True(chain.chunkNodeBases[1].leftWall!.isInner);
        Assert.False(chain.chunkNodeBases[1].rightWall!.isInner);

        chain.ChangeChunkTexTo(second, LevelTileTex.FLAVOR2);
        Assert.Equal(0, chain.getChunkIdx(second.GetComponent<MeshHolder>()!.Mesh, out var flavour));
        Assert.Equal(LevelTileTex.FLAVOR2, flavour);
        chain.ChangeChunk(second, 1);
        Assert.Equal(LevelTileChunk.START_RAMP, chain.curChunk);
        Assert.Equal(4f, second.GetComponent<LevelFloor>()!.endYPos);
        chain.ChangeChunkTexTo(second, LevelTileTex.FLAVOR3);
        Assert.Contains("There isn't flavor FLAVOR3 for chunk 1", Warnings);

        // The ramp rises 4 by its end, so the floor after it stands 4 higher.
        chain.ConnectFloors();
        Assert.Equal(4f, chain.chunkNodeBases[2].floor!.Transform.Position.Y, 3);

        chain.Clear();
        Assert.Empty(chain.chunkNodes);
        Assert.Equal(0, chain.Transform.ChildCount);
        Assert.Equal(LevelTileChunk.PLANE, chain.curChunk);
    }

    [Fact]
    public void The_editor_reads_a_floor_s_tile_makes_gaps_places_the_end_and_merges_side_walls()
    {
        var plane = Tile("Plane", 0f, 0f);
        var planeDark = Tile("Plane dark", 0f, 0f);
        var ramp = Tile("Ramp", 0f, 4f);
        SceneObject[][] table = [[plane, planeDark], [ramp]];
        var chain = new SceneObject("Track").Add<ChunkChain>(c =>
        {
            c.chunks = table;
            c.tallWallRight = Wall();
        });
        LevelBuilderUtil.outerSideWall = Wall();
        chain.AddMany(2, leftIsInner: true, rightIsInner: true);
        var second = chain.GetFloorGOByIndex(1)!;
        chain.ChangeChunkTexTo(second, LevelTileTex.FLAVOR2);

        LevelBuilderUtil.chunks = [];
        Assert.Equal(LevelTileTex.FLAVOR2, LevelBuilderUtil.GetTexFlavorId(table, second));
        Assert.Same(table, LevelBuilderUtil.chunks);
        Assert.Equal(0, LevelBuilderUtil.GetChunkId(table, second));
        Assert.Equal(-1, LevelBuilderUtil.GetChunkId(table, new SceneObject("Bare")));

        var gap = new Material(Shader.Find(Shader.GuiAlphaName), "Gap");
        if (second.GetComponent<MeshRenderer>() == null)
            second.Add<MeshRenderer>();
        LevelBuilderUtil.SetInvisible(second, gap);
        Assert.False(second.GetComponent<LevelFloor>()!.visible);
        Assert.Same(gap, second.GetComponent<MeshRenderer>()!.SharedMaterial);

        foreach (var chunk in chain.chunkNodeBases)
            chunk.frontWall ??= new SceneObject("Step", chunk.Object).Add<LevelFrontalWall>();
        LevelBuilderUtil.ModifyFrontWallsToClimbeable(chain.chunkNodeBases, true);
        Assert.All(chain.chunkNodeBases, c => Assert.True(c.frontWall!.climb));

        var end = new SceneObject("End");
        end.Add<LevelEnd>(e => e.translationOffset = new Vector3(1f, 2f, 8f));
        chain.ender = end;
        LevelBuilderUtil.RelocateEnder(chain);
        Assert.Same(chain.Transform, end.Transform.Parent);
        Assert.Equal(new Vector3(1f, second.Transform.Position.Y + 2f, 16f + 8f), end.Transform.Position);

        // Two side walls, one mesh.
        var floor = chain.chunkNodeBases[0].floor!;
        var left = new SceneObject("leftWall", floor.Object);
        var box = Wembo.Content.Kit.BoxShape.Box(new Wembo.Content.Kit.MeshBuilder("Wall"), Vector3.One).Build();
        left.Add<MeshHolder>(h => h.Mesh = box);
        var right = new SceneObject("rightWall", floor.Object);
        right.Transform.LocalPosition = new Vector3(0f, 16f, 0f);
        right.Add<MeshHolder>(h => h.Mesh = box);
        floor.combineWalls();
        Assert.Equal(2 * box.Vertices.Length, left.GetComponent<MeshHolder>()!.Mesh!.Vertices.Length);
        Assert.False(left.ActiveSelf || right.ActiveSelf);
    }

    [Fact]
    public void A_prop_snaps_onto_the_floor_below_and_in_play_switches_its_snapping_off()
    {
        var floor = new SceneObject("Floor") { Layer = Wembo.Game.PlayerData.Layer.FloorNum };
        floor.Transform.Position = new Vector3(0f, 2f, 10f);
        floor.Add<BoxCollider>(b => b.Size = new Vector3(16f, 1f, 16f));
        var prop = new SceneObject("Crate");
        prop.Transform.Position = new Vector3(1f, 20f, 10f);
        var stick = prop.Add<StickToLevelBounds>(s => s.offsetY = 0.25f);
        stick.Snap();
        Assert.Equal(2.75f, prop.Transform.Position.Y, 3);
        Runtime.Tick();
        Assert.False(stick.IsEnabled);
    }
}
