namespace Tavorin.Pictures.Motifs;

/// <summary>The town hall: an arcade below, a balcony for speeches, a stepped gable and a little bell turret with its flag.</summary>
internal sealed class TownHall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (wall, trim, roof) = d.Pick((Fittings.Sandstone, Brick, Teal.Darker(0.1f)), (Peach, Navy, Slate), (Cream.Mix(Pink, 0.3f), Forest, Brick.Darker(0.1f)));
        p.Shadow(210);

        // The stepped gable rises from the middle of a broad front.
        var gable = Poly(-90, -250, -90, -290, -66, -290, -66, -330, -40, -330, -40, -366, 40, -366, 40, -330, 66, -330, 66, -290, 90, -290, 90, -250);
        p.Fill(Box(-200, -250, 400, 251), wall).With(Box(-200, -100, 400, 10), trim.Lighter(0.5f)).With(Box(-200, -250, 400, 12), trim.Lighter(0.4f)).Shade(0.12f);
        p.Fill(gable, wall).Lines(gable, trim.Lighter(0.4f), 6).With(Circle(0, -310, 26), Cream).Shade(0.12f);
        p.Dial(0, -310, 22, trim);
        p.Fill(Poly(-214, -246, -170, -300, -96, -300, -96, -246), roof).With(Many(4, i => Line(-200 + i * 26, -250, -170 + i * 18, -300)), roof.Darker(0.15f)).Shade(0.2f);
        p.Fill(Poly(214, -246, 170, -300, 96, -300, 96, -246), roof).Shade(0.2f);

        // Arcade on the ground floor: open arches, dark within.
        for (var i = 0; i < 5; i++)
        {
            p.Fill(Arch(-184 + i * 76, -84, 56, 84), Ink.Mix(trim, 0.3f)).With(Box(-184 + i * 76, -14, 56, 14), Fittings.Sandstone.Darker(0.2f));
        }

        p.Fill(Many(6, i => Box(-200 + i * 76, -90, 20, 90)), wall.Lighter(0.1f)).Shade(0.1f);
        p.Window(Arch(-18, -72, 36, 60), Gold);

        // The upper floor: tall windows, and the balcony in the middle.
        for (var i = 0; i < 6; i++)
        {
            var x = -176 + i * 64 + (i > 2 ? 16 : 0);
            p.Window(Arch(x, -218, 32, 74), trim);
            p.Fill(Box(x - 4, -146, 40, 6), trim.Lighter(0.4f));
        }

        p.Fill(Box(-70, -140, 140, 12, 3), trim).Shade();
        p.Stroke(Many(11, i => Line(-64 + i * 12.8f, -140, -64 + i * 12.8f, -112)), trim, 3.5f);
        p.Stroke(Line(-68, -112, 68, -112), trim, 5);
        p.Fill(Poly(-60, -138, 60, -138, 40, -96, 0, -112, -40, -96), d.Pick(Red, Gold, Blue)).With(Box(-60, -138, 120, 6), Gold).Shade(0.15f);

        // A turret with a bell on the ridge, and its flag.
        p.Part();
        p.Fill(Box(-26, -430, 52, 66), wall).With(Arch(-14, -422, 28, 40), Ink.Mix(trim, 0.3f)).Shade(0.14f);
        p.Fill(Arch(-9, -410, 18, 22), Gold).Shine();
        p.Fill(Poly(-36, -426, 0, -486, 36, -426), roof).Shade(0.2f);
        p.Stroke(Line(0, -486, 0, -536), Ink, 4);
        p.Streamer(0, -534, d.Pick(Red, Gold, Teal), 1.3f);
    }
}
