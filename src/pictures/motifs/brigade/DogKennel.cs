/*
 * Draws the walls, then the roof over their top edge, then the doorway and bowl, all standing on y
 * 0 or close to it.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The station dog's red kennel, with a bone-shaped bowl at the door.</summary>
internal sealed class DogKennel : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(90);
        var paint = p.Dice.Pick(BrigadeKit.Engine, Teal, Blue);
        // The plank lines fall at y -20, -42, -64, -86 and -108, the last just below the eaves at
        // -110.
        p.Fill(Svg("M-80 0V-110L0-170L80-110V0Z"), paint).Lines(Many(5, i => Line(-80, -20 - i * 22, 80, -20 - i * 22)), paint.Darker(0.25f), 2).Shade(0.2f);
        p.Fill(Svg("M-96-104L0-184L96-104L86-94L0-164L-86-94Z"), Slate.Darker(0.1f)).Shade();
        p.Fill(Arch(-34, -90, 68, 90), Ink.Lighter(0.1f));
        p.Fill(Oval(110, -12, 30, 12), Steel).With(Oval(110, -16, 22, 6), Wood).Shade();
    }
}
