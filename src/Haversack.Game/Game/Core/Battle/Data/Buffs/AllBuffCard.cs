namespace Haversack.Game.Core;

/// <summary>The cards of the battle's shop in two price groups, and the draw of an offer from them.</summary>
public sealed class AllBuffCard : DataAssetSingleton<AllBuffCard>
{
    private const int OfferSize = 3;

    public required List<BuffCardItem> buffCardItems60;
    public required List<BuffCardItem> buffCardItems180;

    /// <summary>Every card. The bag card is in neither group: it joins the dearer pool while the bag can grow.</summary>
    public required List<BuffCardItem> buffCardItems;

    private Dictionary<BuffType, BuffCardItem>? _cachedAllBuff;
    private Dictionary<StatInfoType, BuffCardItem>? _cachedAllBuffByStat;
    private List<BuffCardItem> _listCanRoll60 = [];
    private List<BuffCardItem> _listCanRoll180 = [];

    public Dictionary<BuffType, BuffCardItem> Buff => _cachedAllBuff ??= buffCardItems.ToDictionary(card => card.buffType);

    public Dictionary<StatInfoType, BuffCardItem> BuffByStat =>
        _cachedAllBuffByStat ??= buffCardItems.Where(card => card.statBuff != StatInfoType.None).ToDictionary(card => card.statBuff);

    private bool CanEnlargeBag => !Buff[BuffType.EnlargeBag].IsMax && GameController.Ins.mainBagInGame is { IsFullBag: false };

    public static BuffCardItem GaCha(List<BuffCardItem> listBase) => WeightedRoll.ByPercent(listBase, card => card.rate);

    public void ResetLevel() => buffCardItems.ForEach(card => card.ResetLevel());

    /// <summary>Whether enough cards are left for an offer.</summary>
    public bool CanRoll() => buffCardItems60.Count(CanBuy) + buffCardItems180.Count(CanBuy) + (CanEnlargeBag ? 1 : 0) >= OfferSize;

    public void SetPullGacha()
    {
        _listCanRoll60 = buffCardItems60.FindAll(CanBuy);
        _listCanRoll180 = buffCardItems180.FindAll(CanBuy);
        if (CanEnlargeBag)
        {
            _listCanRoll180.Add(Buff[BuffType.EnlargeBag]);
        }
    }

    /// <summary>Three different cards: two cheap and one dear while both pools allow it.</summary>
    public List<BuffCardItem> GetListRandom()
    {
        SetPullGacha();
        return _listCanRoll60.Count >= OfferSize - 1 && _listCanRoll180.Count >= 1
            ? [.. GetRandomBuffsOfCost60(OfferSize - 1), .. GetRandomBuffOfCost180(1)]
            : GetRandomBuffs([.. _listCanRoll180, .. _listCanRoll60], OfferSize);
    }

    /// <summary>Draws cards out of <paramref name="buffs"/>, which loses them. A list of fewer than two is returned as it is.</summary>
    public List<BuffCardItem> GetRandomBuffs(List<BuffCardItem> buffs, int count)
    {
        if (buffs.Count < 2)
        {
            return buffs;
        }

        var picks = new List<BuffCardItem>(count);
        while (picks.Count < count)
        {
            picks.Add(GaCha(buffs));
            buffs.Remove(picks[^1]);
        }

        return picks;
    }

    public List<BuffCardItem> GetRandomBuffsOfCost60(int count) => GetRandomBuffs(_listCanRoll60, count);

    public List<BuffCardItem> GetRandomBuffOfCost180(int count) => GetRandomBuffs(_listCanRoll180, count);

    private static bool CanBuy(BuffCardItem card) => !card.IsMax;
}
