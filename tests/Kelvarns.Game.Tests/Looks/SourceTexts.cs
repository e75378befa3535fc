/*
 * Compiles the game's sources in memory and works out which string constants can reach the screen.
 * The constructor does all the work: Trace visits each syntax node, records where a text is placed
 * and, through Link, which symbol passes its value to which. WithFeeders then walks these links
 * backwards from the label's text and the lookup's parameters. A text counts as translated if the
 * symbol it was placed in lies on one of those ways. Afterwards only the two properties are
 * needed.
 */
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
    /// <summary>
    /// Pairs a text with the first symbol that takes it, such as the parameter it is passed to. One
    /// text may stand here several times.
    /// </summary>
    private readonly List<(string Text, ISymbol Holder)> placed = [];
    /// <summary>
    /// Keyed by the receiving symbol, with those that pass values to it as the list. For "title =
    /// name", the key is title and name is in its list, which is the direction WithFeeders needs.
    /// </summary>
    private readonly Dictionary<ISymbol, List<ISymbol>> feeders = new(SymbolEqualityComparer.Default);

    public SourceTexts()
    {
        var compilation = Compile();
        foreach (var tree in compilation.SyntaxTrees)
        {
            // Symbols can only be looked up through the model of the tree that a node belongs to.
            var model = compilation.GetSemanticModel(tree);
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                Trace(node, model);
            }
        }

        // These types are looked up in the compilation, because a reflection type cannot be
        // compared with its symbols. One that is not found adds no end points.
        var label = compilation.GetTypeByMetadataName(typeof(Label).FullName ?? "");
        var texts = compilation.GetTypeByMetadataName(typeof(Texts).FullName ?? "");
        var lookups = texts?.GetMembers(nameof(Texts.Translate)).OfType<IMethodSymbol>().SelectMany(method => method.Parameters) ?? [];
        // The walk must wait until all trees are traced, since a link in the last file may
        // complete a way that starts in the first.
        var carriers = WithFeeders([.. lookups, .. label?.GetMembers(nameof(Label.Text)) ?? []]);
        Translated = [.. placed.Where(text => carriers.Contains(text.Holder)).Select(text => text.Text).Distinct()];
    }

    /// <summary>
    /// Holds every string constant met, including the pieces of a constant sum and texts whose way
    /// could not be followed.
    /// </summary>
    public HashSet<string> All { get; } = [];

    public List<string> Translated { get; }

    private static CSharpCompilation Compile()
    {
        // The folder of the sources is read from the test assembly's metadata. Single throws if
        // the entry is missing or appears twice.
        var sources = typeof(SourceTexts).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "Sources");
        var root = sources.Value ?? "";
        // The obj folders are skipped because they hold build output. The test uses the path
        // relative to the root, so a folder named obj above the root does no harm.
        var files = new[] { "Kelvarns.Engine", "Kelvarns.Game" }
            .SelectMany(project => Directory.GetFiles(Path.Combine(root, project), "*.cs", SearchOption.AllDirectories))
            .Where(file => !Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar).Contains("obj"))
            .Append(Path.Combine(root, "EngineUsings.cs"));
        // The assemblies of the running test serve as references. The project's own are left out,
        // because their types are compiled from source here and would otherwise exist twice.
        var libraries = (AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") as string ?? "").Split(Path.PathSeparator)
            .Where(file => !Path.GetFileName(file).StartsWith("Kelvarns", StringComparison.Ordinal));
        // The build normally writes these usings into obj, which is skipped above. Without them
        // names such as List would not resolve and the links through them would be lost. The empty
        // entry gives "global using System;".
        var implicitUsings = new[] { "", ".Collections.Generic", ".IO", ".Linq", ".Threading", ".Threading.Tasks" }
            .Select(name => $"global using System{name};");
        return CSharpCompilation.Create(
            "Sources",
            files.Select(File.ReadAllText).Concat(implicitUsings).Select(source => CSharpSyntaxTree.ParseText(source)),
            libraries.Select(file => MetadataReference.CreateFromFile(file)));
    }

    /// <summary>The variable, parameter, property or function result that a value ends up in, whole or as a part.</summary>
    /// <param name="part">Which member of the value is meant, if that is a tuple.</param>
    private static ISymbol? HolderOf(SyntaxNode value, SemanticModel model, int? part = null) => value.Parent switch
    {
        ArgumentSyntax { Parent: TupleExpressionSyntax tuple } member => HolderOf(tuple, model, tuple.Arguments.IndexOf(member)),
        ArgumentSyntax { Parent.Parent: { } call } when model.GetSymbolInfo(call).Symbol?.ContainingType?.Name == nameof(Enumerable) =>
            HolderOf(call, model),
        ArgumentSyntax { Parent.Parent: { } call } argument => model.GetOperation(argument) is IArgumentOperation passed
            ? passed.Parameter
            : (model.GetSymbolInfo(call).Symbol as IMethodSymbol)?.Parameters.LastOrDefault(parameter => parameter.IsParams),
        AssignmentExpressionSyntax assignment when assignment.Right == value => (assignment.Left, part) switch
        {
            (TupleExpressionSyntax left, { } index) => model.GetSymbolInfo(left.Arguments[index].Expression).Symbol,
            (DeclarationExpressionSyntax { Designation: ParenthesizedVariableDesignationSyntax left }, { } index) =>
                left.Variables[index] is SingleVariableDesignationSyntax variable ? model.GetDeclaredSymbol(variable) : null,
            _ => model.GetSymbolInfo(assignment.Left).Symbol,
        },
        EqualsValueClauseSyntax { Parent: { } declaration } => model.GetDeclaredSymbol(declaration),
        ForEachStatementSyntax loop => model.GetDeclaredSymbol(loop),
        IsPatternExpressionSyntax { Pattern: RecursivePatternSyntax { Designation: SingleVariableDesignationSyntax variable } } =>
            model.GetDeclaredSymbol(variable),
        ArrowExpressionClauseSyntax or ReturnStatementSyntax => model.GetEnclosingSymbol(value.SpanStart) is IMethodSymbol function
            ? function.AssociatedSymbol ?? function
            : null,
        ConditionalExpressionSyntax choice when choice.Condition != value => HolderOf(choice, model, part),
        SwitchExpressionArmSyntax { Parent: { } choice } arm when arm.Expression == value => HolderOf(choice, model, part),
        MemberAccessExpressionSyntax access when access.Name == value || model.GetTypeInfo(value).Type is { IsTupleType: true } =>
            HolderOf(access, model),
        InvocationExpressionSyntax or ElementAccessExpressionSyntax or ParenthesizedExpressionSyntax or LambdaExpressionSyntax
            or CollectionExpressionSyntax or CollectionElementSyntax or InterpolatedStringExpressionSyntax or BinaryExpressionSyntax =>
            HolderOf(value.Parent, model),
        _ => null,
    };

    /// <summary>The tuple that a variable is taken out of, or the sequence that a lambda's parameter runs through.</summary>
    private static ExpressionSyntax? WholeOf(SyntaxNode variable) =>
        variable.Ancestors().FirstOrDefault(node => node is StatementSyntax or AssignmentExpressionSyntax or LambdaExpressionSyntax) switch
        {
            ForEachVariableStatementSyntax loop => loop.Expression,
            AssignmentExpressionSyntax parting => parting.Right,
            LambdaExpressionSyntax { Parent.Parent.Parent: InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax on } }
                when variable is ParameterSyntax => on.Expression,
            _ => null,
        };

    private void Trace(SyntaxNode node, SemanticModel model)
    {
        // A sum is taken as a text only if the compiler can work it out: "a" + "b" counts as "ab",
        // while "a" + name has no constant value and leaves just the literal.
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
            // A piece of a constant sum is not placed, since the sum around it is placed as a
            // whole. In "a" + name the sum is not constant, so "a" is placed by itself.
            var isPiece = node.Parent is BinaryExpressionSyntax joined && model.GetConstantValue(joined).Value is string;
            if (!isPiece && HolderOf(node, model) is { } holder)
            {
                // OriginalDefinition makes a member of a constructed generic type equal to its
                // declaration, so that it matches the keys of the links.
                placed.Add((text, holder.OriginalDefinition));
            }
        }
        else if (node is IdentifierNameSyntax)
        {
            // A name that is used as a value passes on whatever it holds: in "var title = name;"
            // name feeds title. Link drops the pair if either side is unknown.
            Link(model.GetSymbolInfo(node).Symbol, HolderOf(node, model));
        }
        else if (node is ParameterSyntax { Parent.Parent: RecordDeclarationSyntax record } part)
        {
            // A record's positional parameter and its property are two symbols, so a text given to
            // the constructor would be lost without this link.
            Link(model.GetDeclaredSymbol(part), model.GetDeclaredSymbol(record)?.GetMembers(part.Identifier.Text).FirstOrDefault());
        }
        else if (node is ParameterSyntax or SingleVariableDesignationSyntax && WholeOf(node) is { } whole)
        {
            // All names in the source expression are linked, which may take in too many but does
            // not need to know the right one. In "foreach (var (name, count) in rows)" rows feeds
            // both name and count.
            foreach (var name in whole.DescendantNodesAndSelf().OfType<IdentifierNameSyntax>())
            {
                Link(model.GetSymbolInfo(name).Symbol, model.GetDeclaredSymbol(node));
            }
        }
    }

    private void Link(ISymbol? feeder, ISymbol? holder)
    {
        // Two kinds of symbol are replaced by the one that other links use. The value parameter of
        // a setter becomes its property, so that what is assigned to the property goes on to the
        // backing field. An extension method called on an instance becomes its declared form,
        // which is the one its return statements are linked to.
        feeder = feeder switch
        {
            IParameterSymbol { ContainingSymbol: IMethodSymbol { AssociatedSymbol: { } propertyOfSetter } } => propertyOfSetter,
            IMethodSymbol { ReducedFrom: { } extension } => extension,
            _ => feeder,
        };
        // A null means that a symbol did not resolve or that its value goes somewhere HolderOf
        // does not follow; the way ends there.
        if (feeder is not null && holder is not null)
        {
            feeders.TryAdd(holder.OriginalDefinition, []);
            feeders[holder.OriginalDefinition].Add(feeder.OriginalDefinition);
        }
    }

    /// <summary>
    /// Returns the given ends and all that reaches them, directly or through others. If caption
    /// feeds Label.Text and title feeds caption, all three are found, so a text placed in title
    /// counts as shown.
    /// </summary>
    private HashSet<ISymbol> WithFeeders(IEnumerable<ISymbol> ends)
    {
        var found = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        // A symbol goes on to its feeders only when it is first added to the set, so that links
        // which run in a circle come to an end.
        for (var open = new Stack<ISymbol>(ends); open.TryPop(out var holder);)
        {
            // The names of scenes and of their objects share ways with the names of places, but are not shown.
            if (holder.ContainingType?.Name is not (nameof(SceneObject) or nameof(SceneCatalogue)) && found.Add(holder))
            {
                // A symbol without an entry has no known feeders and is the start of its way.
                feeders.GetValueOrDefault(holder)?.ForEach(open.Push);
            }
        }

        return found;
    }
}
