/*
 * Carries a chapter index, which the strip reassigns through Init as it slides, and sends it out
 * on a click.
 */
namespace Haversack.Game.UI;

/// <summary>One numbered button of the chapter strip.</summary>
public sealed class MapSelectBtnView : Component
{
    public required Image myImg;
    public required RichText myLevel;
    public required SceneObject selectObj;
    public required Button myBtn;

    private int _myId;

    public void Init(int id) => _myId = id;

    public void OnMyBtn()
    {
        // Checked at the click, so the limit of the current mode applies.
        if (_myId <= GamePlayScreen.CurrentMaxChapter)
        {
            GameSignal.UI.OnMapSelectBtn.Dispatch(_myId);
        }
    }

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(OnMyBtn);
}
