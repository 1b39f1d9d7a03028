using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Rooftop;
using Wembo.Content.Traps;
using Wembo.Game.World;

namespace Wembo.Content.Levels.Rooftop;

/// <summary>
/// The rooftops' endless run, on wings: terraces to catch the breath between groups that go from one narrow alley to
/// long flights off the edges and out of wing gates, over boards, round chimney stacks and over pots and crates,
/// drawn harder the further the hero gets. Every flight starts with the wings lying on the roof, for a hero who
/// has lost his in a fall.
/// </summary>
public static class RooftopRandom
{
    public const string Scene = "Rooftop-Random";

    private const string Units = "Levels/Rooftop/Random/";
    private const string Pot = "Traps/KickPot";
    private const string Crate = "Traps/LowCrate";
    private const string Wall = RooftopTraps.ChimneyStack;

    /// <summary>Chance that a unit's extra pot or bird is there at all.</summary>
    private const float Sometimes = 0.5f;

    private static readonly string[] Connectors = [Units + "Terrace", Units + "StepDown", Units + "RoofRise"];

    private static readonly string[][] Groups =
    [
        [Units + "NarrowAlley", Units + "KickPots", Units + "FirstFlight", Units + "Sidestep", Units + "Crate", Units + "Boards"],
        [Units + "TwoAlleys", Units + "DropAndAlley", Units + "StreetFlight", Units + "ChimneyStacks", Units + "PotAndCrate", Units + "RiseAndAlley"],
        [Units + "GateFlight", Units + "WideAlley", Units + "StacksAndAlley", Units + "NarrowBoards", Units + "DeepFlight", Units + "CrateLanes"],
        [Units + "RingFlight", Units + "StaggeredAlleys", Units + "StacksAndPots", Units + "LongBoards", Units + "LongFlight", Units + "HighRoof"],
        [Units + "GateAndGlide", Units + "Gauntlet", Units + "BoardsAndAlley", Units + "StackRun", Units + "RingAndAlleys", Units + "PotRush"],
    ];

