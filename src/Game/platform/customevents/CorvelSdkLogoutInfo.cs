namespace Afterglow.Game;

/// <summary>The end of a sitting, with the screens that were visited in it.</summary>
public sealed class CorvelSdkLogoutInfo : CorvelSdkHttpEventBaseInfo
{
    public int role_exp;
    public int online_time;
    public int last_operation;
    public List<SdkUiVisitInfo> sys_op_count = [];
    public int page_visit_count;
}
