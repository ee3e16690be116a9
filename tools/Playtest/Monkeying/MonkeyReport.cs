using System.Text.Json.Serialization;

namespace Afterglow.Playtest;

/// <summary>What a <see cref="Monkey"/> did, and what came of it.</summary>
public sealed record MonkeyReport
{
    public required int Errors { get; init; }
    public required int Stuck { get; init; }
    public required int Restarts { get; init; }
    public required int Moves { get; init; }
    public required int GameSeconds { get; init; }

    /// <summary>The windows that it got into.</summary>
    public required IReadOnlyList<string> Windows { get; init; }

    /// <summary>The first few different errors and things stuck.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Complaints { get; init; } = [];

    public bool Passed => Errors == 0 && Stuck == 0;
}
