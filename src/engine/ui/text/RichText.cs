/*
 * Splits markup into runs of text, each with the style in force where it begins. Parse walks from
 * one angle bracket to the next and lets Apply turn a tag into the following style. Styles are
 * replaced, not stacked, so one closing tag ends bold however often it was opened.
 */
namespace Tavorin.Engine;

/// <summary>
/// Reads the tags <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c> and <c>link="id"</c>. Anything else in angle
/// brackets is plain text.
/// </summary>
public static class RichText
{
    private const string WordJoiner = "\u2060";

    /// <summary>Makes a text show as it stands, whatever tags it seems to hold.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + WordJoiner, StringComparison.Ordinal);

    internal static IEnumerable<(string Text, Style Style)> Parse(string markup)
    {
        Style style = default;
        var runStart = 0;
        for (var open = markup.IndexOf('<'); open >= 0; open = markup.IndexOf('<', open + 1))
        {
            var close = markup.IndexOf('>', open);
            // Without a closing bracket, or when Apply returns null, the run simply goes on and
            // the bracket stays in it as text. Runs can be empty: "<b>x</b>" gives an empty one, a
            // bold "x" and another empty one.
            if (close > 0 && Apply(markup[(open + 1)..close], style) is { } next)
            {
                yield return (Unescape(markup[runStart..open]), style);
                (style, runStart, open) = (next, close + 1, close);
            }
        }

        yield return (Unescape(markup[runStart..]), style);
    }

    private static string Unescape(string text) => text.Replace(WordJoiner, string.Empty, StringComparison.Ordinal);

    private static Style? Apply(string tag, Style style) => tag.Split('=', 2) switch
    {
        ["b" or "/b"] => style with { Bold = tag == "b" },
        ["u" or "/u"] => style with { Underlined = tag == "u" },
        ["color", var hex] when Color.TryParse(hex.Trim('"'), out var color) => style with { Color = color },
        ["/color"] => style with { Color = null },
        ["link", var id] => style with { Link = id.Trim('"') },
        ["/link"] => style with { Link = null },
        _ => null,
    };

    internal readonly record struct Style(bool Bold, bool Underlined, Color? Color, string? Link);
}
