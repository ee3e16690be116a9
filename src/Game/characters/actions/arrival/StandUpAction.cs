namespace Afterglow.Game;

/// <summary>Frees a character's seat and puts it back where it stood before it sat down.</summary>
public sealed class StandUpAction(Player p, AreaType areaType) : CharacterAction<Player>(p)
{
    public override bool OnStart()
    {
        MapData.Current.GetAreaDataByType(areaType)?.RemovePlayerData(p.GetData());
        if (p.GetData() is DrinkerData customer)
            customer.state = DrinkerState.Idle;
        p.ResetStandUpPos(Done);
        return true;
    }

    public override void OnFinish() => p.StandUp(null);
}
