/*
 * Builds devices out of bare scene objects beside a live hero, steps the runtime with hero.Ticks,
 * then asserts on the device's own fields and positions. xUnit makes a new instance of the class
 * for each test, so the field initializer gives every test its own hero and Dispose releases him.
 * Barrels also share the static Barrel.instances, which is why they are built inside the test that
 * uses them.
 */
using Wembo.Engine.Physics;
using Wembo.Game.World.Traps;
using Wembo.Tests.Game.Hero;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>Faults mended in the track's devices (barrels streamed out and back in still go home at a respawn, the
/// skullies behind boards and a barrel's blast go with their chunk, a cave shaft pulls only the hero) and the
/// barrels' chain reaction.</summary>
[Collection("Runtime")]
public sealed class TrackDeviceFaultTests : IDisposable
{
    private readonly LiveHero hero = new();

    public void Dispose() => hero.Dispose();

    [Fact]
    public void A_barrel_streamed_out_and_back_in_is_put_back_at_the_next_respawn()
    {
        var barrel = new SceneObject("Barrel").Add<Barrel>(b => b.relocateOnPlayerRespawn = true);
        barrel.Transform.Position = new Vector3(3f, 0f, 50f);
        hero.Ticks(2);
        // With no other barrel in the scene, switching this one off must leave the shared
        // instances null. That proves it really left the register before it is switched back on.
        barrel.Object.SetActive(false);
        Assert.Null(Barrel.instances);
        barrel.Object.SetActive(true);
        // Moved only after its return, so the move is undone only if Relocate reaches the barrel
        // again. It must go back to z 50, where it stood for the first two ticks, not stay at z
        // 20.
        barrel.Transform.Position = new Vector3(3f, 0f, 20f);

        Barrel.Relocate();

        Assert.Equal(new Vector3(3f, 0f, 50f), barrel.Transform.Position);
    }

    [Fact]
    public void The_skullies_behind_condemned_boards_go_with_their_chunk()
    {
        // The pickups belong to another part of the game; when they are not made here, a bare stand-in is enough
        // to count them.
        if (!Templates.Has(CondemnedBoards.SilverSkully))
            Templates.Register(CondemnedBoards.SilverSkully, static () => new SceneObject("SilverSkully"));
        var chunk = new SceneObject("Chunk");
        var boards = new SceneObject("Boards", chunk).Add<CondemnedBoards>(b => b.skulliesToThrow = 3);
        boards.Transform.Position = new Vector3(0f, 0f, 32f);
        hero.Ticks(1);
        Assert.Equal(3, boards.skullies.Length);
        // Index 2 is the last of the three skullies. With the boards at z 32, it lies 4 units
        // beyond them and half a unit up.
        Assert.Equal(new Vector3(0f, 0.5f, 36f), boards.skullies[2]!.Transform.Position);

        SceneObject.Destroy(chunk);
        hero.Ticks(1);

        foreach (var skully in boards.skullies)
            Assert.False(skully.IsLive());
    }

    [Fact]
    public void A_barrel_blast_goes_with_its_chunk()
    {
        var blast = new SceneObject("Blast");
        // The blast stays switched off and outside the chunk, so destroying the chunk does not
        // touch it. What must vanish is explosionInstance, which Explode made.
        blast.SetActive(false);
        var chunk = new SceneObject("Chunk");
        var barrel = new SceneObject("Barrel", chunk).Add<Barrel>(b => b.explosion = blast);
        hero.Ticks(1);
        barrel.Explode();
        var made = barrel.explosionInstance;
        Assert.True(made.IsLive());

        SceneObject.Destroy(chunk);
        hero.Ticks(1);

        Assert.False(made.IsLive());
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void A_blast_sets_off_barrels_within_ten_units_a_moment_later(float apart, bool chained)
    {
        var first = new SceneObject("Barrel A").Add<Barrel>();
        var second = new SceneObject("Barrel B").Add<Barrel>();
        second.Transform.Position = new Vector3(apart, 0f, 0f);
        hero.Ticks(1);
        first.Explode();
        hero.Ticks(3);
        // Three ticks after the first blast even a barrel at exactly 10 units is whole. After nine
        // ticks it must have gone off, while one at 10.01 has not.
        Assert.False(second.exploded);
        hero.Ticks(6);
        Assert.Equal(chained, second.exploded);
    }

    [Fact]
    public void A_cave_shaft_pulls_the_hero_but_not_a_crate_that_falls_in()
    {
        var shaft = new SceneObject("Shaft");
        shaft.Transform.Position = new Vector3(30f, 3f, 0f);
        shaft.Add<BoxCollider>(c =>
        {
            c.Size = new Vector3(4f, 4f, 4f);
            c.IsTrigger = true;
        });
        var pull = shaft.Add<VerticalCaveTrigger>();
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(30f, 8f, 0f);
        crate.Add<BoxCollider>(c => c.Size = Vector3.One);
        crate.Add<Rigidbody>();
        hero.Ticks(60);
        // The shaft's box is 4 high around y 3, so its top is at y 5. A crate centre below that is
        // inside the trigger, which makes the next assertion meaningful.
        Assert.True(crate.Transform.Position.Y < 5f, $"the crate fell into the shaft, to {crate.Transform.Position}");
        Assert.False(pull.activateGoCenter);

        // The same shaft is moved onto the hero, so the earlier false is shown to be about the
        // crate and not about a trigger that never fires.
        shaft.Transform.Position = hero.Position + new Vector3(0f, 1f, 0f);
        hero.Ticks(2);
        Assert.True(pull.activateGoCenter);
    }
}
