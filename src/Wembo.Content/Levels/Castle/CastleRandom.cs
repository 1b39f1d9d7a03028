/*
 * Describes the castle's endless run in two halves that meet only through path strings.
 * RegisterUnits records a track recipe under each path in Connectors and Groups, and Build starts
 * the survival scene with a callback that looks the same paths up again through Find and hands the
 * results to the scene's assets. The paths have to be registered before that lookup can resolve
 * them. The only state is the two path tables, which both halves index, so a path is spelled once
 * and its place in the table decides its difficulty.
 */
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.World;
using static Wembo.Content.Levels.Castle.CastleTraps;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// The castle's endless run: connectors that rest the eye and the legs, and groups from a single easy pit to
/// machines and pits one after the other, drawn harder the further the hero gets. Traps that may be missing, balls
/// that whirl either way and machines that slide along their chunks keep a unit from playing the same twice.
/// </summary>
public static class CastleRandom
{
    public const string Scene = "Castle-Random";

    /// <summary>
    /// Both registering and looking up read paths built from this prefix, so changing it moves the
    /// two sides together.
    /// </summary>
    private const string Units = "Levels/Castle/Random/";

    private static readonly string[] Connectors = [Units + "Corridor", Units + "Rise", Units + "Drop"];

    /// <summary>
    /// Rows run from easiest to hardest, and RegisterUnits picks names by position: Groups[3][1] is
    /// HighBlock and gets the recipe with the Block call. Reordering names here without moving the
    /// recipes gives a unit another's layout, and a new name needs its own Unit call.
    /// </summary>
    private static readonly string[][] Groups =
    [
        [Units + "FirstPit", Units + "Sidestep", Units + "OnePendulum", Units + "CrateHop", Units + "CaltropSide", Units + "PotsAndCrates"],
        [Units + "TwoPits", Units + "DropAndPit", Units + "BearTrapWeave", Units + "SawHop", Units + "CrusherSide", Units + "BarrelRun"],
        [Units + "ClimbAndLeap", Units + "Rampart", Units + "CaltropLanes", Units + "AxeAndPit", Units + "SpikeWallLane", Units + "SpringOverFlames"],
        [Units + "StaggeredPits", Units + "HighBlock", Units + "TrapsAndPits", Units + "BallAndSaw", Units + "DragonWall", Units + "TrapDoors"],
        [Units + "BeamRun", Units + "GauntletOfPits", Units + "BalanceOverSpikes", Units + "PendulumPair", Units + "BarrelsAfterPit", Units + "CrusherRow"],
    ];

