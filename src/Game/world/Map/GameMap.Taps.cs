/*
 * Decides what a tap on the map does. HandleTap offers the tapped object to the building, gratuity
 * and role handlers in turn, and each recognises its own by name, parentage or component and
 * ignores the rest. A tap on furniture also moves the camera, opens the building window and, for a
 * locked item, puts a ghost in its slot, held in onlyShowBuilding until the next one or an
 * explicit removal.
 */
namespace Afterglow.Game;

public sealed partial class GameMap
{
    const float DoubleTapSeconds = 0.1f;

    /// <summary>When furniture was last tapped during the tutorial.</summary>
    double clickTime = double.NegativeInfinity;

    /// <summary>The ghost of the locked item that the building window shows.</summary>
    SceneObject? onlyShowBuilding;

    void HandleTap(Transform tapped)
    {
        // There is no return after this: the handlers below still see the object, but its name is
        // no number, so ClickBuilding passes it over.
        if (tapped.Name == "Plus")
        {
            UIManager.Instance.Show<ManageView>();
            FinishMainGuideStep();
        }
        ClickBuilding(tapped);
        ClickGratuityPoint(tapped);
        ClickRole(tapped);
    }

    /// <summary>Opens the building window on a furniture item, whose object and grandparent are named by their ids.</summary>
    public void ClickBuilding(Transform build)
    {
        if (!int.TryParse(build.Parent?.Parent?.Name, out var areaId) || !int.TryParse(build.Name, out var itemId))
            return;
        // Must come before MoveCameraPos, whose zoom changes the size that is to be restored
        // later.
        SaveCameraViewSize();
        if (!MapConfigMgr.m_ins.Dic_Datas.TryGetValue(areaId, out var area) || !area.ContainItem.Contains(itemId))
            return;

        var info = new BuildingInfo(areaId, itemId);
        MoveCameraPos(info);
        CheckShowUnlockBuilding(info);
        if (Guide.IsPlaying)
        {
            Guide.FinishStep();
            // The first tap is never a repeat, as clickTime starts at negative infinity. With taps
            // at 5.00 and 5.05 seconds, the second still finishes a guide step but opens no
            // window.
            var isRepeat = Time.Now - clickTime < DoubleTapSeconds;
            clickTime = Time.Now;
            if (isRepeat)
                return;
        }
        UIManager.Instance.Show<BuildingView>(info);
        // OnLateFrame stops handling touches while this is set, so the map stays still behind the
        // window.
        isShowBuildView = true;

        var buildings = BuildingManager.Instance;
        if (buildings.GetBuildingItem(info) is { } item && item.IsUnlocked())
            buildings.BelingBeling(info);
        else
            buildings.BelingBelingUnlock(info);
    }

    public void ClickGratuityPoint(Transform point)
    {
        if (point.Name != "GratuityPoint")
            return;
        point.Object.Require<GratuityManager>().GetGratuity();
        FinishMainGuideStep();
    }

    public void ClickRole(Transform role)
    {
        if (role.Object.Get<Star>()?.GetData() is StarData { state: StarState.Wait })
            UIManager.Instance.Show<EventView>(RandomEventType.SuperStar);
        // The car component sits on the grandparent of the part that was tapped. Touch is switched
        // off at once, so a second tap does not open the window again.
        if (role.Parent?.Parent?.Object.Get<RichManCar>() is { } car && car.GetCanTouch())
        {
            UIManager.Instance.Show<EventView>(RandomEventType.Richer);
            car.UnCanTouch();
            FinishMainGuideStep();
        }
        // A thief's tap goes to the record and does not reach a TouchEventItem on the same object.
        if (role.Object.Get<Thief>()?.GetData() is ThiefData wanted)
            wanted.Accomplish();
        else
            role.Object.Get<TouchEventItem>()?.ClickCallBack();
    }

    /// <summary>Shows a locked item as a ghost in its place, instead of any earlier ghost.</summary>
    public void CheckShowUnlockBuilding(BuildingInfo info)
    {
        // Runs before the checks, so the old ghost goes even when the new item is unlocked or has
        // no slot and gets none.
        DestroyShowUnlockBuilding();
        var buildings = BuildingManager.Instance;
        if (
            buildings.GetBuildingItem(info) is not { config: { Model: not "" } row } item
            || item.IsUnlocked()
            || buildings.GetClickItem(info) is not { } slot
        )
            return;
        var areaKind = (BuildingType)MapConfigMgr.m_ins.Dic_Datas[info.AreaId].Type;
        if (ChangeBuildingItem.LoadModel(row, areaKind) is not { } model)
            return;

        onlyShowBuilding = ChangeBuildingItem.Place(model, slot, row);
        var ghost = Assets.Load<Material>("Material/Bar_Materials/alphaMat");
        // If the ghost material fails to load, the model keeps its own.
        foreach (var renderer in onlyShowBuilding.GetAllInChildren<MeshRenderer>())
            renderer.Material = ghost ?? renderer.Material;
    }

    public void DestroyShowUnlockBuilding()
    {
        onlyShowBuilding?.Destroy();
        // Cleared so that a second call does nothing.
        onlyShowBuilding = null;
    }

    static void FinishMainGuideStep()
    {
        if (Guide.GuideIng)
            Guide.FinishStep();
    }
}
