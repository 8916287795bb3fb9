/*
 * Stands the iron on the stump, with the anvil's foot and the stump's top meeting at y -90, so a
 * change in height must move both.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A horned iron anvil on a stout oak stump.</summary>
internal sealed class Anvil : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        p.Fill(Box(-44, -90, 88, 90, 6), Down(Bark.Lighter(0.1f), Bark.Darker(0.2f))).Lines(Many(4, i => Line(-34 + i * 22, -84, -36 + i * 22, 0)), Bark.Darker(0.35f), 2).Round();
        p.Fill("M-70-150H60Q110-150 110-140Q80-130 50-120L36-110V-100H50V-90H-50V-100H-36V-110Q-60-120-70-130Z", Ink.Lighter(0.25f)).With(Box(-70, -150, 130, 6), Steel).Shade(0.2f).Shine(0.1f, 0.4f);
    }
}
