using Afterglow.Content;
using Afterglow.Content.Cast;
using Afterglow.Content.Furniture;
using Afterglow.Content.Venue;

namespace Afterglow.Tests;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>Each slip with a fixture of its own, the check that should see it, and the line it should write.</summary>
    private static Dictionary<string, (Action Spoil, Check Check, string Report)> Slips()
    {
        List<PlanArea> plan = [.. FloorPlan.Areas];
        void Place(PlanItem item)
        {
            var at = plan.FindIndex(area => item.Id / 1000 == area.Id);
            plan[at] = plan[at] with { Items = [.. plan[at].Items, item] };
        }
        var clips = Clips.Controller.States.ToDictionary();
        List<Type> views = [typeof(SettingView), typeof(TaskView)];
        List<Type> textUsers = [typeof(SettingView), typeof(TaskView)];
        return new()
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
                () =>
                    Resources.Register<Picture>("ui://Common/spoilt", () => throw new InvalidDataException("bad SVG")),
                new TemplateCheck(),
                "\"ui://Common/spoilt\", picture: bad SVG"
            ),
            ["an item off the map"] = (
                () => Place(new(100009, FurnitureKind.HostDesk, 40, 40)),
                new PlacementCheck(plan),
                "FloorPlan.Areas.cs, item 100009, X and Z: it stands at (40, 40), off the floor of area 100"
            ),
            ["an item on the next area's floor"] = (
                () => Place(new(102011, FurnitureKind.FloorLamp, -0.55f, 4.4f)),
                new PlacementCheck(plan),
                "FloorPlan.Areas.cs, item 102011, X and Z: it stands at (-0.55, 4.4), on the floor of area 109"
            ),
            ["an item on the tip bag"] = (
                () => Place(new(100009, FurnitureKind.HostDesk, FloorPlan.TipBag.X, FloorPlan.TipBag.Y)),
                new PlacementCheck(plan),
                "item 100009, X and Z: it stands on the tip bag"
            ),
            ["a behaviour's clip that is not written"] = (
                () => clips.Remove((int)AnimatorType.Anim_share_WC),
                new ClipCheck(Clips.Controller with { States = clips }),
                "src/Content/Cast/Clips, AnimatorType.Anim_share_WC, clip"
            ),
            ["a control that the layout lacks"] = (
                () => views.Add(typeof(SlipView)),
                new ControlNameCheck(views),
                "src/Game, SlipView, \"autoSaveBtn\": it looks up a control that ui://Setting/SettingView lacks"
            ),
            ["a text id in a constant with no row"] = (
                () => LocalizationConfigMgr.m_ins.Dic_Datas.Remove(FeatureText.SettingsTitle),
                new CodeTextCheck(),
                $"FeatureText.SettingsTitle, text {FeatureText.SettingsTitle}: the text table has no row for it"
            ),
            ["a text id in a call with no row"] = (
                () => textUsers.Add(typeof(SlipView)),
                new CodeTextCheck(textUsers),
                "SlipView, the call to GetStringById, text 424242"
            ),
        };
    }

    public ContentCheckTests()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        ShippedTables.Load();
        ContentCatalog.Register();
    }

    public static TheoryData<string> Faults => [.. Slips().Keys];

    public void Dispose() => Runtime.End();

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltTableIsReportedByFileRowAndField(string fault)
    {
        var (spoil, check, report) = Slips()[fault];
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

    /// <summary>A settings window that asks for a switch its layout lacks, and for a text that has no row.</summary>
    private sealed class SlipView() : PopupView("Setting", "SettingView")
    {
        public override void OnInit()
        {
            base.OnInit();
            View.Get<Button>("autoSaveBtn").Title = LanguageManager.GetStringById(424242);
        }
    }

    private static BuildingConfig Row(int id) => BuildingConfigMgr.m_ins.Dic_Datas[id];
}
