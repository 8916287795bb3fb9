/*
 * Draws the pole, then a saddled horse, then the rider over both. The horse comes from the shared
 * kit, but the rider is placed here by hand, so its coordinates must follow the horse's.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A herder in the saddle, riding at a walk or at full gallop with a lasso pole.</summary>
internal sealed class SteppeRider(bool galloping = false, bool pole = false) : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var coat = d.Pick(SteppeKit.Coats);
        var robe = d.Pick(SteppeKit.Silks);
        // This must equal the lift inside Horse, or the rider would part from the saddle at a
        // gallop.
        var lift = galloping ? -14f : 0;
        if (pole)
        {
            p.Stroke(Line(-30, -190 + lift, 150, -330 + lift), Wood, 6);
            p.Stroke(Curve(150, -330 + lift, 170, -318 + lift, 176, -290 + lift), Bark, 3);
        }

        p.Horse(coat, coat.Darker(0.45f), galloping ? 2 : 3, saddle: true);
        p.Part();
        p.Fill(Curve(-6, -148 + lift, 14, -128 + lift, 10, -96 + lift).Limb(22, 16, 14), SteppeKit.Sable);
        // At a gallop the robe moves 8 forward and the head, eye and hat 10, which makes the rider
        // lean into the ride.
        p.Fill(Poly(-24, -224, 14, -224, 22, -150, -30, -146).Moved(galloping ? 8 : 0, lift).Rounded(8), robe).With(Box(-40, -180 + lift, 80, 12), d.Pick(SteppeKit.Saffron, SteppeKit.Sky)).Shade(0.12f);
        p.Fill(Line(4 + (galloping ? 8 : 0), -212 + lift, 44, -168 + lift).Limb(16, 12), robe.Darker(0.1f)).Shade(0.1f);
        // The rein starts at 44, -168, where the sleeve ends, so the hand appears to hold it.
        p.Stroke(Line(44, -168 + lift, 90, -180 + lift), Bark, 2.5f);
        p.Fill(Circle(-2 + (galloping ? 10 : 0), -240 + lift, 15), SteppeKit.Tan).Shade(0.1f);
        p.Eye(6 + (galloping ? 10 : 0), -242 + lift, 2.2f);
        p.Fill(Poly(-20, -250, 18, -250, 10, -262, 2, -280, -4, -280, -12, -262).Moved(galloping ? 10 : 0, lift), d.Pick(SteppeKit.Crimson, SteppeKit.Lapis, Ink)).With(Box(-22, -256 + lift, 50, 7), SteppeKit.Sable).Shade(0.1f);
    }
}
