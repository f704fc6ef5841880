/*
 * Gathers sprites from the art classes, partly by reflection and partly by running through enums,
 * then checks that they can be prepared and that no two are equal. New enum values and properties
 * are picked up without a change here.
 */
namespace Haversack.Game.Tests.Art;

public class IconTests
{
    [Fact]
    public void EveryNamedIconIsAPictureOfItsOwn()
    {
        var slots = Enum.GetValues<EquipmentType>();
        // The reflected properties must be static and hold a Sprite, because they are read without
        // an instance and cast.
        Sprite[] sprites =
        [
            .. new[] { typeof(Icons), typeof(ShopArt), typeof(GearArt) }
                .SelectMany(type => type.GetProperties()).Select(property => (Sprite)property.GetValue(null)!),
            .. Enum.GetValues<ChestType>().Select(Icons.Chest),
            .. Enum.GetValues<StatInfoType>().Where(stat => stat != StatInfoType.None).Select(StatIcons.Of),
            .. Enum.GetValues<BuffType>().Where(card => card >= BuffType.EnlargeBag).Select(CardArt.Of),
            .. Enum.GetValues<EquipmentSetType>().SelectMany(set => slots.Select(slot => GearArt.Piece(set, slot))),
            .. Enum.GetValues<EquipmentSetType>().Select(GearArt.Emblem),
            .. slots.Select(GearArt.Slot),
            .. slots.Select(GearArt.Stone),
            .. Rarities.All.Select(GearArt.Cell),
            .. Rarities.All.Select(GearArt.EmblemFrame),
        ];

        Assert.All(sprites, sprite => sprite.Prepare());
        Assert.Distinct(sprites);
    }
}
