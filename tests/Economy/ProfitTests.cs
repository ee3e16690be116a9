using static Afterglow.Playtest.GameDriver;

namespace Afterglow.Tests;

public sealed class ProfitTests : BusinessTest
{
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
        Assert.Equal(
            stools * 2 * (12 + bartender),
            Buildings.GetBuildingProfit(AreaWith(AreaIds.MainBar, 30, (5, true), (7, true)))
        );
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
        Assert.InRange(after - before - preview.Value, 0, 1);

        Assert.True(Buildings.GetGuestCount() < Buildings.GetMaxGuestCount());
        RaiseFurniture(FurnitureIds.Door, 6);
        Assert.Equal(Buildings.GetMaxGuestCount(), Buildings.GetGuestCount());
        Assert.Equal(after, Buildings.GetAllProfit());
    }

    [Fact]
    public void TheTipBagPaysOnceForTheTimeSinceTheLastTipUpToItsCap()
    {
        Assert.Equal(
            [30, 2, 4],
            ((int[])[120, 10, 14]).Select(perMinute => GratuityManager.GetTip(perMinute, 30, 0.5))
        );

        var settings = DefaultConfigMgr.m_ins.DefaultConfig;
        (settings.OnlineGapTime, settings.OnlineMaxTime, settings.OnlineModulus) = (20, 15, 4);
        var point = SceneObject.Find("GratuityPoint")!;
        var bag = point.Require<GratuityManager>().moneybag;
        game.SetBalance(ItemType.Money, 0);
        point.Require<GratuityManager>().GetGratuity();
        Assert.Equal(0, game.Money);

        game.RunUntil(() => bag.ActiveSelf);
        game.GoAndTap(() => point.Require<Collider>().WorldCentre);
        point.Require<GratuityManager>().GetGratuity();

        Assert.Equal(Buildings.GetAllProfit(), game.Money);
        Assert.False(bag.ActiveSelf);
    }
}
