/*
 * Paints one of two separate poses that share only the fur colour. The swimming pose draws a low
 * body, a wake and a waterline, then returns. The sitting pose builds up from the tail through
 * body and head to the stick and the paws.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beaver sitting up on its broad tail, a birch stick in its paws.</summary>
internal sealed class LakeBeaver(bool swimming = false) : Motif
{
    public override Movement Movement => swimming ? Movement.Glide : Movement.Pulse;

    public override void Draw(Pen p)
    {
        var fur = p.Dice.Pick(Wood, Bark.Mix(Wood, 0.5f), Wood.Mix(Brick, 0.3f));
        if (swimming)
        {
            p.Fill(Oval(-60, -4, 46, 10).Turned(-4), Slate.Mix(Bark, 0.5f)).Lines("M-96-4h70M-90-10l50 12", Slate.Mix(Bark, 0.7f), 1.5f);
            p.Fill("M-70-6C-60-34 20-44 54-30C80-30 96-16 92-4Z", fur).Shade(0.15f).Shine();
            p.Fill(Circle(62, -40, 4) | Circle(52, -42, 4), fur.Darker(0.3f));
            p.Fill(Oval(86, -16, 9, 7), fur.Lighter(0.2f)).With(Oval(92, -19, 4, 3), Ink);
            p.Eye(68, -28, 4);
            p.Stroke("M-140 4Q-100 -6-60 4M-130 14Q-96 8-66 14", White.Alpha(0.7f), 3);
            p.Waterline(96);
            // Returning here keeps the ground shadow and the sitting body out of the swimming
            // picture.
            return;
        }

        p.Shadow(72);
        p.Fill(Oval(-58, -10, 44, 16).Turned(-8), Slate.Mix(Bark, 0.45f))
            .Lines(Many(5, i => Line(-94 + i * 16, -22, -90 + i * 16, 2)) | Line(-100, -12, -16, -8), Slate.Mix(Bark, 0.7f), 1.6f).Shade(0.2f);
        p.Fill("M-44 0C-70-50-50-112-4-126C40-134 66-100 54-56C50-24 40-4 30 0Z", Down(fur.Lighter(0.08f), fur, fur.Darker(0.12f)))
            .With(Oval(20, -58, 24, 40), fur.Lighter(0.22f)).Shade(0.12f).Shine();
        p.Stroke("M-30-3h24M14-3h26", fur.Darker(0.35f), 10);
        p.Fill(Circle(-10, -164, 9) | Circle(26, -168, 8), fur.Darker(0.2f));
        // The head covers the lower part of the ears painted just before it.
        p.Fill("M-30-124C-36-166 0-182 26-174C50-166 58-140 48-122C36-108-20-104-30-124Z", fur.Lighter(0.05f)).Shade(0.1f).Shine(0.05f);
        p.Fill(Oval(38, -128, 18, 13), fur.Lighter(0.3f));
        p.Fill(Oval(46, -138, 7, 5), Ink);
        p.Fill(Box(30, -122, 7, 12, 2) | Box(38, -122, 7, 12, 2), White).Lines("M37.5-122v12", Steel, 1);
        p.Eye(6, -150, 4.5f);
        p.Eye(34, -152, 4);
        p.Part();
        // The stick is drawn level about its own middle and turned as a whole. The block ends
        // before the paws, which use the body's coordinates.
        using (p.At(18, -84, -62))
        {
            p.Fill(Box(-60, -6, 120, 12, 6), White.Mix(Straw, 0.25f)).Lines("M-40-6v5M-14 1v5M16-6v5M40 1v5", Ink.Alpha(0.8f), 3).Round();
            p.Fill(Circle(-62, 0, 6.5f), Straw.Mix(Wood, 0.3f));
        }

        // The paws come after the stick so that they seem to grip it.
        p.Fill(Oval(6, -86, 14, 10) | Oval(36, -78, 14, 10), fur.Darker(0.15f)).Shade(0.1f);
    }
}
