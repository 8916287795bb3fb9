/*
 * Draws the desk with its drawers and top, then the list, ink pot, quill and lamp standing on it.
 * These are placed by fixed numbers from the desk top at y -200, so a change of height must reach
 * them all.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A broad partners' desk with a lamp, an ink pot and the great list unrolling over its edge to the floor.</summary>
internal sealed class ListDesk : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Bark.Lighter(0.15f), Wood.Darker(0.1f), Brick.Darker(0.2f));
        p.Shadow(230);
        // Two rows of three drawers: i % 3 gives the column and i / 3 the row, so i = 4 starts at
        // (-74, -78). The handles use the same steps, offset to the middle of each drawer.
        p.Fill(Box(-240, -176, 480, 176, 6), wood).With(Many(6, i => Box(-224 + i % 3 * 150 + (i % 3 == 2 ? 0 : 0), -150 + i / 3 * 72, 136, 60, 6)), wood.Lighter(0.14f))
            .With(Many(6, i => Box(-170 + i % 3 * 150, -124 + i / 3 * 72, 28, 8, 4)), Gold).Shade(0.2f);
        p.Fill(Box(-262, -200, 524, 28, 6), wood.Lighter(0.25f)).With(Box(-262, -200, 524, 8), wood.Lighter(0.45f)).Shade(0.3f);
        p.Part();
        // Math.Min stops the sideways shift of the writing after the fifth line, where the sheet
        // turns to hang straight down.
        p.Fill(Svg("M-120-206H110L96-180L84-30Q80 0 110 2H190Q204 10 190 24H100Q50 24 56-30L64-180Z"), Cream)
            .Lines(Many(20, i => Line(-100 + Math.Min(i, 4) * 30, -196 + i * 9, -20 + Math.Min(i, 4) * 36, -196 + i * 9)), Slate.Alpha(0.45f), 1.6f)
            .With(Many(20, i => Box(70 + i % 2, -190 + i * 10, 10, 3)), Red.Alpha(0.6f)).Shade(0.14f);
        p.Fill(Box(-130, -214, 60, 12, 6), Straw).Round();
        p.Fill(Box(-220, -232, 40, 32, 6), Ink).With(Oval(-200, -230, 20, 5), Navy).Shine(0.3f);
        p.Stroke("M-200-236L-180-300", Cream, 3);
        p.Fill(Leaf(-180, -300, -176, -350, 10, 4), White);
        using (p.At(180, -200))
        {
            p.Fill(Box(-8, -90, 16, 90), HomeDetails.Brass).Round();
            p.Fill(Oval(0, -2, 36, 8), HomeDetails.Brass);
            p.Fill("M-50-70H50L30-130H-30Z", WorkshopTouches.Holly).Shade(0.2f);
            p.Halo(0, -60, 140);
        }
    }
}
