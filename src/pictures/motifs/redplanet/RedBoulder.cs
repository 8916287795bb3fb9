namespace Tavorin.Pictures.Motifs;

/// <summary>A big rust-red boulder, wind-smoothed, with a smaller one leaning on it.</summary>
internal sealed class RedBoulder : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var rock = d.Pick(RedHues.Dust, RedHues.Sandstone, (Colour)0xB4584A);
        p.Shadow(100);
        p.Fill(Blob(-100, 0, -90, -60, -30, -110, 40, -100, 90, -50, 100, 0), rock).With(Many(3, i => Oval(-40 + i * 40, -60 + i * 10, 16, 6)), rock.Darker(0.3f).Alpha(0.4f)).Model();
        p.Fill(Blob(60, 0, 70, -40, 120, -50, 150, -20, 150, 0), rock.Lighter(0.15f)).Model();
    }
}
