/*
 * Tests a preference store that encrypts its values, the text encryption beneath it, and file
 * helpers that replace a file as a whole. Values go in through SetValue or LuaSetValue and come
 * back converted to the type of the default passed to the getter. Some tests write to Preferences
 * directly to imitate values that were never encrypted or are damaged. Errors and Logged show what
 * was reported, and no stored value may appear there.
 */
using System.Globalization;
using System.Security.Cryptography;
using DataSafe;
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class SystemSafetyTests : EngineTest
{
    // The expected texts come from `openssl enc`: they must hold for as long as stored values are to be read.
    [Fact]
    public void The_stored_forms_stay_as_they_are()
    {
        // These literals pin the format on disk: a change of key, mode, padding or text encoding
        // would make values already saved unreadable.
        SystemSafety.SetValue("flag", true);
        Assert.Equal("ZI1qX/OZwaE=", Preferences.GetString("flag"));
        Assert.Equal("zfoWiV81SuVP6CLkcM9DTA==", ZqEncrypt.AESEncrypt("héllo"));
        Assert.Equal("héllo", ZqEncrypt.AESDecrypt("zfoWiV81SuVP6CLkcM9DTA=="));
        // Text that does not decrypt gives null instead of an exception.
        Assert.Null(ZqEncrypt.AESDecrypt("AAAA"));
        Assert.Equal("kAFQmDzST7DWlj99KOF/cg==", SystemSafety.StringEncryptByMD5("abc"));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_value_comes_back_as_the_kind_of_the_default(string culture)
    {
        // Numbers and dates are written differently in the two cultures, so a round trip fails if
        // writing and reading disagree. The sum 0.1 + 0.2 also needs all its digits to come back
        // equal.
        CultureInfo.CurrentCulture = new(culture);
        (object Value, object Default)[] cases =
        [
            (true, false), (-5, 0), (ulong.MaxValue, 0UL), (1234.1f, 0f), (0.1 + 0.2, 0d), ('x', ' '), ("中文", ""),
            ("", "other"), (new DateTime(2024, 3, 5, 7, 8, 9), DateTime.MinValue),
        ];
        Assert.All(cases, row =>
        {
            SystemSafety.LuaSetValue("key", row.Value);
            Assert.Equal(row.Value, SystemSafety.LuaGetValue("key", row.Default));
        });

        SystemSafety.SetValue("key", 5);
        // Without a default there is no type to convert to, and the text is returned.
        Assert.Equal("5", SystemSafety.LuaGetValue("key"));
        // Decimal is not a kind the store reads back, so the default 7 is returned although 5 is
        // stored.
        Assert.Equal((7m, 7), (SystemSafety.GetValue("key", 7m), SystemSafety.GetValue("absent", 7)));
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_plain_value_still_reads_a_damaged_one_gives_the_default_and_none_is_logged()
    {
        Preferences.SetString("plain", "True");
        // Decryption fails and logs one error, then the raw text is parsed as it is and gives
        // true.
        Assert.True(SystemSafety.GetValue("plain", false));
        Assert.StartsWith("String Decrypt By DES is error!!!! : ", Assert.Single(Errors));

        Preferences.SetString("damaged", "what?");
        Assert.Equal(7, SystemSafety.GetValue("damaged", 7));
        Assert.Equal("<color=red>Key:damaged failed to Parse Safety String</color>", Errors[^1]);
        // The script getter returns the raw text here, not the default, unlike GetValue above.
        Assert.Equal("what?", SystemSafety.LuaGetValue("damaged", false));

        SystemSafety.SetValue("text", "secret");
        // This value decrypts well but is no number, so the default is returned.
        Assert.Equal(7, SystemSafety.GetValue("text", 7));
        Assert.DoesNotMatch(@"True|what\?|secret", string.Concat(Logged));
    }

    [Fact]
    public void A_value_that_cannot_be_encrypted_is_neither_stored_nor_shown()
    {
        // The cipher rejects this key, so encryption throws. The absent key afterwards proves that
        // nothing is stored before encryption succeeds.
        GameSettings.Current.Cipher.Key = "short";

        var error = Assert.Throws<CryptographicException>(() => SystemSafety.SetValue("key", "secret"));
        Assert.DoesNotContain("secret", $"{error}{string.Concat(Logged)}");
        Assert.False(SystemSafety.HasKey("key"));
    }

    [Fact]
    public void An_rsa_key_pair_is_kept_under_its_name()
    {
        var secret = SystemSafety.StringEncryptByRSA("secret", "../first");
        Assert.Equal("secret", SystemSafety.StringDecryptByRSA(secret, "../first"));
        // Both calls share one key file, and the "../" in the name does not lead out of the keys
        // folder.
        Assert.Single(Directory.GetFiles($"{Player.DataFolder}/keys"));
    }

    [Fact]
    public void A_written_file_holds_exactly_the_data()
    {
        var path = $"{Sandbox}/file";
        Assert.All<Func<string, byte[]?, bool>>([SystemSafety.WriteAllBytes, Zq.Utils.WriteAllBytes], write =>
        {
            Assert.True(write(path, new byte[10]));
            // Three bytes over ten: a writer that did not shorten the file would leave seven old
            // bytes behind. The null write that follows returns false and keeps the content.
            Assert.True(write(path, [1, 2, 3]));
            Assert.False(write(path, null));
            Assert.Equal([1, 2, 3], SystemSafety.ReadBytes(path));
            Assert.Throws<DirectoryNotFoundException>(() => write($"{Sandbox}/missing/file", []));
        });
        Assert.Throws<FileNotFoundException>(() => SystemSafety.ReadBytes($"{Sandbox}/missing"));
    }

    [Fact]
    public void A_reader_never_sees_half_a_write()
    {
        var path = $"{Sandbox}/file";
        // The lengths differ widely, so a truncated or mixed read equals neither version.
        string[] versions = [new('a', 200_000), "b"];
        File.WriteAllText(path, versions[0]);

        Parallel.For(0, 400, i =>
        {
            SystemSafety.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(versions[i % 2]));
            // Another iteration may have written in between, so either version is accepted, but
            // nothing else.
            Assert.Contains(SystemSafety.ReadString(path), versions);
        });
    }
}
