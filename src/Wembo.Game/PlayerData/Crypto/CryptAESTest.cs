/*
 * Draws four overlay buttons that run CryptAES by hand: two encrypt a text into a field, and the
 * other two decrypt that field and log the result. The fields carry a cipher from one press to a
 * later one, so a decrypting button does nothing until its encrypting partner has been pressed.
 */
using System.Text;

namespace Wembo.Game.PlayerData;

/// <summary>A developer's panel for the AES helper: a long sample text and a short one go through the cipher and
/// back, each step logged.</summary>
[Kept(nameof(CryptAESTest), "the crypto toolbox's test component, the only caller of its cipher")]
public sealed class CryptAESTest : Component
{
    private const float Top = 168f, Width = 140f, Height = 56f;

    /// <summary>
    /// Plain ASCII on purpose: the string overload of Encrypt converts through ASCII bytes, where
    /// any other character would come back as "?".
    /// </summary>
    private const string Sample =
        "Wembo ran through the castle at midnight, past the bear traps and under the swinging axes, collecting every "
        + "silver skully on the way, while the little reaper sharpened his scythe and muttered that tonight, surely "
        + "tonight, the hero would trip. He did not. He rolled, he leapt, he slid beneath the last blade and burst "
        + "through the gate into the moonlight, laughing, with his pockets full and his scarf on fire.";

    public string enc = "";
    public string dec = "";
    public byte[] arr = [];

    protected override void OnOverlay()
    {
        if (Overlay.Button(new Rect(324f, Top, Width, Height), "Test"))
        {
            enc = CryptAES.Encrypt(Sample);
            Log.Info(enc);
        }

        // The button call stands first in the condition, so it still runs in each overlay pass
        // while enc is empty.
        if (Overlay.Button(new Rect(480f, Top, Width, Height), "Test 2") && enc.Length > 0)
        {
            dec = CryptAES.Decrypt(enc);
            Log.Info(dec);
        }

        if (Overlay.Button(new Rect(636f, Top, Width, Height), "Test 3"))
            arr = CryptAES.Encrypt(Encoding.ASCII.GetBytes("Hola a todos"));
        if (Overlay.Button(new Rect(792f, Top, Width, Height), "Test 4") && arr.Length > 0)
            Log.Info(Encoding.ASCII.GetString(CryptAES.Decrypt(arr)));
    }
}
