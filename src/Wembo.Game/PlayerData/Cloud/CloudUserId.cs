using System.Security.Cryptography;
using Wembo.Engine.Storage;


namespace Wembo.Game.PlayerData;

/// <summary>
/// Who the player is to the cloud-save service: a random id made once per install and kept in the store. It is
/// the only thing that opens the cloud copy, so it is drawn from the system's secure generator rather than the
/// game's repeatable dice (which would give every install the same id), and it is never logged.
/// </summary>
public static class CloudUserId
{
    public const string Key = "CloudUserId";

    private const int Bytes = 24;

    public static string Get()
    {
        var store = KeyValueStore.Default;
        var id = store.GetString(Key);
        if (id.Length > 0)
            return id;
        id = Convert.ToHexString(RandomNumberGenerator.GetBytes(Bytes));
        store.SetString(Key, id);
        store.Flush();
        return id;
    }
}
