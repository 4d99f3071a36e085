/*
 * Finds every value the game's source puts into a variable. A field initialiser compiles the
 * source folders in memory, then the constructor walks each body once and passes its operations to
 * Note, which files the values under the symbol that receives them. Add and Into both turn a
 * symbol into its canonical form, so a value stored under a record's parameter is found again
 * under its property. After construction the table is only read: KeyTrail asks Into for a
 * variable's values, and uses VariableOf and CallbackOf to step to the next one.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Corvane.Tests.Content.Languages;

/// <summary>An expression whose value goes into a variable. A path picks a part of it: "1" is a tuple's second item.</summary>
internal readonly record struct Inflow(IOperation Value, string Path = "");

/// <summary>Reads the game's source, and knows what is ever put into each parameter, field, property, local and result.</summary>
internal sealed class SourceFlows
{
    /// <summary>
    /// Each name serves twice: as a folder under src to compile, and in the name of the built
    /// assembly that Compile leaves out of the references.
    /// </summary>
    private static readonly string[] Layers = ["Game", "Content", "Older"];

    private readonly Dictionary<ISymbol, List<Inflow>> inflows = new(SymbolEqualityComparer.Default);
    private readonly Compilation compilation = Compile();

    public SourceFlows()
    {
        foreach (SyntaxTree file in compilation.SyntaxTrees)
        {
            SemanticModel model = compilation.GetSemanticModel(file);
            foreach (SyntaxNode node in file.GetRoot().DescendantNodes().Where(MayBeBody))
            {
                // Only the root of an operation tree has no parent. An expression-bodied method
                // offers both its declaration and its arrow clause, but the clause hangs under the
                // declaration and is skipped, so nothing is noted twice. An expression-bodied
                // property has the clause alone, which is then the root.
                if (model.GetOperation(node) is not { Parent: null } body) continue;
                foreach (IOperation operation in body.DescendantsAndSelf()) Note(operation, model);
            }
        }
    }

    /// <summary>
    /// The symbol comes from this compilation, so it matches the keys of the table. The method must
    /// have no overloads, or Single throws.
    /// </summary>
    public IParameterSymbol FirstParameterOf(Type type, string method) =>
        compilation.GetTypeByMetadataName(type.FullName!)!.GetMembers(method).OfType<IMethodSymbol>().Single().Parameters[0];

    public IReadOnlyList<Inflow> Into(ISymbol variable) => inflows.GetValueOrDefault(Canonical(variable)) ?? [];

    /// <summary>
    /// Null means that the expression is not itself a variable. An indexer is left out so that
    /// KeyTrail goes on to the collection behind it. The declarator is here for loops, whose
    /// control variable may be declared in place.
    /// </summary>
    public static ISymbol? VariableOf(IOperation operation) => operation switch
    {
        ILocalReferenceOperation local => local.Local,
        IParameterReferenceOperation parameter => parameter.Parameter,
        IFieldReferenceOperation field => field.Field.AssociatedSymbol ?? field.Field,
        IPropertyReferenceOperation { Property.IsIndexer: false } property => property.Property,
        IVariableDeclaratorOperation declarator => declarator.Symbol,
        _ => null,
    };

    // A record's parameter and its property are one variable, as are a property and its getter, or a method and its overrides.
    private static ISymbol Canonical(ISymbol symbol) => symbol.OriginalDefinition switch
    {
        IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Constructor } } parameter
            when parameter.ContainingType is { IsRecord: true } record
            && record.GetMembers(parameter.Name) is [IPropertySymbol property] => property,
        IMethodSymbol { AssociatedSymbol: IPropertySymbol property } => Canonical(property),
        IMethodSymbol { OverriddenMethod: { } first } => Canonical(first),
        IPropertySymbol { OverriddenProperty: { } first } => Canonical(first),
        var other => other,
    };

    private static bool MayBeBody(SyntaxNode node) => node is BaseMethodDeclarationSyntax or AccessorDeclarationSyntax
        or EqualsValueClauseSyntax or ArrowExpressionClauseSyntax or TypeDeclarationSyntax;

    private static CSharpCompilation Compile()
    {
        // Climbs from the test's output folder to the one that holds the solution; above the
        // drive's root the path becomes null and Combine throws.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Corvane.slnx"))) root = Path.GetDirectoryName(root)!;

        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // The global usings that the build generates are needed for names to bind, so
        // Corvane.Content must have been built first. Of several such files the latest written is
        // taken. Paths are kept relative to the root, as KeyTrail prints them.
        IEnumerable<SyntaxTree> sources = Layers.Select(layer => Path.Combine(root, "src", layer))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Append(Directory.GetFiles(Path.Combine(root, "artifacts/obj/Corvane.Content"), "*Usings.g.cs",
                SearchOption.AllDirectories).MaxBy(File.GetLastWriteTimeUtc)!)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, Path.GetRelativePath(root, file)));
        // The running test's own assemblies serve as references, except those compiled here from
        // source: their types would otherwise exist twice. Methods of these layers thus count as
        // in source, which NoteCollectionCall and KeyTrail ask about.
        IEnumerable<MetadataReference> libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator).Where(file => !Layers.Any(layer => Path.GetFileName(file) == $"Corvane.{layer}.dll"))
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create("Texts", sources, libraries, new(OutputKind.DynamicallyLinkedLibrary));
    }

    private void Note(IOperation operation, SemanticModel model)
    {
        switch (operation)
        {
            case IArgumentOperation argument: Add(argument.Parameter, new(argument.Value)); break;
            // Covers compound assignments, deconstructions and the members set in an object
            // initialiser too.
            case IAssignmentOperation assignment: Assign(assignment.Target, new(assignment.Value)); break;
            case IForEachLoopOperation loop: Assign(loop.LoopControlVariable, new(loop.Collection)); break;
            case IVariableDeclaratorOperation { Initializer: { } start } local: Add(local.Symbol, new(start.Value)); break;
            case IFieldInitializerOperation field: Add(field.InitializedFields[0], new(field.Value)); break;
            case IPropertyInitializerOperation property: Add(property.InitializedProperties[0], new(property.Value)); break;
            case IIsPatternOperation { Pattern: IRecursivePatternOperation pattern } test:
                Add(pattern.DeclaredSymbol, new(test.Value));
                break;
            // The enclosing symbol may be a method, a lambda or a getter; Canonical files a
            // getter's result under its property.
            case IReturnOperation { ReturnedValue: { } value }:
                Add(model.GetEnclosingSymbol(value.Syntax.SpanStart), new(value));
                break;
            case IInvocationOperation call: NoteCollectionCall(call); break;
        }
    }

    // A collection and its items count as one value: it takes in what is added, and hands it to the callback of a query.
    private void NoteCollectionCall(IInvocationOperation call)
    {
        // A method in source has its own body and parameters noted already. Without arguments
        // there is neither an item nor a callback.
        if (call.TargetMethod.Locations[0].IsInSource || call.Arguments.IsEmpty) return;

        // An extension method such as Select has no instance; its collection is the first
        // argument.
        IOperation collection = call.Instance ?? call.Arguments[0].Value;
        IOperation last = call.Arguments[^1].Value;
        // After names.Add("a"), "a" flows into names; in names.Select(n => n), names flows into n.
        // Of a dictionary's Add only the value counts, as the last argument.
        if (call.TargetMethod.Name == "Add") Assign(collection, new(last));
        else if (CallbackOf(last) is { Parameters: [var item, ..] }) Add(item, new(collection));
    }

    public static IMethodSymbol? CallbackOf(IOperation argument) => (argument as IDelegateCreationOperation)?.Target switch
    {
        IAnonymousFunctionOperation lambda => lambda.Symbol,
        IMethodReferenceOperation method => method.Method,
        _ => null,
    };

    /// <summary>
    /// Takes a deconstruction apart, adding one digit for each level, outermost first, the order in
    /// which KeyTrail uses them up. In (a, (b, c)) = pair, a gets pair with path "0", b with "10"
    /// and c with "11".
    /// </summary>
    private void Assign(IOperation target, Inflow inflow)
    {
        if (target is IDeclarationExpressionOperation declaration) Assign(declaration.Expression, inflow);
        else if (target is ITupleOperation tuple)
            foreach ((int at, IOperation part) in tuple.Elements.Index()) Assign(part, inflow with { Path = inflow.Path + at });
        else Add(VariableOf(target), inflow);
    }

    private void Add(ISymbol? variable, Inflow inflow)
    {
        // Targets that are no variable, such as a discard or an array element, arrive here as
        // null.
        if (variable is null) return;

        ISymbol key = Canonical(variable);
        if (!inflows.TryAdd(key, [inflow])) inflows[key].Add(inflow);
    }
}
