/*
 * Shuffles five colours and deals the first three to the spools, so no two match. The loose end
 * shares the third spool's colour and is painted first, which lets the spools cover it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Three spools of ribbon, one on its side, an end unwinding across the bench.</summary>
internal sealed class RibbonSpools : Motif
{
    public override void Draw(Pen p)
    {
        var colours = p.Dice.Shuffled<Colour>(Coral, Teal, Gold, Violet, Blue);
        p.Shadow(90);
        p.Stroke(Curve(40, -8, 80, -2, 96, -16, 110, -4), colours[2], 10).Shade(0.2f);
        Spool(-44, 0, 1, colours[0]);
        Spool(30, 0, 0.9f, colours[1]);
        Spool(-8, -66, 0.85f, colours[2]);

        void Spool(float x, float y, float scale, Colour ribbon)
        {
            // The placement ends when the function returns, so every spool is drawn around its own
            // foot at (0, 0).
            using var spool = p.At(x, y, scale: scale);
            p.Fill(Box(-40, -10, 80, 10, 4) | Box(-40, -70, 80, 10, 4), Wood).Round();
            p.Fill(Box(-32, -60, 64, 50), ribbon).Lines(Many(5, i => Line(-32, -52 + i * 9, 32, -52 + i * 9)), ribbon.Darker(0.15f), 1.5f).Round();
        }
    }
}
