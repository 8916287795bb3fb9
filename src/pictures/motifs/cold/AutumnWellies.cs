namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of muddy wellington boots left by the path, one toppled over.</summary>
internal sealed class AutumnWellies : Motif
{
    public override void Draw(Pen p)
    {
        var rubber = p.Dice.Pick(Red, Gold, Green, Blue, Pink);
        p.Shadow(90);
        p.Fill(Svg("M-60 0V-120H-20V-30Q10-30 20-14V0Z"), rubber).With(Box(-62, -124, 44, 14, 4), rubber.Lighter(0.3f)).With(Box(-60, -14, 80, 14), Bark.Alpha(0.8f)).Shade(0.2f).Shine(0.1f);
        p.Fill(Svg("M10-10L90-60L110-30L60 0H20Z"), rubber.Darker(0.1f)).With(Svg("M84-64L112-30L118-36L90-70Z"), rubber.Lighter(0.3f)).With(Svg("M10-10L60 0H20Z"), Bark.Alpha(0.8f)).Shade(0.2f);
    }
}
