/*
 * Draws the cage in depth order: cable, dark interior, two miners, a raised arm, and the bars last
 * so that the miners appear to stand behind them. One loop draws both miners from a short table,
 * each figure being placed by its x alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The lift cage going down the shaft on its cable, two miners inside waving up, their hat lamps lit.</summary>
internal sealed class CavernLiftCage : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var frame = d.Pick(Red.Darker(0.1f), Gold.Darker(0.1f), Teal.Darker(0.1f), Navy);
        p.Stroke(Line(0, -420, 0, -330), Steel.Darker(0.2f), 8);
        p.Stroke(Many(Line(0, -330, -110, -280), Line(0, -330, 110, -280)), Steel.Darker(0.2f), 5);
        p.Fill(Box(-130, -290, 260, 290, 6), Navy.Darker(0.5f).Alpha(0.6f));
        // Hats and shirts are picked while the table is built, before either miner is drawn; skin
        // is picked inside the loop.
        foreach (var (x, hat, shirt) in new[] { (-50f, d.Pick(Gold, Lemon), d.Pick(Red, Teal)), (50f, d.Pick(Orange, Gold), d.Pick(Blue, Green)) })
        {
            p.Fill(Svg("M-40 0C-46-60-40-110-30-130H30C40-110 46-60 40 0Z").Moved(x, -20), shirt).Shade(0.2f);
            p.Fill(Oval(x, -170, 30, 32), d.Pick(Peach, 0xE0A27A, 0xB87450)).Shade(0.12f);
            p.Eye(x - 10, -176, 4);
            p.Eye(x + 12, -176, 4);
            p.Stroke(Curve(x - 10, -158, x, -150, x + 12, -158), Bark, 3);
            p.HardHat(x, -196, 0.78f, hat);
        }

        p.Fill(Curve(80, -130, 110, -190, 100, -240).Limb(18, 14), d.Pick(Blue, Green)).Shade(0.2f);
        p.Fill(Circle(100, -244, 11), Peach);
        // Seven uprights 40 apart span x -126 to 122 and are joined with three rails into one
        // shape, so shade and shine treat the frame as a whole.
        var bars = Many(7, i => Box(-126 + i * 40, -290, 8, 290)) | Box(-130, -290, 260, 16) | Box(-130, -110, 260, 14) | Box(-130, -16, 260, 16);
        p.Fill(bars, frame).Shade(0.2f).Shine(0.05f, 0.3f);
        p.Fill(Box(-140, -306, 280, 20, 5), frame.Darker(0.2f));
    }
}
