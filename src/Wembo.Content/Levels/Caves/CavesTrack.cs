using System.Globalization;
using Wembo.Content.Kit.Track;
using Wembo.Content.Settings.Caves;

namespace Wembo.Content.Levels.Caves;

/// <summary>What every caves track shares: the mine's look (its furniture laid anew for each level), its level records and a camera whose sight ends in
/// the murk, which hides the tunnel past about 80 units.</summary>
public static class CavesTrack
{
    /// <summary>The start of the caves' level <paramref name="number"/> (1 to 10).</summary>
    public static TrackBuilder Level(int number)
    {
        var plan = new LevelPlan(Scene(number), LevelKind.Adventure, Setting.Caves, number);
        var track = TrackBuilder.Level(CavesLook.ForLevel(number)).LevelId(plan.LevelId);
        Murk();
        return track;
    }

    /// <summary>The scene name of the caves' level <paramref name="number"/>.</summary>
    public static string Scene(int number) => "Caves-Level" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Cuts the level camera's sight to the murk: chunks past it are streamed in as anywhere, but not drawn.</summary>
    public static void Murk() => new SceneObject("Murk").Add<CavesMurk>();
}
