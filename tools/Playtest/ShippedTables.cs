namespace Afterglow.Playtest;

/// <summary>Loads the data tables without starting the game, for looking at content by itself.</summary>
public static class ShippedTables
{
    public static void Load()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data", "DataTable")))
        {
            var manager = typeof(IDataAble).Assembly.GetType(
                $"{typeof(IDataAble).Namespace}.{Path.GetFileNameWithoutExtension(file)}Mgr"
            );
            (manager == null ? null : (IDataAble?)Activator.CreateInstance(manager))?.InitDatas(File.ReadAllText(file));
        }
    }
}
