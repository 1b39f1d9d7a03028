using System.Globalization;
using System.Text;


namespace Wembo.Game.PlayerData;

/// <summary>The request tag of the cloud service: two dice and two parity bytes of the text before it.</summary>
public static class Hasher
{
    public static byte[] Hash(string str)
    {
        var bytes = Encoding.UTF8.GetBytes(str);
        byte a = 0, b = 0;
        for (var i = 0; i + 1 < bytes.Length; i += 2)
        {
            a ^= bytes[i];
            b ^= bytes[i + 1];
        }

        var r1 = Rng.Shared.Range(0, 999);
        var r2 = Rng.Shared.Range(0, 999);
        return Encoding.UTF8.GetBytes(string.Format(CultureInfo.InvariantCulture, "{0:000}{1:000}{2:000}{3:000}", r1, a, r2, b));
    }
}
