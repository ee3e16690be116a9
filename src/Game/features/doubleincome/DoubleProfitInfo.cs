namespace Afterglow.Game;

/// <summary>The saved state of double income. Times are seconds since 1970, by the server's clock.</summary>
public sealed class DoubleProfitInfo
{
    /// <summary>Videos counted towards the next diamond bonus.</summary>
    public int doubleProfitWatchTime;

    /// <summary>Videos that still count today.</summary>
    public int doubleProfitLeftTime;
    public int doubleProfitStartTime;
    public int doubleProfitFinishTime;

    /// <summary>When the last video was watched.</summary>
    public int time;
}
