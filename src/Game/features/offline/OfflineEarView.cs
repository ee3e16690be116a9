/*
 * Shows what an absence earned and pays it once, singly or doubled after an advertisement. OnShown
 * unpacks the amount and seconds from mData, and both buttons lead to AddProfit. That clears the
 * stored claim, grants the money and dismisses the window, after which the sign-in opens.
 */
namespace Afterglow.Game;

/// <summary>Offers the earnings of an absence. Its data is { amount, seconds }, and only a claim closes it.</summary>
public sealed class OfflineEarView() : PopupView("OfflineEar", "OfflineEarView")
{
    int offlineProfit;

    static int LongestAbsence => DefaultConfigMgr.m_ins.DefaultConfig.OfflineMaxRevenue;

    public override void OnInit()
    {
        base.OnInit();
        BindButton("getBtn", GetProfit).SetText("title", FeatureText.Claim);
        BindVideoButton("doubGetBtn", DoubleGetProfit).SetText("title", FeatureText.ClaimDouble);
        View.Get<ModelView>("effect").ShowEffect("Effect_general001");
        View.SetText("title", FeatureText.OfflineTitle);
        View.SetText("desc", FeatureText.OfflineDescription);
        // Whole hours: 7200 seconds read as 2, and 5400 as 1.
        View.SetText("limit", FeatureText.Format(FeatureText.HoursAtMost, LongestAbsence / TimeSpan.SecondsPerHour));
    }

    public override void OnShown()
    {
        base.OnShown();
        var offer = (int[])mData!;
        (offlineProfit, int offlineTime) = (offer[0], offer[1]);
        View.SetText("moneyText", "x" + ItemMgr.GetNums(offlineProfit));
        View.SetText("timeText", TimeDateManager.SecTohms(offlineTime));
        View.SetPercent("progress", offlineTime, LongestAbsence);
    }

    void GetProfit() => AddProfit(Rewards.Single);

    void DoubleGetProfit() =>
        SdkCenterManager.Instance.ShowAd(ADPositon.offlineDouble, () => AddProfit(Rewards.Doubled));

    void AddProfit(int multiple)
    {
        // Dismiss makes IsOpen false, so a second tap or a late advertisement callback pays
        // nothing more.
        if (!IsOpen)
            return;
        // Clears the saved seconds, which JudgeOfflineTime would otherwise add to the next offer.
        OfflineEarManager.Instance.MarkClaimed();
        Rewards.Grant(
            ItemType.Money,
            int.CreateSaturating((long)multiple * offlineProfit),
            GameItemChangedReason.OfflineEarnings
        );
        Dismiss(CloseAndOfferSignIn);
    }

    static void CloseAndOfferSignIn()
    {
        UIManager.Instance.Close<OfflineEarView>();
        SignInManager.Instance.OpenSignInView();
    }
}
