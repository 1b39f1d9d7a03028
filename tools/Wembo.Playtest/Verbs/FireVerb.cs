using System.Text.Json.Nodes;
using Wembo.Content;
using Wembo.Content.Traps;
using Wembo.Game.Hero;
using Wembo.Game.PlayerData;
using Wembo.Game.World.Traps;
using Wembo.Playtest.Scenes.HeroTrack;

namespace Wembo.Playtest.Verbs;

/// <summary>
/// Wembo runs on the flat proving track into each fire trap in turn: the flame wall, the fire blower on its wall
/// bracket and the dragon head's breath. With --shots it pictures each as he comes up to it, burns and falls,
/// so that the flames, their light and the burning body can be judged. It reports whether each one burnt him, how
/// bright its light stood and the most particles alive at once, and fails if a trap never burnt him.
/// </summary>
public sealed class FireVerb : Verb
{
    /// <summary>Each trap and where it is set down from him: across, up and ahead, in units.</summary>
    private static readonly (string Template, Vector3 At)[] Traps =
    [
        (FireTemplates.FlameWall, new Vector3(0f, 0f, 30f)),
        (FireTemplates.FireBlower, new Vector3(-4f, 1f, 30f)),
        (FireTemplates.DragonHead, new Vector3(-6f, 1.2f, 14f)),
    ];

    private const int RunUp = 90;
    private const int Watch = 150;
    private const int FrameEvery = 15;

    public override string Name => "fire";

    public override string Usage => "fire [--shots DIR]   Wembo runs into the flame wall, the fire blower and the dragon head";

    public override bool Run(PlaytestOptions options, Report report, string dataDir)
    {
        WemboContent.Register();
        HeroTrackScene.Register();
        HeroBootScene.Register();
        using var run = GameRun.Open(options, HeroBootScene.Name, dataDir);
        run.Tick(RunUp);
        ConfigParams.useGore = true;
        var results = new JsonArray();
        var shots = new JsonArray();
        var ok = true;
        foreach (var (template, at) in Traps)
        {
            var machine = CharHelper.GetCharStateMachine()!;
            var hero = machine.Transform;
            var original = Templates.Get(template)!;
            var trap = SceneObject.Instantiate(original, hero.Position + at + original.Transform.Position, original.Transform.Rotation);
            // The proving track has no sound tables for the traps' own voices to be dressed from: they stay quiet.
            foreach (var voice in trap.GetComponentsInChildren<Game.Framework.SMAudioSource>(includeInactive: true))
                voice.IsEnabled = false;
            var light = trap.GetComponentInChildren<FlameLight>();
            var burnt = false;
            var mostParticles = 0;
            var brightest = 0f;
            var name = "fire-" + trap.Name.Replace(' ', '-').ToLowerInvariant();
            for (var tick = 1; tick <= Watch; tick++)
            {
                run.Tick();
                burnt |= machine.GetCurrentState() == ActionCode.BURNT;
                brightest = MathF.Max(brightest, light?.Level ?? 0f);
                var alive = 0;
                foreach (var emitter in trap.GetComponentsInChildren<Game.Framework.ParticleSystem>())
                    alive += emitter.AliveCount;
                mostParticles = Math.Max(mostParticles, alive);
                if (tick % FrameEvery == 0 && run.Shot($"{name}-{tick / FrameEvery:00}") is { } frame)
                    shots.Add(frame);
            }

            ok &= burnt;
            results.Add(new JsonObject
            {
                ["trap"] = template,
                ["burnt"] = burnt,
                ["light"] = light != null,
                ["brightest"] = MathF.Round(brightest, 2),
                ["mostParticles"] = mostParticles,
            });
            SceneObject.Destroy(trap);
            machine.ResetChar();
            run.Tick(60);
        }

        report.Set("traps", results);
        report.Set("shots", shots);
        return ok;
    }
}
