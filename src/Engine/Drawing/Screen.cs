namespace Afterglow.Engine;

/// <summary>The screen in the units of input and projection, with y up. The window scales it to whatever it has.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = Width / (float)Height;
}
