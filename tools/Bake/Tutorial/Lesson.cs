using Afterglow.Content.Venue;

namespace Afterglow.Bake;

/// <summary>One guide, written down step by step. It gives the rows of both tutorial tables, and their texts.</summary>
public sealed class Lesson(int id, string remark)
{
    const int FirstTextId = 3_000_000;

    /// <summary>A breath before each line, so that the second half of a double tap doesn't skip it.</summary>
    const int PauseMilliseconds = 300;

    readonly List<GuideStepConfig> steps = [];
    readonly List<Text> texts = [];
    GuideStepConfig next = new();
    int? pointOfNoReturn;

    public GuideMainType Trigger { get; init; } = GuideMainType.EnterGame;
    public int TriggerValue { get; init; }

    /// <summary>The lessons that this one follows and leads into without a break.</summary>
    public int After { get; init; }
    public int Before { get; init; }

    public IReadOnlyList<GuideStepConfig> Steps => steps;
    public IReadOnlyList<Text> Texts => texts;

    public GuideMainConfig Row =>
        new()
        {
            Id = id,
            Type = Trigger == GuideMainType.EnterGame ? GuideManager.MainGuide : GuideManager.MainGuide + 1,
            Step = [.. steps.Select(step => step.Id)],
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
        (next.Lang, next.TalkDelay) = (FirstTextId + NextStepId, afterMilliseconds);
        texts.Add(new(next.Lang, chinese, english));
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

    int NextStepId => id * 100 + steps.Count + 1;

    Lesson Add(GuideStepType type, string note)
    {
        (next.Id, next.Type, next.备注1) = (NextStepId, (int)type, note);
        steps.Add(next);
        next = new();
        return this;
    }

    static double[] Numbers(params float[] values) => [.. values.Select(value => Math.Round(value, 2))];
}
