namespace Haversack.Game.Core;

/// <summary>Shows the chapter's scenery behind a battle, and scrolls it while the hero travels between waves.</summary>
public sealed class BackgroundController : Component
{
    public required float travelDistance;

    /// <summary>One for each layer. The first also paces the travel and moves the road icon.</summary>
    public required float[] parallaxSpeeds;
    public bool loopBackground = true;
    public required BackBackgroundInfo[] backBackgroundInfo;
    public required Image iconMap;
    public required float backgroundWidth;
    public Transform? chestOrShopIcon;

    /// <summary>Scrolls all the time, for checking that the layers tile.</summary>
    public bool test;

    private const int ChaptersPerTheme = 6;
    private const float SecondsBeforeWalk = 1.5f;
    private const float SecondsAfterWalk = 1;

    private Transform[] _backgrounds = [];
    private Vector3[] _startPositions = [];
    private Routine? _myCoroutine;
    private float _fTravelDistance;
    private BgListObj? _currentBgListObj;
    private float _newPosX;

    public static int ThemeIndex(int chapter, int themeCount) => chapter / ChaptersPerTheme % themeCount;

    /// <summary>Walks to the road icon and then runs the action, unless another travel or the battle's end comes first.</summary>
    public void RunEffectBg(Action? action)
    {
        StopTravel();
        _myCoroutine = StartRoutine(IETravel(action));
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);

        // A shot still in the air can fell the hero after the wave is cleared.
        Listen(GameSignal.Battle.OnStopBattle, StopTravel);
        Listen(GameSignal.Battle.OnEndBattle, OnEndGame);
        Listen(GameSignal.UI.OnChangeChapter, OnChangeChapter);
        OnChangeChapter(PlayerModel.PlayerCampaignInfo.currentChapter);
    }

    protected override void OnFrame()
    {
        for (var i = 0; test && i < _backgrounds.Length; i++)
        {
            ScrollLayer(i, Time.Delta);
        }
    }

    private BackBackgroundInfo ThemeOf(int chapter) => backBackgroundInfo[ThemeIndex(chapter, backBackgroundInfo.Length)];

    private void OnChangeChapter(int chapter) => iconMap.Sprite = ThemeOf(chapter).iconMap;

    private void OnBeginBattle(int chapter)
    {
        _currentBgListObj = QZPool.Spawn(ThemeOf(chapter).GetBg(), Transform);
        _currentBgListObj.Transform.LocalPosition = Vector3.Zero;
        _backgrounds = _currentBgListObj.backgrounds;
        _startPositions = Array.ConvertAll(_backgrounds, layer => layer.Position);
    }

    private void OnEndGame()
    {
        StopTravel();
        QZPool.DeSpawn(_currentBgListObj);
        _currentBgListObj = null;
    }

    private void StopTravel() => _myCoroutine?.Stop();

    private IEnumerator<Wait> IETravel(Action? action)
    {
        // A faster game scrolls further in the same time, so the icon starts that much further away.
        _fTravelDistance = travelDistance;
        MoveIcon(travelDistance * (TimeController.GameSpeed - 1));
        yield return Wait.Seconds(SecondsBeforeWalk);

        BattleController.Ins.hero?.AniMove();
        while (_fTravelDistance > 0)
        {
            // The last step is cut short, so that a long frame does not carry the icon past its place.
            var step = MathF.Min(parallaxSpeeds[0] * Time.Delta, _fTravelDistance);
            _fTravelDistance -= step;
            EffectBg(step / parallaxSpeeds[0] * TimeController.GameSpeed);
            yield return Wait.NextFrame;
        }

        BattleController.Ins.hero?.AniIdle();
        yield return Wait.Seconds(SecondsAfterWalk);
        action?.Invoke();
    }

    private void EffectBg(float seconds)
    {
        MoveIcon(-parallaxSpeeds[0] * seconds);
        for (var i = 0; i < _backgrounds.Length; i++)
        {
            if (_backgrounds[i].Object.IsActive)
            {
                ScrollLayer(i, seconds);
            }
        }
    }

    private void MoveIcon(float right)
    {
        if (chestOrShopIcon is { IsAlive: true })
        {
            chestOrShopIcon.Position += Vector3.UnitX * right;
        }
    }

    private void ScrollLayer(int index, float seconds)
    {
        var position = _backgrounds[index].Position;
        _newPosX = position.X - (parallaxSpeeds[index] * seconds);
        if (loopBackground && _newPosX < _startPositions[index].X - backgroundWidth)
        {
            _newPosX = _startPositions[index].X;
        }

        _backgrounds[index].Position = position with { X = _newPosX };
    }
}
