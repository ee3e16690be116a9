namespace Afterglow.Game;

/// <summary>An entrance queue in the scene: sends its head in whenever an area signals a free seat.</summary>
public sealed class Team : Component, IDataListener
{
    public TeamType teamType;
    public TeamData teamData = null!;

    protected override void OnCreate()
    {
        teamData = new TeamData(teamType);
        MapData.Current.AddTeamData(teamData);
    }

    protected override void OnStart()
    {
        foreach (var area in MapData.Current.areaDatas)
            area.AddListener(AreaData.EVENT_EMPTY, this);
        teamData.maxPos = FactoryManager.Instance.GetBornLen(teamType);
    }

    public void NotifyDataChange(int index, object? objects1, object? objects2)
    {
        if (objects1 is AreaType area)
            teamData.PopDrinkerData(area)?.Enter(area);
    }
}
