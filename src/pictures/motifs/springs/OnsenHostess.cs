/*
 * Holds two separate figures that share the shadow and the picked robe and sash colours. The
 * kneeling one is painted in full and returns; otherwise the bowing one follows. Each is built in
 * the same order, robe, sash, face, hair, sleeve and then tea things, so that the sleeve lies over
 * the robe and the hair over the top of the face.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The inn's hostess in a kimono and wide sash, bowing with a tray of tea (false), or kneeling to pour from a flask (true).</summary>
internal sealed class OnsenHostess(bool kneeling = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (robe, obi) = (d.Pick<Colour>(Plum, Teal, Coral, Navy), d.Pick<Colour>(Gold, Lemon, Pink));
        p.Shadow(60);
        if (kneeling)
        {
            // Eight blossoms in rows of four: i = 5 falls at x -14, y -40.
            p.Fill(Svg("M-60 0C-70-40-50-110-10-130C30-130 50-80 60 0Z"), robe).With(Many(8, i => Puff(-40 + i % 4 * 26, -90 + i / 4 * 50, 9, 8, 5, d)), Pink.Lighter(0.3f)).Shade(0.25f);
            p.Fill(Box(-40, -100, 90, 28, 5), obi).Shade(0.2f);
            p.OnsenFace(14, -156, 30, OnsenTouches.Skin);
            p.Fill(Svg("M-16-166C-20-200 40-206 46-170C30-180 0-180-16-166Z") | Circle(-12, -186, 16), OnsenTouches.Hair);
            p.Fill(Svg("M30-110C60-100 80-80 90-70").Limb(14, 10), robe.Darker(0.1f));
            p.Fill(Box(84, -110, 22, 44, 8), Cream).With(Box(84, -96, 22, 8), Blue).Round();
            p.Fill(Box(110, -24, 60, 24, 4), Ink).With(Box(124, -40, 18, 16, 3) | Box(148, -40, 18, 16, 3), Cream);
            return;
        }

        // Ten blossoms in rows of three leave the last, i = 9, alone in a fourth row at x -26, y
        // -30.
        p.Fill(Svg("M-40 0L-30-150L20-200L50-170L40 0Z"), robe).With(Many(10, i => Puff(-26 + i % 3 * 24, -150 + i / 3 * 40, 9, 8, 5, d)), Pink.Lighter(0.3f)).Shade(0.25f);
        // The sash is a slanted polygon, not a box, because the robe leans to the right in the
        // bow.
        p.Fill(Poly(-34, -110, 30, -150, 40, -120, -30, -80), obi).Shade(0.2f);
        p.Fill(Box(-50, -124, 26, 44, 8), obi.Darker(0.15f));
        p.OnsenFace(50, -206, 28, OnsenTouches.Skin);
        p.Fill(Svg("M24-214C20-250 70-256 78-220C64-228 40-230 24-214Z") | Circle(26, -236, 16), OnsenTouches.Hair);
        p.Fill(Svg("M40-160C70-150 90-140 100-130").Limb(14, 10), robe.Darker(0.1f));
        // Both vessels end at y -136, the top of the tray (-160 + 24 and -154 + 18), so moving the
        // tray means moving them. The steam below starts at x 104, the middle of the larger one.
        p.Fill(Box(70, -136, 90, 10, 3), Ink).With(Box(92, -160, 24, 24, 5) | Box(124, -154, 18, 18, 4), Forest.Lighter(0.2f));
        p.Wisps(104, -164, 60, 1);
    }
}
