namespace Afterglow.Content.Windows;

/// <summary>Registers the windows in which money is spent.</summary>
public static class BusinessLayouts
{
    public static void Register()
    {
        BuildingLayout.Register();
        ManageLayout.Register();
        StaffLayout.Register();
        MarketLayout.Register();
        WineLayout.Register();
    }
}
