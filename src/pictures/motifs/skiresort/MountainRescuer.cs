/*
 * Layers the figure from back to front: legs, far arm, rucksack, jacket, rope, head, then the
 * raised arm and its glove. The far arm goes before the rucksack and jacket so that they cover its
 * shoulder.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A rescuer in the service's red and yellow, a coiled rope over one shoulder, pointing up the slope.</summary>
internal sealed class MountainRescuer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var skin = d.Pick(SkiKit.Skins);
        p.Shadow(90);
        p.Stroke("M-12-110L-26-14", Ink.Lighter(0.2f), 24);
        p.Stroke("M12-110L22-14", Ink.Lighter(0.35f), 24);
        p.Fill(Box(-44, -22, 40, 22, 8) | Box(4, -22, 40, 22, 8), Bark.Darker(0.3f)).Shine();
        p.Stroke("M-24-210Q-50-170-46-130", Red.Darker(0.2f), 17);
        p.Fill(Box(-80, -220, 44, 100, 12), Gold.Darker(0.1f)).Lines("M-80-190H-36M-80-150H-36", Gold.Darker(0.35f), 3).Shade();
        p.Fill("M-40-100C-46-170-36-234 0-236S46-170 40-100Q0-90-40-100Z", Red).With(Box(-40, -170, 84, 14), Gold).With(Box(-14, -214, 30, 30, 4), White)
            .With(Box(-6, -210, 14, 22) | Box(-10, -204, 22, 10), Red).Shade();
        p.Stroke(Oval(-10, -170, 34, 46), Straw.Darker(0.1f), 7);
        p.HelmetHead(4, -262, Red, skin, 30, false);
        p.Stroke("M24-210Q60-240 90-280", Red.Lighter(0.1f), 17);
        p.Fill(Circle(92, -284, 10), Ink);
    }
}
