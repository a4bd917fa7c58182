/*
 * Checks the static helpers of Utils for bytes, times, texts, prices, cyclic values, paths,
 * request ids and app versions. Most tests are direct calls with fixed input and an exact result.
 * The others also use what surrounds them: frames that move the clock, the list of logged errors,
 * a sandbox folder and stored settings.
 */
using System.Globalization;
using Zq;

namespace Kelmor.Tests.GameTests;

public class UtilsTests : EngineTest
{
    [Fact]
    public void Bytes_are_little_endian_and_a_bad_length_is_refused()
    {
        // Each char becomes two bytes, low byte first. The lone surrogate D83D has to survive,
        // which the standard UTF-16 encoder would replace with U+FFFD.
        Assert.Equal([0x41, 0, 0x3D, 0xD8], Utils.StringToBytes("A\ud83d"));
        Assert.Equal("A\ud83d", Utils.BytesToString([0x41, 0, 0x3D, 0xD8]));
        Assert.Equal([1f, -2.5f], Utils.FromBytes(Utils.ToBytes(new List<float> { 1, -2.5f })));
        Assert.Throws<ArgumentException>(() => Utils.BytesToString([1, 2, 3]));
        Assert.Throws<ArgumentException>(() => Utils.FromBytes([1, 2]));

        byte[] bytes = [1, 0, 0, 0x80, 0xFF, 0xFF, 7];
        var offset = 0;
        Assert.Equal((-2147483647, -1), (Utils.BytesToInt(bytes, ref offset), Utils.BytesToShort(bytes, ref offset)));
        // The int took four bytes and the short two, so one byte is left. The failed read must
        // leave the offset at 6.
        Assert.Throws<IndexOutOfRangeException>(() => Utils.BytesToShort(bytes, ref offset));
        Assert.Equal(6, offset);
    }

    [Fact]
    public void Durations_read_like_a_stopwatch()
    {
        Assert.Equal("01:02:05.50", Utils.HumanTime(3725.5, showMilliseconds: true));
        Assert.Equal("00:59.99", Utils.HumanTime(59.999, showMilliseconds: true));
        // The time is rounded to milliseconds first and then cut to hundredths: 59.9996 becomes
        // 60.000, but 59.999 stays and reads 59.99.
        Assert.Equal("01:00.00", Utils.HumanTime(59.9996, showMilliseconds: true));
        Assert.Equal("00:01:05", Utils.HumanTime(65, showMilliseconds: false, showZeroHours: true));
        Assert.Equal("100:00:00", Utils.HumanTime(360_000, showMilliseconds: false));
        Assert.All([double.NaN, 1e12, -1e12], secs => Assert.Equal("-", Utils.HumanTime(secs, false)));
    }

    [Fact]
    public void The_timestamp_neither_wraps_nor_coarsens()
    {
        var first = Utils.TimestampMillis();
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() - first, 0, 60_000);

