/*
 * Builds the game's list of level scenes and registers each one with the scene manager in two
 * stages, shell and track. Register first has the endless runs and the tutorial make their
 * reusable pieces, then passes each plan and its build method to Level, which records the pair,
 * marks the intro scene and does the registering. No track is built by the level entries
 * themselves: the build methods are handed over as delegates.
 */
using Wembo.Content.Levels.Castle;
using Wembo.Content.Levels.Caves;
using Wembo.Content.Levels.Challenges;
using Wembo.Content.Levels.Rooftop;

namespace Wembo.Content.Levels;

/// <summary>Registers every level scene: each is its shell, dressed for its kind, and then its track, built in
/// ticks of their own.</summary>
public static class LevelScenes
{
    /// <summary>
    /// Levels exposes this same list and not a copy, so a caller holding it sees it emptied and
    /// refilled when Register runs again.
    /// </summary>
    private static readonly List<(LevelPlan Plan, Action BuildTrack)> levels = [];

    /// <summary>Every level registered, in order, each with what builds its track.</summary>
    public static IReadOnlyList<(LevelPlan Plan, Action BuildTrack)> Levels => levels;

    /// <summary>
    /// The order here is the order of Levels, but a position in it is not a LevelId: the first
    /// caves level sits at index 17, after ten castle levels, the castle's endless run and six
    /// challenges.
    /// </summary>
    public static void Register()
    {
        // Keeps a second call from listing every level twice. Only this list is emptied; the scene
        // registrations below are simply made again.
        levels.Clear();
        // Pieces come before scenes because a survival build finds them by path; in the caves run,
        // a missing one would become a null entry.
        CastleRandom.RegisterUnits();
        CavesRandom.RegisterUnits();
        RooftopRandom.RegisterUnits();
        TutorialTrack.RegisterSections();
        // The one plan here whose Intro is true, being adventure, castle and number 1.
        Level(new LevelPlan(CastleLevel1.Scene, LevelKind.Adventure, Setting.Castle, 1), CastleLevel1.Build);
        Level(new LevelPlan(CastleLevel2.Scene, LevelKind.Adventure, Setting.Castle, 2), CastleLevel2.Build);
        Level(new LevelPlan(CastleLevel3.Scene, LevelKind.Adventure, Setting.Castle, 3), CastleLevel3.Build);
        Level(new LevelPlan(CastleLevel4.Scene, LevelKind.Adventure, Setting.Castle, 4), CastleLevel4.Build);
        Level(new LevelPlan(CastleLevel5.Scene, LevelKind.Adventure, Setting.Castle, 5), CastleLevel5.Build);
        Level(new LevelPlan(CastleLevel6.Scene, LevelKind.Adventure, Setting.Castle, 6), CastleLevel6.Build);
        Level(new LevelPlan(CastleLevel7.Scene, LevelKind.Adventure, Setting.Castle, 7), CastleLevel7.Build);
        Level(new LevelPlan(CastleLevel8.Scene, LevelKind.Adventure, Setting.Castle, 8), CastleLevel8.Build);
        Level(new LevelPlan(CastleLevel9.Scene, LevelKind.Adventure, Setting.Castle, 9), CastleLevel9.Build);
        Level(new LevelPlan(CastleLevel10.Scene, LevelKind.Adventure, Setting.Castle, 10), CastleLevel10.Build);
        // Without a number the plan keeps 0, and any kind but Adventure has LevelId -1, so this
        // run keeps no medal.
        Level(new LevelPlan(CastleRandom.Scene, LevelKind.Survival, Setting.Castle), CastleRandom.Build);
        // The challenges are set in the castle to match their tracks, which all use
        // CastleLook.Shared.
        Level(new LevelPlan(GauntletChallenge.Scene, LevelKind.Challenge, Setting.Castle), GauntletChallenge.Build);
        Level(new LevelPlan(SpikeAlleyChallenge.Scene, LevelKind.Challenge, Setting.Castle), SpikeAlleyChallenge.Build);
        Level(new LevelPlan(LongDropChallenge.Scene, LevelKind.Challenge, Setting.Castle), LongDropChallenge.Build);
        Level(new LevelPlan(FireWalkChallenge.Scene, LevelKind.Challenge, Setting.Castle), FireWalkChallenge.Build);
        Level(new LevelPlan(SawMillChallenge.Scene, LevelKind.Challenge, Setting.Castle), SawMillChallenge.Build);
        Level(new LevelPlan(ReaperRaceChallenge.Scene, LevelKind.Challenge, Setting.Castle), ReaperRaceChallenge.Build);
        // For the caves, the number is given twice: here for the shell's plan, and in
        // CavesTrack.Level for the track's LevelId. The two must agree, as must the scene name;
        // level 8 passes 8 in both places and is named Caves-Level8.
        Level(new LevelPlan(CavesLevel1.Scene, LevelKind.Adventure, Setting.Caves, 1), CavesLevel1.Build);
        Level(new LevelPlan(CavesLevel2.Scene, LevelKind.Adventure, Setting.Caves, 2), CavesLevel2.Build);
        Level(new LevelPlan(CavesLevel3.Scene, LevelKind.Adventure, Setting.Caves, 3), CavesLevel3.Build);
        Level(new LevelPlan(CavesLevel4.Scene, LevelKind.Adventure, Setting.Caves, 4), CavesLevel4.Build);
        Level(new LevelPlan(CavesLevel5.Scene, LevelKind.Adventure, Setting.Caves, 5), CavesLevel5.Build);
        Level(new LevelPlan(CavesLevel6.Scene, LevelKind.Adventure, Setting.Caves, 6), CavesLevel6.Build);
        Level(new LevelPlan(CavesLevel7.Scene, LevelKind.Adventure, Setting.Caves, 7), CavesLevel7.Build);
        Level(new LevelPlan(CavesLevel8.Scene, LevelKind.Adventure, Setting.Caves, 8), CavesLevel8.Build);
        Level(new LevelPlan(CavesLevel9.Scene, LevelKind.Adventure, Setting.Caves, 9), CavesLevel9.Build);
        Level(new LevelPlan(CavesLevel10.Scene, LevelKind.Adventure, Setting.Caves, 10), CavesLevel10.Build);
        Level(new LevelPlan(CavesRandom.Scene, LevelKind.Survival, Setting.Caves), CavesRandom.Build);
        Level(new LevelPlan(RooftopLevel1.Scene, LevelKind.Adventure, Setting.Rooftop, 1), RooftopLevel1.Build);
        Level(new LevelPlan(RooftopLevel2.Scene, LevelKind.Adventure, Setting.Rooftop, 2), RooftopLevel2.Build);
        Level(new LevelPlan(RooftopLevel3.Scene, LevelKind.Adventure, Setting.Rooftop, 3), RooftopLevel3.Build);
        Level(new LevelPlan(RooftopLevel4.Scene, LevelKind.Adventure, Setting.Rooftop, 4), RooftopLevel4.Build);
        Level(new LevelPlan(RooftopLevel5.Scene, LevelKind.Adventure, Setting.Rooftop, 5), RooftopLevel5.Build);
        Level(new LevelPlan(RooftopLevel6.Scene, LevelKind.Adventure, Setting.Rooftop, 6), RooftopLevel6.Build);
        Level(new LevelPlan(RooftopLevel7.Scene, LevelKind.Adventure, Setting.Rooftop, 7), RooftopLevel7.Build);
        Level(new LevelPlan(RooftopLevel8.Scene, LevelKind.Adventure, Setting.Rooftop, 8), RooftopLevel8.Build);
        Level(new LevelPlan(RooftopLevel9.Scene, LevelKind.Adventure, Setting.Rooftop, 9), RooftopLevel9.Build);
        Level(new LevelPlan(RooftopLevel10.Scene, LevelKind.Adventure, Setting.Rooftop, 10), RooftopLevel10.Build);
        Level(new LevelPlan(RooftopRandom.Scene, LevelKind.Survival, Setting.Rooftop), RooftopRandom.Build);
        // Number stays 0, so the tutorial does not count as the castle's first level and gets no
        // intro.
        Level(new LevelPlan(TutorialTrack.Scene, LevelKind.Tutorial, Setting.Castle), TutorialTrack.Build);
    }

    /// <summary>
    /// Inside this class the bare name Levels means the property above, so the world's Levels type
    /// is written with its full namespace.
    /// </summary>
    private static void Level(LevelPlan plan, Action buildTrack)
    {
        // The list keeps the same delegate that is registered as the second stage, so a reader of
        // Levels can reach a track's builder without going through the scene manager.
        levels.Add((plan, buildTrack));
        if (plan.Intro)
            Wembo.Game.World.Levels.OpensWithIntro(plan.Scene);
        // The shell and the track are each a good part of a level's making, so each has a tick of its own.
        SceneManager.RegisterStaged(plan.Scene, () => LevelShell.Dress(plan), buildTrack);
    }
}
