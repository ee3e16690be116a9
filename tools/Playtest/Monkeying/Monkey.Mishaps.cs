/*
 * Plays the monkey's mishaps: windfalls, absences, clock changes and restarts. Run draws them by
 * weight from the moves table, and each is noted just before it happens, so that a trace shows
 * what led to a fault. Restart also follows when no way out is found.
 */
namespace Afterglow.Playtest;

public sealed partial class Monkey
{
    static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2),
        TimeSpan.FromMinutes(2),
        TimeSpan.FromMinutes(30),
        TimeSpan.FromHours(9),
        TimeSpan.FromDays(2),
        TimeSpan.FromDays(60),
    ];

    TimeSpan SomeAbsence() => chance.Pick(Absences) * chance.Value;

    /// <summary>Without windfalls, nothing that costs much would ever be bought.</summary>
    void ComeIntoMoney()
    {
        if (!Main.IsPlaying)
            return;
        var isDiamonds = OneIn(4);
        // The exponent is what is random, so small sums come as readily as large ones: 1 to about
        // 316 diamonds, or 100 to 10 million money.
        var amount = (int)MathF.Pow(10, isDiamonds ? chance.Range(0f, 2.5f) : chance.Range(2f, 7f));
        Note($"find {amount} {(isDiamonds ? "diamonds" : "money")}");
        game.Grant(isDiamonds ? ItemType.Diamond : ItemType.Money, amount);
    }

    void Minimise()
    {
        var away = SomeAbsence();
        Note($"minimise for {away}");
        game.PauseFor(away);
    }

    void AdjustClock()
    {
        var change = OneIn(2) ? SomeAbsence() : -SomeAbsence();
        Note($"set the clock by {change}");
        game.Clock.Adjust(change);
    }

    /// <summary>Loading is left to the moves that follow, so that they can disturb it.</summary>
    void Restart()
    {
        var (isPowerCut, away) = (OneIn(2), OneIn(8) ? -SomeAbsence() : SomeAbsence());
        Note($"{(isPowerCut ? "kill" : "quit")} for {away}");
        if (isPowerCut)
            game.Kill();
        game.Relaunch(away);
        restarts++;
        // Sometimes it restarts again after a short step, which can catch the game still loading.
        if (OneIn(8))
        {
            game.Step(chance.Range(0, 200));
            Restart();
        }
    }
}
