/*
 * Numbers the events passed to ReportSdkEvent; an ad goes through Adfetch, AdfetchSuccess, AdShow
 * and AdDone, with AdClick if it is tapped.
 */
namespace Afterglow.Game;

/// <summary>The ids of the publisher's custom events.</summary>
public enum CorvelSdkEvent
{
    Logout = 114,
    SessionDuration = 126,
    EnterGame = 133,
    TaskStart = 136,
    TaskEnd = 138,
    Adfetch = 142,
    AdShow = 143,
    AdClick = 144,
    AdDone = 145,
    CurrencyChanged = 146,
    ItemChanged = 147,
    BeforeLogin = 177,
    AdfetchSuccess = 191,
    OpenApp = 199,
}
