/*
 * Works wholly in the constructor, after which the public properties only hand out what was
 * gathered. The order matters: the urls of the window classes first, then an index of assignments,
 * bindings and text constants over the syntax trees, then a reading of each class that builds on
 * both. Read walks the members of a class, Walk sends the calls it meets to Eval, and Call either
 * notes a finding or goes through Follow into the called method, whose returned values come back
 * through Returns. A Frame carries what is known at that point: the places that "this" can be, the
 * values of parameters, the depth and a memo. Trees and classes are handled in parallel, so the
 * shared sets and index are filled under locks.
 */
using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Afterglow.CodeCheck;

/// <summary>
/// Reads the game's code for the names it looks parts of layouts up by, and the text ids it shows. What a value can
/// be is followed through constants, nameof, both branches of a condition, locals, fields and properties, and into
/// the methods of the game that it is passed to, whatever their parameters are called; what a lookup is made on is
/// followed the same way, from the window or bound part whose code it is, through each child looked up on the way.
/// A value that comes from anywhere else (a table, a sum) is not known, and a lookup on it is not read.
/// </summary>
public sealed class SourceReader
{
    /// <summary>How many calls deep a value is followed.</summary>
    const int Deepest = 8;

    /// <summary>What a value can be: a string, an int or a <see cref="Place"/>, and where it was written.</summary>
    readonly record struct Fact(object Value, Location Origin);

    /// <summary>The items of a tuple, each with what it can be.</summary>
    sealed record Parts(IReadOnlyList<List<Fact>> Items)
    {
        /// <summary>
        /// Fingerprint puts this text into the memo keys. The text that a record prints by itself
        /// would show only the type of the list, so two different tuples would share a key. A tuple
        /// of "a" and either "b" or "c" prints as (a, b|c).
        /// </summary>
        public override string ToString() =>
            $"({string.Join(", ", Items.Select(item => string.Join("|", item.Select(fact => fact.Value))))})";
    }

    /// <summary>
    /// What is known while one piece of code is read. This holds the places that the object can be,
    /// Args the values of parameters and of locals bound by a loop, and Owner the class named in
    /// the findings. The memo is handed from frame to frame while one class is read, and Depth
    /// grows by one with each body or member entered.
    /// </summary>
    sealed record Frame(
        IReadOnlyList<Fact> This,
        IReadOnlyDictionary<ISymbol, IReadOnlyList<Fact>> Args,
        string Owner,
        int Depth,
        Dictionary<string, List<Fact>> Memo
    )
    {
        /// <summary>
        /// Results by expression, for this frame alone: the same syntax can have other values once
        /// its parameters are bound otherwise, so a new binding needs a new frame.
        /// </summary>
        public readonly Dictionary<SyntaxNode, List<Fact>> Seen = [];

        /// <summary>
        /// Looks up the definition, since a call of a generic method names a constructed parameter
        /// while the body that is read declares the original one. An empty list means that nothing
        /// is known, and whatever loops over it then does nothing.
        /// </summary>
        public IReadOnlyList<Fact> Arg(ISymbol parameter) =>
            Args.TryGetValue(parameter.OriginalDefinition, out var facts) ? facts : [];
    }

    /// <summary>
    /// Symbols must be compared by Roslyn's own comparer here, as the copies made of this
    /// dictionary and the lookups in it count on that equality.
    /// </summary>
    static Dictionary<ISymbol, IReadOnlyList<Fact>> NoArgs() => new(SymbolEqualityComparer.Default);

    readonly CSharpCompilation compilation;
    /// <summary>
    /// Concurrent because Index and Read ask for models from several threads at once.
    /// </summary>
    readonly ConcurrentDictionary<SyntaxTree, SemanticModel> models = [];
    /// <summary>
    /// A set, as the same code is read again for each class that inherits it and for each set of
    /// arguments, and would otherwise report one name many times. Equality is by value, so the same
    /// name on another place stays a separate entry.
    /// </summary>
    readonly HashSet<NameUse> names = [];
    readonly HashSet<TextUse> texts = [];
    readonly HashSet<TutorialTap> taps = [];
    /// <summary>
    /// The right sides of simple assignments by the field or property they set. Index fills it
    /// under a lock; Member reads it without one, which holds only because indexing has ended
    /// before any class is read.
    /// </summary>
    readonly Dictionary<ISymbol, List<ExpressionSyntax>> assigned = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// The urls given to Packages.Bind for each part class, which become the places of "this" when
    /// that class is read.
    /// </summary>
    readonly Dictionary<INamedTypeSymbol, List<string>> bound = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// The urls that each concrete window class is made from. It is filled on one thread, before
    /// the parallel steps, and not changed after that.
    /// </summary>
    readonly Dictionary<INamedTypeSymbol, List<string>> windows = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// Built from the windows at first use, so it must not be asked for before they are complete.
    /// </summary>
    ILookup<string, (string Window, string Url)>? components;

