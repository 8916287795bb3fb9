/*
 * Draws the cottage from one random lean, which tilts the whole house and also pushes its ridge
 * aside. The chimney goes first so that the roof hides its foot, and the shadow stays outside the
 * tilt so that it lies level.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A crooked little elf house: a timber front, a round door, a deep snowy roof and lit windows.</summary>
internal sealed class ElfCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, door, beam) = (d.Pick(Cream, Peach.Lighter(0.2f), Lemon.Lighter(0.3f), Mint.Lighter(0.3f), Pink.Lighter(0.3f)), d.Pick(Red, WorkshopTouches.Holly, Navy, Teal), d.Pick(Bark, Wood.Darker(0.2f)));
        var lean = d.Near(0, 4);
        p.Shadow(150);
        using (p.At(0, 0, lean * 0.3f))
        {
            p.Fill(Box(40, -330, 40, 90), Brick).Shade(0.2f);
            p.SnowCap(Line(36, -334, 84, -334), 12);
            p.ChimneySmoke(60, -344);
            p.Fill(Box(-130, -200, 260, 200), wall).Lines("M-130-120H130M-130-200L-60-120M60-120L130-200", beam, 8).Shade(0.14f);
            p.Fill(Arch(-36, -110, 72, 110), door).With(Circle(20, -50, 5), Gold).Lines("M-24-80H24", door.Darker(0.2f), 3).Shade(0.16f);
            p.Stroke(Circle(0, -132, 16), WorkshopTouches.Pine, 8);
            p.Window(Arch(-110, -110, 52, 70));
            p.Window(Arch(58, -110, 52, 70));
            p.Window(Circle(0, -170, 20));
            p.Part();
            // A lean of 2 puts the peak at x -2 and the right-hand bend at 62. Invariant
            // formatting keeps a decimal comma out of the path, where it would split a number in
            // two.
            p.Fill(Svg(FormattableString.Invariant($"M-160-190Q-100-250 {-10 + lean * 4}-330Q{60 + lean}-260 160-190Z")), beam.Lighter(0.1f)).Shade(0.3f);
            // The snow repeats the roof's sums a little higher, so change both together.
            p.SnowCap(Svg(FormattableString.Invariant($"M-166-186Q-100-252 {-10 + lean * 4}-336Q{60 + lean}-262 166-186")), 30, 12);
        }
    }
}
