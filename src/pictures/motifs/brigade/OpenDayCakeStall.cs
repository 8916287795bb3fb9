/*
 * Sets up the stall from the poles and awning down to the counter, then stands the cakes and jug
 * on its top edge at y = -110.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The open day's cake stall: a trestle with a striped awning, cakes and a lemonade jug.</summary>
internal sealed class OpenDayCakeStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stripe = d.Pick(BrigadeKit.Engine, Teal, Blue);
        p.Shadow(130);
        p.Stroke(Many(Line(-130, 0, -130, -250), Line(130, 0, 130, -250)), Wood.Darker(0.2f), 9);
        // Eight slanted stripes, 20 wide at steps of 40, lean outward by 6 at the foot; the last
        // spans 130 to 150 along the top, meeting the awning's right corner.
        p.Fill(Svg("M-150-250H150L160-210H-160Z"), White).With(Many(8, i => Poly(-150 + i * 40, -250, -130 + i * 40, -250, -124 + i * 40, -210, -144 + i * 40, -210)), stripe).Shade();
        p.Fill(Box(-140, -110, 280, 110, 6), stripe.Lighter(0.2f)).With(Box(-140, -110, 280, 20), White).Shade(0.15f);
        p.Fill(Svg("M-120-110Q-120-160-80-160Q-40-160-40-110Z"), Pink).With(Circle(-80, -166, 8), BrigadeKit.Engine).Model();
        p.Fill(Box(-20, -150, 60, 40, 8), Wood.Lighter(0.1f)).With(Box(-20, -140, 60, 8), Cream).Model();
        p.Fill(Svg("M70-110V-170Q80-180 100-176L110-170V-110Z"), Lemon.Alpha(0.9f)).Round();
    }
}
