using System.Reflection;

namespace Afterglow.Playtest;

/// <summary>
/// Every text id that the code names has a row in the text table, or the label that shows it stays empty. The ids
/// are the constants of the text classes (FeatureText, EconomyText, ...) and of fields named ...Text, and the
/// literal ids passed to a call that takes a text id; a constant named ...Base starts a run and needs no row itself.
/// </summary>
public sealed class CodeTextCheck(IReadOnlyCollection<Type> code) : Check
{
    public CodeTextCheck()
        : this(typeof(UIBase).Assembly.GetTypes()) { }

    protected override void Run()
    {
        var rows = LocalizationConfigMgr.m_ins.Dic_Datas;
        foreach (var (where, id) in Constants().Concat(Literals()).Distinct())
            if (!rows.ContainsKey(id))
                Report(
                    new("src/Game", where, $"text {id}", "the text table has no row for it, so it shows as nothing")
                );
    }

    private IEnumerable<(string Where, int Id)> Constants() =>
        code.SelectMany(type =>
            type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field =>
                    field is { IsLiteral: true }
                    && field.FieldType == typeof(int)
                    && (type.Name.EndsWith("Text") || field.Name.EndsWith("Text"))
                    && !field.Name.EndsWith("Base")
                )
                .Select(field => ($"{type.Name}.{field.Name}", (int)field.GetRawConstantValue()!))
        );

    private IEnumerable<(string Where, int Id)> Literals() =>
        CallSite
            .Outermost(code)
            .SelectMany(CallSite.In)
            .Where(call => call.Callee.GetParameters().Any(IsTextId))
            .SelectMany(call =>
                call.Callee.GetParameters()
                    .Where(IsTextId)
                    .Select(parameter => call.Arguments[parameter.Position])
                    .OfType<int>()
                    .Select(id => ($"{call.Owner.Name}, the call to {call.Callee.Name}", id))
            );

    private static bool IsTextId(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(int)
        && (
            parameter.Name == "textId"
            || parameter.Name == "id"
                && parameter.Member.DeclaringType is { } type
                && (type == typeof(LanguageManager) || type.Name.EndsWith("Text"))
        );
}
