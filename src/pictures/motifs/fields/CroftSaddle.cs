/*
 * Layers a saddle from back to front: rail, cloth, leather, then the straps and irons that hang
 * over both. One dice pick sets the leather and another the cloth, and the lighter and darker
 * leather parts derive from the same pick so that they match.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A leather saddle over a wall rail, its stirrups and girth hanging, a bridle on the peg beside it.</summary>
internal sealed class CroftSaddle : Motif
{
    public override void Draw(Pen p)
    {
        var (leather, cloth) = (p.Dice.Pick(Bark, Wood.Darker(0.15f), Brick.Darker(0.2f)), p.Dice.Pick(Red, Navy, Teal, Green));
        p.Fill(Box(-110, -8, 220, 16, 4), Wood.Darker(0.3f)).Shade(0.3f);
        p.Fill("M-96 0H96L88 70H-88Z", cloth).Lines("M-90 60H90", White, 4);
        p.Fill("M-90-6C-80-40-40-30-10-20C20-30 60-40 90-10L96 10C50-6 20 4 0 40C-20 4-50-6-96 10Z", leather).With(Oval(-20, -8, 40, 14), leather.Lighter(0.15f)).Shade(0.18f);
        p.Fill("M60-20C80-50 100-40 96-14Z", leather.Darker(0.15f));
        p.Stroke("M-20 30V100M30 30V110", leather.Darker(0.2f), 5);
        // Each 28-wide iron is centred on its strap: -34 + 14 = -20 and 16 + 14 = 30, and starts 4
        // above the strap's end.
        p.Stroke(Arch(-34, 96, 28, 26) | Arch(16, 106, 28, 26), Steel, 5);
        p.Stroke("M130-10C120 40 150 80 140 120M130-10C150 30 170 60 160 110", leather, 5);
        p.Fill(Circle(130, -10, 8), Wood.Darker(0.3f));
    }
}
