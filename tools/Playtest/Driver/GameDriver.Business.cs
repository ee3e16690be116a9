namespace Afterglow.Playtest;

// A player's steps through the windows that spend money, and short cuts for setting them up.
public sealed partial class GameDriver
{
    /// <summary>Long enough for a window to slide and for the camera to arrive.</summary>
    const double SettleSeconds = 0.6;

    public static BuildingItem Furniture(int itemId) => BuildingManager.Instance.GetBuildingItem(AddressOf(itemId))!;

    public static BuildingInfo AddressOf(int itemId) =>
        new(MapConfigMgr.m_ins.List_Datas.First(area => area.ContainItem.Contains(itemId)).Id, itemId);

    public void Settle() => Run(SettleSeconds);

    /// <summary>Taps one of the home screen's buttons, and waits for the window that it opens.</summary>
    public void OpenFromHome(string button)
    {
        Tap<HomeView>(button);
        Settle();
    }

    /// <summary>Drags the view to a piece of furniture and taps it.</summary>
    public void TapFurniture(int itemId)
    {
        var place = BuildingManager.Instance.GetClickItem(AddressOf(itemId))!.Require<Collider>().WorldCentre;
        BringIntoView(place);
        Run(2 * SettleSeconds);
        TapWorld(place);
        WaitFor<BuildingView>();
        Settle();
    }

    /// <summary>In the building window, selects another item of the area shown.</summary>
    public void SelectFurniture(int itemId)
    {
        var items = BuildingManager.Instance.GetBuildingArea(AddressOf(itemId).AreaId)!.List;
        TapCell(Find<BuildingView, ListView>("list"), items.IndexOf(Furniture(itemId)));
    }

    /// <summary>In the management window, scrolls to an area's row and gives its button.</summary>
    public Button AreaButton(int areaId)
    {
        var list = Find<ManageView, ListView>("n8");
        var index = BuildingManager.Instance.GetAllBuildingList().FindIndex(area => area.Id == areaId);
        DragIntoView(list, index);
        return list[index].Get<Button>("n19");
    }

    public void TapStaffTab(StaffType type) => TapCell(Find<StaffView, ListView>("type/list"), (int)type - 1);

    public void TapStaffSlot(int index) => TapCell(Find<StaffView, ListView>("staffList"), index);

    public Button HireButton(int offer) => Find<MarketView, ListView>("markeList")[offer].Get<Button>("hireBtn");

    /// <summary>Sets a balance to an amount: for setting a test up, never for the bot.</summary>
    public void SetBalance(ItemType type, int amount) => Grant(type, amount - Items.GetCurrency(type));

    /// <summary>Raises an item to a level for nothing, and without the reputation that it would bring.</summary>
    public static void RaiseFurniture(int itemId, int level)
    {
        var body = NetMgr.Instance.Body;
        var reputation = body.reputationLv;
        body.reputationLv = int.MaxValue;
        for (var item = Furniture(itemId); !item.IsUnlocked() || item.Level < level; )
            BuildingManager.Instance.BuildingUpdateLevel(AddressOf(itemId));
        body.reputationLv = reputation;
    }

    /// <summary>Replaces a staff type's offers by people of these qualities, paid for in these ways.</summary>
    public static void FixOffers(StaffType type, params (int Quality, RecruitmentType Payment)[] offers)
    {
        var market = MarketModuleData.Instance.GetRecruitmentList(type);
        market.List = [.. offers.Select(offer => OfferRow(type, offer.Quality, offer.Payment).Id)];
        market.Hire = [.. offers.Select(_ => false)];
    }

    public static RecruitmentConfig OfferRow(StaffType type, int quality, RecruitmentType payment) =>
        RecruitmentConfigMgr.m_ins.List_Datas.First(row =>
            (row.RoleType, row.Quality, row.RecruitmentType) == ((int)type, quality, (int)payment)
        );
}
