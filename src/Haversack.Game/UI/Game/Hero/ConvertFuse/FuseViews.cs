/*
 * Collects pieces in a row of inputs and, once all are full, swaps them for one new piece. The
 * OnConvertOrFuse signal fills the first free input and OnUnSelectConvertFuse empties one, each
 * followed by ShowReadiness. OnFuseBtn makes the trade and leaves the result on show until
 * OnContinueBtn calls Init. The rarity being gathered and the full flag are shared through
 * GameController.
 */
namespace Haversack.Game.UI;

/// <summary>The fuse side: trades a full set of pieces of one rarity for a new random piece of that rarity.</summary>
public sealed class FuseViews : Component
{
    public required List<ItemEquipmentOnConvertFuse> itemConverts;
    public required BaseItemEquipmentViews resultView;
    public required CustomSelectButton myFuseBtn;
    public required Button continueBtn;
    public required CustomSelectViews viewsResult;
    public required ClipPlayer animUpgrade;
    public required SceneObject effect;

    /// <summary>
    /// Looks at the first input only, so it can be None while later ones are filled; OnFuseBtn
    /// reads it only when all are full.
    /// </summary>
    public RarityType CurrentRarityType => itemConverts[0].isHadItem ? itemConverts[0].myRarityType : RarityType.None;

    public bool IsHadItemMaxItem => itemConverts.TrueForAll(input => input.isHadItem);

    public void Init()
    {
        continueBtn.Hide();
        myFuseBtn.Show();
        itemConverts.ForEach(input => input.Init(null));
        GameController.CurrentRarityTypeFuse = RarityType.None;
        ShowReadiness();
    }

    public void OnConvertOrFuse(EquipmentModel equipmentModel)
    {
        // With three inputs and the first released, the next piece goes into the first again, not
        // after the last.
        if (itemConverts.Find(input => !input.isHadItem) is not { } free)
        {
            return;
        }

        free.Init(equipmentModel);
        GameController.CurrentRarityTypeFuse = equipmentModel.rarityType;
        ShowReadiness();
        if (IsHadItemMaxItem)
        {
            // Clears the piece that an earlier fuse left in the result.
            resultView.Init(null);
        }
    }

    public void OnUnSelectConvertFuse(int id)
    {
        itemConverts.Find(input => input.myId == id)?.Init(null);
        ShowReadiness();
        // The rarity stays set while any input is still filled, and is freed with the last one.
        if (IsEmptyAllSlow())
        {
            GameController.CurrentRarityTypeFuse = RarityType.None;
        }
    }

    public bool IsEmptyAllSlow() => !itemConverts.Exists(input => input.isHadItem);

    /// <summary>The inputs count as full until the player continues, so that nothing is picked while the result is shown.</summary>
    public void OnFuseBtn()
    {
        if (!IsHadItemMaxItem)
        {
            return;
        }

        effect.Hide();
        myFuseBtn.Hide();
        continueBtn.Show();
        animUpgrade.Show();
        animUpgrade.Play(DetailEquipmentPopup.UpgradeClip);

        var record = EquipmentData.Ins.PlayerEquipmentInfo;
        // The rarity comes from the first input, so this must run before the loop empties the
        // inputs.
        var piece = EquipmentData.Ins.GetGaChaEquipmentModelForFuse(CurrentRarityType);
        resultView.Init(piece);
        record.AddEquipment(piece);
        foreach (var input in itemConverts)
        {
            // The id has to be read before Init(null) clears the input.
            record.RemoveEquipment(input.myId);
            input.Init(null);
        }

        // Sent after the record has gained the new piece and lost the old ones, so listeners read
        // the final list.
        GameSignal.UI.OnUnConvertFuseEquipment.Dispatch();
    }

    public void OnContinueBtn() => Init();

    protected override void OnFirstFrame()
    {
        myFuseBtn.onClick.AddListener(OnFuseBtn);
        continueBtn.Clicked.AddListener(OnContinueBtn);
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.UI.OnConvertOrFuse, OnConvertOrFuse);
        Listen(GameSignal.UI.OnUnSelectConvertFuse, OnUnSelectConvertFuse);
    }

    /// <summary>
    /// OnFuseBtn shows the clip and nothing else here hides it, so it is put away when the panel
    /// closes.
    /// </summary>
    protected override void OnDisabled() => animUpgrade.Hide();

    /// <summary>
    /// Has to follow each change to the inputs by picking or releasing. OnFuseBtn leaves it out on
    /// purpose, which keeps the shared flag true until Init.
    /// </summary>
    private void ShowReadiness()
    {
        var isFull = IsHadItemMaxItem;
        GameController.IsHadEnoughOnConvertOrFuse = myFuseBtn.IsSelect = viewsResult.IsSelect = isFull;
        effect.SetActive(isFull);
    }
}
