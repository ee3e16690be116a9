/*
 * Lays out the staff window: the tab strip for jobs, the details of the selected person and a
 * shelf of slots. Register puts the cell, tab and strip layouts into one package, and Window
 * refers to them by url. Controllers choose what shows: selection swaps the details for a vacant
 * card, and staffState does the same between person and vacancy within a cell. Figure and Grade
 * are shared with MarketLayout, so a change to them alters the hiring cards too.
 */
using static Afterglow.Game.StaffItemState;

namespace Afterglow.Content.Windows;

/// <summary>The staff window: a tab for each job, the selected person, and a shelf of the job's slots.</summary>
static class StaffLayout
{
    /// <summary>
    /// The star rows here and the colours in MarketLayout depend on this number. Grade pages run
    /// from 0, with no stars, up to this value.
    /// </summary>
    public const int Grades = 4;

    private const float Top = 756;
    private const float CellWidth = 170;
    private const float CellHeight = 216;
    private const float TabWidth = 88;
    private const float TabHeight = 86;

    /// <summary>
    /// Position decides the page: the icon at index 0 shows on page 1 of a tab's type controller,
    /// and so on, so page 0 shows no icon. The strip's width in Register allows for five tabs, so a
    /// sixth needs that figure raised as well.
    /// </summary>
    private static readonly string[] tabIcons =
    [
        Icons.Bartender,
        Icons.Waiter,
        Icons.BeerGirl,
        Icons.Guard,
        Icons.Cleaner,
    ];

    public static void Register()
    {
        var package = new Package("Staff");
        package.Window("StaffView", pane => Window(pane, package));
        package.Layout<Button>("roleitem", CellWidth, CellHeight, Cell);
        package.Layout<Button>("tab", TabWidth, TabHeight, Tab);
        package.Layout("type", 5 * (TabWidth + 6) + 6, TabHeight + 12, strip => TabStrip(strip, package.Url("tab")));
        Resources.Register("Shader/Role/Vertex_Color_Shadow_Unlit", () => new Material());
    }

    /// <summary>The holder of a figure, which the game stands at <paramref name="stand"/> from its corner.</summary>
    public static ModelView Figure(this Panel parent, Vector2 stand, Vector2 feet, float scale)
    {
        // Works back from where the feet should be to the holder's corner. The stand is measured
        // before scaling, so it is scaled first: stand (55, 155), feet (105, 196) and scale 0.76
        // give the corner (63.2, 78.2).
        var corner = feet - stand * scale;
        return parent.Model("player", corner.X, corner.Y).With(holder => holder.Scale = new(scale));
    }

    /// <summary>The part "star", lit by its own controller of that name.</summary>
    public static void Grade(this Panel parent, float x, float y, float size)
    {
        // The controller sits on the group and not on the parent, so callers reach it through the
        // star part, as MarketLayout does.
        var grade = parent.Group("star", x, y, Grades * size, size);
        grade.Stars("", grade.AddController("star"), Grades, 0, 0, size);
    }

    private static void Window(Panel pane, Package package)
    {
        pane.Shielded().Sheet(Top, titleName: null);
        pane.IconButton("leftBtn", Hue.Violet, Icons.Left, 14, Top - 28, 60);
        pane.Embed("type", package.Url("type"), 78, Top - 52);
        pane.IconButton("rightBtn", Hue.Violet, Icons.Right, 558, Top - 28, 60);

        // Page 1 shows the details card and page 0 the vacant one. Both start at Top + 52, so
        // exactly one should show at a time.
        var selection = pane.AddController("selection");
        Details(pane.DetailsCard(Top + 52, Theme.Gold, "earningsIcon").On(selection, 1));
        var vacant = pane.Group("", UpgradeParts.Margin, Top + 52, UpgradeParts.InnerWidth, UpgradeParts.DetailsHeight);
        vacant.Skinned(Theme.Card).On(selection, 0).Icon("", Icons.Search, 292, 24, 100);
        vacant.Text("", 20, 136, 644, 50, 26).Muted().Saying(BusinessCaption.NobodyHired);

        pane.Shelf("staffList", package.Url("roleitem"), Top + 278, CellHeight);
    }

