namespace Haversack.Game.Core;

/// <summary>The row of offered weapons, which are its children.</summary>
public sealed class LootArea : MonoSingleton<LootArea>
{
    private const float MIN_X = -3;
    private const float MAX_X = 3;
    private const float RowWidth = MAX_X - MIN_X;

    public float spacing = 1;
    public bool updateInEditor = true;

    /// <summary>Taller items are shrunk to this while they lie in the row.</summary>
    public required float maxItemHeight;

    private readonly List<Transform> _child = [];

    public static SpriteRenderer? GetSpriteRenderer(Transform child) => child.Object.Find<ItemWeapon>()?.model;

    /// <summary>Adds a weapon at the right end of the row.</summary>
    public ItemWeapon Offer(DataItemWeapon weapon, int level, bool needsAdvert = false)
    {
        var item = QZPool.Spawn(weapon.Prefab, Transform);
        item.Init(weapon, level, needsAdvert);
        ArrangeObjects();
        return item;
    }

    public void DeSpawnWeaponLoot() => Transform.DeSpawnAllChild();

    /// <summary>Takes an item into the row, between those to its left and right.</summary>
    public void SetSetSiblingIndex(Transform x)
    {
        x.SetParent(Transform);
        foreach (var child in Transform.Children.OrderBy(child => child.Position.X).ToList())
        {
            child.SetAsLastSibling();
        }
    }

    /// <summary>Centres the row. Three or more items spread over its whole width, and shrink together when they would not fit.</summary>
    public void ArrangeObjects()
    {
        // A starting item that was rerolled away is still a child until the frame ends.
        _child.Clear();
        _child.AddRange(Transform.Children.Where(child => child.Object.IsActive));
        var total = _child.Sum(child => GetSpriteRenderer(child) is { } picture ? picture.LocalBounds.Width * HeightFit(picture) : 0);
        var widthFit = Math.Min(1, RowWidth / total);
        total *= widthFit;
        spacing = _child.Count switch
        {
            2 => 0,
            > 2 => (RowWidth - total) / (_child.Count - 1),
            _ => spacing,
        };

        var cursor = -(total + (spacing * (_child.Count - 1))) / 2;
        foreach (var child in _child)
        {
            if (GetSpriteRenderer(child) is not { } picture)
            {
                Log.Warning("Child " + child.Object.Name + " does not have a SpriteRenderer.");
                continue;
            }

            var scale = HeightFit(picture) * widthFit;
            var width = picture.LocalBounds.Width * scale;
            var middle = child.ToLocalPoint(picture.Transform.Position.XY()) * scale;
            child.LocalScale = new Vector3(scale, scale, 1);
            child.LocalPosition = new Vector3(cursor + (width / 2) - middle.X, -middle.Y, 0);
            cursor += width + spacing;
        }
    }

    protected override void OnEnabled() => Listen(GameSignal.Battle.OnContinueBattle, DeSpawnWeaponLoot);

    private float HeightFit(SpriteRenderer picture) => Math.Min(1, maxItemHeight / picture.LocalBounds.Height);
}
