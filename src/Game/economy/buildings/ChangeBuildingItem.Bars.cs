/*
 * Keeps pieces that depend on a bar counter or back bar in place when a model changes.
 * AlignSignWith matches the sign's height to the back bar, whichever of the two was placed, and
 * MovePieces shifts the stools to suit the counter's level. Pieces are looked up by id, and an
 * absent one is passed over.
 */
namespace Afterglow.Game;

public sealed partial class ChangeBuildingItem
{
    const string SignAnchor = "signPos";
    const float SignDelay = 0.02f;

    SceneObject? signModel;

    /// <summary>Raises the bar's sign to the back bar's anchor. For either model, null means the one in its slot.</summary>
    public void SetSignPos(SceneObject? barObj, SceneObject? signObj)
    {
        barObj ??= MainBarModel(FurnitureIds.BackBar);
        signObj ??= MainBarModel(FurnitureIds.BarSign);
        // Only the height is copied. The sign may have been replaced during the timer's delay,
        // hence the test for a destroyed one.
        if (barObj?.Child(SignAnchor) is { } anchor && signObj is { IsDestroyed: false, Transform: var sign })
            sign.Position = sign.Position with { Y = anchor.Transform.Position.Y };
    }

    public void UpdateZpPos(float a) => SetSignPos(null, signModel);

    void AlignSignWith(SceneObject model, int itemId)
    {
        if (itemId == FurnitureIds.BackBar)
            SetSignPos(model, null);
        else if (itemId == FurnitureIds.BarSign)
        {
            // The back bar may be placed after the sign.
            signModel = model;
            TimerManager.Instance.DoTimer(SignDelay, UpdateZpPos, 1);
        }
    }

    static SceneObject? MainBarModel(int itemId) =>
        ModelIn(BuildingManager.Instance.GetClickItem(new BuildingInfo(AreaIds.MainBar, itemId)));

    /// <summary>A counter changes shape with its level, and its stools move with it.</summary>
    void MovePieces(BuildingConfig counter, int areaId, bool init)
    {
        foreach (int id in StoolsOf(counter.Type))
        {
            var layout = FactoryManager.Instance.GetBuildingItemInfo(counter.Level[0], id);
            if (layout is null || BuildingManager.FindNumbered(id) is not { } slot)
                continue;

            slot.Transform.LocalPosition = new Vector3(layout.pos);
            slot.Transform.LocalEulerAngles = new Vector3(layout.rot);
            var stool = BuildingManager.Instance.GetBuildingItem(new BuildingInfo(areaId, id));
            // The stool's model moves with its slot, but its seat markers hang under the area's
            // object, so SetHpInfo has to move them separately.
            if (!init && stool is not null && stool.IsUnlocked() && ModelIn(slot) is { } model)
                SetHpInfo(model, areaId, slot);
        }
    }

    /// <summary>
    /// Counter 101001 gives stools 101004 to 101013; a type that is no counter gives none, so
    /// MovePieces does nothing.
    /// </summary>
    static IEnumerable<int> StoolsOf(int itemId) =>
        itemId switch
        {
            FurnitureIds.MainCounter => FurnitureIds.MainStools,
            FurnitureIds.ShortCounter => FurnitureIds.ShortStools,
            _ => [],
        };
}
