/*
 * Searches the syntax graph from one expression to see whether its text can reach the player.
 * IsShown drives the walk, and StepsFrom looks at the parent of each expression to say where the
 * value goes next: outwards with Passes, into a variable, member or parameter with Into, or into a
 * call with IntoCall. Into then leads to all uses of that holder, and the walk goes on from there.
 * A Step without a target means the player sees the text; an empty list of steps means that this
 * path ends unseen.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Vano.View.Tests;

/// <summary>
/// Follows a text through arguments, variables, fields and results to learn whether a player may read it. Object names,
/// paths, keys and log lines all end in a library or a comparison. A text that cannot be followed counts as shown.
/// </summary>
internal sealed class TextFlow(GameSources sources)
{
    /// <summary>
    /// Steps depend only on the node, not on the text the walk began with, so they are kept for
    /// later calls. The verdict itself is not kept.
    /// </summary>
    private readonly Dictionary<SyntaxNode, Step[]> onward = [];

    /// <summary>
    /// Assignments that take a value apart into a tuple or new variables, grouped by the
    /// declaration of the type on the right. IntoDeconstructions looks up a record here, because
    /// such an assignment never names the record's members.
    /// </summary>
    private readonly ILookup<SyntaxNode?, ExpressionSyntax> deconstructions = sources.Nodes.OfType<AssignmentExpressionSyntax>()
        .Where(assignment => assignment.Left is TupleExpressionSyntax or DeclarationExpressionSyntax)
        .ToLookup(assignment => GameSources.DeclarationOf(sources.TypeOf(assignment.Right)), assignment => assignment.Left);

    /// <summary>
    /// For a literal that initialises a local later assigned to a label's Text, the steps are: the
    /// initialiser leads to the local, the local to its use, the use to the Text property, and that
    /// gives the null step that returns true.
    /// </summary>
    public bool IsShown(ExpressionSyntax text)
    {
        var seen = new HashSet<SyntaxNode> { text };
        var waiting = new Stack<SyntaxNode>(seen);
        while (waiting.TryPop(out var value))
        {
            if (!onward.TryGetValue(value, out var steps))
            {
                onward[value] = steps = [.. StepsFrom(value)];
            }
            foreach (var step in steps)
            {
                if (step.To is null)
                {
                    return true;
                }
                // Each node is entered once, without which a variable built up from itself, as in
                // s = s + x, would keep the walk going round for ever.
                if (seen.Add(step.To))
                {
                    waiting.Push(step.To);
                }
            }
        }
        return false;
    }

    private static Step[] Shown => [new(null)];

    // The game's own types are followed member by member, so only strings and the libraries' containers hold a text.
    private static bool MayHoldText(ITypeSymbol? type) => type switch
    {
        null or ITypeParameterSymbol or { SpecialType: SpecialType.System_String or SpecialType.System_Object } => true,
        IArrayTypeSymbol array => MayHoldText(array.ElementType),
        INamedTypeSymbol named => named.Name == "StringBuilder" || named.TypeArguments.Any(MayHoldText),
        _ => false,
    };

    /// <summary>
    /// Matches a bare call to log, and whatever belongs to a type whose name ends in Exception,
    /// which includes the constructors of exceptions.
    /// </summary>
    private bool IsForTheLog(SyntaxNode call) =>
        call is InvocationExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "log" } }
        || sources.SymbolOf(call)?.ContainingType?.Name.EndsWith(nameof(Exception), StringComparison.Ordinal) is true;

    /// <summary>
    /// The order of the arms matters: tuple parts are sorted out before other arguments, and member
    /// access before expressions in general. A value on the left of an assignment is being
    /// overwritten, so nothing flows from it. The last arm holds the rule that an unknown construct
    /// counts as shown.
    /// </summary>
    private IEnumerable<Step> StepsFrom(SyntaxNode value) => value.Parent switch
    {
        InvocationExpressionSyntax call => Passes(call),
        ArgumentSyntax { Parent: TupleExpressionSyntax tuple } => Passes(tuple),
        ArgumentSyntax argument => IntoCall(argument),
        AssignmentExpressionSyntax assignment => value == assignment.Right ? IntoTarget(assignment.Left) : [],
        EqualsValueClauseSyntax initialiser => Into(sources.SymbolOf(initialiser.Parent!)),
        ArrowExpressionClauseSyntax or ReturnStatementSyntax or YieldStatementSyntax => IntoResult(value.Parent),
        ForEachStatementSyntax loop => Into(sources.SymbolOf(loop)),
        ForEachVariableStatementSyntax loop => IntoVariablesOf(loop.Variable),
        IsPatternExpressionSyntax test => IntoVariablesOf(test.Pattern),
        SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => IntoVariablesOf(arm.Pattern)),
        ExpressionColonSyntax or NameColonSyntax => IntoVariablesOf(value.Parent.Parent!),
        SwitchExpressionArmSyntax or InterpolationSyntax or CollectionElementSyntax => Passes(value.Parent.Parent!),
        PatternSyntax or SwitchLabelSyntax or AttributeArgumentSyntax or ExpressionStatementSyntax => [],
        MemberAccessExpressionSyntax member when value == member.Expression => [.. Passes(member), .. IntoLambdas(member.Parent)],
        ExpressionSyntax outer => Passes(outer),
        _ => Shown,
    };

    /// <summary>
    /// The type of the enclosing expression decides: a comparison is a bool and a length is an int,
    /// so the text ends there. A method's name has no type of its own, and null passes MayHoldText,
    /// which is how the walk gets from the name to its call.
    /// </summary>
    private Step[] Passes(SyntaxNode outer) => MayHoldText(sources.TypeOf(outer)) ? [new(outer)] : [];

    /// <summary>
    /// The holder may also be a method, handed over by IntoResult; its uses are then its calls. The
    /// first arm has to come before the one for undeclared holders, so that reaching a label's text
    /// is recognised wherever the property is declared.
    /// </summary>
    private IEnumerable<Step> Into(ISymbol? holder) => holder switch
    {
        { Name: "Text", ContainingType.Name: nameof(VanoText) or nameof(TextGraphic) } => Shown,
        IParameterSymbol { ContainingSymbol.Name: nameof(Limba.T) } or null => Shown,
        { Name: "id" or "Id" } => [],
        _ when GameSources.DeclarationOf(holder) is null => [],
        _ => [.. sources.UsesOf(holder).Select(use => new Step(use)), .. IntoDeconstructions(holder), .. IntoCallers(holder)],
    };

    /// <summary>
    /// What is written to an out or ref parameter comes out at the caller. Each out or ref argument
    /// of the call is followed, without matching it to this parameter, so the answer errs towards
    /// shown.
    /// </summary>
    private IEnumerable<Step> IntoCallers(ISymbol holder) =>
        holder is IParameterSymbol { RefKind: RefKind.Out or RefKind.Ref } parameter
            ? sources.UsesOf(parameter.ContainingSymbol)
                .SelectMany(use => use.FirstAncestorOrSelf<InvocationExpressionSyntax>()?.ArgumentList.Arguments ?? [])
                .Where(argument => argument.RefKindKeyword.Text is "out" or "ref")
                .SelectMany(argument => IntoTarget(argument.Expression))
            : [];

    // A record that is taken apart gives up its members without naming them.
    private IEnumerable<Step> IntoDeconstructions(ISymbol holder) =>
        GameSources.DeclarationOf(holder) is ParameterSyntax { Parent.Parent: RecordDeclarationSyntax record }
            ? deconstructions[record].SelectMany(IntoTarget)
            : [];

    /// <summary>
    /// Writing to an element, as in list[i] = text, makes the whole container the holder. In a
    /// tuple every part is followed, whichever position the text had.
    /// </summary>
    private IEnumerable<Step> IntoTarget(ExpressionSyntax target) => target switch
    {
        TupleExpressionSyntax tuple => tuple.Arguments.SelectMany(part => IntoTarget(part.Expression)),
        DeclarationExpressionSyntax => IntoVariablesOf(target),
        ElementAccessExpressionSyntax element => IntoTarget(element.Expression),
        ImplicitElementAccessSyntax => Passes(target.Parent!.Parent!),
        _ => MayHoldText(sources.TypeOf(target)) ? Into(sources.SymbolOf(target)) : [],
    };

    /// <summary>
    /// Takes the variables that a pattern or deconstruction introduces, at any depth, and follows
    /// those whose type can hold a text; a discard is no variable and drops out.
    /// </summary>
    private IEnumerable<Step> IntoVariablesOf(SyntaxNode pattern) =>
        pattern.DescendantNodesAndSelf().OfType<SingleVariableDesignationSyntax>()
            .Select(sources.SymbolOf)
            .Where(variable => MayHoldText((variable as ILocalSymbol)?.Type))
            .SelectMany(Into);

    /// <summary>
    /// The nearest enclosing function receives the result, so a return inside a lambda goes to the
    /// lambda and not to the method around it. A getter's return reaches its property, since an
    /// accessor is not a member declaration.
    /// </summary>
    private IEnumerable<Step> IntoResult(SyntaxNode statement) =>
        statement.Ancestors()
            .First(node => node is LambdaExpressionSyntax or LocalFunctionStatementSyntax or MemberDeclarationSyntax) switch
        {
            LambdaExpressionSyntax lambda => [new(lambda)],
            var member => Into(sources.SymbolOf(member)),
        };

    // What a container holds is handed to the lambdas of a query, and to the out variables of a look-up.
    private IEnumerable<Step> IntoLambdas(SyntaxNode? call) =>
        (call as InvocationExpressionSyntax)?.ArgumentList.Arguments.SelectMany(argument =>
            sources.SymbolOf(argument.Expression) is IMethodSymbol function
                ? function.Parameters.Where(parameter => MayHoldText(parameter.Type)).SelectMany(Into)
                : IntoVariablesOf(argument)) ?? [];

    private IEnumerable<Step> IntoCall(ArgumentSyntax argument)
    {
        var call = argument.Parent!.Parent!;
        // The operation tree names the parameter that an argument is bound to, which stays right
        // for named arguments where counting positions would not.
        var parameter = (sources.ModelOf(argument).GetOperation(argument) as IArgumentOperation)?.Parameter;
        // The game's own methods are caught before the arms that go by name, so one of them called
        // Add is followed through its body. For a library's Add the text enters the container as
        // well as the call's result. Other library calls hand it on only if their result can hold
        // a text.
        return sources.SymbolOf(call) switch
        {
            _ when argument.Parent is BracketedArgumentListSyntax || IsForTheLog(call) => [],
            IMethodSymbol { MethodKind: MethodKind.DelegateInvoke } or null => Shown,
            var method when GameSources.DeclarationOf(method) is not null => Into(parameter),
            { ContainingAssembly.Name: "Vano.Platform" } => [],
            { Name: "Add" or "AddRange" or "Insert" or "Enqueue" or "Push" or "Append" } when
                call is InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax member } =>
                [.. IntoTarget(member.Expression), .. Passes(call)],
            { Name: nameof(ToString) or nameof(string.Replace) or nameof(string.Split) } => [],
            _ => Passes(call),
        };
    }

    /// <summary>The next expression that holds the text; null when it has reached the player.</summary>
    private readonly record struct Step(SyntaxNode? To);
}
