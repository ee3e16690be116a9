namespace Afterglow.Game;

public sealed partial class TimeDateManager
{
    /// <summary>A countdown such as "01:02:05". Whole days are dropped.</summary>
    public static string Sec_to_hms(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>The same countdown, spaced out to sit over three boxes.</summary>
    public static string SecTohms(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        var hours = span.Hours > 0 ? $" {span.Hours:00}" : "00";
        return $"{hours} :   {span.Minutes:00} :   {span.Seconds:00}";
    }
}
