/*
 * Looks the drink up in the step table; an unknown id gives null, not an exception.
 */
namespace Afterglow.Game;

/// <summary>Finds a drink's picture.</summary>
static class WineIcons
{
    public static string? UrlOf(int drinkId) =>
        WineStepConfigMgr.m_ins.Dic_Datas.TryGetValue(drinkId, out var drink)
            ? ResourceManager.GetItemIconPath(IconType.Wine, drink.Icon)
            : null;
}
