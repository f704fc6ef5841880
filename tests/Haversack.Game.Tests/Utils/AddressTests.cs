/*
 * Checks loading by address: data assets, component templates, atlases and extra scenes. The
 * constructor registers what can be found, and any other address, such as Nowhere, fails to load.
 * Requests are answered over the following frames, so a test asks, lets a few frames pass with
 * Frames, and then looks at the result. Where no frame passes in between, the answer must come at
 * once.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class AddressTests : FrameworkTest
{
    private readonly ComponentReference<Card> _card = new("Card");

    /// <summary>
    /// The base constructor has already started the driver, so the settings of the current run
    /// exist here. Lost is listed in the holder under an unregistered address to give a load that
    /// fails.
    /// </summary>
    public AddressTests() => Runtime.Current.Settings.Assets
        .AddTemplate("Card", () => new SceneObject("Card") { new Card() })
        .Add("Prices", () => new Prices())
        .AddScene("Map01", () => new SceneObject("Root"))
        .AddScene("Map02", () => new SceneObject("Root"))
        .AddScene(SceneName.ARENA_MAP, () => new SceneObject("Root"))
        .AddResource("Data/Singleton/Holder", () => new AddressDataHolder
        {
            dataReferenceInfos =
            [
                new() { typeName = nameof(Prices), dataRef = new("Prices") },
                new() { typeName = nameof(Lost), dataRef = new("Nowhere") },
            ],
        });

    /// <summary>
    /// Leaves out the first and the last scene. A scene loaded twice would appear as a repeated
    /// name, and with no extra scene the text is empty.
    /// </summary>
    private static string ExtraScenes => string.Join(' ', Stage.Scenes.Skip(1).SkipLast(1).Select(scene => scene.Name));

    [Fact]
    public void TheHolderAnswersOnceEveryLoadHasEndedWellOrNot()
    {
        var holder = AddressDataHolder.Instance;
        holder.Initialize();
        // The load has only begun, so there is no data yet.
        Assert.Null(holder.GetData<Prices>());

        Frames(3);
        Assert.NotNull(Prices.GetInstance());
        // A failed load gives null, while a type the holder does not list throws.
        Assert.Null(holder.GetData<Lost>());
        Assert.Throws<KeyNotFoundException>(holder.GetData<AddressDataHolder>);
    }

    [Fact]
    public void AComponentReferenceCopiesItsTemplateWithoutRotation()
    {
        var template = _card.LoadAssetAsync();
        // A rotation of 1 radian is passed in on purpose: the copy takes the position but keeps
        // angle 0.
        var copy = _card.InstantiateAsync(Vector3.UnitX, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1));
        var missing = new ComponentReference<Card>("Nowhere").LoadAssetAsync();
        Frames(3);

        var card = copy.Result!;
        Assert.Equal((Vector3.UnitX, 0f), (card.Transform.Position, card.Transform.Angle));
        Assert.Equal("Opera Result Null", missing.Error);
        // An object is valid if it carries the component, so the bare one is refused.
        Assert.True(_card.ValidateAsset(template.Result!.Object));
        Assert.False(_card.ValidateAsset(new SceneObject("Bare")));

        _card.ReleaseInstance(copy);
        Frames(1);
        Assert.False(card.IsAlive);
    }

    [Fact]
    public void TheManagerServesOverlappingRequestsAndLaterOnesAtOnce()
    {
        var cards = new List<Card?>();
        AddressAssetManager.Instance.LoadComponentAndCache(_card, cards.Add);
        AddressAssetManager.Instance.LoadComponentAndCache(_card, cards.Add);
        Frames(3);
        // No frame follows this request, so the count of 3 shows that it was answered from the
        // cache.
        AddressAssetManager.Instance.LoadComponentAndCache(_card, cards.Add);

        Assert.Equal(3, cards.Count);
        // One distinct, non-null card means that the overlapping requests shared a result.
        Assert.NotNull(Assert.Single(cards.Distinct()));
    }

    [Fact]
    public void AtlasRequestsWaitInOrderForOneLoad()
    {
        var answered = new List<int>();
        Stage.Add(new SceneObject("Atlases") { new AtlasLoader() });

        AtlasRequests.Request("Icons", _ => answered.Add(1));
        AtlasRequests.Request("Icons", _ => answered.Add(2));
        Assert.Empty(answered);
        Frames(2);
        // The atlas is loaded by now, so this request is answered inside the call, after the two
        // that waited.
        AtlasRequests.Request("Icons", _ => answered.Add(3));

        Assert.Equal([1, 2, 3], answered);
    }

    [Fact]
    public void OneExtraSceneReplacesAnotherAndIsActiveUntilItIsUnloaded()
    {
        var loader = SceneLoader.Ins;
        loader.LoadMapSceneAsync(1);
        // Asks again while the first load is running. Expect then finds Map01 only once.
        loader.LoadMapSceneAsync(1);
        Assert.False(loader.IsSceneLoaded);
        Expect("Map01");

        loader.LoadMapSceneAsync(1);
        // Asking for the map already shown starts no new load.
        Assert.True(loader.IsSceneLoaded);
        loader.LoadMapSceneAsync(2);
        Expect("Map02");

        loader.LoadAdditiveSceneAsync(SceneName.ARENA_MAP);
        Expect("ArenaMap");
        loader.LoadMapSceneAsync(2);
        Expect("Map02");

        // The arena was already replaced by Map02, so unloading it changes nothing.
        loader.UnloadAdditiveScene(SceneName.ARENA_MAP);
        Expect("Map02");
        loader.UnloadMapSceneAsync();
        Expect("");

        // Lets pending loads end, then checks both the extra scene and the active one, which falls
        // back to the main scene when there is no extra.
        void Expect(string extra)
        {
            Frames(3);
            Assert.Equal(extra, ExtraScenes);
            Assert.Equal(extra == "" ? SceneName.MAIN_SCENE : extra, Stage.Active.Name);
        }
    }

    private sealed class Card : Component;

    private sealed class Prices : AddressDataAssetSingleton<Prices>;

    private sealed class Lost : DataAsset;
}
