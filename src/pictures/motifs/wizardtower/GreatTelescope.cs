/*
 * Builds the telescope from back to front: mount, pivot disc, tube, then the stair. Wood and brass
 * are chosen once and reused, so the mount matches the stair and the fittings match each other.
 * The tube is laid out flat in its own frame and tilted as a whole, while p.Part() separates it
 * from what comes before and after.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The great brass telescope on its geared wooden mount, raised to the sky, with a little stair to its eyepiece.</summary>
internal sealed class GreatTelescope : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Bark.Lighter(0.1f), Wood.Darker(0.1f), SpellTouches.Indigo.Lighter(0.1f));
        var brass = SpellTouches.Brass;
        p.Shadow(180);
        p.Fill(Svg("M-170 0L-140-60H140L170 0Z"), wood.Darker(0.2f)).With(Box(-170, -14, 340, 14), wood.Darker(0.4f)).Shade(0.2f);
        p.Fill(Svg("M-80-60L-50-300H50L80-60Z"), wood).With(Many(4, i => Box(-60, -100 - i * 50, 120, 8)), wood.Darker(0.2f)).Round();
        // Twelve bolts at 30 degree steps close the full circle; Polar returns a point whose [0]
        // is x and [1] is y.
        p.Fill(Circle(0, -300, 56), brass).With(Many(12, i => Circle(Polar(0, -300, 46, i * 30)[0], Polar(0, -300, 46, i * 30)[1], 6)), brass.Darker(0.25f)).With(Circle(0, -300, 20), brass.Darker(0.3f)).Model();
        p.Part();
        // The frame's origin is the centre of the pivot disc, so changing the -50 swings the whole
        // tube about the mount.
        using (p.At(0, -300, -50))
        {
            p.Fill(Box(-260, -44, 300, 88, 20), brass).With(Many(3, i => Box(-220 + i * 90, -44, 14, 88)), brass.Darker(0.25f)).Round();
            // The wide tube starts at x = 30 while the narrow one ends at 40; that overlap of 10
            // hides the joint.
            p.Fill(Box(30, -60, 300, 120, 26), SpellTouches.Midnight.Lighter(0.1f)).With(SpellTouches.Starry(d, 50, -50, 260, 100, 10, 9), Gold)
                .With(Box(30, -60, 18, 120) | Box(300, -60, 18, 120), brass).Round();
            p.Fill(Box(318, -72, 50, 144, 16), brass.Lighter(0.1f)).With(Oval(368, 0, 8, 62), Azure.Lighter(0.5f).Exact).Round();
            p.Fill(Box(-300, -22, 50, 44, 8), brass.Darker(0.15f)).Round();
            p.Fill(Box(-330, -12, 34, 24, 6), Bark).Round();
            p.Fill(Box(-80, -100, 120, 30, 10), brass.Darker(0.1f)).Round();
        }

        p.Part();
        // Each tread goes 60 right and 40 up, as the outline does, so the two must change
        // together.
        p.Fill(Svg("M-260 0V-40H-200V-80H-140V-120H-110V0Z"), wood.Lighter(0.1f)).With(Many(3, i => Box(-260 + i * 60, -40 - i * 40, 60, 8)), wood.Lighter(0.35f)).Shade(0.2f);
        p.Sparkle(300, -620, 18);
        p.Sparkle(220, -680, 10);
    }
}
