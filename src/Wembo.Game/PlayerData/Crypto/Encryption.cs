using System.Security.Cryptography;
using System.Text;


namespace Wembo.Game.PlayerData;

/// <summary>The text scrambler and an MD5 digest of a text and a value.</summary>
public sealed class Encryption : IEncryption
{
    /// <summary>MD5 of the UTF-8 bytes of both texts, as upper-case hex pairs joined by "-".</summary>
    public string GetMD5(string str, string variableValue) =>
        BitConverter.ToString(MD5.HashData(Encoding.UTF8.GetBytes(str + variableValue)));

    public string? EncryptData(string? Message, string key) =>
        string.IsNullOrEmpty(Message) ? null : XOREncryption.Encrypt(Message, key);

    public string? DecryptData(string? Message, string key) =>
        string.IsNullOrEmpty(Message) ? null : XOREncryption.Decrypt(Message, key);
}
