/*
 * Sets the plinth on the ground, then paints the whole horse in a frame moved down to meet it.
 * Legs and tail come before the body so that it covers where they join; neck, head, mane and ears
 * follow in overlapping order.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bronze horse, green with age, stepping out on a tall dark plinth in the middle of the gallery.</summary>
internal sealed class PlayBronzeHorse : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var bronze = d.Pick<Colour>(0x5E9A84, 0xB07A40, 0x6A8A9A);
        p.Shadow(200);
        Exhibits.Plinth(p, 170, 120, d.Pick(Exhibits.Slate, Exhibits.Mahogany.Darker(0.2f), Ink.Lighter(0.2f)));
        // Lasts to the end of the method. The base plate, at -214 to -196, lands at -134 to -116,
        // straddling the plinth's top at -120.
        using var lift = p.At(0, 80);
        p.Fill(Box(-200, -214, 400, 18, 6), bronze.Darker(0.3f)).Shade(0.2f);
        var legs = Curve(-100, -330, -110, -270, -120, -214).Limb(26, 16) | Curve(-60, -330, -40, -270, -50, -214).Limb(26, 16)
            | Curve(70, -330, 80, -290, 70, -214).Limb(26, 16) | Curve(110, -330, 150, -300, 160, -250).Limb(24, 14);
        p.Fill(legs, bronze.Darker(0.12f)).Round(0.2f);
        p.Fill(Curve(-120, -380, -170, -350, -175, -250).Limb(30, 14), bronze.Darker(0.18f));
        p.Fill(Oval(0, -360, 135, 66), bronze).Shade(0.25f).Shine(0.1f);
        p.Fill(Curve(90, -380, 120, -440, 140, -480).Limb(74, 50), bronze).Shade(0.2f);
        p.Fill(Svg("M110-510C150-540 230-520 250-470C258-446 236-436 214-448L120-470Z"), bronze).Shade(0.2f);
        p.Fill(Svg("M60-400C70-460 90-510 120-520C104-480 96-440 96-396Z"), bronze.Darker(0.25f));
        p.Fill(Poly(124, -512, 126, -556, 146, -518) | Poly(144, -518, 152, -556, 164, -516), bronze.Darker(0.1f));
        p.Eye(170, -496, 6);
        p.Fill(Circle(240, -462, 5), bronze.Darker(0.35f));
    }
}
