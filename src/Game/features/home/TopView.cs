/*
 * Shows the player's balances and reputation level, and explains a currency in a bubble when its
 * control is tapped. The numbers are read from the item manager and the network body on demand, so
 * no copy is kept here that could go stale. Refresh runs once on showing and again at each
 * PLAYER_INFO event until the bar is hidden. GetCoinPos turns a currency into a stage position,
 * and Explain places its bubble from that.
 */
namespace Afterglow.Game;

/// <summary>The bar of money, diamonds and reputation, which stays above every pop-up.</summary>
public sealed class TopView() : UIBase("Common", "TopView", UIType.Alert)
{
    /// <summary>
    /// Added to the icon's stage position, so an icon at (100, 20) gets its bubble at (115, 60).
    /// </summary>
    static readonly Vector2 tipOffset = new(15, 40);

    public override void OnInit()
    {
        Get<Widget>("moneyDi").Clicked.Add(ClickMoney);
        Get<Widget>("diamondDi").Clicked.Add(ClickDiamond);
        Get<Widget>("reputationProgress").Clicked.Add(ClickReputation);
        Get<Widget>("n12").Clicked.Add(ClickReputation);
        Notch.Avoid(ContentPane(), "reputationProgress", "moneyDi", "diamondDi");
    }

    public override void OnShown()
    {
        EventBus.Instance.AddListener(CommonEvents.PLAYER_INFO, Refresh);
        Refresh(null);
    }

    public override void OnHide() => EventBus.Instance.RemoveListener(CommonEvents.PLAYER_INFO, Refresh);

    public int GetMoney() => Main.Instance.ItemMgr.GetCurrency(ItemType.Money);

    public int GetDiamond() => Main.Instance.ItemMgr.GetCurrency(ItemType.Diamond);

    /// <summary>The way to the next reputation level, in percent.</summary>
    public float GetProgress() =>
        PopularityConfigMgr.m_ins.Dic_Datas.TryGetValue(NetMgr.Instance.Body.reputationLv, out var level)
            ? (float)Main.Instance.ItemMgr.GetCurrency(ItemType.Reputation) / level.Popularity * 100
            : 0;

    /// <summary>Where the icon of a currency is on the stage.</summary>
    public Vector2 GetCoinPos(ItemType type) =>
        Get<Widget>(
                type switch
                {
                    ItemType.Reputation => "n12",
                    ItemType.Diamond => "n11",
                    _ => "n10",
                }
            )
            .LocalToStage(Vector2.Zero);

    void Refresh(object? data)
    {
        ContentPane().SetText("money", ItemMgr.GetNums(GetMoney()));
        ContentPane().SetText("diamond", ItemMgr.GetNums(GetDiamond()));
        ContentPane().SetText("reputation", "LV." + NetMgr.Instance.Body.reputationLv);
        // The bar takes a percentage: 50 reputation at a level whose Popularity is 200 gives 25,
        // and a level missing from the table gives 0.
        Get<ProgressBar>("reputationProgress").Value = GetProgress();
    }

    void ClickMoney() => Explain(ItemType.Money, FeatureText.MoneyTip);

    void ClickDiamond() => Explain(ItemType.Diamond, FeatureText.DiamondTip);

    void ClickReputation() => Explain(ItemType.Reputation, FeatureText.ReputationTip);

    void Explain(ItemType type, int text) => TipsView.Bubble(GetCoinPos(type) + tipOffset, FeatureText.Get(text));
}
