/*
 * Paints the coach from wheels to luggage, then the seat and driver, and, when asked for a team,
 * adds a horse ahead. Coach colours are picked first and the driver's shirt, face and hat as they
 * are reached, so the horse's picks come after and leave them alone.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A stagecoach: a swung, painted body on leather straps, luggage lashed on the roof and a driver up front with the reins; with its team, two horses at a gallop ahead.</summary>
internal sealed class Stagecoach(bool team = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var (body, wheels, trim) = (d.Pick(WestTouches.Barn, Forest, Navy, Plum), d.Pick(Gold, Red, Lemon.Darker(0.1f)), d.Pick(Gold, Cream, Lemon));
        p.Shadow(170);
        // The wheel's top at y -100 is meant to vanish behind the body, whose underside is at -80.
        p.SpokedWheel(-110, -50, 50, wheels.Darker(0.2f), wheels);
        p.SpokedWheel(80, -40, 40, wheels.Darker(0.2f), wheels);
        p.Fill("M-160-90Q-170-200-120-210H80Q110-200 110-150L130-100Q120-80 80-80H-120Q-156-80-160-90Z", body).Lines(Svg("M-150-100Q-160-190-116-198H76Q100-190 100-150L118-104"), trim, 5).Shade(0.18f).Shine(0.05f);
        p.Window(Box(-110, -186, 64, 56), trim);
        p.Fill(Box(-30, -190, 60, 104, 6), body.Darker(0.15f)).Lines(Box(-24, -184, 48, 92, 4), trim, 4).With(Box(-18, -176, 36, 40, 3), WestTouches.Charcoal).Shade(0.15f);
        p.Fill(Box(-130, -250, 60, 40, 5), WestTouches.Leather).With(Box(-130, -236, 60, 6), Bark).Shade(0.2f);
        p.Fill(Box(-60, -236, 70, 26, 5), Teal.Darker(0.2f)).Shade(0.2f);
        p.Fill(Box(-150, -216, 260, 8, 3), trim.Darker(0.2f));
        p.Fill("M110-150H170L160-130H110Z", WestTouches.Timber.Darker(0.2f)).Shade(0.2f);
        p.Stroke("M150-150Q160-180 140-210", Bark, 16);
        p.Fill(Box(126, -180, 40, 50, 6), d.Pick(WestTouches.Shirts)).Shade(0.2f);
        p.FrontierFace(150, -206, d.Pick(WestTouches.Skins), 18, moustache: true);
        p.CowboyHat(150, -222, 40, d.Pick(WestTouches.Hats));
        p.Stroke("M162-170Q200-170 240-120", WestTouches.Leather.Darker(0.2f), 3);
        if (team)
        {
            p.Stroke("M130-100L260-120", WestTouches.Timber.Darker(0.2f), 8);
            p.Part();
            using (p.At(330, 0, 0, 0.85f))
            {
                // Pose 1 gallops, and the harness flag suppresses the saddle that pose would
                // otherwise carry.
                new RangeHorse(1, harnessed: true).Draw(p);
            }

            // Drawn after the horse so the rein crosses over it, and outside the scope, so its end
            // (420, -200) is in coach coordinates, near the horse's head at about (430, -178).
            p.Stroke("M162-170Q260-200 420-200", WestTouches.Leather.Darker(0.2f), 3);
        }
    }
}
