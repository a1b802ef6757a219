/*
 * Works out each text that a shown string expression can evaluate to, from syntax and symbol
 * lookups. All spells the expressions that TextFlow counts as shown. Spell takes composed syntax
 * apart through SpellPart, while SpellNamed follows a name or call to the values of its
 * declaration and carries the forms of its arguments along as Bindings. Two sets serve the whole
 * walk: one collects parts, which All drops at the end, and the other stops endless recursion.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Bindings = System.Collections.Immutable.ImmutableDictionary<Microsoft.CodeAnalysis.SyntaxNode, string[]>;

namespace Vano.View.Tests;

/// <summary>Spells out every form that the game's shown texts can take, with <see cref="Hole"/> for a number or a name.</summary>
internal sealed class TextForms(GameSources sources)
{
    public const string Hole = "□";

    private static readonly string[] TileTexts = [Hole + "G", Hole + "A", Hole + "R", Hole + "N", "JK"];

    private static readonly string[] TileNumbers = [.. Enumerable.Range(1, 13).Select(number => $"{number}")];

    /// <summary>
    /// Filled by SpellPart and read in All, whose ToList finishes the spelling first; a lazy query
    /// could let a fragment through before the text that uses it was spelled.
    /// </summary>
    private readonly HashSet<SyntaxNode> usedInOthers = [];
    private readonly HashSet<SyntaxNode> entered = [];

    /// <summary>Whole texts only: a fragment counts as part of each text that is composed from it.</summary>
    public IEnumerable<(string Text, string File)> All()
    {
        var flow = new TextFlow(sources);
        var shown = sources.Nodes.OfType<ExpressionSyntax>()
            .Where(IsText)
            .Where(flow.IsShown)
            .Select(text => (Source: text, Forms: Spell(text, Bindings.Empty)))
            .ToList();
        return shown.Where(text => !usedInOthers.Contains(text.Source))
            .SelectMany(text => text.Forms.Select(form => (form, Path.GetFileName(text.Source.SyntaxTree.FilePath))))
            .DistinctBy(text => text.form);
    }

    /// <summary>
    /// Pairs each start with each end: ["a", "b"] and ["1", "2"] give a1, a2, b1, b2. A part
    /// without forms empties the result, and Aggregate throws when there are no parts.
    /// </summary>
    private static string[] Joined(IEnumerable<string[]> parts) =>
        parts.Aggregate((starts, ends) => [.. starts.SelectMany(start => ends.Select(end => start + end))]);

    /// <summary>
    /// A writable field yields nothing, because its initializer need not be its value when the text
    /// is shown. A method with a block body yields its return expressions.
    /// </summary>
    private static IEnumerable<ExpressionSyntax> ValuesOf(ISymbol? symbol) => GameSources.DeclarationOf(symbol) switch
    {
        VariableDeclaratorSyntax { Initializer.Value: var value }
            when symbol is not IFieldSymbol { IsReadOnly: false, IsConst: false } => [value],
        PropertyDeclarationSyntax { ExpressionBody.Expression: var value } => [value],
        MethodDeclarationSyntax { ExpressionBody.Expression: var value } => [value],
        LocalFunctionStatementSyntax { ExpressionBody.Expression: var value } => [value],
        MethodDeclarationSyntax method => method.DescendantNodes().OfType<ReturnStatementSyntax>().Select(end => end.Expression!),
        _ => [],
    };

    /// <summary>
    /// In a.B only the whole access counts, not the B within it, so one text is not taken twice.
    /// </summary>
    private bool IsText(ExpressionSyntax expression) =>
        expression is not PredefinedTypeSyntax
        && (expression.Parent as MemberAccessExpressionSyntax)?.Name != expression
        && sources.TypeOf(expression)?.SpecialType == SpecialType.System_String;

    private string[] Spell(ExpressionSyntax text, Bindings arguments)
    {
        string[] Part(ExpressionSyntax part) => SpellPart(part, arguments);
        // The order of the arms matters: Tile and Tile.Number are not strings, so they come before
        // the arm that turns other types into a Hole. After it, a binary expression that is no
        // sum, such as ??, offers the forms of both sides. A null literal has no forms, so flag ?
        // "a" : null gives only "a".
        return text switch
        {
            LiteralExpressionSyntax literal => literal.Token.Value is null ? [] : [literal.Token.ValueText],
            ParenthesizedExpressionSyntax inner => Part(inner.Expression),
            _ when sources.TypeOf(text)?.Name == nameof(Tile) => TileTexts,
            _ when sources.SymbolOf(text) is { Name: nameof(Tile.Number), ContainingType.Name: nameof(Tile) } => TileNumbers,
            _ when !IsText(text) => [Hole],
            BinaryExpressionSyntax sum when sum.IsKind(SyntaxKind.AddExpression) => Joined([Part(sum.Left), Part(sum.Right)]),
            BinaryExpressionSyntax fallback => [.. Part(fallback.Left), .. Part(fallback.Right)],
            ConditionalExpressionSyntax choice => [.. Part(choice.WhenTrue), .. Part(choice.WhenFalse)],
            SwitchExpressionSyntax choice => [.. choice.Arms.SelectMany(arm => Part(arm.Expression))],
            InterpolatedStringExpressionSyntax { Contents.Count: > 0 } line => Joined(line.Contents.Select(content =>
                content is InterpolationSyntax hole
                    ? Part(hole.Expression)
                    : [((InterpolatedStringTextSyntax)content).TextToken.ValueText])),
            ElementAccessExpressionSyntax element when ValuesOf(sources.SymbolOf(element.Expression)).FirstOrDefault()
                is CollectionExpressionSyntax table && table.Elements.All(cell => cell is ExpressionElementSyntax) =>
                [.. table.Elements.SelectMany(cell => Part(((ExpressionElementSyntax)cell).Expression))],
            _ => SpellNamed(text, arguments),
        };
    }

    private string[] SpellPart(ExpressionSyntax part, Bindings arguments)
    {
        usedInOthers.Add(part);
        return [.. Spell(part, arguments).Distinct()];
    }

    private string[] SpellNamed(ExpressionSyntax text, Bindings arguments)
    {
        var symbol = sources.SymbolOf(text);
        if (GameSources.DeclarationOf(symbol) is not { } declaration)
        {
            return [Hole];
        }
        if (arguments.TryGetValue(declaration, out var given))
        {
            return given;
        }
        if (!ValuesOf(symbol).Any() || !entered.Add(declaration))
        {
            return [Hole];
        }

        if (text is InvocationExpressionSyntax call && symbol is IMethodSymbol method)
        {
            // Arguments are spelled with the caller's bindings, since ToDictionary runs before the
            // variable is replaced. Zip pairs by position, so a named argument is left out and its
            // parameter becomes a Hole.
            arguments = arguments.SetItems(method.Parameters.Zip(call.ArgumentList.Arguments)
                .Where(pair => pair.Second.NameColon is null)
                .ToDictionary(pair => GameSources.DeclarationOf(pair.First)!, pair => Spell(pair.Second.Expression, arguments)));
        }
        string[] forms = [.. ValuesOf(symbol).SelectMany(value => SpellPart(value, arguments))];
        entered.Remove(declaration);
        return forms;
    }
}
