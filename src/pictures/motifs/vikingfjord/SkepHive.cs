namespace Tavorin.Pictures.Motifs;

/// <summary>A domed beehive of coiled straw on a little bench, bees buzzing about its door.</summary>
internal sealed class SkepHive : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(80);
        p.Fill(Box(-70, -40, 140, 14, 4) | Box(-60, -30, 12, 30) | Box(48, -30, 12, 30), Bark).Shade(0.2f);
        p.Fill("M-60-40Q-66-150 0-160Q66-150 60-40Z", Gold.Mix(Straw, 0.5f)).Lines(Many(7, i => Curve(-62, -52 - i * 15, 0, -58 - i * 15, 62, -52 - i * 15)), Bark.Alpha(0.45f), 3).Model();
        p.Fill(Arch(-12, -66, 24, 26), Ink.Mix(Bark, 0.5f));
        using (p.Finale(Movement.Glide))
        {
            p.Fill(Many(4, _ => Oval(d.Near(0, 80), d.Between(-200, -80), 6, 4)), Gold.Exact);
        }
    }
}
