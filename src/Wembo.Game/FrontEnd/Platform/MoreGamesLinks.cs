using Wembo.Engine.Storage;

namespace Wembo.Game.FrontEnd;

/// <summary>
/// The pages the more-games screen and the cross-promotion popups open, from the settings; all empty unless set, and
/// with none set there is no way to the screen.
/// </summary>
public static class MoreGamesLinks
{
    /// <summary>The studio's page of all its games.</summary>
    public const string MoreGames = "moreGamesLink";

    /// <summary>The store pages of the sibling games the popups promote.</summary>
    public const string Pellatrix = "pellatrixLink", Tumbrelle = "tumbrelleLink", Glissom = "glissomLink", Halvane = "halvaneLink";

    public static string Get(string setting) => GameSettings.Current.Get(setting);

    public static bool AnySet =>
        Get(MoreGames).Length != 0 || Get(Pellatrix).Length != 0 || Get(Tumbrelle).Length != 0 || Get(Glissom).Length != 0 || Get(Halvane).Length != 0;
}
