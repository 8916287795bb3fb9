/*
 * Paints a van with a boat on its roof, working from the boat down to the wheels. Body and boat
 * colours come as a pair.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class CamperVan : Motif
{
    public override void Draw(Pen p)
    {
        var (paint, boat) = p.Dice.Pick((Teal, Coral), (Coral, Gold), (Gold, Red), (Blue, Orange));
        p.Shadow(120);
        // The rack's feet start at y -116, below the roof line at -118, so the body drawn later
        // covers them.
        p.Stroke("M-56-116v-12M44-116v-12", Ink, 4);
        p.Fill("M-112-126Q-70-154 0-152Q70-154 106-126Z", boat).Lines("M-56-156v32M44-156v32", Ink, 2.5f).Lines("M-112-127H106", Cream, 5).Shine();
        p.Part();
        p.Fill("M-104-18V-96Q-104-118-80-118H66Q88-118 96-84Q108-70 106-18Z", paint).With(Box(-110, -120, 220, 48), Cream).Lines("M-106-70H108", Steel, 3)
            .Lines("M-22-70V-22H36V-70M24-60h7", paint.Darker(), 1.5f).With(Circle(-60, -20, 27) | Circle(66, -20, 27), Ink).With("M-6-34L7-56L14-45L18-50L27-34Z", Cream).Shade(0.08f);
        p.Fill("M50-107H72Q82-102 86-80H50Z", Down(Navy, Azure));
        // Gives three windows, at x -90, -45 and 0, and stops short of the windscreen at 50.
        for (var x = -90; x < 40; x += 45)
        {
            p.Window(Box(x, -106, 32, 25, 5), Steel);
        }

        p.Stroke("M-108-22h14M98-22h12", Steel, 7);
        p.Fill(Oval(104, -54, 5, 8), Lamplight);
        p.Part();
        // Wheels share their centres with the dark arches of radius 27, leaving a gap of 6 around
        // each.
        p.TreadedWheel(-60, 21, Cream);
        p.TreadedWheel(66, 21, Cream);
    }
}
