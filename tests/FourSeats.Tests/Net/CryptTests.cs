/*
 * Checks the save cipher against a known result, by round trips over generated text, and with keys
 * and vectors of the wrong length.
 */
using CsCheck;

namespace FourSeats.Tests.Net;

public sealed class CryptTests
{
    const string Key = "0123456789ABCDEF";
    const string Iv = Key + Key;

    [Fact]
    public void MatchesAnIndependentCipherLibrary()
    {
        // These 39 bytes fill one 32-byte block and part of a second, so the cipher decodes to 64
        // bytes.
        const string Plain = """{"USER":"[\"12\",\"340\"]","AREA":"[]"}""";
        const string Cipher =
            "ZmW9Y+5r65ROV3NOyEry83ID/d+lETb3OUQKrS/MTpFrlKgM/LeCnQvQt1mF7Ne4zKMg1FsDpHIPLQFoqIsM4A==";

        Assert.Equal(Cipher, Crypt.EncryptRJ256FromKey(Plain, Key, Iv));
        Assert.Equal(Plain, Crypt.DecryptRJ256FromKey(Cipher, Key, Iv));
    }

    /// <summary>
    /// The padding must stay under 32 bytes, so text that ends on a block boundary gains no extra
    /// block. The é takes two bytes in UTF-8, which is why the size is counted in bytes and not in
    /// characters.
    /// </summary>
    [Fact]
    public void PadsOnlyTheLastPartBlockAndDecryptsBack() =>
        Gen.String[Gen.Char["a{\"é초"], 0, 70]
            .Sample(text =>
            {
                string cipher = Crypt.EncryptRJ256FromKey(text, Key, Iv);
                int padding =
                    Convert.FromBase64String(cipher).Length - System.Text.Encoding.UTF8.GetByteCount(text);
                return padding is >= 0 and < 32 && Crypt.DecryptRJ256FromKey(cipher, Key, Iv) == text;
            });

    /// <summary>
    /// The second key has 16 characters but 17 bytes, so counting characters would let it through.
    /// </summary>
    [Theory]
    [InlineData("0123456789ABCDE", Iv, "SaveKey")]
    [InlineData("0123456789ABCDEé", Iv, "SaveKey")]
    [InlineData(Key, Iv + "0", "SaveIv")]
    public void AKeyOrVectorOfTheWrongLengthGivesNothingAndIsNamedAtStartUp(
        string key,
        string iv,
        string setting
    )
    {
        using var host = new HeadlessHost();

        Assert.Equal("", Crypt.EncryptRJ256FromKey("text", key, iv));
        // The text is encrypted with the good pair first, so only the wrong key or vector can be
        // what makes decryption give nothing.
        Assert.Equal("", Crypt.DecryptRJ256FromKey(Crypt.EncryptRJ256FromKey("text", Key, Iv), key, iv));
        Assert.Contains(setting, SaveCipher.Validate(key, iv));
    }
}
