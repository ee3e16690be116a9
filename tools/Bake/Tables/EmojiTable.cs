/*
 * Bakes one row for each situation in which guests show emoji, with the chance that they do and
 * one or two lists of emoji. Rows names the situations by their enum members and the emoji by the
 * aliases above it, and Row turns both into the numbers that the config holds. The situation's
 * number is the row's id, so a situation can have only one row.
 */
using static Afterglow.Game.EmojiEventType;

namespace Afterglow.Bake;

/// <summary>The emoji of each situation: a choice for the everyday ones, a script for the scenes.</summary>
public sealed class EmojiTable : Table<EmojiConfig>
{
    /// <summary>
    /// These aliases name the use made of a picture here and don't all translate the member: 床 is a
    /// bed, 自豪 is pride.
    /// </summary>
    const EmojiType Impatient = EmojiType.不耐烦;
    const EmojiType Sleepy = EmojiType.床;
    const EmojiType Shy = EmojiType.害羞1;
    const EmojiType Blushing = EmojiType.害羞2;
    const EmojiType Greedy = EmojiType.见钱眼开;
    const EmojiType Startled = EmojiType.惊吓1;
    const EmojiType Shocked = EmojiType.惊吓2;
    const EmojiType Happy = EmojiType.开心;
    const EmojiType Wry = EmojiType.哭笑不得;
    const EmojiType Praise = EmojiType.夸奖;
    const EmojiType Angry = EmojiType.生气;
    const EmojiType Excited = EmojiType.兴奋;
    const EmojiType Love = EmojiType.自豪;

    /// <summary>A roll of 1 to 100 must fall below the probability.</summary>
    const int Always = 101;

    /// <summary>
    /// Where a row has two lists, they are equally long and the probability is Always, so neither
    /// side of a scene runs out first. As the roll must fall below the probability, 80 lets 1 to 79
    /// through, while 101 lets even 100 through.
    /// </summary>
    public override IEnumerable<EmojiConfig> Rows() =>
        [
            Row(推销员, "A beer girl's pitch", Always, [Greedy, Happy, Love], [Praise, Excited, Shy]),
            Row(排队满人, "The queue is full", 80, [Angry, Wry, Shocked, Impatient]),
            Row(排队不耐烦, "Tired of queuing", Always, [Impatient, Impatient, Angry, Sleepy]),
            Row(喝酒, "After a drink", 35, [Happy, Praise, Love, Excited, Blushing]),
            Row(打台球, "After billiards", 55, [Praise, Excited, Wry, Happy]),
            Row(舞台正常跳舞, "After a dance", 40, [Excited, Happy, Love]),
            Row(舞台双人对舞, "A duo dance", Always, [Love, Excited, Praise], [Shy, Blushing, Happy]),
            Row(保龄球, "After bowling", 55, [Excited, Praise, Wry, Startled]),
            Row(游戏区, "After a game", 50, [Excited, Happy, Angry, Wry]),
            Row(飞镖区, "After darts", 50, [Praise, Happy, Startled, Wry]),
            Row(搭讪成功1, "A compliment lands", Always, [Praise, Happy, Love], [Startled, Shy, Love]),
            Row(搭讪成功2, "Two shy people", Always, [Shy, Love, Excited], [Blushing, Happy, Love]),
            Row(搭讪失败1, "Coming on too strong", Always, [Love, Excited, Shocked], [Startled, Impatient, Angry]),
            Row(搭讪失败2, "A boast falls flat", Always, [Greedy, Praise, Wry], [Wry, Sleepy, Impatient]),
            Row(新手剧情, "The first two guests", Always, [Excited, Praise], [Wry, Impatient]),
        ];

    /// <summary>
    /// Without a second list Emoji2 becomes an empty array, not null.
    /// </summary>
    static EmojiConfig Row(
        EmojiEventType situation,
        string remark,
        int probability,
        EmojiType[] first,
        EmojiType[]? second = null
    ) =>
        new()
        {
            Id = (int)situation,
            Probability = probability,
            Emoji1 = Array.ConvertAll(first, emoji => (int)emoji),
            Emoji2 = Array.ConvertAll(second ?? [], emoji => (int)emoji),
            des = remark,
        };
}
