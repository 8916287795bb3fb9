/*
 * Draws a huge carved head, tilted and half sunk in the sand. Ears, face, curls and features are
 * stacked in that order, then a crack, and moss goes over the finished stone. Clip and tilt are
 * scoped together, while the shadow is drawn outside both and stays level.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great carved head of a fallen statue, asleep in the sand with a crown of curls.</summary>
internal sealed class StoneHead : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick<Colour>(0x7FB8A0, 0xD9A86C, 0x8AA8C8, 0xC99A8A);
        var (dark, moss) = (stone.Darker(0.35f), d.Pick<Colour>(0x5FA86A, 0x9CC46E, 0xF291A8));
        p.Shadow(110);
        // The box ends at y = -2 and is set before the tilt, so the head is cut off level at the
        // sand however far it leans.
        using (p.Clip(Box(-200, -400, 400, 398)))
        using (p.At(0, 30, d.Near(-14, 4)))
        {
            p.Fill(Oval(-76, -110, 18, 30) | Oval(76, -110, 18, 30), stone.Darker(0.12f)).Shade(0.3f);
            p.Fill(Oval(0, -110, 80, 104), Down(stone.Lighter(0.15f), stone, stone.Darker(0.1f))).Shade(0.2f).Shine(0.05f);
            // The squared distance from the middle curl bends the row into an arch: y is -190 at i
            // = 5 and -190 + 5 * 5 * 2 = -140 at either end. The small highlights use the same
            // curve, so the two must change together.
            p.Fill(Many(11, i => Circle(-78 + i * 15.6f, -190 + Math.Abs(i - 5) * Math.Abs(i - 5) * 2f, 19)), stone.Darker(0.12f))
                .With(Many(11, i => Circle(-80 + i * 15.6f, -194 + Math.Abs(i - 5) * Math.Abs(i - 5) * 2f, 7)), stone.Lighter(0.18f)).Shade(0.25f);
            p.Stroke("M-48-132Q-32-142-14-134M14-134Q32-142 48-132", dark, 5);
            p.Stroke("M-46-116Q-31-104-16-116M16-116Q31-104 46-116", dark, 5);
            p.Fill("M-5-132L-16-78Q0-70 16-78L5-132Z", stone.Lighter(0.12f)).Shade(0.4f, 0.3f);
            p.Stroke("M-20-54Q0-42 20-54", dark, 5);
            p.Fill(Oval(-46, -80, 13, 8) | Oval(46, -80, 13, 8), Coral.Alpha(0.25f));
            p.Stroke("M40-206L52-174L38-152L48-128", dark.Alpha(0.7f), 3);
            p.Fill(Many(4, _ => Oval(d.Between(-50, 50), d.Between(-50, -20), d.Between(10, 16), d.Between(5, 8))), moss.Alpha(0.85f));
            p.Fill(Many(6, i => Leaf(-76 + i * 4, -170 + i * 16, -92 + i * 2, -144 + i * 18, 6, -3)), moss);
        }
    }
}
