namespace Tavorin.Pictures.Motifs;

/// <summary>A builder leaning back to haul on a rope that hangs down at <see cref="Hands"/>, with the slack coiled behind.</summary>
internal sealed class RopePuller : Motif
{
    /// <summary>The x at which the rope passes through the hands.</summary>
    public const float Hands = 34;

    public override void Draw(Pen p)
    {
        p.Shadow(70);
        p.Stroke(Curve(Hands, -110, 0, -60, -40, -10, -70, 0), Wood.Lighter(0.35f), 3.4f);
        p.Fill(Oval(-70, -4, 22, 7), Wood.Lighter(0.2f)).Lines(Oval(-70, -6, 14, 4), Wood, 2);
        new Crew(new(-14, -80), -18, [14, -122, Hands, -150], [18, -102, Hands, -112], [6, -46, 22, -14], [-16, -44, -4, -14]) { Nod = -16 }.Draw(p, () =>
            p.Stroke(Line(Hands, -180, Hands, -104), Wood.Lighter(0.35f), 3.4f));
    }
}
