/*
 * Checks the helpers that turn numbers and names into display text, and those that check names and
 * passwords. They are plain calls without frames or shared state, so the expected texts, many of
 * them Vietnamese, are the whole specification. An empty answer from a check means that the input
 * is accepted.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class TextHelperTests : FrameworkTest
{
    /// <summary>
    /// The clock never moves on to hours, so 3725 seconds read 62:05. The brief form changes units
    /// without saying so: 2:5 is minutes and seconds, 1:2 is hours and minutes. The last form keeps
    /// only the largest unit.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05", "5 giây", "5 giây", "5 giây trước")]
    [InlineData(120, "02:00", "2 phút", "2 phút", "2 phút trước")]
    [InlineData(125, "02:05", "2 phút 5 giây", "2:5", "2 phút trước")]
    [InlineData(3725, "62:05", "1 giờ 2 phút", "1:2", "1 giờ trước")]
    [InlineData(86400, "1440:00", "24 giờ 0 phút", "24:0", "1 ngày trước")]
    public void Durations(int seconds, string clock, string words, string brief, string ago)
    {
        Assert.Equal(clock, StringUtils.FormatMinute(seconds));
        Assert.Equal(words, GameUtils.GetSecondStr(seconds));
        Assert.Equal(brief, GameUtils.GetMin_Second(seconds));
        Assert.Equal(ago, StringUtils.FormatTimeOffline(seconds));
    }

    /// <summary>
    /// 123,456,789 shows the cut: rounding would give 123.5M, not 123.4M.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_234_567.8, "1.2M")]
    [InlineData(12_345_678, "12.3M")]
    [InlineData(123_456_789, "123.4M")]
    [InlineData(1.29e9, "1.2B")]
    [InlineData(1e15, "1.0E+15")]
    [InlineData(1.29e18, "1.2E+18")]
    public void CoinsAreCutNotRounded(double value, string text) => Assert.Equal(text, value.ConvertCoin());

    /// <summary>
    /// The brief form cuts 1.9 billion to 1B. With 10000 as its second argument the other form
    /// writes 1,500 out with a dot and shortens 2,000,000.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1_500, "1.5K", "1.500")]
    [InlineData(2_000_000, "2M", "2M")]
    [InlineData(1_900_000_000, "1B", "1.9B")]
    public void Money(long value, string brief, string grouped)
    {
        Assert.Equal(brief, value.FormatMoneyK());
        Assert.Equal(grouped, StringUtils.FormatMoney(value, 10000));
    }

    /// <summary>
    /// A run of capitals stays together up to the one that starts the next word, and a space
    /// already there is not doubled.
    /// </summary>
    [Theory]
    [InlineData("HelloWorld", "Hello World")]
    [InlineData("HTMLParser", "HTML Parser")]
    [InlineData("ParseHTML Now", "Parse HTML Now")]
    [InlineData("PlanB", "Plan B")]
    [InlineData(" ", "")]
    public void NamesSplitIntoWords(string name, string words) => Assert.Equal(words, name.UnPascalCase(' '));

    [Fact]
    public void NumbersInAMessageAreColoured() => Assert.Equal(
        "win <color=red>1.234</color> or <color=red>25K</color>", StringUtils.CutNumberFromString("win 1234 or 25000", "red"));

    /// <summary>
    /// Seven characters still fit, so "one two" fills its line exactly; the last line keeps a
    /// trailing space.
    /// </summary>
    [Fact]
    public void WrappingKeepsWordsApart() =>
        Assert.Equal("one two<br>six ten<br>be ", StringUtils.ProcessStringLine("one two six ten be", 7));

    /// <summary>
    /// The order of checks matters: "An#" is too short and has a special character, but only its
    /// length is reported. The first row shows that accents, an inner space and an underscore pass.
    /// </summary>
    [Theory]
    [InlineData("Nguyễn An_1", "")]
    [InlineData("An#", "ít nhất 5")]
    [InlineData("#23456789012345678901", "nhiều hơn 20")]
    [InlineData("Nguyen#An", "đặc biệt")]
    [InlineData("Nguyen ", "khoảng trống")]
    [InlineData("TheADMIN", "không hợp lệ")]
    public void TheFirstFailingCheckOfANameComplains(string name, string complaint)
    {
        var answer = StringUtils.CheckAvailableUserName(name);
        // Contains is true for an empty complaint whatever the answer, so this line is what tests
        // acceptance.
        Assert.Equal(complaint == "", answer == "");
        Assert.Contains(complaint, answer);
    }

    /// <summary>
    /// The limits are 6 and 18 characters, both included. A closing line break is refused in a user
    /// name but accepted in a password.
    /// </summary>
    [Theory]
    [InlineData("12345", false, false)]
    [InlineData("123456", true, true)]
    [InlineData("123456\n", false, true)]
    [InlineData("123456789 12345678", true, true)]
    [InlineData("123456789 123456789", false, false)]
    public void Credentials(string text, bool isName, bool isPassword)
    {
        Assert.Equal(isName, StringUtils.ValidateUserName(text) == "");
        Assert.Equal(isPassword, StringUtils.ValidatePassword(text) == "");
    }
}
