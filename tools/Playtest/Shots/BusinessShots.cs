/*
 * Plays the spending windows through in a running game and saves the screen at each state of
 * interest. Take passes every scenario to Play, which starts a fresh game for it, so no scenario
 * builds on the balances or hires of another. The scenarios and Shoot work through the game and
 * album fields, so they need Play to have set the game first. Within a scenario the order of steps
 * matters, since each picture shows what the taps and balances before it led to. Outsize, whose
 * Inflate rewrites shared config rows in place, comes after the scenarios that need the real
 * prices.
 */
using static Afterglow.Game.RecruitmentType;
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Playtest;

/// <summary>The windows that spend money, in each state of their buttons, and again with outsize texts and amounts.</summary>
public sealed class BusinessShots() : ShotFamily("business")
{
    /// <summary>
    /// FeatureShots reads this list and leaves these windows out of its own round, so a window that
    /// gains a scenario here belongs in the list too.
    /// </summary>
    public override IEnumerable<Type> Windows =>
        [
            typeof(BuildingView),
            typeof(ManageView),
            typeof(StaffView),
            typeof(MarketView),
            typeof(WineView),
            typeof(WineUnlockView),
        ];

    private const int Plenty = 5_000_000;
    /// <summary>
    /// Fits an int, whose largest value is 2,147,483,647, but the sum of two such amounts would
    /// not.
    /// </summary>
    private const int TenDigits = 1_888_888_888;
    private const int UnboughtStool = 101007;

    private Album album = null!;
    private GameDriver game = null!;

    public override void Take(Album pictures)
    {
        Runtime.End();
        album = pictures;
        Play(nameof(BuildingView), Building);
        Play(nameof(ManageView), Manage);
        Play(nameof(StaffView), Staff);
        Play(nameof(MarketView), Market);
        Play(nameof(WineView), Drinks);
        Play("outsize", Outsize);
    }

    private void Play(string subject, Action steps)
    {
        // The match is tested against the subject and not against picture names, so a scenario is
        // taken whole or not at all: --match manage takes every picture of Manage, while --match
        // BuildingView-locked takes none here.
        if (!album.Wants(subject))
            return;
        // The field lets the scenario reach the game, and the local disposes of it when Play ends,
        // even if a step throws.
        using var running = game = StartPastTutorial();
        game.StopRandomEvents();
        game.Run(25);
        steps();
    }

    /// <summary>
    /// Runs the game for the given seconds before saving, so that the last tap or balance has time
    /// to show. Callers pass another time where the moment matters, such as 0.3 for a fresh hire.
    /// </summary>
    private void Shoot(string name, double after = 0.7)
    {
        game.Run(after);
        album.SaveScreen(name);
    }

    private void Building()
    {
        game.SetBalance(ItemType.Money, 1000);
        game.TapFurniture(FurnitureIds.MainCounter);
        game.SelectFurniture(FurnitureIds.MainCounter);
        Shoot("BuildingView");
        game.Tap<BuildingView>("upgradeBtn");
        Shoot("BuildingView-locked", 0.4);
        game.Run(4);
        game.SelectFurniture(UnboughtStool);
        Shoot("BuildingView-unlock");
        // The window stays open and nothing but the balance changes, so the next picture also
        // shows whether the open window follows it.
        game.SetBalance(ItemType.Money, 0);
        Shoot("BuildingView-unlock-too-dear");

        RaiseFurniture(FurnitureIds.BackBar, 6);
        game.SetBalance(ItemType.Money, 1);
        game.SelectFurniture(FurnitureIds.BackBar);
        game.Run(4);
        game.Tap<BuildingView>("profitIcon");
        Shoot("BuildingView-top-level");
        game.Run(2);
        game.Tap<BuildingView>("leftBtn");
        Shoot("BuildingView-door-too-dear");
    }

    private void Manage()
    {
        RaiseFurniture(FurnitureIds.MainCounter, 2);
        game.Run(4);
        game.SetBalance(ItemType.Money, 0);
        game.OpenFromHome("earningsBtn");
        Shoot("ManageView-too-dear");
        game.SetBalance(ItemType.Money, 1000);
        Shoot("ManageView");
        // The button is not tapped. The lookup alone separates this picture from the one before,
        // so AreaButton has to change what the window shows for the two to differ.
        game.AreaButton(AreaIds.StaffRoom);
        Shoot("ManageView-open-areas");
        game.Tap(game.AreaButton(AreaIds.Tables));
        Shoot("PlusHeadItem", 3);
    }

    private void Staff()
    {
        game.OpenArea(AreaIds.Tables);
        game.OpenArea(AreaIds.TapRoom);
        game.SetBalance(ItemType.Money, Plenty);
        Employ(StaffType.bartender, slot: 1, quality: 4, level: 10);
        Employ(StaffType.waiter, slot: 1, quality: 3, level: 4);
        Employ(StaffType.securer, slot: 1, quality: 2, level: 2);
        game.OpenFromHome("staffBtn");
        game.TapStaffSlot(0);
        Shoot("StaffView");
        game.TapStaffSlot(1);
        Shoot("StaffView-top-level");
        game.SetBalance(ItemType.Money, 0);
        // The first type is skipped because the two pictures above, taken before any tab was
        // tapped, already show the tab the window opens on.
        foreach (var type in StaffModuleData.Types.Skip(1))
        {
            game.TapStaffTab(type);
            game.TapStaffSlot(0);
            Shoot($"StaffView-{type}");
        }

        StaffModuleData.Instance.GetStaffList(StaffType.beerGirl)[0].Level = 0;
        game.TapStaffTab(StaffType.beerGirl);
        // No step here opens the market, so the tap on the tab of an emptied post must have
        // brought it up. It is closed to uncover the staff window.
        game.Tap<MarketView>("closeBtn");
        Shoot("StaffView-nobody-hired");
    }

