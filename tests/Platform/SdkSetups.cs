using System.Text.Json.Nodes;
using Afterglow.Services;

namespace Afterglow.Tests;

/// <summary>Ways to look at, and to upset, the SDK of a running game.</summary>
public static class SdkSetups
{
    public static GameDriver StartWith(string method, SdkFault fault) =>
        GameDriver.Start(
            new()
            {
                SkipTutorial = true,
                KeepGoing = true,
                Prepare = () => DeviceSdk.Current.Faults[method] = fault,
            }
        );

    public static string ReadFile(this GameDriver game, string name)
    {
        using var reader = new StreamReader(
            File.Open(Path.Combine(game.DataDir, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        return reader.ReadToEnd();
    }

    public static List<JsonNode> Events(this GameDriver game, string kind) =>
        [
            .. game.ReadFile(EventFile.Name)
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["kind"] == kind),
        ];

    /// <summary>The records of the cloud-log or custom events with an id.</summary>
    public static List<JsonNode> Sent(this GameDriver game, Enum id) =>
        [
            .. game.Events(id is AliCloudEvent ? "cloudLog" : "custom")
                .Select(line => line["data"]!)
                .Where(data => (int)data["event_id"]! == Convert.ToInt32(id)),
        ];

    /// <summary>One number from each of the cloud-log events with an id.</summary>
    public static List<int> Reported(this GameDriver game, AliCloudEvent id, string field = "name_type") =>
        game.Sent(id).ConvertAll(sent => (int)sent["log_data"]![field]!);

    /// <summary>The ids of the clicks reported so far.</summary>
    public static List<int> Clicks(this GameDriver game) => game.Reported(AliCloudEvent.user_event, "event_type");

    public static void Receive(this GameDriver game, string message, string? text)
    {
        DeviceSdk.Current.Send(message, text);
        game.Step(2);
    }
}
