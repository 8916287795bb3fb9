/*
 * Turns a pose number into the joints of an Artiste, which does the painting. Poses repeat every
 * four, so 5 is drawn as the handstand.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An acrobat in spangles: waving hello, in a handstand, in a star jump, or bowing with one arm swept out.</summary>
internal sealed class Acrobat(int pose) : Motif
{
    public override Movement Movement => pose == 2 ? Movement.Bob : Movement.Still;

    public override void Draw(Pen p)
    {
        p.Shadow(44);
        switch (pose % 4)
        {
            case 0:
                new Artiste(CircusCostume.Spangles, new(0, -84), -2, [-30, -110, -38, -80], [34, -150, 40, -190], [-6, -46, -10, -14], [8, -46, 12, -14]) { Nod = -6 }.Draw(p);
                break;
            case 1:
                // The half turn about (0, -196) brings the hands to the ground: a hand at -194 in
                // this frame lands at -2.
                using (p.At(0, -196, 180))
                {
                    new Artiste(CircusCostume.Spangles, new(0, -84), 0, [-26, -160, -24, -194], [26, -160, 24, -194], [-14, -40, -34, -20], [14, -40, 24, -6]).Draw(p);
                }

                break;
            case 2:
                // The hip is 20 higher than in the other poses and the ankles are at -34, so the
                // soles clear the shadow by 20.
                new Artiste(CircusCostume.Spangles, new(0, -104), 0, [-50, -180, -80, -206], [50, -180, 80, -206], [-30, -70, -56, -34], [30, -70, 56, -34]).Draw(p);
                break;
            default:
                new Artiste(CircusCostume.Spangles, new(0, -84), 24, [-20, -120, -56, -120], [52, -104, 84, -86], [-12, -46, -20, -14], [30, -50, 52, -24]) { Nod = 20 }.Draw(p);
                break;
        }
    }
}
