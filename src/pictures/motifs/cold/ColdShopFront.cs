/*
 * Paints one of three shops, chosen by the remainder of sort divided by 3, on a shared wall,
 * window, door and awning. The same remainder picks the wall and awning colours, the stripe, the
 * gable and the goods in the window, so a new kind of shop needs a case in each of those switches.
 * Goods are drawn by the local function Display, and the door, awning and gable follow it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A village shop front under a snow-laden striped awning: the baker's with loaves, the toy shop with a rocking horse, or the florist with poinsettias.</summary>
internal sealed class ColdShopFront(int sort = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        // Values repeat in threes, so 3 gives the baker again and 5 the florist. A negative
        // remainder such as -1 falls to the default arm, as it does in the other switches.
        var (front, awning) = (sort % 3) switch
        {
            0 => (d.Pick(Forest, Teal), Cream),
            1 => (d.Pick(Navy, Plum), Gold),
            _ => (d.Pick(Red, Brick), White),
        };
        var stripe = (sort % 3) switch { 0 => Red, 1 => Coral, _ => Forest };
        p.Fill(Box(-120, -250, 240, 250, 3), front).Lines("M-120-40H120", front.Darker(0.2f), 4).Shade(0.12f);
        p.Window(Box(-104, -190, 140, 140, 3), Cream);
        // Display runs once inside the finale scope and once after it. It takes nothing from the
        // dice, so both runs issue the same drawing calls, and an edit to it changes both.
        using (p.Finale())
        {
            Display();
        }

        Display();
        p.Fill(Box(56, -180, 50, 180, 3), front.Darker(0.2f)).With(Box(64, -170, 34, 70, 3), Lamplight).With(Circle(96, -80, 4), Gold).Shade(0.14f);
        // Six panels of 43.3 cover -130 to 129.8. The three stripe boxes are one panel wide and
        // step by 86.6, two panels, so they colour the first, third and fifth.
        p.Fill(Many(6, i => Poly(-130 + i * 43.3f, -250, -86.7f + i * 43.3f, -250, -86.7f + i * 43.3f, -200, -108 + i * 43.3f, -190, -130 + i * 43.3f, -200)), awning).With(Many(3, i => Box(-130 + i * 86.6f, -260, 43.3f, 80)), stripe).Shade(0.16f);
        p.SnowOn(Line(-132, -254, 132, -254), 16);
        switch (sort % 3)
        {
            case 0:
                p.Fill(Box(-126, -300, 252, 40, 4), front.Lighter(0.15f)).With(Many(3, i => Circle(-60 + i * 60, -280, 9)), Gold).Shade(0.1f);
                p.SnowOn(Line(-128, -302, 128, -302), 12);
                break;
            case 1:
                var steps = Poly(-120, -260, -120, -320, -80, -320, -80, -360, -40, -360, -40, -400, 40, -400, 40, -360, 80, -360, 80, -320, 120, -320, 120, -260);
                p.Fill(steps, front.Lighter(0.15f)).With(Circle(0, -350, 18), Lamplight).Shade(0.1f);
                // Snow lies 2 units above each step. On the side steps it is also shifted 2
                // outwards, so the left ledge from -120 to -80 gets snow from -122 to -82, clear
                // of the next riser.
                p.SnowOn(Line(-122, -322, -82, -322) | Line(-82, -362, -42, -362) | Line(-42, -402, 42, -402) | Line(42, -362, 82, -362) | Line(82, -322, 122, -322), 10);
                break;
            default:
                // The control point at y -380 pulls the curve only halfway up from -290, so the
                // gable tops out at -335.
                p.Fill(Svg("M-126-260V-290Q0-380 126-290V-260Z"), front.Lighter(0.15f)).With(Arch(-40, -330, 80, 60), Cream).Shade(0.1f);
                p.SnowOn(Curve(-126, -292, 0, -348, 126, -292), 12);
                // The blooms are centred on the tub at x -146, -132, -118 and -104, alternating
                // between y -64 and -74.
                p.Fill(Poly(-150, 0, -140, -50, -110, -50, -100, 0), Brick).With(Many(4, i => Circle(-125 + (i - 1.5f) * 14, -64 - i % 2 * 10, 12)), Red);
                break;
        }

        void Display()
        {
            switch (sort % 3)
            {
                case 0:
                    // Three loaves at x -76, -34 and 8 form the lower row, and two at -56 and -14
                    // rest above the gaps.
                    p.Fill(Many(3, i => Oval(-76 + i * 42, -70, 20, 12)) | Many(2, i => Oval(-56 + i * 42, -90, 20, 12)), Straw.Darker(0.1f)).Lines(Many(5, i => Line(-84 + i * 20, -74, -76 + i * 20, -66)), Wood, 3).Shade(0.2f);
                    p.Fill(Circle(-34, -140, 22), Wood).With(Circle(-34, -140, 10), Lemon);
                    break;
                case 1:
                    p.Fill(Svg("M-90-60Q-34-40 22-60L18-54Q-34-34-86-54Z"), Red);
                    p.Fill(Svg("M-70-70Q-74-110-50-120L-14-120L6-150Q16-140 4-116Q10-90 0-70Z"), Straw.Darker(0.2f)).With(Svg("M4-116Q0-140 6-150L18-130Z"), Bark).Shade(0.14f);
                    p.Fill(Box(-96, -170, 30, 30, 4), Teal).With(Box(-86, -160, 10, 10), Gold);
                    break;
                default:
                    foreach (var x in new[] { -70f, -34f, 2f })
                    {
                        p.Fill(Poly(x - 12, -50, x + 12, -50, x + 9, -70, x - 9, -70), Brick);
                        // Five petals stand 72 degrees apart, starting from -90. Polar's result is
                        // indexed for x and then y, hence the paired calls with equal arguments.
                        p.Fill(Many(5, i => Leaf(x, -80, Polar(x, -80, 24, i * 72 - 90)[0], Polar(x, -80, 24, i * 72 - 90)[1], 12)), Red).With(Circle(x, -80, 4), Lemon);
                    }

                    break;
            }
        }
    }
}
