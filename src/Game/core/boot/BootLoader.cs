/*
 * Reads the layout files into FactoryManager and moves on once the last has been handed over. A
 * subclass calls StartBoot once, when it is ready; each Read raises needAdd, each successful
 * delivery raises count, and InitMapData runs when the two meet.
 */
namespace Afterglow.Game;

/// <summary>What any boot scene does before the main scene: deliver the layout files, and start the SDK.</summary>
public abstract class BootLoader : Component
{
    const int BuildingLevels = 7;

    int count;
    int needAdd;

    /// <summary>Runs once, when every layout file has been delivered.</summary>
    protected abstract void InitMapData();

    protected override void OnFrame() => TimerManager.Instance.Update();

    protected void StartBoot()
    {
        var factory = FactoryManager.Instance;
        // Levels 0 to 6, so with the two files below nine deliveries are awaited.
        foreach (var level in Enumerable.Range(0, BuildingLevels))
            Read<BuildingItemInfo>($"buildingInfo{level}.txt", items => factory.UpdateSeatPos(level, items));
        Read<MapInfo>("map.txt", factory.InitPos);
        Read<RouteItem>("RouteItem.txt", routes => factory.RouteItemList = routes);

        if (AppConst.IsSdk)
            SdkCenterManager.Instance.InitSdk();
    }

    void Read<T>(string fileName, Action<List<T>> deliver)
    {
        needAdd++;
        StartRoutine(ShippedFile.Read(Path.Combine(Folders.Shipped, fileName), Deliver));

        void Deliver(string text)
        {
            var records = Json.Read<List<T>>(text);
            // ShippedFile.Read catches this and reports a start failure; count then stays short,
            // so InitMapData is not called.
            if (records.Exists(record => record == null))
                throw new System.Text.Json.JsonException("A record is null.");
            deliver(records);
            if (++count == needAdd)
                InitMapData();
        }
    }
}
