/*
 * Assembles one object tree holding the service managers, each created with its settings already
 * in place. The caller passes in the three platform services, so this code depends on their
 * interfaces alone and the same tree serves any implementation.
 */
namespace Haversack.Content.Scenes;

/// <summary>The managers of adverts, analytics and reminders. They are there before the first scene and outlive every scene.</summary>
public static class ServiceManagers
{
    public static SceneObject Build(
        IMediationService mediation, IAppOpenService appOpen, INotificationService notifications) => new("Services")
    {
        new PersistentSceneObject(),
        new ExecuteOnMainThread(),
        new AnalyticsUtils(),
        new SceneObject("Adverts")
        {
            new AdsManager { loggerType = LoggerType.All },
            new SceneObject("Mediation") { new MediationAds { service = mediation } },
            new SceneObject("App open") { new AppOpenAds { service = appOpen } },
        },
        new NotifyUtils { service = notifications, isWaitADayToNotify = true, _channels = [DailyReward()] },
    };

    /// <summary>
    /// Describes the one channel given to NotifyUtils, with a recall of 24 hours.
    /// </summary>
    private static DefaultChannelDefine DailyReward() => new()
    {
        channelId = "daily-reward",
        title = "Daily reward",
        description = "A new gift is waiting in your haversack.",
        hoursRecall = 24,
    };
}
