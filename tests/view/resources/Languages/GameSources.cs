/*
 * Compiles the core and view sources in memory, so that tests can ask what a name in them refers
 * to. The constructor builds both compilations, then one semantic model per syntax tree, then a
 * flat list of nodes and an index of names over it. Questions about a node go through ModelOf,
 * because a semantic model answers only for its own tree. DeclarationOf ties the answers together:
 * two symbols count as the same when they lead to the same declaring node.
 */
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Vano.View.Tests;

/// <summary>core/ and view/ as the compiler sees them, less the probes, whose answers no player reads.</summary>
internal sealed class GameSources
{
    /// <summary>
    /// The SDK adds these usings during a build and they stand in no source file, so a compilation
    /// made by hand has to supply them or many names would not resolve.
    /// </summary>
    private static readonly string[] ImplicitUsings =
        ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading.Tasks"];

    private readonly Dictionary<SyntaxTree, SemanticModel> models;
    private readonly ILookup<string, SimpleNameSyntax> names;

    public GameSources()
    {
        var core = Compile("core", []);
        // Referenced as a finished assembly, so its symbols have no declaring syntax and
        // DeclarationOf gives null for them. Core is passed on as a compilation instead, which
        // lets a use in view lead back to the node in core.
        var platform = MetadataReference.CreateFromFile(typeof(AppHost).Assembly.Location);
        var view = Compile("view", [core.ToMetadataReference(), platform]);
        models = new[] { core, view }
            .SelectMany(project => project.SyntaxTrees.Select(tree => project.GetSemanticModel(tree)))
            .ToDictionary(model => model.SyntaxTree);
        Nodes = [.. models.Keys.SelectMany(tree => tree.GetRoot().DescendantNodes())];
        names = Nodes.OfType<SimpleNameSyntax>().ToLookup(name => name.Identifier.Text);
    }

    public IReadOnlyList<SyntaxNode> Nodes { get; }

    /// <summary>Null for what a library declares. A record's parameter and its property share one declaration.</summary>
    public static SyntaxNode? DeclarationOf(ISymbol? symbol) => symbol?.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();

    public SemanticModel ModelOf(SyntaxNode node) => models[node.SyntaxTree];

    /// <summary>What a node declares, or else what it names.</summary>
    public ISymbol? SymbolOf(SyntaxNode node) =>
        ModelOf(node).GetDeclaredSymbol(node) ?? ModelOf(node).GetSymbolInfo(node).Symbol;

    public ITypeSymbol? TypeOf(SyntaxNode node) => ModelOf(node).GetTypeInfo(node).Type;

    /// <summary>
    /// The index by text narrows the search before the costlier binding. The symbol must be
    /// declared in these sources: without a declaration both sides would be null, and any library
    /// member of that name would match.
    /// </summary>
    public IEnumerable<SimpleNameSyntax> UsesOf(ISymbol symbol) =>
        names[symbol.Name].Where(name => DeclarationOf(SymbolOf(name)) == DeclarationOf(symbol));

    private static CSharpCompilation Compile(string project, MetadataReference[] references)
    {
        var folder = Repository.PathOf(project);
        // Sorted by ordinal comparison, so the trees, and the reports built from them, come in the
        // same order on every machine.
        var trees = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".Probes.cs", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file));
        // The runtime lists the assemblies it was started with in this one string, parted by the
        // platform's path separator.
        var baseLibrary = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileName(file).StartsWith("System.", StringComparison.Ordinal))
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create(project, [.. trees, GlobalUsings(folder)], [.. baseLibrary, .. references]);
    }

    private static SyntaxTree GlobalUsings(string folder)
    {
        // An item that includes A.B becomes "global using A.B;", and with a Static attribute
        // "global using static A.B;". Single throws unless the folder holds exactly one project
        // file.
        var declared = XDocument.Load(Directory.GetFiles(folder, "*.csproj").Single()).Descendants("Using")
            .Select(item => (item.Attribute("Static") is null ? "" : "static ") + item.Attribute("Include")!.Value);
        return CSharpSyntaxTree.ParseText(string.Concat(ImplicitUsings.Concat(declared).Select(name => $"global using {name};")));
    }
}
