/*
 * Builds the mixing window and what it is made of, all in one package. Register files the window,
 * its three pages and the cell of the step list under names, and then adds the pictures. Build
 * lays the pages over one pop-up and ties each to a value of the viewState controller: 0 to begin,
 * 1 to play, 2 to reward. Pages and cells are reached by URLs made from the package and component
 * names, so a name must be the same where it is registered and where it is used.
 */
namespace Afterglow.Content.Windows;

/// <summary>The hub of the drink-mixing game: one pop-up with a page to begin, one to play and one to reward.</summary>
public static class MiniGameLayout
{
    private const string PackageName = "MiniGame";
    private const float Top = 250;
    private const float Height = 800;
    private const float Width = Frames.PopupWidth;
    private const float Inset = 40;
    /// <summary>
    /// The width between the side margins. Blocks that span a page start at Inset and are this
    /// wide, so they end at Width - Inset.
    /// </summary>
    private const float Inner = Width - 2 * Inset;
    private const float StepWidth = 92;
    private const float StepHeight = 180;

    public static void Register()
    {
        var package = new Package(PackageName);
        package.Window("MiniGameView", Build);
        package.Layout("MiniGameBegin", Width, Height, Begin);
        package.Layout("MiniGamePlaying", Width, Height, Playing);
        package.Layout("MiniGameAward", Width, Height, Award);
        package.Layout("Steps", StepWidth, StepHeight, Step);
        // Each turn of the loop has its own shapes variable, so each delegate keeps its own
        // markup, and Svg.Icon runs only when the delegate is called.
        foreach (var (name, shapes) in MiniGameIcons.Shapes())
            package.Picture(name, () => Svg.Icon(shapes));
    }

    private static void Build(Panel pane)
    {
        // Created before the pages, since each of them is bound to it below.
        var viewState = pane.AddController("viewState");
        // No close name is given here; the one close button this layout places is on the page to
        // begin.
        var view = pane.Popup(Top, Height, closeName: null, hue: Hue.Violet);
        view.Get<Label>("title").Saying((int)MiniGameCaption.Title);
        // Runs in step with components: the index picks the child's name, the component it shows
        // and the controller value it belongs to. Reordering one array alone would show the wrong
        // page.
        string[] pages = ["beginView", "playingView", "awardView"];
        string[] components = ["MiniGameBegin", "MiniGamePlaying", "MiniGameAward"];
        for (var page = 0; page < pages.Length; page++)
            view.Embed(pages[page], Packages.Url(PackageName, components[page]), Frames.PopupLeft, Top)
                .On(viewState, page);
    }

    /// <summary>The drink that a guest asks for, the way to unlock more, and the stamina that a game costs.</summary>
    private static void Begin(Panel page)
    {
        page.CloseButton("closeBtn", Width - 58, -22);

        var bubble = page.Group("bubble", Inset, 70, Inner, 300).Skinned(Theme.Paper);
        // Lies 8 inside the bubble on each side (300 - 16 = 284) and clips, because the glow and
        // rays are wider than it. The drink is added to the bubble instead, so this clipping
        // doesn't cut it as it bobs.
        var inside = bubble.Group("", 8, 8, Inner - 16, 284).With(it => it.Clips = true);
        inside.Glow(Theme.Pink.WithAlpha(0.35f), inside.Width / 2, 120, Inner, 300);
        inside.Rays(Theme.Pink.WithAlpha(0.3f), inside.Width / 2, 120, Inner);
        bubble.Icon("wineIcon", null, Inner / 2 - 100, 18, 200).Bobbing(6, 2);
        bubble.Text("name", 20, 226, Inner - 40, 60, 38).Inked();
        page.Icon("", Icons.Tail, 110, 364, 40);
        page.Icon("", Icons.Guest, Inset + 14, 396, 104).Bobbing(4, 1.6f);

        var hint = page.Group("n8", 160, 404, Width - 160 - Inset, 96).Skinned(Theme.Card);
        hint.Icon("", Icons.Lock, 14, 24, 48);
        // A child of the page, not of the card under it, so moving the card means moving this too.
        // It starts 70 into the card, past the lock that ends at 62, and stops 14 short of the
        // card's right edge.
        page.Text("desc", 230, 404, Width - 230 - Inset - 14, 96, 24).Left().Wrapped();

        var countdown = page.Group("n12", Width / 2 - 190, 552, 380, 64).Skinned(Theme.Slot);
        countdown.Icon("", Icons.Clock, 8, 8, 48);
        countdown.Text("", 214, 0, 116, 64, 24).Muted().Saying((int)MiniGameCaption.Recovers);
        countdown.Icon("", Icons.Energy, 326, 10, 44);
        // Also placed on the page: it starts 64 into the countdown, after the clock that ends at
        // 56, and is 150 wide, ending at 214 where the caption begins.
        page.Text("time", Width / 2 - 126, 552, 150, 64, 32).Coloured(Theme.Cyan);

        var begin = page.BlankButton("beginBtn", Hue.Buy, Width / 2 - 210, 650, 420, 124);
        begin.Icon("symbol", Icons.Shaker, 22, 16, 86).Wiggling();
        begin.Text("title", 120, 8, 280, 62, 40).Saying((int)MiniGameCaption.Begin);
        begin.Icon("", Icons.Energy, 196, 68, 40);
        begin.Text("count", 236, 66, 120, 44, 30);
    }

