/*
 * Pins down the rules of the mixing game with exact numbers: swipes and the time they earn, the
 * colour of a poured amount, table loading, random draws and the filling of the glass. The rules
 * are called directly, without scene or player; only the check of the shipped tables uses real
 * data. For the glass tests, Glass builds a config whose volumes are already scaled to the number
 * of blend shapes, and Drops then feeds it one collision at a time.
 */
using Afterglow.Content.Mixing;

namespace Afterglow.Tests;

/// <summary>The mixing game's rules, each on a small fixture of its own.</summary>
public sealed class MixingRulesTests : EngineFixture
{
    [Theory]
    [InlineData(4, -6, SlideVector.LEFT)]
    [InlineData(-6, 4, SlideVector.NullVector)]
    [InlineData(3, 0, SlideVector.NullVector)]
    [InlineData(-10, 0, SlideVector.RIGHT)]
    [InlineData(0, 10, SlideVector.DOWN)]
    [InlineData(0, -10, SlideVector.UP)]
    [InlineData(10, 0, SlideVector.LEFT)]
    [InlineData(5, -10, SlideVector.UP)]
    public void ASwipeIsClassifiedByTheFirstBoundItPasses(float dx, float dy, SlideVector expected) =>
        Assert.Equal(expected, SlideControl.Classify(new(dx, dy)));

    [Fact]
    public void ASwipeCreditsTimeOnlyWhenItChangesDirection()
    {
        SlideControl.OnMouseDown(MouseState.MouseDown, new(100, 100));
        // X rises three times from 100 and then falls three times. Time is credited at 120, where
        // the first direction begins, and at 130, where it turns, so six updates earn two frames.
        foreach (var x in (float[])[120, 140, 160, 130, 100, 70])
        {
            Step();
            SlideControl.OnUpdate(new(x, 100));
        }
        Assert.Equal(2 * Time.Delta, SlideControl.TotalSlideTime, 1e-5f);
        Assert.True(SlideControl.IsSleep);
        // The release clears the current direction and the time of this slide, but the total stays
        // for the shake to build on.
        SlideControl.OnMouseDown(MouseState.MouseUp, Vector2.Zero);
        Assert.Equal((SlideVector.NullVector, 0f), (SlideControl.currentVector, SlideControl.EverySlideTime));
        Assert.Equal(2 * Time.Delta, SlideControl.TotalSlideTime, 1e-5f);
    }

    [Theory]
    [InlineData(0.3f, 255, 255)]
    [InlineData(0.5f, 208, 229)]
    [InlineData(0.69f, 255, 255)]
    [InlineData(0.7f, 255, 255)]
    [InlineData(1.0f, 12, 106)]
    [InlineData(1.2f, 255, 255)]
    [InlineData(1.5f, 255, 30)]
    public void ThePouredAmountIsColouredByItsShareOfTheRecipe(float share, int red, int green)
    {
        var colour = DrinkListWindow.getColor(share);
        // Channels run from 0 to 1, so they are scaled to 255 and rounded before the comparison;
        // blue is not checked.
        Assert.Equal((red, green), ((int)MathF.Round(colour.R * 255), (int)MathF.Round(colour.G * 255)));
    }

    [Fact]
    public void AHopRisesHalfItsHeightAboveTheLineAtItsMiddle()
    {
        // With a height of 1 the middle of the hop is at 0.5, and at time 1 it lands exactly on
        // its end point.
        Assert.Equal(new Vector3(1, 0.5f, 0), TweenMath.Parabola(Vector3.Zero, new(2, 0, 0), 1, 0.5f));
        Assert.Equal(new Vector3(2, 0, 0), TweenMath.Parabola(Vector3.Zero, new(2, 0, 0), 1, 1));
    }

    [Fact]
    public void TablesKeepTheLaterOfTwoRowsWithOneIdAndEveryRowInTheList()
    {
        var table = new MiniWineMaterialConfigMgr();
        table.InitDatas("""{"MiniWineMaterialConfig": [{"Id": 5, "Model": "a"}, {"Id": 5, "Model": "b"}]}""");
        // The new table is reached through the static m_ins, so filling one changes what other
        // readers of m_ins see. The dictionary keeps the last row of an id, while the list keeps
        // both.
        Assert.Equal("b", MiniWineMaterialConfigMgr.m_ins.Dic_Datas[5].Model);
        Assert.Equal(2, table.List_Datas.Count);
    }

    [Fact]
    public void TheDrawsReportAShortTableAndGiveWhatThereIs()
    {
        new MiniWineMaterialConfigMgr().InitDatas(
            """{"MiniWineMaterialConfig": [{"Id": 1, "Type": 1}, {"Id": 101, "Type": 2}, {"Id": 102, "Type": 2}, {"Id": 201, "Type": 3}]}"""
        );
        new MiniRoleConfigMgr().InitDatas("""{"MiniRoleConfig": [{"Id": 1}, {"Id": 2, "RoleType": 3}, {"Id": 3}]}""");
        var config = new SceneObject("game").Add<DrinkMixConfig>();

        // Two bottles are asked for, but with 101 excluded only 102 is left, so the draw returns
        // one row and reports the shortage instead of repeating a row.
        var bottles = config.GetRandomWineConfig(MiniWineMaterialConfig.BottleType, [101], 2);
        Assert.Equal([102], bottles.Select(bottle => bottle.Id));
        Assert.Empty(config.GetRandomWineConfig(MiniWineMaterialConfig.GarnishType, [201], 2));
        // The customer with RoleType 3 is left out, which leaves two for the five asked. The draw
        // is random, so the ids are sorted before they are compared.
        Assert.Equal([1, 3], config.GetRandomRole(5).Select(role => role.Id).Order());
        Assert.Contains(Failures, line => line.Message.Contains("MiniWineMaterialConfig has 1"));
        Assert.Contains(Failures, line => line.Message.Contains("MiniRoleConfig has 2 customers"));
        // These reports were expected, so they are taken out of the fixture's list.
        Failures.Clear();
    }

