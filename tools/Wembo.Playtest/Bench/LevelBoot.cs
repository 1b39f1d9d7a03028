using Wembo.Content;
using Wembo.Game.Hero;
using Wembo.Playtest.Scenes.Play;
using Wembo.Playtest.Verbs;

namespace Wembo.Playtest.Bench;

/// <summary>Boots a level as the play verb does (a fresh account, the CharCreator scene, the level beside it) and ticks
/// until its hero stands at the start, timing each tick on the way.</summary>
public static class LevelBoot
{
    /// <summary>Longest a level may take to load, in ticks.</summary>
    private const int MostTicks = 60 * 60;

    /// <summary>Readies the game to boot <paramref name="scene"/>; the run opened next starts on <see cref="PlayBootScene.Name"/>.</summary>
    public static void Prepare(string scene)
    {
        WemboContent.Register();
        PlayBootScene.Register(scene, 1);
    }

    /// <summary>Ticks <paramref name="run"/> until the hero of <paramref name="scene"/> is placed; gives the longest
    /// tick's processor time on the way, or null (with an error logged) if he never was. The first tick builds the
    /// boot scene, which stands for the menu the game would load the level from (the account and its store are made
    /// at start-up there), so the load is timed from the tick after.</summary>
    public static double? UntilStarted(GameRun run, string scene)
    {
        var started = -1;
        var longest = 0.0;
        for (var tick = 0; tick < MostTicks; tick++)
        {
            var begun = ThreadClock.NowMs();
            run.Tick();
            if (tick > 0)
                longest = Math.Max(longest, ThreadClock.NowMs() - begun);
            if (PlayVerb.StartLevel(scene, CharHelper.GetCharStateMachine(), tick, ref started))
                return longest;
        }

        Log.Error($"{scene} never started its hero.");
        return null;
    }
}
