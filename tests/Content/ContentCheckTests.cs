using Afterglow.Content;

namespace Afterglow.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private static readonly Dictionary<string, (Action Spoil, Check Check, string Report)> faults = new()
    {
        ["a missing text"] = (
            () => Area(102).Name = 7,
            new TextCheck(),
            "MapConfig.json, row 102, Name: there is no text 7"
        ),
        ["a character that no font has"] = (
            () => LocalizationConfigMgr.m_ins.Dic_Datas[101].ChineseText = "\u0378",
            new FontCheck(),
            "row 101, ChineseText"
        ),
        ["a missing level"] = (
            () => BuildingConfigMgr.m_ins.List_Datas.Remove(Row(1010013)),
            new TableShapeCheck(),
            "no row for level 3"
        ),
        ["a missing model"] = (
            () => Row(1010012).Model = "Gone",
            new TableAssetCheck(),
            "BuildingConfig.json, row 1010012, Model"
        ),
        ["an item with no slot"] = (
            () => Area(101).ContainItem[0] = 101099,
            new ReferenceCheck(),
            "the floor plan has no item 101099"
        ),
        ["an area that waits for its own furniture"] = (
            () => Area(102).Unlock = [1020011],
            new ConditionCheck(),
            "MapConfig.json, row 102, Unlock"
        ),
        ["an area that opens without a seat"] = (
            () => Row(1040011).IfUnlock = 0,
            new CapacityCheck(),
            "row 104, ContainItem"
        ),
        ["more waiters than patrols"] = (() => Area(102).RoleNum[0]++, new CapacityCheck(), "map.txt, type 45"),
        ["an asset that can't be made"] = (
            () => Resources.Register<Picture>("ui://Common/spoilt", () => throw new InvalidDataException("bad SVG")),
            new TemplateCheck(),
            "\"ui://Common/spoilt\", picture: bad SVG"
        ),
    };

    public ContentCheckTests()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        ShippedTables.Load();
        ContentCatalog.Register();
    }

    public static TheoryData<string> Faults => [.. faults.Keys];

    public void Dispose() => Runtime.End();

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltTableIsReportedByFileRowAndField(string fault)
    {
        var (spoil, check, report) = faults[fault];
        Assert.Empty(check.Problems());

        spoil();

        Assert.Contains(check.Problems(), problem => problem.ToString().Contains(report));
    }

    [Fact]
    public void AnAssetThatTheRulesNameIsMissedWhenNothingRegistersIt()
    {
        Runtime.End();
        Runtime.Start(seed: 1, new SimulatedClock());

        var missed = new ResourcePathCheck().Problems().Select(problem => problem.Row.Trim('"')).ToHashSet();

        Assert.Superset(
            new HashSet<string> { "Item/HeadItem", "Effect_xinquyu_Open", "Audio/Prefab/Cheer", "ui://Staff/roleitem" },
            missed
        );
    }

    private static MapConfig Area(int id) => MapConfigMgr.m_ins.Dic_Datas[id];

    private static BuildingConfig Row(int id) => BuildingConfigMgr.m_ins.Dic_Datas[id];
}
