/*
 * Keeps the characters of the staff, finds free ones for service, and brings new ones onto the
 * floor. Records and characters are separate: a record can exist without a character, and the five
 * dictionaries link the two. Add events and single unlocks end in AddStaff, which builds the
 * character through NewStaff and gives it its post, seat or aura. An unlocked area goes through
 * Factory instead, for the bartenders, waiters and beer girls whose table row names it.
 */
namespace Afterglow.Game;

public sealed partial class GameMap
{
    const string StaffAura = "Effect_Customer_special_0099";

    // Staff are never removed, so these enumerate in order of arrival, which the searches for a free one rely on.
    public readonly Dictionary<WaiterData, Waiter> allWaiters = [];
    public readonly Dictionary<BeerGirlData, BeerGirl> allBeerGirls = [];
    public readonly Dictionary<CleanerData, Cleaner> allCleaners = [];
    public readonly Dictionary<SecurerData, Securer> allSecurers = [];
    public readonly Dictionary<BartenderData, Bartender> allBartenders = [];

    /// <summary>The character of a staff record; null while it is not on the floor.</summary>
    public Player? GetStaff(StaffData staff) =>
        staff switch
        {
            WaiterData waiter => allWaiters.GetValueOrDefault(waiter),
            BeerGirlData girl => allBeerGirls.GetValueOrDefault(girl),
            CleanerData cleaner => allCleaners.GetValueOrDefault(cleaner),
            SecurerData securer => allSecurers.GetValueOrDefault(securer),
            BartenderData bartender => allBartenders.GetValueOrDefault(bartender),
            _ => null,
        };

    /// <summary>The last free waiter of the area. A booth also takes one from any other booth.</summary>
    public WaiterData? GetFreeWaiter(AreaType targetArea)
    {
        // Relies on the enum running from seat to safa4. A target outside that range gets null,
        // even when waiters are free.
        if (targetArea is < AreaType.seat or > AreaType.safa4)
            return null;
        // Later matches overwrite earlier ones, and a waiter of the area beats a borrowed one. Say
        // the target is safa4 and the free waiters, in order, are one of safa4 and two of other
        // booths: the first is returned. If that one is busy, the third is. For seat, borrowed
        // stays null, so seats and booths never share waiters.
        WaiterData? own = null;
        WaiterData? borrowed = null;
        foreach (var waiter in allWaiters.Keys)
        {
            if (waiter.state != WaiterState.Free)
                continue;
            if (waiter.areaType == targetArea)
                own = waiter;
            else if (targetArea != AreaType.seat && waiter.areaType != AreaType.seat)
                borrowed = waiter;
        }
        return own ?? borrowed;
    }

    /// <summary>The first free beer girl, wherever the table is.</summary>
    public BeerGirlData? GetFreeBeerGirl() =>
        allBeerGirls.Keys.FirstOrDefault(girl => girl.state == BeerGirlState.Free);

    // Cleaners and securers all enter the registry, hired or not, so that a later hire needs only its character.
    void CreateCleaner()
    {
        foreach (var cleaner in GameModuleData.Instance.cleanerDatas)
        {
            cleaner.CalcWorkTime();
            mapData.AddCleanerData(cleaner);
        }
    }

    void CreateSecurer()
    {
        foreach (var securer in GameModuleData.Instance.securerDatas)
        {
            // Set before the record is registered, because NewStaff reads BornPos to place the
            // character.
            securer.BornPos = Factory.GetSecurerBornPos();
            securer.CalcWorkTime();
            mapData.AddSecurerData(securer);
        }
    }

    void UnlockArea(int id)
    {
        var roster = GameModuleData.Instance;
        // Cleaners and securers are left out, since they are in the registry from the start. A
        // record without StaffInfo matches no area.
        roster.bartenderDatas.FindAll(WorksThere).ForEach(Factory.CreateBartender);
        roster.waiterDatas.FindAll(WorksThere).ForEach(Factory.CreateWaiters);
        roster.beerGirlDatas.FindAll(WorksThere).ForEach(girl => Factory.CreateBeerGirl(girl, id));

        bool WorksThere(StaffData staff) => staff.StaffInfo?.Area == id;
    }

    void UnlockStaff(object? record)
    {
        // A payload of another type, or null, is ignored rather than cast.
        if (record is StaffData staff)
            AddStaff(staff);
    }

    void AddStaff(StaffData staff)
    {
        // Makes repeated events harmless: a record that is off duty, or already has a character,
        // changes nothing. A record turned away for being off duty can be sent again after the
        // hire.
        if (!FactoryManager.IsOnDuty(staff) || GetStaff(staff) != null)
            return;
        switch (staff)
        {
            case WaiterData waiter:
                allWaiters[waiter] = NewStaff<Waiter>(waiter);
                break;
            case BeerGirlData girl:
                allBeerGirls[girl] = NewStaff<BeerGirl>(girl);
                break;
            case BartenderData bartender:
                // The character is stored first, then sent to the bartender's own area that
                // belongs to the counter in the record.
                TakePost(allBartenders[bartender] = NewStaff<Bartender>(bartender), StationOf(bartender.targetArea));
                break;
            case SecurerData securer:
                AttachEffect(allSecurers[securer] = NewStaff<Securer>(securer), StaffAura);
                break;
            case CleanerData cleaner:
                AddCleaner(cleaner);
                break;
        }
    }

    void AddCleaner(CleanerData data)
    {
        var office = GetArea(AreaType.office);
        // The seat is claimed for the record, and GetSelfSitPos below finds it again by that
        // record, so the claim must come first. With the office full no claim is made, and a
        // cleaner without a seat stays standing at BornPos.
        if (office.GetEmptySitPos(AreaType.office) != null)
            mapData.GetAreaDataByType(AreaType.office)?.AddPlayerData(data);
        var cleaner = allCleaners[data] = NewStaff<Cleaner>(data);
        if (office.GetSelfSitPos(data, AreaType.office) is { } seat)
        {
            // She gets up where she stood before she sat down.
            cleaner.SetLocalPos(Factory.GetNearPos(seat.Position.OnFloor()).AtHeight(0));
            cleaner.SitDown(seat, null, true);
        }
        AttachEffect(cleaner, StaffAura);
    }

    /// <summary>
    /// Shared by all five kinds. The record must have StaffInfo, since the role's configuration is
    /// looked up from it. BornPos is a floor point, placed here at height 0.
    /// </summary>
    T NewStaff<T>(StaffData data)
        where T : Player, new()
    {
        var member = NewRole<T>();
        member.SetData(data);
        member.InitByConfig(StaffTable.GetRoleConfig(data.StaffInfo!));
        member.SetLocalPos(data.BornPos.AtHeight(0));
        return member;
    }

    /// <summary>
    /// Maps a counter to the area where its bartender stands; stage, for one, gives wtbartender. An
    /// area other than these four is returned unchanged.
    /// </summary>
    static AreaType StationOf(AreaType counter) =>
        counter switch
        {
            AreaType.barcounter => AreaType.btbartender,
            AreaType.stage => AreaType.wtbartender,
            AreaType.dbt => AreaType.dbtbartender,
            AreaType.cbt => AreaType.cbtbartender,
            _ => counter,
        };
}
