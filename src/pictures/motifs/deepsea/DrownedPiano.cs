/*
 * Draws the piano from back to front: legs, lid, prop, body, keys, then weed. The wood shades come
 * from one rolled colour, and the pale rim lines pick out the lid and body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A grand piano sunk to the ballroom floor, its lid up, its keys still white, weed on its legs.</summary>
internal sealed class DrownedPiano : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick<Colour>(0x3A2E48, 0x5A3A2E, 0x2E3A4E);
        var rim = ((Colour)0xD8C8FF).Exact;
        p.Shadow(150);
        p.Fill(Box(-130, -90, 18, 90, 5) | Box(90, -90, 18, 90, 5) | Box(-30, -90, 16, 74, 5), wood.Darker(0.1f)).Round();
        p.Stroke("M-10-16L0 0M10-16L0 0", Gold, 3);
        var lid = Svg("M-150-200L110-280Q170-260 150-170Z");
        p.Fill(lid, Down(wood.Lighter(0.2f), wood)).Lines(lid, rim.Alpha(0.5f), 3).Shade(0.14f);
        // The prop goes between lid and body: it stands in front of the lid, with its foot on the
        // body's top edge at y = -130.
        p.Stroke("M-20-130L60-230", Gold.Darker(0.2f), 4);
        var body = Svg("M-150-130H40C80-130 120-150 150-170C170-130 160-90 120-90H-150Z");
        p.Fill(body, Down(wood.Lighter(0.15f), wood)).With(Box(-150, -114, 310, 6), Gold.Darker(0.1f)).Lines(body, rim.Alpha(0.6f), 3).Shade(0.14f).Shine(0.06f);
        // Seven dark keys at steps of 7 fill x = -186 to -141, just inside the white keyboard.
        p.Fill(Box(-190, -124, 50, 26, 3), White).With(Many(7, i => Box(-186 + i * 7, -124, 3, 14)), Ink);
        p.Fill(Many(3, i => Curve(-120 + i * 100, -90, -124 + i * 100, -60, -116 + i * 100, -30).Thick(5)), Green.Mix(Teal, 0.4f));
    }
}
