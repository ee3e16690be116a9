/*
 * Gives the bake the wording of the drink mixing window, as rows of id, Chinese and English. One
 * id comes from MiniGameText in the Game namespace, the others from the MiniGameCaption enum.
 */
using Afterglow.Content.Windows;

namespace Afterglow.Bake;

/// <summary>The texts of the mixing window.</summary>
public sealed class MiniGameTexts : Source
{
    /// <summary>
    /// ToUnlock and Recovers are halves of a sentence without a placeholder, so they must still
    /// read well beside whatever is shown next to them.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            (Game.MiniGameText.ToUnlock, "才能解锁", "to unlock"),
            ((int)MiniGameCaption.Title, "调酒时间", "Mixing time"),
            ((int)MiniGameCaption.Begin, "开始调酒", "Start mixing"),
            ((int)MiniGameCaption.Recovers, "后恢复", "until"),
            ((int)MiniGameCaption.Mixing, "调酒进度", "Progress"),
            ((int)MiniGameCaption.Drag, "按住并拖动，把酒调好！", "Hold and drag to mix the drink!"),
            ((int)MiniGameCaption.Done, "完成", "Done"),
            ((int)MiniGameCaption.Verdict, "太好喝了，再来一杯！", "Delicious! Another one, please!"),
            ((int)MiniGameCaption.Award, "本次奖励", "This round's reward"),
            ((int)MiniGameCaption.Claim, "领取", "Claim"),
            ((int)MiniGameCaption.ClaimDouble, "双倍领取", "Claim double"),
        ];
}
