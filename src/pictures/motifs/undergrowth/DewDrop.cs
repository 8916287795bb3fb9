/*
 * Draws one of three drop shapes, then sizes its shadow, reflections and sparkle from the bounds
 * of that shape. The details are fractions of the width and height, so a new shape needs no new
 * numbers for them, though it should stand on the ground near y = 0.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A drop of dew like a ball of glass: it holds the sky and a spark of the sun.</summary>
internal sealed class DewDrop(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var tint = d.Pick(Azure, Mint, Azure.Mix(Violet, 0.3f));
        // The box taken away gives the rounder drops a flat foot: the circle would reach y = 0 but
        // is cut at -6.
        var drop = kind switch
        {
            1 => Svg("M0-200C-20-160-80-120-80-70C-80-20-44 0 0 0C44 0 80-20 80-70C80-120 20-160 0-200Z"),
            2 => Oval(0, -70, 110, 70) - Box(-120, -4, 240, 20),
            _ => Circle(0, -90, 90) - Box(-100, -6, 200, 20),
        };
        var box = drop.Bounds;
        // The round drop is 180 wide, so its shadow is 72.
        p.Shadow(box.Width * 0.4f);
        p.Fill(drop, Down(tint.Lighter(0.5f).Alpha(0.85f), tint.Alpha(0.7f), Cream.Alpha(0.85f)))
            .With(Oval(box.MidX, box.Bottom - box.Height * 0.22f, box.Width * 0.36f, box.Height * 0.18f), Green.Lighter(0.2f).Alpha(0.6f))
            .With(Oval(box.MidX + box.Width * 0.1f, box.Bottom - box.Height * 0.12f, box.Width * 0.3f, box.Height * 0.1f), White.Alpha(0.7f))
            .Shade(0.16f, 0.18f);
        p.Fill(Leaf(box.Left + box.Width * 0.2f, box.Top + box.Height * 0.55f, box.Left + box.Width * 0.42f, box.Top + box.Height * 0.18f, box.Width * 0.08f, -box.Width * 0.04f), White.Alpha(0.85f));
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Star(box.Left + box.Width * 0.34f, box.Top + box.Height * 0.32f, box.Width * 0.12f, box.Width * 0.025f, 4), White.Exact);
        }
    }
}
