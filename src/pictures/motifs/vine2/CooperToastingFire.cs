/*
 * Paints the scene strictly back to front, since overlap alone gives it depth: shavings and the
 * central fire, the barrel over them, flames at either side in front, then the mouth's flames and
 * smoke.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A bottomless barrel standing over a fire of oak shavings, flames licking inside to toast it, smoke curling up.</summary>
internal sealed class CooperToastingFire : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var oak = d.Pick(Vintage.Oak.Darker(0.1f), Vintage.Oak, Bark.Lighter(0.2f));
        p.Shadow(110);
        p.Fill(Svg("M-80 0Q-40-30 0-24Q40-30 80 0Z"), Bark.Darker(0.1f)).Shade(0.2f);
        p.Fill(Svg("M-64-10C-60-50-30-60-20-120C0-80 10-100 6-150C40-110 50-70 44-40C56-50 60-30 64-10Z"), Down(Gold.Lighter(0.2f), Orange)).Shine(0.2f);
        p.Fill(Svg("M-80-20C-90-80-90-140-76-190H76C90-140 90-80 80-20Z"), Down(oak.Darker(0.2f), oak.Lighter(0.05f)))
            .Lines(Many(8, i => Line(-63 + i * 18, -186, -66 + i * 19, -24)), oak.Darker(0.4f), 2)
            .With(Box(-88, -60, 176, 12, 3) | Box(-86, -160, 172, 12, 3), Vintage.Hoop).Model();
        // The dark oval is 76 in half-width, like the barrel's top edge, and so reads as its
        // opening. It must come before the upper flames, which start at y -192 to -196, inside the
        // oval, and seem to rise out of it.
        p.Fill(Oval(0, -190, 76, 14), Bark.Darker(0.4f));
        p.Fill(Svg("M-96 0C-100-30-86-40-80-70C-70-40-60-50-56-80C-40-50-44-20-36 0Z") | Svg("M36 0C40-30 50-40 56-84C66-50 74-44 82-72C96-40 100-20 96 0Z"), Down(Gold.Lighter(0.3f), Orange)).Shine(0.25f);
        p.Fill(Svg("M-40-192C-50-220-20-230-30-250C-10-240 0-220-10-196Z") | Svg("M10-194C20-230 40-220 36-256C56-232 50-210 34-194Z"), Down(Gold.Lighter(0.3f), Red.Lighter(0.1f))).Shine(0.25f);
        p.Fill(Puff(-10, -300, 50, 30, 5, d) | Puff(24, -360, 36, 22, 4, d), Slate.Lighter(0.35f).Alpha(0.85f)).Shade(0.15f);
    }
}