        // A hundred days are 8.64 billion milliseconds, too many for 32 bits, and a float holding
        // that many seconds could no longer show the 3.5 ms added next.
        Frames(1, seconds: 100 * 86_400);
        Frames(1, seconds: 0.0035);
        Assert.Equal(100 * 86_400_000L + 3, Utils.TimestampMillis() - first);
    }

    [Fact]
    public void Texts_are_cut_and_filtered()
    {
        Assert.Equal(("/a/b", ""), (Utils.GetUrlPath("https://host//a/b/"), Utils.GetUrlPath("host")));
        Assert.Equal("A ~中", Utils.ToDBC("Ａ\u3000～中"));
        Assert.Equal("a中b", Utils.FilterEmoji("a😀中\ue000✂b"));
        Assert.Equal((true, false), (Utils.IsFilterEmoji("a😀"), Utils.IsFilterEmoji("aé中")));
        Assert.Equal("1, null, x", Utils.GetStringList([1, null, "x"]));
        // Only entries of exactly three parts are kept, so the ones with two and four parts and
        // the empty one drop out.
        Assert.Equal("1_a_b", Utils.DicToString(Utils.StringToDic(" 1_a_b,2_c,,3_a_b_c")));
        Assert.Throws<ArgumentException>(() => Utils.StringToDic("1_a_b,1_c_d"));
        Assert.Equal((65, 63, -1), (Utils.Asc("A"), Utils.Asc("é"), Utils.Asc("ab")));
        Assert.Equal(("A", "?", ""), (Utils.Chr(65), Utils.Chr(200), Utils.Chr(-1)));
        Assert.Equal(["Character is not valid.", "ASCII Code is not valid."], Errors);
        // The argument is not the length: 5 gives 20 characters, and a capital N is not among
        // those allowed.
        Assert.Matches("^[a-zA-MO-Z0-9]{20}$", Utils.GetRandomString(5));
    }

    [Fact]
    public void A_price_reads_in_the_culture_of_the_device()
    {
        Assert.Equal((1234.5f, 0f), (Utils.GetPriceFilterStr("US$ 1,234.50 or 2"), Utils.GetPriceFilterStr("free")));
        CultureInfo.CurrentCulture = new("de-DE");
        Assert.Equal(1234.5f, Utils.GetPriceFilterStr("1.234,50 €"));
    }

    [Fact]
    public void A_cycle_is_crossed_the_short_way()
    {
        // From 0.9 to 0.2 the short way is 0.3 upwards through 1. Half of it leads to 1.05, which
        // wraps to 0.05.
        Assert.Equal(0.05, Utils.LerpAround01(0.9f, 0.2f, 0.5f), 1e-5);
        Assert.Equal(0.9, Utils.LerpAround01(0.1f, 0.9f, 7), 1e-5);
        Assert.Equal(0.95, Utils.MoveTowardsAround01(0.1f, 0.8f, 0.15f), 1e-5);
        Assert.Equal(0.3, Utils.MoveTowardsAround01(0.1f, 0.3f, 0.5f), 1e-5);
    }

    [Fact]
    public void Paths_take_either_slash()
    {
        Utils.CreateDir($@"{Sandbox}\a/b\file.txt");
        Assert.Empty(Directory.GetFileSystemEntries($"{Sandbox}/a/b"));
        Assert.Throws<ArgumentException>(() => Utils.CreateDir("file.txt"));

        Assert.Equal("ui/icons", Utils.GetSubPath(@"c:\game\Art\ui\icons\a.png", "Art/"));
        Assert.Equal(("", ""), (Utils.GetSubPath("Art/a.png", "Art/"), Utils.GetSubPath("x/a.png", "Art/")));
        Assert.Throws<ArgumentException>(() => Utils.GetSubPath("game/Art/", "Art/"));
    }

    [Fact]
    public void A_retry_gets_the_id_of_the_last_new_request()
    {
        // As long as no new request has been made, a retry has no id to repeat and gets a fresh
        // one each time.
        Assert.NotEqual(Utils.GetGuid(retry: true), Utils.GetGuid(retry: true));
        Assert.Equal(Utils.GetGuid(retry: false), Utils.GetGuid(retry: true));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("1.0.23", true)]
    [InlineData("1.0.24", false)]
    public void A_launch_is_new_when_another_version_ran_last(string last, bool isNew)
    {
        if (last != "")
            SystemSafety.SetValue("LastAppVer", last);

        Utils.CheckAppVersion();
        Assert.Equal((isNew, last), (Utils.IsLaunchNewVersion, Utils.LastAppVersion));
        // The first check stores the running version, so a second one finds 1.0.24 as the last.
        // Whether the launch is new must keep its first answer.
        Utils.CheckAppVersion();
        Assert.Equal((isNew, "1.0.24"), (Utils.IsLaunchNewVersion, Utils.LastAppVersion));
    }
}
