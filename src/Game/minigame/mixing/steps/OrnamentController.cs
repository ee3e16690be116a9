/*
 * Runs the garnish step from tray to glass. InitStep loads a model into each slot, slides the tray
 * up and must run before a tap, because it fills the name list that OnMouseCollision reads. A tap
 * loads a second model, which flies along a curve to an anchor on the glass, and
 * OnOrnamentComplete attaches it there and raises completion. Slots count from 1 and the lists
 * from 0, so slot k pairs with entry k - 1 throughout.
 */
namespace Afterglow.Game;

/// <summary>The garnish step: a tray of three garnishes slides up, and the one tapped flies onto the glass.</summary>
public sealed class OrnamentController : BaseStepNode
{
    static readonly Vector3 TrayPlace = new(0, 0.38f, -0.04f);
    static readonly Vector3 Arc = new(0, 0.5f, 0);

    public List<string>? OrnamentNameList;
    public SceneObject? OrnamentRoot;
    public SceneObject? GlassOrnamentNode;

    public override void InitStep(SceneObject? go)
    {
        OrnamentNameList ??= [];
        FindConfig();
        Mixconfig.IsMouse = false;
        var garnishes = Mixconfig.OrnamentList ?? [];
        for (var i = 1; i <= garnishes.Count; i++)
        {
            var garnish = garnishes[i - 1];
            OrnamentRoot = Object.Child("Ornament" + i)!;
            if (MResManager.LoadRes(MResManager.CommonModelUrl + garnish.ModelOrnament) is { } shown)
            {
                shown.Transform.AttachTo(OrnamentRoot.Transform);
                MResManager.SetLayers(shown, Object.Layer);
            }
            // The collider sits on the slot, not on the loaded model, so the tapped object carries
            // the slot's own name and pose.
            OrnamentRoot.Add(new BoxCollider { Centre = new(0, 0.05f, 0), Size = new(0.1f) });
            // Added even when the tray model failed to load, which keeps this list in step with
            // OrnamentList. It holds Model, the version for the glass, while the tray shows
            // ModelOrnament.
            OrnamentNameList.Add(garnish.Model);
        }
        TweenMath.DoLocalMove(Object, TrayPlace, Vector3.Zero, 1, OnShowComplete);
    }

    public void OnShowComplete(SceneObject target) { }

    public SceneObject? OnCreateOrnament(string names)
    {
        var made = MResManager.LoadRes(MResManager.CommonModelUrl + names);
        if (made != null)
            MResManager.SetLayers(made, Object.Layer);
        return made;
    }

    public override void OnMouseCollision(SceneObject tmpobj, Vector3 hitPt)
    {
        var k = MResManager.TryGetNameIndex(tmpobj);
        // Rejects a name without a usable index and one beyond either list. With three garnishes,
        // k = 2 reads entry 1 and k = 4 returns.
        if (k < 1 || k > OrnamentNameList!.Count || Mixconfig.OrnamentList is not { } offered || k > offered.Count)
            return;
        if (OnCreateOrnament(OrnamentNameList[k - 1]) is not { } target)
            return;
        target.Transform.SetParent(Transform, keepWorldPose: false);
        // Slot and copy share this object as parent, so copying the local pose starts the flight
        // exactly where the tapped slot is.
        target.Transform.LocalPosition = tmpobj.Transform.LocalPosition;
        target.Transform.LocalRotation = tmpobj.Transform.LocalRotation;
        var anchor = Mixconfig.CurrentWineMatConfig?.OrnamentType == 1 ? "OrnamentNode2" : "OrnamentNode1";
        GlassOrnamentNode = CurrentGlassNode!.Transform.FindDeep(anchor)!.Object;
        TweenMath.DoMoveToBezier(
            target,
            target.Transform.Position,
            GlassOrnamentNode.Transform.Position,
            Arc,
            1,
            OnOrnamentComplete
        );
        // Decides only the result: a garnish with another id still flies and completes the step,
        // but leaves OrnamentResult as it was.
        if (offered[k - 1].Id == Mixconfig.CurrentWineMatConfig?.Id)
            Mixconfig.OrnamentResult = true;
    }

    public void OnOrnamentComplete(SceneObject go)
    {
        go.Transform.SetParent(GlassOrnamentNode!.Transform);
        RaiseComplete();
        // Set after RaiseComplete, so anything that call runs directly still sees the false from
        // InitStep.
        Mixconfig.IsMouse = true;
    }

    public override void OnTween() { }

    public override void OnContinmue() { }

    public override void OnMouse(MouseState state) { }

    public override void OnPause() { }

    public override void OnReset() { }

    public override void OnUpdate() { }

    public override void OnUpdateStep(StepType type) { }

    public override void OnStatus(StepStatus status) { }
}
