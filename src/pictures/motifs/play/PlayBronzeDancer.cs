/*
 * Builds the dancer from the stand upwards in shades of one bronze, with the skirt covering the
 * tops of the legs and the head painted last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A small bronze dancer on one toe, arms curved over her head, on a round black stand.</summary>
internal sealed class PlayBronzeDancer : Motif
{
    public override void Draw(Pen p)
    {
        // The type argument is needed because the hex literals would otherwise be inferred as int,
        // which has no Darker or Lighter.
        var bronze = p.Dice.Pick<Colour>(0xB8803A, 0x9A7A4A, 0x6A9A80);
        p.Shadow(60);
        p.Fill(Box(-50, -60, 100, 60, 8), Ink.Lighter(0.15f)).With(Box(-50, -60, 100, 10, 4), Ink.Lighter(0.35f)).Shade(0.2f);
        p.Fill(Curve(0, -60, -4, -120, 0, -170).Limb(10, 14) | Curve(4, -150, 60, -160, 90, -140).Limb(12, 8), bronze.Darker(0.1f)).Round(0.2f);
        p.Fill(Svg("M-40-180Q0-150 40-180L20-220H-20Z"), bronze).Shade(0.2f);
        p.Fill(Box(-14, -270, 28, 60, 10), bronze).Round(0.25f);
        p.Fill(Curve(-12, -262, -50, -300, -20, -340).Limb(9, 7) | Curve(12, -262, 50, -300, 20, -340).Limb(9, 7), bronze.Darker(0.05f));
        p.Fill(Circle(0, -290, 16), bronze.Lighter(0.1f)).Model();
    }
}
