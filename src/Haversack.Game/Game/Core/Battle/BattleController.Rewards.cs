/*
 * Answers each OnCharacterDie signal: the dead enemy leaves the shared _characters list,
 * PayForKill credits the player, and an emptied list leads to OnWaveCleared. There the last wave
 * goes through Win to the result popups, a shop wave waits for BuffPopup to close, and other waves
 * report their end at once. UnlessStopped and UnlessEnded bind delayed steps to the present
 * battle, so they lapse once it is over.
 */
namespace Haversack.Game.Core;

// What a kill pays, and what follows a cleared wave: a chest, the card shop or the win.
public sealed partial class BattleController
{
    private const int MaxIconsPerKill = 15;
    private const int WavesPerShop = 3;
    private const int VictoryGold = 50;
    private const int FirstChapterWithClearRewards = 5;
    private const float VictorySeconds = 2.5f;

    public static Vector3 GetDropCoinPosition() =>
        new(Chance.Range(-3f, 3f), Chance.Value < 0.5f ? Chance.Range(2f, 2.4f) : Chance.Range(-3f, -2.4f), 0);

    /// <summary>
    /// With 15 waves the shop can follow waves 3, 6, 9 and 12, but not 15, which is the win. It is
    /// passed over when too few cards are left for an offer.
    /// </summary>
    public bool EndsInShop(int wave) => wave != _totalWave && wave % WavesPerShop == 0 && AllBuffCard.Ins.CanRoll();

    private static void PayForKill(BaseCharacter character)
    {
        var stats = TotalStatInfo.Ins.statHero;
        var position = character.Transform.Position;
        var drop = character.Stats[CharacterStatType.DropCoin].currentValue;
        var icons = (int)Math.Min(drop.ToFloat(), MaxIconsPerKill);
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, icons, position);

        // A drop of 10 with GoldGained at 0.25 adds floor(2.5) = 2, which makes 12 coins, or 24
        // with DeathSet. The cap on icons does not limit this sum.
        var coins = drop + MathF.Floor(drop.ToFloat() * stats[StatInfoType.GoldGained].value);
        PlayerModel.PlayerCoin.Value += EquipmentData.Ins.IsEnoughSet(EquipmentSetType.DeathSet) ? coins * 2 : coins;

        if (Chance.Value < stats[StatInfoType.CoinOnKillChance].value)
        {
            ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Gold, icons, position);
            PlayerModel.PlayerGold.Value += 1;
        }
    }

    private static void ShowVictory() => UIPopup<EndGamePopup>.OpenViewAsync(popup => popup.Init(VictoryGold, true, null));

    private void OnCharacterDie(BaseCharacter character)
    {
        // Remove runs first, so the dead leave the list even outside battle mode. A second signal
        // for the same enemy finds nothing to remove and pays nothing.
        if (!_characters.Remove(character) || !_isInBattleMode)
        {
            return;
        }

        PayForKill(character);
        // _totalEnemyInWave is a float, so this is a true fraction: 3 left of 12 sends 0.25.
        GameSignal.Battle.OnUpdateProcessBattle.Dispatch(_characters.Count / _totalEnemyInWave);
        if (_characters.Count == 0)
        {
            OnWaveCleared();
        }
    }

    private void OnWaveCleared()
    {
        Log.Info($"Wave {Wave} is cleared.");
        var game = GameController.Ins;
        game.isRollChest = true;
        if (Wave == _totalWave)
        {
            Win();
        }
        else if (EndsInShop(Wave))
        {
            GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
            game.SpawnIconShop();
            game.backgroundController.RunEffectBg(UnlessStopped(OnShopWave));
        }
        else
        {
            GameSignal.Battle.OnEndWaveBattle.Dispatch(true);
        }
    }

    private void Win()
    {
        GameSignal.Battle.OnStopBattle.Dispatch();
        hero?.AniWin();
        // OnStopBattle has already switched battle mode off, so UnlessStopped would drop this
        // action. UnlessEnded lets it run until the battle is cleared away.
        Tween.AfterUnscaled(VictorySeconds, UnlessEnded(ShowEndPopups));
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Levels.WIN_LEVEL, new() { [AnalyticsEvent.Param.LEVEL] = _currentChapter + 1 });
    }

    private void ShowEndPopups()
    {
        if (_currentChapter < FirstChapterWithClearRewards)
        {
            ShowVictory();
        }
        else
        {
            UIPopup<FirstWinPopup>.OpenViewAsync(popup =>
            {
                popup.Init(ShowVictory);

                // After the chapter's rewards, which ask whether it is cleared for the first time.
                EndGamePopup.SettleResult(VictoryGold, true);
            });
        }
    }

    private void OnShopWave()
    {
        _isBattle = false;
        GotoWaitBattle(null);
        // Wrapped before the popup opens, which ties it to this battle and not to one begun in the
        // meantime.
        var resume = UnlessStopped(WhenCloseBuffPopup);
        UIPopup<BuffPopup>.OpenViewAsync(popup =>
        {
            // The first opening takes a frame, in which the player can still leave.
            if (_isInBattleMode)
            {
                popup.Init(resume);
            }
            else
            {
                popup.Close();
            }
        });
    }

    /// <summary>
    /// The true signal that other waves send at once goes out here only after the group is back at
    /// posBattle.
    /// </summary>
    private void WhenCloseBuffPopup() => GotoBattle(() =>
    {
        GameController.Ins.SetChestWhenEndShop();
        GameSignal.Battle.OnEndWaveBattle.Dispatch(true);
    });
}
