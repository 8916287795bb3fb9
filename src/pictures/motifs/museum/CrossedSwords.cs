namespace Tavorin.Pictures.Motifs;

/// <summary>Two long swords crossed on the wall behind a small round targe. Origin at the middle.</summary>
internal sealed class CrossedSwords : Motif
{
    public override void Draw(Pen p)
    {
        var blade = Svg("M-8-150H8V130L0 150L-8 130Z") | Box(-40, -160, 80, 14, 5) | Box(-7, -220, 14, 60, 4) | Circle(0, -226, 12);
        p.Fill(blade.Turned(40) | blade.Turned(-40), Steel.Lighter(0.2f)).Shade(0.2f).Shine(0.2f);
        p.Fill(Circle(0, 0, 56), p.Dice.Pick(Red, Navy, Forest)).Lines(Circle(0, 0, 50), Exhibits.Brass, 8).With(Circle(0, 0, 14), Exhibits.Brass).Model();
    }
}
