namespace Afterglow.Engine.Ui;

/// <summary>A numbered page that parts of a layout follow. It starts on page 0.</summary>
public sealed class Controller
{
    private int page;
    private Action<int, int>? turned;

    public int Page
    {
        get => page;
        set
        {
            if (page == value)
                return;
            (PreviousPage, page) = (page, value);
            turned?.Invoke(PreviousPage, value);
            Changed.Raise();
        }
    }

    public int PreviousPage { get; private set; }

    public UiEvent Changed { get; } = new();

    /// <summary>Shows a widget on these pages only. Its own <see cref="Widget.Visible"/> still counts.</summary>
    public T Show<T>(T widget, params int[] pages)
        where T : Widget
    {
        int Hides(int on) => Array.IndexOf(pages, on) < 0 ? 1 : 0;
        widget.CountHidingController(Hides(page));
        turned += (from, to) => widget.CountHidingController(Hides(to) - Hides(from));
        return widget;
    }

    /// <summary>Lets a layout restyle itself for a page: now, and at every turn.</summary>
    public void Style(Action<int> restyle)
    {
        restyle(page);
        turned += (_, to) => restyle(to);
    }
}
