namespace Haversack.Content.Scenes;

/// <summary>The three pills over the bag that sum up its weapons.</summary>
internal static class StatPanel
{
    public static SceneObject Build(float height)
    {
        // The counters listen from outside the pills, which are hidden until a battle has begun.
        var panel = new SceneObject("Stat panel");
        var pills = World.Interface(
            "Pills",
            0,
            height,
            Counter(StatInfoType.Dmg, Icons.Sword, column: -1),
            Counter(StatInfoType.Hp, Icons.Heart, column: 0),
            Counter(StatInfoType.Shield, Icons.Shield, column: 1));
        return panel.With(pills.Inactive()).With(new ShownInBattle { target = pills });

        SceneObject Counter(StatInfoType stat, Sprite icon, int column)
        {
            var pill = Meters.Pill(icon, "0", Placement.Center(220, 64).At(column * 250, 0))
                .Bind(out RichText total)
                .With(Labels.OnColor("", 50, Placement.Top(220, 64).At(30, 62)).Inactive().Bind(out RichText change));
            panel.Add(new StatInBattleInfoView { myStat = stat, currentValueTxt = total, addValueTxt = change });
            return pill;
        }
    }
}
