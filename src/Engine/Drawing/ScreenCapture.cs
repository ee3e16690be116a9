namespace Afterglow.Engine;

/// <summary>Requests for a picture of the screen, which the host answers once it has drawn the frame.</summary>
public static class ScreenCapture
{
    private static readonly PerRun<Queue<Action<byte[]>>> waiting = new(() => new());

    public static bool IsWanted => waiting.Value.Count > 0;

    public static void Request(Action<byte[]> withPng) => waiting.Value.Enqueue(withPng);

    public static void Deliver(byte[] png)
    {
        while (waiting.Value.TryDequeue(out var receiver))
            Log.Guard(() => receiver(png));
    }
}
