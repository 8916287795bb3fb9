/*
 * Layers the barrow from wheels to counter, saucers, poles and canopy, with the canopy's colour
 * repeated in the band along the body.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A seafood barrow under a striped canopy, with saucers of whelks and cockles and a pepper pot.</summary>
internal sealed class WhelkStall : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (canopy, body) = (d.Pick(Red, Blue, Green, Teal), d.Pick(Cream, Lemon, Mint));
        p.Shadow(110);
        p.Stroke(Circle(-60, -40, 34), Bark, 8);
        p.Stroke(Circle(60, -40, 34), Bark, 8);
        p.Fill(Box(-120, -130, 240, 70, 6), body).With(Box(-120, -80, 240, 12), canopy).Shade(0.14f);
        p.Fill(Many(4, i => Oval(-84 + i * 56, -136, 24, 8)), White).Shade();
        // The food uses the saucers' x steps, -84, -28, 28 and 84, and sits 8 higher, so change
        // both rows together.
        p.Fill(Many(4, i => Oval(-84 + i * 56, -144, 16, 10)), Bark.Lighter(0.2f)).Model();
        p.Stroke("M-110-130V-230M110-130V-230", Wood, 6);
        // Painted after the poles, the canopy covers their top ends at y -230.
        p.Fill(Svg("M-130-230H130L118-204Q104-192 90-204Q76-192 62-204Q48-192 34-204Q20-192 6-204Q-8-192-22-204Q-36-192-50-204Q-64-192-78-204Q-92-192-106-204Q-120-192-130-204Z"), Cream)
            .With(Many(9, i => Box(-130 + i * 30, -230, 15, 40)), canopy).Shade(0.14f);
    }
}
