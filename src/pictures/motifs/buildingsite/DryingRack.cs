namespace Tavorin.Pictures.Motifs;

/// <summary>A long open shed under a shingled roof, its racks full of soft grey bricks set out to dry before firing.</summary>
internal sealed class DryingRack : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (roof, clay) = (d.Pick(Wood.Darker(0.2f), Slate, Bark), d.Pick(Steel.Mix(Wood, 0.3f), (Colour)0xC7A58B, Straw.Darker(0.2f)));
        p.Shadow(150);
        p.Fill(Box(-150, -120, 300, 120), Bark.Darker(0.4f).Alpha(0.85f));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            var y = -22 - shelf * 26;
            p.Fill(Box(-146, y, 292, 5), Wood.Darker(0.1f));
            p.Fill(Many(26, i => Box(-144 + i * 11.2f, y - 16, 8, 16, 1)), clay.Lighter(d.Between(0, 0.15f))).Shine(0.2f);
        }

        p.Fill(Many(5, i => Box(-150 + i * 73, -122, 8, 122, 2)), Wood).Round();
        p.Fill(Poly(-170, -110, -140, -160, 140, -160, 170, -110).Rounded(3), roof).Lines(Many(4, i => Line(-166 + i * 6, -120 - i * 12, 166 - i * 6, -120 - i * 12)), roof.Darker(0.25f), 2).Shine(0.1f);
    }
}
