/*
 * Checks how a list places, pools, selects and scrolls its cells. The constructor registers the
 * cell layout before making the list that refers to it, counts the cells built and notes the index
 * of each one clicked. Tests then set Count and work the list by touch, wheel or ScrollTo.
 */
namespace Afterglow.Tests;

public sealed class ListViewTests : StageFixture
{
    private readonly ListView list;
    private readonly List<int> clicked = [];
    private int cellsMade;

    public ListViewTests()
    {
        new Package("Test").Layout<Button>("cell", 100, 100, _ => cellsMade++);
        // Cells of 100 with a gap of 10 lie 110 apart, and three fit across the 330 points.
        list = Put(new ListView { CellUrl = "ui://Test/cell", Gap = new(10) }, 0, 200, 330, 300);
        list.CellClicked.Add(cell => clicked.Add(list.IndexOf(cell)));
    }

    [Theory]
    [InlineData(ListFlow.Column, 0, 330)]
    [InlineData(ListFlow.Row, 330, 0)]
    [InlineData(ListFlow.Grid, 0, 110)]
    public void CellsFlowRoundHiddenOnes(ListFlow flow, float x, float y)
    {
        list.Flow = flow;
        list.Count = 5;
        // A hidden cell takes up no slot, so cell 4 lands in slot 3: 3 * 110 = 330 along a column
        // or row, or the start of the grid's second line.
        list[1].Visible = false;
        Assert.Equal(new(x, y), list[4].Position);
    }

    [Fact]
    public void CellsComeBackFromThePoolVisibleAndUnselected()
    {
        list.Count = 3;
        Tap(list[1].StageCentre);
        Assert.Equal(1, list.SelectedIndex);
        list[2].Visible = false;

        list.Clear();
        list.Renderer = (index, cell) => cell.Data = index;
        list.Count = 4;

        // Three cells came back from the pool and one was built, 3 + 1 = 4. The reused ones must
        // have lost the selection and the hidden state.
        Assert.Equal(4, cellsMade);
        Assert.Equal(-1, list.SelectedIndex);
        Assert.All(list.Children, (cell, index) => Assert.True(cell.Visible && index.Equals(cell.Data)));
    }

    [Fact]
    public void AFlickGlidesOnWithoutClickingAndStopsAtTheEnd()
    {
        list.Count = 10;
        Press(new(50, 480));
        for (var y = 420; y >= 240; y -= 60)
            Move(new(50, y));
        Release(new(50, 240));
        var atRelease = list.Scroll;
        Run(3);

        // The finger travels 480 - 240 = 240 points. Ten cells take 10 * 110 - 10 = 1090 points,
        // so in a view of 300 the scroll ends at 790.
        Assert.InRange(atRelease, 240, 300);
        Assert.InRange(list.Scroll, atRelease + 100, 790);
        Assert.Empty(clicked);
        Assert.True(Stage.TurnWheel(new(50, 300), -100));
        Assert.Equal(790, list.Scroll);
        Assert.False(Stage.TurnWheel(new(600, 900), -1));
    }

    [Fact]
    public void ACellOutOfViewIsTouchedOnlyOnceItIsScrolledTo()
    {
        list.Count = 10;
        Assert.False(Stage.Reaches(list[6]));
        list.ScrollTo(6);
        Tap(list[6].StageCentre);

        Assert.Equal([6], clicked);
        // Two cells need only 210 points, so the scroll must fall back for cell 0 to be in reach
        // again.
        list.Count = 2;
        Assert.True(Stage.Reaches(list[0]));
    }
}
