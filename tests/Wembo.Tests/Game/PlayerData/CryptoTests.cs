/*
 * Pins down the helpers that hide save data: a repeating-key XOR over bytes or text, the text
 * helpers with their MD5 digest, and AES. Fixed examples fix the exact bytes, while sampled ones
 * check that decrypting undoes encrypting. The tests share no state, so they can run in any order.
 */
using System.Text;
using CsCheck;
using Wembo.Game.PlayerData;

namespace Wembo.Tests.Game.PlayerData;

public sealed class CryptoTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_key_the_bytes_come_back_as_the_same_array(string? key)
    {
        var data = new byte[] { 1, 2, 3 };
        Assert.Same(data, XOREncryption.Encrypt(data, key));
    }

    [Fact]
    public void The_key_repeats_and_a_character_outside_ascii_mixes_as_a_question_mark()
    {
        // The key has three characters, so the fourth byte meets 'a' again. The é becomes 0x3F,
        // which turns 0x30 into 0x0F.
        var data = new byte[] { 0x10, 0x20, 0x30, 0x40, 0x50 };
        var mixed = XOREncryption.Encrypt(data, "ab\u00e9");
        Assert.Equal(new byte[] { 0x10 ^ (byte)'a', 0x20 ^ (byte)'b', 0x30 ^ 0x3F, 0x40 ^ (byte)'a', 0x50 ^ (byte)'b' }, mixed);
        // With a key the input array must keep its own bytes, so the result has to be a separate
        // array.
        Assert.Equal(new byte[] { 0x10, 0x20, 0x30, 0x40, 0x50 }, data);
        Assert.Empty(XOREncryption.Encrypt([], "k"));
    }

    [Fact]
    public void Bytes_and_ascii_text_read_back_with_the_key_they_were_hidden_with()
    {
        Gen.Byte.Array.Select(Gen.String[Gen.Char['!', '~'], 1, 40]).Sample((data, key) =>
            XOREncryption.Decrypt(XOREncryption.Encrypt(data, key), key).AsSpan().SequenceEqual(data));
        Gen.String[Gen.Char[' ', '~'], 0, 60].Select(Gen.String[Gen.Char['!', '~'], 1, 40]).Sample((text, key) =>
        {
            // Each character of text takes two in the hidden string, so an empty text stays empty.
            var hidden = XOREncryption.Encrypt(text, key);
            return hidden.Length == 2 * text.Length && XOREncryption.Decrypt(hidden, key) == text;
        });
    }

    [Fact]
    public void The_text_helpers_give_null_for_nothing_and_a_dashed_digest()
    {
        var encryption = new Encryption();
        Assert.Null(encryption.EncryptData("", "key"));
        Assert.Null(encryption.DecryptData(null, "key"));
        // MD5 of "abc", the published test vector.
        Assert.Equal("90-01-50-98-3C-D2-4F-B0-D6-96-3F-7D-28-E1-7F-72", encryption.GetMD5("ab", "c"));
    }

    [Fact]
    public void Aes_round_trips_text_and_bytes_and_refuses_a_foreign_cipher()
    {
        var sample = "Wembo ran, tripped and rolled all the way to the castle gate. " + new string('x', 300);
        var hidden = CryptAES.Encrypt(sample);
        Assert.NotEqual(sample, Encoding.ASCII.GetString(Convert.FromBase64String(hidden)));
        Assert.Equal(sample, CryptAES.Decrypt(hidden));
        var bytes = Encoding.ASCII.GetBytes("Hello everyone");
        Assert.Equal(bytes, CryptAES.Decrypt(CryptAES.Encrypt(bytes)));
        // Sixteen bytes fill one whole AES block, but Encrypt didn't make them; the call must
        // throw rather than return bytes.
        Assert.ThrowsAny<Exception>(() => CryptAES.Decrypt(new byte[16]));
    }
}
