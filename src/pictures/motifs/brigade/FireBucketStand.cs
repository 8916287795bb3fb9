namespace Tavorin.Pictures.Motifs;

/// <summary>A red stand of round-bottomed fire buckets full of sand, four on their hooks.</summary>
internal sealed class FireBucketStand : Motif
{
    public override void Draw(Pen p)
    {
        p.Shadow(80);
        p.Stroke(Many(Line(-80, 0, -80, -180), Line(80, 0, 80, -180)), Slate.Darker(0.1f), 8);
        p.Fill(Box(-100, -190, 200, 20, 4), BrigadeKit.Engine.Darker(0.1f)).Shade();
        for (var i = 0; i < 4; i++)
        {
            var x = -60 + i * 40;
            p.Fill(Svg("M-18-160H18V-110Q18-90 0-90Q-18-90-18-110Z").Moved(x, 0), BrigadeKit.Engine).With(Oval(x, -160, 16, 4), Straw).Round();
        }
    }
}
