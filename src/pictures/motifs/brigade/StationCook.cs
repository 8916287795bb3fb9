/*
 * Draws the cook through the shared Firefighter figure, with the flag choosing both the arm
 * positions and what the held callback paints over them.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The station's cook in a red apron, stirring a pot or carrying a steaming tray.</summary>
internal sealed class StationCook(bool tray = false) : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(56);
        // The two points must agree with the callback's shapes: without the tray, the second is
        // (58, -40), exactly where the ladle's handle starts.
        p.Firefighter(0, tray ? (40, -40) : (30, -44), tray ? (60, -44) : (58, -40), coat: p.Dice.Pick(BrigadeKit.Tunic, Slate, Teal.Darker(0.2f)), cap: true, helmet: White, held: () =>
        {
            // Painted before the branch, so the apron appears in both poses and lies behind
            // whatever is carried.
            p.Fill(Svg("M-22-60H24L28 10H-28Z"), BrigadeKit.Engine.Lighter(0.05f)).Shade(0.2f);
            if (tray)
            {
                p.Fill(Box(10, -50, 90, 10, 4), BrigadeKit.Chrome).Shine();
                p.Fill(Oval(40, -56, 16, 8) | Oval(74, -58, 18, 10), Gold).Model();
                p.Fill(Oval(56, -62, 14, 9), Coral).Model();
            }
            else
            {
                p.Stroke(Line(58, -40, 70, 30), BrigadeKit.Chrome.Darker(0.2f), 6);
                p.Fill(Circle(72, 36, 13), BrigadeKit.Chrome.Darker(0.2f)).Shine();
            }
        });
    }
}
