namespace Afterglow.Bake;

/// <summary>
/// Writes data/, and adds the ids of new tasks to the ledger. With --check it writes nothing, and fails when data/ or the
/// ledger is out of date. Either way it first checks what the author wrote, and writes nothing while anything is wrong.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            return Run(args, RepositoryRoot(), Plan.Current, Console.Out, Console.Error);
        }
        // A table that finds something wrong says so in words; it may be found while a type is first set up.
        catch (Exception fault) when (fault.GetBaseException() is InvalidDataException wrong)
        {
            Errors.WriteLine(wrong.Message);
            return 1;
        }
    }

    /// <summary>Checks a plan for the author's mistakes, then bakes the tables into a repository's data/ and ledger.</summary>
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
            var ledgerPath = Path.Combine(root, TaskLedger.FileName);
            var ledgerText = File.Exists(ledgerPath) ? File.ReadAllText(ledgerPath) : "";
            var (ledger, mistakes) = Mistakes(plan, ledgerText, folder);
            if (ledger is null || mistakes.Count > 0)
                return Refuse(mistakes);

            var files = Bakery.BakeAll();
            Directory.CreateDirectory(folder);
            var stale = files.FindAll(file => Bakery.IsStale(file, folder));
            var strays = Bakery.Strays(files, folder).ToList();
            var ledgerGrows = ledger.Text() != ledgerText;
            if (args is ["--check"])
                return Check([.. stale.Select(file => file.Path), .. strays], ledgerGrows);
            var before = Shipped(folder);
            Write(stale, strays, folder);
            if (ledgerGrows)
                WriteLedger(ledger, ledgerPath, before);
            return 0;
        }
        // A table that finds something wrong says so in words; it may be found while a type is first set up.
        catch (Exception fault) when (fault.GetBaseException() is InvalidDataException wrong)
        {
            Errors.WriteLine(wrong.Message);
            return 1;
        }
    }

    static TextWriter Output { get; set; } = Console.Out;
    static TextWriter Errors { get; set; } = Console.Error;

    /// <summary>Checks the plan, then the ledger, and gives the goals their ids.</summary>
    static (TaskLedger? Ledger, List<string> Mistakes) Mistakes(Plan plan, string ledgerText, string folder)
    {
        var mistakes = PlanCheck.Mistakes(plan);
        if (mistakes.Count > 0)
            return (null, mistakes);
        var (ledger, shipped) = (TaskLedger.Read(ledgerText), Shipped(folder));
        if (ledgerText.Length == 0 && shipped.Count > 0)
            return (
                null,
                [$"{TaskLedger.FileName} is missing: restore it from git, as it keeps the ids of the tasks."]
            );
        var ids = ledger.Assign(TaskChain.Goals);
        ledger.CompareWith(shipped, TaskChain.Goals, ids);
        if (ledger.Mistakes.Count == 0)
            TaskChain.GiveIds(ids);
        return (ledger, ledger.Mistakes);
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

    /// <summary>Says which tasks are new, and which of the table that was there before have gone for good.</summary>
    static void WriteLedger(TaskLedger ledger, string path, IReadOnlyList<TaskConfig> before)
    {
        File.WriteAllText(path, ledger.Text());
        Output.WriteLine($"wrote {TaskLedger.FileName}");
        foreach (var (id, key) in ledger.Added)
            Output.WriteLine($"  task {id} is new: {key}");
        foreach (var row in before.Where(row => !TaskChain.Ids.Contains(row.Id)))
            Output.WriteLine($"  task {row.Id} has gone, and its id with it: {row.备注1}");
    }

    static int Check(List<string> outOfDate, bool ledgerLacksTasks)
    {
        foreach (var path in outOfDate)
            Errors.WriteLine($"data/{path} is out of date: run `dotnet run --project tools/Bake`.");
        if (ledgerLacksTasks)
            Errors.WriteLine(
                $"{TaskLedger.FileName} lacks the ids of new tasks: run `dotnet run --project tools/Bake`."
            );
        return outOfDate.Count == 0 && !ledgerLacksTasks ? 0 : 1;
    }

    /// <summary>The task table as data/ holds it now, if it can be read.</summary>
    static List<TaskConfig> Shipped(string folder)
    {
        var path = Path.Combine(folder, "DataTable", $"{nameof(TaskConfig)}.json");
        if (!File.Exists(path))
            return [];
        var table = Json.TryRead<Dictionary<string, List<TaskConfig>>>(File.ReadAllText(path));
        return table?.GetValueOrDefault(nameof(TaskConfig)) ?? [];
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Afterglow.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidDataException("Bake must run inside the repository.");
    }
}
