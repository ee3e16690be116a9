namespace Afterglow.Playtest;

/// <summary>What <see cref="Bench"/> measured. Times are wall time, and so want a quiet machine, unless named CPU.</summary>
public sealed class BenchReport
{
    public int Characters { get; set; }
    public double StepMs { get; set; }
    public long BytesPerStep { get; set; }
    public int HalfBuiltCharacters { get; set; }
    public double HalfBuiltStepMs { get; set; }
    public bool SoftwareGl { get; set; }
    public int DrawCalls { get; set; }
    public double FrameMs { get; set; }

    /// <summary>Over all threads.</summary>
    public double FrameCpuMs { get; set; }

    public double ZoomedOutFrameMs { get; set; }

    /// <summary>
    /// The slowest frame while each window opened for the first time. It is a hitch when it is a good deal slower
    /// than the slowest frame of the same window's later openings, when nothing it needs is still to be made.
    /// </summary>
    public Dictionary<string, double> FirstOpenMs { get; } = [];

    /// <summary>The slowest frame while each window opened again: the middle one of three later openings.</summary>
    public Dictionary<string, double> LaterOpenMs { get; } = [];

    public double StartSeconds { get; set; }
    public long PeakMb { get; set; }

    /// <summary>How much slower than its later openings a window's first opening may be: under half a frame at 60 Hz.</summary>
    public const double HitchMs = 8;

    /// <summary>As a share of one core.</summary>
    public double PausedCpuPercent { get; set; }

    /// <summary>The figures that are beyond their targets.</summary>
    public List<string> Missed =>
        [
            .. new (string Name, bool IsMet)[]
            {
                (nameof(Characters), Characters >= 100),
                (nameof(StepMs), StepMs <= 0.15),
                (nameof(BytesPerStep), BytesPerStep <= 1024),
                (nameof(DrawCalls), DrawCalls <= 250),
                (nameof(FrameMs), FrameMs <= 33),
                (
                    nameof(FirstOpenMs),
                    FirstOpenMs.All(first => first.Value <= LaterOpenMs.GetValueOrDefault(first.Key) + HitchMs)
                ),
                (nameof(StartSeconds), StartSeconds <= 4),
                (nameof(PeakMb), PeakMb <= 400),
                (nameof(PausedCpuPercent), PausedCpuPercent <= 2),
            }
                .Where(target => !target.IsMet)
                .Select(target => target.Name),
        ];
}
