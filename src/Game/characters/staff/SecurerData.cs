namespace Afterglow.Game;

/// <summary>The record of a securer.</summary>
public sealed class SecurerData : StaffData
{
    /// <summary>Seconds that a warning lasts.</summary>
    public float workTime;
    public SecurerState state;

    public bool isFree() => state == SecurerState.Free;

    public void CalcWorkTime() => workTime = MainAttribute ?? workTime;
}
