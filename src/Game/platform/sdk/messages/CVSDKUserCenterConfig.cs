/*
 * Receives the JSON answer of getConfigKeys through CVSDKManager.GetUserCenterConfig; a field that
 * the JSON omits stays null.
 */
namespace Afterglow.Game;

/// <summary>How the publisher knows this application.</summary>
public sealed class CVSDKUserCenterConfig
{
    public string? app_id;
    public string? app_key;
    public string? platform_id;
    public string? store_name;
    public string? channel_id;
    public string? single;
    public string? distributor_id;
}
