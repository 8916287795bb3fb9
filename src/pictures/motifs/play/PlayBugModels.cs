namespace Tavorin.Pictures.Motifs;

/// <summary>A garden creature modelled many times its size, set on a museum plinth.</summary>
internal abstract class PlayBugModel(Motif creature, float scale, float lift) : Motif
{
    public override void Draw(Pen p)
    {
        var stone = p.Dice.Pick(Exhibits.Slate, Exhibits.Mahogany, Forest.Darker(0.2f));
        p.Shadow(100);
        Exhibits.Plinth(p, 90, lift, stone);
        using (p.At(0, -lift, scale: scale))
        {
            creature.Draw(p);
        }
    }
}

/// <summary>A ladybird the size of a footstool on a low plinth.</summary>
internal sealed class PlayLadybirdModel() : PlayBugModel(new Ladybird(), 0.9f, 70);

/// <summary>A stag beetle, antlers raised, on a tall plinth.</summary>
internal sealed class PlayBeetleModel() : PlayBugModel(new Beetle(), 0.8f, 150);
