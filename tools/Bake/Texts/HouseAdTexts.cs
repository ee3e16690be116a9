/*
 * Gives the bake the label, the notice and the slogans of the house advertisement, as rows of id,
 * Chinese and English.
 */
using Afterglow.Content.Windows;

namespace Afterglow.Bake;

/// <summary>The texts of the game's own advertisement.</summary>
public sealed class HouseAdTexts : Source
{
    /// <summary>
    /// Each id is the number of a HouseAdText member, so a new line needs a member there first.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            ((int)HouseAdText.Label, "广告", "Ad"),
            ((int)HouseAdText.WatchToTheEnd, "看完视频才能领取奖励", "Watch to the end to earn the reward"),
            ((int)HouseAdText.Shake, "摇一杯招牌特调", "Shake up the house special"),
            ((int)HouseAdText.Dance, "跟着节拍嗨起来", "Get up and move to the beat"),
            ((int)HouseAdText.Earn, "夜夜赚得盆满钵满", "Rake it in every night"),
            ((int)HouseAdText.Slogan, "今夜，不见不散", "See you there tonight"),
        ];
}
