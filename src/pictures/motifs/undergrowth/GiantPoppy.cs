namespace Tavorin.Pictures.Motifs;

/// <summary>A poppy as tall as a tower to the grass folk: a bowl of crinkled petals on a hairy, bending stalk, or a fat bud.</summary>
internal sealed class GiantPoppy(bool bud = false) : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var petal = d.Pick<Colour>(0xE5413A, 0xEE5A2E, 0xF07C2E, 0xE23A52);
        var (tall, lean) = (bud ? 340f : 440f, d.Near(0, 40));
        var stem = Green.Mix(Lime, 0.2f);
        p.Shadow(50);
        var stalk = Curve(0, 0, lean * 0.2f, -tall * 0.4f, lean * 0.8f, -tall * 0.8f, lean, -tall);
        p.Stroke(stalk, stem, 12);
        p.Fill(stalk.Studded(18, i => Line(0, 0, 9, -6)).Thick(2), stem.Darker(0.2f));
        p.Fill(Leaf(0, -10, -90, -90, 22, 10) | Leaf(0, -30, 70, -120, 16, -6), stem.Darker(0.1f)).Lines(Line(0, -10, -84, -84), stem.Darker(0.3f), 2).Shade(0.3f);
        p.Part();
        using var head = p.At(lean, -tall, d.Near(0, 10));
        if (bud)
        {
            p.Fill(Svg("M0 10C-44 0-50-70 0-110C50-70 44 0 0 10Z"), stem).With(Svg("M0-110C-8-70 -6-30 4 6"), stem.Darker(0.2f))
                .With(Svg("M-4-108C10-80 20-60 26-40"), petal).Lines(Many(10, i => Line(-30 + i * 6, -40 + i % 3 * 16, -34 + i * 6, -46 + i % 3 * 16)), stem.Darker(0.25f), 2).Model();
            return;
        }

        var cup = Svg("M-60-40C-120-60-130-170-60-190C-30-200-10-180 0-160C10-180 30-200 60-190C130-170 120-60 60-40Q0-20-60-40Z");
        p.Fill(cup, petal.Darker(0.2f)).Shade(0.2f);
        p.Fill(Oval(0, -120, 44, 16), Lime.Mix(Green, 0.4f)).With(Many(14, i => Line(-36 + i * 5.5f, -126, -40 + i * 6, -146 - i % 3 * 6).Thick(2.6f)), BugTouches.Chitin);
        p.Fill(Svg("M-100-150C-140-90-110-20-50-10Q-70-80-40-130Q-60-160-100-150Z") | Svg("M100-150C140-90 110-20 50-10Q70-80 40-130Q60-160 100-150Z"), petal.Darker(0.06f))
            .Lines(Curve(-96, -130, -90, -70, -60, -20) | Curve(96, -130, 90, -70, 60, -20), petal.Darker(0.25f), 3).Shade(0.2f).Shine(0.06f);
        p.Fill(Svg("M-80-110C-90-40-50 0 0 0C50 0 90-40 80-110Q40-84 0-96Q-40-84-80-110Z"), petal)
            .Lines(Curve(-40, -80, -30, -40, -10, -6) | Curve(40, -80, 30, -40, 10, -6), petal.Darker(0.2f), 3).With(Oval(0, -4, 30, 10), BugTouches.Chitin.Alpha(0.6f)).Shade(0.18f).Shine(0.1f, 0.4f);
    }
}
