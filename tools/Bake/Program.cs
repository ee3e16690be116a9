namespace Afterglow.Bake;

/// <summary>
/// Writes data/, and adds the ids of new tasks and bulletins to their ledgers. With --check it writes nothing, and fails
/// when data/ or a ledger is out of date. Either way it first checks what the author wrote, lists every mistake, and
/// writes nothing while anything is wrong.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return Run(args, RepositoryRoot(), Plan.Current, Console.Out, Console.Error);
        }
        // The plan itself could not be made.
        catch (Exception fault)
        {
            Errors.WriteLine(Plainly(fault));
            Errors.WriteLine("Nothing was written: mend that and bake again.");
            return 1;
        }
    }

    /// <summary>Checks a plan for the author's mistakes, then bakes the tables into a repository's data/ and ledgers.</summary>
    public static int Run(string[] args, string root, Plan plan, TextWriter output, TextWriter errors)
    {
        (Output, Errors) = (output, errors);
        if (args is not ([] or ["--check"]))
        {
            Errors.WriteLine("Usage: dotnet run --project tools/Bake [-- --check]");
            return 2;
        }

        try
        {
            var folder = Path.Combine(root, "data");
            var ledgers = new Ledgers(root);
            var mistakes = Mistakes(plan, ledgers, folder);
            if (mistakes.Count > 0)
                return Refuse(mistakes);

            List<BakedFile> files = [.. Bakery.BakeAll(plan.Sources), IdsGiven.Of(ledgers.All)];
            Directory.CreateDirectory(folder);
            var stale = files.FindAll(file => Bakery.IsStale(file, folder));
            var strays = Bakery.Strays(files, folder).ToList();
            if (args is ["--check"])
                return Check([.. stale.Select(file => file.Path), .. strays], ledgers);
            var before = (
                Tasks: Shipped<TaskConfig>(folder),
                Bulletins: Shipped<BulletinConfig>(folder),
                Steps: ShippedSteps(folder)
            );
            Write(stale, strays, folder);
            WriteLedger(ledgers.Tasks, root, before.Tasks.Select(row => (row.Id, row.备注1)), TaskChain.Ids);
            WriteLedger(
                ledgers.Bulletins,
                root,
                before.Bulletins.Select(row => (row.Id, row.备注1)),
                BulletinTable.Ids
            );
            WriteLedger(ledgers.Steps, root, before.Steps, [.. GuideStepTable.Ids]);
            return 0;
        }
        // Whatever the checks did not foresee, it is said in a line that names where it was found.
        catch (Exception fault)
        {
            Errors.WriteLine(Plainly(fault));
            Errors.WriteLine("Nothing was written: mend that and bake again.");
            return 1;
        }
    }

    static TextWriter Output { get; set; } = Console.Out;
    static TextWriter Errors { get; set; } = Console.Error;

    /// <summary>The ledgers, as read from a repository, and what their files held.</summary>
    sealed class Ledgers
    {
        readonly Dictionary<string, string> texts = [];

        public Ledgers(string root)
        {
            foreach (var name in new[] { TaskLedger.FileName, BulletinLedger.FileName, StepLedger.FileName })
            {
                var path = Path.Combine(root, name);
                texts[name] = File.Exists(path) ? File.ReadAllText(path) : "";
            }
            Tasks = TaskLedger.Read(texts[TaskLedger.FileName]);
            Bulletins = BulletinLedger.Read(texts[BulletinLedger.FileName]);
            Steps = StepLedger.Read(texts[StepLedger.FileName]);
        }

        public TaskLedger Tasks { get; }
        public BulletinLedger Bulletins { get; }
        public StepLedger Steps { get; }

        public IEnumerable<IdLedger> All => [Tasks, Bulletins, Steps];

        /// <summary>The file as it was read.</summary>
        public string TextOf(IdLedger ledger) => texts[ledger.FileName];
    }

    /// <summary>
    /// Checks the plan and the ledgers, and gives the goals, the tutorial's steps and the notices their ids. The ledgers
    /// are read whatever the plan holds; what follows the venue is checked only once the venue has no mistakes, as it may
    /// not be made till then.
    /// </summary>
    static List<string> Mistakes(Plan plan, Ledgers ledgers, string folder)
    {
        var mistakes = PlanCheck.Mistakes(plan);
        var (planIsSound, venueIsSound) = (mistakes.Count == 0, PlanCheck.VenueMistakes(plan).Count == 0);
        var (tasks, bulletins, steps, given) = (
            Shipped<TaskConfig>(folder),
            Shipped<BulletinConfig>(folder),
            ShippedSteps(folder),
            IdsGiven.Read(folder)
        );
        // The chain and the lessons that it starts follow the venue, so they wait till the venue has no mistakes.
        if (venueIsSound)
        {
            try
            {
                var ids = ledgers.Tasks.Assign(TaskChain.Goals);
                ledgers.Tasks.CompareWith(tasks, TaskChain.Goals, ids);
                TaskChain.GiveIds(ids);
                var keys = GuideMainTable.Lessons.SelectMany(lesson => lesson.Keys).ToList();
                var stepIds = ledgers.Steps.Assign(keys);
                ledgers.Steps.CompareWith(steps, keys, stepIds);
                Lesson.GiveIds(keys.Zip(stepIds).DistinctBy(step => step.First).ToDictionary());
            }
            catch (Exception fault) when (fault.GetBaseException() is InvalidDataException wrong)
            {
                mistakes.Add(wrong.Message);
            }
        }
        try
        {
            var keys = BulletinTable.Keys.ToList();
            ledgers.Bulletins.KeepsEveryNotice(keys);
            var notices = ledgers.Bulletins.Assign(keys);
            ledgers.Bulletins.CompareWith(bulletins, keys, notices);
            BulletinTable.GiveIds(notices);
        }
        // Their rewards follow the plan's pace: if that cannot be made yet, they are checked once it can.
        catch (Exception) when (!planIsSound) { }
        // Without its ledger, every id would move: that one line says it all.
        foreach (var ledger in ledgers.All)
        {
            ledger.KeepsEveryId(given.GetValueOrDefault(ledger.Noun, []), $"data/{IdsGiven.Path}");
            var shipped =
                ledger == ledgers.Tasks ? tasks.Count
                : ledger == ledgers.Bulletins ? bulletins.Count
                : steps.Count;
            mistakes.AddRange(
                ledgers.TextOf(ledger).Length == 0 && shipped > 0
                    ? [$"{ledger.FileName} is missing: restore it from git, as it keeps the ids of the {ledger.Noun}s."]
                    : ledger.Mistakes
            );
        }
        mistakes.AddRange(Bakery.TextMistakes(plan.Sources, mistakes));
        mistakes.AddRange(TutorialControls.Mistakes(Path.GetDirectoryName(folder)!));
        return mistakes;
    }

    static int Refuse(List<string> mistakes)
    {
        foreach (var mistake in mistakes)
            Errors.WriteLine(mistake);
        Errors.WriteLine(
            mistakes.Count == 1
                ? "Nothing was written: mend that and bake again."
                : $"Nothing was written: mend those {mistakes.Count} and bake again."
        );
        return 1;
    }

    static void Write(List<BakedFile> stale, List<string> strays, string folder)
    {
        foreach (var file in stale)
        {
            var path = Path.Combine(folder, file.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file.Content);
            Output.WriteLine($"wrote data/{file.Path}");
        }
        foreach (var stray in strays)
        {
            File.Delete(Path.Combine(folder, stray));
            Output.WriteLine($"removed data/{stray}");
        }
    }

    /// <summary>Writes a ledger that has grown, and says which entries are new and which of the table have gone.</summary>
    static void WriteLedger(
        IdLedger ledger,
        string root,
        IEnumerable<(int Id, string Name)> before,
        IReadOnlyList<int> ids
    )
    {
        if (ledger.Added.Count == 0)
            return;
        File.WriteAllText(Path.Combine(root, ledger.FileName), ledger.Text());
        Output.WriteLine($"wrote {ledger.FileName}");
        foreach (var (id, key) in ledger.Added)
            Output.WriteLine($"  {ledger.Noun} {id} is new: {key}");
        foreach (var (id, name) in before.Where(row => !ids.Contains(row.Id)))
            Output.WriteLine($"  {ledger.Noun} {id} has gone, and its id with it: {name}");
    }

    static int Check(List<string> outOfDate, Ledgers ledgers)
    {
        foreach (var path in outOfDate)
            Errors.WriteLine($"data/{path} is out of date: run `dotnet run --project tools/Bake`.");
        var lacking = ledgers.All.Where(ledger => ledger.Text() != ledgers.TextOf(ledger)).ToList();
        foreach (var ledger in lacking)
            Errors.WriteLine(
                $"{ledger.FileName} lacks the ids of new {ledger.Noun}s: run `dotnet run --project tools/Bake`."
            );
        return outOfDate.Count == 0 && lacking.Count == 0 ? 0 : 1;
    }

    /// <summary>A table as data/ holds it now, if it can be read.</summary>
    internal static List<TRow> Shipped<TRow>(string folder)
    {
        var path = Path.Combine(folder, "DataTable", $"{typeof(TRow).Name}.json");
        if (!File.Exists(path))
            return [];
        var table = Json.TryRead<Dictionary<string, List<TRow>>>(File.ReadAllText(path));
        return table?.GetValueOrDefault(typeof(TRow).Name) ?? [];
    }

    /// <summary>The tutorial's steps as data/ holds them now, each with its key.</summary>
    static List<(int Id, string Key)> ShippedSteps(string folder)
    {
        var notes = Shipped<GuideStepConfig>(folder)
            .DistinctBy(step => step.Id)
            .ToDictionary(step => step.Id, step => step.备注1);
        List<(int Id, string Key)> steps = [];
        foreach (var lesson in Shipped<GuideMainConfig>(folder))
        foreach (var (index, id) in lesson.Step.Index())
            if (notes.TryGetValue(id, out var note))
            {
                var occurrence = lesson.Step[..(index + 1)].Count(other => notes.GetValueOrDefault(other) == note);
                steps.Add((id, Lesson.KeyOf(lesson.Id, note, occurrence)));
            }
        return steps;
    }

    /// <summary>
    /// A fault in one line: what a table said in words, or else what went wrong and the line of the repository's code
    /// where it was found, which is the one to look at.
    /// </summary>
    static string Plainly(Exception fault)
    {
        var inner = fault.GetBaseException();
        if (inner is InvalidDataException wrong)
            return wrong.Message;
        var root = RepositoryRoot();
        var place = new System.Diagnostics.StackTrace(inner, fNeedFileInfo: true)
            .GetFrames()
            .Select(frame => (File: frame.GetFileName(), Line: frame.GetFileLineNumber()))
            .FirstOrDefault(frame => frame.File is { } file && file.StartsWith(root, StringComparison.Ordinal));
        var where = place.File is { } found
            ? $"{Path.GetRelativePath(root, found).Replace('\\', '/')} line {place.Line}"
            : "tools/Bake";
        return $"{where}: Bake stopped at \"{inner.Message.ReplaceLineEndings(" ")}\" ({inner.GetType().Name}); mend what "
            + "that line asks for.";
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Afterglow.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidDataException("Bake must run inside the repository.");
    }
}
