/*
 * Stacks two crates, a tarpaulin and a sack from back to front in fixed coordinates, with only the
 * tarpaulin's colour left to the dice.
 */
namespace Tavorin.Pictures.Motifs;

/// <summary>Stores landed on the ice: stencilled crates and a sack under a lashed tarpaulin.</summary>
internal sealed class ColdCrateStack : Motif
{
    public override void Draw(Pen p)
    {
        var tarp = p.Dice.Pick(Teal, Green, Navy, Coral);
        p.Shadow(110);
        p.Fill(Box(-104, -70, 90, 70, 4), Wood).Lines("M-104-35H-14M-94-70L-24 0", Bark, 4).Lines("M-80-56H-50", Red, 5).Shade(0.16f);
        p.Fill(Box(-6, -92, 100, 92, 4), Wood.Lighter(0.1f)).Lines("M-6-46H94M4-92L84 0", Bark, 4).Shade(0.16f);
        // The lower corners rest on the crate tops, y = -70 on the left and -92 on the right, so a
        // change to either box height must be carried over here.
        p.Fill("M-92-70C-96-150 60-156 84-92Z", tarp).Lines("M-40-142L-52-70M30-132L40-92M-96-104Q-10-90 84-116", Cream, 3).Model();
        p.Fill(Oval(70, -6, 34, 18) | Circle(70, -28, 18), Straw).Lines("M58-38Q70-34 82-38", Bark, 3).Model();
    }
}
