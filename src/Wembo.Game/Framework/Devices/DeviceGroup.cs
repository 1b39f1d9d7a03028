using System.Globalization;
using Wembo.Game.PlayerData;

namespace Wembo.Game.Framework;

/// <summary>Sorts devices into four groups by their identifier, for trying things on a share of players.</summary>
public static class DeviceGroup
{
    private const long Groups = 4;

    /// <summary>This install's identifier read as a base-10 number, modulo 4; 0 when it is not such a number.</summary>
    public static long GetGroupNum() => GroupOf(CloudUserId.Get());

    public static long GroupOf(string identifier) =>
        long.TryParse(identifier, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number % Groups : 0;
}
