namespace Tavorin.Pictures.Motifs;

/// <summary>A red pillar box with a gold star on its cap and a letter half posted.</summary>
internal sealed class PostBox : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(50);
        p.Fill(Box(-44, -16, 88, 16, 4), Ink.Lighter(0.1f));
        p.Fill(Box(-38, -170, 76, 156, 10), Red).With(Box(-26, -132, 52, 8, 3), Ink).With(Box(-16, -96, 32, 28, 3), Cream).Round();
        p.Fill(Svg("M-46-168Q-46-200 0-204Q46-200 46-168Z"), Red.Darker(0.1f)).With(Box(-46, -176, 92, 8), Gold).Model();
        p.Fill(Star(0, -214, 14, 6), Gold).Shine();
        p.Fill(Box(-14, -146, 28, 16, 2).Turned(-8), White).With(Box(4, -144, 7, 7).Turned(-8), Red);
        p.SnowCap(Svg("M-40-196Q0-212 40-196"), 10);
    }
}
