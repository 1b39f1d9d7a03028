using System.Security.Cryptography;
using System.Text;

namespace Wembo.Game.Online;

/// <summary>
/// Signs a text with a key for the maker's services: HMAC-SHA256 of the payload's ASCII bytes under the key's, its 32
/// bytes read back as ASCII, so every byte from 128 up becomes "?". The result is neither Base64 nor hexadecimal, and
/// the caller brings both texts: the game holds no key of its own.
/// </summary>
public static class JWTForge
{
    public static string Encode(string payload, string key) =>
        Encoding.ASCII.GetString(HMACSHA256.HashData(Encoding.ASCII.GetBytes(key), Encoding.ASCII.GetBytes(payload)));
}
