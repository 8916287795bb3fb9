/*
 * Lays out marked-up text once, in the constructor, and can then draw it many times. Each styled
 * run from RichText.Parse is cut into tokens, which are measured, placed on the current line or a
 * new one, and joined into fragments. Draw and Links both get their rectangles from AreaOf, so
 * link areas match the drawn text when the alignment is the same. Dispose frees the blobs that
 * Draw has cached.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tavorin.Engine;

/// <summary>Rich text broken into lines. Its space starts at the top left corner, with y pointing down.</summary>
internal sealed partial class TextBlock : IDisposable
{
    private const float LineHeight = 1.36f;

    /// <summary>Puts the middle of the capitals on the middle of the line.</summary>
    private const float Baseline = (LineHeight / 2) + 0.357f;

    private readonly List<Fragment> _fragments = [];
    /// <summary>
    /// Starts with one empty line, so Max has a value and empty markup is still one line tall.
    /// </summary>
    private readonly List<float> _lineWidths = [0];
    private readonly float _fontSize;

    public TextBlock(string markup, Font font, float fontSize, float maxWidth)
    {
        _fontSize = fontSize;
        float x = 0;
        var mayBreak = false;
        foreach ((var run, var style) in RichText.Parse(markup))
        {
            var face = (style.Bold && font != Font.ExtraBold ? Font.Bold : font).At(fontSize);
            foreach (var token in Tokens(run, face, maxWidth))
            {
                var blank = char.IsWhiteSpace(token[0]);
                var width = face.MeasureText(token);
                // A word that would overflow moves down only after a gap or line end, so "foo" and
                // a bold "bar" written together share a line; a single character, as from a split
                // word, may move anywhere. A gap never causes a break, and at x = 0 nothing moves,
                // which prevents empty lines.
                if (token == "\n" || (!blank && x > 0 && x + width > maxWidth && (mayBreak || token.Length == 1)))
                {
                    _lineWidths.Add(x = 0);
                }

                if (token != "\n")
                {
                    Append(new Fragment(token, face, style, _lineWidths.Count - 1, x, width));
                    x += width;
                    // A gap advances x but not the line's width, so trailing spaces do not shift
                    // right-aligned text; the next word counts the gap in.
                    _lineWidths[^1] = blank ? _lineWidths[^1] : x;
                }

                mayBreak = blank;
            }
        }

        Size = new Vector2(_lineWidths.Max(), _lineWidths.Count * fontSize * LineHeight);
    }

    public Vector2 Size { get; }

    /// <param name="alignment">Where a short line stands: 0 left, 1 right.</param>
    public void Draw(SKCanvas canvas, float alignment, Color color)
    {
        foreach (var fragment in _fragments)
        {
            var area = AreaOf(fragment, alignment);
            var baseline = area.Top + (_fontSize * Baseline);
            var paint = Painter.Solid(fragment.Style.Color?.WithAlpha(color.A) ?? color);
            if ((fragment.Blob ??= SKTextBlob.Create(fragment.Text, fragment.Face)) is { } blob)
            {
                canvas.DrawText(blob, area.Left, baseline, paint);
            }

            if (fragment.Style.Underlined)
            {
                canvas.DrawRect(area.Left, baseline + (_fontSize * 0.13f), area.Width, _fontSize * 0.06f, paint);
            }
        }
    }

    /// <summary>
    /// A link gives several areas when it wraps or its style changes midway.
    /// </summary>
    public IEnumerable<(string Id, SKRect Area)> Links(float alignment) =>
        _fragments.Where(fragment => fragment.Style.Link is not null).Select(fragment => (fragment.Style.Link!, AreaOf(fragment, alignment)));

    public void Dispose() => _fragments.ForEach(fragment => fragment.Blob?.Dispose());

    /// <summary>Words, gaps and line ends. A word that no line could hold comes letter by letter.</summary>
    private static IEnumerable<string> Tokens(string run, SKFont face, float maxWidth)
    {
        var drawable = string.Concat(run.EnumerateRunes().Where(rune => rune.Value == '\n' || face.ContainsGlyph(rune.Value)));
        return TokenPattern().Matches(drawable)
            .SelectMany(token => face.MeasureText(token.Value) > maxWidth ? token.Value.EnumerateRunes().Select(rune => rune.ToString()) : [token.Value]);
    }

    [GeneratedRegex(@"\n| +|[^ \n]+")]
    private static partial Regex TokenPattern();

    private void Append(Fragment next)
    {
        if (_fragments is [.., var last] && last.Line == next.Line && last.Style == next.Style)
        {
            // The copy carries Blob along, so joining must end before the first Draw: a cached
            // blob would still hold the shorter text.
            _fragments[^1] = last with { Text = last.Text + next.Text, Width = last.Width + next.Width };
        }
        else
        {
            _fragments.Add(next);
        }
    }

    private SKRect AreaOf(Fragment fragment, float alignment) => SKRect.Create(
        fragment.X + ((Size.X - _lineWidths[fragment.Line]) * alignment),
        fragment.Line * _fontSize * LineHeight,
        fragment.Width,
        _fontSize * LineHeight);

    private sealed record Fragment(string Text, SKFont Face, RichText.Style Style, int Line, float X, float Width)
    {
        public SKTextBlob? Blob { get; set; }
    }
}
