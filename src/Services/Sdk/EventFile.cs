using System.Text.Json;
using System.Text.Json.Nodes;

namespace Afterglow.Services;

/// <summary>events.jsonl in the player's folder: an object a line, with its time, its kind and what was reported.</summary>
public sealed class EventFile(string folder) : IDisposable
{
    public const string Name = "events.jsonl";

    private const long MostBytes = 2 << 20;

    private readonly BoundedFile file = new(Path.Combine(folder, Name), MostBytes);

    /// <param name="fields">An object whose properties go on the line.</param>
    /// <param name="json">Goes under "data"; as text if it is no JSON object.</param>
    public void Write(string kind, object fields, string? json = null)
    {
        var line = JsonSerializer.SerializeToNode(fields)!.AsObject();
        line.Insert(0, "time", Clock.UtcNow.ToString("u"));
        line.Insert(1, "kind", kind);
        if (json != null)
            line["data"] = Json.TryRead<JsonObject>(json) ?? (JsonNode)json;
        file.WriteLine(Json.Write(line));
    }

    public void Dispose() => file.Dispose();
}
