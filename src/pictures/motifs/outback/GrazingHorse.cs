/*
 * Draws a horse with its head at the ground, layered from the far side to the near side. The order
 * gives the depth: far legs and tail, then body, neck and head, then mane, near legs and eye. A
 * single dice pick sets the coat, and the mane and tail share one much darker shade of it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stock horse turned out in the paddock, head down to the grass, with a pale blaze and a swishing tail.</summary>
internal sealed class GrazingHorse : Motif
{
    public override void Draw(Pen p)
    {
        var coat = p.Dice.Pick(Wood, Bark.Lighter(0.1f), Brick.Darker(0.1f), Gold.Darker(0.3f));
        var mane = coat.Darker(0.45f);
        p.Shadow(110);
        // The far legs are darker and come before the body, which covers their tops at y -110.
        p.Stroke(Many(Line(-70, -110, -80, -60, -76, -6), Line(56, -110, 62, -60, 60, -6)), coat.Darker(0.2f), 13);
        p.Fill(Circle(-76, -6, 8) | Circle(60, -6, 8), Ink);
        p.Fill(Curve(-96, -150, -124, -110, -116, -56).Limb(16, 12, 6), mane).Shade(0.2f);
        p.Fill(Blob(-100, -120, -86, -168, 20, -174, 84, -160, 96, -120, 60, -98, -60, -96), coat).Shade(0.22f);
        p.Fill(Blob(60, -160, 96, -150, 132, -80, 140, -40, 116, -40, 70, -110), coat).Shade(0.15f);
        p.Fill(Blob(116, -50, 148, -40, 156, -6, 140, 0, 118, -20), coat.Lighter(0.05f)).With(Leaf(132, -38, 148, -6, 4), Cream.Alpha(0.8f));
        p.Fill(Curve(66, -166, 100, -140, 122, -70).Limb(10, 8, 5), mane);
        p.Fill(Leaf(120, -54, 112, -76, 5), coat.Darker(0.1f));
        // The near legs use the plain coat colour and follow the body, so they stand in front.
        // Their hooves are centred on the leg ends at (-50, -6) and (44, -6).
        p.Stroke(Many(Line(-50, -106, -46, -56, -50, -6), Line(40, -106, 46, -56, 44, -6)), coat, 14);
        p.Fill(Circle(-50, -6, 8) | Circle(44, -6, 8), Ink);
        p.Eye(134, -32, 2.6f);
    }
}
