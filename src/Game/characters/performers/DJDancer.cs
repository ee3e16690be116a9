/*
 * Seats a dancer in her target area, hides her once she sits, and shows or hides her again on the
 * map's two DJ dancer events. Hiding only deactivates her object; her record is taken out of the
 * map data in OnLeft.
 */
namespace Afterglow.Game;

/// <summary>A dancer who waits unseen on the stage and appears for the DJ show.</summary>
public sealed class DJDancer : Player
{
    DJDancerData data => (DJDancerData)PlayerData;

    public override void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        if (index == MapData.EVENT_SHOWDJDANCER)
            Show();
        else if (index == MapData.EVENT_HIDEDJDANCER)
            Hide();
    }

    public override void OnLeft() => MapData.Current.RemoveDjDancerData(data);

    public void Sit()
    {
        var seats = MapData.Current.GetAreaDataByType(data.targetArea);
        // Takes a place only if she has none yet and one is empty, so a second call doesn't claim
        // another.
        if (seats != null && seats.GetEmptyPosByData(data) < 0 && seats.GetEmptyPos() >= 0)
            seats.AddPlayerData(data);
        SitDown(0, GameMap.Instance.GetArea(data.targetArea).GetSelfSitPos(data, data.targetArea), Hide);
    }

    public void Show()
    {
        Object.SetActive(true);
        JustPlayAni(AnimatorType.Anim_share_dance4);
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnStart() => Sit();
}
