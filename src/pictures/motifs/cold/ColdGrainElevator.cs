namespace Tavorin.Pictures.Motifs;

/// <summary>The port town's tall grain elevator by the bay, its bins in a row and its head house on top.</summary>
internal sealed class ColdGrainElevator : Motif
{
    public override void Draw(Pen p)
    {
        var (wall, roof) = p.Dice.Pick((Cream.Mix(Steel, 0.3f), Red), (Steel.Lighter(0.2f), Teal), (Straw.Lighter(0.2f), Brick));
        p.Shadow(120);
        p.Fill(Many(6, i => Box(-110 + i * 30, -150, 30, 150, 12)), wall).Lines(Many(6, i => Line(-95 + i * 30, -150, -95 + i * 30, 0)), wall.Darker(0.15f), 2).Round(0.2f);
        p.Fill(Box(40, -230, 60, 230), wall.Darker(0.05f)).With(Many(4, i => Box(56, -210 + i * 46, 14, 16, 2)), Ink.Mix(Azure, 0.3f)).Shade(0.16f);
        p.Fill(Poly(34, -230, 106, -230, 96, -254, 44, -254), roof).Shade(0.2f);
        p.Fill(Box(-114, -160, 160, 12, 4), roof);
        p.Stroke("M100-120L150-40V0", Slate, 4);
    }
}
