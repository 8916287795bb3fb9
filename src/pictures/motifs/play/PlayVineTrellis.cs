namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden trellis across the terrace grown over with a grape vine, bunches of purple grapes hanging down. Origin at the middle of its top.</summary>
internal sealed class PlayVineTrellis : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var leaf = p.Foliage();
        p.Fill(Box(-300, 0, 600, 20, 4) | Many(5, i => Box(-300 + i * 140, 0, 14, 60)), Wood.Darker(0.1f)).Shade(0.2f);
        p.Fill(Many(14, i => Leaf(-280 + i * 42, 14, -300 + i * 42 + d.Between(0, 40), 60 + d.Between(0, 50), 26)), leaf).Shade(0.2f);
        p.Fill(Many(4, i => Many(6, j => Circle(-220 + i * 150 + (j % 3 - 1) * 12, 70 + j / 3 * 16 + (j % 3 == 1 ? 6 : 0), 9)) | Circle(-220 + i * 150, 110, 8)), Plum).Model();
    }
}
