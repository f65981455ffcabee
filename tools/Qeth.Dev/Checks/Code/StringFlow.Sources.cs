/*
 * Turns a single operation into pairs of a symbol and the source that flows into it. FlowsOf picks
 * the case, Assigned and Matched take tuples and patterns apart, Returners finds the members that
 * a returned value belongs to, and SymbolOf names a target. The sources lookup gathers the pairs
 * over all the code and drops those whose symbol is null, so a helper may answer null for a target
 * that it can't name. Follow then walks that lookup backwards, from a symbol to its sources.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Qeth.Dev;

// The ways in which a value gets into a symbol. A method or a property also holds what it returns.
partial class StringFlow
{
    /// <summary>
    /// The first case that fits wins, so the one for "" must stand above those for field and
    /// property initializers. A local that starts as "" still flows, because its declarator is
    /// matched earlier. A loop variable gets the whole collection as its source, and Follow opens
    /// that up into elements.
    /// </summary>
    static IEnumerable<(ISymbol? Into, Source From)> FlowsOf(IOperation operation) =>
        operation switch
        {
            IArgumentOperation argument => [(argument.Parameter, new(argument.Value))],
            IDeconstructionAssignmentOperation split => Assigned(split.Target, split.Value),
            ISimpleAssignmentOperation assignment => Assigned(assignment.Target, assignment.Value),
            ICoalesceAssignmentOperation assignment => Assigned(assignment.Target, assignment.Value),
            IForEachLoopOperation loop => Assigned(loop.LoopControlVariable, loop.Collection),
            IIsPatternOperation test => Matched(test.Pattern, new(test.Value)),
            IVariableDeclaratorOperation { Initializer.Value: var value } local => [(local.Symbol, new(value))],
            // A member's "" only stands in until its real value is set.
            ISymbolInitializerOperation { Value.ConstantValue.Value: "" } => [],
            IFieldInitializerOperation field => [(field.InitializedFields[0], new(field.Value))],
            IPropertyInitializerOperation property => [(property.InitializedProperties[0], new(property.Value))],
            IReturnOperation { ReturnedValue: { } value } => Returners(value).Select(to => (to, new Source(value))),
            IInvocationOperation
            {
                // In names.Select(name => ...) the parameter name receives what names holds. The
                // sequence is the first argument even when the call is written as an extension. A
                // second argument that is no function, as in Take(3), gives a null parameter, and
                // the pair is dropped.
                TargetMethod.ContainingType.Name: nameof(Enumerable),
                Arguments: [var items, var each]
            } => [(FirstParameterOf(each.Value), new(items.Value))],
            _ => [],
        };

    /// <summary>
    /// For var (a, b) = pair, the declaration is unwrapped to its tuple; then a gets pair with
    /// Element 0 and b gets pair with Element 1, which tells Follow which part to take.
    /// </summary>
    static IEnumerable<(ISymbol?, Source)> Assigned(IOperation target, IOperation value) =>
        target switch
        {
            IDeclarationExpressionOperation declaration => Assigned(declaration.Expression, value),
            ITupleOperation tuple => tuple.Elements.Select((part, index) => (SymbolOf(part), new Source(value, index))),
            _ => [(SymbolOf(target), new(value))],
        };

    /// <summary>
    /// A negated pattern is opened too, since "is not { } name" still sets name where the test
    /// fails. Positions in a deconstructing pattern become Element, as they do for tuples in
    /// Assigned.
    /// </summary>
    static IEnumerable<(ISymbol?, Source)> Matched(IPatternOperation pattern, Source value) =>
        pattern switch
        {
            INegatedPatternOperation negated => Matched(negated.Pattern, value),
            IDeclarationPatternOperation variable => [(variable.DeclaredSymbol, value)],
            IRecursivePatternOperation shape =>
            [
                (shape.DeclaredSymbol, value),
                .. shape.DeconstructionSubpatterns.SelectMany(
                    (part, index) => Matched(part, value with { Element = index })
                ),
            ],
            _ => [],
        };

    /// <summary>
    /// Gives the method around the returned value and then each one that it overrides, so that a
    /// call through the base type also finds the strings of the override. A getter is swapped for
    /// its property, because that is the symbol a reference to it carries.
    /// </summary>
    static IEnumerable<ISymbol?> Returners(IOperation value)
    {
        var method = value.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart) as IMethodSymbol;
        for (; method is not null; method = method.OverriddenMethod)
            yield return method.AssociatedSymbol ?? method;
    }

    static IParameterSymbol? FirstParameterOf(IOperation function) =>
        (function as IDelegateCreationOperation)?.Target switch
        {
            IAnonymousFunctionOperation lambda => lambda.Symbol.Parameters.FirstOrDefault(),
            IMethodReferenceOperation named => named.Method.Parameters.FirstOrDefault(),
            _ => null,
        };

    /// <summary>
    /// A call stands for its method, which holds what the method returns. Null means that there is
    /// no symbol to follow, as with a literal: as a target it drops the pair, and in FollowSymbol
    /// it leaves a hole.
    /// </summary>
    static ISymbol? SymbolOf(IOperation operation) =>
        operation switch
        {
            ILocalReferenceOperation reference => reference.Local,
            IParameterReferenceOperation reference => reference.Parameter,
            IMemberReferenceOperation reference => reference.Member,
            IInvocationOperation call => call.TargetMethod,
            IVariableDeclaratorOperation declarator => declarator.Symbol,
            IDeclarationExpressionOperation declaration => SymbolOf(declaration.Expression),
            _ => null,
        };

    /// <param name="Element">Which element of the value is meant, when that is a tuple.</param>
    readonly record struct Source(IOperation Value, int? Element = null);
}
