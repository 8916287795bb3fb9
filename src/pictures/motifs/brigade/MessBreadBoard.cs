namespace Tavorin.Pictures.Motifs;

/// <summary>A crusty loaf and a round of cheese on a wooden board with a knife.</summary>
internal sealed class MessBreadBoard : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-110, -20, 220, 20, 8), Wood).Shade();
        p.Fill(Svg("M-90-20Q-100-100-20-100Q50-100 50-20Z"), Gold.Darker(0.15f)).Lines(Many(3, i => Line(-60 + i * 30, -90, -70 + i * 30, -60)), Gold.Lighter(0.3f), 4).Model();
        p.Fill(Svg("M60-20V-70L100-50V-20Z"), Lemon).With(Circle(80, -40, 5), Lemon.Darker(0.2f)).Shade();
    }
}
