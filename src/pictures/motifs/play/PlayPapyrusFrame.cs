namespace Tavorin.Pictures.Motifs;

/// <summary>A long papyrus in a dark frame, painted with a procession of figures and a boat on the river.</summary>
internal sealed class PlayPapyrusFrame : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(PlayKit.Ebony, Exhibits.Mahogany);
        p.Fill(Box(-200, -130, 400, 130, 6), frame).Shade(0.2f);
        var sheet = Box(-184, -116, 368, 102, 3);
        p.Fill(sheet, Down(PlayKit.Linen, PlayKit.Sandstone))
            .With(Box(-184, -116, 368, 10) | Box(-184, -24, 368, 10), PlayKit.Lapis)
            .With(Many(3, i => Circle(-130 + i * 60, -84, 10) | Box(-140 + i * 60, -74, 20, 46, 6)), PlayKit.Ochre.Darker(0.2f))
            .With(Many(3, i => Box(-142 + i * 60, -78, 24, 24, 4)), d.Pick(Coral, PlayKit.Turquoise))
            .With(Svg("M40-50Q100-30 160-50L150-36Q100-24 50-36Z") | Line(100, -50, 100, -96).Thick(4), Bark)
            .With(Poly(102, -94, 140, -60, 102, -60), Cream)
            .With(Circle(100, -100, 9), Coral);
    }
}
