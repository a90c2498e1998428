/*
 * Reports null tests on engine entities that bypass the == operator, as errors at build time. The
 * compiler calls Check for the four kinds of operation registered in Initialize; Check picks out
 * the operand being tested, then drops it if its type is no entity or if it comes straight from a
 * call.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Kestrum.Analyzers;

/// <summary>
/// A destroyed node or component equals null, but only through the == operator: <c>?.</c>, <c>??</c> and null patterns
/// bypass it and would treat the remains as alive. They are allowed only on a call's result, since no method returns the dead.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedEntityAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "KES001",
        "Null test that misses destroyed objects",
        "This test takes a destroyed '{0}' for alive: compare with == null or != null, or call OrNull() first",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        // Check may run on several threads at once, which works because it and its helpers are
        // static and keep no state.
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check, OperationKind.ConditionalAccess, OperationKind.Coalesce, OperationKind.CoalesceAssignment, OperationKind.IsPattern);
    }

    private static void Check(OperationAnalysisContext context)
    {
        IOperation? tested = context.Operation switch
        {
            IConditionalAccessOperation access => access.Operation,
            ICoalesceOperation coalesce => coalesce.Value,
            ICoalesceAssignmentOperation assignment => assignment.Target,
            IIsPatternOperation test when TestsForNull(test.Pattern) => test.Value,
            _ => null,
        };
        // IsEntity is false for a missing type, so the type's name can be read below without a
        // test.
        if (tested is not null && IsEntity(tested.Type) && !IsCallResult(tested))
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), tested.Type!.Name));
    }

    /// <summary>
    /// Looks through "not", "and" and "or" for a part that tests for null. A recursive pattern
    /// counts only if it does not narrow the type: on a Node, "{ }" asks merely for non-null, while
    /// a pattern naming a derived type does not count.
    /// </summary>
    private static bool TestsForNull(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negated => TestsForNull(negated.Pattern),
        IBinaryPatternOperation binary => TestsForNull(binary.LeftPattern) || TestsForNull(binary.RightPattern),
        IConstantPatternOperation => true,
        IRecursivePatternOperation recursive => SymbolEqualityComparer.Default.Equals(recursive.InputType, recursive.MatchedType),
        _ => false,
    };

    /// <summary>
    /// Conversions are looked through, and for "a?.Find()" the part after the "?." decides, as that
    /// gives the value.
    /// </summary>
    private static bool IsCallResult(IOperation operation) => operation switch
    {
        IInvocationOperation => true,
        IConversionOperation conversion => IsCallResult(conversion.Operand),
        IConditionalAccessOperation access => IsCallResult(access.WhenNotNull),
        _ => false,
    };

    /// <summary>
    /// Climbs the base types until it meets Entity in a namespace ending in Engine; running out of
    /// base types means no.
    /// </summary>
    private static bool IsEntity(ITypeSymbol? type) =>
        type is not null && (type is { Name: "Entity", ContainingNamespace.Name: "Engine" } || IsEntity(type.BaseType));
}