    /// <summary>Registers every unit template.</summary>
    public static void RegisterUnits()
    {
        // Apart from Lane and Coins calls, every recipe begins and ends with plain Run track, so
        // no pit or machine touches the seam with the neighbouring unit.
        var look = CastleLook.Shared;
        TrackBuilder.Unit(look, Connectors[0], t => t.Run(chunks: 3).Coins(Line.Centre));
        TrackBuilder.Unit(look, Connectors[1], t => t.Run().RampUp().Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, Connectors[2], t => t.Run().StepDown().Run().Coins(Line.Centre));

        // Easy: one thing at a time.
        TrackBuilder.Unit(look, Groups[0][0], t => t.Run().Gap(length: 6).Coins(Line.Arc).Run());
        // Recipes that shift the line with Lane come back to 0 before their last Run, so the unit
        // hands over on the centre whatever follows it.
        TrackBuilder.Unit(look, Groups[0][1], t => t.Lane(-4f).Run(chunks: 2).Coins(Line.Centre).Lane(4f).Run(chunks: 2).Coins(Line.Centre).Lane(0f).Run());
        TrackBuilder.Unit(look, Groups[0][2], t => t.Run().Past(Pendulum, passLane: 6.5f).Coins().Run());
        TrackBuilder.Unit(look, Groups[0][3], t => t.Run().Hurdle(LowCrate).Coins(Line.Arc).Run(chunks: 2));
        TrackBuilder.Unit(look, Groups[0][4], t => t.Lane(-4f).Run().Run().Trap(Caltrops, x: 3.5f).Sometimes(0.7f).Coins().Lane(0f).Run());
        // Sometimes comes straight after the pot and before the hurdle, so it is the pot that may
        // be missing and not the crate.
        TrackBuilder.Unit(look, Groups[0][5], t => t.Run().Trap(Pot, x: 0f).Sometimes(0.5f).Hurdle(LowCrate).Coins(Line.Arc).Run(chunks: 2));

        // A little harder: two of a kind, or the first machines.
        TrackBuilder.Unit(look, Groups[1][0], t => t.Run().Gap(length: 8).Coins(Line.Arc).Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[1][1], t => t.Run().StepDown().Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[1][2], t => t.Run().Slalom(BearTrap, count: 3, spacing: 16f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, Groups[1][3], t => t.Run().Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc).Run(chunks: 2));
        TrackBuilder.Unit(look, Groups[1][4], t => t.Run().Past(Crusher, passLane: 5f).Layouts(1, -3f, 0f, 3f).Coins().Run());
        TrackBuilder.Unit(look, Groups[1][5], t => t.Run().Past(Barrels, passLane: 6.5f, reach: 3).Coins().Run());

        // Middling: climbs, lanes and machines after pits.
        TrackBuilder.Unit(look, Groups[2][0], t => t.Run().RampUp(steps: 2).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[2][1], t => t.Run().Beam(chunks: 2, width: 5f).Coins(Line.Centre).Run(chunks: 2));
        // The sides mirror each other: the line at -4 passes caltrops at 3.5, then the line at 4
        // passes caltrops at -3.5, 7.5 apart each time. Only the second patch carries Sometimes.
        TrackBuilder.Unit(look, Groups[2][2], t => t.Lane(-4f).Run().Trap(Caltrops, x: 3.5f).Coins(Line.Centre).Lane(4f).Run()
            .Trap(Caltrops, x: -3.5f).Sometimes(0.8f).Coins(Line.Centre).Lane(0f).Run());
        TrackBuilder.Unit(look, Groups[2][3], t => t.Run().Past(LongAxe, passLane: 5f).Coins().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[2][4], t => t.Run().Past(SpikeWall, passLane: -5f).Layouts(2, -2f, 0f, 2f).Coins().Run());
        TrackBuilder.Unit(look, Groups[2][5], t => t.Run().Bounce(steps: 0, over: FlameWall).Run(chunks: 2).Coins());

        // Hard: one thing straight after another.
        TrackBuilder.Unit(look, Groups[3][0], t => t.Run().Lane(-3f).Gap(length: 12).Coins(Line.Arc).Run().Lane(3f).Gap(length: 12).Coins(Line.Arc)
            .Lane(0f).Run());
        TrackBuilder.Unit(look, Groups[3][1], t => t.Run().Block(rise: 2f, length: 12f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[3][2], t => t.Run().Slalom(BearTrap, count: 2, spacing: 14f).Gap(length: 12).Coins(Line.Arc)
            .Run().Slalom(BearTrap, count: 2, spacing: 14f).Run());
        // EitherWay must stay between the ball and the saw hurdle so that it applies to the ball.
        // The passing lane at 4 lies 9 across from the ball's root at -5.
        TrackBuilder.Unit(look, Groups[3][3], t => t.Run().Past(WreckBall, passLane: 4f, trapX: -5f).EitherWay().Coins()
            .Hurdle(HallSaw, takeOff: 8f).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[3][4], t => t.Run().Past(DragonHead, passLane: 6f, trapX: -7.4f, above: 2.5f).Coins()
            .Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[3][5], t => t.Run().Gap(length: 3, takeOff: 7f).Trap(TrapDoor).Coins(Line.Arc)
            .Run().Gap(length: 3, takeOff: 7f).Trap(TrapDoorWarned).Coins(Line.Arc).Run());

        // Hardest: the beams, pit after pit and machines in pairs.
        TrackBuilder.Unit(look, Groups[4][0], t => t.Run().Beam(chunks: 3, width: 4f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());
        // The last pit is 14 long after two of 12, and its arc is the only gold one among these
        // units.
        TrackBuilder.Unit(look, Groups[4][1], t => t.Run().Gap(length: 12).Coins(Line.Arc).Run().Gap(length: 12).Coins(Line.Arc).Run()
            .Gap(length: 14).Coins(Line.Arc, gold: true).Run());
        TrackBuilder.Unit(look, Groups[4][2], t => t.Run().Gap(length: 8).Trap(SpikePit).Coins(Line.Arc).Run().BalanceBeam().Coins().Run());
        // The passing lanes are 6.5 and -6.5 with no Run between the machines, so he must cross 13
        // sideways from one pendulum to the next.
        TrackBuilder.Unit(look, Groups[4][3], t => t.Run().Past(Pendulum, passLane: 6.5f).Coins().Past(Pendulum, passLane: -6.5f).Coins().Run());
        TrackBuilder.Unit(look, Groups[4][4], t => t.Run().Gap(length: 12).Coins(Line.Arc).Past(Barrels, passLane: -6.5f, reach: 3).Coins().Run());
        // The two offset lists run in opposite order, -3 then 3 against 3 then -3, so the same
        // position in each list slides the crushers opposite ways.
        TrackBuilder.Unit(look, Groups[4][5], t => t.Run().Past(Crusher, passLane: -5f).Layouts(1, -3f, 3f).Coins()
            .Past(Crusher, passLane: 5f).Layouts(1, 3f, -3f).Coins().Run());
    }

    public static void Build() => TrackBuilder.Survival(CastleLook.Shared, SettingId.CASTLE, assets =>
    {
        assets.connectors = Find(Connectors);
        // Group(g) returns a reference that is assigned through, so the assets need a slot for
        // each row, 0 to 4 at present; a further row in Groups needs a further slot there.
        for (var g = 0; g < Groups.Length; g++)
            assets.Group(g) = Find(Groups[g]);
    });

    /// <summary>
    /// Keeps length and order, so entry i belongs to paths[i]. Entries may be null, and nothing
    /// here filters or reports them.
    /// </summary>
    private static SceneObject?[] Find(string[] paths)
    {
        var found = new SceneObject?[paths.Length];
        for (var i = 0; i < paths.Length; i++)
            found[i] = Templates.Get(paths[i]);
        return found;
    }
}
