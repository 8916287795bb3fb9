namespace Tavorin.Pictures.Motifs;

/// <summary>An old miner's pick and shovel crossed on the wall over a small wooden shield. Origin at the top of the shield.</summary>
internal sealed class MinersTools : Motif
{
    public override void Draw(Pen p)
    {
        var iron = p.Dice.Pick(Slate, Steel.Darker(0.3f), Ink.Lighter(0.2f));
        p.Fill(Box(-130, 80, 260, 26, 4).Turned(40, 0, 93) | Box(-130, 80, 260, 26, 4).Turned(-40, 0, 93), Wood).Shade(0.2f);
        p.Fill(Svg("M-100 0C-60-30 -10-20 10 0L-20 20C-40 4-70 0-100 0Z").Turned(-40, 0, 0).Moved(-70, 30), iron).Shade(0.2f);
        p.Fill(Svg("M0 0H50L60 70C40 90 10 90-10 70Z").Turned(40, 0, 0).Moved(90, 150), iron).Shade(0.2f);
        p.Fill(Svg("M-50 40H50V110C50 140 20 160 0 170C-20 160-50 140-50 110Z"), Exhibits.Mahogany).With(Circle(0, 100, 20), Gold).Shade(0.2f);
    }
}
