using Afterglow.CodeCheck;
using Afterglow.Content.Windows;

namespace Afterglow.Bake;

/// <summary>
/// Each control that a step of the tutorial taps is in the layout of its window, as the tutorial finds it: a step
/// that names one which is not there waits for ever for a tap that cannot come. The steps are read from their source,
/// so that each slip names its line.
/// </summary>
public static class TutorialControls
{
    const string Lessons = "tools/Bake/Tutorial";

    public static IEnumerable<string> Mistakes(string root)
    {
        if (!Directory.Exists(Path.Combine(root, Lessons)))
            return [];
        // The layouts are made as the game makes them, from the registered ones; what their labels say is no matter.
        if (!Resources.AllPaths.Any(path => path.StartsWith(Packages.Scheme, StringComparison.Ordinal)))
            WindowCatalog.Register();
        if (!LocalizationConfigMgr.IsLoaded)
            new LocalizationConfigMgr().InitDatas($"{{\"{nameof(LocalizationConfig)}\": []}}");
        return GameCode
            .TapSlips(root, [])
            .Select(slip => $"{slip}; name a control of that window, as its layout in src/Content/Windows names it.");
    }
}
