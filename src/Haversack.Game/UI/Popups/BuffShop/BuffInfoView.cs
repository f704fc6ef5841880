/*
 * Presents one card and carries its purchase from the press to the sold state. Init binds the card
 * and must run first, because Card throws until then. A press goes through OnBuyBtn to
 * CheckCanBuy: with enough coins the price is taken and ActionOnBtnBuy hands the card over,
 * otherwise NotEnoughCoinPopup receives ActionOnBtnBuy as its callback. ActionBuy finishes both
 * paths by announcing the effect, turning the card to sold and dispatching OnBuyBuffInGame, on
 * which BuffPopup rechecks its reroll button.
 */
namespace Haversack.Game.UI;

/// <summary>One card of the shop's offer, for sale or sold.</summary>
public sealed class BuffInfoView : Component
{
    public required List<Image> stars;
    public required Sprite deactivateStar;
    public required Sprite activateStar;
    public required SceneObject buffInfoNormal;
    public required SceneObject buffInfoSpecial;
    public required SceneObject viewInfo;
    public required SceneObject viewSold;
    public required Button buyBtn;
    public required Image myIcon;
    public required Image bg;
    public required RichText myName;
    public required RichText myValue;
    public required RichText detailBase;
    public required RichText detailCurrentUp;
    public required RichText detailSpecial;
    public required RichText costTxt;

    private BuffCardItem? _buffCardItem;
    private StatInfoType _myStat;
    private float _cost;
    /// <summary>
    /// Blocks a second purchase of the same offer; Init clears it when a new card arrives.
    /// </summary>
    private bool _isBought;

    public QZNumber Cost => new(_cost);

    public BuffCardItem Card => _buffCardItem ?? throw new InvalidOperationException($"{Object.Path} has not been given a card.");

    public void Init(BuffCardItem buffCardItem)
    {
        _buffCardItem = buffCardItem;
        _myStat = Card.statBuff;
        _cost = Card.cost;
        _isBought = false;
        myIcon.Sprite = Card.icon;
        bg.Sprite = Card.bg;
        myName.Text = Card.myName;
        costTxt.Text = $"{_cost}<size=60><sprite index=0></size> ";
        if (Card.effectBuffType == EffectBuffType.SpecialBuff)
        {
            SetStarSpecial();
        }
        else
        {
            SetStarNormal(Card.valueBuffs.Count, Card.Level);
        }

        BuffInfo(Card.effectBuffType);
        viewInfo.Show();
        viewSold.Hide();
    }

    /// <summary>
    /// An unlocked card lights one star more than its level, so level 0 lights one and level 2
    /// lights three. A locked card lights none.
    /// </summary>
    public void SetStarNormal(int amount, int active) => ShowStars(amount, lit: Card.IsUnlock ? active + 1 : 0);

    public void SetStarSpecial() => ShowStars(1, lit: 0);

    public void BuffInfo(EffectBuffType type)
    {
        // HeavyBoost is described in words even when it is a level buff, so it takes the special
        // panel while Init still gives it level stars.
        var isStatCard = type == EffectBuffType.LevelBuff && Card.buffType != BuffType.HeavyBoost;
        buffInfoNormal.SetActive(isStatCard);
        buffInfoSpecial.SetActive(!isStatCard);
        if (isStatCard)
        {
            SetDetailNormal();
        }
        else
        {
            SetDetailSpecial();
        }
    }

    public void SetDetailNormal()
    {
        // The value is in percent for the label, so 20 reads "+20%", and is divided by 100 for the
        // preview of the raised stat.
        var percent = Card.GetBuffValueForView;
        myValue.Text = $"+{percent}%";
        detailBase.Text = TotalStatInfo.Ins.CurrentValueTxt(_myStat);
        detailCurrentUp.Text = TotalStatInfo.Ins.CurrentValueForBuffTxt(_myStat, percent / 100) + "<size=30><sprite index=0></size>";
    }

    public void SetDetailSpecial() => detailSpecial.Text = Card.description;

    public void OnBuyBtn()
    {
        // The sold check comes first, so a sold card neither charges again nor opens the offer of
        // gems. The coins are taken here and not in ActionOnBtnBuy, which the gem path also calls.
        if (!_isBought && CheckCanBuy())
        {
            PlayerModel.PlayerCoin.Value -= Cost;
            ActionOnBtnBuy();
        }
    }

    /// <summary>When the coins fall short, this offers to make up the rest in gems.</summary>
    public bool CheckCanBuy()
    {
        if (PlayerModel.PlayerCoin.Value >= Cost)
        {
            return true;
        }

        NotEnoughCoinPopup.OpenViewAsync(popup => popup.Init(Cost, ActionOnBtnBuy));
        return false;
    }

    /// <summary>Hands over the card, which has been paid for.</summary>
    public void ActionOnBtnBuy()
    {
        _isBought = true;
        if (Card.buffType == BuffType.EnlargeBag)
        {
            GameSignal.Battle.OnExtraBagFormBuffShop.Dispatch();
        }

        // The first purchase only unlocks the card, and later ones raise its level. A special card
        // that is already unlocked has no level to raise.
        if (!Card.IsUnlock)
        {
            Card.Unlock();
        }
        else if (Card.effectBuffType != EffectBuffType.SpecialBuff)
        {
            Card.LevelUp();
        }

        ActionBuy();
    }

    public void ActionBuy()
    {
        // This runs after the unlock or level-up, so that listeners and the recount meet the card
        // in its new state.
        if (Card.buffType is BuffType.DMG or BuffType.Shield)
        {
            StatInBattleInfoView.Recount(Card.statBuff);
        }
        else if (Card.buffType == BuffType.MaxHp)
        {
            GameSignal.Battle.OnBuffMaxHp.Dispatch();
        }

        viewInfo.Hide();
        viewSold.Show();
        GameSignal.UI.OnBuyBuffInGame.Dispatch();
    }

    protected override void OnFirstFrame() => buyBtn.Clicked.AddListener(OnBuyBtn);

    private void ShowStars(int amount, int lit)
    {
        foreach (var (index, star) in stars.Index())
        {
            // With five stars, an amount of 3 and 2 lit, the first two are lit, the third is dark
            // and the last two are hidden.
            star.Sprite = index < lit ? activateStar : deactivateStar;
            star.Object.SetActive(index < amount);
        }
    }
}
