/*
 * Sets the table from the legs up: cloth over legs, food over cloth, then the candles. The table
 * top lies at y -70, and things standing on it are placed from that height.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The long harvest table under a checked cloth, laid with bread, bottles, a roast, fruit and candles.</summary>
internal sealed class HarvestFeastTable : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var check = d.Pick(Red, Blue, Teal, Vintage.Claret);
        p.Shadow(190);
        p.Fill(Box(-190, -50, 10, 50) | Box(180, -50, 10, 50) | Box(-6, -50, 12, 50), Bark);
        var cloth = Svg("M-200-70H200L194-36H-194Z");
        // Stripes 9 wide every 18 units cross two level bands; both are translucent, so the
        // crossings show deeper and make the check.
        p.Fill(cloth, White).With(Many(22, i => Box(-200 + i * 18, -70, 9, 34)), check.Alpha(0.7f)).With(Many(2, i => Box(-200, -70 + i * 17, 400, 8)), check.Alpha(0.5f)).Shade(0.2f);
        p.Fill(Oval(-130, -76, 30, 9), HomeDetails.Crust).With(Many(3, i => Line(-146 + i * 12, -82, -140 + i * 12, -72).Thick(2)), Bark).Model();
        p.Fill(Oval(-20, -73, 30, 6), White).Shade(0.2f);
        p.Fill(Oval(-20, -82, 22, 12), HomeDetails.Crust.Darker(0.15f)).Model();
        p.Fill(Vintage.BottleShape(44).Moved(-70, -70), Vintage.Bottle).Round();
        p.Fill(Vintage.BottleShape(40).Moved(60, -70), 0x6B2A3A).Round();
        p.Fill(Puff(120, -80, 20, 11, 6, d), d.Pick(Vintage.Grapes)).Model();
        p.Fill(Svg("M140-94H180L170-70H150Z"), d.Pick(Orange, Lemon, Coral)).Model();
        foreach (var x in new[] { -170f, 20f, 100f, 186f })
        {
            // The wax spans y -96 to -70, so it stands on the table top, and the flame below
            // starts from the same -96.
            p.Fill(Box(x - 3, -96, 6, 26), Cream);
            using (p.Finale(Movement.Pulse))
            {
                p.Glow(x, -102, 22, Lamplight, 0.5f);
                p.Fill(Leaf(x, -96, x, -108, 4), Gold.Exact);
            }
        }
    }
}
