namespace Tavorin.Pictures.Motifs;

/// <summary>A reindeer carved out of blue ice, with twig antlers, coal eyes and a scarf.</summary>
internal sealed class SnowReindeer : Motif
{
    public override void Draw(Pen p)
    {
        var scarf = p.Dice.Pick(Red, WorkshopTouches.Holly, Gold);
        p.Shadow(130);
        var snow = Down((Colour)0xB8E2F8, (Colour)0x6CB2E2);
        p.Fill(Box(-100, -120, 34, 120, 14) | Box(-50, -120, 34, 120, 14) | Box(40, -120, 34, 120, 14) | Box(84, -120, 30, 120, 14), snow).Shade(0.3f);
        p.Fill(Oval(0, -150, 130, 66), snow).Shade(0.2f);
        p.Fill("M70-190Q90-250 110-270L150-250Q130-200 120-160Z", snow).Shade(0.2f);
        p.Part();
        using (p.At(130, -280))
        {
            p.Stroke("M-6-10Q-20-60-60-70M-20-40Q-40-40-44-60M6-10Q20-50 10-90M12-50Q30-56 36-70", Bark, 7);
            p.Fill(Oval(10, 10, 40, 28), snow).Shade(0.2f);
            p.Fill(Circle(46, 14, 8), Ink);
            p.Fill(Circle(8, 0, 5), Ink);
        }

        p.Stroke("M72-200Q100-180 128-206", scarf, 14);
        p.Fill(Leaf(90, -190, 70, -130, 12, 4), scarf.Darker(0.1f));
        p.Fill(Circle(-130, -170, 18), snow);
    }
}
