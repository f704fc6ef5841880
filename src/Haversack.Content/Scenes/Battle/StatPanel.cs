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
        return panel.With(pills.Inactive()).With(new BattleVisibility { shownInBattle = [pills] });

        SceneObject Counter(StatInfoType stat, Sprite icon, int column)
        {
            var pill = Pictures.Of(Shapes.Outlined(Palette.Dusk.Shade, 36), Placement.Center(226, 72).At(column * 254, 0)).With(
                Pictures.Of(icon, Placement.Left(58, 58).At(16, 0)),
                Labels.OnDark("0", 40, Placement.Fill(76, 0, 20, 0)).Bind(out RichText total),
                Labels.OnColor("", 56, Placement.Top(240, 72).At(20, 74)).Inactive().Bind(out RichText change));
            panel.Add(new StatInBattleInfoView { myStat = stat, currentValueTxt = total, addValueTxt = change });
            return pill;
        }
    }
}
