/*
 * Builds one body shape from trunk, neck, muzzle and near legs, then adds wool, face and load over
 * it. Lying down lowers the upper parts by one shared drop and swaps the legs for folded ones.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A woolly camel with two humps, walking or lying, sometimes laden with a folded tent and chests.</summary>
internal sealed class TwoHumpCamel(bool laden = false, bool lying = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(Wood, Wood.Mix(Bark, 0.3f), SteppeKit.Chestnut.Mix(Wood, 0.5f));
        var wool = coat.Darker(0.3f);
        // Positive y is down, so lying sinks the camel by 60; any new part above the legs must add
        // drop too.
        var drop = lying ? 60f : 0;
        p.Shadow(100);
        if (!lying)
        {
            p.Fill(Curve(-44, -100, -40, -50, -48, -4).Limb(22, 12, 14) | Curve(44, -100, 52, -50, 60, -4).Limb(22, 12, 14), coat.Darker(0.25f));
        }

        var body = Svg("M-80-110C-84-140-60-150-52-176C-44-204-14-204-8-168C-2-196 28-198 36-170C44-150 74-146 72-110C70-80-76-80-80-110Z").Moved(0, drop)
            | Svg("M62-116C96-100 104-130 104-180").Moved(0, drop).Limb(40, 26, 22) | Line(104, -186 + drop, 134, -180 + drop).Limb(28, 22, 18);
        if (!lying)
        {
            // The near legs join the body before it is filled, so they take the same coat and
            // shading, unlike the darker far pair.
            body |= Curve(-60, -100, -62, -50, -66, -4).Limb(28, 14, 16) | Curve(30, -100, 30, -50, 26, -4).Limb(26, 13, 16);
        }
        else
        {
            // The folded legs already lie near the ground, so they leave out drop.
            body |= Oval(-50, -26, 40, 16) | Oval(40, -26, 40, 16);
        }

        // The wool path follows the humps' outline closely, so both need changing together.
        p.Fill(body, coat).With(Svg("M-58-180C-56-204-24-206-14-174C-8-196 24-198 32-172").Moved(0, drop).Thick(18), wool).With(Oval(94, -150 + drop, 18, 30), wool).With(Oval(-10, -96 + drop, 40, 12), wool.Alpha(0.6f))
            .With(Oval(140, -180 + drop, 10, 12), coat.Lighter(0.2f)).Shade(0.06f).Shine(0.02f);
        p.Fill(Leaf(100, -196 + drop, 92, -210 + drop, 8), wool);
        p.Eye(114, -190 + drop, 3.2f);
        p.Stroke(Curve(134, -176 + drop, 150, -150 + drop, 170, -120 + drop), SteppeKit.Crimson, 2.5f);
        if (laden)
        {
            p.Part();
            p.Fill(Box(-70, -214 + drop, 120, 44, 20), SteppeKit.Felt.Darker(0.08f)).Lines(Line(-70, -196 + drop, 50, -196 + drop), Bark, 4).Round();
            // The rings at x -59 and 39 are the middles of the two chests, which start at -84 and
            // 14 and are 50 wide.
            p.Fill(Box(-84, -168 + drop, 50, 56, 6) | Box(14, -168 + drop, 50, 56, 6), d.Pick(SteppeKit.Crimson, Orange, SteppeKit.Jade))
                .With(Box(-78, -156 + drop, 38, 30, 4) | Box(20, -156 + drop, 38, 30, 4), Gold).Lines(Many(2, i => Circle(-59 + i * 98, -141 + drop, 8)), SteppeKit.Crimson, 3).Shade(0.14f);
        }
    }
}
