namespace Afterglow.Game;

/// <summary>A step on the way to the login.</summary>
public sealed class CorvelSdkLoginState(int id, string name, int time)
{
    public int event_id;
    public string? open_id = SdkCenterManager.Instance.OpenId;
    public int progress_id = id;
    public string progress_name = name;
    public int progress_time = time;
}
