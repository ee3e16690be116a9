/*
 * Words the errors for a machine that cannot run the game: the first line says what is lacking,
 * the second how to get it. The factories return the exception and do not throw it, so the caller
 * has to.
 */
namespace Afterglow.Desktop;

/// <summary>The machine lacks something that the game cannot run without. The message says how to get it.</summary>
public sealed class MissingRequirementException(string message) : Exception(message)
{
    /// <summary>
    /// A null reason is formatted as no text, which leaves empty brackets in the message.
    /// </summary>
    public static MissingRequirementException Display(string? reason) =>
        new(
            $"Afterglow found no display to open its window on ({reason}).\n"
                + "Start it from a desktop, or on a virtual screen with: xvfb-run ./play"
        );

    public static MissingRequirementException OpenGl(string? reason) =>
        new(
            $"Afterglow needs OpenGL 3.3, which this machine does not offer ({reason}).\n"
                + "Update the graphics driver. On Debian: sudo apt-get install libgl1 libegl1 libgl1-mesa-dri"
        );

    public static MissingRequirementException ChineseFont() =>
        new(
            "Afterglow needs a font with Simplified Chinese, and found none.\n"
                + "On Debian: sudo apt-get install libfontconfig1 fonts-wqy-microhei"
        );
}
