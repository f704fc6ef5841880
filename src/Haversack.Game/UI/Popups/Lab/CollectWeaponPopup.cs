/*
 * Reveals one lab result on a shared icon, through one of two entry points that both begin with
 * Create. InitWithStat lets the ring jump in from posBegin while a routine flickers random sprites
 * on the icon. When the jump is done, EffectRing shrinks and regrows the icon, and the loop
 * callback in between puts in the real sprite, colour and name. InitWithWeapon hides the ring and
 * grows the given sprite at posMiddle. Closing is refused until the icon's last tween, or for a
 * weapon a timer, unlocks it.
 */
namespace Haversack.Game.UI;

/// <summary>Reveals what the lab gave, a stat or a weapon. It cannot be closed before the reveal is over.</summary>
public sealed class CollectWeaponPopup : UIPopup<CollectWeaponPopup>
{
    public required Image iconStat;
    public required RichText nameStat;
    public required ParticleEmitter particleMain;
    public required ParticleEmitter particleRing;
    public required ParticleEmitter particleStar;
    public required Transform modelHolder;
    public required Transform ringBeginHolder;
    public required Transform posBegin;
    public required Transform posMiddle;
    public required float maxScaleModel;
    public float timeChangeModel;
    public required Button closeBtn;

    /// <summary>Greys the close button while it would do nothing.</summary>
    public required CustomSelectViews closeLook;

    private Tween? _tweenModel;
    private Routine? _changeModel;
    private bool _isCanClose;
    /// <summary>
    /// Keeps the sprite routine looping. Once it is cleared, the routine ends at its next check, so
    /// that no random sprite replaces the result.
    /// </summary>
    private bool _isChangeTime;
    private LabInfo? _myLabInfo;
    private Action? _whenClose;

    public Vector3 ScaleMaxModel => new(maxScaleModel);

    public int GetRandomIndex => Chance.Range(0, UpgradeLabData.Ins.labInfos.Count);

    public void InitWithStat(LabInfo labInfo, Action? whenClose)
    {
        Create();
        _myLabInfo = labInfo;
        StartEffect();
        _whenClose = whenClose;
    }

    public void InitWithWeapon(Sprite modelWeapon, Action? whenClose)
    {
        Create();
        ResetColor();
        ringBeginHolder.Hide();
        iconStat.Sprite = modelWeapon;
        // Create has put the icon under the ring holder, which is now hidden, so the icon must
        // move to another parent to be seen.
        iconStat.Transform.SetParent(modelHolder);
        iconStat.Transform.Position = posMiddle.Position;
        iconStat.Transform.LocalScale = Vector3.Zero;
        _tweenModel = iconStat.Transform.TweenScale(ScaleMaxModel, 1);
        _whenClose = whenClose;
        RunEffect();
        Tween.AfterUnscaled(1, () => AllowClose(true));
    }

    public void ClosePopup()
    {
        if (!_isCanClose)
        {
            return;
        }

        OneShot.Run(ref _whenClose);
        Close();
        ResetColor();
    }

    /// <summary>Clears what an earlier result left.</summary>
    public void Create()
    {
        AllowClose(false);
        nameStat.Hide();
        particleMain.Hide();
        iconStat.Transform.SetParent(ringBeginHolder);
        iconStat.Transform.LocalPosition = Vector3.Zero;
        // EffectRing shrinks the ring holder to zero, so its scale must be restored for the next
        // reveal.
        iconStat.Transform.LocalScale = ringBeginHolder.LocalScale = Vector3.One;
        ResetEffect();
        ringBeginHolder.Show();
    }

    public void ResetEffect()
    {
        _tweenModel?.Kill();
        _changeModel?.Stop();
    }

    public void ResetColor() => RingToColorLabType(Color.White);

    public void StartEffect()
    {
        ringBeginHolder.Position = posBegin.Position;
        RunEffectChangeModel();
        ringBeginHolder.TweenJump(Vector3.Zero, 0.5f, 1, 1).WhenDone(EffectRing);
    }

    public void RunEffect() => particleMain.Show();

    public void RunEffectChangeModel()
    {
        _isChangeTime = true;
        _changeModel?.Stop();
        _changeModel = StartRoutine(IiChangeModel());
    }

    public void EffectRing()
    {
        _tweenModel?.Kill();
        RunEffect();
        // The icon leaves the ring holder before that shrinks to zero, or it would shrink with it.
        iconStat.Transform.SetParent(modelHolder);
        ringBeginHolder.TweenScale(0, 0.5f);
        // The yoyo takes the scale to zero and back, so the sprite changes while the icon has no
        // size. A further call at a later loop's end would write the same values again.
        _tweenModel = iconStat.Transform.TweenScale(0, 1)
            .WithEase(Ease.Linear)
            .Repeat(2, LoopStyle.Yoyo)
            .EachLoop(OnKillEffectChangeModel)
            .WhenDone(() =>
            {
                AllowClose(true);
                iconStat.Transform.LocalScale = Vector3.One;
            });
    }

    /// <summary>
    /// Needs the LabInfo that InitWithStat stores before it starts the effect, and throws without
    /// it.
    /// </summary>
    public void OnKillEffectChangeModel()
    {
        var labInfo = _myLabInfo ?? throw new InvalidOperationException("No stat is being revealed.");
        _isChangeTime = false;
        iconStat.Sprite = labInfo.iconStat;
        ToColorLabType(labInfo.labType);
        nameStat.Text = StatNameData.Ins.DicStatNameData[labInfo.statInfoType].urNameStat;
        nameStat.Show();
    }

    /// <summary>
    /// A type other than Basic and Expert gets the master colour.
    /// </summary>
    public void ToColorLabType(LabType type)
    {
        var tuning = GameController.Ins.gameDataGeneral;
        RingToColorLabType(type switch
        {
            LabType.Basic => tuning.colorBasic,
            LabType.Expert => tuning.colorExpert,
            _ => tuning.colorMaster,
        });
    }

    public void RingToColorLabType(Color color) => particleRing.Color = particleStar.Color = color;

    protected override void OnFirstFrame() => closeBtn.Clicked.AddListener(ClosePopup);

    private void AllowClose(bool allowed) => closeLook.IsSelect = _isCanClose = allowed;

    private IEnumerator<Wait> IiChangeModel()
    {
        while (_isChangeTime)
        {
            iconStat.Sprite = UpgradeLabData.Ins.GetSpriteLabInfo(GetRandomIndex);
            yield return Wait.PhysicsStep;
        }
    }
}
