using System.Security.Cryptography;
using System.Text;

namespace Greenwarden.Tests;

/// <summary>The save's cipher is worked out by the game itself; the system's cryptography library is the reference.</summary>
public class PrefsCipherTests
{
    /// <summary>Pass phrases on each side of the digest's block edges (55, 56 and 64 bytes), and values that end on each fill length.</summary>
    public static TheoryData<string> PassPhrases => ["", "evergreen", new('p', 55), new('q', 56), new('r', 63), new('s', 64), new('t', 65), new('u', 130)];

    static readonly string[] Values =
    [
        "", "25", "-2147483648", "نجوم الغابة", .. Enumerable.Range(1, 17).Select(length => new string((char)('a' + length), length)),
    ];

    [Theory, MemberData(nameof(PassPhrases))]
    public void ValuesAreEncipheredAsTheSystemsTripleDesDoesAndReadBack(string passPhrase)
    {
        var cipher = new PrefsCipher(passPhrase);
        foreach (var value in Values)
        {
            var expected = Reference(passPhrase, value);
            Assert.Equal(expected, cipher.Encrypt(value));
            Assert.Equal(value, cipher.Decrypt(expected));
        }
    }

    [Fact]
    public void ATextWhoseFillIsSpoiltOrThatIsNoWholeBlockIsNoValue()
    {
        var cipher = new PrefsCipher("evergreen");
        var good = Convert.FromBase64String(cipher.Encrypt("25"));
        var spoilt = good.ToArray();
        spoilt[^1] ^= 0x5a;
        Assert.Equal([null, null, null], new[] { spoilt, good[..^3], good[..0] }.Select(bytes => cipher.Decrypt(Convert.ToBase64String(bytes))));
    }

    static string Reference(string passPhrase, string value)
    {
        var digest = MD5.HashData(Encoding.ASCII.GetBytes(passPhrase));
        using var des = TripleDES.Create();
        des.Key = [.. digest, .. digest[..8]];
        var document = $"""<?xml version="1.0" encoding="utf-8"?><string>{value}</string>""";
        return Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(document), digest[..8]));
    }
}
