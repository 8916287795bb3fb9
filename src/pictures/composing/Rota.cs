namespace Tavorin.Pictures;

/// <summary>
/// The order in which the themes take their turns on the map. A theme's turns are due evenly spread over a round of
/// all compositions, so that a theme of many compositions comes often and one of few seldom. Each level goes to a
/// theme that has not come within the gap: of those, the one in the earliest round, and then the one that is due
/// first, or that must go soon to fit the rest of its round in.
/// </summary>
internal static class Rota
{
    /// <summary>How far a turn may stray from its even spacing, as a share of it, so that the themes do not always come back in one order.</summary>
    private const double Stray = 0.1;

    /// <summary>Whose turn each level is, and how many turns that theme has had before; without end.</summary>
    /// <param name="themes">From the best down. Their first turns come first, in this order.</param>
    public static IEnumerable<(Theme Theme, int Turn)> Turns(IReadOnlyList<Theme> themes, int gap)
    {
        var dice = new Dice(nameof(Schedule));
        var dealt = themes.Where(theme => theme.Compositions.Count > 0).ToArray();
        var round = dealt.Sum(theme => theme.Compositions.Count);
        Seat[] seats = [.. dealt.Select((theme, rank) => new Seat(theme, (double)rank / dealt.Length, round, gap))];

        // Early enough that even the theme of most compositions has time to spare at the end of the round.
        var lead = Math.Clamp((seats.Min(seat => seat.Spacing) - gap - 1) / seats.Length, 0, 1);
        foreach (var (rank, seat) in seats.Index())
        {
            seat.Due = rank * lead;
        }

        for (var level = 0; ; level++)
        {
            List<Seat> rested = [.. seats.Where(seat => level - seat.Last > gap)];

            // Should every theme have come within the gap, the one that came longest ago goes again.
            var next = (rested.Count > 0 ? rested : [seats.MinBy(seat => seat.Last)!]).MinBy(seat => (seat.Round, seat.Deadline(level)))!;
            yield return (next.Theme, next.Turns);
            next.Go(level, dice);
        }
    }

    /// <param name="phase">Where in its spacing the theme's turns fall, from 0 to 1; the better, the sooner.</param>
    private sealed class Seat(Theme theme, double phase, int round, int gap)
    {
        private readonly int _count = theme.Compositions.Count;

        public Theme Theme => theme;

        public double Spacing => (double)round / _count;

        public int Turns { get; private set; }

        public int Last { get; private set; } = int.MinValue / 2;

        public double Due { get; set; }

        public int Round => Turns / _count;

        /// <summary>The last level at which the theme can go and still fit the rest of its round in, a gap apart.</summary>
        private double Latest => (Round + 1) * round - 1 - (_count - Turns % _count - 1) * (gap + 1);

        /// <summary>When it is due or, after the theme's first turn, a little before its last chance, while it still has one.</summary>
        public double Deadline(int level) => Turns > 0 && Latest >= level ? Math.Min(Due, Latest - gap / 2) : Due;

        public void Go(int level, Dice dice)
        {
            (Last, Turns) = (level, Turns + 1);
            Due = (Turns + phase) * Spacing + dice.Between(-1, 1) * Math.Clamp((Spacing - gap - 1) / 2, 0, Stray * Spacing);
        }
    }
}
