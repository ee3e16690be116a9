namespace Afterglow.Game;

/// <summary>Leaves a puddle behind the seat, which blocks the seat until it has been swept.</summary>
public sealed class VomitAction(Drinker p) : CharacterAction<Drinker>(p)
{
    public override bool OnStart()
    {
        p.drinkerData.state = DrinkerState.Vomit;
        p.ShowVomitEff();
        AudioManager.Instance.PlayAudio(AudioCofig.Role_Vomit);
        p.ShareVomit(0, LeavePuddle);
        return true;
    }

    public override void OnFinish() => p.HideVomitEff();

    public override void OnDrop() => p.HideVomitEff();

    void LeavePuddle()
    {
        var area = p.drinkerData.targetArea;
        var distance = area == AreaType.seat ? 0.5f : 1;

        // On open floor, where it can be seen and swept, whatever stands behind the seat.
        var behind = (p.Transform.Position - p.Transform.Forward * distance).OnFloor();
        var spot = NavGrid.OnOpenFloor(behind).AtHeight(0);
        var index = MapData.Current.GetAreaDataByType(area)?.SetVomitByPlayerData(p.drinkerData, true) ?? -1;
        MapData.Current.AddVomitData(new VomitData { areaType = area, index = index }, spot);
        Done();
    }
}
