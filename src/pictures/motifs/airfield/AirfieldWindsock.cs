namespace Tavorin.Pictures.Motifs;

/// <summary>A striped wind sock blown full, on a mast held by guy wires, with a ring of whitewashed stones.</summary>
internal sealed class AirfieldWindsock(bool limp = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (sock, stripe) = d.Pick((Orange, White), (Red, White), (Gold, Red), (Coral, Cream));
        p.Shadow(60);
        p.Stroke("M0-200L-60 0M0-200L60 0", Slate.Alpha(0.7f), 2);
        p.Fill(Many(5, i => Oval(-52 + i * 26, -2, 11, 6)), White).Shade(0.3f);
        p.Fill(Box(-6, -300, 12, 300, 4), Steel).Round();
        p.Fill(Circle(0, -304, 8), Gold).Model();
        var shape = limp ? Svg("M6-296Q40-290 54-220L34-214Q26-260 6-262Z") : Svg("M6-298L190-270Q196-254 190-240L6-250Z");
        var bands = limp ? Many(2, i => Box(0, -280 + i * 30, 80, 14)) : Many(2, i => Box(50 + i * 70, -310, 34, 80));
        p.Fill(shape, sock).With(bands & shape, stripe).Shade(0.25f).Shine(0.1f);
    }
}
