using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Content.Levels;

/// <summary>
/// The tutorial's track in the castle: two start chunks with the first door, where the dialogs begin, then one
/// section a phase (steering, dodging columns, jumping pits, the ramps), each with a corridor and a door, and the
/// end. Every section is level and free of pits.
/// </summary>
public static class TutorialTrack
{
    public const string Scene = VantorelLoadLevel.TutorialScene;

    private const string Sections = "Levels/Tutorial/";
    private const string LowCrate = "Traps/LowCrate";
    private const string ColumnWall = "Traps/ColumnWall";

    public static void RegisterSections()
    {
        var look = CastleLook.Shared;
        TrackBuilder.Unit(look, Sections + "steering", t => t
            .Objectives(LevelTutorialObjectiveType.STEERING, 3)
            .Lane(-4f).Run(chunks: 2).Checker(-4f).Coins(Line.Centre, gold: true)
            .Lane(4f).Run(chunks: 2).Checker(4f).Coins(Line.Centre, gold: true)
            .Lane(-4f).Run(chunks: 2).Checker(-4f).Coins(Line.Centre, gold: true)
            .Lane(0f).Run().FinishLine());
        TrackBuilder.Unit(look, Sections + "columns", t => t
            .Objectives(LevelTutorialObjectiveType.COLUMNS, 2)
            .Lane(-4f).Run().Trap(ColumnWall, x: 3f).Checker(-4f)
            .Lane(4f).Run().Trap(ColumnWall, x: -3f).Checker(4f)
            .Lane(0f).Run().FinishLine());
        TrackBuilder.Unit(look, Sections + "obstaclesToJump", t => t
            .Objectives(LevelTutorialObjectiveType.JUMPING, 3)
            .Run().Hurdle(LowCrate).Checker(0f, above: 1.5f).Coins(Line.Arc)
            .Run().Hurdle(LowCrate).Checker(0f, above: 1.5f).Coins(Line.Arc)
            .Run().Hurdle(LowCrate).Checker(0f, above: 1.5f).Coins(Line.Arc)
            .Run().FinishLine());
        TrackBuilder.Unit(look, Sections + "accelerators", t => t
            .Objectives(LevelTutorialObjectiveType.ACCELERATORS, 2)
            .Run().SpeedPad().Checker(0f).Run().SpeedPad().Checker(0f).Coins(Line.Centre)
            .Run().FinishLine());
        TrackBuilder.Unit(look, Sections + "corridorWithDoor", t => t.Run().Door(pause: true));
        TrackBuilder.Unit(look, Sections + "corridor", t => t.Run(chunks: 3));
        TrackBuilder.Unit(look, Sections + "ender", t => t.Run().TutorialEnd());
    }

    public static void Build()
    {
        var track = TrackBuilder.Tutorial(CastleLook.Shared, assets =>
        {
            assets.steering = Templates.Get(Sections + "steering");
            assets.columns = Templates.Get(Sections + "columns");
            assets.obstaclesToJump = Templates.Get(Sections + "obstaclesToJump");
            assets.accelerators = Templates.Get(Sections + "accelerators");
            assets.corridorWithDoor = Templates.Get(Sections + "corridorWithDoor");
            assets.corridor = Templates.Get(Sections + "corridor");
            assets.ender = Templates.Get(Sections + "ender");
        });
        // The two start chunks hold the first door, which waits for the first dialogs.
        track.TutorialStart();
    }
}
