/*
 * Builds a new record for each performer or visitor and hands it to the current MapData. Birth
 * points come from the floor plan, except for the DJ, who gets only the stage as target area.
 */
namespace Afterglow.Game;

public sealed partial class FactoryManager
{
    public void CreateDJ() => Map.AddDJData(new DJData { targetArea = AreaType.stage });

    public void CreateDJDancer() => Map.AddDjDancerData(new DJDancerData { BornPos = GetLeadDancerBirth() });

    public void CreatePoleDancer() => Map.AddPoleDancerData(new PoleDancerData { BornPos = GetPoleBorn() });

    public void CreateAirDancer() => Map.AddAirDancerData(new AirDancerData { BornPos = GetAirBorn() });

    public void CreateStar() => Map.AddStarData(new StarData { BornPos = GetStarBirth() });

    public void CreateRichMan() => Map.AddRichManData(new RichManData { BornPos = GetRichManBirth() });

    public void CreateFollowDrinker() => Map.AddFollowMan(new FollowRichManData { BornPos = GetRichManBirth() });

    /// <summary>Places the wanted person or the lost goods of a bulletin.</summary>
    public ThiefData CreateThief(int bulletinId)
    {
        // The indexer throws on an id that the bulletin table lacks, before anything is placed.
        var kind = (PlacardsType)BulletinConfigMgr.m_ins.Dic_Datas[bulletinId].Type;
        var target = new ThiefData
        {
            BornPos = kind == PlacardsType.FindPeople ? GetThiefRefreshPoint() : GetGoodsRefreshPoint(),
        };
        // Kind and unfinished state are set before the map receives the record, which the caller
        // then shares.
        target.SetData(kind, PlacardsTask.UnFinished);
        Map.AddThiefData(target, bulletinId);
        return target;
    }
}
