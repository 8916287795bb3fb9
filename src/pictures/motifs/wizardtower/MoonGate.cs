/*
 * Paints the arch, winds a vine over it, then hangs the moon inside the crown and adds a pulsing
 * glow. The colour chosen for the glow also tints the vine's round blossoms.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A round arch of trellis twined with glowing vines, a crescent moon hung at its crown: the way into the herb garden.</summary>
internal sealed class MoonGate : Motif
{
    public override void Draw(Pen p)
    {
        var d = p.Dice;
        var wood = d.Pick(Wood, Bark.Lighter(0.15f), Cream.Mix(Wood, 0.4f));
        var glow = d.Pick(SpellTouches.Arcane, ((Colour)0xD8B8FF).Exact, Lemon.Exact);
        p.Shadow(120);
        // Two half circles about y = -200, of radius 120 and 96, leave a band 24 thick, matching
        // the legs.
        var arch = Svg("M-120 0V-200A120 120 0 0 1 120-200V0H96V-200A96 96 0 0 0-96-200V0Z");
        p.Fill(arch, wood).Lines(Many(8, i => Line(-130, -20 - i * 40, 130, -60 - i * 40)), wood.Darker(0.3f), 3).Shade(0.2f).Shine(0.06f);
        var vine = Curve(-108, 0, -100, -120, -120, -220, -60, -300, 0, -318, 70, -296, 110, -210, 100, -110, 110, 0);
        p.Stroke(vine, Forest, 6);
        // Studs are outlined around their own origin because Studded places them along the vine; i
        // % 2 * 180 flips every second leaf to the other side.
        p.Fill(vine.Studded(22, i => Leaf(0, 0, 18, -10, 8).Turned(i % 2 * 180)), Green).Shade(0.3f);
        p.Fill(vine.Studded(9, _ => Circle(0, 0, 8)), Down(Cream.Exact, glow));
        p.Stroke("M0-320V-290", SpellTouches.Brass, 3);
        // Cutting a smaller, shifted disc from the moon leaves the crescent; its top at -292 meets
        // the hanger's end.
        p.Fill(Circle(0, -270, 22) - Circle(9, -275, 19), Lemon);
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, -200, 200, glow, 0.25f);
        }
    }
}
