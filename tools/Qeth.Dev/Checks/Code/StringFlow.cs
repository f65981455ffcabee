using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Qeth.Dev;

/// <summary>A string that an expression may give, with a hole such as <c>{Int32}</c> for each unknown part.</summary>
readonly record struct Spelling(string Text, SyntaxNode Origin);

/// <summary>
/// Follows a string back to where it is spelt, through variables, members, arguments and results. A symbol is taken to
/// hold whatever any code puts into it, and a collection to be any of its elements.
/// </summary>
/// <param name="endsAt">Symbols that are not followed any further.</param>
sealed partial class StringFlow(IEnumerable<IOperation> code, Func<ISymbol, bool> endsAt)
{
    readonly ILookup<ISymbol, Source> sources = code.SelectMany(FlowsOf)
        .Where(flow => flow.Into is not null)
        .ToLookup(flow => flow.Into!.OriginalDefinition, flow => flow.From, SymbolEqualityComparer.Default);

    /// <summary>Everything that flows into the symbols that following ends at.</summary>
    public IEnumerable<(ISymbol End, Spelling Spelling)> Arrivals() =>
        from inflow in sources
        where endsAt(inflow.Key)
        from source in inflow
        from spelling in Follow(source, [])
        select (inflow.Key, spelling);

    IEnumerable<Spelling> Follow(Source source, ImmutableList<ISymbol> trail)
    {
        var (value, element) = source;
        return value switch
        {
            { ConstantValue: { HasValue: true, Value: var constant } } => [new($"{constant}", value.Syntax)],
            IConversionOperation conversion => Any(conversion.Operand),
            IConditionalOperation choice => Any(choice.WhenTrue, choice.WhenFalse),
            ICoalesceOperation choice => Any(choice.Value, choice.WhenNull),
            IConditionalAccessOperation access => Any(access.WhenNotNull),
            ISwitchExpressionOperation choice => Any([.. choice.Arms.Select(arm => arm.Value)]),
            ICollectionExpressionOperation list => Any([.. list.Elements]),
            ISpreadOperation spread => Any(spread.Operand),
            IArrayCreationOperation { Initializer: { } list } => Any([.. list.ElementValues]),
            IArrayElementReferenceOperation item => Any(item.ArrayReference),
            ITupleOperation tuple when element is { } index => Follow(new(tuple.Elements[index]), trail),
            IFieldReferenceOperation { Field.ContainingType.IsTupleType: true, Instance: { } tuple } item => Follow(
                new(tuple, IndexInTuple(item.Field)),
                trail
            ),
            IInterpolatedStringOperation text => Join(
                text,
                text.Parts.Select(part => part.ChildOperations.First()),
                trail
            ),
            IBinaryOperation sum when IsString(sum.Type) => Join(sum, [sum.LeftOperand, sum.RightOperand], trail),
            IInvocationOperation { TargetMethod.Name: "ToLowerInvariant", Instance: { } text } => Any(text),
            IInvocationOperation { TargetMethod.Name: "ToString", Instance: { } shown } => [Hole(shown)],
            _ => FollowSymbol(value, element, trail),
        };

        IEnumerable<Spelling> Any(params IOperation?[] options) =>
            options.OfType<IOperation>().SelectMany(option => Follow(new(option, element), trail));
    }

    IEnumerable<Spelling> FollowSymbol(IOperation value, int? element, ImmutableList<ISymbol> trail)
    {
        if (SymbolOf(value)?.OriginalDefinition is not { } symbol || endsAt(symbol))
            return [Hole(value)];
        if (trail.Contains(symbol, SymbolEqualityComparer.Default))
            return [];
        return sources[symbol]
            .Concat(RecordParametersOf(symbol).SelectMany(parameter => sources[parameter]))
            .SelectMany(source => Follow(source with { Element = source.Element ?? element }, trail.Add(symbol)))
            .DefaultIfEmpty(Hole(value));
    }

    IEnumerable<Spelling> Join(IOperation whole, IEnumerable<IOperation> parts, ImmutableList<ISymbol> trail)
    {
        string[] texts = [""];
        foreach (var part in parts.Select(Unconverted))
        {
            List<Spelling> endings = IsString(part.Type) ? [.. Follow(new(part), trail)] : [Hole(part)];
            // A part that data can fill may be anything, whatever else the code puts there.
            if (endings.Exists(ending => ending.Text == Hole(part).Text))
                endings = [Hole(part)];
            texts = [.. texts.SelectMany(_ => endings, (text, ending) => text + ending.Text).Distinct()];
        }
        return texts.Select(text => new Spelling(text, whole.Syntax));
    }

    // The type before any cast, since that is what says which values there are.
    static Spelling Hole(IOperation value) => new($"{{{Unconverted(value).Type?.Name}}}", value.Syntax);

    static IOperation Unconverted(IOperation value) =>
        value is IConversionOperation conversion ? Unconverted(conversion.Operand) : value;

    static bool IsString(ITypeSymbol? type) => type?.SpecialType == SpecialType.System_String;

    static int IndexInTuple(IFieldSymbol field) => int.Parse(field.CorrespondingTupleField!.Name["Item".Length..]) - 1;

    static IEnumerable<ISymbol> RecordParametersOf(ISymbol member) =>
        member is IPropertySymbol { ContainingType: { IsRecord: true } record }
            ? record.Constructors.SelectMany(made => made.Parameters).Where(parameter => parameter.Name == member.Name)
            : [];
}
