/*
 * Lets the finished club run unattended for twelve minutes and checks the report for stuck
 * characters, missteps, unused areas and money that doesn't add up. The second test plants faults
 * by hand to prove that StuckDetector would see them.
 */
using static Afterglow.Tests.CharacterSetups;

namespace Afterglow.Tests;

public sealed class SoakTests
{
    // `./playtest soak` does the same for hours.
    [Fact]
    public void AFullClubRunsByItselfWithNobodyStuckAndEveryCoinAccountedFor()
    {
        using var game = GameDriver.StartIn(VenueStage.Finished);

        var report = new SoakRun(game).Run(minutes: 12);

        Assert.Empty(report.Stuck);
        Assert.Empty(report.Missteps);
        Assert.Empty(report.AreasUnused);
        Assert.Equal(report.MoneyExpected, report.MoneyGained);
        Assert.True(report is { Busiest: >= 100, Payments: > 500, Leaks: false });
    }

    [Fact]
    public void TheStuckDetectorFindsEachKindOfFault()
    {
        using var game = StartEmptyClub();
        var stuck = new StuckDetector(game);
        game.SeatGuest(AreaType.barcounter).ClearCallBack();
        Assert.Empty(stuck.Findings);

        MapData.Current.GetAreaDataByType(AreaType.stage)!.AddPlayerData(new DrinkerData());
        MapData.Current.GetTeamDataByType(TeamType.Left)!.InsertDrinkerDataToSort(new DrinkerData());
        GameMap.Instance.RecordTableStateForWaiter("102001");
        // Stopping the action and marking the same securer busy make one fault together, so the
        // five expected findings match five faults.
        GameMap.Instance.allSecurers.Values.First().serialAction!.Stop();
        GameMap.Instance.allSecurers.Keys.First().state = SecurerState.Busy;
        game.Run(10);

        string[] expected = ["DrinkAction", "of stage", "Left queue", "102001", "Securer is busy"];
        Assert.All(expected, part => Assert.Single(stuck.Findings, finding => finding.Contains(part)));
        // The total rules out findings beyond the five expected ones.
        Assert.Equal(expected.Length, stuck.Count);
    }
}
