namespace Tavorin.Pictures.Motifs;

/// <summary>A hummock of spinifex: a dome of stiff golden spines, or a ring of them grown out round a dead heart.</summary>
internal sealed class Spinifex(int form = 0) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var grass = OutbackTouches.Spinifex.Mix(p.Palette.Grass, 0.2f).Mix(Lime, d.Between(0, 0.3f));
        p.Shadow(90);
        var (reach, tall, count) = form == 1 ? (100f, 46f, 38) : (80f, 70f, 30);
        var spines = Many(count, i =>
        {
            var a = (180 + 180f * i / (count - 1)) * MathF.PI / 180;
            var gap = form == 1 && i > count * 0.35f && i < count * 0.65f ? 0.55f : 1;
            return Leaf(a < 4.7f ? -10 : 10, -4, MathF.Cos(a) * reach * d.Near(1, 0.1f), MathF.Sin(a) * tall * gap * d.Near(1, 0.15f) - 4, 5);
        });
        p.Fill(Oval(0, -tall * 0.35f, reach * 0.8f, tall * 0.45f) | spines, grass.Darker(0.1f))
            .With(Many(count / 2, i => Leaf(0, -6, d.Between(-reach, reach) * 0.8f, -d.Between(tall * 0.4f, tall), 3)), grass.Lighter(0.3f))
            .Shade(0.25f, 0.3f);
    }
}
