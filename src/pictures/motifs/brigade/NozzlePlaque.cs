namespace Tavorin.Pictures.Motifs;

/// <summary>Two old brass nozzles crossed on a shield-shaped plaque, a red ribbon below.</summary>
internal sealed class NozzlePlaque : Motif
{
    public override void Draw(Pen p)
    {
        p.Fill(Svg("M-90-200H90V-90Q90-20 0 0Q-90-20-90-90Z"), Navy.Lighter(0.1f)).With(Svg("M-76-186H76V-92Q76-34 0-16Q-76-34-76-92Z"), Navy.Lighter(0.25f)).Shade(0.15f);
        foreach (var turn in new[] { -40f, 40f })
        {
            p.Fill(Svg("M-8-60H8L14 40H-14Z").Turned(turn).Moved(0, -110), BrigadeKit.Brass).Shine(0.1f, 0.6f);
        }

        p.Fill(Svg("M-50-30L-30-60H30L50-30L30-40L0-20L-30-40Z"), BrigadeKit.Engine);
    }
}
