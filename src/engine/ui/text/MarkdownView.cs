/*
 * Turns markdown into a flat list of text children stacked from the top down. Arrange, run by
 * Layout.Flush while the view is enabled, rebuilds that list only when the source differs from the
 * one last shown, then places each passage, measures it and fits the view's height to the sum.
 * Nesting survives only as an indent, and inline formatting as RichText tags, which the text
 * children parse. A click goes the other way, from the text under the pointer to the link id in
 * its markup.
 */
using System.Net;
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Tavorin.Engine;

/// <summary>Shows markdown at its rectangle's width, and keeps the rectangle as tall as that. Its links open when clicked.</summary>
public sealed class MarkdownView : Layout, IClickHandler
{
    private static readonly MarkdownPipeline Reader = new MarkdownPipelineBuilder().DisableHtml().Build();

    private readonly List<Passage> _passages = [];
    private string? _shown;

    public string Source { get; set => Change(ref field, value ?? string.Empty); } = string.Empty;

    public float FontSize { get; init; } = 36;

    void IClickHandler.OnPointerClick(PointerEvent e)
    {
        // The id comes back as Link encoded it, so it must be decoded once before it is an address
        // again.
        if (e.Target?.Get<Text>()?.LinkAt(e.Position) is { } link)
        {
            Application.OpenUrl(WebUtility.UrlDecode(link));
        }
    }

    protected override void Arrange()
    {
        if (_shown != Source)
        {
            Rebuild();
        }

        float y = 0;
        foreach (var (text, indent, gap, isMarker) in _passages)
        {
            var top = y > 0 ? y + gap : 0;
            // Text treats a width of zero or less as unlimited, so at least 1 keeps the passage
            // wrapping.
            var width = Math.Max(1, Rect.Width - indent);
            // The width has to be set before PreferredSize is read, since the line breaks depend
            // on it. Passing the current height leaves a settled passage unchanged when Arrange
            // runs again.
            Put(text.Rect, new Vector2(indent, top), new Vector2(width, text.Rect.Height));
            Put(text.Rect, new Vector2(indent, top), new Vector2(width, text.PreferredSize.Y));
            y = isMarker ? y : top + text.Rect.Height;
        }

        Fit(Axis.Vertical, y);
    }

    /// <summary>
    /// The order of the cases matters: links and emphasis are containers too, so the general
    /// container case must follow them. An image falls through to it and shows its caption, and
    /// single and double emphasis both become bold.
    /// </summary>
    private static string Markup(Inline? inline) => inline switch
    {
        LiteralInline literal => RichText.Escape(literal.Content.ToString()),
        CodeInline code => RichText.Escape(code.Content),
        HtmlEntityInline entity => RichText.Escape(entity.Transcoded.ToString()),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        AutolinkInline { IsEmail: true } address => RichText.Escape(address.Url),
        AutolinkInline link => Link(link.Url, RichText.Escape(link.Url)),
        LinkInline { IsImage: false, Url: { } url } link => Link(url, Inside(link)),
        EmphasisInline emphasis => $"<b>{Inside(emphasis)}</b>",
        ContainerInline container => Inside(container),
        _ => string.Empty,
    };

    private static string Inside(ContainerInline container) => string.Concat(container.Select(Markup));

    // Encoded, an address cannot close its own tag.
    private static string Link(string url, string caption) => $"<link=\"{WebUtility.UrlEncode(url)}\"><color=#2A8A8F><u>{caption}</u></color></link>";

    private void Rebuild()
    {
        foreach (var passage in _passages)
        {
            passage.Text.Owner.Active = false;
            passage.Text.Owner.Destroy();
        }

        _passages.Clear();
        // Set before parsing, so that refused text is also recorded as shown and is not parsed
        // again in each layout pass.
        _shown = Source;
        try
        {
            AddBlocks(Markdown.Parse(Source, Reader), indent: 0);
        }
        catch (ArgumentException)
        {
            // The parser refuses text that nests absurdly deep.
            AddText(RichText.Escape(Source), indent: 0);
        }
    }

    private void AddBlocks(ContainerBlock blocks, float indent)
    {
        foreach (var block in blocks)
        {
            switch (block)
            {
                case HeadingBlock heading:
                    AddText(Markup(heading.Inline), indent, Font.Bold, scale: heading.Level switch { 1 => 1.45f, 2 => 1.2f, _ => 1.05f });
                    break;
                case ParagraphBlock paragraph:
                    AddText(Markup(paragraph.Inline), indent);
                    break;
                case CodeBlock code:
                    AddText(RichText.Escape(code.Lines.ToString()), indent + FontSize);
                    break;
                // This must precede ContainerBlock, which would also match an item and drop its
                // marker. At font size 36 the item's blocks start 54 to the right of the marker.
                case ListItemBlock item:
                    AddText(item.Parent is ListBlock { IsOrdered: true } ? $"{item.Order}." : "•", indent, Font.Bold, isMarker: true);
                    AddBlocks(item, indent + (1.5f * FontSize));
                    break;
                case ContainerBlock container:
                    AddBlocks(container, container is QuoteBlock ? indent + FontSize : indent);
                    break;
            }
        }
    }

    private void AddText(string markup, float indent, Font? font = null, float scale = 1, bool isMarker = false)
    {
        var text = Owner.Label("Passage", markup, FontSize * scale, font: font ?? Font.Regular, alignment: Anchor.TopLeft);
        (text.Wraps, text.RaycastTarget) = (true, !isMarker);
        // At font size 36 a heading gets a gap of 39.6 and other passages 19.8.
        _passages.Add(new Passage(text, indent, Gap: FontSize * (scale > 1 ? 1.1f : 0.55f), isMarker));
    }

    /// <summary>A list's marker takes no height, so that its item starts on the same line.</summary>
    private readonly record struct Passage(Text Text, float Indent, float Gap, bool IsMarker);
}
