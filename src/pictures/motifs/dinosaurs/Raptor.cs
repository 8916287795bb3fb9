/*
 * Draws the raptor facing right, with the far leg and the tail and head plumes behind the body and
 * the near leg and arm plume over it.
 */
namespace Tavorin.Pictures.Motifs;

internal sealed class Raptor : Motif
{
    public override Movement Movement => Movement.Bob;

    public override void Draw(Pen p)
    {
        var (skin, plumes) = p.Scales();
        p.Shadow(60);
        p.Stroke("M-6-60L-30-40L-54-40L-62-20", skin.Darker(0.25f), 10);
        // Each fan has one root: tail tips are spaced 20 apart in height, and head tips step 10
        // right and 11 up.
        p.Fill(Many(3, i => Leaf(-70, -84, -126, -116 + i * 20, 16)) | Many(3, i => Leaf(54, -124, 20 + i * 10, -136 - i * 11, 13)), plumes);
        p.Fill(new Backbone(56, -118, 36, -86, 0, -72, -44, -78, -90, -90).Flesh(22, 34, 44, 20, 6) | Oval(70, -120, 30, 16), skin)
            .With(Oval(14, -50, 44, 14), skin.Lighter(0.5f)).Lines("M-34-92v12M-16-96v16M2-96v16M70-114Q84-110 98-116", skin.Darker(0.45f), 3).Shade(0.08f);
        p.Stroke("M0-64L18-40L6-20L16-4H32", skin.Darker(0.1f), 11);
        p.Fill(Leaf(26, -82, 60, -60, 20), plumes);
        p.RoundEye(64, -125, 6.5f);
    }
}
