namespace Afterglow.Content.Windows;

/// <summary>Endless little movements that keep a window alive. They are only drawn, and move nothing that is touched.</summary>
public static class Motions
{
    public static T Pulsing<T>(this T widget, float growth = 0.06f, float seconds = 1)
        where T : Widget => widget.Swinging(Channel.Scale, 1, 1 + growth, seconds);

    public static T Bobbing<T>(this T widget, float height = 8, float seconds = 1.4f)
        where T : Widget => widget.Swinging(Channel.Y, 0, -height, seconds);

    public static T Spinning<T>(this T widget, float seconds)
        where T : Widget => widget.Looping(Channel.Spin, (0, 0), (seconds, 360));

    /// <summary>A quick shake now and then, to catch the eye.</summary>
    public static T Wiggling<T>(this T widget, float seconds = 3)
        where T : Widget =>
        widget.Looping(Channel.Rotation, (0, 0), (0.1f, -10), (0.22f, 9), (0.34f, -6), (0.46f, 0), (seconds, 0));

    /// <summary>There and back again.</summary>
    public static T Swinging<T>(this T widget, Channel channel, float from, float to, float seconds)
        where T : Widget => widget.Looping(channel, (0, from), (seconds / 2, to), (seconds, from));

    public static T Looping<T>(this T widget, Channel channel, params (float Time, float Value)[] keys)
        where T : Widget
    {
        new Transition { Loops = true }
            .Key(widget, channel, keys)
            .Play();
        return widget;
    }
}
