/*
 * Compiles C# sources with Roslyn and works out which texts can reach the lookups of Loc. The
 * constructor first gathers the calls and the member writes of all projects, then works through a
 * queue of targets, each a method parameter that ends up as a lookup key. Follow either queues the
 * caller's own parameter as a new target or resolves the argument to literal texts through
 * ValuesOf, which calls itself through members, parameters and tuples. The results land in Texts,
 * Russian and Unreadable, which are complete once the constructor returns.
 */
using Hollowspire.Services.Localization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Hollowspire.Game.Tests.Services.Localization;

/// <summary>A text that the sources pass to a lookup, with its Russian partner where the call gives one.</summary>
internal sealed record UsedText(LocStrings.Kind Kind, string Key, string? Russian, string Place);

/// <summary>
/// Every text that C# sources pass to the lookups of <see cref="Loc"/>, read from the compiled sources. A method that hands one
/// of its parameters on to a lookup is followed to its callers, and their callers in turn.
/// </summary>
internal sealed class LookupScan
{
    /// <summary>
    /// The runtime's own assemblies plus those beside the tests. One assembly can appear in both
    /// places, so the file name decides and the first path wins; the same assembly referenced twice
    /// could make its types ambiguous.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Concat(Directory.GetFiles(AppContext.BaseDirectory, "*.dll"))
            .DistinctBy(Path.GetFileName)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    private readonly List<Call> _calls = [];
    /// <summary>
    /// Built only after all projects are read, so that a method's callers in other projects are
    /// found too.
    /// </summary>
    private readonly ILookup<string, Call> _callsOf;
    /// <summary>
    /// Keyed by documentation ID and not by symbol: each project is its own compilation, and a
    /// member seen from source and from a referenced assembly is a different symbol with the same
    /// ID.
    /// </summary>
    private readonly Dictionary<string, List<(SemanticModel Model, ExpressionSyntax Value)>> _writes = [];
    /// <summary>
    /// A syntax node can only be asked about through the model of its own tree, so
    /// PositionalParameterOf looks the model up here.
    /// </summary>
    private readonly Dictionary<SyntaxTree, SemanticModel> _models = [];
    /// <summary>
    /// What Union is resolving at the moment; meeting the same entry again means that the texts
    /// depend on themselves.
    /// </summary>
    private readonly HashSet<string> _reading = [];
    /// <summary>
    /// Targets already followed. Without it, a method that passes its parameter on to itself would
    /// keep the queue going for ever.
    /// </summary>
    private readonly HashSet<Target> _targets = [];
    /// <summary>
    /// Keeps a text from being listed twice for the same kind and place when its call is reached by
    /// more than one target.
    /// </summary>
    private readonly HashSet<(LocStrings.Kind, string, string)> _seen = [];

