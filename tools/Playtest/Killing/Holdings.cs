namespace Afterglow.Playtest;

/// <summary>What a start finds in a player's folder.</summary>
/// <param name="Levels">The levels of all the staff, added up.</param>
/// <param name="Worth">The money, and what those levels cost. It falls only when a price was kept without its goods.</param>
/// <param name="SavedAt">The whole second in which the save was made.</param>
sealed record Holdings(int Levels, long Worth, DateTimeOffset SavedAt)
{
    /// <summary>Starts the game on a copy, so that the folder stays as the kill left it.</summary>
    public static Holdings Of(string dataDir)
    {
        using var game = new GameDriver(new() { StartTime = DateTimeOffset.UtcNow });
        game.Kill();
        foreach (var file in Directory.GetFiles(dataDir))
            File.Copy(file, Path.Combine(game.DataDir, Path.GetFileName(file)), overwrite: true);
        game.Relaunch();
        var stamp = long.Parse(Prefs.Current.GetString(GameDataKey.LastOfflineTime));
        game.RunToHome();

        var staff = StaffModuleData.Types.SelectMany(StaffModuleData.Instance.GetStaffList).ToList();
        return new(
            staff.Sum(slot => slot.Level),
            game.Money + staff.Sum(MoneySpentOn),
            DateTimeOffset.FromUnixTimeSeconds(stamp)
        );
    }

    static long MoneySpentOn(StaffInfo slot) =>
        Enumerable
            .Range(1, Math.Max(0, slot.Level - 1))
            .Select(level => StaffTable.GetRoleLvConfig(slot.Id, slot.Quality, level)!)
            .Where(row => row.UpgradeType == (int)ItemType.Money)
            .Sum(row => (long)row.Upgrade);
}
