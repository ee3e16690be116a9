/*
 * Checks the income figures: what an area earns per minute, what an upgrade is said to add, and
 * what the tip bag pays. The formula is tried on areas built by hand with AreaWith, while the
 * preview and the tips use the running club. The last test is about layering: it compares the
 * painting order of a tip's label and a reward's label with that of a home screen button.
 */
using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class ProfitTests : BusinessTest
{
    /// <summary>
    /// Builds an area outside the club's own list and overwrites the map row of its id, since the
    /// turnover time is read from there. The 500 stands under profit type 3 and the money under
    /// type 1, so a sum that took the wrong entry would show at once.
    /// </summary>
    static BuildingArea AreaWith(int id, int seconds, params (int Money, bool Unlocked)[] items)
    {
        MapConfigMgr.m_ins.Dic_Datas[id] = new() { Id = id, ConsumeTime = seconds };
        return new()
        {
            Id = id,
            List =
            [
                .. items.Select(item => new BuildingItem
                {
                    unlock = item.Unlocked ? 1 : 0,
                    config = new() { ProfitType = [3, 1], Profit = [500, item.Money] },
                }),
            ],
        };
    }

    [Fact]
    public void AnAreaEarnsItsSeatsTimesItsTurnoverTimesWhatAGuestPays()
    {
        // An area that is not in the scene counts as one seat, which leaves turnover times price:
        // 60 / 30 * 17 = 34. For 29 seconds the product falls just under 60 and is cut to 59. A
        // time of 0 gives 30, or six guests a minute. The locked item's 99 is left out.
        const int NotInTheScene = 900;
        (int Seconds, int Money, int PerMinute)[] oneSeat = [(30, 17, 34), (29, 29, 59), (7, 7, 60), (0, 5, 30)];
        foreach (var (seconds, money, perMinute) in oneSeat)
            Assert.Equal(
                perMinute,
                Buildings.GetBuildingProfit(AreaWith(NotInTheScene, seconds, (money, true), (99, false)))
            );

        var bartender = StaffTable.GetRoleLvConfig((int)StaffType.bartender, 1, 1)!.Attributes[0];
        var stools = Buildings.GetAreaHangPoint(AreaIds.MainBar);
        Assert.True(stools > 1 && bartender > 0);
        // 2 is the turnover of 60 / 30, and 12 is the 5 and 7 of the two unlocked items; the
        // bartender's attribute is added to what each guest pays.
        Assert.Equal(
            stools * 2 * (12 + bartender),
            Buildings.GetBuildingProfit(AreaWith(AreaIds.MainBar, 30, (5, true), (7, true)))
        );
        // With nothing unlocked the area earns nothing, although its stools and its bartender are
        // still there.
        Assert.Equal(0, Buildings.GetBuildingProfit(AreaWith(AreaIds.MainBar, 30, (5, false))));
    }

    [Fact]
    public void ThePreviewedGainIsWhatTheUpgradeAddsAndTheDoorAddsGuestsInstead()
    {
        var before = Buildings.GetAllProfit();
        var preview = Buildings.GetGainPreview(
            Buildings.GetBuildingArea(AreaIds.MainBar)!,
            Furniture(FurnitureIds.MainCounter)
        );
        RaiseFurniture(FurnitureIds.MainCounter, 2);
        var after = Buildings.GetAllProfit();
        Assert.True(preview > 0);
        // The preview and the totals are whole numbers, so rounding may set them apart by one.
        Assert.InRange(after - before - preview.Value, 0, 1);

        Assert.True(Buildings.GetGuestCount() < Buildings.GetMaxGuestCount());
        RaiseFurniture(FurnitureIds.Door, 6);
        Assert.Equal(Buildings.GetMaxGuestCount(), Buildings.GetGuestCount());
        Assert.Equal(after, Buildings.GetAllProfit());
    }

    [Fact]
    public void TheTipBagPaysOnceForTheTimeSinceTheLastTipUpToItsCap()
    {
        // The tip is perMinute * 30 / 60 * 0.5, and halves go to the even number: 120 gives 30, 10
        // gives 2.5 and so 2, 14 gives 3.5 and so 4.
        Assert.Equal(
            [30, 2, 4],
            ((int[])[120, 10, 14]).Select(perMinute => GratuityManager.GetTip(perMinute, 30, 0.5))
        );

        // The gap of 20 seconds is longer than the cap of 15, so the cap decides. 15 / 60 * 4 is
        // 1, which makes the tip equal to one minute's profit.
        var settings = DefaultConfigMgr.m_ins.DefaultConfig;
        (settings.OnlineGapTime, settings.OnlineMaxTime, settings.OnlineModulus) = (20, 15, 4);
        var point = SceneObject.Find("GratuityPoint")!;
        var bag = point.Require<GratuityManager>().moneybag;
        game.SetBalance(ItemType.Money, 0);
        // Asking before the bag has appeared must pay nothing; the same call after the tap must
        // not pay twice.
        point.Require<GratuityManager>().GetGratuity();
        Assert.Equal(0, game.Money);

        game.RunUntil(() => bag.ActiveSelf);
        game.GoAndTap(() => point.Require<Collider>().WorldCentre);
        point.Require<GratuityManager>().GetGratuity();

        Assert.Equal(Buildings.GetAllProfit(), game.Money);
        Assert.False(bag.ActiveSelf);
    }

    [Fact]
    public void TheTipsLabelRisesUnderTheHomeScreensButtonsAndARewardsLabelOverThem()
    {
        DefaultConfigMgr.m_ins.DefaultConfig.OnlineGapTime = 2;
        // Opens the area that the bulletin depends on, so that its button is on the home screen.
        game.OpenArea(FunctionOpenConfigMgr.m_ins.Dic_Datas[(int)FunctionType.Bulletin].Param);
        var point = SceneObject.Find("GratuityPoint")!;
        var bag = point.Require<GratuityManager>().moneybag;
        var notice = game.Find<HomeView, Widget>("noticeBtn");
        var caption = game.Find<HomeView, Label>("noticeBtn/title").Text;
        var (top, bottom) = (notice.LocalToStage(Vector2.Zero), notice.LocalToStage(notice.Size));
        game.RunUntil(() => bag.ActiveSelf && notice.IsOnStage);

        // The bag just below the button: its label rises across the button.
        Vector3 Bag() => point.Require<Collider>().WorldCentre;
        var below = new Vector2(notice.StageCentre.X - 40, bottom.Y + 100);
        game.BringIntoView(Bag());
        var from = ScreenCentre + new Vector2(-150, 100);
        // Each drag moves the view by the distance still missing, then time runs on before it is
        // measured again. It stops within 30 units or after four drags.
        for (var drags = 0; drags < 4 && Vector2.Distance(OnStage(Bag()), below) > 30; drags++)
        {
            game.Drag(from, from + below - OnStage(Bag()), 0.6f);
            game.Run(1.1);
        }
        Assert.True(Vector2.Distance(OnStage(Bag()), below) < 40, $"the bag is at {OnStage(Bag())}, not {below}");

        var before = game.Money;
        game.TapWorld(Bag());
        Assert.False(bag.ActiveSelf);
        // The label is known only from the amount paid, so it is worked out from the change in
        // money.
        var tipLabel = "x" + (game.Money - before);
        Assert.Equal([false], OverTheButton(tipLabel));

        FlyCoinView.Burst(ItemType.Money, OnStage(Bag()), 321);
        Assert.Equal([true], OverTheButton("x321"));

        // Whether the label, on each frame that it crossed the button, was painted over the button's caption.
        List<bool> OverTheButton(string label)
        {
            // Holds each outcome once: [false] means under the button on every crossing frame, and
            // an empty list, for a label that never crossed, fails as well.
            List<bool> seen = [];
            for (var began = game.Seconds; game.Seconds - began < 1; game.Run(1 / 30.0))
            {
                var marks = RecordingPainter.Look();
                var text = marks.FindIndex(mark => Equals(mark.Subject, label) && mark.Alpha > 0.05f);
                if (text < 0 || marks[text].Position.Y < top.Y || marks[text].Position.Y > bottom.Y)
                    continue;
                // Marks are listed in the order they are painted, so a higher index lies on top.
                var over = text > marks.FindIndex(mark => Equals(mark.Subject, caption));
                if (!seen.Contains(over))
                    seen.Add(over);
            }
            return seen;
        }
    }
}
