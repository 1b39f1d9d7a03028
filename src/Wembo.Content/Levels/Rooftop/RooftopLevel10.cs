using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;
using Wembo.Content.Traps;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// "The Bell Tower": the last run over the town, with the reaper behind him, and every trick the roofs have taught.
/// Alleys, pots and stacks first, then springs, catapults and boards, then the wings through a gate and a ring, and
/// it ends with the widest alley of the chapter and the bell tower's open door.
/// </summary>
public static class RooftopLevel10
{
    public const string Scene = "Rooftop-Level10";

    private const string Stack = RooftopTraps.ChimneyStack;
    private const string Pot = "Traps/KickPot";
    private const string Crate = "Traps/LowCrate";

    public static void Build()
    {
        var track = TrackBuilder.Level(RooftopLook.Shared).LevelId(29).Reaper();

        // The roofs as they began: alleys, clutter and stacks, closer than ever.
        track.Run(chunks: 2)
             .Gap(length: 12).Coins(Line.Arc)
             .Run().Hurdle(Pot).Coins(Line.Arc)
             .Run().Gap(length: 13).Coins(Line.Arc)
             .Run().Slalom(Stack, count: 3, spacing: 16f).Coins(Line.Centre)
             .Hurdle(Crate).Coins(Line.Arc)
             .Run().Trap(CritterTemplates.Pigeon, x: 5f).Chest(x: -5f)
             .Run().Coins(Line.Centre);

        // Then the devices: a speed pad, springs, a catapult and the boards.
        track.Checkpoint()
             .SpeedPad().Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Bounce(steps: 2)
             .Run(chunks: 2).Catapult(length: 28f)
             .Run(chunks: 2).Beam(chunks: 3, width: 3.5f).Coins(Line.Centre)
             .Run(chunks: 2).Gap(length: 13).Coins(Line.Arc)
             .Run(chunks: 2).Idol(x: 5f)
             .Run(chunks: 2).Coins(Line.Centre);

        // Then the wings: a gate's throw over the town, a glide, a ring.
        track.Checkpoint()
             .WingsPickup().Run().Coins(Line.Centre)
             .GateFlight(chunks: 10, drop: -2).Coins(Line.Centre)
             .Run(chunks: 2)
             .Flight(chunks: 3, drop: 5).Coins(Line.Centre)
             .Run(chunks: 2).GiftSpot(x: -4f)
             .RampUp(steps: 3).Coins(Line.Centre)
             .Run().Flight(chunks: 9, drop: 4, ring: 9f).Coins(Line.Centre)
             .Run(chunks: 2);

        // Finish with a flourish: stacks, a pot and the widest alley, and the tower's open door.
        track.Checkpoint()
             .Slalom(Stack, count: 2, spacing: 16f).Coins(Line.Centre)
             .Hurdle(Pot).Coins(Line.Arc)
             .Run().Gap(length: 14).Coins(Line.Arc, gold: true)
             .Run(chunks: 2).Coins(Line.Centre)
             .End();
    }
}
