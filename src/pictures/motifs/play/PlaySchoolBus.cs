/*
 * Paints the body with its dark bands, then the panes, and only then the heads and raised arms, so
 * the children show in front of the glass. The lamp and wheels finish it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round-nosed school bus that has brought a class to the museum, its windows full of waving heads.</summary>
internal sealed class PlaySchoolBus : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Gold, Orange, Coral);
        p.Shadow(260);
        p.Fill(Svg("M-260-60L-260-250Q-260-280-230-280L160-280Q200-280 210-240L220-170Q270-160 270-110L270-60Z"), paint)
            .With(Box(-260, -150, 530, 14), Ink.Lighter(0.1f)).With(Box(-260, -80, 530, 20), Ink.Lighter(0.2f)).Shade(0.2f).Shine(0.08f);
        // Five panes start 80 apart and are 66 wide, leaving posts of 14 between them.
        var panes = Many(5, i => Box(-240 + i * 80, -262, 66, 90, 8));
        p.Fill(panes | Box(170, -262, 40, 90, 8), Azure.Lighter(0.2f)).With(Leaf(-220, -190, -200, -256, 6), White.Alpha(0.5f));
        // Heads are centred at x -206, -126, -46 and 34, each within a unit of its pane's middle.
        p.Fill(Many(4, i => Circle(-206 + i * 80 + (i == 2 ? 160 : 0) * 0, -200, 20)), Gallerygoers.Skin(d)).Shade(0.2f);
        p.Stroke(Many(Line(-226, -230, -214, -260), Line(-46, -230, -40, -262)), Gallerygoers.Skin(d), 9);
        p.Fill(Circle(252, -126, 14), Lemon.Exact).Model();
        p.Fill(Circle(-160, -50, 46) | Circle(160, -50, 46), Ink).With(Circle(-160, -50, 18) | Circle(160, -50, 18), Steel).Shine(0.2f);
    }
}
