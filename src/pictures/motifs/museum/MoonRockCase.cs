namespace Tavorin.Pictures.Motifs;

/// <summary>A piece of the moon: a grey rock on a velvet cushion in a tall glass case on a dark column.</summary>
internal sealed class MoonRockCase : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var column = d.Pick(Navy, Violet.Darker(0.3f), Exhibits.Slate);
        p.Shadow(60);
        p.Fill(Box(-46, -150, 92, 150, 4), Down(column.Lighter(0.1f), column.Darker(0.2f))).With(Box(-54, -160, 108, 14, 4), column.Lighter(0.3f)).Shade(0.2f);
        p.Fill(Oval(0, -170, 44, 14), Exhibits.Velvet).Model();
        p.Fill(Puff(0, -196, 32, 24, 7, d), Steel.Darker(0.2f)).With(Many(4, i => Circle(d.Between(-20, 20), d.Between(-210, -184), 4)), Slate).Model();
        Exhibits.Vitrine(p, Box(-54, -290, 108, 130, 6));
        p.Fill(Svg("M-58-290L0-320L58-290Z"), column.Lighter(0.2f)).Shade(0.2f);
    }
}
