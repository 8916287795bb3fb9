/*
 * Paints the child first and the vat over it, with a Part call before each. The grapes are laid
 * over the tub's open top, and the splashes come last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great open vat of staves, brimming with grapes, where a child treads the harvest with arms flung up.</summary>
internal sealed class TreadingVat : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var must = d.Pick(Vintage.Claret, Vintage.Grape, 0x7A2E5C);
        p.Shadow(120);
        p.Part();
        // Plain numbers alone would make the pick infer an integer type, so Colour is named for
        // the skin tones.
        var (smock, skin) = (d.Pick(Coral, Teal, Gold, Blue), d.Pick<Colour>(0xF6C39E, 0xE8A57C, 0xC5865A));
        p.Stroke(Line(-6, -170, -40, -236), smock.Darker(0.1f), 14);
        p.Stroke(Line(10, -170, 44, -232), smock, 14);
        p.Fill(Circle(-40, -240, 8) | Circle(44, -236, 8), skin);
        // The smock ends at y -120, below the tub's rim at -140, so the vat hides its hem and no
        // legs are needed.
        p.Fill("M-22-120C-24-160-18-176 0-178C18-176 24-160 22-120Z", smock).Shade(0.2f);
        p.Fill(Circle(2, -198, 22), skin).With(Circle(12, -190, 4), Coral.Alpha(0.4f)).Shade(0.1f);
        p.Fill("M-20-200C-22-226 22-226 22-206Q0-214-20-200Z", d.Pick(Bark, Ink, Brick));
        p.Stroke(Svg("M-6-188q8 8 16 0"), Ink, 2);
        p.Eye(-6, -200, 2.6f);
        p.Eye(12, -200, 2.6f);
        p.Part();
        var tub = Svg("M-110-140H110L96 0H-96Z");
        // The stave lines are 25 apart at the rim and 22 at the foot, which follows the taper of
        // the tub.
        p.Fill(tub, Down(Vintage.Oak.Lighter(0.1f), Vintage.Oak.Darker(0.15f))).Lines(Many(9, i => Line(-100 + i * 25, -140, -88 + i * 22, 0)), Vintage.Oak.Darker(0.3f), 2)
            .With(Box(-120, -122, 240, 12) | Box(-120, -40, 240, 12), Vintage.Hoop).Round();
        p.Fill(Oval(0, -140, 112, 18), must).With(Many(18, i => Circle(-96 + i * 11, -142 + i % 3 * 5, 7)), must.Lighter(0.2f)).Shade(0.2f);
        p.Fill(Many(4, i => Circle(-130 + i * 10, -150 - i % 2 * 16, 6) | Circle(120 + i * 8, -160 + i % 2 * 12, 5)), must.Lighter(0.15f));
    }
}
