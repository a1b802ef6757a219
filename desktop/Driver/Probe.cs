/*
 * Lets a script call the game's public test methods and property getters by name, through
 * reflection. Find gathers the candidates, the controller's before the HUD's, and binds the
 * script's words to the first whose parameter count fits. The resulting Probe can be invoked
 * repeatedly with the same converted arguments, as ScriptDriver.Until does once before each frame.
 */
using System.Reflection;

namespace Vano.Desktop;

/// <summary>A <c>Test...</c> operation of the controller or its HUD, found by name and bound to its arguments.</summary>
internal sealed class Probe(object owner, MethodInfo method, object?[] arguments)
{
    private const string Prefix = "Test";
    private const string HudField = "hud";
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public bool HasAnswer => method.ReturnType != typeof(void);

    public bool IsQuestion => method.ReturnType == typeof(bool);

    /// <summary>The controller's probe wins over the HUD's of the same name.</summary>
    public static Probe Find(IGame game, string name, string[] words)
    {
        // A missing or empty HUD field gives null here, which OfType drops below.
        object?[] owners = [game, game.GetType().GetField(HudField, AnyField)?.GetValue(game)];
        var named = owners.OfType<object>().SelectMany(owner => Named(owner, name).Select(method => (owner, method))).ToList();
        if (named.Count == 0)
        {
            throw new ScriptException($"There is no probe {name}.");
        }
        foreach (var (owner, method) in named)
        {
            // Only the number of words decides the choice: a word that does not convert throws out
            // of Find, and no later candidate is tried.
            if (Bind(method.GetParameters(), words) is { } arguments)
            {
                return new Probe(owner, method, arguments);
            }
        }
        var parameters = named[0].method.GetParameters().Select(parameter => parameter.Name);
        throw new ScriptException($"{name} takes ({string.Join(", ", parameters)}).");
    }

    /// <summary>An exception from the probe is logged like any other of the game's.</summary>
    public object? Invoke()
    {
        try
        {
            return method.Invoke(owner, arguments);
        }
        catch (TargetInvocationException exception)
        {
            // Reflection wraps what the probe threw, so the inner exception is the one to log. The
            // null returned next is not true, so a waiting Until goes on to its next frame.
            Log.Exception(exception.InnerException!);
            return null;
        }
    }

    private static IEnumerable<MethodInfo> Named(object owner, string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal)
            ? owner.GetType().GetMethods().Where(method => method.Name == name || method.Name == $"get_{name}")
            : [];

    /// <summary>
    /// With two parameters, the second optional, one or two words fit; none or three give null.
    /// </summary>
    private static object?[]? Bind(ParameterInfo[] parameters, string[] words) =>
        words.Length <= parameters.Length && parameters.Skip(words.Length).All(parameter => parameter.HasDefaultValue)
            ? [.. parameters.Select(parameter => ValueFor(parameter, words))]
            : null;

    private static object? ValueFor(ParameterInfo parameter, string[] words) =>
        parameter.Position < words.Length
            ? ScriptWords.Parse(words[parameter.Position], parameter.ParameterType)
            : parameter.DefaultValue;
}
