namespace Afterglow.Game;

/// <summary>The game was entered, or came back to the foreground.</summary>
public sealed class CorvelSdkEnterGame(int seconds = 0) : CorvelSdkCustomizeEventBaseInfo
{
    public int session_duration = seconds;
}
