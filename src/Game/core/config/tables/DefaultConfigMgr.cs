namespace Afterglow.Game;

/// <summary>The loaded DefaultConfig.json, which is one bare record.</summary>
public sealed class DefaultConfigMgr : ConfigMgr<DefaultConfigMgr>
{
    public DefaultConfig DefaultConfig { get; private set; } = new();

    public override void InitDatas(string json) => DefaultConfig = Json.Read<DefaultConfig>(json);
}