    /// <summary>Registers every unit template.</summary>
    public static void RegisterUnits()
    {
        var look = RooftopLook.Shared;
        TrackBuilder.Unit(look, Connectors[0], t => t.Run(chunks: 3).Coins(Line.Centre));
        TrackBuilder.Unit(look, Connectors[1], t => t.Run().StepDown().Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, Connectors[2], t => t.Run().RampUp().Coins(Line.Centre).Run());

        // Easy: one thing at a time, with room round it.
        Unit(Groups[0][0], t => t.Run().Gap(length: 6).Coins(Line.Arc).Run());
        Unit(Groups[0][1], t => Birds(t.Run().Hurdle(Pot).Coins(Line.Arc).Run().Trap(Pot, x: 5f, z: 4f)));
        Unit(Groups[0][2], t => t.Run().WingsPickup().Run().Flight(chunks: 2, drop: 4).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[0][3], t => t.Lane(-4f).Run(chunks: 2).Coins(Line.Centre).Lane(4f).Run(chunks: 2).Coins(Line.Centre).Lane(0f));
        Unit(Groups[0][4], t => t.Run().Hurdle(Crate).Coins(Line.Arc).Run());
        Unit(Groups[0][5], t => t.Run().Beam(chunks: 2, width: 6f).Coins(Line.Centre).Run());

        // Harder: two at a time, or wider.
        Unit(Groups[1][0], t => t.Run().Gap(length: 8).Coins(Line.Arc).Run().Gap(length: 10).Coins(Line.Arc).Run());
        Unit(Groups[1][1], t => t.Run().StepDown().Run().Gap(length: 10).Coins(Line.Arc).Run());
        Unit(Groups[1][2], t => t.Run().WingsPickup().Run().Flight(chunks: 3, drop: 5).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[1][3], t => Birds(t.Run().Slalom(Wall, count: 2, spacing: 18f).Coins(Line.Centre).Run()));
        Unit(Groups[1][4], t => t.Run().Hurdle(Pot).Coins(Line.Arc).Run().Hurdle(Crate).Coins(Line.Arc).Run());
        Unit(Groups[1][5], t => t.Run().RampUp().Coins(Line.Centre).Gap(length: 10).Coins(Line.Arc).Run());

        // Hard: the wing gates, wide alleys and the narrow boards.
        Unit(Groups[2][0], t => t.Run().WingsPickup().Run().GateFlight(chunks: 10, drop: -2).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[2][1], t => t.Run().RampUp(steps: 2).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        Unit(Groups[2][2], t => t.Run().Slalom(Wall, count: 3, spacing: 16f).Coins(Line.Centre).Gap(length: 10).Coins(Line.Arc).Run());
        Unit(Groups[2][3], t => t.Run().Beam(chunks: 2, width: 4f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());
        Unit(Groups[2][4], t => t.Run().WingsPickup().Run().Flight(chunks: 4, drop: 6).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[2][5], t => Birds(t.Lane(-4f).Run().Hurdle(Crate).Coins(Line.Arc).Lane(4f).Run().Hurdle(Crate).Coins(Line.Arc).Lane(0f).Run()));

        // Very hard: air rings, staggered alleys, long boards.
        Unit(Groups[3][0], t => t.Run().WingsPickup().Run().Flight(chunks: 9, drop: 4, ring: 9f).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[3][1], t => t.Lane(-3f).Run().Gap(length: 12).Coins(Line.Arc).Lane(3f).Run().Gap(length: 12).Coins(Line.Arc).Lane(0f).Run());
        Unit(Groups[3][2], t => t.Run().Slalom(Wall, count: 2, spacing: 16f).Coins(Line.Centre).Hurdle(Pot).Coins(Line.Arc).Run().Hurdle(Pot).Run());
        Unit(Groups[3][3], t => t.Run().Beam(chunks: 3, width: 4f).Coins(Line.Centre).Run());
        Unit(Groups[3][4], t => t.Run().WingsPickup().Run().Flight(chunks: 5, drop: 6).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[3][5], t => t.Run().Block(rise: 2f, length: 12f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());

        // The worst: everything, closer together.
        Unit(Groups[4][0], t => t.Run().WingsPickup().Run().GateFlight(chunks: 10, drop: -2).Coins(Line.Centre).Run(chunks: 2).Flight(chunks: 2, drop: 4).Coins(Line.Centre).Run(chunks: 2));
        Unit(Groups[4][1], t => t.Run().Gap(length: 12).Coins(Line.Arc).Run().Gap(length: 12).Coins(Line.Arc).Run().Gap(length: 14).Coins(Line.Arc, gold: true).Run());
        Unit(Groups[4][2], t => t.Run().Beam(chunks: 3, width: 3f).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        Unit(Groups[4][3], t => t.Run().Slalom(Wall, count: 4, spacing: 16f).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        Unit(Groups[4][4], t => t.Run().WingsPickup().Run().Flight(chunks: 9, drop: 4, ring: 9f).Coins(Line.Centre).Run(chunks: 2).Gap(length: 12).Coins(Line.Arc).Run(chunks: 2));
        Unit(Groups[4][5], t => Birds(t.Run().Hurdle(Pot).Coins(Line.Arc).Run().Hurdle(Crate).Coins(Line.Arc).Run().Hurdle(Pot).Coins(Line.Arc).Run().Gap(length: 12).Coins(Line.Arc).Run()));
    }

    public static void Build() => TrackBuilder.Survival(RooftopLook.Shared, SettingId.ROOFTOP, assets =>
    {
        assets.connectors = Find(Connectors);
        for (var g = 0; g < Groups.Length; g++)
            assets.Group(g) = Find(Groups[g]);
    });

    private static void Unit(string path, Action<TrackBuilder> build) => TrackBuilder.Unit(RooftopLook.Shared, path, t =>
    {
        build(t);
        Vary(t.Root);
    });

    /// <summary>A few pigeons on the parapet of the unit's last chunk, on one side or the other.</summary>
    private static TrackBuilder Birds(TrackBuilder t) => t.Trap(CritterTemplates.Pigeon, x: 6f, z: 2f);

    /// <summary>
    /// What makes no two meetings with a unit alike: the pots beside the route and the pigeons come or not, and the
    /// pigeons settle on one of three spots along the parapets, from a set of layouts the unit carries.
    /// </summary>
    private static void Vary(SceneObject root)
    {
        var birds = new List<SceneObject?>();
        foreach (var chunk in root.Transform.Children)
        {
            foreach (var child in chunk.Children)
            {
                var o = child.Object;
                var offRoute = MathF.Abs(o.Transform.LocalPosition.X) > 4.5f;
                if (o.Name == "KickPot" && offRoute)
                    o.Add<LevelRandomObjectPlacer>(p => p.chanceToAppear = Sometimes);
                else if (o.Name == "Pigeon group")
                    birds.Add(o);
            }
        }

        if (birds.Count == 0)
            return;
        var set = root.Add<LevelRandomSet>(s => s.chunkObjects = birds);
        foreach (var side in new[] { 6f, -6f, 6.5f })
        {
            var variant = set.objPos.Count;
            set.objPos[variant] = [];
            set.objRot[variant] = [];
            set.objScale[variant] = [];
            foreach (var bird in birds)
            {
                var at = bird!.Transform.LocalPosition;
                set.objPos[variant].Add(new Vector3(side, at.Y, at.Z + variant * 3f - 3f));
                set.objRot[variant].Add(Rotation.Euler(0f, variant * 60f, 0f));
                set.objScale[variant].Add(Vector3.One);
            }
        }

        set.EncodeData();
    }

    private static SceneObject?[] Find(string[] paths)
    {
        var found = new SceneObject?[paths.Length];
        for (var i = 0; i < paths.Length; i++)
            found[i] = Templates.Get(paths[i]);
        return found;
    }
}
