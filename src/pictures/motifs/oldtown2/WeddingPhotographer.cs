/*
 * Sets up the camera and tripod first, then the photographer beside them, so that his near arm and
 * hand overlap the camera body. The raised arm ends in a flash pan with its burst, and the head
 * comes last in a tilted frame of its own.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A photographer at his bellows camera on its tripod, the flash held high.</summary>
internal sealed class WeddingPhotographer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (coat, trousers) = (d.Pick(Green, Brick, Teal, Violet), d.Pick(Bark, Ink, Slate));
        p.Shadow(80);
        // The three tripod legs start at y -112, two units above the camera's lower edge, so the
        // body filled next hides where they join.
        p.Stroke("M52-112L28 0M60-112V0M68-112L94 0", Wood.Darker(0.1f), 5);
        p.Fill(Box(40, -142, 44, 32, 4), Ink).With(Box(40, -142, 44, 6), Bark).Shade(0.15f);
        p.Fill(Poly(84, -136, 104, -140, 104, -112, 84, -116), Bark.Darker(0.1f)).Lines("M90-137V-115M96-138V-114", Ink, 1.6f);
        p.Fill(Circle(108, -126, 9), Ink).With(Circle(108, -126, 5), Azure.Darker()).With(Circle(106, -128, 2), White);
        foreach (var side in new[] { -1, 1 })
        {
            p.Stroke(Line(side * 8, -74, side * 13, -8), trousers.Darker(side < 0 ? 0.18f : 0), 15);
            p.Fill(Svg("M-8 1V-9H4Q17-8 17 1Z").Moved(side * 13, 0), Ink.Darker());
        }

        p.Fill("M-16-140Q0-146 16-140C24-120 24-90 24-70Q0-64-24-70C-24-90-24-120-16-140Z", coat).With(Box(-24, -98, 48, 6), Bark).Shade(0.2f);
        p.Fill(Box(-8, -142, 16, 14), Cream).With(Poly(-4, -140, 4, -140, 0, -120), Red);
        p.Stroke("M14-132Q30-124 42-128", coat.Darker(0.15f), 11);
        // The hand centres on x 44, just inside the camera's left edge at 40, so it reads as
        // holding the box.
        p.Fill(Circle(44, -128, 6), Stroller.Skin(d));
        p.Stroke("M-12-134Q-30-150-28-176", coat.Darker(0.1f), 11);
        p.Fill(Circle(-28, -180, 6), Stroller.Skin(d));
        p.Stroke("M-28-182V-196", Steel.Darker(), 4);
        p.Fill(Box(-46, -206, 36, 12, 3), Steel).With(Box(-46, -206, 36, 4), White);
        // The using block keeps the twinkle to the flash burst; the pan beneath it and the head
        // drawn later stay outside. The burst is centred on x -28, the middle of the pan, which
        // spans -46 to -10.
        using (p.Finale(Movement.Twinkle))
        {
            p.Fill(Puff(-28, -212, 20, 14, 8, d), Lamplight.Alpha(0.8f));
        }

        using var neck = p.At(2, -162, d.Near(4, 4), 1.05f);
        Stroller.Head(p, Stroller.Skin(d), false, d.Pick(Ink, Brick, Navy));
    }
}
