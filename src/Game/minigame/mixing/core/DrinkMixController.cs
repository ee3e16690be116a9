/*
 * Runs one play of the mixing game as a chain of events. initGame reads the recipe into the shared
 * DrinkMixConfig, builds the list of steps and prepares the glass and camera nodes; OnReadyGame,
 * called through the train's trigger, then hooks up the events. The camera's completion starts the
 * glass's tween, and a NEXTSTEP status from the glass or a step node starts the node for the head
 * of the step list. A step's completion comes back through OnStepComplete, which decides whether
 * the next step starts at once or waits for the glass. The launcher's touches go to the current
 * step node alone, while IsMouse is false.
 */
namespace Afterglow.Game;

/// <summary>The mixing game's sequencer: it sets a recipe up and plays its steps in order through their nodes.</summary>
public sealed class DrinkMixController : BaseMiniGame
{
    const int GlassEntry = 4;
    const int CameraEntry = 5;

    public SceneObject? TrainNode;
    public SceneObject? UINode;

    /// <summary>The glass holder, handed to every step; its second child is the glass.</summary>
    public SceneObject? GlassNode;

    /// <summary>The step nodes; entry 4 is the glass node and entry 5 the camera node.</summary>
    public List<SceneObject> StepNodeList = [];

    public DrinkMixConfig? DrinkConfig;
    public BaseStepNode? CurrentStepNode;
    public BaseStepNode? CurrentGlassNode;
    public BaseStepNode? CurrentCameraNode;
    public DrinkMixUI? DrinkMixUIMgr;
    public RoleTrain? Train;

    /// <summary>Whether the drink has gone to a customer.</summary>
    public bool IsHandedOver { get; private set; }

    public override void initGame()
    {
        DrinkConfig = Object.Require<DrinkMixConfig>();
        // An unknown recipe ends the setup here: no step list is built and OnReadyGame is not
        // hooked up, so no step starts.
        if (!DrinkConfig.initConfig())
            return;
        // This reads IsIce, IsMix and the recipe, which initConfig has just set, so it has to come
        // second.
        DrinkConfig.initStep();

        DrinkMixUIMgr = UINode?.Get<DrinkMixUI>();
        Train = TrainNode?.Get<RoleTrain>();
        if (Train != null)
        {
            Train.InitTrain(DrinkConfig.RoleTrainList);
            Train.DrinkReadyTrigger = OnReadyGame;
        }

        // StepNodeList needs at least six entries, because the glass and camera nodes are found by
        // position.
        CurrentGlassNode = StepNodeList[GlassEntry].Require<BaseStepNode>();
        // ParentNode goes in before InitStep, since a node's FindConfig looks for the shared
        // config on it.
        CurrentGlassNode.ParentNode = Object;
        CurrentGlassNode.DrinkMixUIMgr = DrinkMixUIMgr;
        CurrentGlassNode.InitStep(null);

        CurrentCameraNode = StepNodeList[CameraEntry].Require<BaseStepNode>();
        CurrentCameraNode.ParentNode = Object;
        CurrentCameraNode.InitStep(GlassNode);
    }

    protected override void OnFrame() => CurrentStepNode?.OnUpdate();

    protected override void OnDestroy() => MiniGameCotroller.instance?.RemoveCollisionListeners();

    void OnReadyGame()
    {
        DrinkMixUIMgr?.OnShowStartBtn(() => CurrentCameraNode!.OnMouse(MouseState.MouseDown));
        if (MiniGameCotroller.instance is { } launcher)
        {
            launcher.CollisionEvent += OnMouseCollision;
            launcher.MouseStateEvent += OnMouse;
        }
        CurrentCameraNode!.OnCompleteEvent += OnCameraComplete;
        CurrentGlassNode!.OnCompleteEvent += OnGlassComplete;
        CurrentGlassNode.OnStatusEvent += OnGlassStatus;
    }

    void OnCameraComplete()
    {
        CurrentCameraNode!.OnCompleteEvent -= OnCameraComplete;
        CurrentGlassNode!.OnTween();
    }

    void OnGlassStatus(StepStatus status)
    {
        if (status == StepStatus.NEXTSTEP)
            OnUpdateStep();
        else
            CurrentStepNode?.OnStatus(status);
    }

