/*
 * Paints the legs and body, then the fire on the left and the oven on the right, and ends with a
 * glow around the fire. The fire door is centred on x = -53, a value shared by the flame, the
 * middle bar and the halo.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>An enamelled stove with its fire door. The hob lies 150 above the origin.</summary>
internal sealed class CookingRange : Motif
{
    public override void Draw(Pen p)
    {
        var enamel = p.Dice.Pick(Red, Navy, Teal, Forest);
        p.Shadow(112);
        p.Both(() => p.Fill("M66-18H92Q88-6 96 1H80Z", Ink));
        p.Fill(Box(-98, -144, 196, 130, 8), enamel).With(Box(-100, -26, 200, 12), Ink).Cast(Box(-100, -144, 200, 10)).Round(0.25f);
        p.Fill(Box(-104, -152, 208, 12, 4), Ink).Shine(0.25f);
        p.Fill(Many(5, i => Circle(i * 36 - 72, -126, 6)), HomeDetails.Brass);
        p.Fill(Arch(-88, -110, 70, 78), Ink).With(Arch(-80, -102, 54, 62), Down(Bark.Darker(), Red.Exact));
        p.Blaze(-53, -42, 50);
        // The bars follow the flame so that the fire burns behind them.
        p.Stroke("M-66-98V-40M-53-102V-40M-40-98V-40", Ink, 2.5f);
        p.Fill(Box(-6, -110, 94, 78, 8), enamel.Lighter(0.2f)).With(Box(6, -88, 70, 46, 6), Down(Bark, Orange.Exact)).With("M18-46C14-72 68-72 64-46Z", Straw).Shade(0.05f);
        p.Stroke("M4-100H78", HomeDetails.Brass, 4);
        p.Fill("M52-104H76V-56H52Z", Cream).Lines("M50-64H78M50-71H78", Coral, 3).Shade(0.15f);
        p.Halo(-53, -62, 70);
    }
}
