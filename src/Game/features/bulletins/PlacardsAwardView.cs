/*
 * Shows a finished bulletin's target and reward, then pays on a claim. OnShown takes the bulletin
 * from the window's data, so it must run before either button is used. The plain button pays at
 * once, while the double button pays from the ad's callback; both end in GetAward, which marks the
 * bulletin claimed, grants the reward and dismisses the window.
 */
namespace Afterglow.Game;

/// <summary>Pays the reward of the bulletin that is its data. Only a claim closes it.</summary>
public sealed class PlacardsAwardView() : PopupView("Placards", "PlacardsAward")
{
    static readonly Vector2 figureFeet = new(90, -330);
    static readonly Vector3 figureScale = new(250, 250, 200);

    BulletinConfig data = null!;
    ModelView effect = null!;

    public override void OnInit()
    {
        base.OnInit();
        effect = View.Get<ModelView>("effect");
        BindVideoButton("doubleBtn", DoubleGetAward).Title = FeatureText.Get(FeatureText.ClaimDouble);
        BindButton("getBtn", DirectlyGetAward).Title = FeatureText.Get(FeatureText.Claim);
    }

    public override void OnShown()
    {
        base.OnShown();
        // The window must be shown with a BulletinConfig; another type fails at this cast, and
        // null on the next line.
        data = (BulletinConfig)mData!;
        View.SetText("title", data.IsWanted() ? FeatureText.CaughtTitle : FeatureText.FoundTitle);
        View.SetText("bubble", data.IsWanted() ? FeatureText.CaughtLine : FeatureText.FoundLine);
        View.SetIcon("awardIcon", (ItemType)data.RewardType);
        View.SetText("awardCount", "x" + data.Reward);
        // Types count from 1 and pages from 0, so type 1 shows page 0.
        View.Controller("type").Page = data.Type - 1;
        View.Get<ModelView>("player").ShowTarget(data, figureFeet, figureScale, isCaught: true);
    }

    protected override void OnAppeared() => effect.ShowEffect("Effect_general002");

    void DirectlyGetAward() => GetAward(Rewards.Single);

    void DoubleGetAward() =>
        SdkCenterManager.Instance.ShowAd(
            data.IsWanted() ? ADPositon.arrest : ADPositon.retrieve,
            () => GetAward(Rewards.Doubled)
        );

    void GetAward(int multiple)
    {
        // The ad's callback may arrive after the window has closed, and then nothing is paid.
        if (!IsOpen)
            return;
        PlacardsManager.Instance.MarkClaimed();
        var from = View.Get<Widget>("awardIcon").StageCentre;
        Rewards.Grant((ItemType)data.RewardType, multiple * data.Reward, GameItemChangedReason.PlacardsAward, from);
        effect.Clear();
        Dismiss(UIManager.Instance.Close<PlacardsAwardView>);
    }
}
