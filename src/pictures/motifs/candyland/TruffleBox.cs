/*
 * Paints back to front: the propped lid, the open tray, eight sweets and last the front wall, all
 * from one heart path at different scales and in one picked pair of colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A heart-shaped box of chocolate truffles, its ribboned lid propped behind.</summary>
internal sealed class TruffleBox : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (box, ribbon) = d.Pick((Confection.Cherry, Gold), (Pink, Confection.Cherry), (Violet, Gold), (Teal, Confection.Bubblegum));
        p.Shadow(96);
        var heart = Svg("M0 40C-60 0-110-40-100-90C-90-130-30-130 0-90C30-130 90-130 100-90C110-40 60 0 0 40Z");
        using (p.At(20, -110, 14, 0.8f))
        {
            p.Fill(heart, box.Darker(0.1f)).With(Box(-14, -140, 28, 200), ribbon).Shade(0.2f);
        }

        using (p.At(0, -40, 0, 1, false))
        {
            p.Fill(heart.Scaled(0.95f, 0.6f), box.Darker(0.25f)).Shade(0.2f);
            p.Fill(heart.Scaled(0.82f, 0.48f), Cream.Darker(0.05f));
            // Rows run from back to front (four, three, then one), so nearer sweets overlap those
            // behind; the index only alternates the icing colour.
            foreach (var (i, (x, y)) in new[] { (-50f, -44f), (-14f, -46f), (22f, -46f), (56f, -44f), (-30f, -22f), (6f, -20f), (40f, -22f), (0f, 4f) }.Index())
            {
                var sweet = d.Pick(Confection.Chocolate, Confection.MilkChocolate, Confection.Caramel.Darker(0.3f));
                p.Fill(Circle(x, y, 16), sweet).With(Curve(x - 8, y - 8, x, y - 12, x + 8, y - 8).Thick(3), i % 2 == 0 ? Confection.Vanilla : Confection.Strawberry).Model();
            }
        }

        // Subtracting the tray's own outline leaves just the wall below it: at the tip, the tray
        // ends at 40 * 0.6 - 40 = -16 and the wall at 40 * 0.32 - 12 = 0.8.
        p.Fill(heart.Scaled(0.95f, 0.32f).Moved(0, -12) - heart.Scaled(0.95f, 0.6f).Moved(0, -40), box).Shade(0.2f);
    }
}
