/*
 * Defines the endless caves run: short named track pieces, the groups they belong to, and the
 * scene that hands those groups to the survival builder. RegisterUnits has to come first, because
 * it makes each piece under a path listed in Connectors or Groups, and Build then looks the same
 * paths up. Loose and Ossuary work during that registration: they place traps through the track
 * builder, find the placed objects again on their chunk, and attach components that hold the
 * choices for a run.
 */
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Caves;
using Wembo.Game.World;

namespace Wembo.Content.Levels.Caves;

/// <summary>
/// The caves' endless run: tunnels, inclines and drops to rest between groups that go from a single easy leap over
/// the lava to boulders, falling stalactites, trapdoors and chasms crossed on walkways, drawn harder the further the
/// hero gets. Loose traps off the safe line come and go and shift from run to run, and the bone heaps along the
/// ossuary's walls lie differently each time.
/// </summary>
public static class CavesRandom
{
    public const string Scene = "Caves-Random";

    private const string Units = "Levels/Caves/Random/";
    private const string AbyssSpikes = "Traps/AbyssSpikes";
    private const string BearTrap = "Traps/BearTrap";
    private const string Bones = "Traps/Bones";
    /// <summary>
    /// Templates are found by their exact path, so this spelling has to stay the same as in
    /// CavesTraps.
    /// </summary>
    private const string Caltrops = "Traps/Carltrop";
    private const string Holer = "Traps/Holer";
    private const string SpikeFive = "Traps/SpikeFive";
    private const string SpikeRoll = "Traps/SpikeRoll";
    private const string BoulderRun = "Traps/RockTrigger";
    private const string StalactiteRow = "Traps/StalactiteTrigger";

    /// <summary>Chance that a loose trap off the safe line is there at all.</summary>
    private const float LooseChance = 0.7f;

    /// <summary>
    /// RegisterUnits fills these by index, so reordering the names gives each one a different piece
    /// of track.
    /// </summary>
    private static readonly string[] Connectors = [Units + "Tunnel", Units + "Incline", Units + "Descent"];

    /// <summary>
    /// The row is the group number passed to assets.Group in Build, from easiest to hardest.
    /// RegisterUnits pairs each name with its track by row and column, so a name and its Unit call
    /// must move together.
    /// </summary>
    private static readonly string[][] Groups =
    [
        [Units + "FirstLeap", Units + "BonePile", Units + "SideStep", Units + "CaltropWeave", Units + "RiseAndDip", Units + "DropLeap"],
        [Units + "TwoLeaps", Units + "BearWeave", Units + "GrateWeave", Units + "SpikePit", Units + "DropAndLeap", Units + "Ossuary"],
        [Units + "Walkway", Units + "ClimbAndLeap", Units + "Trapdoor", Units + "SpikeRollHop", Units + "Boulder", Units + "BoneLanes"],
        [Units + "StaggeredLeaps", Units + "Stalactites", Units + "HighLedge", Units + "LongWalkway", Units + "SpikePits", Units + "CaltropGauntlet"],
        [Units + "ChasmWalk", Units + "LavaGauntlet", Units + "StalactitesAndPit", Units + "BoulderAndPit", Units + "Trapdoors", Units + "SpikeMix"],
    ];

