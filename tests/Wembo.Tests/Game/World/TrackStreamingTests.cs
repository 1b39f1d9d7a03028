using System.Globalization;
using Wembo.Game.PlayerData;
using Wembo.Game.World;

namespace Wembo.Tests.Game.World;

[Collection("Runtime")]
public sealed class TrackStreamingTests() : FreshRun(3)
{
    [Fact]
    public void The_window_follows_the_hero_and_each_new_chunk_fades_in_until_the_next_one_comes()
    {
        var track = new TrackFixture(30, withEnder: true);
        track.HeroAt(0f);
        for (var i = 0; i < 30; i++)
            Assert.Equal(i < 16, track.On(i));
        Assert.False(track.Ender!.ActiveSelf);

        // 64 behind the hero chunks go off; the one coming on fades in on the fade copy of the level material.
        track.HeroAt(81f);
        Assert.False(track.On(0));
        Assert.False(track.On(1));
        Assert.True(track.On(16));
        var look = track.Chain.chunkNodeBases[16].GetComponent<MeshRenderer>()!;
        Assert.Equal(Shader.FadeName, look.SharedMaterial!.Shader.Name);
        Assert.Same(track.Material, track.Chain.chunkNodeBases[15].GetComponent<MeshRenderer>()!.SharedMaterial);
        Assert.InRange(look.SharedMaterial.GetFloat("_Alpha"), 0f, 0.15f);
        track.HeroAt(95f);
        Assert.InRange(look.SharedMaterial.GetFloat("_Alpha"), 0.8f, 1f);

        // The merged chunk is one mesh on its root, on the merged layer; the floor keeps its collider only.
        var root = track.Chain.chunkNodeBases[3];
        Assert.Equal(Layer.FloorBaseNum, root.Object.Layer);
        Assert.Null(root.floor!.GetComponent<MeshRenderer>());

        track.HeroAt(16f * 29f - 100f);
        Assert.True(track.Ender.ActiveSelf);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Chunks_appended_behind_the_window_s_edge_still_come_on()
    {
        // A builder that adds short units late: by the time they exist, the window's edge has passed their place.
        var track = new TrackFixture(4);
        track.HeroAt(0f);
        for (var i = 4; i < 24; i++)
        {
            var late = track.Chunk(i, active: false);
            track.Chain.chunkNodes.Add(late.Object);
            track.Chain.chunkNodeBases.Add(late);
            late.trackIndex = i;
        }

        track.HeroAt(100f);
        for (var i = 0; i < 24; i++)
        {
            var z = 16f * i;
            Assert.Equal(z >= 100f - 64f && z <= 100f - 64f + 16f * 15f, track.On(i));
        }
    }

    [Fact]
    public void Destroying_passed_chunks_leaves_the_rest_where_they_stand()
    {
        var track = new TrackFixture(24, destroyPrevious: true);
        track.HeroAt(0f);
        track.HeroAt(120f);
        Assert.Equal(20, track.Chain.chunkNodeBases.Count);
        foreach (var chunk in track.Chain.chunkNodeBases)
            Assert.Equal(16f * int.Parse(chunk.Name[5..], CultureInfo.InvariantCulture), chunk.Transform.Position.Z);
    }

    [Fact]
    public void An_object_on_a_boundary_is_listed_by_both_chunks_but_drawn_once()
    {
        var track = new TrackFixture(3);
        var banner = new SceneObject("banner") { Tag = Tag.TAG_DECORATION };
        banner.Transform.Position = new Vector3(0f, 2f, 8f);
        banner.Add<MeshHolder>(h => h.Mesh = TrackFixture.Quad());
        banner.Add<MeshRenderer>(r => r.SharedMaterial = track.Material);
        track.HeroAt(0f);

        var first = track.Chain.chunkNodeBases[0];
        var second = track.Chain.chunkNodeBases[1];
        Assert.Contains(banner, first.decorations!);
        Assert.Contains(banner, second.decorations!);
        Assert.Same(second.Object, banner.Parent);
        Assert.Equal(2, first.GetComponent<MeshHolder>()!.Mesh!.TriangleCount);
        Assert.Equal(4, second.GetComponent<MeshHolder>()!.Mesh!.TriangleCount);
    }

    [Fact]
    public void A_respawn_brings_back_a_full_window_from_just_behind_the_hero_on_solid_material()
    {
        var track = new TrackFixture(40);
        track.HeroAt(0f);
        track.HeroAt(300f);
        track.Hero.Transform.Position = new Vector3(0f, 0f, 100f);
        ChunkRelocator.ModifyChunkVisibility();
        for (var i = 0; i < 40; i++)
            Assert.Equal(16f * i >= 100f - 32f && i < 5 + 16, track.On(i));
        Assert.Same(track.Material, track.Chain.chunkNodeBases[20].GetComponent<MeshRenderer>()!.SharedMaterial);
    }

    [Fact]
    public void The_goal_stops_the_window_where_it_is()
    {
        var track = new TrackFixture(30);
        track.HeroAt(0f);
        Wembo.Game.Framework.GameEventDispatcher.Dispatch(null, new Wembo.Game.Framework.PlayerReachGoal());
        Wembo.Game.Framework.GameEventDispatcher.ClearSceneListeners();
        track.HeroAt(200f);
        Assert.True(track.On(0));
        Assert.False(track.On(20));
    }
}
