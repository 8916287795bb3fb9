namespace Tavorin.Pictures.Motifs;

/// <summary>A broad leaf of the great beanstalk on its curling stem, its foot where the stem meets the stalk.</summary>
internal sealed class BeanLeaf : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var green = p.Dice.Pick(Green, Lime.Mix(Green, 0.5f), Forest.Lighter(0.2f));
        p.Stroke("M0 0Q30-10 52-40", Forest, 8);
        p.Stroke(Curve(0, 4, -26, 14, -40, -6, -24, -18), Green.Darker(0.1f), 4);
        p.Fill("M50-40C40-90 60-130 110-140C140-146 170-130 190-150C200-100 180-50 130-36C100-28 70-30 50-40Z", Down(green.Lighter(0.2f), green))
            .Lines("M52-40C90-60 140-100 186-146M90-56L100-96M120-72L140-110M140-92L170-106M80-52L70-86", Forest.Alpha(0.5f), 3).Shade(0.2f).Shine();
    }
}
