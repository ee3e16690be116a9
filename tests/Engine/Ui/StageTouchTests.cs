/*
 * Checks which widget a touch reaches and what it then causes: clicks, drags, toggles, focus and
 * whether the scene is kept from it. Listen adds a name to the heard list on each click, so a test
 * can compare both the clicks and their order. Tests either ask Stage.HitTest or Stage.Reaches
 * directly, or play whole touches through the fixture.
 */
namespace Afterglow.Tests;

public sealed class StageTouchTests : StageFixture
{
    private readonly List<string> heard = [];

    private T Listen<T>(T widget, string name)
        where T : Widget
    {
        widget.Clicked.Add(() => heard.Add(name));
        return widget;
    }

    [Fact]
    public void ATouchPassesThroughEmptyPanesAndDecorationButNotThroughASolidPart()
    {
        var pane = Put(new Panel(), 0, 0, 720, 1280);
        var button = Put(new Button(), 100, 100, 100, 100, pane);
        // The label lies over the button yet lets the touch through, and the bare pane catches
        // nothing at (300, 300). Only the button and the solid image are hit, and only while
        // enabled and shown.
        Put(new Label { Text = "over" }, 0, 0, 400, 400, pane);
        var body = Put(new Image { Solid = true }, 0, 1000, 720, 280, pane);

        Assert.Same(button, Stage.HitTest(new(150, 150)));
        Assert.Same(body, Stage.HitTest(new(150, 1100)));
        Assert.Null(Stage.HitTest(new(300, 300)));
        button.Enabled = false;
        Assert.Null(Stage.HitTest(new(150, 150)));
        pane.Visible = false;
        Assert.Null(Stage.HitTest(new(150, 1100)));
    }

    [Fact]
    public void HitTestingFollowsTheScaleAndTurnOfParents()
    {
        // Scale and turn work about the view's centre, (200, 200). The button's centre (20, 20) is
        // (-180, -180) from it, halved to (-90, -90) and turned to (90, -90), which gives (290,
        // 110).
        var view = Put(new Panel { Scale = new(0.5f), Rotation = 90 }, 0, 0, 400, 400);
        var button = Put(new Button(), 0, 0, 40, 40, view);

        Assert.Equal(0, Vector2.Distance(new(290, 110), button.StageCentre), 0.01);
        Assert.True(Stage.Reaches(button));
        // At zero scale the view has no area left to touch.
        view.Scale = Vector2.Zero;
        Assert.False(Stage.Reaches(button));
    }

    [Fact]
    public void AClickThatClosesItsWindowBubblesUpAndIsStillKeptFromTheScene()
    {
        var pane = Listen(Put(new Panel(), 0, 0, 300, 300), "pane");
        var button = Listen(Put(new Button(), 0, 0, 100, 100, pane), "button");
        // This takes the pane off the stage in the middle of the click. The pane must still hear
        // it, and the pointer must count as over the UI until the next step.
        button.Clicked.Add(pane.RemoveFromParent);

        Tap(button.StageCentre);

        Assert.Equal(["button", "pane"], heard);
        Assert.True(Stage.IsPointerOverUi);
        Runtime.Step();
        Assert.False(Stage.IsPointerOverUi);
    }

    [Fact]
    public void SlidingOffAButtonOrHavingItCoveredCallsTheClickOff()
    {
        var button = Listen(Put(new Button(), 0, 0, 100, 100), "button");
        Press(new(50, 50));
        Assert.True(button.IsPressed);
        Move(new(300, 50));
        Release(new(300, 50));

        Press(new(50, 50));
        // The mask arrives between press and release. The button loses its click because it is
        // covered, and the mask gets none because the press did not begin on it.
        Listen(Put(new Button(), 0, 0, 720, 1280), "mask");
        Release(new(50, 50));

        Assert.Empty(heard);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void TwoFingersNeverPressTwoButtons()
    {
        Listen(Put(new Button(), 0, 0, 100, 100), "first");
        Listen(Put(new Button(), 200, 0, 100, 100), "second");
        Press(new(50, 50));
        // The second finger goes down while the first still holds a button, so its press and
        // release are ignored.
        Press(new(250, 50), finger: 1);
        Release(new(50, 50));
        Release(new(250, 50), finger: 1);

        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void ADragOfTheSceneStaysTheScenesAcrossAButton()
    {
        Listen(Put(new Button(), 0, 0, 100, 100), "button");
        Press(new(400, 400));
        // A touch belongs to whatever it began on. This one began on empty stage, so it stays with
        // the scene even over the button.
        Move(new(50, 50));
        Assert.False(Stage.IsPointerOverUi);
        Release(new(50, 50));
        Assert.Empty(heard);
    }

    [Fact]
    public void AToggleTellsOfThePlayersFlipsOnlyAndClicksAtTheSetVolume()
    {
        Resources.Register("click", () => new Sound("click", 0.1f, () => []));
        Stage.ClickSoundUrl = "click";
        AudioSource.OneShotPlayed += (sound, _) => heard.Add(sound.Name);
        var toggle = Put(new Button { IsToggle = true }, 0, 0, 100, 100);
        void Report() => heard.Add(toggle.Selected ? "on" : "off");
        toggle.Changed.Add(Report);
        // The same handler is added twice but must be heard once for each flip.
        toggle.Changed.Add(Report);

        // Setting Selected from code raises no Changed, so nothing is heard. The first tap then
        // gives "click" and "off", and the second, at zero volume, gives "on" alone.
        toggle.Selected = true;
        Tap(toggle.StageCentre);
        Stage.SoundVolume = 0;
        Tap(toggle.StageCentre);

        Assert.Equal(["click", "off", "on"], heard);
    }

    [Fact]
    public void ASpotlightLetsTouchesThroughItsHoleOnly()
    {
        var inside = Put(new Button(), 100, 100, 100, 100);
        var outside = Put(new Button(), 400, 100, 100, 100);
        // The hole spans 90 to 210 on both axes, which holds the inside button at 100 to 200. The
        // panel itself lets touches through, so it is the spotlight that blocks the outside one.
        Put(new Spotlight(), 90, 90, 120, 120, Put(new Panel(), 0, 0, 720, 1280));

        Assert.True(Stage.Reaches(inside));
        Assert.False(Stage.Reaches(outside));
    }

    [Fact]
    public void ADraggableWidgetFollowsTheFingerAndTakesItsFollowersAlong()
    {
        var token = Listen(Put(new Image { Draggable = true }, 0, 0, 100, 100), "token");
        var shadow = Put(new Image(), 5, 5, 100, 100);
        token.Lead(shadow);
        Press(new(50, 50));
        // The finger moves by (100, 200), and token and shadow both move by that much. The release
        // is over the token, yet a drag does not count as a click.
        Move(new(150, 250));
        Release(new(150, 250));

        Assert.Equal(new(100, 200), token.Position);
        Assert.Equal(new(105, 205), shadow.Position);
        Assert.Empty(heard);
    }

    [Fact]
    public void ATextInputTakesTypingUntilSomethingElseIsPressed()
    {
        var input = Put(new TextInput(), 0, 0, 300, 60);
        input.Submitted.Add(() => heard.Add(input.Text));
        Tap(input.StageCentre);
        // The first backspace meets an empty text and does nothing; the second removes the 4
        // before the 3 is typed. Enter and the tap elsewhere must together submit only once.
        Stage.Focus!.Type("\blv.4\b3\n");
        Tap(new(500, 500));

        Assert.Equal(["lv.3"], heard);
        Assert.Null(Stage.Focus);
    }
}
