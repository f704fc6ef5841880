using System.Runtime.CompilerServices;

namespace Haversack.Game.Core;

/// <summary>Every game-wide event, so that raisers and listeners meet without holding references to each other.</summary>
public static class GameSignal
{
    private static readonly RunStatic<Dictionary<string, object>> Signals = new(() => []);

    /// <summary>This run's signal for the calling property; no two groups may use the same name.</summary>
    private static T Get<T>([CallerMemberName] string name = "")
        where T : class, new()
    {
        if (!Signals.Value.TryGetValue(name, out var signal))
        {
            Signals.Value[name] = signal = new T();
        }

        return (T)signal;
    }

    /// <summary>The course of a battle.</summary>
    public static class Battle
    {
        public static Signal<BaseCharacter> OnCharacterDie => Get<Signal<BaseCharacter>>();

        /// <summary>Enemies left in the wave, as a share of the wave's total.</summary>
        public static Signal<float> OnUpdateProcessBattle => Get<Signal<float>>();

        /// <summary>The chapter of the battle.</summary>
        public static Signal<int> OnBeginBattle => Get<Signal<int>>();

        /// <summary>Before the first wave only.</summary>
        public static Signal OnStartBattle => Get<Signal>();

        /// <summary>One frame before every wave starts.</summary>
        public static Signal OnBeforeContinueBattle => Get<Signal>();

        public static Signal OnContinueBattle => Get<Signal>();

        /// <summary>True when a chest and new loot follow.</summary>
        public static Signal<bool> OnEndWaveBattle => Get<Signal<bool>>();

        /// <summary>The fight is over: won, lost or quit.</summary>
        public static Signal OnStopBattle => Get<Signal>();

        /// <summary>The battle is cleared away.</summary>
        public static Signal OnEndBattle => Get<Signal>();

        public static Signal OnCheckSlotOpen => Get<Signal>();

        public static Signal OnExtraBagFormBuffShop => Get<Signal>();

        public static Signal OnHeroAttack => Get<Signal>();

        public static Signal<float> OnHeroAddShield => Get<Signal<float>>();

        /// <summary>The amount, whether it is a share of the maximum, and whether it comes from life steal.</summary>
        public static Signal<float, bool, bool> OnHeroAddHealth => Get<Signal<float, bool, bool>>();

        public static Signal OnBuffMaxHp => Get<Signal>();

        public static Signal<StatInfoType> OnBuffShieldOrDmg => Get<Signal<StatInfoType>>();

        public static Signal OnExplodingAttacked => Get<Signal>();
    }

    /// <summary>The battle's stat panel and its previews.</summary>
    public static class AddValueInBattle
    {
        /// <summary>A change that the dragged item would make.</summary>
        public static Signal<StatInfoType, float> OnAddValueStatInBattle => Get<Signal<StatInfoType, float>>();

        /// <summary>A change that was made.</summary>
        public static Signal<StatInfoType, float> OnAddValueDoneStatInBattle => Get<Signal<StatInfoType, float>>();

        public static Signal OnEndAddValueStatInBattle => Get<Signal>();

        public static Signal<StatInfoType> OnResetValue => Get<Signal<StatInfoType>>();
    }

    /// <summary>What the screens tell each other and the board.</summary>
    public static class UI
    {
        public static Signal OnOpenedChestInBattle => Get<Signal>();

        public static Signal<StatInfoType> OnRollStatDone => Get<Signal<StatInfoType>>();

        /// <summary>The wave that starts.</summary>
        public static Signal<int> OnUpdateWaveProcessLine => Get<Signal<int>>();

        /// <summary>The selected chapter.</summary>
        public static Signal<int> OnMapSelectBtnView => Get<Signal<int>>();

        /// <summary>The chapter whose button was pressed.</summary>
        public static Signal<int> OnMapSelectBtn => Get<Signal<int>>();

        public static Signal OnCollectRewardCollection => Get<Signal>();

        public static Signal<int> OnChangeChapter => Get<Signal<int>>();

        /// <summary>The icon of the coming stop: a chest or the shop.</summary>
        public static Signal<Sprite> OnSetIconOnProcessLine => Get<Signal<Sprite>>();

        /// <summary>The slot and the id of the piece.</summary>
        public static Signal<EquipmentType, int> OnEquipEquipment => Get<Signal<EquipmentType, int>>();

        /// <summary>The slot and the id of the piece.</summary>
        public static Signal<EquipmentType, int> OnUnequipEquipment => Get<Signal<EquipmentType, int>>();

        public static Signal<EquipmentType> OnUpgradeEquipment => Get<Signal<EquipmentType>>();

        public static Signal<HeroData> OnBtnInListHero => Get<Signal<HeroData>>();

        /// <summary>The hero's index in the hero table.</summary>
        public static Signal<int> OnSelectHero => Get<Signal<int>>();

        public static Signal<HeroData, Vector3> OnOpenPopupUpgradeHero => Get<Signal<HeroData, Vector3>>();

        public static Signal OnUpgradeHero => Get<Signal>();

        public static Signal<EquipmentModel> OnConvertOrFuse => Get<Signal<EquipmentModel>>();

        /// <summary>The id of the piece.</summary>
        public static Signal<int> OnUnSelectConvertFuse => Get<Signal<int>>();

        /// <summary>A convert or fuse is done.</summary>
        public static Signal OnUnConvertFuseEquipment => Get<Signal>();

        public static Signal<EquipmentModel> OnUnConvertByPopup => Get<Signal<EquipmentModel>>();

        public static Signal OnBuyKey => Get<Signal>();

        public static Signal OnPopupBuffInGameOn => Get<Signal>();

        public static Signal OnPopupBuffInGameOff => Get<Signal>();

        public static Signal OnBuyBuffInGame => Get<Signal>();
    }

    /// <summary>Adverts.</summary>
    public static class Ads
    {
        public static Signal OnWatchRewardAdsComplete => Get<Signal>();
    }

    /// <summary>What the daily quests count, and where their buttons lead.</summary>
    public static class Quest
    {
        public static Signal OnOpenSilverChest => Get<Signal>();

        public static Signal OnMergeWeapon => Get<Signal>();

        public static Signal OnDoingGoBattle => Get<Signal>();

        public static Signal OnDoingGoExchange => Get<Signal>();
    }
}
