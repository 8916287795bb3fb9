namespace Tavorin.Pictures.Motifs;

/// <summary>An iron lantern hanging from its hook, its candle lit in the finished picture; hangs from the origin.</summary>
internal sealed class VaultLantern : Motif
{
    public override Movement Movement => Movement.Sway;

    public override void Draw(Pen p)
    {
        p.Stroke(Line(0, 0, 0, 60), Ink.Lighter(0.2f), 4);
        p.Fill(Poly(-34, 90, 0, 60, 34, 90), Ink.Lighter(0.1f)).Shade(0.2f);
        p.Fill(Box(-28, 90, 56, 80, 4), Gold.Lighter(0.3f).Alpha(0.8f)).Lines(Many(Line(0, 90, 0, 170), Line(-28, 130, 28, 130)), Ink.Lighter(0.1f), 4);
        p.Stroke(Box(-28, 90, 56, 80, 4), Ink.Lighter(0.1f), 6);
        p.Fill(Box(-36, 170, 72, 12, 4), Ink.Lighter(0.1f));
        using (p.Finale(Movement.Pulse))
        {
            p.Glow(0, 130, 150, Lamplight, 0.55f);
            p.Fill(Leaf(0, 150, 0, 116, 10), Gold.Exact);
        }
    }
}
