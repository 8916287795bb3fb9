namespace Tavorin.Pictures.Motifs;

/// <summary>A settler who plants a flag of the settlement, arm out, the other on the hip.</summary>
internal sealed class SettlerFlag : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (suit, trim) = Suit.Colours(p);
        p.Shadow(70);
        p.Stroke(Line(70, 0, 70, -300), Steel, 6);
        var flag = p.Dice.Pick(Coral, Teal, Gold, Blue);
        p.Fill(Svg("M73-296C100-306 120-286 150-296V-236C120-226 100-246 73-236Z"), flag).With(Circle(110, -266, 12), White).With(Box(73, -250, 80, 6), White.Alpha(0.6f)).Shade(0.1f);
        Suit.Settler(p, suit, trim, [-22, -138, -44, -120, -30, -100], [22, -138, 46, -140, 64, -150]);
    }
}
