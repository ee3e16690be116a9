namespace Afterglow.Game;

public sealed partial class BuildingManager
{
    const float PreviewOpacity = 180 / 255f;

    // The light that a built item gives off, and the shade of a preview.
    readonly Pulse colorNum = new(low: 0, high: 80, start: 0);
    readonly Pulse colorNumUnlock = new(low: 150, high: 255, start: 255);
    readonly List<MeshRenderer> meshRendererList = [];
    readonly List<MeshRenderer> meshRendererUnlockList = [];

    /// <summary>One frame of the pulse on the selected item.</summary>
    public void Update()
    {
        var light = colorNum.Step();
        foreach (var renderer in meshRendererList)
            renderer.Material.Emission = light;

        var shade = colorNumUnlock.Step().WithAlpha(PreviewOpacity);
        foreach (var renderer in meshRendererUnlockList)
            renderer.Material.Color = shade;
    }

    /// <summary>Makes a built item pulse, along with any that already do.</summary>
    public void BelingBeling(BuildingInfo info) => FindNumbered(info.BuildingId)?.Collect(meshRendererList);

    /// <summary>Makes the preview of an item that is not yet bought pulse.</summary>
    public void BelingBelingUnlock(BuildingInfo info) => FindNumbered(info.BuildingId)?.Collect(meshRendererUnlockList);

    public void UpBuildingBeling(BuildingInfo info)
    {
        CloseBelingBeling();
        BelingBeling(info);
    }

    public void CloseBelingBeling()
    {
        foreach (var renderer in meshRendererList)
            renderer.Material.Emission = Color.Black;
        meshRendererList.Clear();
        meshRendererUnlockList.Clear();
    }
}
