/*
 * Checks weapon pictures in two ways: their size in bag cells through WeaponArt, and their level
 * ornaments by reading the SVG sources as XML.
 */
using System.Xml.Linq;

namespace Haversack.Game.Tests.Art;

public class WeaponArtTests
{
    [Fact]
    public void EveryWeaponHasAPictureOfWholeCellsAtEveryLevel()
    {
        Assert.All(Enum.GetValues<TypeWeapon>(), weapon =>
        {
            for (var level = 0; level < WeaponArt.LevelCount; level++)
            {
                var cells = WeaponArt.Of(weapon, level).WorldSize;
                // A size equals its own rounding and clamping only if both sides are whole and
                // from 1 to 3; 2.5 or 4 would differ.
                Assert.Equal(Vector2.Clamp(Vector2.Round(cells), Vector2.One, new Vector2(3)), cells);
            }
        });
    }

    [Fact]
    public void EveryMergeAddsAnOrnamentSoThatColourIsNotTheOnlySign()
    {
        Assert.All(ArtFiles.Paths.Where(path => path.StartsWith("Weapons/", StringComparison.Ordinal)), path =>
        {
            // The first character is the level at which an element appears, so "34" counts for 3
            // and not for 4.
            var firstLevels = XElement.Parse(ArtFiles.Read(path)).Descendants().Attributes("data-levels").Select(levels => levels.Value[0]);
            Assert.Superset("234".ToHashSet(), firstLevels.ToHashSet());
        });
    }
}
