/*
 * Asks the object pool manager for pools in four batches, which the loading bar sets off as it
 * reaches 50, 60, 70 and 80, so the work is spread along the bar instead of landing in one frame.
 * Each batch builds resource paths and passes them with a count to one shared helper. The bar
 * holds short of 50 until the tables and the player's record are in, which the character batch
 * relies on because it reads the role table.
 */
namespace Afterglow.Game;

/// <summary>The objects that loading makes in advance, so that play needn't.</summary>
public static class StartUpPools
{
    const int CustomersOfALook = 10;
    const int EmojiOfAKind = 5;

    public static void FillCharacters()
    {
        // A customer role asks for 10 of its model, any other role for 1.
        foreach (var role in RoleConfigMgr.m_ins.List_Datas)
            Fill(ResoucesPath.Roles + role.Model, role.IsCustomer ? CustomersOfALook : 1);
        // These three are requested by name, whatever the role table lists.
        Fill(ResoucesPath.Roles + "Role_Seller_dancer_001", 5);
        Fill(ResoucesPath.Roles + "Role_Customer_special_002", 1);
        Fill(ResoucesPath.Roles + "Role_Customer_special_001", 1);
    }

    public static void FillEmoji()
    {
        foreach (var name in PlayerHeadItem.allSpineName)
            Fill(ResoucesPath.Emoji + name, EmojiOfAKind);
    }

    public static void FillPropsAndEffects()
    {
        Fill(ResoucesPath.HeadItem, 100);
        Fill(ResoucesPath.Effects + "Effect_Head_emesis", 5);
        Fill(ResoucesPath.Goods + "Mesh_Cue", 5);
        Fill(ResoucesPath.Glass, 50);
        Fill(ResoucesPath.Effects + "Effect_Role_Smoke03", 1);
        Fill(ResoucesPath.Effects + "Effect_Role_Smoke02", 1);
        Fill(ResoucesPath.Effects + "Effect_Role_Smoke01", 5);
        Fill(ResoucesPath.Effects + "Effect_Head_aint001", 1);
        Fill(ResoucesPath.Effects + "Effect_Customer_special_003", 4);
        Fill(ResoucesPath.Effects + "Effect_Customer_special_004", 1);
        Fill(ResoucesPath.Effects + "Effect_Customer_special_001", 1);
        Fill(ResoucesPath.MoneyItem, 10);
        Fill(ResoucesPath.EventItem, 10);
    }

    public static void FillSounds()
    {
        foreach (var name in AudioCofig.allAudioName)
            Fill(ResoucesPath.Sounds + name, 1);
    }

    static void Fill(string path, int count) => ObjectPoolManager.Instance.CreatObjectPool<ResourcePool>(path, count);
}
