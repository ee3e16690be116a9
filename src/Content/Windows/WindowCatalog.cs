/*
 * Runs the registration of the icons and then of each layout class listed, one after the other,
 * and builds nothing itself. A new layout class needs its own call here to be registered along
 * with the rest.
 */
namespace Afterglow.Content.Windows;

/// <summary>Registers the icons and the layouts of all windows and in-scene panels.</summary>
public static class WindowCatalog
{
    public static void Register()
    {
        Icons.Register();
        DebugLayout.Register();
        LoadingLayout.Register();
        GameLayout.Register();
        HomeLayout.Register();
        TopBarLayout.Register();
        SettingLayout.Register();
        BusinessLayouts.Register();
        FeedbackLayouts.Register();
        GuideLayout.Register();
        TaskLayout.Register();
        OfflineLayout.Register();
        SignInLayout.Register();
        DoubleIncomeLayout.Register();
        BulletinLayouts.Register();
        EventLayout.Register();
        HeadUpLayouts.Register();
        HouseAdLayout.Register();
        // Adds the pictures of its steps and grades itself, so they don't come from
        // Icons.Register.
        MiniGameLayout.Register();
        HeadUpTemplates.Register();
        EmojiArt.Register();
    }
}
