namespace Afterglow.CodeCheck;

/// <summary>
/// Where a panel of the code stands in a layout: the layout's url, and the names that lead to it from the layout's
/// root, each looked up as <see cref="Panel.Find"/> does. A cell of a list is the step <see cref="CellStep"/>.
/// </summary>
public sealed record Place(string Url, string Path = "")
{
    public const string CellStep = "[]";

    public Place Child(string name) => new(Url, Path == "" ? name : $"{Path}/{name}");

    public Place Cell() => Child(CellStep);

    public IEnumerable<string> Steps => Path == "" ? [] : Path.Split('/');

    /// <summary>As in <c>ui://Staff/StaffView > staffList > (a cell) > name</c>.</summary>
    public override string ToString() =>
        string.Join(" > ", Steps.Select(step => step == CellStep ? "(a cell)" : step).Prepend(Url));
}

/// <summary>What a name is looked up as.</summary>
public enum Lookup
{
    Control,
    Controller,
    Transition,
}

/// <summary>A name that the code looks a part of a layout up by, where it is written, and what it is looked for in.</summary>
/// <param name="Owner">The class whose code it is, as run by the class of the window or the part.</param>
/// <param name="Type">The full name of the widget's class that the lookup wants, if it says.</param>
public sealed record NameUse(string File, int Line, string Owner, Place Where, Lookup Kind, string Name, string? Type);

/// <summary>A text id that the code names, and where: the constant that holds it, or the call that it goes into.</summary>
public sealed record TextUse(string File, int Line, string What, int Id);

/// <summary>A step of the tutorial that taps a control: the window by its component's name, the control, and maybe a cell's child.</summary>
public sealed record TutorialTap(string File, int Line, string Window, string Control, int Cell, string Child);
