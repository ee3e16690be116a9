using System.Diagnostics;
using System.Runtime.InteropServices;
using Afterglow.Game;
using SkiaSharp;

namespace Afterglow.Desktop;

/// <summary>Runs the current run in the player's window: feeds input in, steps, draws and plays what is there.</summary>
public sealed partial class WindowHost : IDisposable
{
    private static readonly TimeSpan PausedWait = TimeSpan.FromSeconds(0.1);

    // The longest that the first pictures may keep the window on its plain ground.
    private static readonly TimeSpan LongestUnpainted = TimeSpan.FromSeconds(3);

    // How long the game may take to hear a signal, and then to save and end; past either, it is stuck and ends at once.
    private static readonly TimeSpan LongestUnheard = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(30);

    private readonly Typeface typeface = new();
    private readonly GlWindow window;
    private readonly Pacer pacer = new(new SystemClock());
    private readonly Mouse mouse = new();
    private readonly FrameRenderer renderer;
    private readonly PosixSignalRegistration[] signals;
    private Speaker? speaker;
    private bool hasBegun;
    private bool hasShownPictures;
    private bool hasSettled;
    private Stopwatch? unpainted;
    private volatile bool isClosing;
    private readonly ManualResetEventSlim hasHeard = new();
    private readonly ManualResetEventSlim hasEnded = new();
    private int signalsHeard;

    /// <param name="ownWindow">One to take over, in place of opening the player's.</param>
    public WindowHost(GlWindow? ownWindow = null)
    {
        window = ownWindow ?? GlWindow.Open();
        Device = new Device(window.Gl);
        renderer = new FrameRenderer(Device, typeface, Quality.For(Device));
        signals = [CloseOn(PosixSignal.SIGINT, 2), CloseOn(PosixSignal.SIGTERM, 15), CloseOn(PosixSignal.SIGHUP, 1)];
    }

    public Device Device { get; }

    /// <summary>The clock to start the run with.</summary>
    public IClock Clock => pacer.Clock;

    private Letterbox Box => Letterbox.Fit(window.PixelSize.Width, window.PixelSize.Height);

    /// <summary>Returns when the window is closed or the process is asked to end. Ending the run is the caller's.</summary>
    public void Run() => RunUntil(static () => false);

    public void RunUntil(Func<bool> isDone)
    {
        if (!hasBegun)
            Begin();
        pacer.Clock.Read();
        while (!isClosing && !isDone())
        {
            var steps = pacer.TakeSteps();
            TakeEvents();
            for (var step = 0; step < steps && !Runtime.IsPaused; step++)
            {
                mouse.Step();
                Runtime.Step();
                SettleAfterLoading();
            }

            speaker?.Follow();
            if (steps > 0 && !Runtime.IsPaused)
                Draw();
            else
                Thread.Sleep(Runtime.IsPaused ? PausedWait : pacer.Spare);
        }

        if (isClosing)
            hasHeard.Set();
    }

    /// <summary>Comes once the run has been ended, and saved, by its owner.</summary>
    public void Dispose()
    {
        hasEnded.Set();
        speaker?.Dispose();
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    public void Draw()
    {
        var box = Box;
        var frame = renderer.DrawScreen(box.PixelWidth, box.PixelHeight);
        if (!hasShownPictures && IsHeldBack())
            return;
        if (ScreenCapture.IsWanted)
        {
            using var picture = frame.Read();
            ScreenCapture.Deliver(picture.ToPng());
        }

        frame.Show(box);
        window.Present();
    }

    private void Begin()
    {
        hasBegun = true;
        speaker = Speaker.Open();
        renderer.Pictures.ReadAhead(Resources.Paths<Picture>().Select(Resources.Require<Picture>));
        renderer.Glyphs.Prepare(ShippedTexts.Characters());
        GameCode.CompileAhead();
        Mesh.BuildsOn = work => Backstage.RunSoon(work);
    }

    /// <summary>
    /// Once the game has loaded, clears up what loading left behind, before the venue's first frames add their own
    /// working memory to it: the loading leaves tens of megabytes of dead objects and freed native memory.
    /// </summary>
    private void SettleAfterLoading()
    {
        if (hasSettled || !StageManager.Exists || StageManager.Instance.currentStage is not HomeModule)
            return;
        hasSettled = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The painting library keeps what it worked out for pictures, the blurs of the loading screen's among them,
        // in the painting thread's own share of native memory, which only a trim gives back.
        SKGraphics.PurgeAllCaches();
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// Whether the frame lacks pictures that are being painted, while none has yet been shown: the first screen
    /// appears whole, after the window's plain ground, and never in pieces.
    /// </summary>
    private bool IsHeldBack()
    {
        var pictures = renderer.Pictures;
        if (pictures.IsWaiting && (unpainted ??= Stopwatch.StartNew()).Elapsed < LongestUnpainted)
            return true;
        hasShownPictures = pictures.ShowedAny;
        if (hasShownPictures)
            PaintAhead();
        return false;
    }

    /// <summary>Once the first screen is up, the pictures that a window would otherwise paint all at once as it opens.</summary>
    private void PaintAhead()
    {
        var density = Box.PixelHeight / (float)Screen.Height;
        foreach (var (url, size) in Content.ContentCatalog.PaintedAhead())
            if (Resources.Load<Picture>(url) is { } picture)
                renderer.Pictures.PaintAhead(picture, size * density);
    }

    /// <summary>
    /// A signal closes the window as the player does, so that the game is saved. But the game may be stuck where
    /// nothing listens, in a read that won't end while loading for one: then the process ends without it, as it
    /// does at once when asked a second time.
    /// </summary>
    private PosixSignalRegistration CloseOn(PosixSignal signal, int number) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                if (Interlocked.Exchange(ref signalsHeard, 1) == 1)
                    return;
                context.Cancel = isClosing = true;
                new Thread(() => EndIfStuck(signal, number)) { IsBackground = true, Name = "quit" }.Start();
            }
        );

    private void EndIfStuck(PosixSignal signal, int number)
    {
        if (hasHeard.Wait(LongestUnheard) && hasEnded.Wait(LongestQuit))
            return;
        Console.Error.WriteLine($"The game is stuck and did not end on {signal}: it ends now, unsaved.");
        Environment.Exit(128 + number);
    }
}