    /// <summary>Registers every unit template.</summary>
    public static void RegisterUnits()
    {
        // Units that change lane go back to lane 0 before their last Run, so whichever piece
        // follows can be entered from the middle.
        var look = CavesLook.Shared;
        TrackBuilder.Unit(look, Connectors[0], t => t.Run(chunks: 3).Coins(Line.Centre));
        TrackBuilder.Unit(look, Connectors[1], t => t.Run().RampUp().Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, Connectors[2], t => t.Run().StepDown().Run().Coins(Line.Centre));

        var easy = Groups[0];
        TrackBuilder.Unit(look, easy[0], t => t.Run().Gap(length: 6).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, easy[1], t => t.Run().Hurdle(Bones).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, easy[2], t =>
        {
            // The safe lane is -4 for two chunks and then 4. Each Loose call follows its Run
            // directly, so the caltrops land on the second chunk of the pair, on the side away
            // from the coins.
            t.Lane(-4f).Run(chunks: 2).Coins(Line.Centre);
            Loose(t, Caltrops, 4f, [-4f, 4f]);
            t.Lane(4f).Run(chunks: 2).Coins(Line.Centre);
            Loose(t, Caltrops, -4f, [-4f, 4f]);
            t.Lane(0f).Run();
        });
        TrackBuilder.Unit(look, easy[3], t => t.Run().Slalom(Caltrops, count: 3, spacing: 16f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, easy[4], t => t.Run().RampUp().Coins(Line.Centre).Run().RampDown().Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, easy[5], t => t.Run().StepDown().Run().Gap(length: 6).Coins(Line.Arc).Run());

        var steady = Groups[1];
        TrackBuilder.Unit(look, steady[0], t => t.Run().Gap(length: 8).Coins(Line.Arc).Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, steady[1], t => t.Run().Slalom(BearTrap, count: 3, spacing: 16f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, steady[2], t => t.Run().Slalom(SpikeFive, count: 3, spacing: 18f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, steady[3], t => t.Run().Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc).Run(chunks: 2));
        TrackBuilder.Unit(look, steady[4], t => t.Run().StepDown().Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, steady[5], Ossuary);

        var hard = Groups[2];
        TrackBuilder.Unit(look, hard[0], t => t.Run().Beam(chunks: 2, width: 5f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, hard[1], t => t.Run().RampUp(steps: 2).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, hard[2], t => t.Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc).Run(chunks: 2));
        TrackBuilder.Unit(look, hard[3], t => t.Run().Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc).Run(chunks: 2));
        // Lane 5 is the value of CavesTraps.BoulderLane, clear of the boulder's way down the
        // middle. It is written out here, so a change to that constant has to be made here and in
        // BoulderAndPit too.
        TrackBuilder.Unit(look, hard[4], t => t.Run().Trap(BoulderRun).Lane(5f).Run(chunks: 4).Coins(Line.Centre).Lane(0f).Run());
        TrackBuilder.Unit(look, hard[5], t =>
        {
            // Loose bones use the same template as the hurdle, so Loose must pick out the heap it
            // has just placed and not the hurdle itself.
            t.Lane(-4f).Run().Hurdle(Bones).Coins(Line.Arc);
            Loose(t, Bones, 4f, [-3f, 3f]);
            t.Lane(4f).Run().Coins(Line.Centre).Hurdle(Bones).Coins(Line.Arc);
            Loose(t, Bones, -4f, [-3f, 3f]);
            t.Lane(0f).Run();
        });

        var harder = Groups[3];
        TrackBuilder.Unit(look, harder[0], t => t.Run().Lane(-3f).Gap(length: 12).Coins(Line.Arc).Run().Lane(3f).Gap(length: 12).Coins(Line.Arc)
            .Lane(0f).Run());
        // Lane -5.5 is CavesTraps.StalactiteLane on the left side; the outer lanes run clear of
        // the stalactites, which hang over the middle three.
        TrackBuilder.Unit(look, harder[1], t => t.Run().Trap(StalactiteRow).Lane(-5.5f).Run(chunks: 3).Coins(Line.Centre).Lane(0f).Run());
        TrackBuilder.Unit(look, harder[2], t => t.Run().Block(rise: 2f, length: 12f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, harder[3], t => t.Run().Beam(chunks: 3, width: 4f).Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, harder[4], t => t.Run().Gap(length: 6).Trap(AbyssSpikes).Coins(Line.Arc).Run().Gap(length: 6).Trap(AbyssSpikes)
            .Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, harder[5], t => t.Run().Slalom(Caltrops, count: 4, spacing: 14f).Coins(Line.Centre).Gap(length: 10).Coins(Line.Arc).Run());

        var hardest = Groups[4];
        TrackBuilder.Unit(look, hardest[0], t => t.Run().Beam(chunks: 3, width: 4f).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        // Pits of 12, 12 and 14 with one Run between them; 14 is the longest pit in these units,
        // and its coins are gold.
        TrackBuilder.Unit(look, hardest[1], t => t.Run().Gap(length: 12).Coins(Line.Arc).Run().Gap(length: 12).Coins(Line.Arc).Run()
            .Gap(length: 14).Coins(Line.Arc, gold: true).Run());
        TrackBuilder.Unit(look, hardest[2], t => t.Run().Trap(StalactiteRow).Lane(-5.5f).Run(chunks: 3).Coins(Line.Centre).Lane(0f).Run()
            .Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, hardest[3], t => t.Run().Trap(BoulderRun).Lane(5f).Run(chunks: 4).Coins(Line.Centre).Lane(0f).Run()
            .Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, hardest[4], t => t.Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc).Run().Gap(length: 6).Trap(Holer).Coins(Line.Arc)
            .Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, hardest[5], t => t.Run().Slalom(BearTrap, count: 2, spacing: 14f).Gap(length: 12).Coins(Line.Arc).Run()
            .Gap(length: 12).Trap(SpikeRoll).Coins(Line.Arc).Run());
    }

    /// <summary>
    /// Needs RegisterUnits to have run, since a path with no template leaves a null in the arrays
    /// handed over here.
    /// </summary>
    public static void Build()
    {
        TrackBuilder.Survival(CavesLook.Shared, SettingId.CAVE, assets =>
        {
            // Connectors are kept apart from the groups. Group(g) returns a reference to its slot,
            // which is why the loop can assign to the call.
            assets.connectors = Find(Connectors);
            for (var g = 0; g < Groups.Length; g++)
                assets.Group(g) = Find(Groups[g]);
        });
        // Numbered levels get the murk from CavesTrack.Level; this run does not go through that
        // method, so it asks for the murk itself.
        CavesTrack.Murk();
    }

    /// <summary>
    /// The ossuary: heaps of old bones along both walls, clear of the middle where the coins run; each run lays them at
    /// one of three spreads.
    /// </summary>
    private static void Ossuary(TrackBuilder t)
    {
        // Heaps are gathered in chunk order, left, right, left. That order is the index shared by
        // all the lists below.
        var heaps = new List<SceneObject?>();
        for (var c = 0; c < 3; c++)
        {
            // One heap a chunk: each is a pile of loose bodies, and a frame draws every one of them.
            t.Run().Coins(Line.Centre).Trap(Bones, x: c % 2 == 0 ? -6f : 6f, z: -4f);
            // The chunk just run is the last child of the root, so it must be read before the next
            // Run adds another.
            var chunk = t.Root.Transform.GetChild(t.Root.Transform.ChildCount - 1).Object;
            heaps.AddRange(Placed(chunk, Bones));
        }

        t.Run();
        // Each pair is one layout: the first number is the z of even heaps, the second that of odd
        // ones. The pair (-5, 3) puts heaps 0 and 2 at z -5 and heap 1 at z 3.
        var spreads = new[] { (-5f, 3f), (-1f, -6f), (4f, 0f) };
        var positions = new List<IReadOnlyList<float[]>>();
        var turns = new List<IReadOnlyList<float[]>>();
        var scales = new List<IReadOnlyList<float[]>>();
        foreach (var (first, second) in spreads)
        {
            var at = new List<float[]>();
            var turn = new List<float[]>();
            var size = new List<float[]>();
            for (var i = 0; i < heaps.Count; i++)
            {
                var home = heaps[i]!.Transform.LocalPosition;
                // Only z changes between layouts; x and y stay as placed, which keeps the heaps by
                // the walls and off the coins.
                at.Add([home.X, home.Y, i % 2 == 0 ? first : second]);
                // The turn is worked out from the layout and index, not drawn at random: with
                // first at -5, heaps 0, 1 and 2 turn by -55, 22 and 99 degrees.
                var q = Rotation.Euler(0f, (first + 7f * i) * 11f, 0f);
                turn.Add([q.X, q.Y, q.Z, q.W]);
                // The remainder keeps the sign of a negative number in C#, so sizes can fall below
                // 0.8: with first at -5 the three heaps get 0.7, 0.8 and 0.5, and with first at 4
                // they get 0.8, 0.9 and 1.0.
                var s = 0.8f + 0.1f * ((i + (int)first) % 4);
                size.Add([s, s, s]);
            }

            positions.Add(at);
            turns.Add(turn);
            scales.Add(size);
        }

        t.Root.Add<LevelRandomSet>(set =>
        {
            // Entry i of every encoded layout belongs to heap i here, so neither side may be
            // reordered alone.
            set.chunkObjects = heaps;
            // The last argument is how many numbers each entry holds: three for a position or
            // scale, four for a quaternion.
            set.trapsPosEncoded = LevelLayoutBlock.Write(positions, 3);
            set.objRotEncoded = LevelLayoutBlock.Write(turns, 4);
            set.objScaleEncoded = LevelLayoutBlock.Write(scales, 3);
        });
    }

    /// <summary>A trap off the safe line on the last chunk, at sideways <paramref name="x"/>: there only now and then,
    /// and at one of the places along the chunk given by <paramref name="zs"/>.</summary>
    private static void Loose(TrackBuilder t, string template, float x, float[] zs)
    {
        // The trap first stands at zs[0], so zs must hold at least one place; an empty array
        // throws here.
        t.Trap(template, x: x, z: zs[0]);
        var chunk = t.Root.Transform.GetChild(t.Root.Transform.ChildCount - 1).Object;
        var placed = Placed(chunk, template);
        // With no matching object on the chunk there is nothing to vary, and the unit is built
        // without the loose trap.
        if (placed.Count == 0)
            return;
        // The last match is taken because the chunk may already hold other traps from the same
        // template.
        var trap = placed[^1]!;
        var home = trap.Transform.LocalPosition;
        var at = new Vector3[zs.Length];
        var turns = new Quaternion[zs.Length];
        for (var i = 0; i < zs.Length; i++)
        {
            // Every choice keeps the placed x and height and differs only in z; the rotation is
            // the same for all. For SideStep this gives two places, z -4 and z 4.
            at[i] = home with { Z = zs[i] };
            turns[i] = trap.Transform.Rotation;
        }

        trap.Add<LevelRandomObjectPlacer>(p =>
        {
            p.chanceToAppear = LooseChance;
            p.locType = LevelRandomObjectPlacer.LocationType.DISCRETE;
            p.objsPos = at;
            p.objsRots = turns;
        });
    }

    /// <summary>The objects the track placed on <paramref name="chunk"/> from <paramref name="template"/>.</summary>
    private static List<SceneObject?> Placed(SceneObject chunk, string template)
    {
        // Matching is by name among direct children only, so a renamed or more deeply nested
        // object is not found.
        var name = Templates.Get(template)?.Name;
        var found = new List<SceneObject?>();
        foreach (var child in chunk.Transform.Children)
        {
            if (child.Object.Name == name)
                found.Add(child.Object);
        }

        return found;
    }

    /// <summary>
    /// Keeps the order and length of the paths, with null wherever no template is found.
    /// </summary>
    private static SceneObject?[] Find(string[] paths)
    {
        var found = new SceneObject?[paths.Length];
        for (var i = 0; i < paths.Length; i++)
            found[i] = Templates.Get(paths[i]);
        return found;
    }
}
