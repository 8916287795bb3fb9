/*
 * Reuses one tower outline, enlarged for the keep and plain for the sides, and paints the front
 * wall over the keep's foot.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Sandcastle : Motif
{
    public override void Draw(Pen p)
    {
        var sand = Straw.Mix(Orange, 0.3f);
        var tower = Svg("M-27 0L-22-72H-26V-92H-15V-83H-6V-92H6V-83H15V-92H26V-72H22L27 0Z").Rounded(2);
        p.Shadow(100);
        // The pole starts at y -130, below the keep's top, so the keep painted later hides its
        // end.
        p.Stroke(Line(0, -130, 0, -180), Bark, 3);
        p.Fill(Poly(1, -181, 36, -169, 1, -157), p.Dice.Pick(Brights));
        p.Fill(tower.Scaled(1.15f).Moved(0, -36), sand).With(Arch(-6, -104, 12, 20), Bark).Round();
        p.Fill(Box(-50, -56, 100, 57), sand.Lighter(0.15f)).With(Arch(-15, -38, 30, 40), Bark);
        p.Both(() => p.Fill(tower.Moved(62, 1), sand).With(Arch(57, -56, 10, 17), Bark).With(Star(62, -20, 9, 4), Coral).Round());
    }
}