    private static void Details(Panel card)
    {
        card.Figure(new(55, 155), new(105, 196), 0.76f);
        card.Text("name", UpgradeParts.TextLeft, 8, 180, 44, 32).Left();
        card.Grade(398, 15, 30);
        card.Text("desc", UpgradeParts.TextLeft, 52, 310, 54, 20).Left().Top().Wrapped().Muted();
        card.Button("replaceBtn", Hue.Cyan, Icons.Swap, 528, 16, 146, 74);
    }

    private static void TabStrip(Panel strip, string tab)
    {
        strip.AddController("btnState");
        strip.List("list", tab, ListFlow.Row, 0, 0, strip.Width, strip.Height, gap: 6).Skinned(Theme.Plate);
    }

    private static void Tab(Button tab)
    {
        // Tab supplies the selected state, while this separate controller holds the job, so
        // selecting a tab never changes its icon.
        var type = tab.Tab().AddController("type");
        foreach (var (index, icon) in tabIcons.Index())
            tab.Icon("", icon, 17, 3, 54).On(type, index + 1);
        // The title and the name share one rectangle and swap on selection, so both need the job's
        // text or the caption vanishes when the tab is tapped.
        tab.Text("title", 0, 56, TabWidth, 26, 20).Muted().On(tab.Selection, 0);
        tab.Text("name", 0, 56, TabWidth, 26, 20).On(tab.Selection, 1);
    }

    private static void Cell(Button cell)
    {
        var state = cell.Cell().AddController("staffState");
        cell.Box("", Theme.Well with { Radius = 18 }, 6, 32, CellWidth - 12, 150);
        // Three labels share this place, one for each colour, and their pages cover the states
        // Normal, Upgrade, Add, Lock and Full without overlap. A new state would have no area name
        // until it is added to one of them.
        cell.Text("areaName1", 4, 4, CellWidth - 8, 28, 20).On(state, (int)Normal, (int)Upgrade);
        cell.Text("areaName2", 4, 4, CellWidth - 8, 28, 20).Muted().On(state, (int)Add, (int)StaffItemState.Lock);
        cell.Text("areaName3", 4, 4, CellWidth - 8, 28, 20).Coloured(Theme.Gold).On(state, (int)Full);
        cell.Icon("point", null, CellWidth / 2, 108, 0);

        var person = cell.Group().On(state, (int)Normal, (int)Upgrade, (int)Full);
        person.Glow(Theme.Rim.WithAlpha(0.7f), CellWidth / 2, 104, 132, 144);
        person.Figure(new(55, 140), new(CellWidth / 2, 158), 0.68f);
        person.LevelPlate(CellWidth / 2 - 38, 156, 76);
        person.Text("name", 4, 184, CellWidth - 8, 28, 20).On(cell.Selection, 0);
        person.Text("name1", 4, 184, CellWidth - 8, 28, 20).Coloured(Theme.Cyan).On(cell.Selection, 1);
        // Held by the cell itself, unlike in Grade, because these stars stand in a column and
        // Grade only makes a row.
        var grade = cell.AddController("star");
        // Star i shows on pages i + 1 to 4, so a grade lights that many stars from the top: on
        // page 2 the stars at heights 38 and 63 show, and those at 88 and 113 do not.
        for (var i = 0; i < Grades; i++)
            person.Icon("", Icons.Star, 11, 38 + 25 * i, 26).On(grade, [.. Enumerable.Range(i + 1, Grades - i)]);
        cell.StateMarks(state, 36);

        // Takes the two states that the person group leaves out, so each cell shows either a
        // person or a vacancy. Add and Lock look alike here and are told apart only by what
        // StateMarks draws, if anything.
        var vacancy = cell.Group().On(state, (int)Add, (int)StaffItemState.Lock);
        vacancy.PlusDisc(Hue.Buy, CellWidth / 2 - 32, 75, 64).Pulsing(0.1f);
        vacancy.Text("", 4, 184, CellWidth - 8, 28, 22).Coloured(Theme.Green).Saying(BusinessCaption.Hire);
    }
}
