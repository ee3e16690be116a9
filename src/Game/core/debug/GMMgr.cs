/*
 * Builds a hidden debug panel on start and wires its buttons to cheats and camera controls.
 * Currency cheats go through ItemMgr, so they save and raise events like ordinary gains, while the
 * furniture command only passes a level to ChangeBuildingItem for each type. Camera turns and
 * zooms end in ShowCamera, which prints the r and h kept here.
 */
namespace Afterglow.Game;

/// <summary>The debug panel: it grants currencies, swaps all furniture to one level, and turns and zooms the camera.</summary>
public sealed class GMMgr : Component
{
    const int Grant = 50_000_000;

    /// <summary>
    /// Whole degrees, cut from the game's view angle; repeated turns are not wrapped at 360.
    /// </summary>
    int r = (int)GameMap.ViewAngles.Y;
    /// <summary>
    /// Shows 5 until the first Zoom replaces it with the camera's real size.
    /// </summary>
    float h = 5;

    /// <summary>The whole panel, hidden in play.</summary>
    public Panel GMView { get; private set; } = null!;

    /// <summary>The command area.</summary>
    Panel G => GMView.Get<Panel>("G");
    Button GMBtn => GMView.Get<Button>("GMBtn");
    TextInput ValueInput => G.Get<TextInput>("ValueInput");
    TextInput inputField => G.Get<TextInput>("inputField");

    protected override void OnStart()
    {
        Packages.Load(Packages.Folder + "Debug");
        GMView = Stage.Root.Add(Packages.Create("ui://Debug/GMView"));
        // The button has its own flag, so showing the panel alone does not bring it back.
        GMView.Visible = GMBtn.Visible = false;

        GMBtn.Clicked.Add(GrantAndToggle);
        OnClick("ConfirmBtn", RunCurrencyCommand);
        OnClick("InputFieldBtn", RunBuildingCommand);
        OnClick("T1", () => Turn(1));
        OnClick("T2", () => Zoom(-1));
        OnClick("T3", () => Turn(-1));
        OnClick("T4", () => Zoom(1));
        ShowCamera();
    }

    protected override void OnDestroy() => GMView?.Dispose();

    void OnClick(string button, Action action) => G.Get<Button>(button).Clicked.Add(action);

    void GrantAndToggle()
    {
        // Each press grants, including the one that closes the command area.
        foreach (var type in new[] { ItemType.Reputation, ItemType.Money, ItemType.Diamond })
            Main.Instance.ItemMgr.AddCurrency(type, Grant, GameItemChangedReason.GM);
        G.Visible = !G.Visible;
    }

    /// <summary>"2.500" grants 500 of currency 2.</summary>
    void RunCurrencyCommand()
    {
        // Needs exactly two whole numbers; other input is ignored. A negative amount takes away.
        if (
            ValueInput.Text.Split('.') is [var first, var second]
            && int.TryParse(first, out var type)
            && int.TryParse(second, out var amount)
        )
            Main.Instance.ItemMgr.AddCurrency((ItemType)type, amount, GameItemChangedReason.GM);
    }

    /// <summary>"lv.3" shows all furniture at level 3.</summary>
    void RunBuildingCommand()
    {
        var parts = inputField.Text.Split('.', 3);
        // Checking each part after the first lets int.Parse below succeed; "lv.x" just clears the
        // box.
        if (parts.Length < 2 || !parts[1..].All(part => int.TryParse(part, out _)))
            inputField.Text = "";
        else if (parts[0] == "lv")
            foreach (var type in BuildingConfigMgr.m_ins.Dic_Datas.Values.Select(row => row.Type).Distinct())
                ChangeBuildingItem.Instance.UpdateModel(type, int.Parse(parts[1]));
    }

    void Turn(int degrees)
    {
        r += degrees;
        Camera.Main?.Transform.EulerAngles = GameMap.ViewAngles with { Y = r };
        ShowCamera();
    }

    void Zoom(int step)
    {
        // The size stops at 1, so repeated zooming in can't reach zero or turn negative.
        if (Camera.Main is { } camera)
            h = camera.OrthographicSize = Math.Max(camera.OrthographicSize + step, 1);
        ShowCamera();
    }

    void ShowCamera()
    {
        G.Get<Label>("T5").Text = "H: " + h;
        G.Get<Label>("T6").Text = "R：" + r;
    }
}
