using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Afterglow.Desktop;

/// <summary>
/// What ALSA, the sound system that SDL opens on Linux, has to say: on a machine without a sound card it would print
/// a screenful of its own lines to the terminal before the window opens. It takes a handler for its messages in
/// place of its own printing, and the one here keeps them for the game's log. Only ALSA's messages take this way:
/// the process's standard error stays as it was for everything else.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string Library = "libasound.so.2";

    // Each line goes into the log once, for ALSA says the same few things again while the devices are looked for, and
    // no more than this many different lines.
    private const int Kept = 64;

    private static readonly ConcurrentDictionary<string, bool> said = new();
    private static readonly ConcurrentQueue<string> waiting = new();
    private static bool isCaught;

    /// <summary>Takes ALSA's messages from here on, where the system has ALSA; SDL must not have opened it yet.</summary>
    public static void Catch()
    {
        if (isCaught || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var alsa))
            return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Take);
        isCaught = true;
    }

    /// <summary>Writes what ALSA has said since the last call into the log. On the game's thread.</summary>
    public static void ToLog()
    {
        while (waiting.TryDequeue(out var line))
            Log.Info(line);
    }

    // ALSA calls this from whichever thread met the trouble. In C it takes the format's arguments after the format,
    // which come after the fixed ones and are left unread here: the format keeps its placeholders.
    [UnmanagedCallersOnly]
    private static void Take(byte* file, int line, byte* function, int error, byte* format)
    {
        if (said.Count >= Kept)
            return;
        try
        {
            var text = $"ALSA {Text(file)}:{line} ({Text(function)}) {Text(format)}";
            if (error != 0)
                text += ": " + Marshal.GetPInvokeErrorMessage(Math.Abs(error));
            if (said.TryAdd(text, true))
                waiting.Enqueue(text);
        }
        catch (Exception)
        {
            // Nothing may be thrown back into ALSA: the line is lost, and the sound goes on as it would.
        }
    }

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((nint)text) ?? "";
}
