/*
 * Fills the whole popup from a weapon's data and a zero-based merge level, in one pass through
 * Init. The level picks the highlighted cell, the strength, the cooldown and the per-level effect
 * lines. Whether the weapon targets its owner is stored first, because SetDescription reads it
 * from the field. Nothing here follows later changes, so another weapon or level needs another
 * Init.
 */
namespace Haversack.Game.UI;

/// <summary>Describes a weapon of the battle at its merge level.</summary>
public sealed class DetailInfoWeaponPopup : UIPopup<DetailInfoWeaponPopup>
{
    /// <summary>One cell for each merge level, lowest first.</summary>
    public List<WeaponViewOnDetail> lstWeaponView = [];
    public required TextWithBg levelMerge;
    public required TextWithBg rarityType;
    public required TextWithBg tagEffectPrefab;
    public required Transform tagEffectHolder;

    /// <summary>The name that the book uses, and the sentence that goes with it.</summary>
    public required RichText title;
    public required RichText summary;

    /// <summary>The weapon's kind.</summary>
    public required RichText nameOfWeapon;
    public required RichText targetTypeText;
    public required RichText description;
    public required ValueEffectInfoView valueEffectSite;
    public required ValueEffectInfoView coolDownSite;
    public required Button close;
    public required Button outClose;

    private bool _isMyself;

    public void Init(DataItemWeapon dataItemWeapon, int levelWeapon)
    {
        _isMyself = dataItemWeapon.targetType == TargetType.MySelf;
        SetupWeaponView(dataItemWeapon, levelWeapon);
        // Levels count from zero in the data and from one on screen: level 0 reads "Merge 1".
        levelMerge.myText.Text = $"Merge {levelWeapon + 1}";
        rarityType.myText.Text = $"{dataItemWeapon.rarityTypeWeapon}";
        (title.Text, summary.Text) = (dataItemWeapon.myName, dataItemWeapon.description);
        nameOfWeapon.Text = $"{dataItemWeapon.typeWeapon}";
        targetTypeText.Text = TargetTypeTxt(dataItemWeapon.targetType);
        SetupTagEffect(dataItemWeapon.effectTypes);

        // The first effect gives both rows their wording, so the list must not be empty. A weapon
        // without an effect has EffectType.None there.
        var mainEffect = dataItemWeapon.effectTypes[0];
        valueEffectSite.Init(mainEffect, dataItemWeapon.GetEffectValueByLevelToView(levelWeapon), _isMyself);
        coolDownSite.Init(mainEffect, dataItemWeapon.GetCoolDownByLevelToView(levelWeapon), _isMyself);
        description.Text = SetDescription(dataItemWeapon.effectTypeInfo, levelWeapon);
    }

    public void SetupWeaponView(DataItemWeapon dataItemWeapon, int levelWeapon)
    {
        // A cell's index is its merge level, so the weapon needs a model for each cell in the
        // list.
        foreach (var (level, cell) in lstWeaponView.Index())
        {
            cell.Show();
            cell.Init(dataItemWeapon.model[level], !dataItemWeapon.GetActiveLevelWeapon(level), level == levelWeapon);
        }
    }

    public string TargetTypeTxt(TargetType targetType) =>
        targetType == TargetType.MySelf ? "Targets you" : $"Targets the {TargetTypeWithColor(targetType)} enemy";

    public string TargetTypeWithColor(TargetType targetType) => $"{targetType}".ToColor(GameController.Ins.gameDataGeneral.ColorTextTarget);

    public void SetupTagEffect(List<EffectType> effectTypes)
    {
        // Tags from an earlier weapon are still children of the holder and would show beside the
        // new ones.
        foreach (var tag in tagEffectHolder.Children)
        {
            tag.Object.Hide();
        }

        // Only the first entry is tested: None there means no tags at all, whatever follows it.
        if (effectTypes[0] == EffectType.None)
        {
            return;
        }

        foreach (var effect in effectTypes)
        {
            var tag = QZPool.Spawn(tagEffectPrefab, tagEffectHolder);
            tag.Transform.LocalPosition = Vector3.Zero;
            tag.myText.Text = $"{effect}";
        }
    }

    /// <summary>
    /// Empty for a weapon that targets its owner. It depends on _isMyself, so Init must set that
    /// before calling it.
    /// </summary>
    public string SetDescription(List<EffectTypeInfo> infos, int level) =>
        _isMyself ? "" : string.Concat(infos.Select(info => EffectLine(info, level)));

    protected override void OnFirstFrame()
    {
        close.Clicked.AddListener(Close);
        outClose.Clicked.AddListener(Close);
    }

    /// <summary>
    /// The order of the cases matters: a single value that is not zero wins over the values by
    /// level. An effect with valueSingle 3 and a filled valueOfLevel prints only the single value,
    /// while one with 0 and an empty list adds no line.
    /// </summary>
    private static string EffectLine(EffectTypeInfo info, int level) => info switch
    {
        { effectType: EffectType.None } => "",
        { valueSingle: not 0 } => $"{info.effectType}: {info.GetValueSingleString()}\n",
        { valueOfLevel.Count: > 0 } => $"{info.effectType}: {info.GetValueStringOfLevel(level)}\n",
        _ => "",
    };
}
