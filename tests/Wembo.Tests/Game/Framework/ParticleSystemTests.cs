/*
 * Runs emitters against a small pool of quads to check who holds a quad when it is recycled, and
 * when a one-shot burst may fire again. Each test starts a fresh runtime, makes its pool, then its
 * emitters, and advances time with Runtime.Tick. The pool has to come first, because the first
 * MakeEmitter call creates the PoolManager from the pools that exist at that moment.
 */
using Wembo.Game.Framework;

namespace Wembo.Tests.Game.Framework;

[Collection("Runtime")]
public sealed class ParticleSystemTests : IDisposable
{
    private const string QuadPath = "Tests/ParticleQuad";

    public ParticleSystemTests()
    {
        Runtime.Start(seed: 17);
        Templates.Register(QuadPath, static () =>
        {
            var quad = new SceneObject("Quad");
            quad.Add<MeshHolder>();
            quad.Add<MeshRenderer>(r => r.SharedMaterial = new Material(Shader.Find(Shader.ParticlesName)));
            return quad;
        });
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Add<Camera>();
        camera.Transform.Position = new Vector3(0f, 2f, -10f);
    }

    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void Recycling_everything_returns_only_the_quads_still_held_not_one_since_lent_to_another_emitter()
    {
        var pool = MakePool(count: 1);
        var first = MakeEmitter("First", e =>
        {
            e.OneShot = true;
            e.MaxParticlesCount = 1;
            e.LifeTime = 0.1f;
        });
        // The second emitter starts with Emit off so that it cannot take the only quad before the
        // first one has used it.
        var second = MakeEmitter("Second", e =>
        {
            e.OneShot = true;
            e.MaxParticlesCount = 1;
            e.Emit = false;
            e.LifeTime = 5f;
        });
        Runtime.Tick();
        Assert.Equal(1, first.AliveCount);
        for (var i = 0; i < 10; i++)
            Runtime.Tick();
        Assert.Equal(0, first.AliveCount);

        // The one quad, back from the first emitter, is lent to the second.
        second.Emit = true;
        Runtime.Tick();
        Assert.Equal(1, second.AliveCount);
        // The first emitter's particle has died and its old quad now belongs to the second, so
        // this call must leave that quad alone.
        first.recycleAllParticles(true);

        Assert.Equal(1, second.AliveCount);
        Assert.True(pool.IsEmpty(), "the second emitter's quad stays out");
        var quad = Assert.Single(pool.poolObjects!);
        Assert.True(quad!.Object.ActiveSelf);
        Assert.False(quad.recycled);

        second.recycleAllParticles(true);
        Assert.Equal(0, second.AliveCount);
        Assert.False(quad.Object.ActiveSelf);
        // No tick runs in between, so the quad has to be back under the pool by the time
        // recycleAllParticles returns.
        Assert.Same(pool.Transform, quad.Transform.Parent);
    }

    [Fact]
    public void A_burst_takes_what_the_pool_has_left_and_the_next_waits_for_it_to_die_and_for_emit()
    {
        MakePool(count: 4);
        var burst = MakeEmitter("Burst", e =>
        {
            e.OneShot = true;
            e.LifeTime = 0.25f;
            e.Colors = [new Color(1f, 1f, 1f, 1f), new Color(1f, 0f, 0f, 0f)];
        });

        Runtime.Tick();
        Assert.Equal(4, burst.AliveCount);
        Assert.False(burst.Emit);

        // Asking again while the four quads are out must not add particles. The 20 ticks have to
        // outlast the first burst's 0.25 seconds but not the second's, so the four alive
        // afterwards belong to the second burst, and Emit being off again shows that it fired.
        burst.Emit = true;
        Runtime.Tick();
        Assert.Equal(4, burst.AliveCount);
        for (var i = 0; i < 20; i++)
            Runtime.Tick();
        Assert.Equal(4, burst.AliveCount);
        Assert.False(burst.Emit);

        burst.Object.SetActive(false);
        Assert.Equal(0, burst.AliveCount);
    }

    /// <summary>
    /// The object's name matters: PoolManager.GetPool looks pools up by it.
    /// </summary>
    private static Pool MakePool(int count) =>
        new SceneObject("BillboardPool").Add<Pool>(p =>
        {
            p.Template = Templates.Get(QuadPath);
            p.Count = count;
        });

    /// <summary>
    /// Adds an emitter, creating the manager if none exists yet. A pool made after that is not in
    /// the manager's list. The setup runs after the material is assigned, so a test may replace it.
    /// </summary>
    private static ParticleSystem MakeEmitter(string name, Action<ParticleSystem> setup)
    {
        if (PoolManager.Instance == null)
        {
            var pools = new List<Pool>();
            SceneObject.FindObjectsOfType(pools);
            new SceneObject("Pools").Add<PoolManager>(m => m.Pool = [.. pools]);
        }

        return new SceneObject(name).Add<ParticleSystem>(e =>
        {
            e.ImageMaterial = new Material(Shader.Find(Shader.ParticlesName));
            setup(e);
        });
    }
}
