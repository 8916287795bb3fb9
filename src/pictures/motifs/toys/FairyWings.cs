namespace Tavorin.Pictures.Motifs;

/// <summary>A pair of gauzy fairy wings on a hook, with a star wand hung beside them.</summary>
internal sealed class FairyWings : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        var (d, gauze) = (p.Dice, p.Dice.Pick(Pink, Violet, Coral, Azure.Darker(0.1f)));
        p.Fill(Box(-12, -262, 24, 20, 6), Wood);
        p.Both(() =>
        {
            p.Fill(Leaf(6, -200, 110, -290, 80, -10), gauze).Lines(Leaf(6, -200, 110, -290, 60, -10), White.Alpha(0.8f), 3).Shade(0.15f);
            p.Fill(Leaf(6, -180, 80, -100, 50, 6), gauze.Lighter(0.15f)).Shade(0.15f);
        });
        p.Fill(Oval(0, -190, 12, 30), gauze.Darker(0.3f));
        p.Stroke("M100-60L130-190", Lemon.Darker(0.1f), 6);
        p.Fill(Star(132, -200, 26, 11), Gold).Model();
    }
}
