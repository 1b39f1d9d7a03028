using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// "The Crusher Halls": iron blocks slam down under their gantries and spiked plates burst from the walls, while
/// the reaper follows at a stroll. Each machine has its clear side; the iron gates lift as he comes.
/// </summary>
public static class CastleLevel5
{
    public const string Scene = "Castle-Level5";

    public static void Build()
    {
        var track = TrackBuilder.Level(CastleLook.Shared).LevelId(4).Reaper();

        // Show it safely: a crusher passed beside its block, then an iron gate.
        track.Run(chunks: 2).Run(chunks: 2).Coins()
             .Past(Crusher, passLane: 5f).Coins()
             .Run().Coins()
             .Past(IronGate, passLane: 0f).Coins()
             .Past(SpikeWall, passLane: -5f).Coins();

        // Test it: blocks and plates one after the other, and a pillar to step round.
        track.Checkpoint()
             .Past(Crusher, passLane: -5f).Coins()
             .Past(SpikeWall, passLane: -5f).Coins()
             .Run().Idol(x: 5f)
             .Past(Pillar, passLane: 5f, trapX: -2f).Coins()
             .Gap(length: 10).Coins(Line.Arc)
             .Past(Crusher, passLane: 5f).Coins();

        // Twist it: a leaning column shoves him off the good side, so he keeps wide of it too.
        track.Checkpoint()
             .Past(LeaningColumn, passLane: 5f).Coins()
             .Past(IronGate, passLane: 0f).Coins()
             .Run().Chest(x: -5f)
             .Past(SpikeWall, passLane: -5f).Coins()
             .Gap(length: 12).Coins(Line.Arc)
             .Past(Crusher, passLane: -5f).Coins();

        // Finish with a flourish: the whole hall of machines, to the gate.
        track.Checkpoint()
             .Past(Crusher, passLane: 5f).Coins()
             .Past(SpikeWall, passLane: -5f).Coins()
             .Past(IronGate, passLane: 0f).Coins(gold: true)
             .End();
    }
}
