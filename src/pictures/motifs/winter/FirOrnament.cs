/*
 * Hangs one trinket, chosen by the sort number alone: no dice are used, so nothing else alters its
 * shape or colours.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>A trinket on its thread, with the origin where it is hung. The same number gives the same sort.</summary>
internal sealed class FirOrnament(int sort) : Motif
{
    /// <summary>
    /// Adding a sort means raising this and giving the switch a new arm.
    /// </summary>
    public const int Sorts = 8;

    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke("M0 0V40", Gold, 4);
        // Sorts 0 to 6 have their own arms; 7, and any number outside the range, gets the violet
        // bauble. Each arm returns its patch, so the modelling below is written once for the lot.
        var trinket = sort switch
        {
            0 => p.Fill(Circle(0, 80, 54), Red).Lines("M-56 80l19-12l19 20l18-20l18 20l19-20l19 12", Cream, 8),
            1 => p.Fill("M0 24C44 24 30 90 58 116H14Q0 142-14 116H-58C-30 90-44 24 0 24Z", Gold).Lines("M-50 96H50", Red, 9),
            2 => p.Stroke("M22 150V50C22 14-26 14-26 54", Red, 22).Lines(Many(6, i => Line(-40, 10 + i * 26, 40, 30 + i * 26)), White, 8),
            3 => p.Fill("M-26 28H26V100C70 100 62 146 20 144Q-26 146-26 110Z", Coral).With(Box(-30, 26, 60, 26) | Circle(54, 124, 20), White),
            4 => p.Fill(Leaf(0, 20, 0, 170, 76), Azure).Lines("M-40 80H40M-40 108H40", Navy, 9),
            5 => p.Fill("M0 50C-50-4-96 76 0 138C96 76 50-4 0 50Z", Pink).With(Star(0, 84, 22, 9), White),
            6 => p.Fill(Star(0, 84, 66, 32).Rounded(6), Orange).Lines(Star(0, 84, 42, 20), Cream, 4),
            _ => p.Fill(Circle(0, 80, 52), Violet.Lighter(0.15f)).With(Star(0, 80, 34, 10, 8), Lemon),
        };
        trinket.Model();
    }
}
