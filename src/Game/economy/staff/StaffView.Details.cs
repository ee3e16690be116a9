/*
 * Fills the details pane for the selected slot and handles its buttons. FindDetails binds the
 * widgets once, from OnInit, and RefreshShowInfo must run after each change of slot, level or
 * person, because nothing here is bound to the data. An upgrade goes through the roster, which
 * changes the shared slot in place, and the refresh then reads the new level's row.
 */
namespace Afterglow.Game;

public sealed partial class StaffView
{
    DetailTexts details = null!;
    StaffPreview preview = null!;
    PriceButton upgradeBtn = null!;
    Image earningsIcon = null!;

    Widget ISeller.BuyButton => upgradeBtn.Widget;

    /// <summary>
    /// Null without a selection, at the top level, or while unlock conditions fail. Whether the
    /// player can afford the price is not considered.
    /// </summary>
    ItemInfo? ISeller.Price =>
        SelectedSlot is { } slot
        && StaffTable.GetRoleLvConfig(slot) is { } row
        && row.Level[0] < row.Level[1]
        && Roster.GetStaffUnlock(row) == StaffItemState.Upgrade
            ? Prices.Of(row.UpgradeType, row.Upgrade)
            : null;

    void FindDetails()
    {
        details = new DetailTexts(ContentPane());
        preview = StaffPreview.InDetails(ContentPane());
        upgradeBtn = new PriceButton(Get<Button>("upgradeBtn"), ClickUpgrade);
        earningsIcon = Get<Image>("earningsIcon");
        earningsIcon.Clicked.Add(ClickIcon);

        var replaceBtn = Get<Button>("replaceBtn");
        replaceBtn.Title = EconomyText.Get(EconomyText.ReplaceStaff);
        // The lambda reads clickIndex at the time of the click, so it follows the current
        // selection.
        replaceBtn.Clicked.Add(() => ClickReplace(clickIndex));
    }

    void RefreshShowInfo()
    {
        var hasSelection = ContentPane().Controller("selection");
        if (
            SelectedSlot is not { } slot
            || StaffTable.GetRoleConfig(slot) is not { } role
            || StaffTable.GetRoleLvConfig(slot) is not { } row
        )
        {
            // Page 0 stands for no selection; the widgets keep their previous contents.
            hasSelection.Page = 0;
            return;
        }

        hasSelection.Page = 1;
        details.ShowName(role.Name, role.Desc);
        earningsIcon.Url = ResourceManager.GetItemIconPath(
            IconType.StaffProperty,
            Roster.GetStaffPropertyIcon(currentType)
        );
        preview.Show(role);
        Get<Panel>("star").Controller("star").Page = role.Quality;
        RefreshBtn(row, Roster.GetStaffState(row));

        int now = StaffModuleData.GetHeadline(row);
        // There is no next row at the top level, and the gain is then left blank.
        var next = StaffTable.GetRoleLvConfig(slot.Id, slot.Quality, slot.Level + 1);
        // For a beer girl going from 500 to 550, the change of 50 is shown as "+0.5%".
        string gain = next is null ? "" : Roster.GetEarningsChange(next.Attributes[0] - now, currentType);
        details.ShowValue(Roster.GetEarnings(now, currentType), gain);
    }

    void RefreshBtn(RoleLvConfig row, StaffItemState state)
    {
        upgradeBtn.ShowPrice(
            state == StaffItemState.Add ? EconomyText.Unlock : EconomyText.Upgrade,
            row.UpgradeType,
            row.Upgrade
        );
        // Normal takes taps too: StaffUpgrade then shows a warning if the unlock conditions fail,
        // and otherwise attempts the payment.
        upgradeBtn.ShowState((int)state, takesTaps: state is StaffItemState.Normal or StaffItemState.Upgrade);
    }

    void ClickUpgrade()
    {
        SdkCenterManager.Instance.ReportClick(AliCloudClickEvent.recruit_up);
        Roster.StaffUpgrade(currentType, clickIndex);
        AudioManager.Instance.PlayAudio(AudioCofig.LvUp_Role);
        RefreshItemState(null);
    }

    void ClickIcon()
    {
        int textId = currentType switch
        {
            StaffType.beerGirl => EconomyText.SellChanceTip,
            StaffType.securer => EconomyText.WarningTimeTip,
            StaffType.cleaner => EconomyText.CleaningTimeTip,
            _ => EconomyText.StaffMoneyTip,
        };
        Explain(earningsIcon, new(0, 37), textId);
    }
}
