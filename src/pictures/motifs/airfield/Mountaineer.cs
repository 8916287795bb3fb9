/*
 * Draws the climber in three nested stages: legs and boots in ground coordinates, the torso and
 * gear in a body frame, and the head in a neck frame inside that.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A mountaineer with a rucksack, a coil of rope over one shoulder and an ice axe in hand.</summary>
internal sealed class Mountaineer : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (jacket, pack) = d.Pick((Red, Forest), (Blue, Gold), (Orange, Navy), (Teal, Brick));
        p.Shadow(44);
        p.Stroke("M-8-80L-18-10M8-80L20-10", Bark.Lighter(0.1f), 16);
        p.Fill(Box(-30, -16, 26, 16, 6) | Box(8, -16, 28, 16, 6), Ink).Shine(0.2f);
        // Both frames stay open until the method returns, so the neck offset adds to this one and
        // the head's centre lands at y -166. Moving the body therefore carries the head along, but
        // leaves the legs behind.
        using var body = p.At(0, -76);
        // The pack is filled before the jacket so that it sits behind the back; the rope and arm
        // follow so that they lie across the chest.
        p.Fill(Box(-50, -70, 34, 64, 12), pack).With(Box(-50, -50, 34, 8), pack.Darker(0.2f)).Round();
        p.Fill("M-18-66Q0-72 18-66C28-52 26-20 26 10Q0 16-26 10C-26-20-28-52-18-66Z", jacket).Shade(0.2f);
        p.Stroke(Circle(4, -36, 22), Gold.Darker(0.1f), 5);
        p.Stroke(Curve(16, -60, 34, -40, 40, -10), jacket.Darker(0.15f), 12);
        p.Stroke("M40 40L44-30", Wood.Darker(0.2f), 5);
        p.Fill(Poly(30, -30, 60, -34, 62, -26, 44, -24), Steel);
        using var neck = p.At(2, -90, 0, 1.05f);
        p.Fill(Circle(0, 0, 20) | Circle(19, 3, 3.5f), Stroller.Skin(d)).With(Circle(5, 8, 4.5f), Coral.Alpha(0.45f));
        p.Fill(Circle(7, 0, 2.1f) | Circle(15, 0, 1.9f), Ink.Darker());
        p.Fill(Svg("M-21-2C-22-30 18-30 20-4Z"), d.Pick(Red, Gold, Teal, Coral)).With(Box(-22, -8, 44, 6), White).Shine(0.2f);
        p.Fill(Circle(0, -26, 7), White);
    }
}
