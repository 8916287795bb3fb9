namespace Tavorin.Pictures.Motifs;

/// <summary>What the exhibits at a produce show wear.</summary>
internal static class ShowRibbons
{
    /// <summary>A pleated prize rosette with two tails, centred on a point.</summary>
    public static void ShowRosette(this Pen p, float x, float y, float radius, Colour colour)
    {
        p.Fill(Poly(x - radius * 0.5f, y, x - radius * 0.9f, y + radius * 2.2f, x - radius * 0.45f, y + radius * 1.8f, x - radius * 0.1f, y + radius * 2.2f, x, y)
            | Poly(x + radius * 0.5f, y, x + radius * 0.9f, y + radius * 2.1f, x + radius * 0.45f, y + radius * 1.7f, x + radius * 0.1f, y + radius * 2.1f, x, y), colour.Darker(0.15f));
        p.Fill(Star(x, y, radius, radius * 0.78f, 14).Rounded(1), colour).With(Circle(x, y, radius * 0.55f), Gold.Lighter(0.2f)).With(Circle(x, y, radius * 0.3f), colour.Darker(0.2f)).Shade(0.1f);
    }
}
