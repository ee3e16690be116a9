namespace Afterglow.Engine.Ui;

/// <summary>A scrolling list whose children are pooled cells of one layout. Hidden cells take no room.</summary>
public partial class ListView : Panel
{
    private readonly Stack<Panel> pool = [];

    public ListView() => (Clips, Solid) = (true, true);

    /// <summary>The "ui://" address of the cells' layout.</summary>
    public string CellUrl { get; set; } = "";
    public ListFlow Flow { get; set; }
    public Vector2 Gap { get; set; }

    /// <summary>The room around the cells. It is part of their positions.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Fills the cell at an index, for <see cref="Count"/>.</summary>
    public Action<int, Panel>? Renderer { get; set; }

    /// <summary>A cell was tapped; one that is a button has been selected by then.</summary>
    public UiEvent<Panel> CellClicked { get; } = new();

    /// <summary>The number of cells. Setting it takes or returns cells, and renders them all.</summary>
    public int Count
    {
        get => Children.Count;
        set
        {
            while (Count > value)
                ReturnLastCell();
            while (Count < value)
                AddCell();
            for (var i = 0; i < value; i++)
                Renderer?.Invoke(i, this[i]);
        }
    }

    /// <summary>The one selected cell, or -1.</summary>
    public int SelectedIndex
    {
        get
        {
            for (var i = 0; i < Count; i++)
                if (Children[i] is Button { Selected: true })
                    return i;
            return -1;
        }
        set
        {
            for (var i = 0; i < Count; i++)
                (Children[i] as Button)?.Selected = i == value;
        }
    }

    public Panel this[int index] => (Panel)Children[index];

    /// <summary>Appends a cell from the pool, or a new one, without rendering it.</summary>
    public Panel AddCell()
    {
        var cell = pool.TryPop(out var idle) ? idle : Packages.Create(CellUrl);
        cell.Visible = true;
        cell.Solid ??= true;
        return Add(cell);
    }

    /// <summary>Returns every cell to the pool.</summary>
    public void Clear() => Count = 0;

    private void ReturnLastCell()
    {
        var cell = this[Count - 1];
        (cell as Button)?.Selected = false;
        Remove(cell);
        pool.Push(cell);
    }

    internal override void OnChildClicked(Widget child)
    {
        if (child is Button)
            SelectedIndex = IndexOf(child);
        if (child is Panel cell)
            CellClicked.Raise(cell);
    }

    internal override void OnChildrenChanged()
    {
        var pen = Padding;
        var end = Vector2.Zero;
        for (var i = 0; i < Count; i++)
        {
            var cell = Children[i];
            if (!cell.IsShown)
                continue;
            var rowIsFull = Flow == ListFlow.Column || (Flow == ListFlow.Grid && pen.X + cell.Width > Width);
            if (rowIsFull && end.Y > 0)
                pen = new(Padding.X, end.Y + Gap.Y);
            cell.Position = pen;
            end = Vector2.Max(end, pen + cell.Size);
            pen.X += cell.Width + Gap.X;
        }
        contentLength = Along(end + Padding);
    }
}
