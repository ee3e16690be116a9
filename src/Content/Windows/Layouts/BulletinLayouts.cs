/*
 * Registers two pop-ups in one package. The board's builder makes one controller for the kind of
 * task and one for its state, and its helpers fill a poster sheet with a photo, written
 * particulars and a stamp. The award's builder has a controller of its own. Controller pages
 * decide which parts show and how high the model stands.
 */
namespace Afterglow.Content.Windows;

/// <summary>The bulletin board with its poster, and the award for finding what was on it.</summary>
public static class BulletinLayouts
{
    private const float Top = 200;
    private const float Left = RewardParts.Left;
    private const float Width = RewardParts.Width;
    private const float Middle = RewardParts.Middle;
    /// <summary>
    /// Wanted and Goods are pages for the kind, Open and Solved for the state. Both pairs start at
    /// 0 without clashing, since each controller has its own pages.
    /// </summary>
    private const int Wanted = 0;
    private const int Goods = 1;
    private const int Open = 0;
    private const int Solved = 1;

    private static readonly Skin poster = Theme.Paper with
    {
        Top = Color.Hex(0xFFF6E4),
        Bottom = Color.Hex(0xF1DDB8),
        Radius = 14,
    };
    private static readonly Color faded = Color.Hex(0x8A5A3C);

    public static void Register()
    {
        var package = new Package("Placards");
        package.Window("PlacardsView", Board);
        package.Window("PlacardsAward", Award);
    }

    private static void Board(Panel pane)
    {
        var view = pane.Popup(Top, 900, hue: Hue.Cyan);
        var (kind, state) = (view.AddController("taskType"), view.AddController("taskState"));
        var sheet = view.Group("", Left, Top + 72, Width, 580).Skinned(poster);
        foreach (var x in (float[])[14, Width - 36])
            sheet.Box("", Hue.Red.Face() with { Rim = Theme.Ink }, x, 12, 22, 22);

        var player = Photo(sheet, kind);
        // The keys are offsets from the model's resting height, so the bob suits either kind and
        // ends where it began.
        view.AddTransition("move").Key(player, Channel.Y, (0, 0), (0.8f, -14), (1.6f, 0));
        Particulars(sheet);
        Stamp(sheet).On(state, Solved);

        view.Text("", Left, Top + 662, Width, 44, 26)
            .Coloured(Theme.Green)
            .Saying((int)OfferCaption.SearchHint)
            .On(state, Open);
        view.Amount("", Icons.Clock, "time", Middle - 160, Top + 712, 320, 42).Coloured(Theme.Cyan);
        view.VideoButton("refreshBtn", Middle - 150, Top + 774, 300, 96);
    }

    private static ModelView Photo(Panel sheet, Controller kind)
    {
        var photo = sheet.Group("", 24, 44, 250, 360).Skinned(Theme.Card with { Radius = 12, Rim = Theme.Ink });
        photo.Glow(Theme.Cyan.WithAlpha(0.5f), 125, 180, 250, 340);
        // With a height of 360 this rules seven lines, from 40 to 316; the next, at 362, would
        // fall outside.
        for (var y = 40; y < photo.Height; y += 46)
            photo.Box("", new(Color.White.WithAlpha(0.18f)), 8, y, photo.Width - 16, 2).On(kind, Wanted);

        // The game stands a person 220 below the view's corner and goods 190, both 60 to the right of it.
        var player = photo.Model("player", 65, 0);
        // A person stands at 115 + 220 = 335 and goods at 70 + 190 = 260, both inside the 360 high
        // photo. Any page but Wanted counts as goods.
        kind.Style(page => player.Y = page == Wanted ? 115 : 70);
        return player;
    }

    private static void Particulars(Panel sheet)
    {
        const float x = 292;
        const float width = 240;
        void Entry(string title, string value, float y)
        {
            // Inked sets the ink colour as well as removing the outline, so Coloured has to come
            // after it or the faded brown is lost.
            sheet.Text(title, x, y, width, 32, 22).Left().Inked().Coloured(faded);
            sheet.Text(value, x, y + 32, width, 46, 32).Left().Inked();
            sheet.Box("", new(faded.WithAlpha(0.35f)), x, y + 90, width, 2);
        }
        Entry("nameTitle", "name", 52);
        Entry("contactTitle", "contact", 168);
        sheet.Text("title1", x, 284, width, 32, 22).Left().Inked().Coloured(faded);
        sheet.Amount("awardIcon", Icons.Money, "count", x + 4, 328, width - 10, 60);
        sheet.Text("intro", 26, 420, 200, 32, 22).Left().Inked().Coloured(faded);
        sheet.Text("desc", 26, 454, Width - 52, 112, 26).Left().Top().Inked().Wrapped();
    }

    private static Label Stamp(Panel sheet)
    {
        var stamp = sheet.Badge("", Hue.Buy, 36, 300, 226, 68).Saying((int)OfferCaption.Solved);
        (stamp.FontSize, stamp.Rotation) = (40, -12);
        return stamp;
    }

    private static void Award(Panel pane)
    {
        var view = pane.Popup(Top, 900, closeName: null, hue: Hue.Gold);
        var kind = view.AddController("type");
        view.Showcase(Theme.Gold, Top + 420, 440);
        view.Model("effect", Middle, Top + 420);

        // Here a person stands 330 below the corner, and goods 190, both 90 to the right.
        var player = view.Model("player", Middle - 90, 0);
        // The default is the reverse of the board's: any page but Goods stands as a person, at Top
        // + 290 + 330 = Top + 620, which is 20 above the stage's lower edge.
        kind.Style(page => player.Y = Top + (page == Goods ? 310 : 290));
        view.Speech("bubble", Top + 68, Middle);

        view.Amount("awardIcon", Icons.Money, "awardCount", Middle - 140, Top + 664, 280, 72);
        view.ClaimButtons("doubleBtn", Top + 766);
    }
}
