/*
 * Checks how values are kept between runs: encrypted strings in the preferences, text files, JSON
 * lists, and the settings built on top of them. Some tests write through the helpers and read the
 * raw preference, or the reverse, to pin the stored form itself. Others call Restart between
 * writing and reading, so that the value has to come from storage and not from memory.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Haversack.Game.Tests.Utils;

public sealed class StorageTests : FrameworkTest
{
    // Made with: printf %s TEXT | openssl enc -aes-128-ecb -K <the default StorageKey in hex> -base64 -A
    [Fact]
    public void StoredStringsMatchAnIndependentCipher()
    {
        LocalStorageUtils.SetQZNumber("number", new QZNumber(12.5f, 1));
        LocalStorageUtils.SetString("empty", "");
        LocalStorageUtils.SetString("text", "Tên");
        LocalStorageUtils.SetBoolean("flag", true);
        LocalStorageUtils.SetInt("int", -42);

        // Fixed texts catch what a round trip cannot: a changed key, cipher or number format would
        // still read back its own output but not the values players already have stored.
        Assert.Equal("QcMXSOPuJH02loEnBrCFwlRsPvIruEPtSGUB0suGJKbWHMg8zftIB/ITz+6eueRz", Preferences.GetString("number"));
        Assert.Equal("Eyn4uHj1R0p+OROcpRrBNA==", Preferences.GetString("empty"));
        Assert.Equal("iTh5lZLNgDcC1vsPX4m7Og==", Preferences.GetString("text"));
        Assert.Equal("W+4doREW6oABrWHEZK6CTA==", Preferences.GetString("flag"));
        Assert.Equal("+HDmWtRtvIvfLHVite/dhw==", Preferences.GetString("int"));
    }

    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("sv-SE", "en-US")]
    [InlineData("fa-IR", "fr-FR")]
    public void ValuesReadBackInTheNextRunUnderAnotherCulture(string writer, string reader)
    {
        // The cultures differ in decimal separator or minus sign, so a text written with the
        // current culture could be misread or rejected under the other one. The negative and
        // fractional values bring those signs into play.
        CultureInfo.CurrentCulture = new CultureInfo(writer);
        LocalStorageUtils.SetFloat("float", -1.5f);
        LocalStorageUtils.SetLong("long", long.MinValue);
        LocalStorageUtils.SetQZNumber("number", new QZNumber(0.5f, 2));

        Restart();
        CultureInfo.CurrentCulture = new CultureInfo(reader);

        Assert.Equal(-1.5f, LocalStorageUtils.GetFloat("float"));
        Assert.Equal(long.MinValue, LocalStorageUtils.GetLong("long"));
        Assert.Equal(new QZNumber(0.5f, 2), LocalStorageUtils.GetQZNumber("number"));
    }

    [Fact]
    public void OnlyAMissingValueGivesTheDefault()
    {
        LocalStorageUtils.SetString("empty", "");
        LocalStorageUtils.SetInt("two", 2);
        LocalStorageUtils.SetFloat("fraction", 1.5f);

        Assert.True(LocalStorageUtils.GetBoolean("missing", true));
        // A stored 2 does not count as true, and because the key exists the default of true is not
        // used either.
        Assert.False(LocalStorageUtils.GetBoolean("two", true));
        Assert.Equal("", LocalStorageUtils.GetString("empty", "x"));
        // An unreadable number throws and does not fall back to 5, so a caller can tell a bad
        // value from a missing one.
        Assert.Throws<FormatException>(() => LocalStorageUtils.GetInt("empty", 5));
        Assert.Throws<FormatException>(() => LocalStorageUtils.GetInt("fraction", 5));
    }

    /// <summary>
    /// The first text fails as Base64. The second decodes to 3 bytes, which is no whole cipher
    /// block, and the third is one full block of 16 bytes that fails in decryption.
    /// </summary>
    [Theory]
    [InlineData("not Base64!", typeof(FormatException))]
    [InlineData("AAAA", typeof(CryptographicException))]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", typeof(CryptographicException))]
    public void ADamagedValueIsAnErrorAndIsLeftAlone(string stored, Type error)
    {
        Preferences.SetString("key", stored);

        Assert.False(LocalStorageUtils.IsReadable(stored));
        Assert.Throws(error, () => new IntVar("key", 3).Value);
        // The failed read must not write the default of 3 over the stored text.
        Assert.Equal(stored, Preferences.GetString("key"));
    }

    [Fact]
    public void AListTravelsWrapped()
    {
        // The list sits in an object under Items, and an empty list still gets its wrapper.
        Assert.Equal("""{"Items":[]}""", JsonHelper.ToJson<int>([]));
        Assert.Equal([3, 1], JsonHelper.FromJson<int>(JsonHelper.ToJson([3, 1], prettyPrint: true)));
    }

    [Fact]
    public void AFileValueIsOverwrittenAndReadBack()
    {
        Assert.Equal("none", BinaryStorageUtils.GetString("note", "none"));
        BinaryStorageUtils.SetString("note", "a longer first text");
        // The second text is shorter than the first, so leftover bytes would show if the file were
        // not cut to its new length.
        BinaryStorageUtils.SetString("note", "giờ");
        Assert.Equal("giờ", BinaryStorageUtils.GetString("note", "none"));
    }

    /// <summary>
    /// Both kinds of slash are refused, as are an absolute path and the bare parent folder, for
    /// reading as well as writing.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("/tmp/outside")]
    [InlineData("..")]
    public void AFileKeyCannotLeaveTheFolder(string key)
    {
        Assert.Throws<ArgumentException>(() => BinaryStorageUtils.SetString(key, "text"));
        Assert.Throws<ArgumentException>(() => BinaryStorageUtils.GetString(key, ""));
    }

    [Fact]
    public void ASettingStoresAndAnnouncesEveryAssignmentAndNothingElse()
    {
        var heard = new List<int>();
        var setting = new IntVar("key", 3);
        setting.onValueChange.AddListener(heard.Add);

        setting.AddValueWithoutDispatch(5);
        // An addition made before the first read of Value does not show: the read gives the
        // default of 3, and only the next addition leads to 8.
        Assert.Equal(3, setting.Value);
        setting.AddValueWithoutDispatch(5);
        Assert.Equal(8, setting.Value);
        Assert.False(LocalStorageUtils.HasKey("key"));

        // Assigning an equal value still announces it, hence the two 8s in the list.
        setting.Value = 8;
        setting.Value = 8;
        // This changes the value in memory only: Dispatch then announces 9, while a new IntVar on
        // the same key still reads the stored 8.
        setting.UpdateWithoutDispatch(9);
        setting.Dispatch();
        Assert.Equal([8, 8, 9], heard);
        Assert.Equal(8, new IntVar("key", 3).Value);
    }

    [Fact]
    public void GameSettingsKeepTheirChangesAndDefaultTheRest()
    {
        var first = GameSettingsModel.Instance;
        first.isSoundOn.Value = false;
        first.gameUnlockSpeedUp.Value = Constant.SPEED_UP_X2;

        Restart();

        var next = GameSettingsModel.Instance;
        Assert.NotSame(first, next);
        // The sound and speed values come from storage, and the other two, never assigned, show
        // their defaults.
        Assert.Equal(
            (false, true, false, 2f), (next.isSoundOn.Value, next.isMusicOn.Value, next.isRemoveAds.Value, next.gameUnlockSpeedUp.Value));
    }
}
