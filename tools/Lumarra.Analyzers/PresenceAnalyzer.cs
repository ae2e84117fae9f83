/*
 * Warns where code tests a stored SceneObject reference for null, whether by comparison, pattern,
 * ?., ?? or ??=. Inspect runs for each such operation: TestedForNull picks out the operand under
 * test, Unwrap strips its conversions, and the rule is reported if IsKept and IsSceneObject both
 * accept what remains. Locals, parameters and method results pass without a warning, as only
 * fields, array elements and certain properties count as kept.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Lumarra.Analyzers;

/// <summary>A kept reference to an entity or component can outlive its object, so a test for null does not say whether there is one.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PresenceAnalyzer : DiagnosticAnalyzer
{
#pragma warning disable RS2008 // The rule is never shipped, so it has no release notes.
    private static readonly DiagnosticDescriptor Rule = new(
        "LUM001",
        "A destroyed object is not null",
        "'{0}' may hold a destroyed object: ask '{0}.Exists', or use '{0}.Live'",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);
#pragma warning restore RS2008

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Inspect may run on several threads at once, so the helpers must stay free of shared
        // mutable state.
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(
            Inspect,
            OperationKind.Binary,
            OperationKind.IsPattern,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment);
    }

    private static void Inspect(OperationAnalysisContext context)
    {
        if (Unwrap(TestedForNull(context.Operation)) is { } tested && IsKept(tested) && IsSceneObject(tested.Type))
        {
            // The operand's source text fills the message, so a test of target suggests
            // target.Exists and target.Live.
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax.ToString()));
        }
    }

    /// <summary>
    /// Gives the operand whose presence is being asked, or null when the operation is no null test,
    /// which ends the inspection.
    /// </summary>
    private static IOperation? TestedForNull(IOperation operation) => operation switch
    {
        IBinaryOperation { RightOperand.ConstantValue: { HasValue: true, Value: null } } comparison => comparison.LeftOperand,
        IIsPatternOperation test when IsNullTest(test.Pattern) => test.Value,
        IConditionalAccessOperation access => access.Operation,
        ICoalesceOperation fallback => fallback.Value,
        ICoalesceAssignmentOperation fallback => fallback.Target,
        _ => null,
    };

    /// <summary>
    /// Negation is looked through, so "is null" and "is not null" both count. "is { }" counts as
    /// well, but "is { Name: "a" }" does not, because it asks for more than presence.
    /// </summary>
    private static bool IsNullTest(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negation => IsNullTest(negation.Pattern),
        IRecursivePatternOperation shape => shape.PropertySubpatterns.IsEmpty,
        _ => pattern is IConstantPatternOperation,
    };

    /// <summary>
    /// Comparing can wrap the operand in conversions, for example to object; without removing them,
    /// neither the field nor its declared type would be seen.
    /// </summary>
    private static IOperation? Unwrap(IOperation? operation) => operation is IConversionOperation conversion ? Unwrap(conversion.Operand) : operation;

    // The engine's own properties, and those that merely compute their answer, never give a destroyed object.
    private static bool IsKept(IOperation operation) => operation switch
    {
        IFieldReferenceOperation or IArrayElementReferenceOperation => true,
        IPropertyReferenceOperation { Property: var property } => property.SetMethod is not null && property.ContainingAssembly.Name != "Lumarra.Engine",
        _ => false,
    };

    /// <summary>
    /// Climbs the base types and matches by simple name alone, so a class derived from SceneObject
    /// at any depth is covered.
    /// </summary>
    private static bool IsSceneObject(ITypeSymbol? type) => type is not null && (type.Name == "SceneObject" || IsSceneObject(type.BaseType));
}
