namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden signpost at the crossroads, its painted arrows pointing to the cellar and the village.</summary>
internal sealed class VineyardSignpost : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(40);
        p.Fill(Box(-7, -220, 14, 220, 3), Wood.Darker(0.2f)).Round();
        p.Fill(Svg("M-4-210H90L110-192L90-174H-4Z"), d.Pick(Vintage.Claret, Red, Teal)).Lines("M10-192H70", White.Alpha(0.8f), 5).Shade(0.2f);
        p.Fill(Svg("M4-160H-80L-100-142L-80-124H4Z"), d.Pick(Navy, Forest, Vintage.Shutter)).Lines("M-70-142H-14", White.Alpha(0.8f), 5).Shade(0.2f);
        p.Bunch(0, -220, 40, d.Pick(Vintage.Grapes));
    }
}
