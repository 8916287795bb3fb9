/*
 * Fills a glass dome with plants, then sets a white base ring, windows and an airlock in front of
 * it. The planting, glazing bars and highlight are stacked in that order, so the garden appears
 * behind the glass.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A garden under glass, with an airlock.</summary>
internal sealed class HabitatDome : Motif
{
    public override void Draw(Pen p)
    {
        var (d, paint) = (p.Dice, p.Dice.Pick(Coral, Teal, Orange, Blue));
        p.Shadow(120);
        p.Stroke("M0-110V-134", Steel, 2.5f);
        p.Fill(Circle(0, -136, 4), Coral);
        p.Fill("M-84-28C-84-142 84-142 84-28Z", Down(Azure.Darker(0.15f), Mint.Lighter(0.4f)))
            .Lines("M-14-28V-66M38-28V-56", Bark, 5).With(Puff(-14, -74, 27, 22, 8, d), Green).With(Puff(38, -60, 18, 16, 7, d), Lime)
            .With(Many(7, i => Circle(i * 24 - 72, -30, d.Between(11, 18))), Forest).With(Grounds.Specks(d, SKRect.Create(-32, -88, 36, 26), 7, 2.6f), Coral)
            .Lines("M-48-28Q-48-96 0-114Q48-96 48-28M0-114Q16-80 14-28M-80-58Q0-46 80-58M-60-90Q0-80 60-90", White.Alpha(0.75f), 1.6f)
            .With(Leaf(-70, -54, -30, -100, 10, -7), White.Alpha(0.6f)).Shade(0.12f, 0.16f);
        p.Halo(0, -60, 80);
        p.Part();
        // The base starts at y = -32, above the dome's lower edge at -28, and so covers the join.
        p.Fill(Box(-92, -32, 184, 34, 8), White).With(Box(-92, -32, 184, 8), paint).With(Box(-92, -3, 184, 6), Slate).Round();
        // The windows skip the centre, where the airlock spans x = -23 to 23; the nearest ones
        // stop at 42.
        foreach (var x in new[] { -72, -48, 48, 72 })
        {
            p.Window(Circle(x, -13, 6), Steel);
        }

        p.Fill(Arch(-23, -44, 46, 48), paint).With(Arch(-14, -35, 28, 40), Navy).With(Circle(0, -21, 6), Lamplight).Shade(0.1f);
    }
}
