/*
 * Builds the tower upwards from the ground at y = 0, painting each higher storey over the top of
 * the one below. Stone and roof colours are picked once and then lightened or darkened, so the
 * parts keep matching. The same dice then strews the stars over the spire.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The wizard's tower: a tall round keep of pale stone with lit round windows, a balcony and a starry blue spire.</summary>
internal sealed class SpellTower : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = d.Pick(Cream.Mix(Steel, 0.4f), Straw.Mix(Steel, 0.4f), Pink.Mix(Steel, 0.5f));
        var roof = d.Pick(SpellTouches.Midnight, SpellTouches.Indigo, Teal.Darker(0.3f), SpellTouches.Amethyst.Darker(0.2f));
        p.Shadow(140);
        var keep = Svg("M-96 0L-80-560H80L96 0Z");
        // Four bricks make a course: i % 4 gives the column, 52 apart, and i / 4 the course, 56
        // apart, with odd courses pushed 26 sideways to break the joints. Integer division cuts
        // towards zero, so -i / 4 is minus the course number: brick 5 lands at x = -22, y = -96.
        p.Fill(keep, stone).With(Many(40, i => Box(-100 + (i % 4) * 52 + (i / 4 % 2) * 26, -i / 4 * 56 - 40, 46, 22, 6)), stone.Lighter(0.2f).Alpha(0.6f))
            .With(Many(22, i => Box(-100 + (i % 4) * 52 + (i / 4 % 2) * 26, -i / 4 * 56 - 12 - 300, 46, 22, 6)), stone.Darker(0.1f).Alpha(0.6f)).Round(0.45f);
        p.Fill(Arch(-30, -120, 60, 120), Bark).With(Arch(-24, -114, 48, 114), Wood).Lines(Line(0, -90, 0, 0), Bark, 3).With(Circle(14, -50, 5), Gold);
        p.Fill(Svg("M-60 0V-20H60V0Z"), stone.Darker(0.15f)).Shade(0.3f);
        p.Window(Circle(0, -250, 26), SpellTouches.Brass);
        p.Window(Arch(-46, -420, 34, 60), SpellTouches.Brass);
        p.Window(Arch(16, -400, 34, 60), SpellTouches.Brass);
        p.Part();
        p.Fill(Box(-118, -600, 236, 30, 8), stone.Darker(0.1f)).With(Many(8, i => Box(-112 + i * 30, -596, 16, 22, 4)), stone.Darker(0.3f)).Round(0.4f);
        p.Fill(Svg("M-118-570Q0-540 118-570L100-548Q0-520-100-548Z"), stone.Darker(0.2f));
        p.Fill(Box(-84, -700, 168, 100), stone.Lighter(0.05f)).Round(0.45f);
        p.Window(Arch(-20, -690, 40, 70), SpellTouches.Brass);
        var spire = Svg("M-108-690Q-60-760-30-860Q-4-960 10-1000Q24-960 40-860Q70-760 108-690Z");
        // The six bands climb 44 at a time and each loses 0.14 of the full width, to follow the
        // spire's taper: the last sits at y = -940, at 0.3 of the width.
        p.Fill(spire, Down(roof.Lighter(0.15f), roof.Darker(0.15f))).With(SpellTouches.Starry(d, -80, -960, 160, 260, 14, 10), Gold)
            .With(Many(6, i => Svg("M-120 0Q0 18 120 0").Thick(3).Moved(0, -720 - i * 44).Scaled(1 - i * 0.14f, 1)), roof.Darker(0.3f).Alpha(0.5f)).Round(0.4f);
        p.Fill(Svg("M-116-686Q0-668 116-686L108-702Q0-684-108-702Z"), Gold.Darker(0.1f));
        p.Stroke(Line(10, -1000, 10, -1050), SpellTouches.Brass, 5);
        p.Fill(Circle(10, -1062, 16) - Circle(18, -1068, 13), Lemon);
        p.Sparkle(60, -1040, 16);
        p.Sparkle(-40, -980, 10);
    }
}
