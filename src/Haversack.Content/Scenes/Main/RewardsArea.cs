namespace Haversack.Content.Scenes;

/// <summary>The rewards that work behind the screens: the online count, the blessings and the VIP rank.</summary>
internal static class RewardsArea
{
    public static SceneObject Build() => new("Rewards")
    {
        new StartUp
        {
            onlineRewardData = OnlineRewardTable.Data,
            blessings = [.. BlessingTable.Rows.Select(row => row.Data)],
            vipData = BlessingTable.Vip,
        },
        BlessingTable.Rows.Select(row => new SceneObject(row.Data.BlessingName)
        {
            new BlessingEffect { blessing = row.Data, stat = row.Stat },
        }),
    };
}
