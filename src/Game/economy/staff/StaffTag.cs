namespace Afterglow.Game;

/// <summary>The staff window's tabs. The page of its controller is the staff type shown.</summary>
public sealed class StaffTag : Panel
{
    ListView list = null!;

    public Controller Tabs => Controller("btnState");

    public static string GetStr(StaffType type) =>
        EconomyText.Get(
            EconomyText.StaffTypeBase + (int)(StaffModuleData.Types.Contains(type) ? type : StaffType.bartender)
        );

    /// <summary>Leaves only the tabs of these staff types.</summary>
    public void SetOpenType(List<int> types)
    {
        for (int i = 0; i < list.Count; i++)
            list[i].Visible = types.Contains(i + 1);
    }

    protected override void OnBuilt()
    {
        list = Get<ListView>("list");
        foreach (var type in StaffModuleData.Types)
        {
            var tab = list.AddCell();
            tab.Get<Label>("title").Text = tab.Get<Label>("name").Text = GetStr(type);
            tab.Controller("type").Page = (int)type;
        }
        list.CellClicked.Add(tab => Tabs.Page = list.IndexOf(tab) + 1);
        Tabs.Changed.Add(() => list.SelectedIndex = Tabs.Page - 1);
    }
}
