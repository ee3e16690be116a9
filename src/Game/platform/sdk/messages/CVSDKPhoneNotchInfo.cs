namespace Afterglow.Game;

/// <summary>The screen, and the cut-out in it if there is one.</summary>
public sealed class CVSDKPhoneNotchInfo
{
    public string? brand;
    public int screen_width;
    public int screen_height;
    public bool is_notch_screen;
    public int notch_width;
    public int notch_height;
}
