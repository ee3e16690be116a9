namespace Afterglow.Playtest;

/// <summary>Finds what the bulletin is after, once it has been posted for as long as a search takes.</summary>
sealed class BulletinErrand(Hands hands) : Errand
{
    const int SearchSeconds = 60;

    /// <summary>A target that can't be reached in this time is left to expire.</summary>
    const int ChaseSeconds = 60;

    static PlacardsManager Board => PlacardsManager.Instance;
    static Thief? Target => GameMap.Instance.allThiefs.Values.FirstOrDefault();

    public override bool IsDue() =>
        Target != null && Board.Row.Reset - Board.SecondsLeft is >= SearchSeconds and < SearchSeconds + ChaseSeconds;

    public override void Advance() => hands.Touch(Target!.Object);
}
