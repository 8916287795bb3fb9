/*
 * Paints an owl on a post, layering body, eyes, beak and ear tufts.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A little owl on a vine post, round-eyed at nightfall.</summary>
internal sealed class VineyardOwl : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var plume = d.Pick(Wood, Bark.Lighter(0.2f), Slate.Lighter(0.1f));
        p.Shadow(30);
        p.Fill(Box(-16, -90, 32, 90, 4), Wood.Darker(0.25f)).Round();
        // The origin moves to the top of the post until the method ends, so the owl is drawn as if
        // standing on the ground.
        using var _ = p.At(0, -90);
        // Remainder and quotient by 4 lay the eight feathers in two rows of four; i = 5 starts at
        // (-3, -30).
        p.Fill(Svg("M-40 0C-50-60-30-110 0-110C30-110 50-60 40 0Z"), plume).With(Oval(0, -36, 24, 30), plume.Lighter(0.35f)).With(Many(8, i => Leaf(-10 + i % 4 * 7, -50 + i / 4 * 20, -4 + i % 4 * 7, -44 + i / 4 * 20, 2)), plume.Darker(0.2f)).Shade(0.2f);
        p.Fill(Circle(-16, -80, 15) | Circle(16, -80, 15), Cream);
        p.Fill(Circle(-16, -80, 9) | Circle(16, -80, 9), Gold);
        p.Eye(-16, -80, 5);
        p.Eye(16, -80, 5);
        p.Fill(Poly(-5, -68, 5, -68, 0, -58), Orange);
        p.Fill(Poly(-34, -100, -24, -120, -16, -100) | Poly(34, -100, 24, -120, 16, -100), plume);
    }
}
