namespace Haversack.Game.UI;

/// <summary>The panel in which pieces are picked from the gear list to be converted or fused.</summary>
public sealed class ConvertAndFuseViews : EquipmentListView
{
    public required CovertViews convertSite;
    public required FuseViews fuseSite;

    /// <summary>Does nothing: the panel needs a mode, so it opens through <see cref="Init"/>.</summary>
    public override void ShowViews()
    {
    }

    public void Init(TypeConvertFuse typeConvertFuse, EquipmentModel? equipmentModel)
    {
        var isFuse = typeConvertFuse == TypeConvertFuse.Fuse;
        GameController.CurrentTypeConvertFuse = typeConvertFuse;
        if (isFuse)
        {
            fuseSite.Init();
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.HERO_FUSE_BUTTON_CLICK);
        }
        else
        {
            convertSite.Init(equipmentModel);
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Heroes.HERO_CONVERT_BUTTON_CLICK);
        }

        convertSite.Object.SetActive(!isFuse);
        fuseSite.Object.SetActive(isFuse);
        Open();
        LoadData();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Listen(GameSignal.UI.OnUnSelectConvertFuse, Release);
    }

    // Not left to the piece's cell, which does not exist while its row is scrolled away.
    private static void Release(int id)
    {
        GameController.LstIDOnConvertOrFuse.RemoveAll(picked => picked == id);
        GameController.IsHadEnoughOnConvertOrFuse = false;
    }
}
