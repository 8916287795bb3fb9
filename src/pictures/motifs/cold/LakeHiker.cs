/*
 * Draws one hiker in three poses that share the pack, jacket and head. The pose first selects the
 * legs, then shifts the upper body, and last selects the arms and what they hold. Legs are drawn
 * before the shift and the rest inside it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A hiker with a big rucksack: striding with poles, pointing out the view, or sat on a rock with a flask.</summary>
internal sealed class LakeHiker(int pose = 0) : Motif
{
    /// <summary>
    /// The pose is reduced by this count wherever it is read, so 3 draws as 0 and 5 as 2. A new
    /// pose needs this raised along with its own legs and arms.
    /// </summary>
    public const int Poses = 3;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, pack, hat) = p.Paints();
        var skin = d.Pick<Colour>(0xF9C9A4, 0xF2B48C, 0xC98A5E, 0x96603F);
        var legs = d.Pick(Ink, Slate.Darker(0.2f), Bark);
        var sitting = pose % Poses == 2;
        p.Shadow(70);
        if (sitting)
        {
            p.Fill(Blob(-70, 0, -60, -50, 10, -66, 60, -40, 70, 0), Slate.Lighter(0.25f)).Model();
            p.Fill(Line(10, -70, 60, -70, 64, -6).Limb(20, 18, 16), legs);
            p.Fill(Oval(72, -4, 18, 8), Bark.Darker(0.2f));
        }
        else
        {
            // Feet land at x -46 and 52 with the long stride, and at -28 and 34 with the short
            // one.
            var stride = pose % Poses == 0 ? 26f : 8f;
            p.Fill(Line(-8, -90, -12 - stride, -50, -16 - stride, -6).Limb(20, 17, 15) | Line(10, -90, 14 + stride, -50, 20 + stride, -6).Limb(20, 17, 15), legs);
            p.Fill(Oval(-20 - stride, -4, 16, 7) | Oval(26 + stride, -4, 16, 7), Bark.Darker(0.2f));
        }

        // Seated hips start at y -70 instead of -90, so the body drops by the same 20. The frame
        // lasts to the end of Draw and carries the arms and flask too.
        using var body = p.At(0, sitting ? 20 : 0);
        p.Fill(Box(-64, -200, 50, 100, 14), pack).Lines("M-64-160H-14M-40-200V-100", pack.Darker(0.25f), 4).With(Box(-70, -210, 60, 20, 8), Red).Model();
        p.Fill("M-30-90C-36-150-20-184 4-186C28-184 38-150 32-90Q0-80-30-90Z", jacket).Lines("M2-184V-92", jacket.Darker(0.2f), 3).Shade(0.16f);
        p.Fill(Circle(8, -212, 22), skin).With(Circle(18, -206, 3.6f), Coral.Alpha(0.5f));
        p.Fill(Svg("M-16-216C-16-244 30-246 32-220L46-216Q10-212-16-214Z"), hat).Shade(0.2f);
        p.Eye(18, -214, 2.6f);
        switch (pose % Poses)
        {
            case 0:
                p.Stroke("M30-150L60-2M-20-150L-50-2", Steel.Darker(0.2f), 4);
                p.Fill(Line(20, -168, 34, -130, 30, -150).Limb(15, 13, 12), jacket.Lighter(0.1f)).With(Circle(30, -150, 8), skin);
                break;
            case 1:
                p.Fill(Line(20, -170, 56, -190, 92, -206).Limb(15, 13, 12), jacket.Lighter(0.1f)).With(Circle(92, -206, 8), skin);
                break;
            default:
                p.Fill(Line(20, -160, 40, -130, 40, -150).Limb(15, 13, 12), jacket.Lighter(0.1f));
                p.Fill(Box(34, -170, 16, 36, 5), Steel).Round();
                // The hand follows the flask so that the fingers lie over it.
                p.Fill(Circle(42, -140, 8), skin);
                using (p.Finale(Movement.Bob))
                {
                    p.Fill(Puff(42, -186, 8, 10, 5, d), White.Alpha(0.55f));
                }

                break;
        }
    }
}
