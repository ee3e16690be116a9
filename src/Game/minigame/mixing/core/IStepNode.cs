namespace Afterglow.Game;

/// <summary>What the sequencer asks of every step of the mixing game.</summary>
public interface IStepNode
{
    void InitStep(SceneObject? go);
    void OnPause();
    void OnTween();
    void OnMouse(MouseState state);
    void OnMouseCollision(SceneObject go, Vector3 hitPt);
    void OnContinmue();
    void OnUpdate();
    void OnStatus(StepStatus status);
    void OnReset();
}
