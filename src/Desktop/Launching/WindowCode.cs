using System.Reflection;
using System.Runtime.CompilerServices;
using Afterglow.Game;

namespace Afterglow.Desktop;

/// <summary>
/// Compiles the code of the game's windows on a worker while the game loads, which their first opening would
/// otherwise compile in the middle of a frame.
/// </summary>
public static class WindowCode
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public static void CompileAhead() =>
        Backstage.RunLater(() =>
        {
            foreach (var type in Types().Where(type => !type.ContainsGenericParameters))
                Backstage.RunLater(() => Compile(type));
        });

    /// <summary>The windows and the widgets of the game, their layouts and the toolkit, with the types nested in each.</summary>
    public static IEnumerable<Type> Types()
    {
        var windows = typeof(UIBase)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(UIBase)) || type.IsAssignableTo(typeof(Widget)));
        var kits = new[] { typeof(Widget).Assembly, typeof(Content.ContentCatalog).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.Namespace is { } name && (name.EndsWith(".Ui") || name.Contains(".Windows")));
        return windows.Concat(kits).SelectMany(Nested).Distinct();
    }

    private static IEnumerable<Type> Nested(Type type) =>
        type.GetNestedTypes(Declared).SelectMany(Nested).Prepend(type);

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception failure) when (failure is ArgumentException or BadImageFormatException)
            {
                // Compiled on its first call, as usual.
            }
        }
    }
}
