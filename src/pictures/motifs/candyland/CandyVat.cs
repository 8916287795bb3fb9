/*
 * Builds the vat from back to front: legs, paddle, pot, open mouth, syrup, gauge and spout, with
 * rising bubbles in a Finale scope that bobs. One syrup colour, picked at the start, is lightened
 * for the froth and the bubbles, so all three agree.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great copper vat of bubbling strawberry syrup on its stand, a paddle standing in it and a gauge on its side.</summary>
internal sealed class CandyVat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var syrup = d.Pick(Confection.Strawberry, Confection.Mint, Confection.Lemonade, Confection.Lavender);
        p.Shadow(170);
        p.Fill(Box(-140, -80, 30, 80, 6) | Box(110, -80, 30, 80, 6), Steel.Darker(0.2f)).Round();
        // Drawn before the pot, so the lower end at y = -200 is hidden behind the copper and the
        // paddle seems to stand in the syrup.
        p.Stroke(Line(40, -200, 110, -380), Wood, 14).Round();
        p.Fill(Box(96, -410, 40, 40, 8).Turned(20, 116, -390), Wood.Lighter(0.2f)).Shade(0.2f);
        var pot = Svg("M-170-260H170C170-120 120-70 0-70C-120-70-170-120-170-260Z");
        p.Fill(pot, HomeDetails.Copper).Lines(Many(3, i => Line(-170, -220 + i * 50, 170, -220 + i * 50)), HomeDetails.Copper.Darker(0.2f), 3).With(Many(10, i => Circle(-150 + i * 33, -250, 5)), HomeDetails.Brass).Round();
        p.Fill(Oval(0, -260, 170, 30), HomeDetails.Copper.Darker(0.3f));
        // The syrup is 14 narrower than the mouth on each side, which leaves a dark rim showing.
        // Its froth varies by index: radii run 12, 16, 20, 12, 16.
        p.Fill(Oval(0, -258, 156, 24), syrup).With(Many(5, i => Circle(-100 + i * 50, -262 + i % 2 * 6, 12 + i % 3 * 4)), syrup.Lighter(0.35f)).Shine(0.2f);
        p.Fill(Circle(-90, -160, 30), Cream).With(Line(-90, -160, -72, -178).Thick(5), Confection.Cherry).Lines(Circle(-90, -160, 30), HomeDetails.Brass, 6);
        p.Fill(Box(120, -150, 60, 20, 6), HomeDetails.Brass).Round();
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Many(4, i => Circle(-80 + i * 50, -300 - i % 2 * 30, 14 + i * 3)), syrup.Lighter(0.5f).Exact.Alpha(0.7f));
        }
    }
}
