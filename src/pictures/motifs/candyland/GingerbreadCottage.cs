/*
 * Builds the cottage in two stages. The walls come first, with door, candy-cane frame, windows and
 * ground gumdrops; a new part then carries the chimney, roof, icing, roof gumdrops and steam, so
 * the roof overlaps the tops of the walls. The icing, trim and door colours are drawn once and
 * reused throughout, while gumdrops draw their own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A gingerbread cottage under a roof of thick icing, studded with gumdrops, its door framed in candy cane.</summary>
internal sealed class GingerbreadCottage : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (icing, trim, door) = (d.Pick(Confection.Vanilla, Confection.Strawberry, Confection.Mint), d.Pick(Confection.Cherry, Teal, Violet), d.Pick(Confection.Chocolate, Confection.Cherry.Darker(0.2f), Teal.Darker(0.2f)));
        var crust = Confection.Gingerbread.Mix(Bark, d.Between(0, 0.2f));
        p.Shadow(140);
        var walls = Box(-112, -170, 224, 171, 6);
        p.Fill(walls, Down(crust.Lighter(0.1f), crust.Darker(0.1f)))
            .Lines(Many(5, i => Confection.Piping(-108, -150 + i * 36, 108, -150 + i * 36, 4)), crust.Darker(0.25f).Alpha(0.5f), 3)
            .Lines(Confection.Piping(-110, -14, 110, -14, 6), icing, 7)
            .Round(0.3f);
        p.Fill(Arch(-34, -118, 68, 118), door).With(Circle(20, -56, 6), Gold).Lines(Line(0, -84, 0, -4), door.Darker(0.3f), 3).Shade(0.2f);
        var frame = Svg("M-40 0V-86A40 40 0 0 1 40-86V0").Thick(12);
        p.Fill(frame, White).Striped(frame.Bounds, Confection.Cherry, 7).Shade(0.15f);
        foreach (var x in new[] { -80f, 80f })
        {
            p.Fill(Circle(x, -104, 30), icing).Shade(0.2f);
            p.Window(Circle(x, -104, 21), icing);
            p.Fill(Box(x - 34, -70, 68, 12, 6), icing).Shade(0.3f);
        }

        // The colour is picked inside the lambda, so each run of it makes a draw of its own.
        p.Both(() => p.Drop(92, -1, 14, d.Pick(Confection.Drops)));
        p.Part();
        // Drawn before the roof and its icing, which hide the chimney's lower end.
        p.Fill(Box(50, -300, 36, 90, 4), White).Striped(SKRect.Create(50, -300, 36, 90), trim, 9).Round();
        p.Fill(Box(44, -310, 48, 16, 8), icing).Shade(0.3f);
        var roof = Poly(-146, -150, 0, -290, 146, -150).Rounded(10);
        // Three rows of eight tiles, with the middle row shifted by half a tile: i = 10 is column
        // 2 of row 1, at x = -140 + 72 + 18 = -50 and y = -228. The outlines below repeat the
        // formula and must stay in step with it.
        p.Fill(roof, crust.Darker(0.2f)).With(Many(24, i => Arch(-140 + i % 8 * 36 + i / 8 % 2 * 18, -196 - i / 8 * 32, 36, 40)), crust.Darker(0.05f))
            .Lines(Many(24, i => Arch(-140 + i % 8 * 36 + i / 8 % 2 * 18, -196 - i / 8 * 32, 36, 40)), crust.Darker(0.4f).Alpha(0.6f), 2.5f).Shade(0.3f);
        // Each drip starts at -170 and ends somewhere between -140 and -118.
        var drips = Many(11, i => Box(-140 + i * 26, -170, 20, d.Between(30, 52), 10));
        var eave = Svg("M-158-140L0-300L158-140").Thick(30) | drips;
        // The box keeps only what lies above y = -120, so it trims the longest drips and the ends
        // of the eave. The same outline, shifted down by 12, gives the icing its shaded lower
        // side.
        p.Fill(eave & (Box(-170, -320, 340, 200)), icing).With(eave.Moved(-4, 12), icing.Darker(0.12f).Alpha(0.6f)).Shine(0.03f);
        p.Fill(Many(7, i => Circle(-126 + i * 42, -158 - Math.Abs(i - 3) * 0, 11)), trim.Lighter(0.1f)).Model();
        foreach (var (i, colour) in d.Shuffled(Confection.Drops).Take(5).Index())
        {
            // Runs from 1/6 to 5/6, which keeps the drops off the eaves and the ridge. At t = 0.5
            // the pair sits at x = -75 and 75, both at y = -219. The left slope takes shuffled
            // colours, while the right one draws afresh and may repeat.
            var t = (i + 1) / 6f;
            p.Drop(-150 + t * 150, -150 - t * 150 + 6, 13, colour);
            p.Drop(t * 150, -300 + t * 150 + 6, 13, d.Pick(Confection.Drops));
        }

        p.Drop(0, -292, 20, Confection.Cherry);
        p.SugarGlint(-4, -306, 10);
        using (p.Finale(Movement.Bob))
        {
            p.Fill(Circle(68, -330, 16) | Circle(84, -352, 20) | Circle(62, -378, 24), White.Exact.Alpha(0.7f));
        }
    }
}
