using Wembo.Playtest.Scenes;

namespace Wembo.Playtest.Verbs;

/// <summary>Runs the engine's proving scene and reports the world's fingerprint, so two runs can be compared.</summary>
public sealed class ProveVerb : Verb
{
    private const int DefaultTicks = 600;

    public override string Name => "prove";

    public override string Usage => "prove [--seed N] [--ticks N] [--shots DIR]   the engine's proving scene";

    public override bool Run(PlaytestOptions options, Report report)
    {
        Runtime.Start(options.Seed);
        ProvingScene.Register();
        SceneManager.Load(ProvingScene.Name);
        var ticks = options.Ticks ?? DefaultTicks;
        for (var i = 0; i < ticks; i++)
            Runtime.Tick();
        report.Set("ticks", ticks);
        report.Set("stateHash", StateHash.Of());
        Runtime.Shutdown();
        return true;
    }
}
