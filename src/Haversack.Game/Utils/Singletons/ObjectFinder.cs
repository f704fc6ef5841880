namespace QZLib;

/// <summary>Hands out the main scene's holders and the data tables.</summary>
public sealed class ObjectFinder : MonoSingleton<ObjectFinder>
{
    public List<ObjectType> objects = [];
    public List<DataAsset> dataHolders = [];

    public static Transform? GetObject(ObjectID t) => Ins.objects.Find(entry => entry.type == t)?.transform;

    public T? GetData<T>()
        where T : DataAsset => dataHolders.OfType<T>().FirstOrDefault();

    /// <summary>A grant for debugging.</summary>
    public void AddCurrency()
    {
        PlayerModel.PlayerCoin.Value += 1000;
        PlayerModel.PlayerGem.Value += 1000;
        PlayerModel.PlayerGold.Value += 1000;
        PlayerModel.SoulCrystal.Value += 10;
    }
}
