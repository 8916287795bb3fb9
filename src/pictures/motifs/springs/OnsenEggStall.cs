/*
 * Paints the stall from back to front, with the ground at y 0 and negative y going up: posts and
 * counter, then the seller with the cauldron and eggs, then the awning. A Part call separates each
 * of these three groups from the next. Stripe and robe colours are picked from the pen's dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A roadside stall under a striped awning, selling eggs boiled black in the hot spring, its cauldron steaming and its seller waving.</summary>
internal sealed class OnsenEggStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (stripe, wood) = (d.Pick<Colour>(Red, Teal, Orange), OnsenTouches.Cedar);
        p.Shadow(200);
        p.Fill(Box(-180, -260, 16, 260, 3) | Box(164, -260, 16, 260, 3), wood.Darker(0.2f));
        p.Fill(Box(-190, -130, 380, 130, 4), wood).Lines(Many(9, i => Line(-190, -110 + i * 14, 190, -110 + i * 14)), wood.Darker(0.2f), 2).Shade(0.2f);
        p.Part();
        var skin = OnsenTouches.Skin;
        p.Fill(Svg("M30-130C30-200 90-200 90-130Z"), d.Pick(OnsenTouches.Robes)).Shade(0.2f);
        p.OnsenFace(62, -216, 28, skin);
        p.Fill(Box(34, -248, 56, 14, 6), White).Shade(0.2f);
        p.Fill(Svg("M84-170C110-190 120-220 130-240").Limb(10, 8), skin);
        p.Fill(Box(-170, -190, 110, 60, 8), Slate).With(Box(-170, -190, 110, 14, 4), Ink).Round();
        p.Wisps(-115, -196, 130, 3);
        // Six eggs in rows of three: i % 3 gives the column and i / 3 the row, so i = 4 lies at x
        // -10, y -170.
        p.Fill(Box(-40, -160, 60, 30, 6), Straw).With(Many(6, i => Oval(-28 + i % 3 * 18, -160 - i / 3 * 10, 9, 7)), Ink.Mix(Slate, 0.2f)).Shade(0.2f);
        p.Part();
        var awning = Svg("M-220-250L-180-330H180L220-250Z");
        // The corners step by 80 along the top and by 88 along the bottom, so the white stripes
        // spread with the awning's sloping sides: the last runs from 140 to 180 above and from 176
        // to 222 below.
        p.Fill(awning, stripe).With(Many(5, i => Poly(-180 + i * 80, -330, -140 + i * 80, -330, -130 + i * 88, -250, -176 + i * 88, -250)), White).Shade(0.2f);
        p.Fill(Many(9, i => Oval(-200 + i * 50, -250, 25, 14)), stripe).Shade(0.2f);
        p.SnowCap(Svg("M-220-250L-180-330H180L220-250Z"), 18);
    }
}
