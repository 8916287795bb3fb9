namespace Tavorin.Pictures.Motifs;

/// <summary>A round blow-up paddling pool of three striped rings, full of bright water with a splash.</summary>
internal sealed class PlayPaddlingPool : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (a, b) = (d.Pick(Azure, Pink, Lime), d.Pick(Gold, White, Coral));
        p.Shadow(220);
        p.Fill(Oval(0, -50, 220, 60) | Box(-220, -120, 440, 70) | Oval(0, -120, 220, 60), a).With(Box(-230, -100, 460, 16), b).Round(0.3f);
        p.Fill(Oval(0, -124, 190, 44), Down(Azure.Lighter(0.3f), Teal.Lighter(0.1f))).Lines(Many(3, i => Curve(-120 + i * 80, -124, -100 + i * 80, -132, -80 + i * 80, -124)), White.Alpha(0.7f), 4);
    }
}