    /// <summary>
    /// Reads the classes declared in the files that readFile accepts, or in all of them when it is
    /// null. A filter that accepts nothing still leaves the windows known, which is a cheap way to
    /// get WindowsByComponent alone.
    /// </summary>
    public SourceReader(CSharpCompilation compilation, Func<string, bool>? readFile = null)
    {
        this.compilation = compilation;
        var trees = compilation.SyntaxTrees.ToList();
        var read = trees.Where(tree => readFile?.Invoke(tree.FilePath) ?? true).ToList();
        // Comes before the early return, since the windows are wanted even when no file is read.
        // It also comes before the index, so a url is found here through constants, initializers
        // and getters but not through assignments. Abstract classes get no entry of their own;
        // WindowUrls passes through them from the classes that derive from them.
        foreach (var type in compilation.GetSymbolsWithName(_ => true, SymbolFilter.Type).OfType<INamedTypeSymbol>())
            if (!type.IsAbstract && DerivesFrom(type, "UIBase"))
                windows[type] = [.. WindowUrls(type, NoArgs())];
        if (read.Count == 0)
            return;
        // Indexes the trees that are not read too, because a class that is read may use a field
        // that is set, or a part that is bound, in another file. The call returns only when each
        // tree is done, which the reading below depends on.
        Parallel.ForEach(
            trees,
            tree =>
            {
                foreach (var node in tree.GetRoot().DescendantNodes())
                    Index(node);
            }
        );
        // A partial class has several declarations but is one symbol, so it is kept once. Read
        // then goes through all its declarations, even those in files that the filter left out.
        // Nested classes are found here as types of their own.
        var types = read.SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
            .Select(declaration => Model(declaration).GetDeclaredSymbol(declaration))
            .OfType<INamedTypeSymbol>()
            .Distinct<INamedTypeSymbol>(SymbolEqualityComparer.Default)
            .ToList();
        Parallel.ForEach(types, Read);
    }

    /// <summary>Every name looked up on a place that is known.</summary>
    public IReadOnlyCollection<NameUse> Names => names;

    /// <summary>Every text id that is known: the constants of the text classes, and the ids that reach the text table.</summary>
    public IReadOnlyCollection<TextUse> Texts => texts;

    /// <summary>The layout of each window class, by the window's component name, as the windows are found by it.</summary>
    public ILookup<string, (string Window, string Url)> WindowsByComponent => Components;

    ILookup<string, (string Window, string Url)> Components =>
        components ??= windows
            .SelectMany(window => window.Value.Select(url => (Window: window.Key.Name, Url: url)))
            .ToLookup(window => window.Url[(window.Url.LastIndexOf('/') + 1)..]);

    /// <summary>
    /// Every step of the tutorial written with <c>Tap</c> of a lesson, through any method of the lessons, with each value that its
    /// arguments can have.
    /// </summary>
    public IReadOnlyCollection<TutorialTap> Taps => taps;

    SemanticModel Model(SyntaxNode node)
    {
        return models.GetOrAdd(node.SyntaxTree, tree => compilation.GetSemanticModel(tree));
    }

    /// <summary>
    /// Roslyn counts lines from 0, and the findings count them from 1.
    /// </summary>
    static (string File, int Line) Where(Location location)
    {
        var span = location.GetLineSpan();
        return (span.Path, span.StartLinePosition.Line + 1);
    }

