/*
 * Draws the cart about the origin and then the ox in its own frame, so the animal can be shifted
 * without retyping its coordinates.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A tawny ox under its yoke, drawing a two-wheeled cart of grape tubs down to the press.</summary>
internal sealed class VintageOxCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var hide = d.Pick<Colour>(0xC98B55, 0xB56E44, 0xD8A06A, 0x9C6648);
        var grape = d.Pick(Vintage.Grapes);
        p.Shadow(120);
        // The shaft goes down first because its far end, at x 110, lies inside the ox's body,
        // which spans 34 to 166 once shifted by 60 and covers the tip.
        p.Stroke(Line(-20, -70, 110, -96), Wood.Darker(0.2f), 8);
        p.Fill(Box(-120, -120, 130, 50, 6), Wood).Lines(Many(3, i => Line(-120, -110 + i * 14, 10, -110 + i * 14)), Wood.Darker(0.25f), 2).Shade(0.2f);
        foreach (var x in new[] { -96f, -54f, -12f })
        {
            // Tubs are 36 wide on centres 42 apart, leaving gaps of 6. Each bottom is at -118, 2
            // below the cart's top edge, so no background shows between them.
            p.Fill(Box(x - 18, -160, 36, 42, 6), Vintage.Oak).With(Box(x - 18, -148, 36, 5) | Box(x - 18, -130, 36, 5), Vintage.Hoop).Round();
            p.Fill(Puff(x, -162, 20, 10, 6, d), grape).Model();
        }

        p.Fill(Circle(-60, -54, 48), Wood.Darker(0.3f)).Shade(0.2f);
        // Subtracting the inner circle leaves a rim from radius 30 to 38. The spokes end at 34, in
        // the middle of that band.
        p.Fill(Circle(-60, -54, 38) - Circle(-60, -54, 30), Wood.Darker(0.1f));
        p.Stroke(Many(6, i => Line(-60, -54, Polar(-60, -54, 34, i * 60)[0], Polar(-60, -54, 34, i * 60)[1])), Wood.Darker(0.1f), 6);
        p.Fill(Circle(-60, -54, 9), Vintage.Hoop);
        using (p.At(60, 0))
        {
            p.Fill(Box(-16, -60, 14, 60, 6) | Box(76, -60, 14, 60, 6), hide.Darker(0.2f));
            p.Fill(Oval(40, -86, 66, 38), hide).Shade(0.2f).Shine(0.05f);
            p.Fill(Box(0, -60, 16, 60, 7) | Box(60, -60, 16, 60, 7), hide.Darker(0.05f)).With(Box(0, -10, 16, 10) | Box(60, -10, 16, 10), Ink);
            p.Stroke(Curve(-24, -90, -34, -70, -30, -46), hide.Darker(0.2f), 6);
            p.Fill(Box(80, -138, 20, 60, 4), Wood.Darker(0.2f)).Round();
            p.Fill(Blob(96, -118, 130, -116, 146, -90, 138, -72, 112, -76, 96, -96), hide.Lighter(0.05f)).With(Oval(138, -80, 12, 9), Peach.Darker(0.1f)).Shade(0.2f);
            p.Fill(Curve(106, -114, 96, -140, 80, -142).Limb(8, 3) | Curve(122, -116, 134, -142, 152, -142).Limb(8, 3), Cream);
            p.Eye(120, -100, 3.5f);
        }
    }
}
