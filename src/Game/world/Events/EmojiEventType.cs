namespace Afterglow.Game;

/// <summary>The situations that show emoji: the ids of the emoji table.</summary>
public enum EmojiEventType
{
    /// <summary>A beer girl's sales pitch.</summary>
    推销员 = 1,

    /// <summary>The queue is full.</summary>
    排队满人 = 2,

    /// <summary>Impatience in the queue.</summary>
    排队不耐烦 = 3,

    /// <summary>Drinking.</summary>
    喝酒 = 4,

    /// <summary>Billiards.</summary>
    打台球 = 5,

    /// <summary>Dancing alone.</summary>
    舞台正常跳舞 = 6,

    /// <summary>A duo dance.</summary>
    舞台双人对舞 = 7,

    /// <summary>Bowling.</summary>
    保龄球 = 8,

    /// <summary>The game corner.</summary>
    游戏区 = 9,

    /// <summary>Darts. The last situation whose emoji show only now and then.</summary>
    飞镖区 = 10,

    /// <summary>A chat-up that works, first script.</summary>
    搭讪成功1 = 11,

    /// <summary>A chat-up that works, second script.</summary>
    搭讪成功2 = 12,

    /// <summary>A chat-up that fails, first script.</summary>
    搭讪失败1 = 13,

    /// <summary>A chat-up that fails, second script.</summary>
    搭讪失败2 = 14,

    /// <summary>The tutorial's opening scene.</summary>
    新手剧情 = 15,
}
