/*
 * Layers the chair around its sitter: rear frame, canvas, the skier if basking, then the front
 * rails over both. The two branches paint the same sling and stripes, so a change to one belongs
 * in the other.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A striped wooden deckchair for the hut's terrace, empty or with a skier basking in it.</summary>
internal sealed class TerraceDeckchair(bool basking = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canvas, stripe) = (d.Pick(Red, Blue, Teal, Orange, Gold), d.Pick(White, Cream, Gold.Lighter(0.3f)));
        p.Shadow(90);
        p.Stroke("M-60 0L40-150M50 0L-30-90M-70-60H60", Wood.Darker(0.15f), 9);
        var sling = Svg("M34-146Q10-90-20-62Q-6-48 10-36Q40-80 58-136Z");
        if (basking)
        {
            // These rolls come after the canvas and stripe, so from the same dice state an empty
            // chair and a taken one match. The helmet colour is dropped because the head below
            // wears Gold.
            var (jacket, trousers, _) = p.Outfit();
            var skin = d.Pick(SkiKit.Skins);
            p.Fill(sling, canvas).Lines(Many(4, i => Line(30 + i * 6, -148, -16 + i * 8, -58)), stripe, 5);
            p.Stroke("M-10-58Q-40-60-70-40L-90-6", trousers, 20);
            p.Fill(Box(-104, -14, 34, 18, 6), Ink.Lighter(0.2f)).Shine();
            p.Fill(Blob(-16, -52, 20, -124, 40, -114, 10, -44), jacket).Shade();
            p.HelmetHead(36, -140, Gold, skin, 22, false);
            // With goggles false, HelmetHead draws them raised, here at -160 to -150; this bar
            // starts right beneath them.
            p.Fill(Box(14, -150, 30, 9, 4), Ink);
            p.Stroke("M20-112Q-8-100-14-80", jacket.Lighter(0.15f), 12);
            p.Fill(Circle(-14, -78, 7), skin);
        }
        else
        {
            p.Fill(sling, canvas).Lines(Many(4, i => Line(30 + i * 6, -148, -16 + i * 8, -58)), stripe, 5).Shade(0.2f);
        }

        p.Stroke("M-64 0L-40-70M56 0L62-40", Wood, 9);
        p.Stroke("M-48-70H-4", Wood.Lighter(0.1f), 9);
    }
}
