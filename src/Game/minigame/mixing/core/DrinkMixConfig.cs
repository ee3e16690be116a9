namespace Afterglow.Game;

/// <summary>The state of one play of the mixing game, which every step shares.</summary>
public sealed class DrinkMixConfig : BaseConfig
{
    /// <summary>How many bottles, and how many garnishes, are offered.</summary>
    public const int CUPMAXNUM = 3;
    const int Customers = 5;
    const string DecoyRejected = "=======IsEqual======";

    public MiniWineStepConfig? CurrentWineStepConfig;
    public MiniWineMaterialConfig? CurrentWineMatConfig;
    public int GlassID;
    public string GlassModelName = "";
    public int TotalVolume;
    public int EveryTotalVolume;

    /// <summary>Shaking progress for each counted unit of swiping.</summary>
    public float MixPercentRate = 1.5f;

    /// <summary>The bottle slot at the glass, named "bottle_" and its place in <see cref="DrinkList"/>.</summary>
    public SceneObject? CurrentBottle;
    public float CurrentVolume;
    public float GlassTotalVolume;
    public int VolumeMax;
    public int VolumeMaxPercent;
    public StepType CurrentStep;
    public bool IsIce;
    public bool IsMix;
    public bool IsMoveCamera;

    /// <summary>Touches are kept from the current step node.</summary>
    public bool IsMouse;
    public bool IsLiquiding;
    public bool IsResetBottle;
    public bool IsStepComplete;
    public bool OrnamentResult;
    public List<WineListInfo>? DrinkList;
    public List<MiniWineMaterialConfig>? OrnamentList;
    public List<MiniRoleConfig> RoleTrainList = [];
    public List<StepType>? StepTypeList;
    public List<CameraInfo> CameraPosList = [];
    public float MixProgress;
    public List<int> Filter = [];

    /// <summary>Sets the game up from its recipe. False when the recipe is not in the table.</summary>
    public bool initConfig()
    {
        DrinkList ??= [];
        Filter.Clear();
        if (!MiniWineStepConfigMgr.m_ins.Dic_Datas.TryGetValue(CurrentWineStepIndex, out var recipe))
            return false;
        CurrentWineStepConfig = recipe;
        var materials = MiniWineMaterialConfigMgr.m_ins.Dic_Datas;
        GlassID = 1;
        var glass = materials[GlassID];
        (GlassModelName, TotalVolume) = (glass.Model, glass.Volume);
        (IsIce, IsMix) = (recipe.Ice > 0, recipe.Mix > 0);

        foreach (var row in recipe.Recipe)
        {
            var (id, volume) = (row[0], row[1]);
            DrinkList.Add(
                new WineListInfo
                {
                    Id = id,
                    ModelName = materials[id].Model,
                    Volume = volume,
                    percent = volume / (float)TotalVolume,
                }
            );
            EveryTotalVolume += volume;
            Filter.Add(id);
        }
        if (DrinkList.Count < CUPMAXNUM)
            foreach (
                var decoy in GetRandomWineConfig(MiniWineMaterialConfig.BottleType, Filter, CUPMAXNUM - DrinkList.Count)
            )
                DrinkList.Add(new WineListInfo { Id = decoy.Id, ModelName = decoy.Model });

        if (recipe.Ornament > 0)
        {
            Filter.Clear();
            OrnamentList ??= [];
            CurrentWineMatConfig = materials[recipe.Ornament];
            OrnamentList.Add(CurrentWineMatConfig);
            Filter.Add(CurrentWineMatConfig.Id);
            if (OrnamentList.Count < CUPMAXNUM)
                OrnamentList.AddRange(
                    GetRandomWineConfig(MiniWineMaterialConfig.GarnishType, Filter, CUPMAXNUM - OrnamentList.Count)
                );
        }
        RoleTrainList = GetRandomRole(Customers);
        CameraPosList.AddRange([
            new(new(0.18f, 5.8f, -20), Vector3.Zero),
            new(new(0.25f, 13.7f, -20), new(25, 0, 0)),
            new(new(0.18f, 5.8f, -20), Vector3.Zero),
            new(new(0.18f, 6.8f, -20), new(2, 0, 0)),
        ]);
        return true;
    }

    public void initStep()
    {
        StepTypeList ??= [];
        StepTypeList.Clear();
        if (IsIce)
            StepTypeList.Add(StepType.ICE);
        StepTypeList.Add(StepType.WINE);
        if (IsMix)
            StepTypeList.Add(StepType.MIX);
        if (CurrentWineStepConfig?.Ornament > 0)
            StepTypeList.Add(StepType.ORNAMENT);
        StepTypeList.Add(StepType.RESULT);
    }

    /// <summary>
    /// Draws materials of a type that are not in the filter. When the table has too few of them, it says so and
    /// gives what there is, rather than drawing for ever.
    /// </summary>
    public List<MiniWineMaterialConfig> GetRandomWineConfig(int type, List<int> filter, int count)
    {
        var candidates = GetWineMaterialConfigs(type);
        var eligible = candidates.Select(material => material.Id).Distinct().Count(id => !IsEqual(filter, id));
        if (eligible < count)
        {
            Log.Error(
                $"MiniWineMaterialConfig has {eligible} materials of type {type} besides the recipe's, and {count} are wanted."
            );
            count = eligible;
        }
        List<MiniWineMaterialConfig> drawn = [];
        while (drawn.Count < count)
        {
            var candidate = candidates[Chance.Rules.Range(0, candidates.Count)];
            if (IsEqual(filter, candidate.Id))
            {
                Log.Error(DecoyRejected);
                continue;
            }
            filter.Add(candidate.Id);
            drawn.Add(candidate);
        }
        return drawn;
    }

    /// <summary>Draws different customers, in the order drawn; fewer, and a word of it, when the table is short.</summary>
    public List<MiniRoleConfig> GetRandomRole(int Count)
    {
        var candidates = MiniRoleConfigMgr.m_ins.List_Datas.Where(role => role.RoleType == 0).ToList();
        var distinct = candidates.Distinct().Count();
        if (distinct < Count)
        {
            Log.Error($"MiniRoleConfig has {distinct} customers, and {Count} are wanted.");
            Count = distinct;
        }
        List<MiniRoleConfig> chosen = [];
        while (chosen.Count < Count)
        {
            var candidate = candidates[Chance.Rules.Range(0, candidates.Count)];
            if (!chosen.Contains(candidate))
                chosen.Add(candidate);
        }
        return chosen;
    }

    public List<MiniWineMaterialConfig> GetWineMaterialConfigs(int type) =>
        [.. MiniWineMaterialConfigMgr.m_ins.List_Datas.Where(material => material.Type == type)];

    public bool IsEqual(List<int> filter, int id) => filter.Contains(id);

    /// <summary>The held bottle's pour joins the glass's total, and the count starts again.</summary>
    public void ResetVolume()
    {
        GlassTotalVolume += CurrentVolume;
        CurrentVolume = 0;
    }

    /// <summary>The held bottle's place in <see cref="DrinkList"/>, from 1; 0 when none is held.</summary>
    public int GetCurrentWineId() => CurrentBottle == null ? 0 : MResManager.GetNameIndex(CurrentBottle);

    public WineListInfo? GetWineInfo()
    {
        var place = GetCurrentWineId();
        return place == 0 || DrinkList == null || place > DrinkList.Count ? null : DrinkList[place - 1];
    }

    public float VolumePercent(float volume) => volume / TotalVolume;
}
