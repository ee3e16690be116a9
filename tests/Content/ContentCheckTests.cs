/*
 * Proves that each content check notices the kind of mistake it is there for. Slips pairs a
 * description with an action that spoils something, the check to run and a fragment of the report;
 * the theory runs the check before the action, when it must find nothing, and again after it. The
 * spoilt tables are shared static state, so the constructor starts the runtime and loads them
 * afresh for each case, and Dispose ends it. The last test leaves the catalogue unregistered and
 * looks for the assets then reported missing.
 */
using Afterglow.CodeCheck;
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
        // A list of its own lets Place change the plan without touching FloorPlan.Areas.
        // PlacementCheck is given this same list, so it sees an item that is placed after the
        // check was made.
        List<PlanArea> plan = [.. FloorPlan.Areas];
        void Place(PlanItem item)
        {
            // An item's id starts with its area's id: 102011 / 1000 is 102, even though that item
            // is then placed on the floor of area 109. An id with no matching area gives -1, and
            // the next line throws.
            var at = plan.FindIndex(area => item.Id / 1000 == area.Id);
            // The area is replaced by a copy with the extra item, so the area object that
            // FloorPlan.Areas also holds keeps its own items.
            plan[at] = plan[at] with { Items = [.. plan[at].Items, item] };
        }
        // The clip case removes an entry from this copy, which leaves the controller's own states
        // whole for the other cases.
        var clips = Clips.Controller.States.ToDictionary();
        // These two lists are handed to the checks and later altered in place by the spoiling
        // action. Giving a check a copy would hide the misspelling from it.
        List<(string, string)> game = [(SlipFile, SlipView)];
        List<(string, string)> tutorial = [(SlipLessonFile, SlipLesson)];
        (Action, Check, string) Misspelt(
            List<(string, string)> fixture,
            string good,
            string bad,
            Check check,
            string report
        )
        {
            // The text is captured while the table is being built, so both the line number and the
            // replacement refer to the unspoilt source.
            var (path, text) = fixture[0];
            var line = text[..text.IndexOf(good, StringComparison.Ordinal)].Count(c => c == '\n') + 1;
            // Only the first item of the tuple is delayed: the source is spoilt when the action
            // runs, not while the table is built. Replace changes each occurrence, but the report
            // is expected at the first.
            return (
                () => fixture[0] = (path, text.Replace(good, bad, StringComparison.Ordinal)),
                check,
                $"{path}:{line}: {report}"
            );
        }
        // Each report is a fragment that must occur somewhere in a problem's text, so it can leave
        // out what doesn't matter, such as the file. The last digit of a building row's id is its
        // level: taking out 1010013 must give "no row for level 3". Table changes sit inside the
        // actions because this dictionary is also built just to list the names, when the tables
        // may not be loaded.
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
            ["a control that the layout lacks, by a constant"] = Misspelt(
                game,
                "\"musicText\"",
                "\"autoSaveText\"",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"autoSaveText\", which ui://Setting/SettingView > view lacks"
            ),
            ["a control in the second branch of a condition"] = Misspelt(
                game,
                "\"soundText\"",
                "\"soundTxt\"",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"soundTxt\", which ui://Setting/SettingView > view lacks"
            ),
            ["a control passed to a method of the window"] = Misspelt(
                game,
                "\"soundBtn\"",
                "\"soundBnt\"",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"soundBnt\", which ui://Setting/SettingView > view lacks"
            ),
            ["a child that its control lacks"] = Misspelt(
                game,
                "\"text\"",
                "\"body\"",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"body\", which ui://Setting/SettingView > view > loginBtn lacks"
            ),
            ["a child named in a table of the code"] = Misspelt(
                game,
                "\"symbol\"",
                "\"symbl\"",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"symbl\", which ui://Setting/SettingView > view > loginBtn lacks"
            ),
            ["a control looked up on the wrong panel"] = Misspelt(
                game,
                "Get<Widget>(\"mask\")",
                "View.Get<Widget>(\"mask\")",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up the control \"mask\", which ui://Setting/SettingView > view lacks"
            ),
            ["a control looked up as a kind that it is not"] = Misspelt(
                game,
                "Get<Widget>(\"mask\")",
                "Get<Label>(\"mask\")",
                new ControlNameCheck(game, tutorial),
                "SlipView looks up \"mask\" of ui://Setting/SettingView as a Label, but it is a"
            ),
            ["a tutorial step that taps a control its window lacks"] = Misspelt(
                tutorial,
                "\"upgradeBtn\"",
                "\"upgradeBnt\"",
                new ControlNameCheck(game, tutorial),
                "the step taps \"upgradeBnt\" in StaffView, which ui://Staff/StaffView lacks"
            ),
            ["a tutorial step that taps a child its list's cells lack"] = Misspelt(
                tutorial,
                "\"n19\"",
                "\"n91\"",
                new ControlNameCheck(game, tutorial),
                "the step taps \"n91\" in ManageView, which ui://Manage/ManageView > n8 > (a cell) lacks"
            ),
            ["a text id in a constant with no row"] = (
                () => LocalizationConfigMgr.m_ins.Dic_Datas.Remove(FeatureText.SettingsTitle),
                new CodeTextCheck(),
                $"FeatureText.cs:{ConstantLine(nameof(FeatureText.SettingsTitle))}: text {FeatureText.SettingsTitle} "
                    + "(FeatureText.SettingsTitle) has no row in the text table"
            ),
            ["a text id in a call with no row"] = Misspelt(
                game,
                "9991001",
                "424242",
                new CodeTextCheck(game),
                "text 424242 (SlipView, the call to GetStringById) has no row in the text table"
            ),
        };
    }

    /// <summary>
    /// xUnit makes a new instance for each case, so this runs before each one and gives it unspoilt
    /// tables and a full catalogue.
    /// </summary>
    public ContentCheckTests()
    {
        Runtime.Start(seed: 1, new SimulatedClock());
        ShippedTables.Load();
        ContentCatalog.Register();
    }

    /// <summary>
    /// xUnit reads this static property without an instance, hence without the constructor's
    /// set-up. Building Slips must therefore not look up a table row outside the delayed actions.
    /// </summary>
    public static TheoryData<string> Faults => [.. Slips().Keys];

    public void Dispose() => Runtime.End();

    [Theory]
    [MemberData(nameof(Faults))]
    public void ASpoiltTableIsReportedByFileRowAndField(string fault)
    {
        // All three parts must come from the same call of Slips, because the action and the check
        // share the local lists made in that call. An action from another call would spoil a
        // fixture that this check never reads.
        var (spoil, check, report) = Slips()[fault];
        // A clean first run shows that the report below is caused by the slip. It also means that
        // a check must work out its problems anew at each call and not keep the first answer.
        Assert.Empty(check.Problems());

        spoil();

        // One slip may cause several problems, so it is enough that one of them contains the
        // fragment.
        Assert.Contains(check.Problems(), problem => problem.ToString().Contains(report));
    }

    [Fact]
    public void AnAssetThatTheRulesNameIsMissedWhenNothingRegistersIt()
    {
        // The constructor has already registered the catalogue. Ending the runtime and starting it
        // again without that step leaves the assets unregistered.
        Runtime.End();
        Runtime.Start(seed: 1, new SimulatedClock());

        // The row of an asset problem is its path in quotes, which are trimmed to compare it with
        // the bare paths below.
        var missed = new ResourcePathCheck().Problems().Select(problem => problem.Row.Trim('"')).ToHashSet();

        // The first set is the one that must be contained, so other missing assets are allowed.
        // The four names sample different kinds: an item, an effect, a sound and a window part.
        Assert.Superset(
            new HashSet<string> { "Item/HeadItem", "Effect_xinquyu_Open", "Audio/Prefab/Cheer", "ui://Staff/roleitem" },
            missed
        );
    }

    /// <summary>
    /// This returns the live row, not a copy, so a change made through it is seen by the checks. An
    /// unknown id throws.
    /// </summary>
    private static MapConfig Area(int id) => MapConfigMgr.m_ins.Dic_Datas[id];

    /// <summary>
    /// The path opens the expected report, before the line number. The source below must contain,
    /// quotes included, each text that Misspelt is given for it; because Misspelt searches while
    /// Slips is being built, one missing text breaks all the cases and not just its own.
    /// </summary>
    private const string SlipFile = "tests/Content/SlipView.cs";

    /// <summary>A settings window that looks its parts up in each of the ways that the check follows.</summary>
    private const string SlipView = """
        namespace Afterglow.Game;

        sealed class SlipView() : PopupView("Setting", "SettingView")
        {
            const string Music = "musicText";

            static readonly (string Button, string Part)[] parts = [("loginBtn", "symbol")];

            Button? loginBtn;

            public override void OnInit()
            {
                base.OnInit();
                Get<Widget>("mask").Visible = true;
                View.SetText(IsOpen ? Music : "soundText", "");
                Press("soundBtn");
                (loginBtn = View.Get<Button>(nameof(loginBtn))).SetText("text", "");
                View.SetText("vibrationText", LanguageManager.GetStringById(IsOpen ? FeatureText.SettingsTitle : 9991001));
            }

            void ShowParts()
            {
                foreach (var (button, part) in parts)
                    View.Get<Button>(button).Get<Image>(part).Visible = true;
            }

            Button Press(string which) => View.Get<Button>(which);
        }
        """;

    private const string SlipLessonFile = "tools/Bake/Tutorial/SlipLesson.cs";

    /// <summary>A lesson that taps a control of a window through a method of its own, and a child of a list's cell.</summary>
    private const string SlipLesson = """
        namespace Afterglow.Bake;

        static class SlipLesson
        {
            static Lesson Slip() =>
                Open(new Lesson(1, "Slip"), "upgradeBtn").Tap(nameof(ManageView), "n8", cell: 1, child: "n19");

            static Lesson Open(Lesson lesson, string what) => lesson.Tap(nameof(StaffView), what);
        }
        """;

    /// <summary>The line of the text constants where one is given its id.</summary>
    private static int ConstantLine(string name) =>
        File.ReadAllLines(Path.Combine(GameCode.Root, "src/Game/features/shared/FeatureText.cs"))
            .Index()
            .First(line => line.Item.Contains($" {name} =", StringComparison.Ordinal))
            .Index + 1;

    /// <summary>
    /// Like Area, this gives the live row; removing it or changing its fields affects what the
    /// checks read until the tables are loaded again.
    /// </summary>
    private static BuildingConfig Row(int id) => BuildingConfigMgr.m_ins.Dic_Datas[id];
}
