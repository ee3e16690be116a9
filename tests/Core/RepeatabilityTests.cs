/*
 * Checks that a run of the game repeats exactly when its seed does. One test plays whole sessions
 * one after another in the same process and compares a text made of the next random draw, the
 * players' positions and the saved store. The other searches by reflection for static fields that
 * could carry state from one run into the next.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Afterglow.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void TwoRunsWithOneSeedEndAlike()
    {
        var first = Play(seed: 5);
        // The run with another seed proves that the text depends on the seed at all. It also comes
        // between the two equal runs, so anything it left behind would show in the last one.
        Assert.NotEqual(first, Play(seed: 6));
        Assert.Equal(first, Play(seed: 5));
    }

    [Fact]
    public void StaticStateLivesOnlyInPerRunSlots()
    {
        // These hold the slots themselves, caches that come out the same in every run, or the thread that the host
        // builds meshes on.
        string[] allowed = ["Runtime.slots", "Lifecycle.overrides", "Mesh.shared", "Mesh.buildsOn"];
        // Each type only stands for its assembly, which is searched whole.
        Type[] anchors =
        [
            typeof(Runtime),
            typeof(Main),
            typeof(Content.ContentCatalog),
            typeof(Services.BuiltInServer),
        ];
        var mutable = anchors
            .SelectMany(anchor => anchor.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || CanGrow(field)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Empty(mutable.Except(allowed));
    }

    /// <summary>A collection that can grow is taken for state, outside Content, which may cache what it has built.</summary>
    static bool CanGrow(FieldInfo field) =>
        field.DeclaringType!.Assembly != typeof(Content.ContentCatalog).Assembly
        && field.FieldType is { IsArray: false, IsInterface: false } type
        && type.IsAssignableTo(typeof(IEnumerable))
        && type.Namespace is "System.Collections.Generic" or "System.Collections.Concurrent";

    static string Play(int seed)
    {
        using var game = GameDriver.StartPastTutorial(seed);
        game.Run(150);
        var places = Scenes
            .Roots.SelectMany(root => root.GetAllInChildren<Player>())
            .Select(player => player.Transform.Position)
            .ToList();
        Assert.NotEmpty(places);
        // One draw more or less during play would shift this number, even where the positions
        // agree.
        var nextDraw = Chance.Rules.Range(0, int.MaxValue);
        game.Quit();
        return $"{nextDraw} {string.Join(' ', places)} {File.ReadAllText(Path.Combine(game.DataDir, PrefsFile.Name))}";
    }
}
