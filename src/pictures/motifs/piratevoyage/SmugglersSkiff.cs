namespace Tavorin.Pictures.Motifs;

/// <summary>A low skiff nosing into the cave, a lantern on a pole at her bow and crates and a keg stowed amidships.</summary>
internal sealed class SmugglersSkiff : Motif
{
    public override Movement Movement => Movement.Rock;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var paint = d.Pick(Forest, Navy, Brick, Teal.Darker(0.2f));
        p.Stroke("M80-40L110-200L140-196", Bark, 5);
        p.Stroke("M140-196V-176", Ink, 2);
        p.Fill(Box(128, -176, 24, 34, 5), Outward(Cream.Exact, Lamplight, Orange.Exact)).Lines(Box(128, -176, 24, 34, 5), Ink, 3);
        p.Halo(140, -160, 90);
        p.Fill(Box(-70, -96, 70, 56, 3), Wood.Lighter(0.1f)).Lines("M-70-68H0M-35-96V-40", Bark, 3).Shade(0.2f);
        p.Fill(Box(-10, -80, 50, 40, 3), Straw).Lines("M-10-60H40", Bark, 3).Shade(0.2f);
        p.Fill("M50-90Q40-64 50-40H96Q104-64 96-90Z", Wood).Lines("M46-80H100M46-50H100", Slate, 5).Round();
        p.Fill("M-130-56Q0-36 140-66Q130-20 96 0H-100Q-124-20-130-56Z", paint).Lines("M-130-50Q0-30 140-60", Cream, 6).Lines("M-124-28Q0-10 130-34", paint.Darker(), 2).Shade();
        p.Waterline(130);
    }
}
