/*
 * Draws rail bed, ice, tub and wheels in that order, so the tub stands in front of the heap.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mine cart on rails, heaped with blue ice from the pit.</summary>
internal sealed class RedIceCart : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        p.Shadow(100);
        p.Fill(Box(-120, -10, 240, 10, 3), Slate);
        // Chunks are 40 wide but 30 apart, so neighbours overlap. Their bases lie 10 below the
        // tub's rim, and peaks range from y -130 to -160.
        p.Fill(Many(6, i => Poly(-80 + i * 30, -90, -60 + i * 30, -130 - d.Between(0, 30), -40 + i * 30, -90)), RedHues.Ice.Lighter(0.3f)).Shade(0.3f);
        p.Fill(Poly(-100, -100, 100, -100, 80, -30, -80, -30), d.Pick(Gold, Orange, Slate)).With(Box(-100, -100, 200, 12), White.Alpha(0.5f)).With(Many(2, i => Box(-50 + i * 80, -90, 20, 60, 4)), Ink.Alpha(0.2f)).Model();
        p.Fill(Circle(-56, -24, 20) | Circle(56, -24, 20), Ink).With(Circle(-56, -24, 8) | Circle(56, -24, 8), Steel);
    }
}
