/*
 * Draws one of two vehicles on a shared running gear: shadow, three wheels and chassis come first,
 * then the trailer flag picks the body. The trailer branch paints its tub, guests, roof and posts
 * and returns early; otherwise control falls through to the closed railcar. Later fills cover
 * earlier ones, so the order of calls sets what stands in front.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The little mountain railway: a stubby two-tone railcar with a snowplough and a lit headlamp (false), or its open-sided trailer of waving guests (true).</summary>
internal sealed class OnsenTrain(bool trailer = false) : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, band) = trailer ? (d.Pick<Colour>(Teal, Navy), Cream) : (d.Pick<Colour>(Red, Orange, Gold), Cream);
        p.Shadow(170);
        p.Fill(Many(3, i => Circle(-110 + i * 110, -26, 26)), Ink).With(Many(3, i => Circle(-110 + i * 110, -26, 10)), Steel).Shade(0.2f);
        p.Fill(Box(-170, -60, 340, 16, 4), Ink.Mix(Slate, 0.3f));
        if (trailer)
        {
            p.Fill(Box(-160, -130, 320, 74, 8), body).With(Box(-160, -100, 320, 12), band).Shade(0.2f);
            for (var i = 0; i < 4; i++)
            {
                // Centres fall at -120, -40, 40 and 120, midway between the roof posts drawn later
                // at -160, -80, 0, 80 and 160.
                var x = -120 + i * 80;
                var skin = d.Pick<Colour>(OnsenTouches.Skin, 0xE0AC82, 0xC98E66);
                p.Fill(Box(x - 22, -170, 44, 44, 10), d.Pick(OnsenTouches.Robes)).Shade(0.2f);
                p.OnsenFace(x, -188, 18, skin);
                p.Fill(Box(x - 14, -212, 28, 9, 4), d.Pick(OnsenTouches.Towels));
            }

            p.Fill(Svg("M12-168L30-210").Limb(8, 6), OnsenTouches.Skin);
            p.Fill(Box(-170, -250, 340, 18, 6), body.Darker(0.2f)).Shade(0.2f);
            p.Stroke(Many(5, i => Line(-160 + i * 80, -240, -160 + i * 80, -130)), body.Darker(0.3f), 6);
            // SnowCap keeps the top 10 units of the outline it is given, so this box must match
            // the roof's.
            p.SnowCap(Box(-170, -250, 340, 18, 6), 10);
            return;
        }

        p.Fill(Svg("M-170-60V-230Q-170-250-150-250H130Q170-250 180-200L190-60Z"), Down(body.Lighter(0.1f), body)).With(Box(-180, -110, 380, 26), band).Shade(0.25f);
        p.Window(Box(-140, -210, 70, 70, 6), Cream);
        p.Window(Box(-50, -210, 70, 70, 6), Cream);
        p.Window(Box(60, -210, 100, 70, 10), Cream);
        p.Fill(Poly(190, -70, 230, -10, 190, -10), Slate).Shade(0.2f);
        p.Fill(Circle(184, -140, 14), Lemon.Exact).Model();
        p.Halo(184, -140, 60);
        p.Fill(Box(-20, -280, 16, 30), Ink);
        p.Stroke(Line(-40, -300, 40, -280), Ink, 4);
        // The outline repeats the roof curve of the body, closed at y -200, so changing one means
        // changing the other.
        p.SnowCap(Svg("M-170-230Q-170-250-150-250H130Q170-250 180-200L160-200H-170Z"), 14);
    }
}
