namespace Afterglow.Game;

/// <summary>How long the parts of loading took.</summary>
public sealed class AliCloudLogLoading : AliCloudLogBase
{
    public int config_cost_time;
    public int server_data_cost_time;
    public int loading_bar_cost_time;

    public override string GetLogDataStr() => $"{config_cost_time};{server_data_cost_time};{loading_bar_cost_time};";
}
