using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Kelmor.Analyzers;

public sealed partial class DestroyedObjectAnalyzer
{
    /// <summary>Where the rule has refused a test, so that a suppression that covers none of them is told.</summary>
    private sealed class Reported
    {
        private readonly ConcurrentBag<Location> places = [];

        /// <summary>
        /// The refused places are kept here because an analyzer is not told which of its
        /// diagnostics a suppression later hides.
        /// </summary>
        public void Add(Location location) => places.Add(location);

        /// <summary>
        /// Spans are only offsets, so the tree is compared first: characters 100 to 120 exist in
        /// many files.
        /// </summary>
        public bool AnyWithin(SyntaxReference declaration) =>
            places.Any(place => place.SourceTree == declaration.SyntaxTree && declaration.Span.Contains(place.SourceSpan));
    }

    private sealed class Suppressions(INamedTypeSymbol suppressMessage, Reported reported)
    {
        /// <summary>
        /// Ids of the rules about suppressions themselves; the rule's own Id is left to IsOurs.
        /// </summary>
        private static readonly string[] Refusals = [WideSuppressionId, BareSuppressionId, IdleSuppressionId];

        /// <summary>
        /// Symbol and attribute are kept together: Idle searches the symbol's declarations but
        /// reports at the attribute.
        /// </summary>
        private readonly ConcurrentBag<(ISymbol Member, AttributeData Suppression)> held = [];

        /// <summary>
        /// A reason does not help here, since Refuse never reads the Justification.
        /// </summary>
        public void OnType(SymbolAnalysisContext context) =>
            Refuse(context.Symbol.GetAttributes(), "a suppression on a type", context.ReportDiagnostic);

        // The refusals cannot be hidden, and a suppression that tries is told so.
        public void OnAnySymbol(SymbolAnalysisContext context) =>
            RefuseHiding(context.Symbol.GetAttributes(), context.ReportDiagnostic);

        private void RefuseHiding(IEnumerable<AttributeData> attributes, Action<Diagnostic> report)
        {
            foreach (var attribute in attributes)
            {
                // The second constructor argument is the check id, bare or with a title: "KEL003"
                // and "KEL003:Title" match, "KEL0031" does not because the colon is part of the
                // prefix.
                if (SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, suppressMessage)
                    && attribute.ConstructorArguments.Length == 2
                    && attribute.ConstructorArguments[1].Value is string checkId
                    && Refusals.Any(id => checkId == id || checkId.StartsWith(id + ":", StringComparison.Ordinal))
                    && attribute.ApplicationSyntaxReference is { } place)
                {
                    report(Diagnostic.Create(
                        WideSuppression, Location.Create(place.SyntaxTree, place.Span), $"A suppression of {checkId}"));
                }
            }
        }

        // A member's suppression says why, and is kept only while it suppresses something.
        public void OnMember(SymbolAnalysisContext context)
        {
            foreach (var attribute in context.Symbol.GetAttributes())
            {
                // Without a syntax reference there is no place to report at, and Idle relies on
                // there being one.
                if (!IsOurs(attribute) || attribute.ApplicationSyntaxReference is not { } place)
                    continue;

                // Held before the reason is looked at, so a suppression without a reason is still
                // tested for being idle and can draw both diagnostics.
                held.Add((context.Symbol, attribute));
                // When no Justification is named, FirstOrDefault gives a default pair whose
                // constant holds null, so a missing reason fails the same test as a blank one.
                var reason = attribute.NamedArguments.FirstOrDefault(named => named.Key == "Justification").Value;
                if (reason.Value is not string text || string.IsNullOrWhiteSpace(text))
                {
                    context.ReportDiagnostic(
                        Diagnostic.Create(BareSuppression, Location.Create(place.SyntaxTree, place.Span)));
                }
            }
        }

        /// <summary>
        /// Must run as a compilation end action: earlier, a test not yet visited would make a
        /// useful suppression look idle.
        /// </summary>
        public void Idle(CompilationAnalysisContext context)
        {
            foreach (var (member, suppression) in held)
            {
                // One refused place inside any of the member's declarations is enough to keep the
                // suppression.
                if (!member.DeclaringSyntaxReferences.Any(reported.AnyWithin))
                {
                    // Not null, because OnMember holds only attributes that have a syntax
                    // reference.
                    var place = suppression.ApplicationSyntaxReference!;
                    context.ReportDiagnostic(Diagnostic.Create(
                        IdleSuppression, Location.Create(place.SyntaxTree, place.Span), member.Name));
                }
            }
        }

