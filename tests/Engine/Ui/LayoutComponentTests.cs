/*
 * Checks how widgets are built from packages, laid out, shown, animated and tied to scene objects.
 * Tests place widgets with Put, change them, then read the outcome from widget properties or from
 * the marks that RecordingPainter.Look returns for a fresh paint. Comparing those marks with
 * Stage.HitTest tells where a widget is drawn apart from where it is touched.
 */
namespace Afterglow.Tests;

public sealed class LayoutComponentTests : StageFixture
{
    private static readonly Skin Plain = new(Color.White);

    private sealed class Card : Panel
    {
        public Label? Title { get; private set; }

        /// <summary>
        /// Title can be looked up here because the layout's children have been added by the time
        /// OnBuilt runs.
        /// </summary>
        protected override void OnBuilt() => Title = Get<Label>("title");
    }

    [Fact]
    public void AComponentIsMadeAsItsBoundClassOnceItsPackageIsLoaded()
    {
        new Package("Test").Layout("card", 200, 100, card => card.Add(new Panel()).Add(new Label { Name = "title" }));
        Packages.Bind<Card>("ui://Test/card");
        // Describing the layout and binding the class are not enough: creation gives null until
        // the package is loaded. An unknown component name gives null even afterwards.
        Assert.Null(Packages.TryCreate("Test", "card"));

        Packages.Load("UI/Test");

        Assert.NotNull(Assert.IsType<Card>(Packages.TryCreate("Test", "card")).Title);
        Assert.Null(Packages.TryCreate("Test", "other"));
    }

    [Fact]
    public void TiedWidgetsGrowWithTheirParentAndMoveWithTheirLeader()
    {
        var pane = Put(new Panel(), 0, 0, 100, 100);
        var inset = Put(new Widget { FollowsParentSize = true }, 10, 10, 80, 80, pane);
        var badge = Put(new Widget(), 70, 0, 20, 20, pane);
        inset.Lead(badge);

        // The pane grows by 200 and shrinks by 50, and inset takes on the same differences: 80 +
        // 200 = 280 and 80 - 50 = 30. Badge keeps its size and takes only its leader's movement,
        // so its y goes from 0 to 5.
        pane.Size = new(300, 50);
        inset.Y += 5;

        Assert.Equal((new Vector2(280, 30), new Vector2(20)), (inset.Size, badge.Size));
        Assert.Equal(new(70, 5), badge.Position);
    }

    [Fact]
    public void AWidgetShowsOnlyWhenItIsVisibleAndAllItsControllersAgree()
    {
        var (kind, state) = (new Controller(), new Controller());
        // The widget needs kind on page 0 or 2 and state on page 1. New controllers do not satisfy
        // both, so it starts hidden. Later both agree again, but Visible = false still wins.
        var widget = state.Show(kind.Show(new Image(), 0, 2), 1);
        Assert.False(widget.IsShown);
        state.Page = 1;
        kind.Page = 2;
        Assert.True(widget.IsShown);
        widget.Visible = false;
        kind.Page = 0;
        Assert.False(widget.IsShown);
    }

    [Fact]
    public void ATransitionMovesOnlyWhatIsDrawnAndCallsBackUnlessStopped()
    {
        var button = Put(new Button { Skin = Plain }, 0, 0, 100, 100);
        // The keys run from offset 0 at time 0 to 400 at one second, so half a second draws the
        // button at 200. The touch at 50 still finds it, since its own position has not changed.
        // Once finished, the offset is gone and it is drawn at 0 again.
        var slide = new Transition().Key(button, Channel.X, (0, 0), (1, 400));
        var completions = 0;
        slide.Play(() => completions++);
        Run(0.5f);
        Assert.Equal(200, RecordingPainter.Look().Single().Position.X, 1.0);
        Assert.Same(button, Stage.HitTest(new(50, 50)));

        Run(0.6f);
        Assert.Equal((1, 0), (completions, RecordingPainter.Look().Single().Position.X));

        slide.Play(() => completions++);
        // Stopping drops the callback, so the count stays at the 1 left by the first play even
        // after two more seconds.
        slide.Stop();
        Run(2);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// The value is a percentage of the 200-point track: 25 gives 50 points. 400 is held to the
    /// full 200, while a negative value or NaN gives no length.
    /// </summary>
    [Theory]
    [InlineData(25, 50)]
    [InlineData(400, 200)]
    [InlineData(-5, 0)]
    [InlineData(double.NaN, 0)]
    public void ABarIsDrawnAsLongAsItsValueWithinItsTrack(double value, float length)
    {
        var bar = Put(new ProgressBar { Value = value }, 0, 0, 200, 20);
        bar.Bar = Put(new Image { Fill = FillMode.Rightwards, FillSkin = Plain }, 0, 0, 200, 20, bar);
        Assert.Equal(length, RecordingPainter.Look().Sum(mark => mark.Size.X));
    }

    [Fact]
    public void AModelIsDrawnByTheLastViewThatTookItUntilItIsDestroyed()
    {
        var model = new SceneObject("model");
        Put(new ModelView(), 10, 0, 0, 0).Content = model;
        // One object has one view at a time: giving it to the second view takes it from the first,
        // so a single mark remains, at x = 20.
        Put(new ModelView(), 20, 0, 0, 0).Content = model;
        Assert.Equal(20, RecordingPainter.Look().Single().Position.X);

        model.Destroy();
        Assert.Empty(RecordingPainter.Look());
    }

    [Fact]
    public void AScenePanelIsDrawnAndTappedWhereTheCameraSeesItsObject()
    {
        // An orthographic size of 6.4 makes the view 12.8 units high, which is 100 points a unit
        // on a stage of 720 by 1280. The object at (1, 2) is therefore seen at 360 + 100 = 460 and
        // 640 - 200 = 440, with y down.
        new SceneObject("camera").Add(new Camera { Orthographic = true, OrthographicSize = 6.4f });
        new Package("Test").Layout<Button>("marker", 80, 80, marker => marker.Skin = Plain);
        var panel = new SceneObject("marker").Add(new ScenePanel { Url = "ui://Test/marker", Touchable = true });
        panel.Transform.Position = new(1, 2, 10);
        var taps = 0;
        panel.Root.Clicked.Add(() => taps++);

        var mark = RecordingPainter.Look().Single();
        Assert.Equal(0, Vector2.Distance(new(460, 440), mark.Position + mark.Size / 2), 0.1);
        Assert.Equal(80, mark.Size.X, 0.1);
        // This is 30 points from the centre on both axes, inside the marker's half size of 40.
        Tap(new(490, 470));
        Assert.Equal(1, taps);

        panel.Object.SetActive(false);
        Assert.Empty(RecordingPainter.Look());
        Assert.Null(Stage.HitTest(new(460, 440)));
    }
}
