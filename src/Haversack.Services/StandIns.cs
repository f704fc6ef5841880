namespace Haversack.Services;

/// <summary>The local services of one run. Nothing they handle leaves the machine.</summary>
public sealed class StandIns
{
    public StandIns(string? dataFolder)
    {
        Mediation = new HouseMediation(Adverts);
        AppOpen = new HouseAppOpen(Adverts);
        Analytics = new AnalyticsFile(PathOf("analytics.jsonl"));
        Notifications = new NotificationFile(PathOf("notifications.json"));

        string? PathOf(string file) => dataFolder is null ? null : Path.Combine(dataFolder, file);
    }

    public HouseAdverts Adverts { get; } = new();

    public HouseMediation Mediation { get; }

    public HouseAppOpen AppOpen { get; }

    public HouseConsent Consent { get; } = new();

    public AnalyticsFile Analytics { get; }

    public NotificationFile Notifications { get; }

    /// <summary>Puts the game's service managers on the stage, connected to these services.</summary>
    public void Install()
    {
        AnalyticsUtils.Service = Analytics;
        CmpWrapper.Service = Consent;
        Stage.Add(ServiceManagers.Build(Mediation, AppOpen, Notifications).With(AppOpen));
    }

    /// <summary>Answers a moment after the call, as a remote service would, also while game time stands still.</summary>
    internal static void Later(Action answer) => Tween.AfterUnscaled(0, answer);

    /// <summary>Shows something over the whole game, whichever scene is loaded, until the caller destroys it.</summary>
    internal static SceneObject ShowOverGame(SceneObject content) =>
        Stage.Add(Canvas.Create(content.Name, Layers.Services).With(new PersistentSceneObject()).With(content));
}
