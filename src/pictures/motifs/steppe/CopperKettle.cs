namespace Tavorin.Pictures.Motifs;

/// <summary>A fat copper tea kettle with a long curved spout and a lid knob.</summary>
internal sealed class CopperKettle : Motif
{
    public override void Draw(Pen p)
    {
        var copper = (Colour)0xC8693A;
        p.Shadow(60);
        p.Fill(Svg("M50-70Q90-80 110-130L96-134Q80-100 48-96Z"), copper.Darker(0.1f)).Shade(0.1f);
        p.Stroke(Svg("M-40-110Q0-170 40-110"), Bark, 6);
        p.Fill(Svg("M-60-10Q-70-80-30-104H30Q70-80 60-10Q0 4-60-10Z"), copper).With(Box(-70, -60, 140, 10), Gold).Shade(0.2f).Shine(0.1f);
        p.Fill(Oval(0, -106, 30, 8) | Circle(0, -118, 8), copper.Darker(0.2f)).Shade(0.1f);
    }
}
