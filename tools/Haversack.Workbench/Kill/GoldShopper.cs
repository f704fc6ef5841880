namespace Haversack.Workbench;

/// <summary>
/// Keeps the real game saving by buying one pack of gold again and again. Gems and gold are stored under different keys,
/// so a save is whole only when it holds exactly the gold that its missing gems have paid for.
/// </summary>
internal sealed class GoldShopper
{
    private const int StartingGems = 100_000;

    private readonly string _folder;
    private readonly ExchangeShopPackInfo _pack;
    private readonly Vector2 _shopTab;
    private readonly Vector2 _shelf;
    private readonly Vector2 _buyButton;

    /// <summary>Writes the first save, and learns the way to the pack in a run without a window.</summary>
    public GoldShopper(string folder)
    {
        _folder = folder;
        using var game = new GameSession(new RunSettings { DataFolder = folder, StartDate = DateTime.UtcNow });
        PlayerModel.PlayerGem.Value = new QZNumber(StartingGems);
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        var index = ExchangeShopData.Ins.packInfos.FindIndex(pack => pack.exchangeShopPackType == ExchangeShopPackType.Gold);
        _pack = ExchangeShopData.Ins.packInfos[index];

        game.OpenTab("Shop");
        _shopTab = Pointer.Position;
        game.Press("Exchange");
        _shelf = Pointer.Position;
        _buyButton = Reach.PointOn(game.Find<ExcgangeViews>().exchangePackItem[index].myBtn.Object);
    }

    /// <summary>Returns once a purchase has reached the disk, with more of them under way.</summary>
    public void BuyUntilSaved(RealGame game)
    {
        var before = StoredGems();
        game.KeepClicking(_shopTab, _shelf, _buyButton);
        game.Await(() => StoredGems() != before, "a purchase to be saved");
    }

    /// <summary>Starts the game on a copy of the folder, so that the next real start finds it as the kill left it.</summary>
    public int CountPurchasesInWholeSave()
    {
        var copy = Directory.CreateDirectory(_folder + "-copy");
        foreach (var file in new DirectoryInfo(_folder).GetFiles("preferences*"))
        {
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
        }

        List<string> notices = [];
        float gems, gold;
        using (new GameSession(new RunSettings { DataFolder = copy.FullName, StartDate = DateTime.UtcNow, TellPlayer = notices.Add }))
        {
            (gems, gold) = (PlayerModel.PlayerGem.Value.ToFloat(), PlayerModel.PlayerGold.Value.ToFloat());
        }

        Invariants.Require(notices.Count == 0, $"The game said: {string.Join(' ', notices)}");
        Invariants.Require(copy.GetFiles("*damaged*").Length == 0, $"The save or its backup was damaged.");
        var purchases = Maths.RoundToInt((StartingGems - gems) / _pack.priceBuyGold);
        Invariants.Require(Maths.RoundToInt(gold) == purchases * _pack.rewardCount, $"Half a purchase: {gems} gems, {gold} gold.");
        copy.Delete(recursive: true);
        return purchases;
    }

    private string? StoredGems() => File.ReadLines(Path.Combine(_folder, "preferences.json"))
        .FirstOrDefault(line => line.Contains($"{Constant.CURRENCY_KEY}_{PlayerCurrencyType.Gem}"));
}
