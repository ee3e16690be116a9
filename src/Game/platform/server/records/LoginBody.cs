using System.Text.Json;

namespace Afterglow.Game;

/// <summary>The core saved record. Each list belongs to one owner, which builds a default when it is absent.</summary>
public sealed class LoginBody
{
    public int roleId;

    /// <summary>Milliseconds since 1970, by the server.</summary>
    public long createTime;
    public bool bIsRegister;

    /// <summary>Milliseconds since 1970 at the last accepted login.</summary>
    public long serverTime;

    /// <summary>
    /// Milliseconds since 1970 by the device when <see cref="serverTime"/> was taken; 0 in a record from before this
    /// was kept. Until the server answers again, its clock runs on from there with the device's.
    /// </summary>
    public long deviceTime;
    public int acrossDayTime;
    public int reputationLv = 1;
    public int activityDay;

    /// <summary>The starting money has been granted.</summary>
    public bool firstInit;
    public PlayerInfo? PlayerInfo;
    public List<ItemInfo>? GameItemInfo;
    public List<BuildingArea>? BuildingAreaList;
    public List<WineInfo>? wineList;

    // The format has room for the staff and the market, but they are stored under keys of their own.
    public List<JsonElement>? drinkList;
    public List<JsonElement>? waiterList;
    public List<JsonElement>? beerList;
    public List<JsonElement>? securityList;
    public List<JsonElement>? dustmanList;
    public List<JsonElement>? marketList;

    public List<GuideInfo>? GuideList;
    public List<FunctionOpenInfo>? FunctionOpenList;

    /// <summary>Every timed feature counts from the server's time, in seconds that must fit 32 bits.</summary>
    public bool HasUsableTimes() =>
        serverTime / 1000 is > 0 and < int.MaxValue && createTime / 1000 is >= 0 and < int.MaxValue;
}
