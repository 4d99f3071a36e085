using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Corvane.Tests.Content.Languages;

/// <summary>Follows a parameter back through the source to all the literals that can arrive in it.</summary>
internal sealed class KeyTrail(SourceFlows flows)
{
    private readonly HashSet<Inflow> followed = [];

    /// <summary>Each literal, and where it is written.</summary>
    public Dictionary<string, string> Literals { get; } = [];

    /// <summary>The properties on the way, as "Type.Name". Those of a data table get their values from a file.</summary>
    public HashSet<string> Properties { get; } = [];

    /// <summary>Where a text is put together from pieces, so that no translator can see it whole.</summary>
    public SortedSet<string> Glued { get; } = [];

    public void From(ISymbol variable, string path = "")
    {
        if (variable is IPropertySymbol) Properties.Add($"{variable.ContainingType.Name}.{variable.Name}");

        // What a text shows is its key only if it has a translator, which the built scenes tell.
        if (variable is { Name: nameof(Text.Value), ContainingType.Name: nameof(Text) }) return;
        foreach (Inflow inflow in flows.Into(variable)) Follow(inflow.Value, inflow.Path + path);
    }

    private static string PlaceOf(IOperation value) =>
        $"{value.Syntax.SyntaxTree.FilePath}:{value.Syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";

    private void Follow(IOperation? value, string path)
    {
        if (value is null || !followed.Add(new(value, path))) return;

        switch (value)
        {
            case { ConstantValue: { HasValue: true, Value: var constant } }:
                if (constant is string literal && path == "") Literals.TryAdd(literal, PlaceOf(value));
                break;
            case IInterpolatedStringOperation or IBinaryOperation { Type.SpecialType: SpecialType.System_String }:
                Glued.Add($"{PlaceOf(value)} {value.Syntax}");
                break;
            case ITupleOperation tuple:
                if (path != "") Follow(tuple.Elements.ElementAtOrDefault(path[0] - '0'), path[1..]);
                break;
            case IFieldReferenceOperation { Field: { CorrespondingTupleField: { } item } } part:
                Follow(part.Instance, item.Name[^1] - '1' + path);
                break;
            case IInvocationOperation { TargetMethod.Name: nameof(Enumerable.Zip), Arguments: var sides } when path != "":
                Follow(sides[path[0] - '0'].Value, path[1..]);
                break;
            case IInvocationOperation { TargetMethod: var method } when method.Locations[0].IsInSource:
                From(method, path);
                break;
            default:
                if (SourceFlows.VariableOf(value) is { } variable) From(variable, path);
                else if (SourceFlows.CallbackOf(value) is { } callback) From(callback, path);
                else foreach (IOperation? part in CarriersOf(value)) Follow(part, path);
                break;
        }
    }

    /// <summary>The parts of an expression that its value can come from.</summary>
    private static IOperation?[] CarriersOf(IOperation value) => value switch
    {
        IConditionalOperation choice => [choice.WhenTrue, choice.WhenFalse],
        ISwitchExpressionOperation choice => [.. choice.Arms.Select(arm => arm.Value)],
        IConditionalAccessOperation access => [access.WhenNotNull],
        IAssignmentOperation assignment => [assignment.Value],
        IPropertyReferenceOperation indexer => [indexer.Instance],
        IObjectCreationOperation collection => [collection.Initializer],
        IInvocationOperation { TargetMethod.Name: "Add" or "Select" or "SelectMany" } call => [call.Arguments[^1].Value],
        IInvocationOperation { Type.SpecialType: SpecialType.System_String, TargetMethod.IsGenericMethod: false } call
            when call.TargetMethod.MethodKind != MethodKind.DelegateInvoke => [],
        IInvocationOperation call => [call.Instance ?? call.Arguments.FirstOrDefault()?.Value],
        _ => [.. value.ChildOperations],
    };
}
