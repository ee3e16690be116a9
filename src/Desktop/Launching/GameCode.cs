using System.Reflection;
using System.Runtime.CompilerServices;
using Afterglow.Game;

namespace Afterglow.Desktop;

/// <summary>
/// Compiles the game's code on a worker while the game loads. What a window calls when it first opens, its own code
/// and the game's that it reaches (the furniture, the camera, the tweens), would otherwise be compiled in the middle
/// of that frame: tens of methods, several milliseconds, in the frame that shows the window.
/// </summary>
public static class GameCode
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

    /// <summary>Every type of the game, its engine and its content, nested ones too.</summary>
    private static IEnumerable<Type> Types() =>
        new[] { typeof(UIBase).Assembly, typeof(Widget).Assembly, typeof(Content.ContentCatalog).Assembly }.SelectMany(
            assembly => assembly.GetTypes()
        );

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
