namespace Tavorin.Pictures.Motifs;

/// <summary>A little round iron table set for tasting: a bottle, two glasses of red and a board of cheese and grapes.</summary>
internal sealed class TastingTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var iron = d.Pick(Ink.Lighter(0.15f), Forest.Darker(0.2f), Navy);
        p.Shadow(70);
        p.Stroke(Svg("M0-80V-10M0-10L-40 0M0-10L40 0"), iron, 7);
        p.Fill(Oval(0, -84, 80, 12), d.Pick(Cream, White, Lemon.Lighter(0.3f))).With(Oval(0, -80, 80, 8) - Oval(0, -86, 80, 10), iron).Shade(0.2f);
        p.Fill(Vintage.BottleShape(90).Moved(-30, -88), Vintage.Bottle).With(Box(-52, -130, 44, 20), Cream).Round();
        foreach (var x in new[] { 10f, 56f })
        {
            p.Fill(Svg("M-12-140C-12-118 12-118 12-140ZM-2-122H2V-92H10V-88H-10V-92H-2Z").Moved(x, 0), White.Alpha(0.7f));
            p.Fill(Svg("M-11-132C-10-120 10-120 11-132Z").Moved(x, 0), Vintage.Claret);
        }

        p.Fill(Oval(34, -96, 30, 6), Wood).Shade(0.2f);
        p.Fill(Poly(20, -100, 44, -112, 44, -98), Lemon).Shade(0.1f);
    }
}
