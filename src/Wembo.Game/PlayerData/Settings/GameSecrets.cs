using Wembo.Engine.Storage;


namespace Wembo.Game.PlayerData;

/// <summary>
/// The keys that scramble the saved game and the stored sale, and the password and salt of the AES helper. They
/// come from the game's settings file so that a build can change them, with fixed defaults that every build
/// shares, since a save scrambled with one key reads back only with the same key.
/// </summary>
public static class GameSecrets
{
    public const string SaveKeyName = "saveKey";
    public const string SaleKeyName = "saleKey";
    public const string CryptPasswordName = "cryptPassword";
    public const string CryptSaltName = "cryptSalt";

    /// <summary>30 printable ASCII characters.</summary>
    public const string DefaultSaveKey = "r7Q!mZ2#vK9p@Lw4^Tx8&Nb3*Hd6$e";

    /// <summary>26 printable ASCII characters.</summary>
    public const string DefaultSaleKey = "S4l3!kQ9#wE2@rT7^yU5&iO1*p";

    /// <summary>16 characters.</summary>
    public const string DefaultCryptPassword = "W3mb0Sh4r3dS3cr3";

    /// <summary>14 letters and digits.</summary>
    public const string DefaultCryptSalt = "Gr1mmyS4ltW3mb";

    public static string SaveKey => Read(SaveKeyName, DefaultSaveKey);

    public static string SaleKey => Read(SaleKeyName, DefaultSaleKey);

    public static string CryptPassword => Read(CryptPasswordName, DefaultCryptPassword);

    public static string CryptSalt => Read(CryptSaltName, DefaultCryptSalt);

    private static string Read(string name, string fallback)
    {
        var value = GameSettings.Current.Get(name);
        return value.Length == 0 ? fallback : value;
    }
}
