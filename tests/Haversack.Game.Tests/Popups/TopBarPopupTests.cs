/*
 * Checks the Stats and Settings popups opened from the home screen, reopening them or restarting
 * the game to see that they show current values.
 */
namespace Haversack.Game.Tests.Popups;

public sealed class TopBarPopupTests : PopupTest
{
    [Fact]
    public void TheStatsAreThoseOfTheMomentTheyOpen()
    {
        Game.Press("Stats");
        Assert.All(StatNameData.Ins.statNames, stat => Assert.Contains(stat.urNameStat, Game.Texts()));
        Game.Press("Close");
        // Changed while the popup is closed: 0.125 must read "+12.5%" on the next opening.
        TotalStatInfo.Ins.AddModifier(StatInfoType.Hp, 0.125f);
        Game.Press("Stats");

        Assert.Equal("+12.5%", Game.Find<StatPopup>().statItemInfoViews.Single(row => row.myName.Text == "Health").myValue.Text);
        Assert.Equal(2, Game.Analytics.Count(record => record.Name == "open_stat"));
    }

    [Theory]
    [InlineData("Sound", false, true)]
    [InlineData("Music", true, false)]
    public void ASwitchSetsItsOwnSettingAndIsRemembered(string name, bool sound, bool music)
    {
        Game.Press("Settings");
        Game.Press(name);
        // The flags below are then read from the save, and the setting that was not pressed must
        // still be on.
        Game.Restart();
        var settings = GameSettingsModel.Instance;
        Assert.Equal((sound, music), (settings.isSoundOn.Value, settings.isMusicOn.Value));

        Game.Press("Settings");
        Assert.Contains("Off", Game.Texts());
        Game.Press(name);
        Assert.DoesNotContain("Off", Game.Texts());
        Assert.True(settings.isSoundOn.Value && settings.isMusicOn.Value);
        Game.Press("Close");
        Assert.False(Game.IsShown<SettingPopup>());
    }
}
