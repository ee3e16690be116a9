namespace Afterglow.Content.Windows;

/// <summary>Wraps the shapes of a drawing in what all of them share: the gradients and the dark outline.</summary>
public static class Svg
{
    /// <summary>Top-to-bottom gradients that a shape can ask for, as in fill='url(#gold)'.</summary>
    private static readonly (string Name, string Top, string Bottom)[] gradients =
    [
        ("gold", "#FFEB8A", "#F5A623"),
        ("orange", "#FFC145", "#F2701D"),
        ("pink", "#FF8FCB", "#EE2A92"),
        ("red", "#FF7A85", "#D92645"),
        ("cyan", "#A5F4FF", "#1FB2F0"),
        ("blue", "#6FA8FF", "#3558D6"),
        ("green", "#9BFFB4", "#22BF62"),
        ("violet", "#BFA3FF", "#7443F0"),
        ("white", "#FFFFFF", "#D5CDF2"),
        ("steel", "#C9C6E0", "#7C789F"),
        ("dark", "#5A4C94", "#2C2258"),
        ("wood", "#CE9560", "#8A5A3C"),
        ("skin", "#FFE2C4", "#F5B98C"),
    ];

    /// <summary>Shapes on a 100 × 100 canvas, outlined unless they say stroke='none'.</summary>
    public static string Icon(string shapes) =>
        Drawing(
            100,
            100,
            $"<g stroke='#1A1033' stroke-width='5' stroke-linejoin='round' stroke-linecap='round'>{shapes}</g>"
        );

    /// <summary>Shapes on a canvas of any size, with the gradients but no outline.</summary>
    public static string Drawing(int width, int height, string shapes)
    {
        var used = gradients
            .Where(gradient => shapes.Contains($"#{gradient.Name})"))
            .Select(gradient => Gradient(gradient.Name, gradient.Top, gradient.Bottom));
        return $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>"
            + $"<defs>{string.Concat(used)}</defs>{shapes}</svg>";
    }

    public static string Gradient(string name, string top, string bottom) =>
        $"<linearGradient id='{name}' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{top}'/>"
        + $"<stop offset='1' stop-color='{bottom}'/></linearGradient>";

    /// <summary>A thick coloured line with the dark outline round it.</summary>
    public static string Line(string path, string color, float width) =>
        Stroke(path, "#1A1033", width + 9) + Stroke(path, color, width);

    public static string Stroke(string path, string color, float width) =>
        $"<path d='{path}' fill='none' stroke='{color}' stroke-width='{width}' stroke-linecap='round' stroke-linejoin='round'/>";

    /// <summary>A highlight.</summary>
    public static string Shine(string path) => $"<g opacity='.75'>{Stroke(path, "#fff", 4)}</g>";

    /// <summary>Shapes scaled about the canvas's corner, then moved.</summary>
    public static string At(float x, float y, float scale, string shapes) =>
        $"<g transform='translate({x} {y}) scale({scale})'>{shapes}</g>";

    /// <summary>Shapes turned clockwise about the middle of an icon.</summary>
    public static string Turned(float degrees, string shapes) => $"<g transform='rotate({degrees} 50 50)'>{shapes}</g>";
}
