using Wembo.Content;
using Wembo.Content.Traps;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;

namespace Wembo.Tests.Game.World.Traps;

/// <summary>The fire blower's light follows its flame, and a slow machine goes without it.</summary>
[Collection("Runtime")]
public sealed class FireBlowerLightTests : IDisposable
{
    public FireBlowerLightTests()
    {
        Runtime.Start(seed: 5);
        WemboContent.Register();
    }

    public void Dispose()
    {
        Profile.profilePerf = PerformanceScore.GREAT;
        Runtime.Shutdown();
    }

    [Fact]
    public void The_light_swells_with_each_burst_and_sinks_while_the_blower_rests()
    {
        var blower = SceneObject.Instantiate(Templates.Get(FireTemplates.FireBlower)!);
        var trap = blower.GetComponent<FireBlower>()!;
        var light = blower.GetComponentInChildren<FlameLight>()!;
        var lit = new List<float>();
        var dark = new List<float>();
        // Four bursts and rests of 1.5 s each.
        for (var tick = 0; tick < 6 * 60; tick++)
        {
            Runtime.Tick();
            (trap.isActive ? lit : dark).Add(light.Level);
        }

        Assert.NotEmpty(dark);
        Assert.Contains(1f, lit);
        Assert.Contains(0f, dark);
        Assert.True(lit.FindAll(l => l > 0.99f).Count > lit.Count / 2, "the light stood dim through a burst");
        Assert.True(dark.FindAll(l => l < 0.01f).Count > dark.Count / 2, "the light stayed up through a rest");
    }

    [Fact]
    public void A_slow_machine_has_the_flame_without_its_light()
    {
        Profile.profilePerf = PerformanceScore.AVERAGE;
        var blower = SceneObject.Instantiate(Templates.Get(FireTemplates.FireBlower)!);
        Runtime.Tick();
        Runtime.Tick();

        Assert.False(blower.GetComponentInChildren<FlameLight>().IsLive());
        Assert.True(blower.GetComponent<FireBlower>()!.isActive);
        Assert.NotEmpty(blower.GetComponentsInChildren<Wembo.Game.Framework.ParticleSystem>());
    }
}