    private LookupScan(IEnumerable<(string Assembly, IEnumerable<SyntaxTree> Trees)> projects)
    {
        foreach ((string assembly, IEnumerable<SyntaxTree> trees) in projects)
        {
            // The project's own built assembly is left out of the references, or its types would
            // exist both there and in the sources.
            CSharpCompilation compilation = CSharpCompilation.Create(
                assembly,
                trees,
                References.Where(reference => Path.GetFileNameWithoutExtension(reference.Display) != assembly),
                new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
            // The trees are analysed in parallel, but the results come back in source order, which
            // keeps the order of Texts stable. The shared collections are filled only in the loop
            // below, on one thread.
            var read = compilation.SyntaxTrees.AsParallel().AsOrdered()
                .Select(tree => compilation.GetSemanticModel(tree))
                .Select(model => (Model: model, Calls: CallsIn(model).ToList(), Writes: WritesIn(model).ToList()));
            foreach ((SemanticModel model, List<Call> calls, List<(string, ExpressionSyntax)> writes) in read)
            {
                _models[model.SyntaxTree] = model;
                _calls.AddRange(calls);
                foreach ((string member, ExpressionSyntax value) in writes)
                {
                    if (!_writes.TryGetValue(member, out List<(SemanticModel, ExpressionSyntax)>? values))
                        _writes[member] = values = [];
                    values.Add((model, value));
                }
            }
        }

        _callsOf = _calls.ToLookup(call => call.Id);
        // The start of the search: every method of Loc that is called anywhere and that
        // LookupTarget knows. Others give null and are dropped by OfType.
        Queue<Target> pending = new(
            _calls.Select(call => call.Method).Where(method => method.ContainingType.ToDisplayString() == typeof(Loc).FullName)
                .Select(LookupTarget).OfType<Target>().Distinct());
        // Follow may add targets while the queue is emptied, so texts handed on by a helper are
        // listed after those passed directly to a lookup.
        while (pending.TryDequeue(out Target? target))
        {
            if (_targets.Add(target))
                Follow(target, pending);
        }
    }

    public List<UsedText> Texts { get; } = [];

    /// <summary>Every Russian text that stands beside one of <see cref="Texts"/>.</summary>
    public List<string> Russian { get; } = [];

    /// <summary>Interface texts that are neither written out in the sources nor handed on from a caller.</summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>The projects below a folder, each compiled with its global usings from the last build.</summary>
    public static LookupScan OfFolder(string folder) => new(
        Directory.GetDirectories(folder).Select(project => (Path.GetFileName(project), Directory
            .EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                || path.EndsWith(".GlobalUsings.g.cs", StringComparison.Ordinal))
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: Path.GetRelativePath(folder, path))))));

    public static LookupScan Of(string source) => new([("Fixture", [CSharpSyntaxTree.ParseText(source, path: "source.cs")])]);

    /// <summary>
    /// Roslyn counts lines from zero, hence the added one.
    /// </summary>
    private static string PlaceOf(SyntaxNode node)
    {
        FileLinePositionSpan span = node.GetLocation().GetLineSpan();
        return $"{span.Path}:{span.StartLinePosition.Line + 1}";
    }

    /// <summary>
    /// An extension method called on its receiver is turned back into its static form, and a
    /// generic one into its definition, so that all calls of a method share one ID. Symbols without
    /// an ID give an empty string.
    /// </summary>
    private static string IdOf(ISymbol symbol) =>
        (symbol is IMethodSymbol { ReducedFrom: { } extension } ? extension : symbol).OriginalDefinition.GetDocumentationCommentId() ?? "";

    private static IEnumerable<Call> CallsIn(SemanticModel model)
    {
        foreach (SyntaxNode node in model.SyntaxTree.GetRoot().DescendantNodes())
        {
            // Constructor calls count as well, including those to this or base and to the base of
            // a primary constructor, since the properties of records are read from constructor
            // arguments.
            ArgumentListSyntax? arguments = node switch
            {
                InvocationExpressionSyntax invocation => invocation.ArgumentList,
                BaseObjectCreationExpressionSyntax creation => creation.ArgumentList,
                ConstructorInitializerSyntax initializer => initializer.ArgumentList,
                PrimaryConstructorBaseTypeSyntax primary => primary.ArgumentList,
                _ => null,
            };
            // Covers other nodes and also creations without parentheses, such as new Entry { Key =
            // "a" }.
            if (arguments is null)
                continue;

            SymbolInfo info = model.GetSymbolInfo(node);
            // If the call does not bind cleanly, the first candidate stands in, so that the call
            // is not lost.
            if ((info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is IMethodSymbol method)
                yield return new Call(model, method, IdOf(method), arguments);
        }
    }

    /// <summary>What is written into fields and properties: their initialisers and every assignment.</summary>
    private static IEnumerable<(string Member, ExpressionSyntax Value)> WritesIn(SemanticModel model)
    {
        // Assignments inside object initialisers are found here too. Compound ones such as += are
        // not recorded.
        foreach (SyntaxNode node in model.SyntaxTree.GetRoot().DescendantNodes())
        {
            (ISymbol? member, ExpressionSyntax? value) = node switch
            {
                AssignmentExpressionSyntax assignment when assignment.IsKind(SyntaxKind.SimpleAssignmentExpression) =>
                    (model.GetSymbolInfo(assignment.Left).Symbol, assignment.Right),
                VariableDeclaratorSyntax { Initializer: { } initializer, Parent.Parent: FieldDeclarationSyntax } field =>
                    (model.GetDeclaredSymbol(field), initializer.Value),
                PropertyDeclarationSyntax { Initializer: { } initializer } property => (model.GetDeclaredSymbol(property), initializer.Value),
                _ => (null, null),
            };
            // Drops assignments to locals and parameters, and targets without a symbol, such as a
            // deconstruction.
            if (member is IFieldSymbol or IPropertySymbol && value is not null)
                yield return (IdOf(member), value);
        }
    }

    /// <summary>
    /// Says where each lookup takes its key and, for T and Dialog, its Russian text; the numbers
    /// are parameter positions. A lookup with another name is ignored until it has an arm here.
    /// </summary>
    private static Target? LookupTarget(IMethodSymbol lookup) => lookup.Name switch
    {
        nameof(Loc.T) => new Target(IdOf(lookup), 0, 1, LocStrings.Kind.Ui),
        nameof(Loc.Name) => new Target(IdOf(lookup), 0, null, LocStrings.Kind.Names),
        nameof(Loc.Dialog) => new Target(IdOf(lookup), 0, 1, LocStrings.Kind.Dialogs),
        nameof(Loc.NodeTitle) => new Target(IdOf(lookup), 0, null, LocStrings.Kind.NodeTitles),
        _ => null,
    };

    /// <summary>
    /// Gives null when there is no such position or when the call leaves the parameter out, as with
    /// an optional one.
    /// </summary>
    private static ExpressionSyntax? ArgumentFor(Call call, int? ordinal)
    {
        if (ordinal is not { } index || index >= call.Method.Parameters.Length)
            return null;

        // A named argument wins over the position. For F(ru: "a", en: "b") with en as parameter 0,
        // the name finds "b", while the position alone would give "a".
        string name = call.Method.Parameters[index].Name;
        SeparatedSyntaxList<ArgumentSyntax> arguments = call.Arguments.Arguments;
        return (arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.ValueText == name)
            ?? (index < arguments.Count && arguments[index].NameColon is null ? arguments[index] : null))?.Expression;
    }

    /// <summary>
    /// The texts that an expression can have, when they are all written in the sources; null otherwise. With an element, the
    /// expression is a tuple, and the texts are those of its element at that index.
    /// </summary>
    private List<string>? ValuesOf(SemanticModel model, ExpressionSyntax expression, int? element = null)
    {
        // Roslyn folds literals, constants and their concatenations into one value. A constant
        // null or a number does not match and goes on below.
        if (element is null && model.GetConstantValue(expression) is { HasValue: true, Value: string value })
            return [value];

        switch (expression)
        {
            case ParenthesizedExpressionSyntax parenthesized:
                return ValuesOf(model, parenthesized.Expression, element);
            case ConditionalExpressionSyntax conditional:
                // Both branches must be readable. Their texts keep the order true, false, which
                // matters when English and Russian are paired by position.
                return ValuesOf(model, conditional.WhenTrue, element) is { } whenTrue
                    && ValuesOf(model, conditional.WhenFalse, element) is { } whenFalse
                        ? [.. whenTrue, .. whenFalse]
                        : null;
            case TupleExpressionSyntax tuple:
                // Without an element the caller wants a plain text, which a tuple cannot give.
                // With one, the search goes on in that item alone.
                return element is { } index && index >= 0 && index < tuple.Arguments.Count
                    ? ValuesOf(model, tuple.Arguments[index].Expression)
                    : null;
            case MemberAccessExpressionSyntax access when model.GetSymbolInfo(access).Symbol is IFieldSymbol { CorrespondingTupleField: { } item }:
                // For Shown.En this asks for element 0 of whatever Shown can be. An element of a
                // tuple inside a tuple is not followed.
                return element is null ? ValuesOf(model, access.Expression, IndexOf(item)) : null;
        }

        // The order of the arms matters: a record's positional property is also a property, but
        // its values come from constructor calls, so it has to be caught before the general arm
        // for written members.
        return model.GetSymbolInfo(expression).Symbol switch
        {
            IParameterSymbol { ContainingSymbol: IMethodSymbol method } parameter when IsNamed(method) =>
                ValuesPassedTo(method, parameter.Ordinal, element),
            IPropertySymbol property when PositionalParameterOf(property) is { ContainingSymbol: IMethodSymbol constructor } parameter =>
                ValuesPassedTo(constructor, parameter.Ordinal, element),
            IFieldSymbol or IPropertySymbol when expression is IdentifierNameSyntax or MemberAccessExpressionSyntax =>
                ValuesWrittenTo(IdOf(model.GetSymbolInfo(expression).Symbol!), element),
            _ => null,
        };
    }

    /// <summary>Where in its tuple an element stands, whatever it is called.</summary>
    private static int IndexOf(IFieldSymbol item) =>
        item.ContainingType.TupleElements.Select(element => element.CorrespondingTupleField).ToList()
            .FindIndex(element => SymbolEqualityComparer.Default.Equals(element, item));

    /// <summary>
    /// A lambda is passed around as a value, so there is no list of calls by which its parameters
    /// could be traced.
    /// </summary>
    private static bool IsNamed(IMethodSymbol method) => method.MethodKind is not (MethodKind.AnonymousFunction or MethodKind.LambdaMethod);

    /// <summary>The parameter of a record's primary constructor that a property stands for.</summary>
    private IParameterSymbol? PositionalParameterOf(IPropertySymbol property) =>
        property.DeclaringSyntaxReferences is [var reference] && reference.GetSyntax() is ParameterSyntax parameter
            && _models.TryGetValue(reference.SyntaxTree, out SemanticModel? model)
            ? model.GetDeclaredSymbol(parameter)
            : null;

    /// <summary>A field or property is read when every text written into it is; one that is never written stays unread.</summary>
    private List<string>? ValuesWrittenTo(string member, int? element) =>
        _writes.TryGetValue(member, out List<(SemanticModel Model, ExpressionSyntax Value)>? writes)
            ? Union($"{member}#{element}", writes.Select(write => (write.Model, write.Value)), element)
            : null;

    /// <summary>A parameter is read when every caller gives it a text that is written out.</summary>
    private List<string>? ValuesPassedTo(IMethodSymbol method, int ordinal, int? element)
    {
        // No callers, or one that omits the argument, makes the parameter unreadable rather than
        // empty.
        string id = IdOf(method);
        List<Call> calls = [.. _callsOf[id]];
        // The key names method, parameter and element, so resolving one element of a tuple does
        // not block another.
        return calls.Count > 0 && calls.All(call => ArgumentFor(call, ordinal) is not null)
            ? Union($"{id}@{ordinal}#{element}", calls.Select(call => (call.Model, ArgumentFor(call, ordinal)!)), element)
            : null;
    }

    /// <summary>All the texts of several expressions, or null when one of them cannot be read. A loop reads as nothing.</summary>
    private List<string>? Union(string what, IEnumerable<(SemanticModel Model, ExpressionSyntax Value)> sources, int? element)
    {
        // The null spreads upwards, so a text that depends on itself makes everything built on it
        // unreadable.
        if (!_reading.Add(what))
            return null;

        // The list has to be filled here. A lazy sequence would run after the entry is removed and
        // would recurse without its guard.
        List<List<string>?> values = [.. sources.Select(source => ValuesOf(source.Model, source.Value, element))];
        // Removed again so that a later expression may read the same member.
        _reading.Remove(what);
        // The texts stay in source order with duplicates kept, so that an English and a Russian
        // list from the same sources match index by index.
        return values.Contains(null) ? null : [.. values.SelectMany(value => value!)];
    }

    /// <summary>The method whose parameter an argument is, so that its callers are read in turn.</summary>
    private static IParameterSymbol? ParameterOf(SemanticModel model, ExpressionSyntax? expression) =>
        expression is IdentifierNameSyntax
        && model.GetSymbolInfo(expression).Symbol is IParameterSymbol { ContainingSymbol: IMethodSymbol method } parameter
        && IsNamed(method)
            ? parameter
            : null;

    private void Follow(Target target, Queue<Target> pending)
    {
        foreach (Call call in _callsOf[target.Method])
        {
            // A call that gives no key has nothing to translate.
            if (ArgumentFor(call, target.Key) is not { } key)
                continue;

            ExpressionSyntax? russian = ArgumentFor(call, target.Russian);
            // With Say(en, ru) => Loc.T(en, ru), the key is the parameter en, so Say becomes a
            // target with key 0 and Russian 1, and its callers are read later. A Russian argument
            // that is not a plain parameter is dropped from the new target.
            if (ParameterOf(call.Model, key) is { } parameter)
            {
                var method = (IMethodSymbol)parameter.ContainingSymbol;
                pending.Enqueue(new Target(IdOf(method), parameter.Ordinal, ParameterOf(call.Model, russian)?.Ordinal, target.Kind));
            }
            else if (ValuesOf(call.Model, key) is { } values)
            {
                // Unreadable Russian counts as none and does not hide the key.
                List<string> ru = russian is null ? [] : ValuesOf(call.Model, russian) ?? [];
                // Added even if the lists cannot be paired, so that these letters can still be
                // checked against the typeface.
                Russian.AddRange(ru);
                for (int i = 0; i < values.Count; i++)
                {
                    // Russian is attached only when both lists are equally long. Two English texts
                    // sharing one Russian text get null as their partner.
                    if (_seen.Add((target.Kind, values[i], PlaceOf(key))))
                        Texts.Add(new UsedText(target.Kind, values[i], ru.Count == values.Count ? ru[i] : null, PlaceOf(key)));
                }
            }
            else if (target.Kind == LocStrings.Kind.Ui)
            {
                // Keys of the other kinds that cannot be read are passed over without a report.
                Unreadable.Add($"{PlaceOf(key)}: {key}");
            }
        }
    }

    /// <summary>
    /// One call with the model that can interpret its arguments; Id is the documentation ID of
    /// Method and the key of _callsOf.
    /// </summary>
    private sealed record Call(SemanticModel Model, IMethodSymbol Method, string Id, ArgumentListSyntax Arguments);

    /// <summary>
    /// Method is a documentation ID, Key and Russian are parameter positions. Being a record, it
    /// compares by value, which _targets and Distinct depend on.
    /// </summary>
    private sealed record Target(string Method, int Key, int? Russian, LocStrings.Kind Kind);
}
