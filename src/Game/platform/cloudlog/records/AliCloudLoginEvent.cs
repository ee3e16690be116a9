namespace Afterglow.Game;

/// <summary>A step of loading was passed.</summary>
public sealed class AliCloudLoginEvent(LoadingInfoEvent step) : AliCloudLogBase
{
    public int event_type = (int)step;
    public string device_model = SdkCenterManager.Instance.GetPhoneModel();
}