    [Fact]
    public void TheGlassCountsDropsInGlassUnitsAndTellsOfAnOverdoseAndOfAFullGlass()
    {
        // Six blend shapes, a glass of 100 and a recipe of 30 and 20: the worked example of the glass.
        var (config, glass) = Glass(shapes: 6, [30, 20]);
        List<StepStatus> told = [];
        var full = 0;
        glass.OnStatusEvent += told.Add;
        glass.OnCompleteEvent += () => full++;
        config.CurrentBottle = new SceneObject("bottle_1");

        // A drop adds 0.45 glass units, so 334 drops make 150.3. The scale is 5, so 30 of the
        // recipe is 150 in the glass, and 150.3 × 0.2 reads as 30: the exact share, with nothing
        // told yet.
        Drops(glass, 334);
        Assert.Equal((150, 0.2f), (config.DrinkList![0].ScaleVolume, config.DrinkList[0].ScalePercent));
        Assert.Equal(30, (int)(config.CurrentVolume * 0.2f));
        Assert.Equal((0, 0), (told.Count, full));

        // At 1.9 times its share the bottle is to go back; by then it has filled the glass of 250 units as well.
        Drops(glass, 300);
        Assert.Equal(57, (int)(config.CurrentVolume * 0.2f));
        Assert.Contains(StepStatus.RESET, told);
        Assert.True(config.IsStepComplete && full > 0);

        // The next bottle's count starts again, and the glass keeps what it holds.
        config.ResetVolume();
        config.CurrentBottle = new SceneObject("bottle_2");
        told.Clear();
        Drops(glass, 10);
        Assert.Equal(4.5f, config.CurrentVolume, 0.01f);
        Assert.Empty(told);

        // A decoy has no share, so its first drop is too much.
        config.DrinkList.Add(new WineListInfo { Id = 9 });
        config.CurrentBottle = new SceneObject("bottle_3");
        told.Clear();
        Drops(glass, 1);
        Assert.Equal([StepStatus.RESET], told);
    }

    [Fact]
    public void AGlassOfOneShapeIsFullAtItsFirstDrop()
    {
        // One shape gives a VolumeMax of 1 × 100 − 100 = 0, so the scale and the volume needed are
        // 0 as well, and the first drop reaches it.
        var (config, glass) = Glass(shapes: 1, [30]);
        config.CurrentBottle = new SceneObject("bottle_1");
        Drops(glass, 1);
        Assert.True(config.IsStepComplete);
    }

    [Fact]
    public void TheShippedTablesTakeEveryPathOfTheGame()
    {
        var recipes = BarStock.Cocktails;
        Assert.True(recipes.Length >= 6);
        Assert.Equal(6, BarStock.Spirits.Length);
        Assert.Equal(4, BarStock.Garnishes.Length);
        // Each property must take at least two values among the recipes, so that neither branch of
        // the game is left without a recipe that uses it.
        foreach (
            var path in new Func<Cocktail, object>[]
            {
                c => c.Ice,
                c => c.Shaken,
                c => c.Garnish != null,
                c => c.Pours.Length,
            }
        )
            Assert.True(recipes.Select(path).Distinct().Count() >= 2);
        Assert.Equal(
            [1, 2],
            recipes.Where(c => c.Garnish != null).Select(c => c.Garnish!.Anchor == 1 ? 1 : 2).Distinct().Order()
        );
        Assert.Equal([1, 2, 3], recipes.Select(c => c.Pours.Length).Distinct().Order());
        // Single also fails if the test recipe is missing or listed twice.
        var test = recipes.Single(c => c.Id == MiniGameCotroller.TestRecipe);
        Assert.True(test is { Ice: true, Shaken: true, Garnish: not null });
    }

    static (DrinkMixConfig Config, GlassController Glass) Glass(int shapes, int[] volumes)
    {
        var game = new SceneObject("game");
        var config = game.Add(
            new DrinkMixConfig
            {
                TotalVolume = 100,
                IsLiquiding = true,
                DrinkList =
                [
                    .. volumes.Select(volume => new WineListInfo { Volume = volume, percent = volume / 100f }),
                ],
                EveryTotalVolume = volumes.Sum(),
            }
        );
        Vertex At(float y) => new(new(0, y, 0), Vector3.UnitY, 0, 0);
        var rest = new MeshData([At(0), At(0), At(0)], [0, 1, 2]);
        // The shapes share one array of zero offsets, because the glass is tested on their number
        // and not on their form.
        var drink = new SceneObject("drink").Add(
            new MorphRenderer(rest, [.. Enumerable.Repeat(new Vector3[3], shapes)])
        );
        // The order matters: the scale comes from VolumeMax, and the total is multiplied by the
        // scale before the glass is added. Six shapes give 500, a scale of 5 and, for a recipe of
        // 50, a total of 250.
        config.VolumeMax = shapes * 100 - 100;
        config.VolumeMaxPercent = config.VolumeMax / 100;
        config.EveryTotalVolume *= config.VolumeMaxPercent;
        var glass = game.Add(new GlassController { Mixconfig = config, SkinMeshRender = drink });
        return (config, glass);
    }

    /// <summary>
    /// Calls the glass's collision handler directly, one call for each drop, so no stream or
    /// physics is needed.
    /// </summary>
    static void Drops(GlassController glass, int count)
    {
        for (var i = 0; i < count; i++)
            glass.OnCollision();
    }
}
