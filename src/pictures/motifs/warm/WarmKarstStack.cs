/*
 * Picks a rock colour and one of three outlines, then adds cracks, dark foot, greenery and vines
 * to that one shape, and finishes with the waterline across its foot.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A sheer limestone tower standing out of the sea, undercut at the waterline and crowned with jungle.</summary>
internal sealed class WarmKarstStack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick(Straw.Mix(Slate, 0.35f), Peach.Mix(Slate, 0.45f), Straw.Mix(Wood, 0.45f));
        var outline = d.Pick(
            Svg("M-80 0C-70-40-96-60-90-120C-86-200-60-280-20-300C20-310 60-270 76-200C90-140 70-60 80 0Z"),
            Svg("M-70 0C-60-30-80-80-60-160C-46-230-30-300 6-310C40-300 50-220 66-150C80-90 60-40 70 0Z"),
            Svg("M-90 0C-80-50-100-110-70-180C-50-240 0-260 40-240C80-210 96-120 80-60C76-30 84-10 90 0Z"));
        // The crown follows a peak: the puffs sit at y -235 for i = 0 and 5 but -287 for i = 2 and
        // 3. The dark box from y -24 to 6 makes the undercut.
        p.Fill(outline, Across(rock.Lighter(0.2f), rock, rock.Darker(0.35f)))
            .Cast(Many(6, _ => Poly(0, 0, 10, 0, 4, d.Between(60, 160), -4, 160).Moved(d.Between(-60, 60), d.Between(-260, -120))), 0.2f)
            .With(Box(-120, -24, 240, 30), rock.Darker(0.45f))
            .With(Many(4, _ => Puff(d.Near(0, 50), d.Between(-220, -60), d.Between(14, 24), 10, 6, d)), Forest.Lighter(0.1f))
            .With(Many(6, i => Puff(-60 + i * 24, -300 + Math.Abs(i - 2.5f) * 26, 40, 26, 7, d)), Down(Lime, Forest))
            .Lines(Many(4, i => Curve(-40 + i * 28, -260, -42 + i * 30, -200, -38 + i * 28, -150)), Forest, 3).Round(0.3f);
        p.Waterline(86);
    }
}
