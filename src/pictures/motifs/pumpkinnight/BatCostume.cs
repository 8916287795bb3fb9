/*
 * Paints a child in a bat costume, with the wings behind, then legs and tunic, hands, face, hair
 * and ears.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A child with bat wings spread wide from both arms and pointed ears on a headband.</summary>
internal sealed class BatCostume : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (skin, hair, wing) = (d.Pick(Costume.Skins), d.Pick(Costume.Hairs), d.Pick<Colour>(0x6B4A9A, 0x5A4680, 0x7A4A7A));
        p.Shadow(70);
        // The wing roots, from x = 26 to 40, lie under the tunic painted later. The hands wait
        // until after it and sit at 122, -186, close to the wing tips at 120, -190.
        p.Both(() => p.Fill("M26-150C60-160 100-170 120-190C118-160 124-140 134-120C116-124 104-116 100-104C88-112 74-108 68-96C58-104 46-100 40-90Z", wing)
            .Lines("M30-146Q80-150 118-186M32-140Q74-130 100-106M34-134Q56-116 66-98", wing.Darker(0.3f), 2.4f).Shade(0.14f));
        p.StrideLegs(-60, Ink.Lighter(0.1f), d.Pick(Gold, Red, Mint));
        p.Fill("M-30-150H30L40-56Q0-48-40-56Z", wing.Darker(0.25f)).With(Box(-30, -120, 60, 8), Gold).Shade(0.16f).Shine(0.05f, 0.4f);
        p.Both(() => p.Fill(Circle(122, -186, 8), skin));
        p.RosyFace(0, -180, skin);
        p.Fill(Svg("M-30-186Q-28-214 0-214Q28-214 30-186Q16-200 0-198Q-16-200-30-186Z"), hair);
        p.Both(() => p.Fill(Poly(12, -206, 30, -248, 34, -200).Rounded(3), Ink.Lighter(0.05f)).With(Poly(18, -208, 28, -232, 30, -206), Pink));
        // The headband goes last so that it crosses the base of the ears.
        p.Stroke("M-28-204Q0-222 28-204", Ink.Lighter(0.05f), 4);
    }
}
