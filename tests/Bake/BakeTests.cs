/*
 * Tests that Bake refuses mistaken input without writing anything, that ids stay with their goals,
 * notices and tutorial steps, and that the baked prices keep some rules. The tests of mistakes
 * spoil a plan or a file, run Program.Run on a temporary copy of the repository's files and read
 * its exit code and error lines. The tests of ids read a ledger, let it assign ids to keys or
 * goals, and pass its text to a second ledger, as a later bake would. The shipped tables under
 * data serve as the expected result. Each test has a copy of its own, made by the constructor and
 * deleted by Dispose.
 */
using Afterglow.Bake;
using Afterglow.Content.Furniture;
using Goal = Afterglow.Bake.Goal;
using Program = Afterglow.Bake.Program;

namespace Afterglow.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// Has to stand above Lessons, because static fields are initialised in the order of the text
    /// and Lessons reads this one.
    /// </summary>
    static readonly string Root = Program.RepositoryRoot();

    /// <summary>A copy of what Bake writes to, so that a bake that goes wrong spoils nothing.</summary>
    readonly string copy = Directory.CreateTempSubdirectory("bake-").FullName;

    static Plan Shipped => Plan.Current;

    /// <summary>A bake, and a check.</summary>
    static readonly string[][] Modes =
    [
        [],
        ["--check"],
    ];

    /// <summary>A slip in the plan, or in a file of the repository that Bake reads, and the file it names.</summary>
    sealed record Slip(Func<Plan, Plan> Spoil, string File)
    {
        /// <summary>
        /// The path is relative to the copy, and the edit gets the whole text of the file. It may
        /// differ from File: a line added to the bulletin ledger is reported against the table that
        /// lacks the notice.
        /// </summary>
        public (string Path, Func<string, string> Edit)? InFile { get; init; }

        /// <summary>
        /// Lets a slip of the plan alone be written as a pair. One with an InFile needs the
        /// constructor, since a pair has no place for it.
        /// </summary>
        public static implicit operator Slip((Func<Plan, Plan> Spoil, string File) slip) => new(slip.Spoil, slip.File);
    }

    /// <summary>
    /// Each slip has to cause exactly one error line, alone and together with all the others,
    /// because one test applies them singly and another all at once. An edit whose search text is
    /// no longer in the file changes nothing, and the test then fails for want of a mistake. The
    /// umbrella line is appended as it is, so the bulletin ledger must end in a line break.
    /// </summary>
    static readonly Dictionary<string, Slip> mistakes = new()
    {
        ["a kind with no caption"] = (
            plan => plan with { FurnitureCaptions = Without(plan.FurnitureCaptions, FurnitureKind.Fridge) },
            "tools/Bake/Venue/FurnitureCaptions.cs"
        ),
        ["a kind with no measurements"] = (
            plan => plan with { IsMeasured = kind => kind != FurnitureKind.Fridge && plan.IsMeasured(kind) },
            "src/Content/Furniture/FurnitureSizes.cs"
        ),
        ["a kind with no model"] = (
            plan => plan with { HasModel = kind => kind != FurnitureKind.Fridge && plan.HasModel(kind) },
            "src/Content/Furniture/Models/Workshop.cs"
        ),
        ["an item id without its area's id"] = (
            plan => Renumbered(plan, 101015, 1010015),
            "src/Content/Venue/FloorPlan.Areas.cs"
        ),
        ["an item id given twice"] = (plan => Renumbered(plan, 102010, 102009), "src/Content/Venue/FloorPlan.Areas.cs"),
        ["a drink with no icon"] = (
            plan => plan with { DrinkIcons = plan.DrinkIcons.Where(icon => icon != "drink_mojito").ToHashSet() },
            "src/Content/Drinks/DrinkIcons.cs"
        ),
        ["a drink id given twice"] = (
            plan =>
                plan with
                {
                    Drinks = [.. plan.Drinks.Select(drink => drink.Id == 2 ? drink with { Id = 1 } : drink)],
                },
            "tools/Bake/Business/Drinks.cs"
        ),
        ["a task goal naming an item that does not exist"] = (
            plan => plan with { TaskPurchases = [.. plan.TaskPurchases, (101099, 2)] },
            "tools/Bake/Tasks/TaskChain.cs"
        ),
        ["a staff role of quality 5"] = (
            plan =>
                plan with
                {
                    Roles =
                    [
                        .. plan.Roles.Select(role =>
                            role is { Type: StaffType.cleaner, Quality: 4 } ? role with { Quality = 5 } : role
                        ),
                    ],
                },
            "tools/Bake/Business/Roles.cs"
        ),
        ["a staff role given twice"] = (
            plan =>
                plan with
                {
                    Roles =
                    [
                        .. plan.Roles,
                        plan.Roles.First(role => role is { Type: StaffType.securer, Quality: 2 }) with
                        {
                            EnglishName = "Second Guard",
                        },
                    ],
                },
            "tools/Bake/Business/Roles.cs"
        ),
        ["a text id given twice"] = (
            plan => plan with { Sources = [.. plan.Sources, new ClashingTexts()] },
            "tools/Bake/Texts/FeatureTexts.cs"
        ),
        ["a ledger line that cannot be read"] = new(plan => plan, TaskLedger.FileName)
        {
            InFile = (
                TaskLedger.FileName,
                text => text.Replace("\n4 opening", "\n4: opening", StringComparison.Ordinal)
            ),
        },
        ["a bulletin that lost its ledger line"] = new(plan => plan, BulletinLedger.FileName)
        {
            InFile = (
                BulletinLedger.FileName,
                text => text.Replace("\n2 wanted", "\n# 2 wanted", StringComparison.Ordinal)
            ),
        },
        ["a ledger that lost its last line"] = new(plan => plan, BulletinLedger.FileName)
        {
            InFile = (
                BulletinLedger.FileName,
                text => text.Replace("8 lost Signed guitar\n", "", StringComparison.Ordinal)
            ),
        },
        ["a lesson that lost the ledger line of its last step"] = new(plan => plan, StepLedger.FileName)
        {
            InFile = (
                StepLedger.FileName,
                text => string.Join('\n', text.Split('\n').Where(line => !line.StartsWith("100111 ")))
            ),
        },
        ["a notice taken out of the table"] = new(plan => plan, "tools/Bake/Tables/BulletinTable.cs")
        {
            InFile = (BulletinLedger.FileName, text => text + "9 lost Umbrella\n"),
        },
        ["a tutorial step that taps a control its window lacks"] = new(plan => plan, SideLessons)
        {
            InFile = (
                SideLessons,
                text =>
                    text.Replace(
                        "Tap(nameof(StaffView), \"upgradeBtn\")",
                        "Tap(nameof(StaffView), \"upgradeBnt\")",
                        StringComparison.Ordinal
                    )
            ),
        },
    };

    /// <summary>A text of the top bar given again, with other words, as when a line is copied and its id kept.</summary>
    sealed class ClashingTexts : Source
    {
        /// <summary>
        /// The same path that the slip "a text id given twice" expects at the start of the error
        /// line.
        /// </summary>
        public override string File => "tools/Bake/Texts/FeatureTexts.cs";

        public override IEnumerable<Text> Texts() => [(FeatureText.Claim, "再领一次", "Claim again")];
    }

    /// <summary>
    /// Both the file that the last slip edits and the one its error line must name.
    /// </summary>
    const string SideLessons = "tools/Bake/Tutorial/SideLessons.cs";

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before each of them.
    /// File.Copy refuses an existing target here, so the ledgers and lessons must lie outside the
    /// data folder, or the second loop would copy them twice and throw.
    /// </summary>
    public BakeTests()
    {
        foreach (var ledger in Ledgers.Concat(Lessons))
        {
            Directory.CreateDirectory(Path.Combine(copy, Path.GetDirectoryName(ledger)!));
            File.Copy(Path.Combine(Root, ledger), Path.Combine(copy, ledger));
        }
        foreach (var file in Directory.GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories))
        {
            // The layout below the root is kept: data/DataTable/TaskConfig.json lands at the same
            // relative path in the copy, where Bake looks for it.
            var target = Path.Combine(copy, Path.GetRelativePath(Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(copy, recursive: true);

    [Fact]
    public void EachMistakeOfAnAuthorIsOnePlainLineNamingItsFileAndNothingIsWritten()
    {
        // The shipped plan must be free of mistakes, or its own lines would be counted with those
        // of the slips below.
        Assert.Empty(PlanCheck.Mistakes(Shipped));
        foreach (var (mistake, slip) in mistakes)
        foreach (var args in Modes)
        {
            // The order matters: restoring first removes the last slip's edit, and taking the
            // snapshot after spoiling keeps this slip's own edit from looking like something Bake
            // wrote.
            RestoreLedgers();
            Spoil(slip);
            var before = Snapshot();
            var (output, errors) = (new StringWriter(), new StringWriter());
            var code = Program.Run(args, copy, slip.Spoil(Shipped), output, errors);

            string[] lines = [.. errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
            Assert.True(code == 1, mistake);
            // One line for the mistake and one to close the list. Only the first has to name the
            // file.
            Assert.True(lines.Length == 2 && Names(lines[0], slip.File), $"{mistake}:\n{errors}");
            // A stack trace would show that the mistake escaped as an exception instead of being
            // reported in plain words.
            Assert.DoesNotContain("Exception", errors.ToString());
            Assert.DoesNotContain("   at ", errors.ToString());
            Assert.Equal("", output.ToString());
            // This holds for a plain bake too, not only for --check: one mistake is enough to stop
            // all writing.
            Assert.Equal(before, Snapshot());
        }
    }

    [Fact]
    public void AllMistakesAreListedAtOnce()
    {
        // Each Spoil gets the plan that the slips before it left, so they must build on the plan
        // they are given and not on Shipped.
        var plan = mistakes.Values.Aggregate(Shipped, (plan, mistake) => mistake.Spoil(plan));
        foreach (var slip in mistakes.Values)
            Spoil(slip);
        var errors = new StringWriter();

        Assert.Equal(1, Program.Run([], copy, plan, new StringWriter(), errors));

        string[] lines = [.. errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        // The count is what proves that no mistake is missing. Several slips name the same file,
        // such as the two for Roles.cs, so the search below could find one line for both.
        Assert.True(lines.Length == mistakes.Count + 1, errors.ToString());
        Assert.All(mistakes.Values, slip => Assert.Contains(lines, line => Names(line, slip.File)));
    }

    [Fact]
    public void EveryGoalKeepsItsIdWhileOthersComeAndGoAndAGoneIdIsNeverGivenToAnother()
    {
        var goals = TaskChain.Goals;
        var ledger = TaskLedger.Read(File.ReadAllText(Path.Combine(Root, TaskLedger.FileName)));
        var ids = ledger.Assign(goals);
        // Compared in order: the goal at each place in the chain has the id of the row at that
        // place in the shipped table.
        Assert.Equal(Table().Select(row => row.Id), ids);
        // Nothing added means that the ledger in the repository already has a line for each goal.
        Assert.Empty(ledger.Added);
        var next = ledger.NextId;

        // Four goals go, as they did when a fridge was taken out, and a new one comes.
        int[] gone = [43, 50, 56, 63];
        var added = Goal.Catch(500, 99);
        // Going through Text and Read checks that what a ledger writes is enough to give the same
        // ids next time.
        var later = TaskLedger.Read(ledger.Text());
        var laterIds = later.Assign([.. goals.Where((_, place) => !gone.Contains(place)), added]);
        // The goals after a gap keep their ids although their places shift, and the new goal takes
        // the next free id rather than one of the four that went.
        Assert.Equal([.. ids.Where((_, place) => !gone.Contains(place)), next], laterIds);

        // The ledger keeps the ids that went: they come back with their goals, and a new goal takes a new id.
        var last = TaskLedger.Read(later.Text()).Assign([.. goals, added, Goal.Find(500, 99)]);
        // Text is taken after Assign, so it already holds the added goal: that one keeps next, and
        // the second new goal gets next + 1.
        Assert.Equal([.. ids, next, next + 1], last);
    }

    /// <summary>
    /// The plan now asks for other purchases of the items that were shipped, and has two items that were not: one that
    /// the plan gives tasks, and one that it gives none.
    /// </summary>
    [Fact]
    public void ANewItemBringsOnlyItsOwnTasksAndNoTaskOfBeforeGoesOrMoves()
    {
        var goals = TaskChain.Goals;
        // The item that stands for a new one with tasks of its own. It is left out of both the
        // earlier keys and the shipped items below.
        var asked = goals.Skip(20).First(goal => goal.Type == TaskType.UnlockBuilding).Item;
        // The other new item: the first that costs something and that no goal asks for.
        var first = Catalogue.Steps.First(step => !step.IsFree && !goals.Any(goal => goal.Item == step.Item.Id));
        var unasked = first.Item.Id;
        // Goals without an item pass this filter as well, since null differs from the asked item.
        var before = goals.Where(goal => goal.Item != asked).Select(goal => goal.Key).ToList();
        // Goals at places 14, 21, 28 and so on vanish from the plan if they concern an item other
        // than the asked one. The chain has to bring them back, because they were shipped.
        var dropped = goals.Where(
            (goal, place) => place > 8 && place % 7 == 0 && goal.Item is { } item && item != asked
        );
        // Three purchases of items that count as shipped but had no task. The plan now wants them,
        // and the chain must leave them out.
        var others = Catalogue
            .Steps.Where(step =>
                !step.IsFree
                && step.Item.Id != unasked
                && step.Item.Id != asked
                && !goals.Any(goal => goal.Item == step.Item.Id)
            )
            .Take(3)
            .Select(Goal.Reach);
        List<Goal> planned = [.. goals.Except(dropped), .. others];
        // The whole catalogue but the two items, which is how Continued can tell that just these
        // are new.
        var shippedItems = Catalogue.Steps.Select(step => step.Item.Id).Where(id => id != asked && id != unasked);

        var chain = TaskChain.Continued(planned, before, shippedItems.ToHashSet());

        // Without the two new items the chain must equal the earlier keys, in the same order: the
        // dropped goals are back and the three others are absent.
        Assert.Equal(
            before,
            chain.Where(goal => goal.Item is not { } item || item != asked && item != unasked).Select(goal => goal.Key)
        );
        Assert.Equal(goals.Where(goal => goal.Item == asked), chain.Where(goal => goal.Item == asked));
        // The plan has no goal for this item, so the chain has to make one itself, and only one.
        var bought = Assert.Single(chain, goal => goal.Item == unasked);
        Assert.Equal(Goal.Reach(first).Key, bought.Key);
        // In their place by the minute they are due, after the opening.
        Assert.Equal(chain.Skip(8).OrderBy(goal => goal.Minute), chain.Skip(8));
    }

    [Fact]
    public void EveryNoticeKeepsItsBulletinIdWhileOthersComeAndGo()
    {
        var keys = BulletinTable.Keys.ToList();
        var ledger = BulletinLedger.Read(File.ReadAllText(Path.Combine(Root, BulletinLedger.FileName)));
        var ids = ledger.Assign(keys);
        var shipped = Json.Read<Dictionary<string, List<BulletinConfig>>>(
            File.ReadAllText(Path.Combine(Root, "data/DataTable/BulletinConfig.json"))
        )[nameof(BulletinConfig)];
        // The keys must agree in order before the ids can be compared, as both comparisons go by
        // position.
        Assert.Equal(shipped.Select(BulletinTable.KeyOf), keys);
        Assert.Equal(shipped.Select(row => row.Id), ids);

        // The second notice goes and a new one comes first: the others keep their ids, and the new one takes the next.
        var later = BulletinLedger.Read(ledger.Text()).Assign(["lost Lost parrot", .. keys.Where((_, i) => i != 1)]);
        // NextId is read from the first ledger, whose highest id the second one inherits through
        // the text.
        Assert.Equal([ledger.NextId, .. ids.Where((_, i) => i != 1)], later);
    }

    [Fact]
    public void EveryTutorialStepKeepsItsIdWhenALessonGainsOrLosesAStep()
    {
        // Lessons are started by tasks, so they are written with the ids of the tasks.
        TaskChain.GiveIds(
            TaskLedger.Read(File.ReadAllText(Path.Combine(Root, TaskLedger.FileName))).Assign(TaskChain.Goals)
        );
        // One list of keys for all lessons, so an index in it is also the index of the step's id
        // in the list that Assign returns.
        var keys = GuideMainTable.Lessons.SelectMany(lesson => lesson.Keys).ToList();
        var ledger = StepLedger.Read(File.ReadAllText(Path.Combine(Root, StepLedger.FileName)));
        var ids = ledger.Assign(keys);
        Assert.Empty(ledger.Added);

        // The opening lesson says a new line second, and loses its third step: the new one takes the next of its block.
        var last = ids.Where(id => id / Lesson.StepsALesson == 1001).Max();
        // The list leaves out keys[1] and keys[2] and puts the new key at index 1. The step that
        // was at index 3 therefore moves to index 2, and must still have its old id.
        List<string> later = [keys[0], "lesson 1001: One more thing.", .. keys.Skip(3)];
        Assert.Equal([ids[0], last + 1, .. ids.Skip(3)], StepLedger.Read(ledger.Text()).Assign(later));
    }

    [Fact]
    public void ALedgerThatLostALineOrGivesAnIdTwiceIsRefused()
    {
        var text = File.ReadAllText(Path.Combine(Root, TaskLedger.FileName));
        // A goal from the middle of the chain, so that neither the first nor the last line is the
        // one tampered with.
        var id = TaskLedger.Read(text).Assign(TaskChain.Goals)[TaskChain.Goals.Count / 2];
        // The space after the id keeps id 12 from also removing the line of 123.
        var lost = TaskLedger.Read(string.Join('\n', text.Split('\n').Where(line => !line.StartsWith($"{id} "))));
        // The ledger can't see by itself that a line is gone. The loss shows only when the ids it
        // now assigns are compared with those in the shipped table.
        lost.CompareWith(Table(), TaskChain.Goals, lost.Assign(TaskChain.Goals));
        // The same id with a different goal. The ledger's text has to end in a line break for this
        // to be a line of its own.
        var twice = TaskLedger.Read(text + $"{id} catch 99\n");
        twice.Assign(TaskChain.Goals);

        foreach (var ledger in new[] { lost, twice })
        {
            // Exactly one, so that a single damaged line doesn't set off a row of further
            // complaints.
            var mistake = Assert.Single(ledger.Mistakes);
            Assert.StartsWith(TaskLedger.FileName, mistake);
            Assert.Contains($"task {id} ", mistake);
        }
    }

    /// <summary>A line names its file first, and then maybe the line in it.</summary>
    static bool Names(string line, string file) =>
        line.StartsWith(file + ":", StringComparison.Ordinal)
        || line.StartsWith(file + " line ", StringComparison.Ordinal);

    /// <summary>
    /// Paths relative to the root, used alike for the repository and for the copy.
    /// </summary>
    static readonly string[] Ledgers = [TaskLedger.FileName, BulletinLedger.FileName, StepLedger.FileName];

    /// <summary>The tutorial's lessons, whose taps Bake reads from their source.</summary>
    static readonly string[] Lessons =
    [
        .. Directory
            .GetFiles(Path.Combine(Root, "tools/Bake/Tutorial"), "*.cs")
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/')),
    ];

    /// <summary>
    /// Restores the ledgers and lessons but not the data folder, which the tests expect Bake to
    /// leave alone. A slip that edits a file outside these two lists would carry over into the next
    /// round.
    /// </summary>
    void RestoreLedgers()
    {
        foreach (var ledger in Ledgers.Concat(Lessons))
            File.Copy(Path.Combine(Root, ledger), Path.Combine(copy, ledger), overwrite: true);
    }

    /// <summary>
    /// Does nothing for a slip of the plan alone. It edits the file as it now stands in the copy,
    /// so several slips of one file add up.
    /// </summary>
    void Spoil(Slip slip)
    {
        if (slip.InFile is var (path, edit))
            File.WriteAllText(Path.Combine(copy, path), edit(File.ReadAllText(Path.Combine(copy, path))));
    }

    /// <summary>
    /// The last purchases come when only bulletins still bring diamonds, so whoever spent them on hires must wait for
    /// what is left. Each level that costs diamonds is one that a good find brings, its reward doubled by a video,
    /// and it comes after every level of its drink that costs money, so that it holds nothing up.
    /// </summary>
    [Fact]
    public void WhatFinishingTheClubTakesInDiamondsComesAFindAtATime()
    {
        // The best diamond reward, doubled: if that reward is 10, a level may cost up to 20.
        // Rewards in other currencies are filtered out, as their amounts can't be compared.
        var find = 2 * Table<BulletinConfig>().Where(IsDiamonds).Max(row => row.Reward);

        (string Row, int Currency)[] others =
        [
            .. Table<MapConfig>().Select(row => ($"area {row.Id}", row.ConsumeType)),
            .. Table<BuildingConfig>().Select(row => ($"furniture {row.Id}", row.UpgradeType)),
            .. Table<RoleLvConfig>().Select(row => ($"staff level {row.Id}", row.UpgradeType)),
        ];
        // Only drinks may cost diamonds. The labels make a failure name the offending rows.
        Assert.Empty(others.Where(price => price.Currency == (int)ItemType.Diamond).Select(price => price.Row));
        foreach (var drink in Table<WineConfig>().GroupBy(row => row.Type))
        {
            var levels = drink.OrderBy(row => row.Level[0]).ToList();
            var firstInDiamonds = levels.FindIndex(row => row.UpgradeType == (int)ItemType.Diamond);
            // FindIndex gives -1 when no level costs diamonds and 0 when the first one does, and
            // both fail here.
            Assert.True(firstInDiamonds > 0, $"drink {drink.Key}");
            // The last row is left out of this check and the next. With eight levels and diamonds
            // from index 5, rows 5 and 6 are checked and row 7 is not; if only the last costs
            // diamonds, there is nothing to check.
            Assert.All(levels[firstInDiamonds..^1], row => Assert.Equal((int)ItemType.Diamond, row.UpgradeType));
            Assert.All(levels[firstInDiamonds..^1], row => Assert.InRange(row.Upgrade, 1, find));
        }
    }

    static bool IsDiamonds(BulletinConfig row) => row.RewardType == (int)ItemType.Diamond;

    static List<TaskConfig> Table() => Table<TaskConfig>();

    /// <summary>
    /// A table's file and the single list looked up in it both bear the name of the row type, so
    /// renaming a row type breaks the lookup.
    /// </summary>
    static List<TRow> Table<TRow>() =>
        Json.Read<Dictionary<string, List<TRow>>>(
            File.ReadAllText(Path.Combine(Root, $"data/DataTable/{typeof(TRow).Name}.json"))
        )[typeof(TRow).Name];

    /// <summary>
    /// Holds the full text by relative path, so a file that is added, removed or changed makes two
    /// snapshots differ. An empty folder goes unnoticed.
    /// </summary>
    Dictionary<string, string> Snapshot() =>
        Directory
            .GetFiles(copy, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(copy, file), File.ReadAllText);

    static Dictionary<TKey, TValue> Without<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> entries, TKey key)
        where TKey : notnull => entries.Where(entry => !Equals(entry.Key, key)).ToDictionary();

    /// <summary>
    /// Builds new areas and items and leaves the given plan as it is, so Shipped isn't spoilt for
    /// later rounds. An id that no item has changes nothing.
    /// </summary>
    static Plan Renumbered(Plan plan, int id, int newId) =>
        plan with
        {
            Areas =
            [
                .. plan.Areas.Select(area =>
                    area with
                    {
                        Items = [.. area.Items.Select(item => item.Id == id ? item with { Id = newId } : item)],
                    }
                ),
            ],
        };
}
