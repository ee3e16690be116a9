/*
 * Wraps the panel over a character's head, looking up its widgets by name once, at construction. A
 * widget that is missing or of another type stays null, and calls on it do nothing. The bar and
 * emoji pages are switched separately from the visibility of what is on them, so showing something
 * may take both calls. Clear resets it all between owners.
 */
namespace Afterglow.Game;

/// <summary>The widgets of a head-up panel.</summary>
public sealed class HeadItemPanel(Panel root)
{
    const int BarPage = 0;
    const int EmojiPage = 1;

    /// <summary>The badge's page and its animation, for the roles that have one.</summary>
    static readonly (StaffType Role, int Page, string Transition)[] badges =
    [
        (StaffType.cleaner, 1, "t1"),
        (StaffType.securer, 3, "t2"),
        (StaffType.beerGirl, 2, "t3"),
    ];

    public readonly Image? DrinkIcon = root.Find("n8") as Image;
    public readonly ProgressBar? UseTimeBar = root.Find("n1") as ProgressBar;
    public readonly ModelView? EmojiLoader = root.Find("n7") as ModelView;
    public readonly Widget? EmojiBg = root.Find("n14");

    readonly Controller? C1 = root.FindController("c1");
    readonly Controller? staffCon = root.FindController("staff");

    /// <summary>Hides whatever the panel showed over its last owner.</summary>
    public void Clear()
    {
        root.Find("n5")?.Visible = false;
        root.FindTransition("t0")?.Stop();
        foreach (var name in (ReadOnlySpan<string>)["n0", "n4", "n6"])
            (root.Find(name) as Label)?.Text = "";
        ShowBar(false, false);
        ShowBubble(false);
        ShowBadge(StaffType.none);
    }

    public void TurnToBar() => C1?.Page = BarPage;

    public void TurnToEmoji() => C1?.Page = EmojiPage;

    /// <summary>
    /// The bar and the drink icon are set independently, so either can show alone.
    /// </summary>
    public void ShowBar(bool bar, bool icon)
    {
        UseTimeBar?.Visible = bar;
        DrinkIcon?.Visible = icon;
    }

    public void ShowBubble(bool shown)
    {
        EmojiLoader?.Visible = shown;
        EmojiBg?.Visible = shown;
    }

    /// <summary>
    /// Stops the animation of each badge before playing the matching one, so two never run
    /// together. For securer, t1, t2 and t3 are stopped, then t2 plays and page 3 is shown. A type
    /// without an entry, such as none, leaves page 0.
    /// </summary>
    public void ShowBadge(StaffType type)
    {
        staffCon?.Page = 0;
        foreach (var (role, page, transition) in badges)
        {
            root.FindTransition(transition)?.Stop();
            if (role != type)
                continue;
            root.FindTransition(transition)?.Play();
            staffCon?.Page = page;
        }
    }
}
