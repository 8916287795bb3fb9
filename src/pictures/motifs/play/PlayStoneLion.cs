/*
 * Paints plinth, body, tail and paws before the mane, then the face over it, with shades of one
 * stone colour for the carving.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A friendly stone lion lying on a plinth at the foot of the museum steps, its curly mane carved and its paws crossed.</summary>
internal sealed class PlayStoneLion : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The type argument makes the pick a Colour rather than a number, which the Darker and
        // Lighter calls below need.
        var stone = d.Pick<Colour>(0xC89A6A, 0xB8A088, 0xA89AB0);
        p.Shadow(180);
        p.Fill(Box(-200, -90, 400, 90, 6), Down(stone.Darker(0.1f), stone.Darker(0.3f))).With(Box(-210, -100, 420, 20, 6), stone.Lighter(0.05f)).Shade(0.2f);
        p.Fill(Svg("M-180-100C-190-160-150-200-80-200L60-200C80-200 90-150 90-100Z"), stone).Shade(0.25f).Shine(0.08f);
        p.Fill(Curve(-180, -130, -210, -170, -196, -210).Limb(14, 10) | Circle(-196, -214, 16), stone.Darker(0.1f));
        p.Fill(Box(40, -130, 140, 30, 14) | Box(60, -112, 140, 24, 12), stone.Lighter(0.05f)).Shade(0.2f);
        // Curls of radius 30 centred 74 out reach 104, past the disc of 80, and overlap their
        // neighbours to give a scalloped edge.
        p.Fill(Many(12, i => Circle(Polar(100, -230, 74, i * 30)[0], Polar(100, -230, 74, i * 30)[1], 30)) | Circle(100, -230, 80), stone.Darker(0.18f)).Shade(0.2f);
        p.Fill(Oval(108, -228, 54, 52), stone.Lighter(0.1f)).Shade(0.2f);
        p.Eye(90, -240, 7);
        p.Eye(130, -240, 7);
        p.Fill(Poly(100, -218, 124, -218, 112, -204), stone.Darker(0.4f));
        p.Stroke(Curve(96, -196, 112, -188, 128, -196), stone.Darker(0.4f), 4);
    }
}
