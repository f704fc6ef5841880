/*
 * Assembles the battle's objects and wires them into the two controllers. Build makes the scenery,
 * figures and board first and catches their transforms in out variables, which the controllers at
 * the end take as holders, spawn points and targets. What lies in the battle group moves with it
 * between the waiting spot and the battle spot; those spots, the shots and the floating texts lie
 * outside it and stay where they are.
 */
namespace Haversack.Content.Scenes;

/// <summary>The battle's part of the world: the field above, the bag below. Between waves it slides up to show the loot.</summary>
internal static class BattleArea
{
    /// <summary>
    /// The waiting spot lies this far above the battle spot, whose height is 0.
    /// </summary>
    private const float WaitingHeight = 1.25f;
    /// <summary>
    /// The top of the floor and the height of the stat pills. It is slightly above the lower edge
    /// of the scenery's ground, 0.375, so the two overlap without a gap.
    /// </summary>
    private const float FieldEdge = 0.4f;
    private const float BagHeight = -2.35f;
    /// <summary>
    /// Shared by the tray, the loot row and the place where chests open, so that they move together
    /// when it is changed.
    /// </summary>
    private const float TrayHeight = -6;

    /// <summary>Where the chest and the shop stall come to rest in front of the hero.</summary>
    private static readonly Vector2 RoadStop = new(-0.4f, 2.05f);

    /// <summary>
    /// The road holder starts one travel distance to the right of its stop, at -0.4 + 6 = 5.6. The
    /// scenery gives its controller the same constant, and the two must agree for the icon to halt
    /// at the stop.
    /// </summary>
    public static SceneObject Build(Image chapterMap) => new("Battle")
    {
        new SceneObject("Battle group")
        {
            BattleScenery.Build(chapterMap).Bind(out BackgroundController background),
            new SceneObject("Figures")
            {
                new SortingGroup { Mode = SortingMode.Height },
                Point("Hero", -2.9f, 1.45f, out var hero),
                Point("Enemies", 0, 0, out var enemies),
            },
            Point("Enemy spawn", 4.2f, 1.55f, out var spawn),
            Board(out var bag, out var items, out var opening),
            Point("Road", RoadStop.X + BattleScenery.TravelDistance, RoadStop.Y, out var road)
                .With(new SortingGroup { Layer = Layers.Bag, Order = 2 }),
        }.Keep(out var group),
        Point("Waiting spot", 0, WaitingHeight, out var waitingSpot),
        Point("Battle spot", 0, 0, out var battleSpot),
        Point("Shots", 0, 0, out var shots),
        Point("Floating texts", 0, 0, out var texts),
        new TimeController(),

        // Before the battle controller, so that a wave's chest is rolled before the wave count rises.
        new GameController
        {
            chestPrefab = RoadTemplates.Chest,
            shopIconPrefab = RoadTemplates.ShopStall,
            shopIcon = Icons.BuffShop,
            textFly = TextFlyTemplate.Value,
            backgroundController = background,
            gameDataGeneral = TuningTable.Data,
            chestOpenData = ChestTable.Data,
            itemsHolder = items,
            chestHolder = opening,
            chestHolderOnRoad = road,
            textFlyHolder = texts,
        },
        new BattleController
        {
            bagData = BagTable.Data,
            enemySpawnData = WaveTable.Waves,
            waveByChapterData = WaveTable.Counts,
            allEnemyGenesis = EnemyTable.Data,
            groupBattleObj = group.Transform,
            posWaitBattle = waitingSpot,
            posBattle = battleSpot,
            timeDelaySpawn = 0.8f,
            posSpawnEnemy = spawn,
            characterHolder = enemies,
            heroHolder = hero,
            bagHolder = bag,
            bulletHolder = shots,
        },
    };

    /// <summary>
    /// The bag holder is shifted back by the template's middle, so that the bag's middle, not its
    /// origin, lands on x = 0 and y = -2.35.
    /// </summary>
    private static SceneObject Board(out Transform bag, out Transform items, out Transform chestOpening) => new("Board")
    {
        World.Interface(
            "Floor",
            0,
            FieldEdge,
            Pictures.Flat(Palette.Night, Placement.Top(Display.Width, Display.Height * 0.65f)),
            Pictures.Flat(Palette.Ink, Placement.Top(Display.Width, 7))),
        World.Picture(BoardArt.Tray, 0, TrayHeight).Bind(out SpriteRenderer tray).With(new LootTray { picture = tray }),
        Point("Bag holder", -BagTemplate.Middle.X, BagHeight - BagTemplate.Middle.Y, out bag),
        StatPanel.Build(FieldEdge),
        new SceneObject("Loot row", 0, TrayHeight) { new LootArea { maxItemHeight = 1.85f } },
        Point("Items", 0, 0, out items),
        Point("Chest opening", 0, TrayHeight, out chestOpening),
        new SortingGroup { Order = 1 }.Keep(out var sorting),
        new SetupLayerBagInBattle { currentSortingGroup = sorting, bagLayer = Layers.Bag },
    };

    /// <summary>
    /// An empty object of which only the transform is wanted, as a position or as a holder.
    /// </summary>
    private static SceneObject Point(string name, float x, float y, out Transform point) => new SceneObject(name, x, y).Bind(out point);
}
