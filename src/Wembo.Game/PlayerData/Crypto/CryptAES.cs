using System.Security.Cryptography;
using System.Text;


namespace Wembo.Game.PlayerData;

/// <summary>
/// AES-256 in CBC mode with a key and IV derived from the password and salt of the game's settings
/// (<see cref="GameSecrets"/>). The plain data travel as Base64 text inside the cipher.
/// </summary>
public static class CryptAES
{
    private const int Iterations = 1000;

    /// <summary>The salt's ASCII bytes.</summary>
    public static byte[] _salt => Encoding.ASCII.GetBytes(GameSecrets.CryptSalt);

    public static string sharedSecret => GameSecrets.CryptPassword;

    /// <exception cref="CryptographicException">The cipher failed.</exception>
    public static byte[] Encrypt(byte[] msg)
    {
        using var aes = Create();
        using var output = new MemoryStream();
        using (var crypto = new CryptoStream(output, aes.CreateEncryptor(), CryptoStreamMode.Write))
        using (var writer = new StreamWriter(crypto, new UTF8Encoding(false)))
            writer.Write(Convert.ToBase64String(msg));
        return output.ToArray();
    }

    /// <exception cref="CryptographicException">Wrong padding: not our cipher text.</exception>
    /// <exception cref="FormatException">The plain text inside is not Base64.</exception>
    public static byte[] Decrypt(byte[] cipherMsg)
    {
        using var aes = Create();
        using var input = new MemoryStream(cipherMsg);
        using var crypto = new CryptoStream(input, aes.CreateDecryptor(), CryptoStreamMode.Read);
        using var reader = new StreamReader(crypto, new UTF8Encoding(false));
        return Convert.FromBase64String(reader.ReadToEnd());
    }

    public static string EncryptB64(string textB64) => Convert.ToBase64String(Encrypt(Convert.FromBase64String(textB64)));

    public static string DecryptB64(string textB64) => Convert.ToBase64String(Decrypt(Convert.FromBase64String(textB64)));

    public static string Encrypt(string plainText) => EncryptB64(Convert.ToBase64String(Encoding.ASCII.GetBytes(plainText)));

    public static string Decrypt(string textB64) => Encoding.ASCII.GetString(Convert.FromBase64String(DecryptB64(textB64)));

    private static Aes Create()
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(sharedSecret), _salt, Iterations,
            HashAlgorithmName.SHA1, 48);
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.KeySize = 256;
        aes.Key = derived[..32];
        aes.IV = derived[32..];
        return aes;
    }
}
