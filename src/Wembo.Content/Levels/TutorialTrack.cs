using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.Framework;
using Wembo.Game.World;

namespace Wembo.Content.Levels;

/// <summary>
/// The tutorial's track in the castle: two start chunks with the first door, where the dialogs begin, then one
/// section a phase (steering, dodging columns, jumping pits, the ramps), each with a corridor and a door, and the
/// end. Every section is level and free of pits, and every objective is hard to miss for a player who does what
/// the lesson says.
/// </summary>
public static class TutorialTrack
{
    public const string Scene = VantorelLoadLevel.TutorialScene;

    private const string Sections = "Levels/Tutorial/";
    private const string LowCrate = "Traps/LowCrate";
    private const string ColumnWall = "Traps/ColumnWall";

    /// <summary>The track from wall to wall, in units: an objective this wide cannot be gone round.</summary>
    private const float TrackWidth = 16f;

    /// <summary>How far behind a column's centre the line that counts him past it lies, in units.</summary>
    private const float PastColumn = 4f;

    /// <summary>A speed pad's size, in units: its objective is the pad itself.</summary>
    private const float PadWidth = 4f, PadLength = 6f;

    /// <summary>Where the crates beside the middle one stand, in units across: a crate is 3 wide, so five close the
    /// track.</summary>
    private static readonly float[] CrateRow = [-6f, -3f, 3f, 6f];

    public static void RegisterSections()
    {
        var look = CastleLook.Shared;
        // Three rows of gold skullies, left, right and left: running through any part of a row passes it.
        TrackBuilder.Unit(look, Sections + "steering", t => t
            .Objectives(LevelTutorialObjectiveType.STEERING, 3)
            .Lane(-4f).Run(chunks: 2).Coins(Line.Centre, gold: true).RowChecker()
            .Lane(4f).Run(chunks: 2).Coins(Line.Centre, gold: true).RowChecker()
            .Lane(-4f).Run(chunks: 2).Coins(Line.Centre, gold: true).RowChecker()
            .Lane(0f).Run().FinishLine());
        // Three columns, the first dead ahead of the door, with room to steer between them. Behind each, a line
        // across the track counts him past it; a bump leaves him blinking over that line, which then counts nothing.
        TrackBuilder.Unit(look, Sections + "columns", t => t
            .Objectives(LevelTutorialObjectiveType.COLUMNS, 3)
            .Lane(-4f).Run().Run().Trap(ColumnWall, x: 0f).Checker(0f, width: TrackWidth, z: PastColumn)
            .Lane(1f).Run().Run().Trap(ColumnWall, x: -3f).Checker(0f, width: TrackWidth, z: PastColumn)
            .Lane(-1f).Run().Run().Trap(ColumnWall, x: 3f).Checker(0f, width: TrackWidth, z: PastColumn)
            .Lane(0f).Run().FinishLine());
        // Three rows of crates wall to wall, so that the only way on is over.
        TrackBuilder.Unit(look, Sections + "obstaclesToJump", t =>
        {
            t.Objectives(LevelTutorialObjectiveType.JUMPING, 3);
            for (var i = 0; i < 3; i++)
            {
                t.Run().Hurdle(LowCrate);
                foreach (var x in CrateRow)
                    t.Trap(LowCrate, x: x);
                t.Checker(0f, above: 1.5f, width: TrackWidth).Coins(Line.Arc);
            }

            t.Run().FinishLine();
        });
        TrackBuilder.Unit(look, Sections + "accelerators", t => t
            .Objectives(LevelTutorialObjectiveType.ACCELERATORS, 2)
            .Run().SpeedPad().Checker(0f, width: PadWidth, length: PadLength)
            .Run().SpeedPad().Checker(0f, width: PadWidth, length: PadLength).Coins(Line.Centre)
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