    void OnStepStatus(StepStatus status)
    {
        if (status == StepStatus.NEXTSTEP)
            OnUpdateStep();
    }

    void OnGlassComplete()
    {
        // Unhooked so that a later completion of the glass node does not start the current step's
        // tween again.
        CurrentGlassNode!.OnCompleteEvent -= OnGlassComplete;
        CurrentStepNode?.OnTween();
    }

    /// <summary>
    /// Touches are shut off as soon as a step completes, and nothing in this class opens them
    /// again. ICE and RESULT match no case, so after them the sequence moves on only through a
    /// NEXTSTEP status or FinalTrigger.
    /// </summary>
    void OnStepComplete()
    {
        var node = CurrentStepNode!;
        node.OnCompleteEvent -= OnStepComplete;
        var config = DrinkConfig!;
        config.IsMouse = true;
        switch (config.CurrentStep)
        {
            // Without shaking, the glass is told that the pouring is over and the next step waits
            // for its NEXTSTEP. With shaking, the case below sends the held bottle back and goes
            // straight on.
            case StepType.WINE when !config.IsMix:
                CurrentGlassNode!.OnStatus(StepStatus.COMPLETE);
                break;
            case StepType.WINE:
                node.OnStatus(StepStatus.RESET);
                OnUpdateStep();
                break;
            case StepType.MIX:
                OnUpdateStep();
                break;
            case StepType.ORNAMENT:
                OnShowResult();
                OnUpdateStep();
                break;
        }
    }

    /// <summary>Finds the node of the next step and starts it.</summary>
    void OnUpdateStep()
    {
        if (DrinkConfig!.StepTypeList is not [var next, ..])
            return;
        // A step's value is StepIndex + 1, so WINE (2) is played by the node whose StepIndex is 1.
        // CurrentStepNode moves along with the search; when nothing matches, it stays on the last
        // entry and the step remains in the list.
        foreach (var entry in StepNodeList)
        {
            CurrentStepNode = entry.Require<BaseStepNode>();
            if (CurrentStepNode.StepIndex + 1 != (int)next)
                continue;
            CurrentStepNode.FinalTrigger = OnStepCallBack;
            CurrentStepNode.OnCompleteEvent += OnStepComplete;
            CurrentStepNode.OnStatusEvent += OnStepStatus;
            OnNextStep();
            return;
        }
    }

    /// <summary>
    /// Takes the head off the step list and starts it on CurrentStepNode as it stands. FinalTrigger
    /// enters here directly, so the same node then plays the next step without a search or new
    /// subscriptions.
    /// </summary>
    void OnNextStep()
    {
        var config = DrinkConfig!;
        if (config.StepTypeList is not [var head, ..])
            return;
        config.CurrentStep = head;
        config.StepTypeList.RemoveAt(0);
        var node = CurrentStepNode!;
        node.ParentNode = Object;
        node.DrinkMixUIMgr = DrinkMixUIMgr;
        node.InitStep(GlassNode);
        node.OnTween();
        node.CurrentGlassNode = CurrentGlassNode!.CurrentGlassNode;
        CurrentCameraNode!.OnUpdateStep(config.CurrentStep);
        CurrentGlassNode.OnUpdateStep(config.CurrentStep);
        node.OnUpdateStep(config.CurrentStep);
    }

    void OnStepCallBack(StepType type) => OnNextStep();

    void OnShowResult()
    {
        // The glass is child 1, so the holder needs at least two children; with fewer, nothing is
        // handed over.
        if (GlassNode?.Transform is { ChildCount: > 1 } holder)
        {
            Train?.OnShowDrink(holder.GetChild(1).Object);
            IsHandedOver = Train != null;
        }
    }

    void OnMouse(MouseState state)
    {
        if (!DrinkConfig!.IsMouse && CurrentStepNode != null)
            CurrentStepNode.OnMouse(state);
    }

    void OnMouseCollision(SceneObject go, Vector3 hitPt)
    {
        if (!DrinkConfig!.IsMouse && CurrentStepNode != null)
            CurrentStepNode.OnMouseCollision(go, hitPt);
    }
}
