/*
 * Runs the content checks on the shipped tables, which must pass, and on tables broken in several
 * places.
 */
using Haversack.Content.Validation;

namespace Haversack.Game.Tests.Data;

public sealed class ContentValidationTests : TablesTest
{
    [Fact]
    public void TheShippedContentHasNoFault()
    {
        var faults = ContentValidation.FindFaults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryFaultIsReportedAtOnce()
    {
        Weapon(TypeWeapon.Axe).coolDown.RemoveAt(0);
        Weapon(TypeWeapon.Ice).effectTypeInfo[0].valueOfLevel.Clear();
        ChestTable.Data.chestOpenItems[0].rate++;
        LabTable.Data.needLevelToUnlockWeaponLst.Remove(Weapon(TypeWeapon.Gun));
        // Without waves the wave rule cannot run at all. It has to be reported as such, without
        // hiding the other four faults.
        WaveTable.Waves.campaignWaves.Clear();

        var report = string.Join('\n', ContentValidation.FindFaults());

        Assert.All(
            ["cooldowns of Axe", "Freeze of Ice", "adds up to 101", "lacks Gun", "WaveRule: could not be checked"],
            fault => Assert.Contains(fault, report));
    }
}
