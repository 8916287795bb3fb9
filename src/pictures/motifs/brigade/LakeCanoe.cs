namespace Tavorin.Pictures.Motifs;

/// <summary>A red canoe on the lake with a paddler in a life jacket, looking up at the plane.</summary>
internal sealed class LakeCanoe : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var hull = p.Dice.Pick(BrigadeKit.Engine, Gold, Teal);
        p.Fill(Box(-20, -100, 40, 60, 12), BrigadeKit.Rescue).Shade();
        p.Fill(Circle(0, -116, 18), p.Dice.Pick(BrigadeKit.Skins)).Shade();
        p.Fill(Svg("M-18-120C-20-146 18-146 20-124Z"), p.Dice.Pick(Blue, Green, Violet));
        p.Stroke(Line(-60, -10, 70, -130), Wood, 6);
        p.Fill(Oval(-64, -6, 10, 22).Turned(-45, -64, -6), Wood.Darker(0.1f));
        p.Fill("M-170-40Q0-30 170-40Q150 0 0 0Q-150 0-170-40Z", hull).Model();
        p.Waterline(160);
    }
}
