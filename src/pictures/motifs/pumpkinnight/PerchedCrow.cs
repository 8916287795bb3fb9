/*
 * Stands the bird on y = 0 and paints legs, tail, body and head in that order. The cawing flag
 * changes the head alone: its tilt and the shape of its beak.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A glossy crow standing on its perch, quiet or cawing.</summary>
internal sealed class PerchedCrow(bool cawing = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plumes = d.Pick<Colour>(0x3A3A66, 0x343457, 0x40365E);
        p.Shadow(48);
        p.Stroke("M-6 0L-2-30M10 0L6-30", Orange.Darker(0.1f), 5);
        p.Stroke("M-14 0H0M2 0H18", Orange.Darker(0.1f), 4);
        p.Fill("M-96-52L-50-78L-40-58Z", plumes.Darker(0.15f));
        p.Fill("M-62-64C-50-96-10-108 22-96C44-86 46-54 30-34C12-20-20-22-40-36Z", plumes)
            .With(Svg("M-50-70C-30-80 0-82 16-68C0-60-28-54-50-60Z"), Blue.Alpha(0.35f))
            .Lines("M-40-60C-20-54 0-56 14-64M-34-48C-16-42 4-44 18-50", plumes.Lighter(0.2f), 2.4f).Shade(0.2f).Shine(0.05f, 0.5f);
        // The tilt is drawn from the dice only for a quiet crow; a cawing one has a fixed tilt.
        // The frame holds for beak and eye too, so they turn with the head.
        using var head = p.At(26, -104, cawing ? -24 : d.Near(0, 8));
        p.Fill(Circle(0, 0, 24), plumes).Shine(0.1f, 0.5f).Shade(0.14f);
        p.Fill(cawing ? "M18-6L52-14L22 0L50 12L18 6Z" : "M18-8L54 0L18 8Z", Orange).Shade(0.3f);
        p.Fill(Circle(6, -6, 7), White.Exact).With(Circle(8, -6, 4), Ink.Darker()).With(Circle(6, -8, 1.5f), White.Exact);
    }
}
