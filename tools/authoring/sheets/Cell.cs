using SkiaSharp;

namespace Tavorin.Authoring.Sheets;

/// <summary>One captioned image of a contact sheet.</summary>
internal sealed record Cell(string Caption, SKImage Image);
