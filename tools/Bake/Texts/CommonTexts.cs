/*
 * Gives the bake the bilingual texts that belong to no single window, as rows of id, Chinese and
 * English. Unlike its sibling text sources, it writes the ids as plain numbers, so the compiler
 * can't tell when one is mistyped or used twice.
 */
namespace Afterglow.Bake;

/// <summary>Texts that many windows share: number suffixes, refusals and unlock requirements.</summary>
public sealed class CommonTexts : Source
{
    /// <summary>
    /// The first two rows are the Chinese units of counting: 万 is 10,000 and 亿 is 100,000,000,
    /// which is 10,000 times 万.
    /// </summary>
    public override IEnumerable<Text> Texts() =>
        [
            (101, "万", "ten thousand"),
            (102, "亿", "hundred million"),
            (10002, "金币不足", "Not enough money"),
            (10003, "钻石不足", "Not enough diamonds"),
            (10005, "视频还没准备好，请稍后再试", "The video isn't ready yet. Try again in a moment"),
            (
                10090,
                "进度无法保存，请检查磁盘空间和权限",
                "Progress can't be saved. Check the disk's space and permissions"
            ),
            (
                10091,
                "另一个游戏正在使用存档文件夹，本局进度无法保存",
                "Another game is using the save folder, so this game's progress can't be saved"
            ),
            (
                10092,
                "存档无法读取，已原样另存一份，游戏从新开始",
                "The saved game couldn't be read. It was kept aside as it was, and a new club begins"
            ),
            (999101001, "需要声望{0}级", "Needs reputation level {0}"),
            (999101002, "需要开放{0}", "Needs {0} to be open"),
            (999101003, "需要解锁{0}", "Needs {0} to be unlocked"),
            (999101004, "需要完成{0}次调酒", "Needs {0} drinks mixed"),
        ];
}
