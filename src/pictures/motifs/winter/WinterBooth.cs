/*
 * Paints a stall from the back wall forwards: the dark opening, roof, awning, lights, counter and
 * then the goods. The goods number steers three switches, for the roof outline, the shape of the
 * wares and their colours: 0 means hearts, 1 baubles and any other number candles. Keep the arms
 * of all three in step when adding a kind.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A timber market hut under snow, strung with lights, selling hearts, baubles or candles; 240 wide.</summary>
internal sealed class WinterBooth(int goods = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var (wood, awning) = (p.Dice.Pick(Wood, Wood.Darker(0.15f), Bark.Lighter(0.2f)), p.Dice.Pick(Red, Forest, Navy, Coral));
        p.Shadow(130);
        p.Fill(Box(-110, -170, 220, 170), wood.Darker(0.25f)).Lines(Many(10, i => Line(-110 + i * 22, -170, -110 + i * 22, 0)), wood.Darker(0.4f), 2);
        p.Fill(Box(-100, -150, 200, 84), Ink.Lighter(0.2f)).With(Box(-100, -150, 200, 84), Down(Lamplight.Alpha(0.6f), Orange.Exact.Alpha(0.3f)));
        var roof = goods switch
        {
            0 => Poly(-140, -160, 0, -250, 140, -160),
            1 => Poly(-136, -160, -100, -220, 100, -220, 136, -160),
            _ => Svg("M-138-160Q-120-250 0-256Q120-250 138-160Z"),
        };
        p.Fill(roof, wood).Lines(Many(8, i => Line(-140, -170 - i * 12, 140, -170 - i * 12)), wood.Darker(0.2f), 2).Shade(0.15f);
        p.SnowOn(roof.Moved(0, -2) - roof.Moved(0, 12), 2);
        // Taking the roof lowered by 14 away from the roof itself leaves a white band along its
        // upper edge, whichever outline was chosen.
        p.Fill(roof - roof.Moved(0, 14), White).Shade(0.1f, 0.15f);
        // The flip hangs the arches round end down but sends them below the ground line; -326
        // brings them back, so -166 becomes 166 and then -160.
        p.Fill(Many(7, i => Arch(-126 + i * 36, -166, 36, 26).Scaled(1, -1).Moved(0, -326)), awning).With(Many(4, i => Box(-126 + i * 72, -168, 36, 30)), White.Alpha(0.85f)).Shade(0.1f);
        p.Stroke(Curve(-124, -134, -62, -118, 0, -126, 62, -118, 124, -134), Forest, 4);
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Many(9, i => Circle(-112 + i * 28, -126 + (i % 2) * 6, 4.5f)), Lamplight);
        }

        p.Fill(Box(-118, -70, 236, 70), wood.Lighter(0.1f)).Lines(Many(3, i => Line(-118, -50 + i * 22, 118, -50 + i * 22)), wood.Darker(0.2f), 2).Shade(0.1f);
        p.Fill(Box(-124, -76, 248, 10, 3), wood.Lighter(0.25f)).Round();
        var goodsShape = goods switch
        {
            0 => Many(6, i => Svg("M0 6C-14-4-14-18 0-10C14-18 14-4 0 6Z").Scaled(1.4f).Moved(-80 + i * 32, -100)),
            1 => Many(7, i => Circle(-84 + i * 28, -92, 11)),
            _ => Many(6, i => Box(-84 + i * 32, -116, 12, 40, 3)),
        };
        p.Fill(goodsShape, goods switch { 0 => Across(Coral, Red, Gold), 1 => Across(Gold, Teal, Pink, Violet), _ => Across(Cream, Peach) }).Model();
        if (goods == 2)
        {
            foreach (var i in Enumerable.Range(0, 6))
            {
                // Each flame stands over its candle's middle: the box begins at -84 + 32i and is
                // 12 wide, hence -78 + 32i.
                p.Blaze(-78 + i * 32, -118, 14);
            }
        }
    }
}