    private static void Employ(StaffType type, int slot, int quality, int level)
    {
        StaffModuleData.Instance.ReplaceStaff(type, slot, OfferRow(type, quality, Money));
        // The list is read again after the replacement, so the level goes to the newcomer and not
        // to whoever held the slot before.
        StaffModuleData.Instance.GetStaffList(type)[slot].Level = level;
    }

    private void Market()
    {
        // Each pair is a quality and a way to pay. The bare Money, Video and Diamond are members
        // of RecruitmentType, not of ItemType, which sets the balances. Fixing the offers before
        // the market opens makes the picture repeatable.
        FixOffers(StaffType.bartender, (1, Money), (2, Video), (4, Diamond));
        game.SetBalance(ItemType.Money, 1000);
        game.OpenFromHome("staffBtn");
        game.TapStaffSlot(1);
        Shoot("MarketView");
        game.Tap(game.HireButton(0));
        Shoot("StaffView-hired", 0.3);
        // Waits out the countdown as the config gives it, so the wait follows any change to that
        // value.
        game.Run(DefaultConfigMgr.m_ins.DefaultConfig.RecruitmentCountdown);
        game.SetBalance(ItemType.Diamond, 100);
        game.Tap<StaffView>("replaceBtn");
        Shoot("MarketView-taken");
    }

    private void Drinks()
    {
        game.SetBalance(ItemType.Money, 1000);
        game.OpenFromHome("wineBtn");
        Shoot("WineView");
        var list = game.Find<WineView, ListView>("list");
        game.TapCell(list, 1);
        Shoot("WineView-locked");

        game.Record.reputationLv = 7;
        game.SetBalance(ItemType.Money, Plenty);
        Shoot("WineView-unlock");
        game.Tap<WineView>("upgradeBtn");
        Shoot("WineUnlockView");
        // Taps for as long as the window is shown, because the list beneath it is tapped next.
        while (game.IsShown<WineUnlockView>())
            game.Tap<WineUnlockView>("closeBtn");

        // Cells 0 and 1 show these two wines. The second stops one level short of the first, so it
        // still has an upgrade to price, which must cost more than what is left of Plenty.
        WineManager.Instance.winesList[0].Level = 10;
        WineManager.Instance.winesList[1].Level = 9;
        game.TapCell(list, 1);
        Shoot("WineView-too-dear");
        game.TapCell(list, 0);
        Shoot("WineView-top-level");
    }

    private void Outsize()
    {
        // Comes before any window is opened, so that each one is filled from the changed rows.
        Inflate();
        game.SetBalance(ItemType.Money, TenDigits);
        game.TapFurniture(FurnitureIds.MainCounter);
        Shoot("BuildingView-outsize");
        game.Tap<BuildingView>("closeBtn");
        game.OpenFromHome("earningsBtn");
        game.AreaButton(AreaIds.MainBar);
        Shoot("ManageView-outsize");
        game.Tap<ManageView>("n9");
        game.OpenFromHome("wineBtn");
        Shoot("WineView-outsize");
        game.Tap<WineView>("closeBtn");
        game.OpenFromHome("staffBtn");
        Shoot("StaffView-outsize");
        FixOffers(StaffType.bartender, (1, Money), (3, Diamond), (4, Money));
        game.TapStaffSlot(1);
        Shoot("MarketView-outsize");
    }

    /// <summary>Gives every price ten digits, every yield seven, and everything a long name and description.</summary>
    private static void Inflate()
    {
        const int Yield = 1_888_888;
        // Rename changes the text entries that the two ids point to, not the row, so whatever
        // shares an id gets the long text as well.
        var texts = LocalizationConfigMgr.m_ins.Dic_Datas;
        void Rename(int name, int description) =>
            (texts[name].ChineseText, texts[description].ChineseText) = (
                "午夜星光豪华贵宾",
                "这是一段很长的说明，写满了两行也还没有把话说完。"
            );

        // The profit grows with the square of the level: 7,555,552 at level 1 and 188,888,800 at
        // level 5. Other furniture keeps its numbers, as Outsize opens the building window on the
        // main counter alone.
        foreach (var row in BuildingConfigMgr.m_ins.List_Datas.Where(row => row.Type == FurnitureIds.MainCounter))
        {
            Rename(row.Name, row.Desc);
            (row.Upgrade, row.Profit[0]) = (TenDigits, Yield * row.Level[0] * row.Level[0] * 4);
        }
        foreach (var row in MapConfigMgr.m_ins.List_Datas)
        {
            Rename(row.Name, row.Desc);
            row.Consume = TenDigits;
        }
        foreach (var row in WineConfigMgr.m_ins.List_Datas)
        {
            Rename(row.Name, row.Desc);
            (row.Upgrade, row.Profit[0]) = (TenDigits, Yield * row.Level[0]);
        }
        RoleConfigMgr.m_ins.List_Datas.ForEach(row => Rename(row.Name, row.Desc));
        RoleLvConfigMgr.m_ins.List_Datas.ForEach(row =>
            (row.Upgrade, row.Attributes[0]) = (TenDigits, Yield * row.Level[0])
        );
        RecruitmentConfigMgr.m_ins.List_Datas.ForEach(row => row.Recruitment = TenDigits);
    }
}
