namespace Tavorin.Pictures.Motifs;

/// <summary>A wooden sledge with curled iron runners, propped on its end in the snow.</summary>
internal sealed class Sledge : Motif
{
    public override void Draw(Pen p)
    {
        var paint = p.Dice.Pick(Red, WorkshopTouches.Holly, Wood, Teal);
        p.Shadow(50);
        p.Stroke("M-30 0V-150Q-30-176-6-176M30 0V-150Q30-176 54-176", Steel.Darker(0.2f), 7);
        p.Fill(Many(5, i => Box(-44, -150 + i * 30, 88, 20, 4)), paint).With(Many(5, i => Box(-44, -150 + i * 30, 88, 6)), paint.Lighter(0.3f)).Shade(0.2f);
        p.Stroke("M-34-156Q0-200 34-156", Red, 3);
    }
}
