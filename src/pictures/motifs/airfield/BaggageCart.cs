/*
 * Draws a cart and stacks four pieces of luggage on it, two on the deck and one upon each of
 * those. Their colours are the first four of a shuffled six, so no two pieces match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A porter's long-handled baggage cart, piled with cases and a hatbox.</summary>
internal sealed class BaggageCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var colours = d.Shuffled(Brick, Teal, Gold, Navy, Coral, Forest);
        p.Shadow(120);
        p.Stroke("M-130-30L-170-130", Slate, 7);
        p.Fill(Box(-130, -40, 250, 14, 4), Wood.Darker(0.1f)).Shade(0.2f);
        Aviators.Wheel(p, -90, -14, 16, Steel);
        Aviators.Wheel(p, 80, -14, 16, Steel);
        p.Fill(Box(-120, -100, 120, 60, 6), colours[0]).With(Box(-70, -100, 10, 60), colours[0].Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(0, -90, 110, 50, 6), colours[1]).With(Box(10, -70, 24, 16, 3), Cream).Shade(0.2f);
        // The upper pieces rest on the lower ones: this case ends at -150 + 50 = -100, the top of
        // the first, and the hatbox at -150 + 60 = -90, the top of the second.
        p.Fill(Box(-100, -150, 90, 50, 6), colours[2]).Shade(0.2f);
        p.Fill(Box(14, -150, 70, 60, 18), colours[3]).With(Box(14, -134, 70, 8), Cream).Round();
        p.Stroke("M-70-150Q-56-166-40-150", Bark, 5);
    }
}
