/*
 * Picks the two icons of an award row from the numbers in its step, by fixed tables that return a
 * fallback name for any number not listed, so every step gets a name.
 */
namespace Afterglow.Game;

/// <summary>One step of the award page: what was done, and how well.</summary>
public sealed class MiniGameStepsItem : Panel
{
    const string Package = "ui://MiniGame/";

    public void Init(MiniGameStepsInfo? info)
    {
        if (info == null)
            return;
        Get<Image>("step").Url = Package + StepIcon(info.Staps);
        Get<Image>("grade").Url = Package + GradeIcon(info.Grade);
    }

    public static string StepIcon(int step) =>
        step switch
        {
            2 => "icon_qingxie_UI_TEX",
            3 => "icon_jiya_UI_TEX",
            4 => "icon_jialiao_UI_TEX",
            5 => "icon_zhuangshi_UI_TEX",
            6 => "icon_yaohuang_UI_TEX",
            7 => "icon_dianhuo_UI_TEX",
            _ => "icon_zaobing_UI_TEX",
        };

    /// <summary>
    /// The numbers in the names don't follow the grades: 3 gives 02, 2 gives 03, and 1 or anything
    /// else gives 01.
    /// </summary>
    public static string GradeIcon(int grade) =>
        grade switch
        {
            3 => "icon_biaoqing_02_UI_TEX",
            2 => "icon_biaoqing_03_UI_TEX",
            _ => "icon_biaoqing_01_UI_TEX",
        };
}
