using SDL;
using static SDL.SDL3;

namespace Afterglow.Desktop;

/// <summary>The sound device, fed from a thread of its own so that a slow frame leaves no gap in the music.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Sound.Channels;
    private const int QueuedBytes = 4 * BlockSamples * sizeof(float);
    private const string FirstMusic = "Audio/Prefab/" + Game.AudioCofig.Bgm_normal;
    private const float LongestEffect = 10;
    private static readonly TimeSpan Rest = TimeSpan.FromMilliseconds(4);

    private readonly SDL_AudioStream* stream;
    private readonly Mixer mixer = new();
    private readonly ManualResetEventSlim isPlaying = new(initialState: true);
    private readonly Thread feeder;
    private volatile bool isClosed;

    private Speaker(SDL_AudioStream* stream)
    {
        this.stream = stream;
        feeder = new Thread(Feed)
        {
            IsBackground = true,
            Name = "Speaker",
            Priority = ThreadPriority.AboveNormal,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without sound, where the game plays silently.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Sound.Channels,
            freq = Sound.SampleRate,
        };
        AlsaMessages.Catch();
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        AlsaMessages.ToLog();
        if (stream == null)
        {
            Log.Info("Playing without sound: " + SDL_GetError());
            return null;
        }

        var effects = Resources
            .Paths<Sound>()
            .Select(Resources.Require<Sound>)
            .Where(sound => sound.Length < LongestEffect);
        SynthesiseAhead([Resources.Require<Sound>(FirstMusic), .. effects]);
        return new Speaker(stream);
    }

    /// <summary>Plays what the run plays, and rests while it is paused. Called once a frame.</summary>
    public void Follow()
    {
        AlsaMessages.ToLog();
        mixer.Follow();
        if (isPlaying.IsSet != Runtime.IsPaused)
            return;
        if (Runtime.IsPaused)
        {
            isPlaying.Reset();
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            isPlaying.Set();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        isClosed = true;
        isPlaying.Set();
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // An effect has to be there on its cue. Other music is large and may start late, so it waits to be played.
    private static void SynthesiseAhead(List<Sound> sounds) =>
        Task.Run(() =>
        {
            foreach (var sound in sounds)
            {
                Task.WaitAny(sound.Samples);

                // Music leaves far more behind than it keeps, while the game is still loading too: clearing up
                // straight away keeps the two from adding up.
                if (sound.Length >= LongestEffect || sound == sounds[^1])
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        });

    private void Feed()
    {
        var block = stackalloc float[BlockSamples];
        while (!isClosed)
        {
            isPlaying.Wait();
            if (SDL_GetAudioStreamQueued(stream) is < 0 or >= QueuedBytes)
            {
                Thread.Sleep(Rest);
                continue;
            }

            mixer.Fill(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
