namespace Haversack.Content.Templates;

/// <summary>The bag: three by three slots open in a grid of five by four. Rows count from the bottom.</summary>
public static class BagTemplate
{
    private const int Width = 5;
    private const int Height = 4;

    private static readonly (int X, int Y)[] GemSlots = [(4, 3), (0, 3), (4, 2), (0, 2)];

    /// <summary>Locked until the backpack stat or an advert opens them.</summary>
    private static readonly (int X, int Y)[] LockedSlots = [(2, 0), (1, 0), (3, 0)];

    /// <summary>Bare leather until the bag card adds them.</summary>
    private static readonly (int X, int Y)[] CardSlots = [(4, 1), (0, 1), (4, 0), (0, 0)];

    /// <summary>The top left corner of the open slots, against which the starting weapon lies.</summary>
    private static readonly Vector2 StartingCorner = new(0.5f, 3.5f);

    public static Template<Bag> Standard { get; } = new(Build);

    /// <summary>The middle of the grid, from the bag's origin.</summary>
    public static Vector2 Middle => new Vector2(Width - 1, Height - 1) / 2;

    /// <summary>The mark of something on offer: what it costs, in a bubble.</summary>
    public static SceneObject Bubble(Sprite price, float x = 0, float y = 0) =>
        World.Picture(BoardArt.Bubble, x, y).With(World.Picture(price).Scaled(0.46f));

    private static SceneObject Build()
    {
        var slots = Enumerable.Range(0, Width * Height).Select(index => Slot(index % Width, index / Width)).ToList();
        var startingItems = HeroTable.Data.lstHeroData.ConvertAll(hero => StartingItem(hero.dataItemWeaponDebut.shapeType));
        return new SceneObject("Bag")
        {
            World.Picture(BoardArt.Bag, Middle.X, Middle.Y),
            slots.Select(slot => slot.Object),
            startingItems.Select(item => item.Object),
            new Bag
            {
                width = Width,
                height = Height,
                slots = slots,
                slotCanOpenByExtra = At([.. LockedSlots, .. CardSlots]),
                slotCanOpenByGem = At(GemSlots),
                listItemDebut = startingItems,
            },
        };

        List<BagSlot> At((int X, int Y)[] places) => [.. places.Select(place => slots[(place.Y * Width) + place.X])];
    }

    private static BagSlot Slot(int x, int y)
    {
        var slot = new SceneObject($"Slot {x},{y}", x, y)
        {
            World.Picture(BoardArt.OpenSlot).Bind(out SpriteRenderer tile),
            World.Picture(BoardArt.ShutSlot).With(Bubble(Icons.Gem)).Inactive().Keep(out var gemOffer),
            World.Picture(BoardArt.ShutSlot).With(Bubble(Icons.Advert)).Inactive().Keep(out var advertOffer),
            World.Picture(BoardArt.LockedSlot).Inactive().Keep(out var padlock),
            new Collider(1, 1),
        };
        slot.SetActive(!CardSlots.Contains((x, y)));
        return slot.Add(new BagSlot { background = tile, bubbleGem = gemOffer, bubbleAds = advertOffer, lockObj = padlock });
    }

    private static ItemWeapon StartingItem(ShapeType shape)
    {
        var box = ItemShapes.Box(shape);
        var item = ItemTemplates.Build(shape, isStartingItem: true);
        item.Transform.LocalPosition = (StartingCorner - new Vector2(box.Min.X, box.Max.Y)).WithZ();
        return item.Get<ItemWeapon>();
    }
}
