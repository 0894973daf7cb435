namespace Greenwarden.Tests;

public class PrefsCipherTests
{
    /// <summary>
    /// Values and the texts that existing saves hold for them, each worked out apart from the game with the openssl command
    /// line: the digest of the pass phrase by <c>openssl dgst -md5</c>, then the document by <c>openssl enc -des-ede3-cbc
    /// -K DIGEST+FIRST_HALF -iv FIRST_HALF -a -A</c>. Values of 0 to 7 characters end on each of the eight fill lengths.
    /// </summary>
    public static TheoryData<string, string, string> Stored => new()
    {
        { "evergreen", "", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6RVeInM7tvIbdZ1BLyoX3NI=" },
        { "evergreen", "7", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6dq/UJerTQHCkRKDJhCq6Wpwks+hKMXkhQ==" },
        { "evergreen", "25", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6e5NV1XQsidXiKcwBglOy7NxlMcX8YLXOw==" },
        { "evergreen", "100", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6WcVH5Dfput0wjTkAQinXe/VMFrt5S57Ww==" },
        { "evergreen", "1234", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6Za7Yw/BgzrnBv+pGimKyQpzl8jrpCyYQg==" },
        { "evergreen", "56789", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6fLk7vyWrihhmi36YXzJtJ5vzV7567uKEg==" },
        { "evergreen", "123456", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6Za7Yw/BgzrnC11KVwaBL5ICnhAcesZB4g==" },
        { "evergreen", "1000000", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6WcVH5Dfput0ruCndTVSpCLo4hd33ymy5A==" },
        { "evergreen", "-2147483648", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6e/R138m0ePH9Dyfqr6BN0/0Pe1gEp8AXiInk2tH63Ud" },
        { "evergreen", "نجوم الغابة", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6ecIteyxGGDKZpvbBNCNEhM8BMFNzuMgQpfvzB1BGRU3CMEpz3qSJko=" },
        { "evergreen", "a<b&c>", "GXTuYDVWkggCczhoMuW1Acx8jiPVpkBLF8OJW5OmvzNtckUmQpmr6Rdle3E+3mr+WbQZ9vVI2pdOC063W6BpE1UY4OfKI4+S" },
        { "", "25", "iKXb4PFf2VvV2yvIqUj8ujz5kqG7jyUTD00jTqzkQDuWYQCCQI5Lbz2IY9leDK3+pW1EizK7wZEGO05FS7nh3g==" },
        { new('u', 130), "25", "lCLXlEJDHvy/vQ5Ch9zaDvEUaAAZwH4ld2C9RziISGHotmAFVXKy07MmLhVEuGcv6z3X5joVdsvpHp2Rkfw1cw==" },
    };

    [Theory, MemberData(nameof(Stored))]
    public void AValueIsStoredByteForByteAsExistingSavesHoldItAndReadBack(string passPhrase, string value, string stored)
    {
        var cipher = new PrefsCipher(passPhrase);
        Assert.Equal(stored, cipher.Encrypt(value));
        Assert.Equal(value, cipher.Decrypt(stored));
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
}