    /// <summary>While a drink is being mixed: the shaker at work, a hint, and how far it has got.</summary>
    private static void Playing(Panel page)
    {
        var stage = page.Group("", Inset, 70, Inner, 400).Skinned(Theme.Well);
        var inside = stage.Group("", 6, 6, Inner - 12, 388).With(it => it.Clips = true);
        inside.Glow(Theme.Cyan.WithAlpha(0.4f), inside.Width / 2, 194, Inner, 400);
        inside.Rays(Theme.Cyan.WithAlpha(0.5f), inside.Width / 2, 194, Inner);
        // With the anchor in the middle, the position says where the centre goes, here the middle
        // of the 400 high stage, and replaces the 0, 0 given to Icon.
        stage
            .Icon("", Icons.Shaker, 0, 0, 260)
            .AnchoredAt(0.5f, 0.5f)
            .With(it => it.Position = new(Inner / 2, 200))
            .Swinging(Channel.Rotation, -14, 14, 0.35f);

        var drag = page.Group("drag", Inset, 494, Inner, 100).Skinned(Theme.Card);
        drag.Finger("", 62, 16);
        drag.Text("drag", 130, 0, Inner - 150, 100, 30).Left().Saying((int)MiniGameCaption.Drag);

        page.Text("", Inset, 616, Inner, 40, 26).Muted().Saying((int)MiniGameCaption.Mixing);
        page.Bar("progress", Hue.Pink, Inset, 660, Inner, 48);
        page.Button("accomplishBtn", Hue.Buy, Icons.Tick, Width / 2 - 140, 724, 280, 64)
            .Saying((int)MiniGameCaption.Done);
    }

    /// <summary>The guest's verdict, a face for each step, and what the drink earned.</summary>
    private static void Award(Panel page)
    {
        var bubble = page.Group("bubble", Inset, 64, Inner, 100).Skinned(Theme.Paper);
        bubble.Icon("", Icons.Guest, 14, 10, 80);
        bubble.Text("desc", 108, 0, Inner - 128, 100, 32).Inked().Left().Saying((int)MiniGameCaption.Verdict);

        // The backdrop has the same rectangle as the list, so the two must be changed together.
        page.Box("", Theme.Well, Inset, 188, Inner, StepHeight + 24);
        page.List("stepsList", Packages.Url(PackageName, "Steps"), ListFlow.Row, Inset, 188, Inner, StepHeight + 24);

        page.Text("award", Inset, 436, Inner, 50, 32).Coloured(Theme.Gold).Saying((int)MiniGameCaption.Award);
        page.Amount("moneyIcon", Icons.Money, "money", Inset + 10, 500, 250, 68);
        // Ends 50 from the right edge (260 - 250 + Inset), mirroring the money, which starts 50
        // from the left.
        page.Amount("addMoneyIcon", Icons.Diamond, "addMoney", Width - Inset - 260, 500, 250, 68);

        page.Button("getBtn", Hue.Buy, Icons.Gift, Inset, 640, 240, 104).Saying((int)MiniGameCaption.Claim);
        // Takes what the 240 wide button and a gap of 16 leave of the row, so it ends at the right
        // margin.
        var doubled = page.Button("doubleBtn", Hue.Violet, Icons.Chest, Inset + 256, 640, Inner - 256, 104);
        doubled.Saying((int)MiniGameCaption.ClaimDouble);
        // Sticks out 12 past the button's right edge (76 - 64) and 16 above its top.
        doubled.Badge("", Hue.Red, doubled.Width - 64, -16, 76, 40).Text = "x2";
    }

    /// <summary>One step: its picture over the face that grades it.</summary>
    private static void Step(Panel cell)
    {
        cell.Skinned(Theme.Card);
        cell.Icon("step", null, 8, 10, StepWidth - 16);
        // Spans 100 to 168 of the cell's height, below the step's picture, which ends at 86. The
        // face, 60 in size, sits 4 inside it at top and bottom.
        cell.Box("", Theme.Slot, 10, StepHeight - 80, StepWidth - 20, 68);
        cell.Icon("grade", null, StepWidth / 2 - 30, StepHeight - 76, 60);
    }
}
