/*
 * Rolls in the lab until the screen allows no more, closing the popup after each roll. The tab
 * isn't opened at all if no roll is possible.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Spends the gold on lab rolls, and collects the weapons that they earn.</summary>
internal static class LabErrands
{
    public static void VisitLab(this GameSession game)
    {
        if (!UpgradeLabData.Ins.CanRollStat)
        {
            return;
        }

        game.OpenTab("Lab");
        var lab = game.Find<UpgradeLabScreen>();
        while (lab.CanRollStat)
        {
            game.Reveal(lab.rollStatBtn);
            // Checked after each roll, so an earned weapon is collected before the next one.
            if (lab.collectWeaponBtn.Object.IsActiveInTree)
            {
                game.Reveal(lab.collectWeaponBtn);
            }
        }
    }

    private static void Reveal(this GameSession game, Component button)
    {
        game.Tap(button);
        var popup = game.WaitForPopup<CollectWeaponPopup>();
        // The close button is pressed only once the popup reports this state.
        game.WaitUntil(() => popup.closeLook.IsSelect);
        game.Press(popup.closeBtn);
    }
}
