using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Castle;
using Wembo.Game.World;

namespace Wembo.Content.Levels.Castle;

/// <summary>
/// The castle's endless run: connectors that rest the eye and the legs, and groups from a single easy pit to pit
/// after pit over the beams, drawn harder the further the hero gets.
/// </summary>
public static class CastleRandom
{
    public const string Scene = "Castle-Random";

    private const string Units = "Levels/Castle/Random/";

    private static readonly string[] Connectors = [Units + "Corridor", Units + "Rise", Units + "Drop"];

    private static readonly string[][] Groups =
    [
        [Units + "FirstPit", Units + "Sidestep"],
        [Units + "TwoPits", Units + "DropAndPit"],
        [Units + "ClimbAndLeap", Units + "Rampart"],
        [Units + "StaggeredPits", Units + "HighBlock"],
        [Units + "BeamRun", Units + "GauntletOfPits"],
    ];

    /// <summary>Registers every unit template.</summary>
    public static void RegisterUnits()
    {
        var look = CastleLook.Shared;
        TrackBuilder.Unit(look, Connectors[0], t => t.Run(chunks: 3).Coins(Line.Centre));
        TrackBuilder.Unit(look, Connectors[1], t => t.Run().RampUp().Coins(Line.Centre).Run());
        TrackBuilder.Unit(look, Connectors[2], t => t.Run().StepDown().Run().Coins(Line.Centre));

        TrackBuilder.Unit(look, Groups[0][0], t => t.Run().Gap(length: 6).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[0][1], t => t.Lane(-4f).Run(chunks: 2).Coins(Line.Centre).Lane(4f).Run(chunks: 2).Coins(Line.Centre).Lane(0f));

        TrackBuilder.Unit(look, Groups[1][0], t => t.Run().Gap(length: 8).Coins(Line.Arc).Run().Gap(length: 10).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[1][1], t => t.Run().StepDown().Run().Gap(length: 10).Coins(Line.Arc).Run());

        TrackBuilder.Unit(look, Groups[2][0], t => t.Run().RampUp(steps: 2).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[2][1], t => t.Run().Beam(chunks: 2, width: 5f).Coins(Line.Centre).Run());

        TrackBuilder.Unit(look, Groups[3][0], t => t.Run().Lane(-3f).Gap(length: 12).Coins(Line.Arc).Run().Lane(3f).Gap(length: 12).Coins(Line.Arc)
            .Lane(0f).Run());
        TrackBuilder.Unit(look, Groups[3][1], t => t.Run().Block(rise: 2f, length: 12f).Coins(Line.Centre).Run().Gap(length: 12).Coins(Line.Arc).Run());

        TrackBuilder.Unit(look, Groups[4][0], t => t.Run().Beam(chunks: 3, width: 4f).Coins(Line.Centre).Gap(length: 12).Coins(Line.Arc).Run());
        TrackBuilder.Unit(look, Groups[4][1], t => t.Run().Gap(length: 12).Coins(Line.Arc).Run().Gap(length: 12).Coins(Line.Arc).Run()
            .Gap(length: 14).Coins(Line.Arc, gold: true).Run());
    }

    public static void Build() => TrackBuilder.Survival(CastleLook.Shared, SettingId.CASTLE, assets =>
    {
        assets.connectors = Find(Connectors);
        for (var g = 0; g < Groups.Length; g++)
            assets.groups[g] = Find(Groups[g]);
    });

    private static SceneObject?[] Find(string[] paths)
    {
        var found = new SceneObject?[paths.Length];
        for (var i = 0; i < paths.Length; i++)
            found[i] = Templates.Get(paths[i]);
        return found;
    }
}
