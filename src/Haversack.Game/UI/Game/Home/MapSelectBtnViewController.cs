/*
 * Uses a fixed row of buttons as a window onto the chapters. Whenever GamePlayScreen announces a
 * selection, each button gets a new index, picture and lock state.
 */
namespace Haversack.Game.UI;

/// <summary>The strip of chapter buttons. From the sixth chapter on it slides, so that the selected one stays in view.</summary>
public sealed class MapSelectBtnViewController : Component
{
    public required MapSelectBtnView[] mapSelectBtnViews;
    public required Color colorDisActive;
    public required Sprite bgDisActive;
    public required Sprite bgActive;
    public required Sprite bgSelectActive;

    private const int MostBeforeSelected = 4;

    public void OnMapSelectBtn(int selectedLevel)
    {
        // At most four chapters stand before the selected one. Index 3 gives offset 0; index 7
        // gives offset 3, so the first button stands for index 3 and reads "4", and the selected
        // one is fifth.
        var offset = Math.Max(selectedLevel - MostBeforeSelected, 0);
        for (var i = 0; i < mapSelectBtnViews.Length; i++)
        {
            var (view, id) = (mapSelectBtnViews[i], offset + i);
            var isLocked = id > GamePlayScreen.CurrentMaxChapter;
            view.Init(id);
            view.myImg.Sprite = id == selectedLevel ? bgSelectActive : isLocked ? bgDisActive : bgActive;
            view.myLevel.Color = isLocked ? colorDisActive : Color.White;
            view.myLevel.Text = $"{id + 1}";
            view.selectObj.SetActive(id == selectedLevel);
        }
    }

    protected override void OnEnabled()
    {
        OnMapSelectBtn(GamePlayScreen.CurrentMaxChapter);
        Listen(GameSignal.UI.OnMapSelectBtnView, OnMapSelectBtn);
    }
}
