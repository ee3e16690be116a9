namespace Afterglow.Game;

/// <summary>How often one screen was visited, and for how many seconds.</summary>
public sealed class SdkUiVisitInfo(SdkUiVisitType screen)
{
    public int sys_id = (int)screen;
    public int num;
    public string sys_name = screen.ToString();
    public int cost_time;
}
