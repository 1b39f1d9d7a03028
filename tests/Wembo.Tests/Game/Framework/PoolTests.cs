/*
 * Checks the lending rules of Pool: copies are handed out until none are left, come back through
 * Recycle and are moved under the pool on a later tick. Each test gets a fresh runtime with a pool
 * of three copies and an emitter object that stands in as a borrower by becoming the copies'
 * parent. Parenting matters, since destroying an object takes its children with it.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class PoolTests : IDisposable
{
    private const string TemplatePath = "Tests/PoolQuad";

    private readonly Pool pool;
    private readonly SceneObject emitter;

    public PoolTests()
    {
        Runtime.Start(seed: 7);
        Templates.Register(TemplatePath, static () => new SceneObject("Quad"));
        emitter = new SceneObject("Emitter");
        pool = new SceneObject("BillboardPool").Add<Pool>(p =>
        {
            p.Template = Templates.Get(TemplatePath);
            p.Count = 3;
        });
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void A_pool_lends_each_copy_once_until_it_comes_back_and_a_second_return_does_nothing()
    {
        var lent = new[] { pool.Create(), pool.Create(), pool.Create() };
        Assert.All(lent, copy => Assert.True(copy!.Object.ActiveSelf));
        Assert.Equal(3, new HashSet<PooledObject>(lent!).Count);
        // An exhausted pool returns null instead of growing, so borrowers have to handle null.
        Assert.Null(pool.Create());
        Assert.True(pool.IsEmpty());

        lent[1]!.Recycle();
        // If the second return were counted, the copy would be free twice and the last Create
        // below would hand it out again instead of returning null.
        lent[1]!.Recycle();
        Assert.False(lent[1]!.Object.ActiveSelf);

        Assert.Same(lent[1], pool.Create(new Vector3(4f, 5f, 6f)));
        Assert.Equal(new Vector3(4f, 5f, 6f), lent[1]!.Transform.Position);
        Assert.Null(pool.Create());
    }

    [Fact]
    public void Every_copy_returned_in_a_frame_goes_back_under_the_pool_but_not_one_lent_out_again()
    {
        var lent = new PooledObject[3];
        for (var i = 0; i < lent.Length; i++)
        {
            lent[i] = pool.Create()!;
            lent[i].Transform.SetParent(emitter.Transform);
        }

        foreach (var copy in lent)
            copy.Recycle();
        // Taken back before the tick that moves returned copies, so the pending move has to skip
        // this one.
        var again = pool.Create()!;
        again.Transform.SetParent(emitter.Transform);
        // Recycle leaves the parent alone; the move under the pool waits for the tick.
        Assert.All(lent, copy => Assert.Same(emitter.Transform, copy.Transform.Parent));

        Runtime.Tick();

        foreach (var copy in lent)
        {
            var expected = copy == again ? emitter.Transform : pool.Transform;
            Assert.Same(expected, copy.Transform.Parent);
        }

        // Destroying the borrower takes down the one copy still under it. The two that moved under
        // the pool survive, hence the count of 2.
        SceneObject.Destroy(emitter);
        Runtime.Tick();
        Assert.Equal(2, CountLive(lent));
    }

    [Fact]
    public void A_copy_returned_after_its_pool_is_gone_is_switched_off_where_it_is()
    {
        var copy = pool.Create()!;
        copy.Transform.SetParent(emitter.Transform);
        // The copy outlives its pool because it hangs under the emitter. With no pool to return
        // to, Recycle only switches it off and keeps its parent.
        SceneObject.Destroy(pool.Object);
        Runtime.Tick();

        copy.Recycle();
        Assert.False(copy.Object.ActiveSelf);
        Assert.Same(emitter.Transform, copy.Transform.Parent);
    }

    /// <summary>
    /// Adding the manager also sets PoolManager.Instance. An unknown name throws rather than giving
    /// null, so a misspelt pool name shows up at the lookup.
    /// </summary>
    [Fact]
    public void The_manager_finds_pools_by_object_name_and_an_unlisted_name_throws()
    {
        var manager = new SceneObject("Pools").Add<PoolManager>(m => m.Pool = [pool]);

        Assert.Same(manager, PoolManager.Instance);
        Assert.Same(pool, PoolManager.Instance!.GetPool("BillboardPool"));
        Assert.Throws<KeyNotFoundException>(() => manager.GetPool("BloodSplatPool"));
    }

    private static int CountLive(PooledObject[] copies)
    {
        var live = 0;
        foreach (var copy in copies)
        {
            if (copy.IsLive())
                live++;
        }

        return live;
    }
}
