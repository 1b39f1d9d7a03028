/*
 * Compares the signer with a published HMAC-SHA256 result and checks how it treats empty and
 * non-ASCII text.
 */
using System.Text;
using Wembo.Game.Online;

namespace Wembo.Tests.Game.Online;

public sealed class TokenSignerTests
{
    // RFC 4231, test case 2: HMAC-SHA256 with the key "Jefe".
    private const string PublishedDigest = "5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843";

    [Fact]
    public void The_signature_is_the_published_digest_read_as_ascii()
    {
        var digest = Convert.FromHexString(PublishedDigest);
        var expected = new StringBuilder();
        // The signer returns its digest as ASCII text, so a byte of 128 or more is lost: 5b
        // becomes '[', while dc becomes '?'.
        foreach (var b in digest)
            expected.Append(b < 128 ? (char)b : '?');

        Assert.Equal(expected.ToString(), JWTForge.Encode("what do ya want for nothing?", "Jefe"));
    }

    [Fact]
    public void Empty_texts_still_sign_to_32_characters_and_other_characters_count_as_question_marks()
    {
        Assert.Equal(32, JWTForge.Encode("", "").Length);
        // Text and key both pass through ASCII before signing, which makes an é and a question
        // mark the same byte.
        Assert.Equal(JWTForge.Encode("caf?", "k\u00e9y".Replace('\u00e9', '?')), JWTForge.Encode("caf\u00e9", "k\u00e9y"));
    }
}
