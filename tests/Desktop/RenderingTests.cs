/*
 * Draws the proving ground, or a whole game, with a Studio and judges the result by its pixels.
 * Seen gives the colour at a point of the scene, and WhitePixels counts pure white in a rectangle
 * of the screen. The studio and the scene are made before the constructor starts to listen to the
 * log, so errors holds what is reported from then on. Most checks compare two pictures, or a pixel
 * with a wide range, so they do not depend on exact lighting.
 */
using Afterglow.Content.Windows;
using Afterglow.Desktop;
using SkiaSharp;

namespace Afterglow.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// Edges are left hard because pixels are compared exactly and only pure white is counted.
    /// </summary>
    private readonly Studio studio = new(Quality.Plain with { SoftensEdges = false });
    private readonly ProvingGround ground = ProvingGround.Start();
    private readonly List<LogEntry> errors = [];

    /// <summary>
    /// An entry below Error adds an empty list, which is to say nothing.
    /// </summary>
    public RenderingTests() => Log.Written += line => errors.AddRange(line.Severity >= Severity.Error ? [line] : []);

    private static Vector3 CrateTop => new(0, ProvingGround.CrateSize.Y, 0);

    public void Dispose()
    {
        studio.Dispose();
        Runtime.End();
    }

    [Fact]
    public void ThingsAreDrawnWhereTheCameraProjectsThemWithTheirLightAndShade()
    {
        // This spot lies clear of the crate, the lamp and the figure, and serves as the measure
        // for the others.
        var bareFloor = Seen(new(0, 0, 4)).Red;

        Assert.True(Seen(CrateTop).Red > 2 * bareFloor);
        Assert.True(Seen(ProvingGround.Goal).Red > bareFloor + 30, "the pool of light");
        // Both points lie on the floor at the same x, just outside the crate's side at 0.6. The
        // first is beside the crate and the second is past its front edge at z = 1, so the shadow
        // explains the difference.
        Assert.True(Seen(new(0.68f, 0, -0.6f)).Red < Seen(new(0.68f, 0, 1.8f)).Red - 8, "the crate's shadow");

        // The figure has not been sent walking, so it still stands at its start, opposite the
        // goal. Hiding it must change the pixel at its head.
        var head = -ProvingGround.Goal + new Vector3(0, 1.1f, 0);
        var withFigure = Seen(head);
        ground.Walker.Object.SetActive(false);
        Assert.NotEqual(withFigure, Seen(head));
        Assert.Empty(errors);
    }

    [Fact]
    public void MergedSceneryFollowsATintAMoveAndItsRemoval()
    {
        var floor = Seen(new(0, 0, 4));
        ground.Crate.Material.Color = new Color(0, 1, 0);
        // The cream crate has plenty of red, so a low value shows that the tint reached the merged
        // scenery.
        Assert.InRange(Seen(CrateTop).Red, 0, 40);

        var shift = new Vector3(-1, 0, 4);
        ground.Crate.Transform.Position = shift;
        // Looks right after the move and again 20 and 40 steps later, as the crate must neither
        // lag behind nor vanish in between.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.InRange(Seen(CrateTop + shift).Green, 150, 255);
            Step(20);
        }

        ground.Crate.Object.Destroy();
        // Once the crate is gone, the floor shows again where it last stood.
        Assert.Equal(floor, Seen(shift));
    }

    [Fact]
    public void SceneryMergedLaterIsDrawnWithAllThatWasMergedBefore()
    {
        var floor = Seen(new(0, 0, 4));
        var crate = Seen(CrateTop);

        // Many times what is merged already, so that the buffer it is sent to has to grow and keep its start.
        var spot = new Vector3(-3, 0, 3);
        ground.Scenery(
            "Boxes",
            mesh =>
            {
                // The boxes all stand in one place, since it is their amount that counts and not
                // their look.
                for (var box = 0; box < 40; box++)
                    mesh.Block(spot, new Vector3(0.6f, 1, 0.6f), new Color(0, 0, 1), bevel: 0.05f);
            }
        );
        Assert.InRange(Seen(spot + Vector3.UnitY).Blue, 150, 255);
        Assert.Equal(crate, Seen(CrateTop));
        Assert.Equal(floor, Seen(new(0, 0, 4)));
        Assert.Empty(errors);
    }

    [Fact]
    public void AMaterialsOwnShaderGetsItsParametersAndAFaultyOneIsReportedOnce()
    {
        ground.Crate.Material.Shader = new Shader("flat", "uniform vec4 paint; vec4 shade() { return paint; }");
        // The name has to match the uniform in the shader. That shader returns the colour as it
        // is, without light, so the pixel can be compared exactly.
        ground.Crate.Material.Set("paint", new Color(1, 0, 1));
        Assert.Equal(SKColors.Magenta, Seen(CrateTop));

        ground.Crate.Material.Shader = new Shader("faulty", "no GLSL");
        // Two pictures are taken with the faulty shader, so an error reported at each drawing
        // would be counted twice.
        Assert.Equal(Seen(CrateTop), Seen(CrateTop));
        Assert.Single(errors);
    }

    [Fact]
    public void ChineseTextIsDrawnAndClipsAndSweepsCutWhatTheyShould()
    {
        var white = Picture.FromSvg(
            "white",
            "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'><rect width='9' height='9' fill='#fff'/></svg>"
        );
        var window = Stage.Root.Add(
            new Panel
            {
                Position = new(0, 300),
                Size = new(75, 100),
                Clips = true,
            }
        );
        // The image is 100 wide in a window of 75, so it is cut at x = 75. A clockwise fill of 0.7
        // covers 252 degrees from the top, which leaves out the upper left. Around the centre (50,
        // 350), the square at (60, 320) and the one at (20, 380) are filled, (20, 320) is swept
        // away and (80, 320) is clipped.
        window.Add(
            new Image
            {
                Picture = white,
                Size = new(100),
                Fill = FillMode.Clockwise,
                FillAmount = 0.7f,
            }
        );
        var written = WhitePixels(new(0, 0, 720, 250));
        ground.Caption.Text = "一一一一";

        // Missing characters would all be the same box.
        Assert.InRange(WhitePixels(new(0, 0, 720, 250)), 200, written / 2);
        Assert.Equal(100, WhitePixels(SKRectI.Create(60, 320, 10, 10)));
        Assert.Equal(100, WhitePixels(SKRectI.Create(20, 380, 10, 10)));
        Assert.Equal(0, WhitePixels(SKRectI.Create(20, 320, 10, 10)));
        Assert.Equal(0, WhitePixels(SKRectI.Create(80, 320, 10, 10)));
    }

    [Fact]
    public void NewPicturesArePaintedAsideAndShownFromALaterFrameAndAFaultyOneIsReportedOnce()
    {
        var corner = SKRectI.Create(20, 320, 10, 10);
        using (var bare = studio.Screenshot())
            Assert.Equal(0, WhitePixels(bare, corner));

        Stage.Root.Add(
            new Image
            {
                Picture = White("new white"),
                Position = new(0, 300),
                Size = new(100),
            }
        );
        Stage.Root.Add(new Image { Picture = Picture.FromSvg("broken", "<svg"), Size = new(50) });
        // The very first frame does not wait for the picture, so its place is still empty.
        using (var first = studio.Frame())
            Assert.Equal(0, WhitePixels(first, corner));

        for (var frame = 0; frame < 5; frame++)
            studio.DrawFrame();
        using (var later = studio.Screenshot())
            Assert.Equal(100, WhitePixels(later, corner));
        // The broken picture stayed on the stage for all those frames and was still reported once.
        Assert.Single(errors, error => error.Message.Contains("\"broken\" cannot be painted"));
    }

    [Fact]
    public void TheFinishedVenueTakesFewDrawCallsAndDrawingLeavesTheRunAlone()
    {
        // Compares the money and the next random number of the same game played without and with
        // drawing. If drawing used up a number from the rules' source, the second value would
        // differ. The drawn game comes last, so DrawCalls belongs to it.
        Assert.Equal(Play(drawn: false), Play(drawn: true));
        Assert.InRange(studio.DrawCalls, 3, 250);

        (int Money, int Luck) Play(bool drawn)
        {
            using var game = GameDriver.StartIn(VenueStage.Finished);
            for (var round = 0; round < 4; round++)
            {
                game.Run(20);
                if (drawn)
                    studio.DrawFrame();
            }
            return (game.Money, Chance.Rules.Range(0, int.MaxValue));
        }
    }

    [Fact]
    public void IconsOfManySizesShareOneTexture()
    {
        var before = CallsOnceSettled();
        // Adds 40 sizes, from 20 to 293. With a texture for each, the number of draw calls would
        // rise.
        for (var size = 20; size < 300; size += 7)
            Stage.Root.Add(new Image { Url = Icons.Url(Icons.Money), Size = new(size) });

        Assert.Equal(before, CallsOnceSettled());

        int CallsOnceSettled()
        {
            // New pictures appear only from a later frame, so a few are drawn before counting.
            for (var frame = 0; frame < 3; frame++)
                studio.DrawFrame();
            return studio.DrawCalls;
        }
    }

    [Fact]
    public void WhatIsOnScreenSurvivesTheAtlasRunningOut()
    {
        var caption = new SKRectI(0, 0, 720, 250);
        var before = WhitePixels(caption);
        var page = Stage.Root.Add(
            new Label
            {
                Position = new(0, 300),
                Size = new(720, 900),
                FontSize = 20,
                Wraps = true,
            }
        );

        for (var turn = 0; turn < 6; turn++)
        {
            // Each turn replaces the page with 250 other characters, 1500 in all, while the
            // caption's own have to stay drawable. The page begins at y = 300, below the area that
            // is counted.
            page.Text = string.Concat(Enumerable.Range('一' + turn * 250, 250).Select(code => (char)code));
            studio.DrawFrame();
        }

        // An empty caption would also equal itself, so it must have had white pixels to begin
        // with.
        Assert.NotEqual(0, before);
        Assert.Equal(before, WhitePixels(caption));
    }

    private static void Step(int frames)
    {
        while (frames-- > 0)
            Runtime.Step();
    }

    /// <summary>
    /// Shows whatever is nearest the camera at that point, which need not be the thing meant.
    /// </summary>
    private SKColor Seen(Vector3 point)
    {
        using var picture = studio.Screenshot();
        var pixel = GameDriver.OnStage(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private int WhitePixels(SKRectI area)
    {
        // A frame goes ahead of the screenshot, so that text and pictures changed just before can
        // be prepared.
        studio.DrawFrame();
        using var picture = studio.Screenshot();
        return WhitePixels(picture, area);
    }

    private static int WhitePixels(SKBitmap picture, SKRectI area)
    {
        using var part = new SKBitmap();
        // The part shares its pixels with the picture, which therefore has to outlive the count.
        picture.ExtractSubset(part, area);
        return part.Pixels.Count(pixel => pixel == SKColors.White);
    }

    private static Picture White(string name) =>
        Picture.FromSvg(
            name,
            "<svg xmlns='http://www.w3.org/2000/svg' width='9' height='9'><rect width='9' height='9' fill='#fff'/></svg>"
        );
}
