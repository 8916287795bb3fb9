namespace Tavorin.Pictures;

/// <summary>Things of known relative size, dealt out in turn so that one shelf does not repeat the last.</summary>
internal sealed class Stock(Dice dice, params (Motif Motif, float Scale)[] items)
{
    private readonly List<(Motif Motif, float Scale)> _hand = [];

    /// <summary>Fills a region from left to right at one height, evenly spaced, with whatever comes next and fits.</summary>
    /// <param name="size">The size of a thing whose scale is 1.</param>
    public void Line(Region region, float y, float size, float gap = 4)
    {
        if (_hand.Count * size * 0.6f < region.Bounds.Width)
        {
            _hand.AddRange(dice.Shuffled(items));
        }

        size *= 1 - region.Scene.Crowding / 6;
        List<Thing> row = [];
        var room = region.Bounds.Width;
        foreach (var item in _hand.Distinct().ToArray())
        {
            if (room < size * item.Scale * 0.55f)
            {
                continue;
            }

            var thing = region.Put(item.Motif, 0, y, size * item.Scale, dice.Chance());
            if (thing.Bounds.Width > room)
            {
                region.Land.Things.Remove(thing);
                continue;
            }

            room -= thing.Bounds.Width + gap;
            row.Add(thing);
            _hand.Remove(item);
        }

        var slack = (room + gap) / (row.Count + 1);
        var x = region.Bounds.Left + slack;
        foreach (var thing in row)
        {
            thing.Foot = new(x - thing.Bounds.Left, y);
            x += thing.Bounds.Width + gap + slack;
        }
    }

    /// <summary>Fills the top of a shelf.</summary>
    public void Line(Region shelf, float size) => Line(shelf, shelf.Bounds.Top + 2, size);
}
