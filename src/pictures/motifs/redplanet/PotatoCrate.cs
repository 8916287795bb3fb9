namespace Tavorin.Pictures.Motifs;

/// <summary>The first harvest: a crate heaped with potatoes, a sack slumped beside it.</summary>
internal sealed class PotatoCrate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(90);
        p.Fill(Many(9, i => Oval(-70 + i * 17, -64 - (i % 3) * 8 + d.Between(-4, 4), 16, 12)), Straw.Mix(Wood, 0.3f)).Model();
        p.Fill(Box(-84, -60, 170, 60, 6), Wood).With(Many(3, i => Box(-84, -52 + i * 18, 170, 3)), Bark.Alpha(0.5f)).Model();
        p.Fill(Blob(86, 0, 84, -50, 110, -90, 140, -60, 150, 0), Straw.Lighter(0.1f)).With(Box(90, -70, 60, 6), Bark.Alpha(0.5f)).Model();
    }
}