        // GlobalSuppressions entries too: a target named in a string is not a suppression that sits on its member.
        public void OnAssembly(SyntaxNodeAnalysisContext context)
        {
            var list = (AttributeListSyntax)context.Node;
            // Target is null for an ordinary list, and a target such as 'return' is no concern of
            // this check.
            if (list.Target?.Identifier.Kind() is not (SyntaxKind.AssemblyKeyword or SyntaxKind.ModuleKeyword))
                return;

            var (symbol, what) = list.Target.Identifier.IsKind(SyntaxKind.AssemblyKeyword)
                ? ((ISymbol)context.Compilation.Assembly, "an assembly suppression")
                : (context.Compilation.SourceModule, "a module suppression");
            // The symbol returns the attributes of all its lists, while this action runs once per
            // list. Keeping those inside the current list stops two lists from reporting each
            // other's attributes.
            var here = symbol.GetAttributes().Where(attribute =>
                attribute.ApplicationSyntaxReference is { } place
                && place.SyntaxTree == list.SyntaxTree && list.Span.Contains(place.Span));
            Refuse(here, what, context.ReportDiagnostic);
            RefuseHiding(here, context.ReportDiagnostic);
        }

        // A pragma carries no reason and ends wherever it is restored, so it is never the way.
        public static void Pragmas(SyntaxTreeAnalysisContext context)
        {
            if (IsGenerated(context.Tree))
                return;

            foreach (var trivia in context.Tree.GetRoot(context.CancellationToken).DescendantTrivia())
            {
                // A disable with no codes covers all warnings, so it counts as well; a restore is
                // passed over.
                if (trivia.GetStructure() is PragmaWarningDirectiveTriviaSyntax pragma
                    && pragma.DisableOrRestoreKeyword.IsKind(SyntaxKind.DisableKeyword)
                    && (pragma.ErrorCodes.Count == 0 || pragma.ErrorCodes.Any(code => code.ToString().Trim() == Id)))
                {
                    context.ReportDiagnostic(
                        Diagnostic.Create(WideSuppression, pragma.GetLocation(), "'#pragma warning disable'"));
                }
            }
        }

        // An .editorconfig section is told in each file it covers, a project's setting once, in its first file.
        public static void Settings(SyntaxTreeAnalysisContext context, CompilationOptions options, SyntaxTree? first)
        {
            var (provider, cancel) = (options.SyntaxTreeOptionsProvider, context.CancellationToken);
            string? what = null;
            // The file's own entry is asked first. Only when it does not turn the rule off, and
            // this is the first tree, are the project's options and then the global configuration
            // asked.
            if (provider != null && provider.TryGetDiagnosticValue(context.Tree, Id, cancel, out var inFile)
                && TurnsOff(inFile))
                what = "an .editorconfig entry";
            else if (context.Tree == first
                && ((options.SpecificDiagnosticOptions.TryGetValue(Id, out var inProject) && TurnsOff(inProject))
                    || (provider != null && provider.TryGetGlobalDiagnosticValue(Id, cancel, out inProject)
                        && TurnsOff(inProject))))
                what = "a project setting";

            if (what != null)
            {
                // A setting has no place in the source, so an empty span at the start of the file
                // stands in for one.
                context.ReportDiagnostic(
                    Diagnostic.Create(WideSuppression, Location.Create(context.Tree, default), what));
            }
        }

        /// <summary>
        /// Warn, Error and Default do not count as off; the rule's default severity is Error.
        /// </summary>
        private static bool TurnsOff(ReportDiagnostic severity) =>
            severity is ReportDiagnostic.Suppress or ReportDiagnostic.Hidden or ReportDiagnostic.Info;

        /// <summary>
        /// The category, the first constructor argument, is not compared: only the check id
        /// decides.
        /// </summary>
        private bool IsOurs(AttributeData attribute) =>
            SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, suppressMessage)
            && attribute.ConstructorArguments.Length == 2
            && attribute.ConstructorArguments[1].Value is string checkId
            && (checkId == Id || checkId.StartsWith(Id + ":", StringComparison.Ordinal));

        private void Refuse(IEnumerable<AttributeData> attributes, string what, Action<Diagnostic> report)
        {
            foreach (var attribute in attributes)
            {
                if (IsOurs(attribute) && attribute.ApplicationSyntaxReference is { } place)
                {
                    report(Diagnostic.Create(
                        WideSuppression, Location.Create(place.SyntaxTree, place.Span), what));
                }
            }
        }
    }
}
