/*
 * Translates interface texts from one language file. The constructor fills whole with the file's
 * entries and their case forms, then builds pieces from it, grouped by first character. Translate
 * tries the whole text first, and otherwise walks it from left to right, replacing the longest
 * piece that fits at each position. The characters left over decide whether the result is
 * complete.
 */
using System.Text;

namespace Vano.View;

/// <summary>One language's translations. A text is looked up whole, else replaced piece by piece, longest first.</summary>
internal sealed class Phrasebook
{
    private const int ShortestPiece = 3;
    private const int ShortestTrimmedPiece = 2;
    private const int ShortestWord = 3;

    private readonly Dictionary<string, string> whole = [];
    private readonly Dictionary<char, Piece[]> pieces;

    public Phrasebook(string file)
    {
        // The filter adds as it goes, so the first of repeated keys wins; ToList runs it to the
        // end before any case form is added, so that a form never displaces an entry of the file.
        var entries = LanguageFile.Entries(file).Where(entry => whole.TryAdd(entry.Key, entry.Value)).ToList();
        foreach (var (key, value) in entries)
        {
            AddCaseForms(key, value);
        }

        // Sorting comes before grouping because GroupBy keeps the order, which makes the first
        // match in PieceAt the longest. A key too short for a piece, such as " a ", is still found
        // whole.
        pieces = whole
            .Where(entry => entry.Key.Length >= ShortestPiece && entry.Key.AsSpan().Trim().Length >= ShortestTrimmedPiece)
            .Select(entry => new Piece(entry.Key, entry.Value))
            .OrderByDescending(piece => piece.From.Length)
            .GroupBy(piece => piece.From[0])
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    public bool IsEmpty => whole.Count == 0;

    /// <summary>Translates <paramref name="text"/>; <paramref name="complete"/> is false when a word stayed as it was.</summary>
    public string Translate(string text, out bool complete)
    {
        complete = true;
        if (!text.Any(char.IsLetter))
        {
            return text;
        }

        if (whole.TryGetValue(text, out var translation))
        {
            return translation;
        }

        var output = new StringBuilder();
        var rest = new StringBuilder();
        for (var at = 0; at < text.Length;)
        {
            if (PieceAt(text, at) is { } piece)
            {
                output.Append(piece.To);
                // A space stands in for the replaced piece, so that letters on its two sides do
                // not join into a word.
                rest.Append(' ');
                at += piece.From.Length;
            }
            else
            {
                output.Append(text[at]);
                rest.Append(text[at++]);
            }
        }
        complete = !HasWord(rest.ToString());
        return output.ToString();
    }

    /// <summary>
    /// Looks for three letters in a row outside tags: "&lt;b&gt;ab&lt;/b&gt;" has none, "abc" does.
    /// </summary>
    private static bool HasWord(string rest)
    {
        var (inTag, run) = (false, 0);
        foreach (var character in rest)
        {
            inTag = character == '<' || (inTag && character != '>');
            run = !inTag && char.IsLetter(character) ? run + 1 : 0;
            if (run == ShortestWord)
            {
                return true;
            }
        }
        return false;
    }

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    // Titles and buttons in capitals find the translation of their lower-case entry.
    private void AddCaseForms(string key, string value)
    {
        whole.TryAdd(key.ToUpperInvariant(), value.ToUpperInvariant());
        // An empty value has no first letter to capitalise.
        if (char.IsLower(key[0]) && value.Length > 0)
        {
            whole.TryAdd(Capitalised(key), Capitalised(value));
        }
    }

    private Piece? PieceAt(string text, int at) =>
        pieces.TryGetValue(text[at], out var candidates) ? Array.Find(candidates, piece => piece.Matches(text, at)) : null;

    /// <summary>A fragment that may stand inside a longer text, but never inside a word.</summary>
    private sealed record Piece(string From, string To)
    {
        private bool LetterStart => char.IsLetter(From[0]);

        private bool LetterEnd => char.IsLetter(From[^1]);

        /// <summary>
        /// "ore" fits in "2 ore" but not in "orele", where a letter follows; an end that is no
        /// letter may touch one.
        /// </summary>
        public bool Matches(string text, int at) =>
            text.AsSpan(at).StartsWith(From, StringComparison.Ordinal)
            && !(LetterStart && IsLetter(text, at - 1))
            && !(LetterEnd && IsLetter(text, at + From.Length));

        private static bool IsLetter(string text, int at) => at >= 0 && at < text.Length && char.IsLetter(text[at]);
    }
}
