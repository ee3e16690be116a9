using Afterglow.Services;

namespace Afterglow.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Sits through the video that has just been asked for.</summary>
    public void WatchVideo()
    {
        RunUntil(() => DeviceSdk.Current.Video != null, ReachLimit, "a video");
        RunUntil(() => DeviceSdk.Current.Video == null);
        Run(0.1);
    }

    /// <summary>Opens a feature without what it waits for: for setting a test or a picture up, never for the bot.</summary>
    public void OpenFeature(FunctionType feature)
    {
        FunctionOpenManager.Instance.Open(feature, FunctionOpenConfigMgr.m_ins.Dic_Datas[(int)feature].Param);
        FunctionOpenManager.Instance.SaveInfo();
    }
}
