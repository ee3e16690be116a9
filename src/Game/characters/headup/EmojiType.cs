namespace Afterglow.Game;

/// <summary>The emoji that a head-up bubble can show.</summary>
public enum EmojiType
{
    不耐烦 = 0, // impatient
    床 = 1, // bed
    害羞1 = 2, // shy
    害羞2 = 3, // very shy
    见钱眼开 = 4, // greed
    惊吓1 = 5, // startled
    惊吓2 = 6, // scared
    开心 = 7, // happy
    哭笑不得 = 8, // wry
    夸奖 = 9, // praise
    生气 = 10, // anger
    兴奋 = 11, // excitement
    自豪 = 12, // love
}
