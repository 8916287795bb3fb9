namespace Tavorin.Pictures.Motifs;

/// <summary>One of the glowing gates of a rocket race, a ring of lamps seen a little from the side, with a beacon on top.</summary>
internal sealed class RaceHoop : Motif
{
    public override Movement Movement => Movement.Twinkle;

    public override void Draw(Pen p)
    {
        var (d, (ring, band, _)) = (p.Dice, p.Paints());
        var (rx, ry) = (d.Between(56, 70), 100f);
        p.Fill(Oval(0, 0, rx + 16, ry + 16) - Oval(4, 0, rx - 6, ry - 8), ring).With(Many(4, i => Box(-rx - 20, -ry + 30 + i * 50, 2 * rx + 40, 16)), band).Model();
        p.Fill(Box(-10, -ry - 44, 20, 32, 6), Slate).Shade();
        using (p.Finale())
        {
            p.Fill(Many(12, i => Circle(Polar(0, 0, 1, i * 30)[0] * (rx + 6), Polar(0, 0, 1, i * 30)[1] * (ry + 6), 5)), Lamplight);
            p.Glow(0, -ry - 50, 30, Coral);
            p.Fill(Circle(0, -ry - 50, 9), Coral.Exact);
        }
    }
}
