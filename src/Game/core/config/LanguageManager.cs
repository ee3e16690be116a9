namespace Afterglow.Game;

/// <summary>The player's texts, by id.</summary>
public static class LanguageManager
{
    /// <summary>The text, or "" when the table has none with that id.</summary>
    public static string GetStringById(int id) =>
        LocalizationConfigMgr.m_ins.Dic_Datas.TryGetValue(id, out var row) ? row.ChineseText : "";
}
