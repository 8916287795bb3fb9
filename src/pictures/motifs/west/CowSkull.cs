namespace Tavorin.Pictures.Motifs;

/// <summary>A sun-bleached steer skull with curling horns, on a flat red stone among a few stones and a tuft.</summary>
internal sealed class CowSkull : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Blob(-90, 0, -80, -40, -20, -54, 60, -46, 94, -10, 80, 2), WestTouches.RedRock).Strata(new SKRect(-90, -54, 94, 2), WestTouches.RedRock, 3, d).Shade(0.2f);
        p.Fill("M-100-110Q-60-90-30-96Q0-100 30-96Q60-90 100-110Q80-70 30-74Q0-76-30-74Q-80-70-100-110Z", Cream.Mix(Straw, 0.35f)).Shade(0.2f);
        p.Fill("M-30-90Q0-100 30-90L20-50Q0-38-20-50Z", White.Darker(0.06f)).With(Circle(-14, -76, 8) | Circle(14, -76, 8) | Oval(-4, -54, 3, 5) | Oval(4, -54, 3, 5), WestTouches.Charcoal).Shade(0.2f);
        p.Fill(Puff(70, -48, 24, 30, 5, d) & Box(40, -90, 60, 42), WestTouches.Sage).Shade(0.2f);
    }
}