    /// <summary>Notes what fields and properties are set to, the layouts that parts are bound to, and the text constants.</summary>
    void Index(SyntaxNode node)
    {
        switch (node)
        {
            // Takes only the plain "=", in object initializers as well as in statements. The
            // object that is assigned to is not kept, so the values set on different instances of
            // a class are pooled under the one member.
            case AssignmentExpressionSyntax { RawKind: (int)SyntaxKind.SimpleAssignmentExpression } assignment
                when Model(node).GetSymbolInfo(assignment.Left).Symbol is IFieldSymbol or IPropertySymbol:
                var member = Model(node).GetSymbolInfo(assignment.Left).Symbol!.OriginalDefinition;
                // Trees are indexed in parallel, so both the search for the list and the adding to
                // it have to be inside the lock.
                lock (assigned)
                {
                    if (!assigned.TryGetValue(member, out var values))
                        assigned[member] = values = [];
                    values.Add(assignment.Right);
                }
                break;
            // Recognizes a generic Bind of Packages by its type argument and a first argument that
            // is a constant string. A url that has to be worked out is passed over, because
            // following values needs the index that is still being built.
            case InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax { Name: GenericNameSyntax { Identifier.Text: "Bind" } }
            } call
                when Model(call).GetSymbolInfo(call).Symbol
                    is IMethodSymbol { ContainingType.Name: "Packages", TypeArguments: [INamedTypeSymbol part] }
                    && call.ArgumentList.Arguments is [var url, ..]
                    && Model(call).GetConstantValue(url.Expression) is { HasValue: true, Value: string text }:
                lock (bound)
                {
                    if (!bound.TryGetValue(part, out var urls))
                        bound[part] = urls = [];
                    urls.Add(text);
                }
                break;
            // Takes int constants that are fields, when the class or the constant has a name
            // ending in Text, but not constants ending in Base. In a class ShopText, a constant
            // Title of 100 is noted as ShopText.Title with id 100, and one named TitleBase is not.
            // Since this is part of the index, it covers the trees that are not read as well.
            case VariableDeclaratorSyntax
            {
                Parent.Parent: FieldDeclarationSyntax field,
                Initializer.Value: var value,
            } declarator
                when field.Modifiers.Any(SyntaxKind.ConstKeyword)
                    && Model(node).GetDeclaredSymbol(declarator)
                        is IFieldSymbol { Type.SpecialType: SpecialType.System_Int32 } constant
                    && (
                        constant.ContainingType.Name.EndsWith("Text", StringComparison.Ordinal)
                        || constant.Name.EndsWith("Text", StringComparison.Ordinal)
                    )
                    && !constant.Name.EndsWith("Base", StringComparison.Ordinal)
                    && Model(node).GetConstantValue(value) is { HasValue: true, Value: int id }:
                var (file, line) = Where(declarator.GetLocation());
                lock (texts)
                    texts.Add(new(file, line, $"{constant.ContainingType.Name}.{constant.Name}", id));
                break;
        }
    }

    /// <summary>
    /// Goes by the simple name, whatever the namespace, and looks only at the bases: UIBase itself
    /// does not derive from UIBase.
    /// </summary>
    static bool DerivesFrom(ITypeSymbol? type, string name)
    {
        for (var step = type?.BaseType; step != null; step = step.BaseType)
            if (step.Name == name)
                return true;
        return false;
    }

    /// <summary>The layouts that a window class is made from: what its constructors pass down to the window's.</summary>
    IEnumerable<string> WindowUrls(INamedTypeSymbol type, IReadOnlyDictionary<ISymbol, IReadOnlyList<Fact>> args)
    {
        // Follows constructor arguments down the chain of bases. With A(string c) deriving from
        // UIBase("Staff", c), and B from A("StaffView"), B binds c to StaffView and goes on to A,
        // where the call to UIBase has both values and gives the url of StaffView in Staff. A base
        // without source has no declarations, so the chain ends there without a url.
        foreach (var reference in type.DeclaringSyntaxReferences)
        {
            var declaration = reference.GetSyntax();
            // The two ways in which arguments are written for a base constructor: in the base list
            // of a class with a primary constructor, and after ": base". A constructor that chains
            // with ": this" passes nothing to the base itself, so it is not taken.
            IEnumerable<SyntaxNode> calls =
            [
                .. (declaration as TypeDeclarationSyntax)?.BaseList?.Types.OfType<PrimaryConstructorBaseTypeSyntax>()
                    ?? [],
                .. declaration
                    .DescendantNodes()
                    .OfType<ConstructorInitializerSyntax>()
                    .Where(call => call.ThisOrBaseKeyword.IsKind(SyntaxKind.BaseKeyword)),
            ];
            foreach (var call in calls)
            {
                if (Model(call).GetSymbolInfo(call).Symbol is not IMethodSymbol constructor)
                    continue;
                var list = call is PrimaryConstructorBaseTypeSyntax primary
                    ? primary.ArgumentList
                    : ((ConstructorInitializerSyntax)call).ArgumentList;
                // The values from the class below are what this class's own constructor parameters
                // stand for. No place is known for "this" yet, as the places are what is being
                // sought.
                var frame = new Frame([], args, type.Name, 0, []);
                var passed = NoArgs();
                foreach (var (parameter, value) in Bind(list, constructor))
                    passed[parameter] = Eval(value, frame);
                if (constructor.ContainingType.Name == "UIBase")
                {
                    // The first two parameters of UIBase's constructor are taken to be the package
                    // and the component, in that order. Each package is paired with each
                    // component, so two possible components of one package give two urls; if
                    // either is unknown there is none.
                    foreach (var package in passed.GetValueOrDefault(constructor.Parameters[0]) ?? [])
                    foreach (var component in passed.GetValueOrDefault(constructor.Parameters[1]) ?? [])
                        if (package.Value is string p && component.Value is string c)
                            yield return Packages.Url(p, c);
                }
                else
                    foreach (var url in WindowUrls(constructor.ContainingType, passed))
                        yield return url;
            }
        }
    }

    /// <summary>The arguments of a call, each with the parameter that it is passed for.</summary>
    static IEnumerable<(IParameterSymbol Parameter, ExpressionSyntax Value)> Bind(
        BaseArgumentListSyntax list,
        IMethodSymbol method
    )
    {
        // A named argument goes by its name and the others by position. Arguments past the last
        // parameter, as a params call can have, find no parameter and are dropped.
        foreach (var (place, argument) in list.Arguments.Index())
        {
            var parameter = argument.NameColon is { } named
                ? method.Parameters.FirstOrDefault(p => p.Name == named.Name.Identifier.Text)
                : method.Parameters.ElementAtOrDefault(place);
            if (parameter != null)
                yield return (parameter, argument.Expression);
        }
    }

    /// <summary>Reads the code of a class (and of the classes it derives from) as run by a window or part of that class.</summary>
    void Read(INamedTypeSymbol type)
    {
        // One memo for the whole class, shared by its members and bases. It belongs to this call
        // of Read alone, so it needs no lock although other classes are read at the same time.
        Dictionary<string, List<Fact>> memo = [];
        // A window stands at the roots of its own layouts, and a part at those it is bound to. The
        // list is empty for any other class, whose code is still read for text ids, taps and
        // lookups on places that it gets by other ways.
        List<Fact> self =
        [
            .. (windows.GetValueOrDefault(type) ?? []).Select(url => new Fact(new Place(url), Location.None)),
            .. (bound.GetValueOrDefault(type) ?? []).Select(url => new Fact(new Place(url), Location.None)),
        ];
        // A base's members are read again for each window or part that inherits them, with that
        // class's places and name. A lookup of "title" in a base of two windows is thus noted once
        // for each of their layouts. Nested types are skipped, being read as classes of their own.
        for (var step = type; step != null && step.DeclaringSyntaxReferences.Length > 0; step = step.BaseType)
        {
            // UIBase's own members are left out, as the calls to its lookups are recognized in
            // Call by name instead of being read through.
            if (step.Name is "UIBase" && step.ContainingNamespace.ToDisplayString() == "Afterglow.Game")
                break;
            foreach (var reference in step.DeclaringSyntaxReferences)
            foreach (var member in ((TypeDeclarationSyntax)reference.GetSyntax()).Members)
                if (member is not BaseTypeDeclarationSyntax)
                    Walk(member, new Frame(self, NoArgs(), type.Name, 0, memo));
            // The base's code is read as this class runs it, but only for its places: alone, it is read by itself.
            if (self.Count == 0)
                break;
        }
    }

    /// <summary>Reads every call and every list's renderer in a piece of code.</summary>
    void Walk(SyntaxNode code, Frame frame)
    {
        // Descends into lambdas and local functions too, so what an event handler looks up is read
        // with the values known around it. Nested calls are met several times, but Eval answers
        // the repeats from the frame.
        foreach (var node in code.DescendantNodesAndSelf())
            switch (node)
            {
                case InvocationExpressionSyntax call:
                    Eval(call, frame);
                    break;
                // Each tuple is read by itself, which keeps its items together. Looping over ("a",
                // 1) and ("b", 2), the body is walked once with "a" and 1 and once with "b" and 2,
                // and never with "a" and 2. The outer walk also passes through the body, but there
                // these locals have no known value.
                case ForEachVariableStatementSyntax
                {
                    Variable: DeclarationExpressionSyntax { Designation: ParenthesizedVariableDesignationSyntax names },
                } loop:
                    foreach (var item in Eval(loop.Expression, frame).Select(fact => fact.Value).OfType<Parts>())
                    {
                        // A copy, so that the parameters around the loop stay known in its body
                        // and one tuple's values do not reach the next.
                        var args = new Dictionary<ISymbol, IReadOnlyList<Fact>>(
                            frame.Args,
                            SymbolEqualityComparer.Default
                        );
                        foreach (var (place, name) in names.Variables.Index())
                            if (
                                name is SingleVariableDesignationSyntax single
                                && Model(loop).GetDeclaredSymbol(single) is { } local
                                && place < item.Items.Count
                            )
                                args[local] = item.Items[place];
                        Walk(loop.Statement, new Frame(frame.This, args, frame.Owner, frame.Depth + 1, frame.Memo));
                    }
                    break;
                // Matched by the name of the member alone. The renderer is read only if what
                // stands before the dot can be traced to a place.
                case AssignmentExpressionSyntax
                {
                    Left: MemberAccessExpressionSyntax { Name.Identifier.Text: "Renderer" } list,
                } renderer:
                    Render(Eval(list.Expression, frame), renderer.Right, frame);
                    break;
            }
    }

    /// <summary>A list's cells are what its renderer is given.</summary>
    void Render(List<Fact> lists, ExpressionSyntax renderer, Frame frame)
    {
        // A cell is one step below its list, whichever cell it is: the path staffList becomes
        // staffList/[].
        List<Fact> cells =
        [
            .. lists
                .Where(list => list.Value is Place)
                .Select(list => list with { Value = ((Place)list.Value).Cell() }),
        ];
        if (cells.Count == 0)
            return;
        var model = Model(renderer);
        switch (renderer)
        {
            // A renderer takes two parameters, and the second is the cell; the first stays
            // unknown. The lambda keeps the arguments around it, since it can use them.
            case ParenthesizedLambdaExpressionSyntax { ParameterList.Parameters: [_, var cell] } lambda:
                var args = new Dictionary<ISymbol, IReadOnlyList<Fact>>(frame.Args, SymbolEqualityComparer.Default)
                {
                    [model.GetDeclaredSymbol(cell)!] = cells,
                };
                Walk(lambda.Body, new Frame(frame.This, args, frame.Owner, frame.Depth + 1, frame.Memo));
                break;
            // A method given by name sees only the cell, not the caller's parameters. It keeps the
            // caller's "this" unless it is static.
            case var named when model.GetSymbolInfo(named).Symbol is IMethodSymbol { Parameters: [_, var cell] } method:
                Follow(
                    method,
                    method.IsStatic ? [] : frame.This,
                    new Dictionary<ISymbol, IReadOnlyList<Fact>>(SymbolEqualityComparer.Default) { [cell] = cells },
                    frame
                );
                break;
        }
    }

    /// <summary>What an expression can be.</summary>
    List<Fact> Eval(ExpressionSyntax expression, Frame frame)
    {
        // The list that is returned is the cached one itself, so callers must copy it before
        // adding to it.
        if (frame.Seen.TryGetValue(expression, out var known))
            return known;
        // The empty entry stands while the expression is being worked out. If its value leads back
        // to itself within this frame, the second visit finds the entry and ends instead of
        // recursing without end.
        frame.Seen[expression] = [];
        return frame.Seen[expression] = Evaluate(expression, frame);
    }

    List<Fact> Evaluate(ExpressionSyntax expression, Frame frame)
    {
        var model = Model(expression);
        // Comes first, so that the compiler's own folding settles nameof, named constants and
        // joined literals such as "a" + "b". A constant of another kind, null included, gives
        // nothing, because only strings and ints are of use to a lookup, a text or a tap.
        if (model.GetConstantValue(expression) is { HasValue: true, Value: var constant })
            return constant is string or int ? [new(constant, Written(expression, model))] : [];
        switch (expression)
        {
            case ParenthesizedExpressionSyntax inner:
                return Eval(inner.Expression, frame);
            case CastExpressionSyntax cast:
                return Eval(cast.Expression, frame);
            case PostfixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.SuppressNullableWarningExpression } forgiven:
                return Eval(forgiven.Operand, frame);
            case BinaryExpressionSyntax { RawKind: (int)SyntaxKind.AsExpression } cast:
                return Eval(cast.Left, frame);
            case BinaryExpressionSyntax { RawKind: (int)SyntaxKind.CoalesceExpression } either:
                return [.. Eval(either.Left, frame), .. Eval(either.Right, frame)];
            case AssignmentExpressionSyntax { RawKind: (int)SyntaxKind.SimpleAssignmentExpression } assignment:
                return Eval(assignment.Right, frame);
            // Nothing here decides a condition, so both outcomes count: a lookup of open ? "a" :
            // "b" notes both names. The condition itself has no part in the value; calls inside it
            // are met by Walk.
            case ConditionalExpressionSyntax choice:
                return [.. Eval(choice.WhenTrue, frame), .. Eval(choice.WhenFalse, frame)];
            case SwitchExpressionSyntax choice:
                return [.. choice.Arms.SelectMany(arm => Eval(arm.Expression, frame))];
            // One fact for the whole tuple, not one for each item, so that a loop that takes it
            // apart knows which values belong together.
            case TupleExpressionSyntax tuple:
                return
                [
                    new(
                        new Parts([.. tuple.Arguments.Select(item => Eval(item.Expression, frame))]),
                        tuple.GetLocation()
                    ),
                ];
            // The elements become alternatives of one list, since which of them is used is not
            // known. Spread elements are not followed.
            case CollectionExpressionSyntax collection:
                return
                [
                    .. collection
                        .Elements.OfType<ExpressionElementSyntax>()
                        .SelectMany(item => Eval(item.Expression, frame)),
                ];
            case ThisExpressionSyntax or BaseExpressionSyntax:
                return [.. frame.This];
            case InvocationExpressionSyntax call:
                return Call(call, frame);
            // Indexing a list gives its cell step whatever the index, as Render does, so names
            // looked up either way get the same path.
            case ElementAccessExpressionSyntax cell when model.GetTypeInfo(cell.Expression).Type?.Name == "ListView":
                return
                [
                    .. Eval(cell.Expression, frame)
                        .Where(list => list.Value is Place)
                        .Select(list => list with { Value = ((Place)list.Value).Cell() }),
                ];
            // Only plain classes with source are entered with their arguments; those derived from
            // Widget or UIBase are left to the places they are bound to or made from. The object
            // itself is no string, int or place, so the expression has no value, and what counts
            // is what Make finds on the way.
            case BaseObjectCreationExpressionSyntax creation
                when model.GetSymbolInfo(creation).Symbol is IMethodSymbol { ContainingType: var made } constructor
                    && made.DeclaringSyntaxReferences.Length > 0
                    && !DerivesFrom(made, "Widget")
                    && !DerivesFrom(made, "UIBase"):
                Make(
                    constructor,
                    Arguments(creation.ArgumentList, creation.GetLocation(), constructor, null, frame).Args,
                    frame
                );
                return [];
            // The part after "?." holds the lookup, and Receiver finds its way back to the part
            // before it.
            case ConditionalAccessExpressionSyntax access:
                return Eval(access.WhenNotNull, frame);
            case IdentifierNameSyntax or MemberAccessExpressionSyntax or MemberBindingExpressionSyntax:
                return Symbol(expression, frame);
            default:
                return [];
        }
    }

    /// <summary>Where a constant is written: where a named constant of the game's code is given its value.</summary>
    static Location Written(ExpressionSyntax expression, SemanticModel model) =>
        expression is IdentifierNameSyntax or MemberAccessExpressionSyntax
        && model.GetSymbolInfo(expression).Symbol is IFieldSymbol { IsConst: true } constant
        && constant.DeclaringSyntaxReferences is [var declared, ..]
        && declared.GetSyntax() is VariableDeclaratorSyntax { Initializer.Value: var value }
            ? value.GetLocation()
            : expression.GetLocation();

    /// <summary>What a name stands for: a parameter, a local, a field or a property.</summary>
    List<Fact> Symbol(ExpressionSyntax expression, Frame frame)
    {
        var symbol = Model(expression).GetSymbolInfo(expression).Symbol;
        switch (symbol)
        {
            case IParameterSymbol parameter:
                return [.. frame.Arg(parameter)];
            // Has to come before the general case: a local bound by a loop has no initializer to
            // read, only the value that Walk gave it.
            case ILocalSymbol bound when frame.Args.ContainsKey(bound):
                return [.. frame.Arg(bound)];
            // A local is known by its initializer alone; what is assigned to it later is not
            // followed.
            case ILocalSymbol local:
                List<Fact> values = [];
                foreach (var reference in local.DeclaringSyntaxReferences)
                    switch (reference.GetSyntax())
                    {
                        case VariableDeclaratorSyntax { Initializer.Value: var value }:
                            values.AddRange(Eval(value, frame));
                            break;
                        // A local named in a test, as in x.Find("a") is Panel p, is whatever the
                        // tested expression can be.
                        case SingleVariableDesignationSyntax
                        {
                            Parent: PatternSyntax { Parent: IsPatternExpressionSyntax test }
                        }:
                            values.AddRange(Eval(test.Expression, frame));
                            break;
                    }
                return values;
            case IFieldSymbol or IPropertySymbol when symbol.DeclaringSyntaxReferences.Length > 0:
                // A name written without a receiver belongs to "this". A static member has no
                // owner, so its places are dropped.
                var owners = Receiver(expression) is { } receiver ? Eval(receiver, frame) : [.. frame.This];
                return Member(symbol, symbol.IsStatic ? [] : owners, frame);
            default:
                return [];
        }
    }

    /// <summary>What a call is made on, when it is written: <c>x</c> of <c>x.Get(...)</c> or <c>x?.Get(...)</c>.</summary>
    static ExpressionSyntax? Receiver(ExpressionSyntax expression) =>
        expression switch
        {
            MemberAccessExpressionSyntax access => access.Expression,
            MemberBindingExpressionSyntax binding => binding
                .Ancestors()
                .OfType<ConditionalAccessExpressionSyntax>()
                .FirstOrDefault()
                ?.Expression,
            _ => null,
        };

    /// <summary>A field or property of some places: whatever it is set to or gives, as their code.</summary>
    List<Fact> Member(ISymbol member, IReadOnlyList<Fact> owners, Frame frame)
    {
        if (frame.Depth >= Deepest)
            return [];
        member = member.OriginalDefinition;
        // The arguments belong in the key because a field set from a constructor's parameter
        // changes with them, and the owners because a property may look up children of its object.
        var key = $"{member.ToDisplayString()}|{frame.Owner}|{Fingerprint(owners)}|{Fingerprint(frame.Args)}";
        if (frame.Memo.TryGetValue(key, out var known))
            return known;
        // Holds the key while the values are sought, so two members that are set from each other
        // end with what is known and do not loop.
        frame.Memo[key] = [];
        // A field set from a constructor's parameter is known while the object's code is read with them.
        var inner = new Frame(owners, frame.Args, frame.Owner, frame.Depth + 1, frame.Memo);
        // Every assignment that the index has for the member counts, then its initializer, its
        // expression body and what its getter returns. None replaces another, since which one was
        // last to run is not known.
        List<Fact> values = [.. (assigned.GetValueOrDefault(member) ?? []).SelectMany(value => Eval(value, inner))];
        foreach (var reference in member.DeclaringSyntaxReferences)
            switch (reference.GetSyntax())
            {
                case VariableDeclaratorSyntax { Initializer.Value: var value }:
                    values.AddRange(Eval(value, inner));
                    break;
                case PropertyDeclarationSyntax property:
                    if (property.Initializer?.Value is { } initial)
                        values.AddRange(Eval(initial, inner));
                    if (property.ExpressionBody?.Expression is { } body)
                        values.AddRange(Eval(body, inner));
                    foreach (
                        var getter in property.AccessorList?.Accessors.Where(accessor =>
                            accessor.Keyword.IsKind(SyntaxKind.GetKeyword)
                        )
                            ?? []
                    )
                        values.AddRange(Returns(getter, inner));
                    break;
            }
        return frame.Memo[key] = values;
    }

    /// <summary>
    /// The methods of Panel and UIBase that take a name, and what each looks for. A method missing
    /// here is treated as an ordinary call, and its name is not checked.
    /// </summary>
    static readonly Dictionary<string, Lookup> lookups = new()
    {
        ["Find"] = Lookup.Control,
        ["Get"] = Lookup.Control,
        ["GetChild"] = Lookup.Control,
        ["FindController"] = Lookup.Controller,
        ["Controller"] = Lookup.Controller,
        ["GetController"] = Lookup.Controller,
        ["FindTransition"] = Lookup.Transition,
        ["Transition"] = Lookup.Transition,
        ["GetTransition"] = Lookup.Transition,
    };

    /// <summary>A call: a lookup, the making of a layout, a text, or a method of the game, which is followed.</summary>
    List<Fact> Call(InvocationExpressionSyntax call, Frame frame)
    {
        var model = Model(call);
        if (model.GetSymbolInfo(call).Symbol is not IMethodSymbol called)
        {
            foreach (var argument in call.ArgumentList.Arguments)
                Eval(argument.Expression, frame);
            return [];
        }
        // An extension method called on a value hides its first parameter, while its declaration
        // has it. The unreduced form is used so that the receiver can be passed as that parameter.
        var method = called.ReducedFrom ?? called;
        List<Fact> receivers =
            called.IsStatic && called.ReducedFrom is null ? []
            : Receiver(call.Expression) is { } written ? Eval(written, frame)
            : [.. frame.This];
        var args = Arguments(call, method, called.ReducedFrom != null ? receivers : null, frame);
        var type = method.ContainingType;

        if (
            type.Name is "Panel" or "UIBase"
            && lookups.TryGetValue(method.Name, out var kind)
            && method.Parameters is [{ Type.SpecialType: SpecialType.System_String } name, ..]
        )
        {
            // Null when the method is not generic, or when the type argument is itself a type
            // parameter, as in a generic helper; the use then states no wanted type.
            var wanted = method.TypeArguments is [INamedTypeSymbol widget] ? widget : null;
            List<Fact> found = [];
            // Each possible place is paired with each possible name, so two places and two names
            // give four uses. If either side is unknown, nothing is noted.
            foreach (var owner in receivers.Where(fact => fact.Value is Place))
            foreach (var named in args.Arg(name).Where(fact => fact.Value is string))
            {
                // Points to where the name was written, which may be a constant or a caller's
                // argument far from this lookup.
                var (file, line) = Where(named.Origin);
                lock (names)
                    names.Add(
                        new(
                            file,
                            line,
                            frame.Owner,
                            (Place)owner.Value,
                            kind,
                            (string)named.Value,
                            wanted is null
                                ? null
                                : $"{wanted.ContainingNamespace.ToDisplayString()}.{wanted.MetadataName}, {wanted.ContainingAssembly.Name}"
                        )
                    );
                // Only a control can have children to look up, so only it gives a place for the
                // next step. Controllers and transitions are noted and end there.
                if (kind == Lookup.Control)
                    found.Add(named with { Value = ((Place)owner.Value).Child((string)named.Value) });
            }
            return found;
        }
        // The content pane stands for the window's layout itself, so lookups on it start from the
        // same place.
        if (type.Name == "UIBase" && method.Name == "ContentPane")
            return receivers;
        // A window found by its component's name is made from that component.
        if (type.Name == "UIManager" && method is { Name: "FindView", Parameters: [var key] })
            return
            [
                .. args.Arg(key)
                    .Where(fact => fact.Value is string)
                    .SelectMany(fact =>
                        Components[(string)fact.Value].Select(window => fact with { Value = new Place(window.Url) })
                    ),
            ];
        // A window that the game shows or finds by its class is that class's layout.
        if (
            type.Name == "UIManager"
            && method is { Name: "Show" or "GetWindow", TypeArguments: [INamedTypeSymbol window] }
        )
            return
            [
                .. (windows.GetValueOrDefault(window) ?? []).Select(url => new Fact(
                    new Place(url),
                    call.GetLocation()
                )),
            ];
        // A layout is made either from a url or from a package and a component, told apart by the
        // number of parameters. Its place starts at the root of the new layout, and with two
        // values it keeps the origin of the component.
        if (type.Name == "Packages" && method.Name is "Create" or "TryCreate")
            return method.Parameters switch
            {
                [var url] =>
                [
                    .. args.Arg(url)
                        .Where(fact => fact.Value is string)
                        .Select(fact => fact with { Value = new Place((string)fact.Value) }),
                ],
                [var package, var component] =>
                [
                    .. from p in args.Arg(package)
                    from c in args.Arg(component)
                    where p.Value is string && c.Value is string
                    select c with
                    {
                        Value = new Place(Packages.Url((string)p.Value, (string)c.Value)),
                    },
                ],
                _ => [],
            };
        // Gives back the child that was added, found as the argument whose declared type is a type
        // parameter. The child keeps the place of its own layout and does not become a path below
        // the panel. The original definition is asked because the constructed method shows the
        // actual type.
        if (type.Name == "Panel" && method.Name is "Add" or "Insert")
            return
            [
                .. method
                    .Parameters.Where((_, i) => method.OriginalDefinition.Parameters[i].Type is ITypeParameterSymbol)
                    .SelectMany(args.Arg),
            ];
        if (
            type.Name == "Lesson"
            && method is { Name: "Tap", Parameters: [var shownIn, var control, var cell, var child] }
        )
        {
            // The window and the control must be known for a tap to be noted, while an unknown
            // cell counts as 0 and an unknown child as an empty name. Several possible values give
            // a tap for each combination.
            foreach (var shown in args.Arg(shownIn).Where(fact => fact.Value is string))
            foreach (var tapped in args.Arg(control).Where(fact => fact.Value is string))
            foreach (var index in args.Arg(cell).Select(fact => fact.Value).OfType<int>().DefaultIfEmpty(0))
            foreach (var part in args.Arg(child).Select(fact => fact.Value).OfType<string>().DefaultIfEmpty(""))
            {
                var (file, line) = Where(tapped.Origin);
                lock (taps)
                    taps.Add(new(file, line, (string)shown.Value, (string)tapped.Value, index, part));
            }
            return receivers;
        }
        if (type.Name == "LanguageManager")
        {
            // Any int passed to a method of LanguageManager is taken as a text id. The text that
            // comes back is not known, so the call has no value.
            foreach (var parameter in method.Parameters.Where(p => p.Type.SpecialType == SpecialType.System_Int32))
            foreach (var id in args.Arg(parameter).Where(fact => fact.Value is int))
            {
                var (file, line) = Where(id.Origin);
                lock (texts)
                    texts.Add(new(file, line, $"{frame.Owner}, the call to {method.Name}", (int)id.Value));
            }
            return [];
        }
        // Follows the method that the call is bound to, if it has source and a body. For an
        // extension method the receiver is already the first argument, so "this" stays empty.
        return method.DeclaringSyntaxReferences.Length > 0 && !method.IsAbstract
            ? Follow(method, called.ReducedFrom != null || method.IsStatic ? [] : receivers, args.Args, frame)
            : [];
    }

    /// <summary>The values of a call's arguments by parameter, and the defaults of those it leaves out.</summary>
    Frame Arguments(InvocationExpressionSyntax call, IMethodSymbol method, List<Fact>? extended, Frame frame) =>
        Arguments(call.ArgumentList, call.GetLocation(), method, extended, frame);

    /// <summary>
    /// Evaluates the arguments in the caller's frame. For an extension method the written arguments
    /// start at the second parameter: in panel.Label("title"), the receiver goes to the first one,
    /// and "title", at position 0, to the second.
    /// </summary>
    Frame Arguments(BaseArgumentListSyntax? list, Location at, IMethodSymbol method, List<Fact>? extended, Frame frame)
    {
        var args = NoArgs();
        var parameters = extended is null ? method.Parameters : method.Parameters[1..];
        if (extended != null)
            args[method.Parameters[0].OriginalDefinition] = extended;
        foreach (var (place, argument) in (list?.Arguments ?? []).Index())
        {
            var parameter = argument.NameColon is { } named
                ? parameters.FirstOrDefault(p => p.Name == named.Name.Identifier.Text)
                : parameters.ElementAtOrDefault(place);
            // Evaluated even when no parameter matches, so that lookups written inside the
            // argument are still noted.
            var values = Eval(argument.Expression, frame);
            if (parameter != null)
                args[parameter.OriginalDefinition] = values;
        }
        // A default has no place in the call's text, so it is given the location of the call.
        foreach (
            var parameter in parameters.Where(p => !args.ContainsKey(p.OriginalDefinition) && p.HasExplicitDefaultValue)
        )
            if (parameter.ExplicitDefaultValue is string or int)
                args[parameter.OriginalDefinition] = [new(parameter.ExplicitDefaultValue, at)];
        // Only a holder for the arguments, with the caller's depth. Follow and Make build the
        // frame in which the body is read.
        return new Frame(frame.This, args, frame.Owner, frame.Depth, frame.Memo);
    }

    /// <summary>
    /// The origin is part of the key: the same name passed from two lines must be read twice, or
    /// the second line would be answered from the memo and never noted.
    /// </summary>
    static string Fingerprint(IEnumerable<Fact> facts) =>
        string.Join(",", facts.Select(fact => $"{fact.Value}@{fact.Origin.GetLineSpan()}"));

    /// <summary>
    /// Sorted by parameter, so that named arguments in another order give the same key.
    /// </summary>
    static string Fingerprint(IReadOnlyDictionary<ISymbol, IReadOnlyList<Fact>> args) =>
        string.Join(
            ";",
            args.OrderBy(arg => arg.Key.ToDisplayString(), StringComparer.Ordinal)
                .Select(arg => $"{arg.Key.ToDisplayString()}={Fingerprint(arg.Value)}")
        );

    /// <summary>
    /// An object of the game made with some values: its code is read with its constructor's parameters bound to
    /// them, and what its fields are set to from them.
    /// </summary>
    void Make(IMethodSymbol constructor, IReadOnlyDictionary<ISymbol, IReadOnlyList<Fact>> args, Frame caller)
    {
        // Without any known value there is nothing to bind, and that includes a constructor
        // without arguments, for which All is true.
        if (caller.Depth >= Deepest || args.All(arg => arg.Value.Count == 0))
            return;
        var key = $"new|{constructor.OriginalDefinition.ToDisplayString()}|{caller.Owner}|{Fingerprint(args)}";
        // The entry is only a mark that these values have been read. It is set before the reading,
        // so a class that makes itself again with the same values stops here.
        if (!caller.Memo.TryAdd(key, []))
            return;
        var frame = new Frame([], args, caller.Owner, caller.Depth + 1, caller.Memo);
        foreach (var reference in constructor.ContainingType.OriginalDefinition.DeclaringSyntaxReferences)
        foreach (var member in ((TypeDeclarationSyntax)reference.GetSyntax()).Members)
            if (member is not BaseTypeDeclarationSyntax)
                Walk(member, frame);
    }

    /// <summary>Reads a method of the game as called with these values, and gives what it returns.</summary>
    List<Fact> Follow(
        IMethodSymbol method,
        IReadOnlyList<Fact> self,
        IReadOnlyDictionary<ISymbol, IReadOnlyList<Fact>> args,
        Frame caller
    )
    {
        // The memo stops a method that calls itself with the same values, but not one that passes
        // on a child each time: the path grows from a to a/a and a/a/a, each with a new key. The
        // depth limit ends that.
        if (caller.Depth >= Deepest)
            return [];
        // The syntax belongs to the definition, so the key and the body must both go by it and not
        // by one construction of a generic method.
        method = method.OriginalDefinition;
        // The places of "this" go in without their origins, since findings take their lines from
        // names and ids and not from places.
        var key = string.Join(
            "|",
            [
                method.ToDisplayString(),
                caller.Owner,
                string.Join(",", self.Select(fact => fact.Value)),
                Fingerprint(args),
            ]
        );
        if (caller.Memo.TryGetValue(key, out var known))
            return known;
        // A recursive call with the same values finds this empty list, and adds nothing to what
        // the other returns give.
        caller.Memo[key] = [];
        var frame = new Frame(self, args, caller.Owner, caller.Depth + 1, caller.Memo);
        List<Fact> values = [];
        foreach (var reference in method.DeclaringSyntaxReferences)
            values.AddRange(Returns(reference.GetSyntax(), frame));
        return caller.Memo[key] = values;
    }

    /// <summary>Reads a body, and gives what it returns.</summary>
    List<Fact> Returns(SyntaxNode body, Frame frame)
    {
        // The walk notes lookups in the whole body, also where the result is not used; the rest of
        // the method gathers only what is returned.
        Walk(body, frame);
        var expressionBody = body switch
        {
            MethodDeclarationSyntax method => method.ExpressionBody?.Expression,
            LocalFunctionStatementSyntax local => local.ExpressionBody?.Expression,
            AccessorDeclarationSyntax accessor => accessor.ExpressionBody?.Expression,
            _ => null,
        };
        if (expressionBody != null)
            return Eval(expressionBody, frame);
        // Returns inside a nested lambda or local function are not what this body gives, so the
        // search does not go into them.
        return
        [
            .. body.DescendantNodes(node => node is not (LambdaExpressionSyntax or LocalFunctionStatementSyntax))
                .OfType<ReturnStatementSyntax>()
                .Where(statement => statement.Expression != null)
                .SelectMany(statement => Eval(statement.Expression!, frame)),
        ];
    }
}
