namespace Afterglow.Game;

/// <summary>Something was tapped, or happened in the venue.</summary>
public sealed class AliCloudLogClick(AliCloudClickEvent click) : AliCloudLogBase
{
    public int event_type = (int)click;
    public string device_model = SdkCenterManager.Instance.GetPhoneModel();
}
