namespace Tavorin.Pictures.Motifs;

/// <summary>A pyramid on the desert's edge: a sunlit face and a shadowed face, rows of blocks and a capstone of gold; or a stepped one.</summary>
internal sealed class NilePyramid(bool stepped = false) : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(NileKit.Sandstone, NileKit.Limestone.Mix(NileKit.Ochre, 0.3f), NileKit.Ochre.Lighter(0.15f));
        if (stepped)
        {
            p.Fill(Many(6, i => Box(-300 + i * 44, -60 - i * 60, 600 - i * 88, 62, 2)), Across(stone.Lighter(0.15f), stone.Darker(0.15f))).Lines(Many(6, i => Line(-300 + i * 44, -60 - i * 60, 300 - i * 44, -60 - i * 60)), stone.Darker(0.3f), 4).Shade(0.2f);
            return;
        }

        p.Fill(Poly(-320, 0, 0, -340, 60, 0), Down(stone.Lighter(0.2f), stone)).Lines(Many(10, i => Line(-320 + i * 32, -i * 34, 60 - i * 6, -i * 34)), stone.Darker(0.2f).Alpha(0.5f), 2);
        p.Fill(Poly(60, 0, 0, -340, 320, 0), Down(stone.Darker(0.12f), stone.Darker(0.28f))).Lines(Many(10, i => Line(60 - i * 6, -i * 34, 320 - i * 32, -i * 34)), stone.Darker(0.4f).Alpha(0.5f), 2);
        p.Fill(Poly(-34, -300, 0, -340, 40, -300, 6, -296), Gold).Shine(0.3f);
    }
}
