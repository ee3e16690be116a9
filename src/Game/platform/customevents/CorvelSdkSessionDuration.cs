namespace Afterglow.Game;

/// <summary>The seconds played since the last such report.</summary>
public sealed class CorvelSdkSessionDuration(int seconds) : CorvelSdkCustomizeEventBaseInfo
{
    public int session_duration = seconds;
}
