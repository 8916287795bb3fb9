/*
 * Builds the variants on one shared body, with the shell colour as the source of nearly every
 * other tint. The order gives the depth: ball, far legs, body, head, then near legs. The kind
 * chooses the palette, the jaws or horn, the strength of the shine and the ball, and it also moves
 * one front foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A beetle on the march: a stag with great antler jaws, a rhinoceros beetle with its horn, a shining jewel beetle, or one rolling a ball.</summary>
internal sealed class Beetle(int kind = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // The last arm takes any other number, but the ball is drawn for 3 alone, so a kind of 4
        // would get these colours and no ball.
        var shell = kind switch
        {
            0 => d.Pick<Colour>(0x8A3E32, 0x6E3A4A),
            1 => d.Pick<Colour>(0x9A5A32, 0x7A4A3A),
            2 => d.Pick<Colour>(0x3FA66A, 0x3A8ABF, 0x6A5ABF),
            _ => d.Pick<Colour>(0x3A5A9A, 0x4A4A7A),
        };
        var leg = shell.Darker(0.4f);
        p.Shadow(kind == 3 ? 140 : 100);
        if (kind == 3)
        {
            p.Fill(Circle(120, -70, 70), Bark.Mix(Wood, 0.4f)).With(Grounds.Specks(d, new(50, -140, 190, 0), 30, 5), Bark.Darker(0.2f)).With(Many(4, i => Leaf(90 + i * 14, -130 + i * 20, 110 + i * 16, -116 + i * 20, 5)), Straw).Model();
        }

        p.Fill(BugTouches.BugLeg(-40, -30, -66, -14, -80, 0, 8) | BugTouches.BugLeg(0, -30, -4, -14, -14, 0, 8) | BugTouches.BugLeg(40, -30, 56, -14, 66, 0, 8), leg.Darker(0.2f));
        p.Fill("M-110-40C-110-100 40-110 70-60Q76-34 60-26H-96Q-110-26-110-40Z", Down(shell.Lighter(0.25f), shell, shell.Darker(0.2f)))
            .Lines(Curve(-106, -40, -40, -50, 30, -50, 66, -44), shell.Darker(0.35f), 3).Lines(Many(4, i => Curve(-90 + i * 34, -80 + i % 2 * 4, -80 + i * 34, -40)), shell.Darker(0.15f), 2)
            .Shade(0.16f).Shine(0.12f, kind == 2 ? 0.6f : 0.4f);
        p.Fill(Oval(70, -54, 26, 24), shell.Darker(0.15f)).Model();
        // Jaws, horn, feelers and face are placed from the centre of the head, so they turn with
        // it by the same random angle.
        using (p.At(96, -52, d.Near(0, 6)))
        {
            if (kind == 0)
            {
                p.Fill(Svg("M6-10C40-50 90-60 110-30C100-40 80-40 70-24Q90-20 96-6Q70-14 50-8Q30 0 6-2Z"), shell.Darker(0.1f)).Shine(0.1f);
                p.Fill(Svg("M6 8C40 40 90 40 104 16C94 24 78 24 66 14Q84 6 86-4Q64 8 44 6Q24 4 6 6Z"), shell.Darker(0.25f)).Shine(0.1f);
            }
            else if (kind == 1)
            {
                p.Fill(Svg("M8-8C30-20 50-60 40-110Q70-60 54-14Q40 0 12 4Z"), shell.Darker(0.2f)).Shade(0.2f).Shine(0.1f);
            }

            // The feelers start about 20 units from the centre, inside the head's radius of 24, so
            // the disc painted next hides their roots.
            p.Feelers(14, -14, 30, leg, 3, 50);
            p.Fill(Circle(0, 0, 24), leg.Lighter(0.15f)).Model();
            p.BugEye(8, -4, 10);
            p.Smile(12, 12, 12, Cream);
        }

        // For kind 3 the front foot lifts to (84, -40), about 47 units from the ball's centre and
        // so within its radius of 70; being painted last, it rests on the ball.
        p.Fill(BugTouches.BugLeg(-30, -28, -44, -10, -56, 0, 9) | BugTouches.BugLeg(16, -28, 24, -10, 18, 0, 9) | BugTouches.BugLeg(50, -30, 72, -16, 84, kind == 3 ? -40 : 0, 9), leg);
    }
}
