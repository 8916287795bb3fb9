/*
 * Paints the still in one pass from back to front: stove and fire, then pot and neck, then barrel,
 * coil and flask. Two colours picked at the start tie it together, copper for the pot, neck and
 * coil, and brew for the flask's liquid, the drip and the glow. The glow and the drifting steam
 * come last, each in its own Finale scope.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A great copper still on a little brick stove: its swan neck runs to a coil, which drips a glowing brew into a flask.</summary>
internal sealed class Alembic : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var brew = d.Pick((Colour)0x6FE8D8, (Colour)0xB58CFF, (Colour)0xFF8FB8, (Colour)0x9BE36A);
        var copper = d.Pick(Orange.Mix(Brick, 0.4f), Brick.Lighter(0.2f), Gold.Mix(Brick, 0.5f));
        p.Shadow(170);
        // Lays 12 bricks in three rows of four, the middle row shifted by 22 to break the joints:
        // i = 5 lands at x -102, y -82.
        p.Fill(Box(-170, -130, 180, 130, 8), Brick).With(Many(12, i => Box(-170 + i % 4 * 46 + i / 4 % 2 * 22, -124 + i / 4 * 42, 40, 36, 4)), Brick.Lighter(0.15f)).Shade(0.2f);
        p.Fill(Arch(-120, -90, 80, 90), Ink.Lighter(0.1f)).With(Svg("M-80 0C-110 0-112-30-96-50C-90-60-84-64-80-80C-74-64-66-58-60-46C-48-24-54 0-80 0Z"), Down(Lemon.Exact, Orange.Exact));
        p.Halo(-80, -40, 120);
        p.Part();
        var pot = Svg("M-180-130C-200-190-180-270-80-280C20-270 40-190 20-130Z");
        p.Fill(pot, copper).With(Many(4, i => Circle(-150 + i * 50, -150, 5)), copper.Lighter(0.4f)).Lines(Svg("M-186-200Q-80-180 26-200"), copper.Darker(0.25f), 5).Model();
        p.Fill(Svg("M-120-280Q-120-340-80-350Q-40-340-40-280Z"), copper.Lighter(0.1f)).Model();
        p.Stroke(Curve(-80, -350, -40, -420, 60, -410, 130, -300), copper.Darker(0.1f), 22);
        // Repeats the neck's curve at width 5 over 22 as a highlight, so both curves must change
        // together.
        p.Stroke(Curve(-80, -350, -40, -420, 60, -410, 130, -300), copper.Lighter(0.4f).Alpha(0.7f), 5);
        p.Part();
        p.Fill(Box(90, -300, 120, 180, 12), Wood).With(Many(3, i => Box(90, -280 + i * 60, 120, 10)), Bark).Round();
        p.Stroke(Many(4, i => Oval(150, -260 + i * 36, 64, 12)), copper, 10);
        p.Stroke("M190-120Q230-120 230-80", copper.Darker(0.1f), 12);
        // The box's top edge at -60 sets the liquid's level, and the radius of 44 inside 50 leaves
        // a rim of glass round it.
        p.Fill(Circle(170, -50, 50) | Box(155, -120, 30, 50), Azure.Lighter(0.6f).Alpha(0.75f)).With(Circle(170, -50, 44) & Box(110, -60, 120, 120), brew.Exact).With(Leaf(136, -60, 144, -90, 4), White.Alpha(0.7f));
        p.Fill(Box(110, -10, 120, 10, 4), Wood.Darker(0.2f));
        p.Fill(Oval(230, -66, 6, 9), brew.Exact);
        using (p.Finale())
        {
            p.Glow(170, -50, 120, brew.Exact, 0.5f);
        }

        using (p.Finale(Movement.Drift))
        {
            p.Fill(Many(4, i => Puff(-60 + i * 34, -440 - i * 30, 34 - i * 4, 24, 7, d)), White.Exact.Alpha(0.35f));
        }
    }
}
