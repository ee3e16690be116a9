namespace Afterglow.Game;

/// <summary>A dancer who walks to a spot in the room and dances there for the rest of the night.</summary>
public sealed class AirDancer : Player
{
    public void Dance() =>
        Run(
            Steps.CreateMoveAction(this, FactoryManager.Instance.GetAirDancerDancePos(), AnimatorType.Anim_share_walk),
            Do(FaceStreet),
            Steps.CreateDanceAction(this, AnimatorType.Anim_share_dance2)
        );

    protected override void OnStart() => Dance();
}
