using System.Security.Cryptography;
using Wembo.Engine.Storage;
using Wembo.Game.Framework;

namespace Wembo.Game.Online;

/// <summary>How the game names itself to the maker's services: its platform and this install's device field.</summary>
public static class WebPlatform
{
    public const string DeviceIdKey = "DeviceId";

    /// <summary>"ios", "and", "web", or "unk" for a desktop or the editor.</summary>
    public static string Name => Runtime.Platform switch
    {
        PlatformKind.Ios => "ios",
        PlatformKind.Android => "and",
        PlatformKind.Web => "web",
        _ => "unk",
    };

    /// <summary>Base64 of this install's device id: a random id made once and kept in the store, unrelated to the
    /// player's cloud identity, so the ad service can count shows without learning who plays.</summary>
    public static string Device
    {
        get
        {
            var store = KeyValueStore.Default;
            var id = store.GetString(DeviceIdKey);
            if (id.Length == 0)
            {
                id = Convert.ToHexString(RandomNumberGenerator.GetBytes(16));
                store.SetString(DeviceIdKey, id);
            }

            return StringUtil.EncodeTo64(id);
        }
    }
}
