using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Kelvarns.Game.Tests.Looks;

/// <summary>
/// The fixed texts in the game's sources. It follows each through the parameters, fields, properties and results that carry it,
/// and so knows which of them arrive at a label or at the translation lookup.
/// </summary>
public sealed class SourceTexts
{
    private readonly List<(string Text, ISymbol Holder)> placed = [];
    private readonly Dictionary<ISymbol, List<ISymbol>> feeders = new(SymbolEqualityComparer.Default);

    public SourceTexts()
    {
        var compilation = Compile();
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                Trace(node, model);
            }
        }

        var label = compilation.GetTypeByMetadataName(typeof(Label).FullName ?? "");
        var texts = compilation.GetTypeByMetadataName(typeof(Texts).FullName ?? "");
        var lookups = texts?.GetMembers(nameof(Texts.Translate)).OfType<IMethodSymbol>().SelectMany(method => method.Parameters) ?? [];
        var carriers = WithFeeders([.. lookups, .. label?.GetMembers(nameof(Label.Text)) ?? []]);
        Translated = [.. placed.Where(text => carriers.Contains(text.Holder)).Select(text => text.Text).Distinct()];
    }

    public HashSet<string> All { get; } = [];

    public List<string> Translated { get; }

    private static CSharpCompilation Compile()
    {
        var sources = typeof(SourceTexts).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "Sources");
        var root = sources.Value ?? "";
        var files = new[] { "Kelvarns.Engine", "Kelvarns.Game" }
            .SelectMany(project => Directory.GetFiles(Path.Combine(root, project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Append(Path.Combine(root, "EngineUsings.cs"));
        var libraries = (AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? "").Split(Path.PathSeparator)
            .Where(file => !Path.GetFileName(file).StartsWith("Kelvarns", StringComparison.Ordinal));
        const string ImplicitUsings = "global using System; global using System.Collections.Generic; global using System.Linq;";
        return CSharpCompilation.Create(
            "Sources",
            files.Select(File.ReadAllText).Append(ImplicitUsings).Select(source => CSharpSyntaxTree.ParseText(source)),
            libraries.Select(file => MetadataReference.CreateFromFile(file)));
    }

    /// <summary>The variable, parameter, property or function result that a value ends up in, whole or as a part.</summary>
    private static ISymbol? HolderOf(SyntaxNode value, SemanticModel model) => value.Parent switch
    {
        ArgumentSyntax { Parent: TupleExpressionSyntax { Parent: AssignmentExpressionSyntax { Left: TupleExpressionSyntax left } } right } part
            when left != right => model.GetSymbolInfo(left.Arguments[right.Arguments.IndexOf(part)].Expression).Symbol,
        ArgumentSyntax { Parent: TupleExpressionSyntax tuple } => HolderOf(tuple, model),
        ArgumentSyntax { Parent.Parent: { } call } argument => model.GetOperation(argument) is IArgumentOperation passed
            ? passed.Parameter
            : (model.GetSymbolInfo(call).Symbol as IMethodSymbol)?.Parameters.LastOrDefault(parameter => parameter.IsParams),
        AssignmentExpressionSyntax assignment when assignment.Right == value => model.GetSymbolInfo(assignment.Left).Symbol,
        EqualsValueClauseSyntax { Parent: { } declaration } => model.GetDeclaredSymbol(declaration),
        ForEachStatementSyntax loop => model.GetDeclaredSymbol(loop),
        ArrowExpressionClauseSyntax or ReturnStatementSyntax => model.GetEnclosingSymbol(value.SpanStart) is IMethodSymbol function
            ? function.AssociatedSymbol ?? function
            : null,
        ConditionalExpressionSyntax choice when choice.Condition != value => HolderOf(choice, model),
        SwitchExpressionArmSyntax { Parent: { } choice } arm when arm.Expression == value => HolderOf(choice, model),
        MemberAccessExpressionSyntax access when access.Name == value => HolderOf(access, model),
        InvocationExpressionSyntax or ElementAccessExpressionSyntax or ParenthesizedExpressionSyntax or CollectionExpressionSyntax
            or CollectionElementSyntax or InterpolatedStringExpressionSyntax or BinaryExpressionSyntax => HolderOf(value.Parent, model),
        _ => null,
    };

    private void Trace(SyntaxNode node, SemanticModel model)
    {
        var text = node switch
        {
            LiteralExpressionSyntax literal => literal.Token.Value as string,
            InterpolatedStringTextSyntax piece => piece.TextToken.ValueText,
            BinaryExpressionSyntax sum when sum.IsKind(SyntaxKind.AddExpression) => model.GetConstantValue(sum).Value as string,
            _ => null,
        };
        if (text is not null)
        {
            All.Add(text);
            var isPiece = node.Parent is BinaryExpressionSyntax whole && model.GetConstantValue(whole).Value is string;
            if (!isPiece && HolderOf(node, model) is { } holder)
            {
                placed.Add((text, holder.OriginalDefinition));
            }
        }
        else if (node is IdentifierNameSyntax && HolderOf(node, model) is { } holder && model.GetSymbolInfo(node).Symbol is { } feeder)
        {
            feeders.TryAdd(holder.OriginalDefinition, []);
            feeders[holder.OriginalDefinition].Add(feeder.OriginalDefinition);
        }
    }

    private HashSet<ISymbol> WithFeeders(IEnumerable<ISymbol> ends)
    {
        var found = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        for (var open = new Stack<ISymbol>(ends); open.TryPop(out var holder);)
        {
            if (found.Add(holder))
            {
                feeders.GetValueOrDefault(holder)?.ForEach(open.Push);
            }
        }

        return found;
    }
}
