namespace Haversack.Game.Tests.Services;

public sealed class ReminderTests : ServicesTest
{
    private const NotifyChannelType Daily = 0;

    public ReminderTests() => Game.Frame();

    [Theory]
    [InlineData(23, Daily, 0)]
    [InlineData(25, Daily, 1)]
    [InlineData(25, (NotifyChannelType)7, 0)]
    public void ADefinedKindIsScheduledFromTheSecondDayOn(int hours, NotifyChannelType kind, int pending)
    {
        Restart(TimeSpan.FromHours(hours));
        NotifyUtils.Ins.OnAfterFeatureWantToCallNotify(kind);
        Assert.Equal(pending, Services.Notifications.Pending.Count);
    }

    [Fact]
    public void AReminderReplacesThatOfAnEarlierStartAndItsClearingIsSaved()
    {
        Restart(TimeSpan.FromDays(2));
        NotifyUtils.Ins.OnAfterFeatureWantToCallNotify(Daily);
        Restart(TimeSpan.FromHours(1));
        Assert.Single(Services.Notifications.Pending);

        NotifyUtils.Ins.OnAfterFeatureWantToCallNotify(Daily);
        Assert.Equal(WallClock.Now.AddHours(24), Assert.Single(Services.Notifications.Pending.Values).DeliveryTime);

        NotifyUtils.Ins.CheckAndClearNotify(Daily);
        Restart();
        Assert.Empty(Services.Notifications.Pending);
        Assert.Equal("""{"Items":[]}""", LocalStorageUtils.GetString("notifyId"));
    }
}
