/*
 * Builds the registered windows and drawings and checks them as a player would meet them: pictures
 * present, captions that fit, well-formed SVG, controls that can be touched through the overlays,
 * and emojis that move. StageFixture supplies the stage, and the constructor adds the tables and
 * the catalogue that the layouts need.
 */
using System.Xml.Linq;
using Afterglow.Content;

namespace Afterglow.Tests;

public sealed class WindowCatalogTests : StageFixture
{
    public WindowCatalogTests()
    {
        ShippedTables.Load();
        ContentCatalog.Register();
    }

    [Fact]
    public void EveryLayoutBuildsWithItsPicturesAndWithRoomForItsCaptions()
    {
        var font = new EvenTextMeasure();
        var widgets = Resources.Paths<Layout>().SelectMany(url => Packages.Create(url).Descendants()).ToList();

        // The offending addresses are collected, not just counted, so a failure names them.
        Assert.Empty(
            widgets
                .OfType<Image>()
                .Where(image => image.Url != null && image.Picture == null)
                .Select(image => image.Url)
        );
        Assert.Empty(
            widgets.OfType<Label>().Where(label => !label.LayOut(font).Fits).Select(label => $"{label}: {label.Text}")
        );
    }

    /// <summary>
    /// Parsing throws on malformed XML. A picture with no SVG gets a stub element and passes.
    /// </summary>
    [Fact]
    public void EveryDrawingIsWellFormed() =>
        Assert.All(
            Resources.Paths<Picture>(),
            path => XDocument.Parse(Resources.Require<Picture>(path).Svg?.Invoke() ?? "<portrait/>")
        );

    [Fact]
    public void UnderAllTheOverlaysTheHomeScreensControlsAndTheVenueCanStillBeTouched()
    {
        var home = Stage.Root.Add(Packages.Create("ui://Home/HomeView"));
        // The list needs one cell, so that its touch can be tested below.
        home.Get<ListView>("n18").Count = 1;
        string[] overlays =
        [
            "Common/TopView",
            "Common/EffectView",
            "Tips/TipsView",
            "Tips/RollMoneyView",
            "Warning/WarningView",
            "Effect/FlyCoinView",
        ];
        // The overlays are added after the home screen and so lie over it; the empty handler makes
        // each one listen for clicks.
        foreach (var overlay in overlays)
            Stage.Root.Add(Packages.Create(Packages.Scheme + overlay)).Clicked.Add(() => { });

        Assert.All(
            home.Children.OfType<Button>().Where(button => button.Touchable),
            button => Assert.True(Stage.Reaches(button))
        );
        Assert.True(Stage.Reaches(home.Get<ListView>("n18")[0]));
        // Hitting nothing here means that a tap goes past the windows to the venue.
        Assert.Null(Stage.HitTest(Stage.Size / 2));
        Assert.Null(Stage.HitTest(home.Get<ListView>("n18").StageCentre));
    }

    [Fact]
    public void EveryEmojiThatTheRulesNameShowsAMovingFace()
    {
        var view = Stage.Root.Add(new ModelView());
        foreach (var name in PlayerHeadItem.allSpineName)
        {
            view.Content = Resources.Instantiate(PlayerHeadItem.EmojiFolder + name);
            view.Content.Transform.LocalScale = new(100);
            view.Content.Require<Puppet>().Play(name);
            // The first look is taken right after Play, while the face is still small; half a
            // second later it must be over twice the size.
            var poppingIn = RecordingPainter.Look()[0];
            Run(0.5f);
            var settled = RecordingPainter.Look()[0];

            Assert.True(settled.Size.Length() > 2 * poppingIn.Size.Length(), name);
        }
    }
}
