namespace Afterglow.Game;

/// <summary>A tutorial step.</summary>
public sealed class GuideStepConfig : IConfigRow
{
    public int Id;

    /// <summary>A GuideStepType.</summary>
    public int Type;

    /// <summary>x and z.</summary>
    public double[] CameraPos = [];

    /// <summary>0 leaves the size as it is.</summary>
    public double CameraSize;
    public int ManAction;
    public double[] ManPos = [];
    public double[] ModelPos = [];
    public string UIView = "";
    public string UIObject = "";

    /// <summary>The highlighted list cell, counted from 1; 0 for none.</summary>
    public int UIPos;
    public string UIChildName = "";
    public int CloseUI;
    public int GuideImage;
    public int TimeScale;

    /// <summary>Text id of the talk.</summary>
    public int Lang;
    public string 备注1 = "";

    /// <summary>Milliseconds.</summary>
    public int TalkDelay;
    public string 備注 = "";

    int IConfigRow.Key => Id;
}
