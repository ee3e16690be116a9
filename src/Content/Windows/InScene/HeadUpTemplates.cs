/*
 * Registers a builder for each head-up object, which hangs a panel from HeadUpLayouts on the new
 * object and adds the behaviour or effect that goes with it. The layout names used here must match
 * those that HeadUpLayouts.Register gives its package.
 */
using Afterglow.Content.Effects;

namespace Afterglow.Content.Windows;

/// <summary>The pooled objects that carry the head-up panels.</summary>
public static class HeadUpTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Item/HeadItem", Head);
        Resources.RegisterTemplate("Item/MoneyItem", Payment);
        Resources.RegisterTemplate("Item/EventItem", TroubleMarker);
    }

    private static void Head(SceneObject root)
    {
        // The share shrinks a panel unit from 0.0135 to 0.00972, so the 80-unit layout is about
        // 0.78 wide in the scene.
        root.Add(HeadUpLayouts.Panel("HeadItem", share: HeadUpLayouts.HeadShare));
        root.Add<HeadBar>();
    }

    private static void Payment(SceneObject root)
    {
        root.AddChild("UI").Add(HeadUpLayouts.Panel("MoneyItem"));
        Resources.Instantiate(EffectCatalog.Folder + "Effect_Money_once", root.Transform);
    }

    private static void TroubleMarker(SceneObject root)
    {
        var face = root.AddChild("UI");
        face.Add(HeadUpLayouts.Panel("EventItem", touchable: true));
        face.Add<TouchEventItem>();
    }
}
