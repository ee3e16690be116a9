/*
 * Builds a cell for each table row and pays the reward that SignInManager offers. OnInit fixes
 * each cell's state from the saved day, and OnShown then starts the cells. Both claim buttons end
 * in AddProfit, the double one only once the ad calls back.
 */
namespace Afterglow.Game;

/// <summary>Shows the week's rewards and pays today's. Only a claim closes it.</summary>
public sealed class SignInView() : PopupView("SignIn", "signInPanel")
{
    readonly List<SignInElement> eleList = [];

    public override void OnInit()
    {
        base.OnInit();
        View.SetText("title", FeatureText.SignInTitle);
        BindVideoButton("doubleGetBtn", DoubleGetProfit).SetText("text", FeatureText.ClaimDouble);
        BindButton("getBtn", GetProfit).SetText("text", FeatureText.Claim);

        int today = SignInManager.Instance.data.currentSignDay;
        foreach (var row in SignConfigMgr.m_ins.List_Datas)
        {
            var cell = View.Get<SignInElement>("ele" + row.Id);
            cell.SetConfig(row);
            cell.SetState(
                row.Id < today ? SignState.AreadySign
                : row.Id == today ? SignState.CurrentSign
                : SignState.NotSign
            );
            cell.FindUI(row.Id);
            eleList.Add(cell);
        }
    }

    public override void OnShown()
    {
        base.OnShown();
        foreach (var cell in eleList)
            cell.Init();
    }

    void GetProfit() => AddProfit(Rewards.Single);

    void DoubleGetProfit() => SdkCenterManager.Instance.ShowAd(ADPositon.sign, () => AddProfit(Rewards.Doubled));

    void AddProfit(int multiple)
    {
        // The ad can call back after the window has closed, and the table may lack the day;
        // neither case pays.
        if (!IsOpen || SignInManager.Instance.Today is not { } reward)
            return;
        Rewards.Grant((ItemType)reward.Type, multiple * reward.TriggerTime, GameItemChangedReason.SignIn);
        // This moves Today on to the next day, so the reward is read and granted first.
        SignInManager.Instance.UpdataData();
        Dismiss(UIManager.Instance.Close<SignInView>);
    }
}
