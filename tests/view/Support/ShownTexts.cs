namespace Vano.View.Tests;

internal static class ShownTexts
{
    /// <summary>What the labels under a node say, in drawing order, whether or not they have faded in.</summary>
    public static string[] Under(RectNode node) =>
    [
        .. node.FindAll<TextGraphic>()
            .Where(label => label is { Enabled: true, Node.ActiveInTree: true, PlainText.Length: > 0 })
            .Select(label => label.PlainText),
    ];
}
