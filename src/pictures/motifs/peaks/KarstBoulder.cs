namespace Tavorin.Pictures.Motifs;

/// <summary>A worn limestone boulder with moss on its crown and a fern at its foot, squat or tall.</summary>
internal sealed class KarstBoulder(bool tall = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var stone = ((Colour)0x9FAAA0).Mix(p.Palette.Rock, 0.3f);
        p.Shadow(100);
        var rock = tall ? Blob(-60, 0, -70, -100, -30, -200, 20, -210, 50, -130, 70, 0) : Blob(-100, 0, -90, -70, -20, -110, 60, -90, 100, -30, 96, 0);
        p.Fill(rock, Down(stone.Lighter(0.2f), stone.Darker(0.15f))).Cast(Many(3, i => Leaf(-40 + i * 40, -20, -30 + i * 40, tall ? -170 : -80, 5)), 0.2f).Model()
            .With(Many(6, i => Puff(d.Near(tall ? -10 : -10, 40), tall ? -190 + i * 8 : -100 + i * 6, 40, 14, 5, d)), p.Palette.Grass.Mix(Forest, 0.3f));
        p.Fill(Many(6, i => Leaf(80, 0, 80 + (i - 3) * 20, -50 - i % 2 * 14, 7, 3)), Green);
    }
}
