/*
 * Paints the handles before the cup so that their ends tuck behind its sides, and pins the rosette
 * on last.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>The show's gilded challenge cup on its plinth.</summary>
internal sealed class ShowTrophy : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Fill(Box(-60, -44, 120, 44, 4), Bark.Darker(0.1f)).With(Box(-40, -30, 80, 14, 2), Gold.Lighter(0.2f)).Shine(0.08f);
        // One path holds both handles; the second half repeats the first with x negated, so edit
        // them together.
        p.Stroke("M-54-170C-96-170-96-110-44-114M54-170C96-170 96-110 44-114", Gold.Darker(0.1f), 10);
        p.Fill("M-64-190H64C64-120 30-104 10-98V-70L30-44H-30L-10-70V-98C-30-104-64-120-64-190Z", Down(Lemon, Gold, Orange)).With(Box(-66, -194, 132, 10, 4), Lemon.Lighter(0.3f)).Round();
        p.ShowRosette(0, -150, 18, Red);
    }
}
