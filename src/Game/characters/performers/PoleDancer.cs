namespace Afterglow.Game;

/// <summary>A dancer who walks to the pole and dances on it for the rest of the night.</summary>
public sealed class PoleDancer : Player
{
    public void Dance()
    {
        var pole = ((PoleDancerData)PlayerData).targetArea;
        Run(
            Steps.CreateEnterAction(this, pole, frist: false),
            Steps.CreateSitDownAction(this, pole),
            Steps.CreateDanceAction(this, AnimatorType.Anim_Seller_PoleDance)
        );
    }

    protected override void OnStart() => Dance();
}
