namespace Haversack.Game.UI;

/// <summary>A mark on the blessing button that shows while its blessing is active.</summary>
public sealed class BlessingInButtonItem : Component
{
    public required BaseChangeActiveView activeView;
    public required BlessingDataSO blessingData;

    protected override void OnEnabled()
    {
        Listen(blessingData.onUpdateBlessing, ShowState);
        ShowState(blessingData);
    }

    private void ShowState(BlessingDataSO blessing) => activeView.IsActive = blessing.IsActive;
}
