/*
 * Stacks doily, sponge and sugared top, then leans a reduced rosette on the right. Jam and ribbon
 * are picked separately, so they may or may not share a colour.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A jam sponge dusted with sugar on a lace doily, a winner's rosette propped against it.</summary>
internal sealed class ShowSponge : Motif
{
    public override void Draw(Pen p)
    {
        var (d, jam) = (p.Dice, p.Dice.Pick(Red, Plum, Coral));
        p.Shadow(100);
        // Sixteen scallops 12.8 apart run from -96 to 96, so with radius 7 they end about level
        // with the oval's edge at 104.
        p.Fill(Oval(0, -8, 104, 14) | Many(16, i => Circle(-96 + i * 12.8f, -4, 7)), White).Lines(Many(12, i => Circle(-84 + i * 15.3f, -6, 3)), Steel.Alpha(0.5f), 1.2f);
        p.Fill(Box(-84, -58, 168, 48, 10), HomeDetails.Crust).With(Box(-84, -40, 168, 12), jam).With(Box(-84, -29, 168, 5), Cream).Round(0.3f);
        p.Fill(Oval(0, -58, 84, 12), Down(White, Cream)).With(Many(14, i => Circle(d.Near(0, 70), -58 + d.Near(0, 6), 2)), Straw.Alpha(0.5f));
        var ribbon = d.Pick(Blue, Red, Teal, Violet);
        // This placement lasts to the end of the method, so anything added to the cake itself
        // belongs above it.
        using var prize = p.At(70, -62, 10, 0.55f);
        p.Fill(Svg("M-14 20L-26 90L-14 82L-6 96L2 24Z") | Svg("M14 20L26 90L14 82L6 96L-2 24Z"), ribbon).Shade(0.2f);
        p.Fill(Puff(0, 0, 42, 42, 12, d), Gold).With(Circle(0, 0, 28), ribbon).With(Star(0, 0, 19, 7), Cream).Model();
    }
}
