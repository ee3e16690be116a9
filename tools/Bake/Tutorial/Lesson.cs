using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>
/// One guide, written down step by step. It gives the rows of both tutorial tables, and their texts. The step ids are
/// reported as the tutorial is played, so the ledger gives each step its id by its key, for good.
/// </summary>
public sealed class Lesson(int id, string remark)
{
    const int FirstTextId = 3_000_000;

    /// <summary>A lesson's step ids are its id times this, and a count: a lesson has fewer steps than this, ever.</summary>
    public const int StepsALesson = 100;

    static IReadOnlyDictionary<string, int>? stepIds;

    /// <summary>A breath before each line, so that the second half of a double tap doesn't skip it.</summary>
    const int PauseMilliseconds = 300;

    readonly List<GuideStepConfig> steps = [];
    readonly List<string> keys = [];
    readonly List<(int Step, string Chinese, string English)> lines = [];
    GuideStepConfig next = new();
    int? pointOfNoReturn;

    public GuideMainType Trigger { get; init; } = GuideMainType.EnterGame;
    public int TriggerValue { get; init; }

    /// <summary>The lessons that this one follows and leads into without a break.</summary>
    public int After { get; init; }
    public int Before { get; init; }

    public int Id => id;

    /// <summary>What each step is, in words: the lesson, and the line said or the control tapped.</summary>
    public IReadOnlyList<string> Keys => keys;

    public static void GiveIds(IReadOnlyDictionary<string, int> given) => stepIds = given;

    /// <summary>The key of a step: the lesson and its note, and which of the lesson's steps with that note it is.</summary>
    public static string KeyOf(int lesson, string note, int occurrence) =>
        $"lesson {lesson}: {note}{(occurrence > 1 ? $" #{occurrence}" : "")}";

    /// <summary>The steps, with the ids that the ledger gave them, and the texts of their lines by those ids.</summary>
    public IReadOnlyList<GuideStepConfig> Steps
    {
        get
        {
            foreach (var (index, step) in steps.Index())
            {
                step.Id = StepId(index);
                if (step.Type == (int)GuideStepType.Talking)
                    step.Lang = FirstTextId + step.Id;
            }
            return steps;
        }
    }

    public IEnumerable<Text> Texts =>
        lines.Select(line => new Text(FirstTextId + StepId(line.Step), line.Chinese, line.English));

    public GuideMainConfig Row =>
        new()
        {
            Id = id,
            Type = Trigger == GuideMainType.EnterGame ? GuideManager.MainGuide : GuideManager.MainGuide + 1,
            Step = [.. Steps.Select(step => step.Id)],
            TriggerCondition = (int)Trigger,
            TriggerVale = TriggerValue,
            TheEndStep = pointOfNoReturn ?? steps.Count,
            PreId = After,
            NextId = Before,
            备注1 = remark,
        };

    /// <summary>The next step begins by centring the camera on a point of the floor.</summary>
    public Lesson LookAt(Vector2 point, double size = 0)
    {
        var eye = VenueCamera.Over(point);
        (next.CameraPos, next.CameraSize) = (Numbers(eye.X, eye.Z), size);
        return this;
    }

    /// <summary>The next step begins by closing a window.</summary>
    public Lesson Close(string window)
    {
        (next.CloseUI, next.UIView) = (1, window);
        return this;
    }

    /// <summary>The next line is said as the two tutorial guests appear.</summary>
    public Lesson BringGuests(Vector2 first, Vector2 second)
    {
        (next.ManAction, next.ManPos) = ((int)GuideScript.BringGuests, Numbers(first.X, first.Y, second.X, second.Y));
        return this;
    }

    public Lesson Say(string chinese, string english, int afterMilliseconds = PauseMilliseconds)
    {
        next.TalkDelay = afterMilliseconds;
        lines.Add((steps.Count, chinese, english));
        return Add(GuideStepType.Talking, english);
    }

    /// <summary>A line said with a wink.</summary>
    public Lesson Quip(string chinese, string english, int afterMilliseconds = PauseMilliseconds)
    {
        next.GuideImage = GuideView.SecondPortrait;
        return Say(chinese, english, afterMilliseconds);
    }

    /// <param name="cell">Counted from 1, when the control is a list.</param>
    public Lesson Tap(string window, string control, int cell = 0, string child = "")
    {
        (next.UIView, next.UIObject, next.UIPos, next.UIChildName) = (window, control, cell, child);
        return Add(GuideStepType.UI, $"Tap {control}");
    }

    /// <param name="spot">Where the arrow's tip goes: a point of the named scene object.</param>
    public Lesson PointAt(string sceneObject, Vector3 spot)
    {
        // Only after a camera move is the lit box centred on the arrow.
        LookAt(spot.OnFloor());
        (next.UIObject, next.ModelPos) = (sceneObject, Numbers(spot.X, spot.Y, spot.Z));
        return Add(GuideStepType.Model, $"Tap {sceneObject} in the venue");
    }

    public Lesson Play(GuideScript scene)
    {
        next.ManAction = (int)scene;
        return Add(GuideStepType.Event, scene.ToString());
    }

    /// <summary>What came before must not happen twice: quitting from here on counts as having finished.</summary>
    public Lesson NoReturn()
    {
        pointOfNoReturn = steps.Count;
        return this;
    }

    int StepId(int index) =>
        (stepIds ?? throw new InvalidOperationException("The ledger gives out the step ids before anything is baked."))[
            keys[index]
        ];

    Lesson Add(GuideStepType type, string note)
    {
        (next.Type, next.备注1) = ((int)type, note);
        keys.Add(KeyOf(id, note, 1 + steps.Count(step => step.备注1 == note)));
        steps.Add(next);
        next = new();
        return this;
    }

    static double[] Numbers(params float[] values) => [.. values.Select(value => Math.Round(value, 2))];
}

/// <summary>The ledger of tutorial step ids, which the record of the tutorial played reports. A lesson's steps keep to its block.</summary>
public sealed class StepLedger(string text) : IdLedger(FileName, "step", "tools/Bake/Tutorial/Lesson.cs", Heading, text)
{
    public new const string FileName = "tools/Bake/Tutorial/StepIds.txt";

    const string Heading = """
        # The id of every step the tutorial has ever had, and its key: its lesson, and the line said or the control tapped.
        # The tutorial reports steps by id, so never change or remove a line: a step that has gone keeps its id here.

        """;

    public static StepLedger Read(string text) => new(text);

    /// <summary>A shipped step, known by its id, must keep it.</summary>
    public void CompareWith(IReadOnlyList<(int Id, string Key)> shipped, IReadOnlyList<string> keys, List<int> ids) =>
        CompareWith(shipped, row => row.Id, row => row.Key, (row, place) => row.Key == keys[place], ids);

    /// <summary>The next of its lesson's block that no step has ever had.</summary>
    protected override int NewId(string key)
    {
        var lesson = int.Parse(key["lesson ".Length..key.IndexOf(':', StringComparison.Ordinal)]);
        var block = lesson * Lesson.StepsALesson;
        var id = Given.Where(id => id > block && id < block + Lesson.StepsALesson).DefaultIfEmpty(block).Max() + 1;
        return id < block + Lesson.StepsALesson
            ? id
            : throw new InvalidDataException(
                $"{FileName}: lesson {lesson} has had {Lesson.StepsALesson - 1} steps, which is all it can have; "
                    + "write the new steps as a lesson of their own in tools/Bake/Tutorial."
            );
    }
}
