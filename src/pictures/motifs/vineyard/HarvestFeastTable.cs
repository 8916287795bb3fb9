namespace Tavorin.Pictures.Motifs;

/// <summary>The long harvest table under a checked cloth, laid with bread, bottles, a roast, fruit and candles.</summary>
internal sealed class HarvestFeastTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var check = d.Pick(Red, Blue, Teal, Vintage.Claret);
        p.Shadow(110);
        p.Fill(Box(-96, -40, 8, 40) | Box(88, -40, 8, 40), Bark);
        var cloth = Svg("M-106-60H106L100-26H-100Z");
        p.Fill(cloth, White).With(Many(12, i => Box(-106 + i * 18, -60, 9, 34)), check.Alpha(0.7f)).With(Many(2, i => Box(-106, -60 + i * 17, 212, 8)), check.Alpha(0.5f)).Shade(0.2f);
        p.Fill(Oval(-60, -66, 26, 10), Crust()).With(Many(3, i => Line(-74 + i * 12, -72, -68 + i * 12, -62).Thick(2)), Bark).Model();
        p.Fill(Oval(0, -64, 28, 6), White).Shade(0.2f);
        p.Fill(Oval(0, -74, 22, 14), HomeDetails.Crust.Darker(0.15f)).Model();
        p.Fill(Vintage.BottleShape(46).Moved(-30, -60), Vintage.Bottle).Round();
        p.Fill(Vintage.BottleShape(40).Moved(40, -60), 0x6B2A3A).Round();
        p.Fill(Puff(70, -70, 18, 10, 6, d), d.Pick(Vintage.Grapes)).Model();
        foreach (var x in new[] { -86f, 20f, 90f })
        {
            p.Fill(Box(x - 3, -88, 6, 28), Cream);
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(x, -94, 20, Lamplight, 0.5f);
                p.Fill(Leaf(x, -88, x, -100, 4), Gold.Exact);
            }
        }

        static Colour Crust() => HomeDetails.Crust;
    }
}
