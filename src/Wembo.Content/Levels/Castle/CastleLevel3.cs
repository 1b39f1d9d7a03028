using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "The Rolling Barrels": tripwires in the cellars send powder barrels rolling down the hall at him. They roll
/// straight, so the lane along the wall stays clear; between the runs, crates to hop, pots to kick and a suit of
/// armour to step round.
/// </summary>
public static class CastleLevel3
{
    public const string Scene = "Castle-Level3";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(2);

        // Show it safely: one tripwire, and the barrels roll by on the far side.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Hurdle(LowCrate).Coins(Line.Arc)
             .Run().Coins()
             .Past(Barrels, passLane: TrackBuilder.WallLane, reach: 3).Coins()
             .Run(chunks: 2).Coins();

        // Test it: barrels on the left, then the right, with crates between.
        track.Checkpoint()
             .Past(Barrels, passLane: -TrackBuilder.WallLane, reach: 3).Coins()
             .Hurdle(LowCrate).Coins(Line.Arc)
             .Run().Trap(Pot, x: 0f).Coins()
             .Run().GiftSpot(x: 5f)
             .Past(Armour, passLane: 5f).Coins()
             .Gap(length: 10).Coins(Line.Arc)
             .Run(chunks: 2).Coins();

        // Twist it: the barrels come just after the pits.
        track.Checkpoint()
             .Gap(length: 10).Coins(Line.Arc)
             .Past(Barrels, passLane: TrackBuilder.WallLane, reach: 3).Coins()
             .Hurdle(LowCrate).Coins(Line.Arc)
             .Run().Idol(x: -5f)
             .Gap(length: 10).Coins(Line.Arc)
             .Past(Barrels, passLane: -TrackBuilder.WallLane, reach: 3).Coins()
             .Run(chunks: 2).Coins();

        // Finish with a flourish: crates, a last run of barrels and the armour at the gate.
        track.Checkpoint()
             .Hurdle(LowCrate).Coins(Line.Arc)
             .Run().Hurdle(LowCrate).Coins(Line.Arc)
             .Run().Chest(x: 5f)
             .Past(Barrels, passLane: TrackBuilder.WallLane, reach: 3).Coins()
             .Past(Armour, passLane: -5f).Coins(gold: true)
             .End();
    }
}
