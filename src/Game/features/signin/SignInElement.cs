/*
 * Draws one day's cell from a state and a config that are handed over beforehand. SetState and
 * SetConfig just store their values; Init puts them on screen, so it must come after both.
 */
namespace Afterglow.Game;

/// <summary>One day of the sign-in window.</summary>
public sealed class SignInElement : Panel
{
    const string Icons = "ui://SignIn/";

    SignState state;
    SignConfig config = null!;

    public void SetState(SignState value) => state = value;

    public void SetConfig(SignConfig value) => config = value;

    /// <summary>Sets the cell up for its day: the last of the week sparkles.</summary>
    public void FindUI(int day)
    {
        if (day == SignInManager.DaysInCycle)
            Get<ModelView>("effect").ShowEffect("Effect_general001");
    }

    public void Init()
    {
        Controller("state").Page = (int)state;
        this.SetText("dayTxt", FeatureText.Format(FeatureText.SignInDay, $"[size=30]{config.Id}[/size]"));
        this.SetText("moneyCount", config.TriggerTime.ToString());

        // A diamond reward on the last day falls through to the default and gets the other big
        // icon, as does a type that is neither money nor diamonds.
        var (big, little) = (ItemType)config.Type switch
        {
            ItemType.Money => ("icon_money_01", "icon_money_UI_TEX"),
            ItemType.Diamond when config.Id < SignInManager.DaysInCycle => ("icon_diamonds_01", "icon_diamondw_UI_TEX"),
            _ => ("icon_diamonds_02_UI_TEX", "icon_diamondw_UI_TEX"),
        };
        Get<Image>("rewardBigIcon").Url = Icons + big;
        Get<Image>("rewardLittleIcon").Url = Icons + little;
    }
}
